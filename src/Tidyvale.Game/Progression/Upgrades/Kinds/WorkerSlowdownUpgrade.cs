namespace Tidyvale.Game.Progression.Upgrades.Kinds;

/// <summary>Workers keep their pace longer before they tire.</summary>
public sealed class WorkerSlowdownUpgrade : WorkerUpgrade
{
    /// <summary>Seconds gained.</summary>
    public int upgradeTime = 1;

    public override void AlreadyBuyOnStart() => Spawner.UgradeSlowdownTimer(workerType, upgradeTime);
}
