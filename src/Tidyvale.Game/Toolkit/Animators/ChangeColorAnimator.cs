/*
 * Puts the start colour on the image while building the sequence, then tweens to the end colour.
 */
namespace Tidyvale.Game.Toolkit.Animators;

/// <summary>Takes an image from one colour to another.</summary>
public sealed class ChangeColorAnimator : TweenAnimator
{
    public Image colorableImage = null!;
    public Color startColor;
    public Color endColor;
    public float duration;

    protected override Sequence GetSequence()
    {
        ResetToDefault();
        return NewSequence().Append(colorableImage.TweenColor(endColor, duration));
    }

    /// <summary>
    /// Stopping brings the start colour back, even after the change has finished.
    /// </summary>
    protected override void ResetToDefault() => colorableImage.Color = startColor;
}
