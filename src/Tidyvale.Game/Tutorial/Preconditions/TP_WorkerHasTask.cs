/*
 * Reads the current job on each call, so the answer lapses once the job is null.
 */
namespace Tidyvale.Game.Tutorial.Preconditions;

/// <summary>This worker has a job.</summary>
public sealed class TP_WorkerHasTask : Tutorial_Precondition_Base
{
    public Worker targetWorker = null!;

    public override bool IsTrue() => targetWorker.CurrentJob is not null;
}
