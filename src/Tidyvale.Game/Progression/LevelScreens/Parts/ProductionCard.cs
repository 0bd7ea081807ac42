using System.Globalization;

namespace Tidyvale.Game.Progression.LevelScreens.Parts;

/// <summary>One product on a level screen: its price and time, or the level at which it opens.</summary>
public sealed class ProductionCard : Component
{
    public Label priceText = null!;
    public Image productionIcon = null!;
    public Label productionTimeText = null!;
    public Color lockedTextColor;
    public Color unlockedTextColor;
    public Color lockedIconColor;
    public Color unlockedIconColor;

    /// <summary>Shows a product at the price that the level pays for it now.</summary>
    public void ShowProduct(ProductSO product, float seconds)
    {
        SetIcon(product.Icon);
        SetPrice((ulong)Math.Max(0, Facility.Instance?.GetCompositeProductsPrice_Cached(product) ?? 0));
        SetTime(seconds);
    }

    public void SetIcon(Sprite? sprite)
    {
        productionIcon.Color = unlockedIconColor;
        productionIcon.Sprite = sprite;
    }

    public void SetLocked(int level)
    {
        productionTimeText.Color = lockedTextColor;
        productionIcon.Color = lockedIconColor;
        productionTimeText.Write($"Lv {level}");
        priceText.Text = "";
    }

    public void SetPrice(ulong price) => priceText.Write($"<sprite=0>{new ShortMoney(price)}");

    public void SetTime(float seconds)
    {
        productionTimeText.Color = unlockedTextColor;
        productionTimeText.Write(CultureInfo.InvariantCulture, $"{seconds:0.#}s <size=80%><sprite=1>");
    }
}
