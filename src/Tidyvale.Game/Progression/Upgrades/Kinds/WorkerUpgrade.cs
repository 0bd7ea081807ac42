namespace Tidyvale.Game.Progression.Upgrades.Kinds;

/// <summary>An upgrade for one kind of the level's own workers. Workers hired by card are not among them.</summary>
public abstract class WorkerUpgrade : Upgrade
{
    public WorkerType workerType;

    protected static WorkerSpawner Spawner =>
        Level.WorkerSpawner ?? throw new InvalidOperationException("A worker upgrade needs a worker spawner.");
}
