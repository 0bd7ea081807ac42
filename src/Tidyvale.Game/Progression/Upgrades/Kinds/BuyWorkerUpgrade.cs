namespace Tidyvale.Game.Progression.Upgrades.Kinds;

/// <summary>One more worker, who arrives in a gift box.</summary>
public sealed class BuyWorkerUpgrade : WorkerUpgrade
{
    public override void AlreadyBuyOnStart() =>
        Spawner.SpawnOnStartScene(workerType, (Level.restBox_TrashWorkers?.Transform ?? Level.Transform).Position);

    protected override void ApplyPurchase() => Spawner.BuyNew(workerType);
}
