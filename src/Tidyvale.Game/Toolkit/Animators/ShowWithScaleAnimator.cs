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

    protected override Sequence GetSequence()
    {
        root.LocalScale = Vector3.Zero;
        return ReplaceSequence().Append(root.TweenScale(maxScale, duration1)).Append(root.TweenScale(1f, duration2));
    }

    protected override void ResetToDefault() => root.LocalScale = Vector3.One;
}
