namespace Tidyvale.Game.Progression.Markers;

/// <summary>The can-upgrade marker of a converter.</summary>
public sealed class CanUpgradeProducerObserver : CanUpgradeObserver
{
    public ProducerConverter converter = null!;

    protected override bool CanAfford(ulong coins) => Covers(coins, converter);
}
