namespace Tidyvale.Game.Venues.Actors;

/// <summary>Something that acts out a list of steps, one unfinished step each frame.</summary>
public abstract class ScriptedActor : Component
{
    /// <summary>The step under way, for inspection.</summary>
    public string debug_state { get; protected set; } = "";

    protected List<TaskStep> behaviour { get; } = [];

    /// <summary>Appends a step. Without <paramref name="until"/> it waits to be made ready from outside.</summary>
    protected void Script(TaskStep step, string state, Action? start, Func<bool>? until = null, Action? end = null)
    {
        step.start_func = () =>
        {
            debug_state = state;
            start?.Invoke();
        };
        step.process_func = until is null ? null : () => step.ready = step.ready || until();
        step.end_func = end;
        behaviour.Add(step);
    }

    protected override void OnUpdate() => behaviour.Process();
}
