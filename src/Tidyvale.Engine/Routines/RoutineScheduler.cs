namespace Tidyvale.Engine.Routines;

/// <summary>
/// Resumes the waiting routines of a run, in the order in which they began to wait. A wait is that of one start of its
/// routine: one that is started again waits anew, at the back, and what it waited for before is dropped.
/// </summary>
internal sealed class RoutineScheduler(FrameTiming timing)
{
    private readonly List<Waiting> _timed = [];
    private readonly List<Waiting> _afterPhysics = [];
    private readonly List<Waiting> _atEndOfFrame = [];

    public void Resume(Routine routine)
    {
        var queue = routine.Resume(timing) switch
        {
            null => null,
            WaitKind.PhysicsStep => _afterPhysics,
            WaitKind.EndOfFrame => _atEndOfFrame,
            _ => _timed,
        };
        queue?.Add(new(routine, routine.Starts));
    }

    public void ResumeAfterPhysics() => ResumeAll(_afterPhysics);

    public void ResumeAtEndOfFrame() => ResumeAll(_atEndOfFrame);

    public void ResumeDue()
    {
        var count = _timed.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var waiting = _timed[i];
            if (waiting.IsCurrent && waiting.Routine.IsDue(timing))
            {
                Resume(waiting.Routine);
            }
            else if (waiting.IsCurrent)
            {
                _timed[kept++] = waiting;
            }
        }

        _timed.RemoveRange(kept, count - kept);
    }

    // Those that join the queue meanwhile wait for its next turn.
    private void ResumeAll(List<Waiting> queue)
    {
        var count = queue.Count;
        for (var i = 0; i < count; i++)
        {
            if (queue[i].Start == queue[i].Routine.Starts)
            {
                Resume(queue[i].Routine);
            }
        }

        queue.RemoveRange(0, count);
    }

    private readonly record struct Waiting(Routine Routine, int Start)
    {
        public bool IsCurrent => Routine.IsRunning && Start == Routine.Starts;
    }
}
