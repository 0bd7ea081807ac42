/*
 * Raises the spawner's capacity bonus for workerType, on purchase and at load.
 */
namespace Tidyvale.Game.Progression.Upgrades.Kinds;

/// <summary>Workers carry more.</summary>
public sealed class WorkerCapacityUpgrade : WorkerUpgrade
{
    public int upgradeBonus = 1;

    public override void AlreadyBuyOnStart() => Spawner.IncreaseCapacityBonus(workerType, upgradeBonus);
}
