/*
 * Builds countOfPulsing swellings to maxScaleValue and back to 1, then a pause, into one
 * replayable sequence.
 */
namespace Tidyvale.Game.Toolkit.Animators;

/// <summary>Throbs a number of times, then waits.</summary>
public sealed class ScalePulseAnimator : TweenAnimator
{
    public Transform root = null!;
    public int countOfPulsing;

    /// <summary>Seconds of each swelling and of each shrinking.</summary>
    public float tickTime;

    public float delayTime;
    public float maxScaleValue;

    protected override bool CanReplayLoop => true;

    /// <summary>
    /// Lets BuildAhead make the sequence early and put this transform's scale back.
    /// </summary>
    protected override Transform ScaledRoot => root;

    protected override Sequence GetSequence()
    {
        var sequence = NewSequence();
        for (var i = 0; i < countOfPulsing; i++)
        {
            sequence.Append(root.TweenScale(maxScaleValue, tickTime)).Append(root.TweenScale(1f, tickTime));
        }

        // With countOfPulsing 2, tickTime 0.1 and delayTime 1, a pass lasts 1.4 seconds.
        return sequence.AppendInterval(delayTime);
    }

    protected override void ResetToDefault() => root.LocalScale = Vector3.One;
}
