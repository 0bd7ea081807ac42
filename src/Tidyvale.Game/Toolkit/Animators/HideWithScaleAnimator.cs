namespace Tidyvale.Game.Toolkit.Animators;

/// <summary>Swells, then shrinks to nothing.</summary>
public sealed class HideWithScaleAnimator : TweenAnimator
{
    public Transform root = null!;
    public float maxScale = 1.2f;

    /// <summary>Seconds of the swelling.</summary>
    public float duration1;

    /// <summary>Seconds of the shrinking.</summary>
    public float duration2;

    protected override bool CanReplayLoop => true;

    protected override Sequence GetSequence()
    {
        BeforeReplay();
        return NewSequence().Append(root.TweenScale(maxScale, duration1)).Append(root.TweenScale(0f, duration2));
    }

    // A new play cuts short the one that is still running, and swells from the full size again.
    protected override void BeforeReplay()
    {
        Tween.KillOwnedBy(this);
        root.LocalScale = Vector3.One;
    }

    protected override void ResetToDefault() => root.LocalScale = Vector3.Zero;
}
