/*
 * Builds blinkCount sweeps and a closing pause into one sequence, which the base class can replay.
 */
namespace Tidyvale.Game.Toolkit.Animators;

/// <summary>Sweeps a glare across a button a number of times, then waits.</summary>
public sealed class GlareBlinkAnimator : TweenAnimator
{
    public Transform movingRoot = null!;
    public int blinkCount = 1;
    public Vector3 startPosition;
    public Vector3 endPosition;
    public float duration;
    public float delay;

    protected override bool CanReplayLoop => true;

    protected override void BeforeReplay() => ResetToDefault();

    protected override Sequence GetSequence()
    {
        ResetToDefault();
        var sequence = NewSequence();
        for (var i = 0; i < blinkCount; i++)
        {
            // The zero-length move puts the glare back at once, so the next sweep starts from
            // startPosition and the pause is spent there; blinkCount 2, duration 0.5 and delay 3
            // make 4 seconds.
            sequence
                .Append(movingRoot.TweenLocalPosition(endPosition, duration))
                .Append(movingRoot.TweenLocalPosition(startPosition, 0f));
        }

        return sequence.AppendInterval(delay);
    }

    protected override void ResetToDefault() => movingRoot.LocalPosition = startPosition;
}
