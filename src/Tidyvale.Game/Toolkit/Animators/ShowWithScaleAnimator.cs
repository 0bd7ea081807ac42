namespace Tidyvale.Game.Toolkit.Animators;

/// <summary>Grows from nothing past its size, then settles.</summary>
public sealed class ShowWithScaleAnimator : TweenAnimator
{
    public Transform root = null!;
    public float maxScale = 1.2f;

    /// <summary>Seconds of the growing.</summary>
    public float duration1;

    /// <summary>Seconds of the settling.</summary>
    public float duration2;

    protected override bool CanReplayLoop => true;

    protected override Transform ScaledRoot => root;

    protected override Sequence GetSequence()
    {
        BeforeReplay();
        return NewSequence().Append(root.TweenScale(maxScale, duration1)).Append(root.TweenScale(1f, duration2));
    }

    // A new play cuts short the one that is still running, and grows from nothing again.
    protected override void BeforeReplay()
    {
        Tween.KillOwnedBy(this);
        root.LocalScale = Vector3.Zero;
    }

    protected override void ResetToDefault() => root.LocalScale = Vector3.One;
}
