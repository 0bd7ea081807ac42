/*
 * Builds one sequence of tilts about the local z axis, which the base class plays and can replay.
 */
namespace Tidyvale.Game.Toolkit.Animators;

/// <summary>Rocks from side to side like a bell, then waits.</summary>
public sealed class AngleWaveAnimator : TweenAnimator
{
    public Transform root = null!;
    public float maxAngle;

    /// <summary>Seconds from one side to the other.</summary>
    public float waveDuration;

    public int wavesCount;
    public float animationDelay;

    /// <summary>
    /// Each pass ends upright, so a replay needs no setting up.
    /// </summary>
    protected override bool CanReplayLoop => true;

    protected override Sequence GetSequence()
    {
        // The first swing starts from the middle and so takes half the time; with maxAngle 10 and
        // wavesCount 1 the angles run -10, 10, -10, 0.
        var sequence = NewSequence().Append(Tilt(-maxAngle, waveDuration / 2f));
        for (var i = 0; i < wavesCount; i++)
        {
            sequence.Append(Tilt(maxAngle, waveDuration)).Append(Tilt(-maxAngle, waveDuration));
        }

        return sequence.Append(Tilt(0f, waveDuration / 2f)).AppendInterval(animationDelay);
    }

    protected override void ResetToDefault() => root.LocalRotation = Quaternion.Identity;

    private Tween Tilt(float degrees, float seconds) => root.TweenLocalEuler(new Vector3(0f, 0f, degrees), seconds);
}
