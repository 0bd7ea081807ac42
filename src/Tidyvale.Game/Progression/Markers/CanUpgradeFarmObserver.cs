namespace Tidyvale.Game.Progression.Markers;

/// <summary>The can-upgrade marker of a farm.</summary>
public sealed class CanUpgradeFarmObserver : CanUpgradeObserver
{
    public Farm farm = null!;

    protected override bool WaitsForLoad => false;

    protected override bool CanAfford(ulong coins) => Covers(coins, farm);
}
