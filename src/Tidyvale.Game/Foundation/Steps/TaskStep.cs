namespace Tidyvale.Game.Foundation.Steps;

/// <summary>One step of a script: it starts once, is processed until it is ready, and ends once.</summary>
public sealed class TaskStep
{
    public Action? start_func;
    public Action? process_func;
    public Action? end_func;

    /// <summary>For an owner that restores a finished step from a save; the sequencer never runs it.</summary>
    public Action? init_from_save_data_func;

    /// <summary>The goal is met. Set from outside between two calls, it skips <see cref="end_func"/>.</summary>
    public bool ready;

    public bool is_start;
    public bool is_end;

    public void Process()
    {
        CheckStart();
        process_func?.Invoke();
        if (ready)
        {
            CheckEnd();
        }
    }

    public void CheckStart()
    {
        if (!is_start)
        {
            is_start = true;
            start_func?.Invoke();
        }
    }

    public void CheckEnd()
    {
        if (!is_end)
        {
            is_end = true;
            end_func?.Invoke();
        }
    }

    public void Reset() => ready = is_start = is_end = false;

    /// <summary>Marks the step done without running any of its actions.</summary>
    public void ForceReady() => ready = is_start = is_end = true;
}
