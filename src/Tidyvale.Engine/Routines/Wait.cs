namespace Tidyvale.Engine.Routines;

/// <summary>What a routine yields to say when it goes on. No wait ends inside the call that began it.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0f, Func<bool>? condition = null)
    {
        Kind = kind;
        Duration = seconds;
        Condition = condition;
    }

    public static Wait NextFrame => default;

    /// <summary>After drawing; the next frame's, if this frame's end has already begun.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal Func<bool>? Condition { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>Asks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.GameTime, condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}

/// <summary>Which queue of the scheduler a routine waits in.</summary>
internal enum WaitKind
{
    GameTime,
    RealTime,
    PhysicsStep,
    EndOfFrame,
}
