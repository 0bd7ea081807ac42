namespace Tidyvale.Game.Toolkit.Animators;

/// <summary>Slides a plank in, holds it for two seconds, slides it out and switches its parent off.</summary>
public sealed class BonusPlankAnimator : TweenAnimator
{
    /// <summary>Local height at which the plank is held.</summary>
    public float posY;

    protected override Sequence GetSequence()
    {
        ResetToDefault();
        var overshoot = posY * 1.1f;
        return ReplaceSequence()
            .Append(Transform.TweenLocalY(overshoot, 0.4f))
            .Append(Transform.TweenLocalY(posY, 0.1f))
            .AppendInterval(2f)
            .Append(Transform.TweenLocalY(overshoot, 0.1f))
            .Append(Transform.TweenLocalY(0f, 0.4f))
            .AppendCallback(() => Transform.Parent?.Entity.SetActive(false));
    }

    protected override void ResetToDefault() => Transform.LocalPosition = Vector3.Zero;
}
