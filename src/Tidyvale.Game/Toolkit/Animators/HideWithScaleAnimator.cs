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

    protected override Sequence GetSequence()
    {
        root.LocalScale = Vector3.One;
        return ReplaceSequence().Append(root.TweenScale(maxScale, duration1)).Append(root.TweenScale(0f, duration2));
    }

    protected override void ResetToDefault() => root.LocalScale = Vector3.Zero;
}
