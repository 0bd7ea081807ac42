/*
 * Hands the label's colour tween to the inherited Waves.
 */
namespace Tidyvale.Game.Toolkit.Animators;

/// <summary>Flashes a label.</summary>
public sealed class ColorTextWaveAnimator : ColorWaveAnimator
{
    public Label colorableText = null!;
    public int countOfWaves = 1;

    /// <summary>
    /// With countOfWaves 3 and duration 0.2, a play lasts 1.2 seconds.
    /// </summary>
    protected override Sequence GetSequence() => Waves(countOfWaves, colorableText.TweenColor);

    protected override void ResetToDefault() => colorableText.Color = startColor;
}
