namespace Tidyvale.Game.Toolkit.Animators;

/// <summary>Turns out to an angle and back. A turn runs to its end even when stopped.</summary>
public sealed class RotateAnimator : TweenAnimator
{
    public Transform root = null!;
    public float durationUp;
    public float durationDown;
    public Vector3 startRotation;
    public Vector3 maxRotation;

    protected override Sequence GetSequence()
    {
        ResetToDefault();
        return new Sequence()
            .Unscaled()
            .Append(root.TweenLocalEuler(maxRotation, durationUp))
            .Append(root.TweenLocalEuler(startRotation, durationDown));
    }

    protected override void ResetToDefault() => root.LocalEulerAngles = startRotation;
}
