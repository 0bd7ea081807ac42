namespace Tidyvale.Game.Progression.Quests;

/// <summary>Tells quests where a zone or a building stands.</summary>
public sealed class QuestNavigationTarget : Component
{
    private static readonly RunLocal<Dictionary<string, QuestNavigationTarget>> s_targets = new(() => []);

    /// <summary>The id that quests name; the building's or the zone's own when empty.</summary>
    public string BuildingID = "";

    /// <summary>The target of the zone that must be bought first.</summary>
    public QuestNavigationTarget? DependsOn;
    public MultiUpgrader? MyBuilding;
    public TrashField? MyBuyZone;

    /// <summary>Where the camera flies.</summary>
    public Transform TargetPoint = null!;

    public static Dictionary<string, QuestNavigationTarget> NavigationTargetsByBuildingID => s_targets.Value;

    public BuyZoneSetupper? ZoneSetup { get; private set; }

    public bool BuildingBought => MyBuyZone?.Bought ?? true;

    public int BuildingLevel => MyBuilding?.GetTotalLevel() ?? -1;

    public bool DependencyMet => !IsLocked && DependsOn is null or { DependencyMet: true, BuildingBought: true };

    private bool IsLocked => ZoneSetup?.CanBeBought() == false;

    protected override void OnStart()
    {
        if (BuildingID.Length == 0)
        {
            BuildingID = MyBuilding?.Uid ?? MyBuyZone?.UID ?? "";
        }

        ZoneSetup = MyBuyZone?.Get<BuyZoneSetupper>();
        if (!NavigationTargetsByBuildingID.TryAdd(BuildingID, this))
        {
            Log.Error($"Dublicate building ID in QuestNavigationTarget {BuildingID} ({Name})");
        }
    }

    protected override void OnDestroy()
    {
        if (NavigationTargetsByBuildingID.GetValueOrDefault(BuildingID) == this)
        {
            NavigationTargetsByBuildingID.Remove(BuildingID);
        }
    }

    /// <summary>Fills the settings from the building or zone on the same object.</summary>
    public void AutoSetup()
    {
        MyBuilding = Get<MultiUpgrader>();
        MyBuyZone = Get<TrashField>();
        TargetPoint ??= Transform;
        BuildingID = MyBuilding?.Uid ?? MyBuyZone?.UID ?? BuildingID;
        if (MyBuilding is null)
        {
            DependsOn = MyBuyZone?.DependsOnField?.Get<QuestNavigationTarget>();
        }
    }

    /// <summary>Where the player has to act first on the way to this target.</summary>
    public Transform GetNavigationTarget()
    {
        if (IsLocked)
        {
            return ZoneSetup!.Get<QuestNavigationTarget>()?.TargetPoint ?? ZoneSetup.Transform;
        }

        return DependsOn switch
        {
            null or { DependencyMet: true, BuildingBought: true } => TargetPoint,
            { DependencyMet: true } => DependsOn.TargetPoint,
            _ => DependsOn.GetNavigationTarget(),
        };
    }
}
