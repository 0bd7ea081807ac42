namespace Tidyvale.Engine.Runs;

/// <summary>One life of the program, from start to quit. It owns all state, so a restart is just a new run.</summary>
public sealed class Run : IDisposable
{
    [ThreadStatic]
    private static Run? s_current;

    private readonly Action?[] _systems = new Action?[Enum.GetValues<FramePhase>().Length];

    /// <summary>Makes the run current on this thread, with an empty scene.</summary>
    public Run(Host? host = null, IEnumerable<SceneDefinition>? scenes = null)
    {
        Host = host ?? new Host();
        Director = new SceneDirector(scenes ?? []);
        Routines = new RoutineScheduler(Timing);
        MakeCurrent();
    }

    public static Run Current => s_current ?? throw new InvalidOperationException("No run is current on this thread.");

    public Host Host { get; }
    public bool HasFocus { get; private set; } = true;
    public bool IsQuitting { get; private set; }

    /// <summary>Every component type that has been enabled so far.</summary>
    public IReadOnlySet<Type> EnabledTypes => Components.EnabledTypes;

    internal RunSlots Slots { get; } = new();
    internal FrameTiming Timing { get; } = new();
    internal ComponentScheduler Components { get; } = new();
    internal DestructionQueue Destruction { get; } = new();
    internal RoutineScheduler Routines { get; }
    internal SceneDirector Director { get; }

    public void MakeCurrent() => s_current = this;

    /// <summary>Calls a system in that phase of every frame, for the rest of the run.</summary>
    public void OnPhase(FramePhase phase, Action system) => _systems[(int)phase] += system;

    /// <summary>Plays one frame. This is the one order of things.</summary>
    /// <param name="draw">Reads the finished frame; it must change nothing.</param>
    public void Step(float deltaSeconds, Action? draw = null)
    {
        MakeCurrent();
        Timing.Advance(deltaSeconds);
        (Host.Clock as ManualClock)?.Advance(TimeSpan.FromSeconds(deltaSeconds));
        Director.AdvanceLoad();

        Enter(FramePhase.Input);
        Components.StartPending();
        while (Timing.TakePhysicsStep())
        {
            Components.Call(Callback.PhysicsStep);
            Enter(FramePhase.Physics);
            Routines.ResumeAfterPhysics();
        }

        Components.Call(Callback.Update);
        Enter(FramePhase.Navigation);
        Routines.ResumeDue();
        Enter(FramePhase.Tasks);
        Enter(FramePhase.Tweens);
        Enter(FramePhase.Animators);
        Enter(FramePhase.Effects);

        Components.Call(Callback.LateUpdate);
        Components.StartPending();
        Enter(FramePhase.Cameras);
        Enter(FramePhase.Layout);
        Enter(FramePhase.Audio);
        draw?.Invoke();

        Routines.ResumeAtEndOfFrame();
        Destruction.Sweep(Timing.Now);
    }

    public void SetFocus(bool hasFocus)
    {
        if (hasFocus != HasFocus)
        {
            HasFocus = hasFocus;
            Broadcast(hasFocus ? Callback.FocusGained : Callback.FocusLost);
        }
    }

    public void SetPaused(bool isPaused) => Broadcast(isPaused ? Callback.Paused : Callback.Resumed);

    /// <summary>Ends the run. Components hear of it, and can save, while everything still stands.</summary>
    public void Quit()
    {
        if (IsQuitting)
        {
            return;
        }

        SetFocus(false);
        SetPaused(true);
        Broadcast(Callback.Quit);
        IsQuitting = true;
        Director.UnloadAll();
    }

    public void Dispose() => Quit();

    private void Enter(FramePhase phase)
    {
        foreach (var system in Delegate.EnumerateInvocationList(_systems[(int)phase]))
        {
            Log.Guard(system);
        }
    }

    private void Broadcast(Callback callback)
    {
        MakeCurrent();
        foreach (var component in World.FindAll<Component>().OrderBy(component => component.Rank.Order))
        {
            if (component.IsRunning)
            {
                component.Call(callback);
            }
        }
    }
}
