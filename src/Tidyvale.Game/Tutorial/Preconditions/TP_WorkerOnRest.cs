namespace Tidyvale.Game.Tutorial.Preconditions;

/// <summary>Some trash worker has nothing to do.</summary>
public sealed class TP_WorkerOnRest : Tutorial_Precondition_Base
{
    public override bool IsTrue() => TrashWorker.Workers.Exists(static worker => worker.restPointDestinated);
}
