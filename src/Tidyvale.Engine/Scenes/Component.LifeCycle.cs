namespace Tidyvale.Engine.Scenes;

public abstract partial class Component
{
    internal static readonly Comparison<Component> ByRank = static (a, b) => a.Rank.CompareTo(b.Rank);

    // A scene holds tens of thousands of components, so their switches share one byte: the stage of life in the
    // lowest two bits, then the flags.
    private State _state;
    private int _turn;

    private enum Life : byte
    {
        Dormant,
        Waking,
        Awake,
        Dying,
    }

    [Flags]
    private enum State : byte
    {
        LifeBits = 0b11,

        // Set when switched off, so that a new component is on.
        Disabled = 1 << 2,
        Running = 1 << 3,
        Started = 1 << 4,

        // Set once the declared order counts in the rank; before, the rank is all zero.
        Ranked = 1 << 5,
    }

    /// <summary>The declared order, then the turn in which the component first came alive.</summary>
    internal (int Order, int Turn) Rank => (Has(State.Ranked) ? Order : 0, _turn);

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    internal bool IsRunning
    {
        get => Has(State.Running);
        private set => Mark(State.Running, value);
    }

    internal bool HasStarted
    {
        get => Has(State.Started);
        set => Mark(State.Started, value);
    }

    /// <summary>The scheduler's lists that hold this component at present.</summary>
    internal Callback ListedFor { get; set; }

    private Life Stage
    {
        get => (Life)(_state & State.LifeBits);
        set => _state = (_state & ~State.LifeBits) | (State)value;
    }

    internal void TakeRank()
    {
        if (_turn == 0)
        {
            Mark(State.Ranked, true);
            _turn = Run.Current.Components.NextTurn();
        }
    }

    /// <summary>Whether the component has woken, or is waking now.</summary>
    internal bool HasWoken => Stage is Life.Waking or Life.Awake;

    /// <summary>
    /// Forgets the turn and the start, so that the next switch on ranks and starts it as new; one that had not woken
    /// when its instance was built wakes again, as a new one would when it is first shown.
    /// </summary>
    internal void Renew(bool woken = true)
    {
        Mark(State.Ranked, true);
        _turn = 0;
        HasStarted = false;
        if (!woken && Stage == Life.Awake)
        {
            Stage = Life.Dormant;
        }
    }

    /// <summary>Wakes, enables or disables the component, whichever is due.</summary>
    internal void SettleLife()
    {
        if (Stage == Life.Dormant && Entity is { ActiveInHierarchy: true })
        {
            TakeRank();
            Stage = Life.Waking;
            Call(Callback.Wake);
            Stage = Stage == Life.Waking ? Life.Awake : Stage;
        }

        var shouldRun = Stage == Life.Awake && IsActiveAndEnabled;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Run.Current.Components.Enlist(this);
        }

        Call(shouldRun ? Callback.Enable : Callback.Disable);
    }

    internal void SayFarewell()
    {
        var hadWoken = Stage is Life.Waking or Life.Awake;
        Stage = Life.Dying;
        SettleLife();
        if (hadWoken)
        {
            Call(Callback.Destroy);
        }

        StopAllRoutines();
        _affairs?.Lifetime?.Cancel();
    }

    internal void DestroyAlone()
    {
        SayFarewell();
        IsDestroyed = true;
        Entity.Remove(this);
    }

    internal void Call(Callback callback, Volume? other = null)
    {
        try
        {
            Dispatch(callback, other!);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    // csharpier-ignore
    private void Dispatch(Callback callback, Volume other)
    {
        switch (callback)
        {
            case Callback.Update: OnUpdate(); break;
            case Callback.LateUpdate: OnLateUpdate(); break;
            case Callback.PhysicsStep: OnPhysicsStep(); break;
            case Callback.Wake: OnWake(); break;
            case Callback.Enable: OnEnable(); break;
            case Callback.Start: OnStart(); break;
            case Callback.Disable: OnDisable(); break;
            case Callback.Destroy: OnDestroy(); break;
            case Callback.FocusGained or Callback.FocusLost: OnFocusChanged(callback == Callback.FocusGained); break;
            case Callback.Paused or Callback.Resumed: OnPauseChanged(callback == Callback.Paused); break;
            case Callback.Quit: OnQuit(); break;
            case Callback.TriggerEnter: OnTriggerEnter(other); break;
            case Callback.TriggerExit: OnTriggerExit(other); break;
        }
    }

    private bool Has(State flag) => (_state & flag) != 0;

    private void Mark(State flag, bool isSet) => _state = isSet ? _state | flag : _state & ~flag;
}
