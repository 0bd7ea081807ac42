namespace Tidyvale.Engine.Scenes;

public abstract partial class Component
{
    internal static readonly Comparison<Component> ByRank = static (a, b) => a.Rank.CompareTo(b.Rank);

    private Life _life;

    private enum Life : byte
    {
        Dormant,
        Waking,
        Awake,
        Dying,
    }

    /// <summary>The declared order, then the turn in which the component first came alive.</summary>
    internal (int Order, int Turn) Rank { get; private set; }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    internal bool IsRunning { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>The scheduler's lists that hold this component at present.</summary>
    internal Callback ListedFor { get; set; }

    internal void TakeRank()
    {
        if (Rank.Turn == 0)
        {
            Rank = (Order, Run.Current.Components.NextTurn());
        }
    }

    /// <summary>Forgets the turn and the start, so that the next switch on ranks and starts it as new.</summary>
    internal void Renew()
    {
        Rank = (Order, 0);
        HasStarted = false;
    }

    /// <summary>Wakes, enables or disables the component, whichever is due.</summary>
    internal void SettleLife()
    {
        if (_life == Life.Dormant && Entity is { ActiveInHierarchy: true })
        {
            TakeRank();
            _life = Life.Waking;
            Call(Callback.Wake);
            _life = _life == Life.Waking ? Life.Awake : _life;
        }

        var shouldRun = _life == Life.Awake && IsActiveAndEnabled;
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
        var hadWoken = _life is Life.Waking or Life.Awake;
        _life = Life.Dying;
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
}
