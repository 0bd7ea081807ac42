/*
 * Raises the spawner's walking bonus for workerType, on purchase and at load.
 */
namespace Tidyvale.Game.Progression.Upgrades.Kinds;

/// <summary>Workers walk faster.</summary>
public sealed class WorkerSpeedUpgrade : WorkerUpgrade
{
    public float upgradeBonus;

    public override void AlreadyBuyOnStart() => Spawner.IncreaseSpeedBonus(workerType, upgradeBonus);
}
