namespace Tidyvale.Game.Toolkit.Animators;

/// <summary>Takes a colour to another and back, a number of times.</summary>
public abstract class ColorWaveAnimator : TweenAnimator
{
    public Color startColor;
    public Color endColor;

    /// <summary>Seconds of each way.</summary>
    public float duration;

    protected override bool CanReplayLoop => true;

    protected override void BeforeReplay() => ResetToDefault();

    protected Sequence Waves(int count, Func<Color, float, Tween> tweenColor)
    {
        ResetToDefault();
        var sequence = NewSequence();
        for (var i = 0; i < count; i++)
        {
            sequence.Append(tweenColor(endColor, duration)).Append(tweenColor(startColor, duration));
        }

        return sequence;
    }
}
