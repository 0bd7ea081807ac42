namespace Tidyvale.Engine.Routines;

/// <summary>
/// A method that runs over several frames. It ends with its component, or when that one's entity goes off. It can be
/// started again from the beginning (<see cref="Component.RestartRoutine"/>), as a new one would be.
/// </summary>
public sealed class Routine
{
    private IEnumerator<Wait>? _steps;
    private Wait _wait;
    private double _dueAt;
    private int _waitFrame;

    internal Routine(IEnumerator<Wait>? steps) => _steps = steps;

    public bool IsRunning => _steps is not null;

    /// <summary>Counts the starts, so that a wait left from an earlier start is told from the present one.</summary>
    internal int Starts { get; private set; }

    /// <summary>Takes the steps from their beginning, in place of any it ran before.</summary>
    internal void Begin(RoutineSteps steps)
    {
        steps.Reset();
        _steps = steps;
        Starts++;
    }

    /// <summary>Ends the routine. One that stops itself still runs on to its next wait.</summary>
    public void Stop() => _steps = null;

    /// <summary>Runs to the next wait and gives its kind; none once the routine has ended.</summary>
    internal WaitKind? Resume(FrameTiming timing)
    {
        try
        {
            if (_steps is null || !_steps.MoveNext() || _steps is null)
            {
                Stop();
                return null;
            }
        }
        catch (Exception exception)
        {
            Fail(exception);
            return null;
        }

        _wait = _steps.Current;
        _waitFrame = timing.Frame;
        _dueAt = NowOf(timing) + _wait.Duration;
        return _wait.Kind;
    }

    internal bool IsDue(FrameTiming timing)
    {
        try
        {
            return timing.Frame > _waitFrame && NowOf(timing) >= _dueAt && (_wait.Condition?.Invoke() ?? true);
        }
        catch (Exception exception)
        {
            Fail(exception);
            return false;
        }
    }

    private double NowOf(FrameTiming timing) => _wait.Kind == WaitKind.RealTime ? timing.UnscaledNow : timing.Now;

    private void Fail(Exception exception)
    {
        Stop();
        Log.Exception(exception);
    }
}
