/*
 * Hands the image's colour tween to the inherited Waves, which builds countOfWaves round trips
 * from startColor to endColor.
 */
namespace Tidyvale.Game.Toolkit.Animators;

/// <summary>Flashes an image.</summary>
public sealed class ColorImageWaveAnimator : ColorWaveAnimator
{
    public Image colorableImage = null!;
    public int countOfWaves = 1;

    protected override Sequence GetSequence() => Waves(countOfWaves, colorableImage.TweenColor);

    protected override void ResetToDefault() => colorableImage.Color = startColor;
}
