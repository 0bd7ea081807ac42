namespace Tidyvale.Game.Progression.LevelScreens;

/// <summary>The level screen of a building that gains one more product with each major level.</summary>
public abstract class ProductLinesScreen : LevelUpScreen
{
    public Image upgradeImage = null!;

    /// <summary>Shown for a building without a picture of its own.</summary>
    public Sprite? maxIcon;

    /// <summary>One for each product, in the building's order.</summary>
    public ProductionCard[] cards = [];

    protected abstract Sprite? Picture { get; }

    public sealed override void UpdateCard()
    {
        upgradeImage.Sprite = Picture ?? maxIcon;
        for (var line = 0; line < cards.Length; line++)
        {
            var (product, seconds) = Describe(line);
            cards[line].ShowProduct(product, seconds);
            if (Track.GetMajorLevel() < line)
            {
                cards[line].SetLocked(Track.LevelAfterStages(line));
            }
        }
    }

    protected abstract (ProductSO Product, float Seconds) Describe(int line);
}
