namespace Tidyvale.Game.Toolkit.Animators;

/// <summary>Builds a sequence from its settings and plays it in real time; disabling it stops and resets.</summary>
/// <remarks>A renewed animator keeps the sequences it has built, to play them again.</remarks>
[Keeps(nameof(_played), nameof(_latest), nameof(_builtBefore), nameof(_loopCallback), nameof(_looping))]
public abstract class TweenAnimator : Component
{
    public bool playWhenEnabled;

    /// <summary>Replays for ever. Enabling a looping animator drops its callback.</summary>
    public bool loop;

    private readonly List<Sequence> _played = [];
    private Action? _callback;
    private Sequence? _latest;
    private bool _builtBefore;

    // The loop's own play, made once, so that comparing and switching on again make nothing.
    private Action? _loopCallback;

    // The sequence that a loop replays after each round, kept for when it is switched on again.
    private Sequence? _looping;

    // A play that ends in a callback, as a window's closing does, kept with its callback to be played again.
    private Sequence? _calling;
    private Action? _calledBack;

    /// <summary>
    /// Building the sequence reads no state and changes nothing that a pass does not leave as it found it, but for what
    /// <see cref="BeforeReplay"/> does again, so a loop can play the same sequence again instead of building a new one
    /// each time round, and so can a play without a callback once an earlier one has ended.
    /// </summary>
    protected virtual bool CanReplayLoop => false;

    /// <summary>
    /// What plays again and again, as a panel's opening and closing do, keeps its first play already, so that it builds
    /// once in all.
    /// </summary>
    protected virtual bool KeepsFirstPlay => false;

    /// <summary>Whether a composite made of this animator can play its sequence again.</summary>
    internal bool ReplaysAsPart => CanReplayLoop;

    public void Animate()
    {
        if (_callback is null && CanReplayLoop && _played.Find(static sequence => sequence.IsIdle) is { } ended)
        {
            BeforeReplay();
            ended.Replay();
            _latest = ended;
            return;
        }

        var loops = _callback is not null && _callback == _loopCallback;
        if (loops && CanReplayLoop && _looping is { IsIdle: true } stopped)
        {
            BeforeReplay();
            stopped.Replay();
            _latest = stopped;
            return;
        }

        if (
            !loops
            && CanReplayLoop
            && _callback is not null
            && _callback == _calledBack
            && _calling is { IsIdle: true }
        )
        {
            BeforeReplay();
            _calling.Replay();
            _latest = _calling;
            return;
        }

        _latest = GetSequence();
        if (_callback is null)
        {
            // Several plays may overlap, as newly built ones would. A play is kept only from the second on, so that
            // what plays once, as most signs do, holds nothing afterwards.
            if (CanReplayLoop && (_builtBefore || KeepsFirstPlay))
            {
                _played.Add(_latest);
            }

            _builtBefore = true;
            return;
        }

        if (!loops)
        {
            _latest.AppendCallback(_callback);
            if (CanReplayLoop && (_calledBack == _callback || KeepsFirstPlay))
            {
                _calling = _latest;
            }

            _calledBack = _callback;
        }
        else if (CanReplayLoop)
        {
            _latest.OnComplete(ReplayAfter(_latest, again: _latest));
            _looping = _latest;
        }
        else
        {
            _latest.AppendCallback(ReplayAfter(_latest, again: null));
        }
    }

    /// <summary>
    /// Builds the sequence of the first play now, as the level is built, and keeps it resting for that play, which
    /// then builds nothing; a loop's first play is its first switching on. Building changes the target's scale, which
    /// is put back at once: nothing shows until a play.
    /// </summary>
    public void BuildAhead()
    {
        if (!CanReplayLoop || _builtBefore || _looping is not null || ScaledRoot is not { } root)
        {
            return;
        }

        var scale = root.LocalScale;
        var ahead = GetSequence();
        ahead.Kill();
        root.LocalScale = scale;
        if (loop)
        {
            _loopCallback ??= Animate;
            ahead.OnComplete(ReplayAfter(ahead, again: ahead));
            _looping = ahead;
            return;
        }

        _played.Add(ahead);
        _builtBefore = true;
    }

    /// <summary>Sets what runs at the end of every sequence built from now on, in place of the loop.</summary>
    public void SetCallback(Action? callback) => _callback = callback;

    public void StopAnimation()
    {
        _latest = null;
        Tween.KillOwnedBy(this);
        ResetToDefault();
    }

    public Sequence GetSequenceForComposite() => GetSequence();

    protected abstract Sequence GetSequence();

    protected abstract void ResetToDefault();

    /// <summary>A real-time sequence that <see cref="StopAnimation"/> kills.</summary>
    protected Sequence NewSequence() => new Sequence().Unscaled().OwnedBy(this);

    /// <summary>Like <see cref="NewSequence"/>, but the animator's running sequences give way to it.</summary>
    protected Sequence ReplaceSequence()
    {
        Tween.KillOwnedBy(this);
        return NewSequence();
    }

    protected override void OnEnable()
    {
        if (loop)
        {
            _callback = _loopCallback ??= Animate;
        }

        if (playWhenEnabled)
        {
            Animate();
        }
    }

    protected override void OnDisable() => StopAnimation();

    /// <summary>The one transform whose scale building the sequence sets, where that is all it changes.</summary>
    protected virtual Transform? ScaledRoot => null;

    /// <summary>What building the sequence does to the target, done again before it is replayed.</summary>
    protected virtual void BeforeReplay() { }

    /// <summary>What building the sequence as a part of a composite does to the target, before the composite replays.</summary>
    internal void BeforeReplayAsPart() => BeforeReplay();

    // A sequence with another owner outlives StopAnimation, and must not carry the loop on.
    private Action ReplayAfter(Sequence sequence, Sequence? again) =>
        () =>
        {
            if (_latest != sequence || !IsActiveAndEnabled)
            {
                return;
            }

            if (again is null)
            {
                Animate();
                return;
            }

            BeforeReplay();
            again.Replay();
        };
}
