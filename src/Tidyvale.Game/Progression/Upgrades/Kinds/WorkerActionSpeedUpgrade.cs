/*
 * Passes its bonus for workerType to the level's spawner, on purchase and at load.
 */
namespace Tidyvale.Game.Progression.Upgrades.Kinds;

/// <summary>Workers load and unload faster.</summary>
public sealed class WorkerActionSpeedUpgrade : WorkerUpgrade
{
    public float upgradeBonus;

    public override void AlreadyBuyOnStart() => Spawner.IncreaseActionSpeedBonus(workerType, upgradeBonus);
}
