namespace Tidyvale.Game.Progression.LevelScreens;

/// <summary>The level screen of a venue's building.</summary>
public sealed class BuildingUpgradeScreen : LevelUpScreen
{
    public UpgradedBuilding building = null!;
    public Image productImage = null!;
    public Label leftDownText = null!;
    public Label rightDownText = null!;

    /// <summary>Shown when a major level is bought.</summary>
    public Entity plank = null!;

    /// <summary>Shown for a building without a picture of its own.</summary>
    public Sprite? maxUpgradeIcon;

    public override LevelTrack Track => building;

    public override ulong Price => building.GetUpgradePrice();

    protected override void WriteLevel(Label label) => label.Write($"Lv {building.GetCurrentLevel()}");

    protected override string PricePrefix => "";

    public override void UpdateCard()
    {
        productImage.Sprite = building.GetBuildingImage() ?? maxUpgradeIcon;
        leftDownText.Text = building.upgradeLeftText;
        rightDownText.Text = building.upgradeRightText;
    }

    protected override void Celebrate(bool isMajor)
    {
        if (isMajor)
        {
            plank.SetActive(true);
        }
    }
}
