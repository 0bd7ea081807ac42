namespace Tidyvale.Game.Map.Zones;

/// <summary>Fills in a zone's sign and buy panel, and can keep the zone locked until a building reaches a level.</summary>
public sealed class BuyZoneSetupper : Component
{
    public TrashField trashField = null!;
    public string headerName = "";
    public string description = "";
    public Sprite? groundIcon;
    public bool isBuilding;
    public bool isMajor;
    public bool isBuyableBuyAds;
    public BuyZoneScreen screen = null!;
    public Image resourceIcon = null!;

    /// <summary>The ground marking of a building plot.</summary>
    public Entity buildingZone = null!;

    /// <summary>The ground marking of any other zone.</summary>
    public Entity cleaningZone = null!;

    public NotUpgradedPlank? notUpgradedPlank;
    public List<Label> pricesTexts = [];

    /// <summary>Shown while the zone is for sale. The buy button belongs here: nothing else enforces the lock.</summary>
    public List<Entity> standartObjects = [];

    /// <summary>Shown while the zone is locked.</summary>
    public List<Entity> notUpgradedObjects = [];

    public MultiUpgrader? upgrader;

    /// <summary>Levels that <see cref="upgrader"/> must have been raised by; the player sees this plus one.</summary>
    public int needLevel;

    public string buildName => headerName;

    private MultiUpgrader? Lock => needLevel > 0 ? upgrader : null;

    public bool CanBeBought() => Lock is not { } building || building._totalLevel >= needLevel;

    protected override void OnStart()
    {
        if (Lock is { } building)
        {
            notUpgradedPlank?.Setup(headerName, description, needLevel + 1, building.GetProduct().Icon);
            building.OnCommonUpgrade += OnBuildingLevel;
        }

        ShowLock(locked: !CanBeBought());
        trashField.IsBuilding = isBuilding;
        resourceIcon.Sprite = groundIcon;
        screen.SetupScreen(headerName, trashField.ClearCost, isMajor, isBuyableBuyAds);
        pricesTexts.ForEach(label => label.Text = trashField.ClearCost.ToShortMoneyString());
    }

    protected override void OnDestroy() => Lock?.OnCommonUpgrade -= OnBuildingLevel;

    private void OnBuildingLevel(int totalLevel) => ShowLock(locked: totalLevel < needLevel);

    private void ShowLock(bool locked)
    {
        buildingZone.SetActive(isBuilding);
        cleaningZone.SetActive(!isBuilding);
        standartObjects.SetAllActive(!locked);
        notUpgradedObjects.SetAllActive(locked);
    }
}
