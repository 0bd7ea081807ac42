namespace Tidyvale.Game.Toolkit.Animators;

/// <summary>Builds a sequence from its settings and plays it in real time; disabling it stops and resets.</summary>
public abstract class TweenAnimator : Component
{
    public bool playWhenEnabled;

    /// <summary>Replays for ever. Enabling a looping animator drops its callback.</summary>
    public bool loop;

    private Action? _callback;
    private Sequence? _latest;

    public void Animate()
    {
        _latest = GetSequence();
        if (_callback is not null)
        {
            _latest.AppendCallback(_callback == Animate ? ReplayAfter(_latest) : _callback);
        }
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
            _callback = Animate;
        }

        if (playWhenEnabled)
        {
            Animate();
        }
    }

    protected override void OnDisable() => StopAnimation();

    // A sequence with another owner outlives StopAnimation, and must not carry the loop on.
    private Action ReplayAfter(Sequence sequence) =>
        () =>
        {
            if (_latest == sequence && IsActiveAndEnabled)
            {
                Animate();
            }
        };
}
