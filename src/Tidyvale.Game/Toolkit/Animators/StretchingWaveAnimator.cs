/*
 * Tweens scale and position together to the end pose and back, then pauses, in a sequence the base
 * class can replay. SetStart and SetEnd fill those poses from the transform as it stands.
 */
namespace Tidyvale.Game.Toolkit.Animators;

/// <summary>Stretches towards a position and back, then waits.</summary>
public sealed class StretchingWaveAnimator : TweenAnimator
{
    public Transform root = null!;
    public Vector3 startPositon;
    public Vector3 endPositon;
    public Vector3 startScale;
    public Vector3 endScale;

    /// <summary>Seconds of each way.</summary>
    public float duration;

    public float delay;

    protected override bool CanReplayLoop => true;

    protected override void BeforeReplay() => ResetToDefault();

    /// <summary>
    /// Call this while the transform rests in the wanted pose, since a running play would be
    /// captured partway.
    /// </summary>
    public void SetStart() => (startPositon, startScale) = (root.LocalPosition, root.LocalScale);

    public void SetEnd() => (endPositon, endScale) = (root.LocalPosition, root.LocalScale);

    protected override Sequence GetSequence()
    {
        ResetToDefault();
        // Each Join runs beside the Append before it, so duration 0.3 and delay 1 make a pass of
        // 1.6 seconds.
        return NewSequence()
            .Append(root.TweenScale(endScale, duration))
            .Join(root.TweenLocalPosition(endPositon, duration))
            .Append(root.TweenScale(startScale, duration))
            .Join(root.TweenLocalPosition(startPositon, duration))
            .AppendInterval(delay);
    }

    protected override void ResetToDefault()
    {
        root.LocalPosition = startPositon;
        root.LocalScale = startScale;
    }
}
