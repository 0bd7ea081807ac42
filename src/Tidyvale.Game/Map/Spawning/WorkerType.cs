namespace Tidyvale.Game.Map.Spawning;

/// <summary>The kinds of worker that a level's spawner makes.</summary>
public enum WorkerType
{
    TrashWorker = 0,
    TempTrashWorker = 1,
    TradeWorker = 2,
}
