/*
 * Sets the starting opacity, then tweens to the end opacity in a sequence the base class can
 * replay.
 */
namespace Tidyvale.Game.Toolkit.Animators;

/// <summary>Fades a canvas group from one opacity to another.</summary>
public sealed class FadeAlphaAnimator : TweenAnimator
{
    public CanvasGroup canvasGroup = null!;
    public float startAlpha;
    public float endAlpha;
    public float duration;

    protected override bool CanReplayLoop => true;

    /// <summary>
    /// A pass ends at endAlpha, so the opacity must return to startAlpha before the same sequence
    /// runs again.
    /// </summary>
    protected override void BeforeReplay() => ResetToDefault();

    protected override Sequence GetSequence()
    {
        ResetToDefault();
        return NewSequence().Append(canvasGroup.TweenAlpha(endAlpha, duration));
    }

    protected override void ResetToDefault() => canvasGroup.Alpha = startAlpha;
}
