namespace Tidyvale.Game.Progression.Markers;

/// <summary>The can-upgrade marker of a hand-worked building.</summary>
public sealed class CanUpgradeMultiUpgraderObserver : CanUpgradeObserver
{
    public MultiUpgrader upgrader = null!;

    protected override bool CanAfford(ulong coins) => Covers(coins, upgrader);
}
