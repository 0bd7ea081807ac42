/*
 * Tweens the scale from startScale to maxScale and on to finishScale, in a sequence the base class
 * can replay.
 */
namespace Tidyvale.Game.Toolkit.Animators;

/// <summary>Springs from one scale over a peak to another.</summary>
public sealed class ScaleSpringAnimator : TweenAnimator
{
    public Transform root = null!;
    public float startScale;
    public float maxScale = 1.1f;
    public float finishScale = 1f;
    public float durationUp;
    public float durationDown;

    protected override bool CanReplayLoop => true;

    protected override Transform ScaledRoot => root;

    protected override Sequence GetSequence()
    {
        BeforeReplay();
        return NewSequence()
            .Append(root.TweenScale(maxScale, durationUp))
            .Append(root.TweenScale(finishScale, durationDown));
    }

    /// <summary>
    /// A pass ends at finishScale, so startScale must be set again before each replay.
    /// </summary>
    protected override void BeforeReplay() => root.LocalScale = new Vector3(startScale);

    /// <summary>
    /// A spring that is cut short still leaves the object at its final scale.
    /// </summary>
    protected override void ResetToDefault() => root.LocalScale = new Vector3(finishScale);
}
