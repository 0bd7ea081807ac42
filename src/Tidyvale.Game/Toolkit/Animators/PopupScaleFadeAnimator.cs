namespace Tidyvale.Game.Toolkit.Animators;

/// <summary>Fades a popup in while it shrinks to its size. It runs to its end even when stopped.</summary>
public sealed class PopupScaleFadeAnimator : TweenAnimator
{
    public CanvasGroup canvasGroup = null!;
    public Transform rootTransform = null!;

    protected override Sequence GetSequence()
    {
        ResetToDefault();
        return NewSequence()
            .OwnedBy(Entity)
            .Append(canvasGroup.TweenAlpha(1f, 0.3f))
            .Join(rootTransform.TweenScale(1f, 0.3f));
    }

    protected override void ResetToDefault()
    {
        canvasGroup.Alpha = 0f;
        rootTransform.LocalScale = new Vector3(1.5f);
    }
}
