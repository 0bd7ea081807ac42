using System.Threading;

namespace Tidyvale.Engine.Scenes;

/// <summary>One behaviour of an entity. It is visited only for the callbacks that it overrides.</summary>
public abstract partial class Component : SceneObject
{
    // Made with the type, not on the first restart, which may come in play.
    private static readonly Predicate<Routine> s_ended = static routine => !routine.IsRunning;

    // Kept aside until the first routine or wait, as most components never start one.
    private Affairs? _affairs;

    /// <summary>Switches this component alone. Its routines go on while it is disabled.</summary>
    public bool Enabled
    {
        get => !Has(State.Disabled);
        set
        {
            Mark(State.Disabled, !value);
            SettleLife();
        }
    }

    public bool IsActiveAndEnabled => Enabled && !IsDestroyed && Entity is { ActiveInHierarchy: true };

    /// <summary>Cancelled when the component is destroyed; for the waits of a <see cref="FrameTask"/>.</summary>
    protected CancellationToken Lifetime =>
        IsDestroyed ? new(canceled: true) : ((_affairs ??= new()).Lifetime ??= new()).Token;

    /// <summary>Within each callback, lower orders go first; equal ones go in scene order.</summary>
    protected virtual int Order => 0;

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void Destroy() => Run.Current.Destruction.Add(this, Run.Current.Timing.Now);

    /// <summary>Runs the routine up to its first wait. On an inactive entity nothing runs.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        if (IsDestroyed || !Entity.ActiveInHierarchy)
        {
            Log.Info($"{GetType().Name} on {this} is inactive, so its routine does not start.");
            return new Routine(null);
        }

        var routine = new Routine(steps);
        var routines = (_affairs ??= new()).Routines;
        routines.RemoveAll(s_ended);
        routines.Add(routine);
        Run.Current.Routines.Resume(routine);
        return routine;
    }

    /// <summary>
    /// Stops the routine and runs it again from the beginning of its steps, just as <see cref="StartRoutine"/> would run
    /// a new one, so that a routine that plays often makes nothing new.
    /// </summary>
    /// <param name="kept">The routine from the last start, if there is one; none the first time.</param>
    public Routine RestartRoutine(Routine? kept, RoutineSteps steps)
    {
        if (kept is null)
        {
            steps.Reset();
            return StartRoutine(steps);
        }

        kept.Stop();
        if (IsDestroyed || !Entity.ActiveInHierarchy)
        {
            Log.Info($"{GetType().Name} on {this} is inactive, so its routine does not start.");
            return kept;
        }

        // The kept routine has stopped, so it goes with the others that have ended and comes back last.
        var routines = (_affairs ??= new()).Routines;
        routines.RemoveAll(s_ended);
        kept.Begin(steps);
        routines.Add(kept);
        Run.Current.Routines.Resume(kept);
        return kept;
    }

    /// <summary>
    /// A routine that has not begun, for <see cref="RestartRoutine"/> to begin. Made with the component, it and its
    /// room among the component's routines are there before the first start, so that a routine that each of many
    /// components plays once, such as each heap's, makes nothing when it does.
    /// </summary>
    public Routine ReadyRoutine()
    {
        var affairs = _affairs ??= new();
        affairs.Routines.EnsureCapacity(++affairs.Readied);
        return new Routine(null);
    }

    public void StopAllRoutines()
    {
        _affairs?.Routines.ForEach(static routine => routine.Stop());
        _affairs?.Routines.Clear();
    }

    /// <summary>Once, when the entity is first active, even if this component is disabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, in the first frame in which the component is enabled, before any update.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every <see cref="Time.PhysicsDelta"/> of game time.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>After all updates, routines, tweens and animators of the frame.</summary>
    protected virtual void OnLateUpdate() { }

    /// <summary>When the component is disabled, its entity goes off, or it is about to be destroyed.</summary>
    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    protected virtual void OnPauseChanged(bool isPaused) { }

    /// <summary>Before anything is torn down.</summary>
    protected virtual void OnQuit() { }

    /// <summary>A volume of this entity and another began to overlap, and one of the two is a trigger.</summary>
    protected virtual void OnTriggerEnter(Volume other) { }

    protected virtual void OnTriggerExit(Volume other) { }

    private sealed class Affairs
    {
        public List<Routine> Routines { get; } = [];

        /// <summary>Routines made ready ahead, each of which has its room in <see cref="Routines"/>.</summary>
        public int Readied { get; set; }

        public CancellationTokenSource? Lifetime { get; set; }
    }
}
