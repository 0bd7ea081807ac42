namespace Tidyvale.Game.Tutorial.Stages;

/// <summary>One thing a stage does or waits for.</summary>
public sealed class TutorialStep
{
    /// <summary>Runs once, at the step's first tick.</summary>
    public Action? start_func;

    /// <summary>Runs at every tick, the first included.</summary>
    public Action? process_func;

    /// <summary>The step's goal is reached.</summary>
    public bool ready;
    public bool is_start;

    /// <summary>A step that does something and is done.</summary>
    public static TutorialStep Once(Action deed) => Until(static () => true, start: deed);

    /// <summary>A step that ticks until the tick answers true, or something else makes it ready.</summary>
    public static TutorialStep Until(Func<bool> tick, Action? start = null)
    {
        var step = new TutorialStep { start_func = start };
        step.process_func = () => step.ready = tick() || step.ready;
        return step;
    }

    /// <summary>A step that lasts some seconds of game time.</summary>
    public static TutorialStep Delay(float seconds, Action? start = null)
    {
        var timer = 0f;
        Action rewind = () => timer = 0f;
        return Until(() => (timer += Time.Delta) >= seconds, start: rewind + start);
    }

    public void Process()
    {
        CheckStart();
        process_func?.Invoke();
    }

    public void CheckStart()
    {
        if (!is_start)
        {
            is_start = true;
            start_func?.Invoke();
        }
    }

    public void Reset() => ready = is_start = false;
}
