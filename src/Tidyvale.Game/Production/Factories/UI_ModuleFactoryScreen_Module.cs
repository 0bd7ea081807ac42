namespace Tidyvale.Game.Production.Factories;

/// <summary>One module's card on the factory screen: a level screen of its own, opened and closed with its host.</summary>
public sealed class UI_ModuleFactoryScreen_Module : ProductLinesScreen
{
    public ProducerConverter converter = null!;

    /// <summary>The card's face while the module is locked.</summary>
    public Entity BlockedObject = null!;

    public Label BlockedLevel = null!;

    /// <summary>The product's picture on that face.</summary>
    public Image hiddenImage = null!;

    public Entity UnlockedObject = null!;

    public override LevelTrack Track => converter;

    protected override void WriteLevel(Label label) => converter.WriteLevel(label);

    protected override Sprite? Picture => converter.GetProductImage();
    protected override string MinorLevelSound => "";

    /// <summary>Shows the locked or the open face, for a factory that has bought so many levels.</summary>
    public void ShowFor(int factoryLevel, int unlockLevel)
    {
        var isLocked = factoryLevel < unlockLevel;
        RefreshIcons();
        BlockedObject.SetActive(isLocked);
        UnlockedObject.SetActive(!isLocked);
        if (isLocked)
        {
            BlockedLevel.Text = $"FACTORY\nLEVEL {unlockLevel + 1}";
        }
        else if (IsHidden)
        {
            InitUi();
            IsHidden = false;
        }
        else
        {
            // The factory's level may have raised the module's prices.
            RefreshUi();
        }
    }

    /// <summary>The host has closed; the next showing starts afresh.</summary>
    public void Close() => IsHidden = true;

    public void RefreshIcons() => upgradeImage.Sprite = hiddenImage.Sprite = Picture ?? maxIcon;

    protected override (ProductSO, float) Describe(int line) =>
        (converter.Outputs[line].Product, converter.GetProducingTime(line));

    protected override void Celebrate(bool isMajor) => VibrationPaterns.StartVibration("short");
}
