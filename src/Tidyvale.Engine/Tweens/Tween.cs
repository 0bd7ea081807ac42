namespace Tidyvale.Engine.Tweens;

/// <summary>
/// A change spread over time. It starts by itself at the next tween update, never inside the call that makes it,
/// and runs on inactive objects too. It ends without a word when its target or its owner has been destroyed.
/// </summary>
public abstract class Tween : ITicker
{
    /// <summary>A number of passes that never ends.</summary>
    public const int Forever = -1;

    private const float NotBegun = -1f;

    private static readonly RunLocal<TickList> s_running = new(() => new TickList(FramePhase.Tweens));

    private Tween? _parent;
    private float _clock;
    private float _shown = NotBegun;
    private int _pass;
    private bool _ended;

    private protected Tween() => s_running.Value.Add(this);

    /// <summary>True until it has completed or been killed.</summary>
    public bool IsActive => !_ended && (_parent?.IsActive ?? true);

    /// <summary>
    /// It has ended and left the frame's tweens, so that <see cref="Replay"/> plays it as a new one would be played, from
    /// the next tween update and after every tween that is running now.
    /// </summary>
    public bool IsIdle => !IsActive && !((ITicker)this).IsListed;

    /// <summary>Seconds played, without the delay.</summary>
    public float Elapsed => MathF.Max(_shown, 0f);

    /// <summary>Seconds of one pass.</summary>
    public float Duration { get; private protected set; }

    bool ITicker.IsListed { get; set; }

    internal float Delay { get; set; }

    internal int Passes { get; set; } = 1;

    internal LoopMode LoopMode { get; set; }

    internal bool IsUnscaled { get; set; }

    internal object? Owner { get; set; }

    internal Action? Started { get; set; }

    internal Action? Completed { get; set; }

    /// <summary>Seconds of all passes.</summary>
    internal float Length => Passes == Forever ? float.PositiveInfinity : Duration * Passes;

    /// <summary>Tweens any number. Give it an owner if the setter touches something that can be destroyed.</summary>
    public static ValueTween<float> Value(Func<float> get, Action<float> set, float to, float seconds) =>
        new(null, _ => get(), (_, value) => set(value), to, seconds, float.Lerp);

    /// <summary>Ends the owner's tweens where they stand. Steps of a sequence belong to the sequence alone.</summary>
    public static void KillOwnedBy(object owner)
    {
        var running = s_running.Value.Members;
        for (var i = 0; i < running.Count; i++)
        {
            if (running[i] is Tween { _parent: null } tween && tween.Owner == owner)
            {
                tween.Kill();
            }
        }
    }

    /// <summary>Ends it where it stands, without callbacks. Killing a step kills its sequence.</summary>
    public void Kill()
    {
        _ended = true;
        _parent?.Kill();
    }

    /// <summary>Jumps to the end. Does nothing to one that has ended or never ends.</summary>
    public void Complete(bool withCallbacks = true)
    {
        if (IsActive && Passes != Forever)
        {
            GoTo(Length, withCallbacks);
        }
    }

    /// <summary>Plays it again from its first values, delay included.</summary>
    public void Restart()
    {
        _ended = false;
        _clock = 0f;
        Rewind();
        s_running.Value.Add(this);
    }

    /// <summary>
    /// Plays it again from the values its targets hold now, as a new tween of the same settings would, but without
    /// building one. Called from its own completion, the next pass starts at the next tween update.
    /// </summary>
    public void Replay()
    {
        _ended = false;
        _clock = 0f;
        Forget();
        s_running.Value.Add(this);
    }

    bool ITicker.Tick()
    {
        if (Owner is SceneObject owner && !owner.Exists() && _parent is null)
        {
            Kill();
        }

        if (_ended || _parent is not null)
        {
            return false;
        }

        _clock += IsUnscaled ? Time.UnscaledDelta : Time.Delta;
        if (_clock >= Delay)
        {
            GoTo(_clock - Delay, withCallbacks: true);
        }

        return !_ended;
    }

    internal void BecomeStepOf(Sequence sequence) => _parent = sequence;

    internal void GoTo(float time, bool withCallbacks)
    {
        time = MathF.Min(time, Length);
        if (time == _shown)
        {
            return;
        }

        var begins = _shown == NotBegun;
        _shown = time;
        if (begins && withCallbacks)
        {
            Call(Started);
        }

        ShowPasses(time, withCallbacks);
        if (time >= Length && IsActive)
        {
            // Ended first, so that the callback can play it again.
            _ended = _parent is null;
            if (withCallbacks)
            {
                Call(Completed);
            }
        }
    }

    /// <summary>Puts the target back as it was before the tween began.</summary>
    internal void Rewind()
    {
        if (_shown != NotBegun)
        {
            _shown = NotBegun;
            _pass = 0;
            Undo();
        }
    }

    /// <summary>Drops what it has shown and the start values it took, so that it begins as if it were new.</summary>
    internal void Forget()
    {
        _shown = NotBegun;
        _pass = 0;
        ForgetStart();
    }

    private protected virtual void ForgetStart() { }

    /// <summary>Shows the moment that lies this many seconds into a pass.</summary>
    private protected abstract void Show(float time, bool withCallbacks);

    private protected abstract void Undo();

    private static void Call(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void ShowPasses(float time, bool withCallbacks)
    {
        var over = time >= Length;
        var pass =
            over ? Passes - 1
            : Duration > 0f ? (int)(time / Duration)
            : 0;
        for (; _pass < pass && IsActive; _pass++)
        {
            ShowInPass(Duration, withCallbacks);
            if (LoopMode == LoopMode.Restart && IsActive)
            {
                Undo();
            }
        }

        _pass = pass;
        if (IsActive)
        {
            ShowInPass(over ? Duration : Math.Clamp(time - pass * Duration, 0f, Duration), withCallbacks);
        }
    }

    private void ShowInPass(float time, bool withCallbacks)
    {
        var backwards = LoopMode == LoopMode.BackAndForth && _pass % 2 == 1;
        Show(backwards ? Duration - time : time, withCallbacks);
    }
}
