namespace Tidyvale.Engine.Routines;

/// <summary>Resumes the waiting routines of a run, in the order in which they began to wait.</summary>
internal sealed class RoutineScheduler(FrameTiming timing)
{
    private readonly List<Routine> _timed = [];
    private readonly List<Routine> _afterPhysics = [];
    private readonly List<Routine> _atEndOfFrame = [];

    public void Resume(Routine routine)
    {
        var queue = routine.Resume(timing) switch
        {
            null => null,
            WaitKind.PhysicsStep => _afterPhysics,
            WaitKind.EndOfFrame => _atEndOfFrame,
            _ => _timed,
        };
        queue?.Add(routine);
    }

    public void ResumeAfterPhysics() => ResumeAll(_afterPhysics);

    public void ResumeAtEndOfFrame() => ResumeAll(_atEndOfFrame);

    public void ResumeDue()
    {
        var count = _timed.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var routine = _timed[i];
            if (routine.IsRunning && routine.IsDue(timing))
            {
                Resume(routine);
            }
            else if (routine.IsRunning)
            {
                _timed[kept++] = routine;
            }
        }

        _timed.RemoveRange(kept, count - kept);
    }

    // Those that join the queue meanwhile wait for its next turn.
    private void ResumeAll(List<Routine> queue)
    {
        var count = queue.Count;
        for (var i = 0; i < count; i++)
        {
            Resume(queue[i]);
        }

        queue.RemoveRange(0, count);
    }
}
