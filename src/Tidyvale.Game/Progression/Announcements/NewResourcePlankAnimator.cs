namespace Tidyvale.Game.Progression.Announcements;

/// <summary>Raises the new-product plank, holds it, and takes it away again.</summary>
public sealed class NewResourcePlankAnimator : TweenAnimator
{
    public Transform root = null!;
    public CanvasGroup canvasGroup = null!;
    public float maxHeight;

    /// <summary>Seconds that the rise takes.</summary>
    public float durationMoving;

    /// <summary>Seconds that appearing and vanishing take, each.</summary>
    public float duration1;

    /// <summary>Seconds that the plank stays.</summary>
    public float interval;

    protected override Sequence GetSequence()
    {
        ResetToDefault();
        return NewSequence()
            .Append(root.TweenLocalY(maxHeight, durationMoving))
            .Join(root.TweenScale(Vector3.One, duration1))
            .Join(canvasGroup.TweenAlpha(1f, duration1))
            .AppendInterval(interval)
            .Append(root.TweenScale(Vector3.Zero, duration1))
            .Join(canvasGroup.TweenAlpha(0f, duration1))
            .AppendCallback(() => Entity.SetActive(false));
    }

    protected override void ResetToDefault()
    {
        root.LocalPosition = Vector3.Zero;
        root.LocalScale = Vector3.Zero;
        canvasGroup.Alpha = 0f;
    }
}
