namespace Tidyvale.Game.Progression.Markers;

/// <summary>The can-upgrade marker of the cafe's building.</summary>
public sealed class UpgradedBuildingUpgradeCafeObserver : CanUpgradeObserver
{
    public UpgradedBuilding building = null!;

    protected override bool CanAfford(ulong coins) => Covers(coins, building);
}
