/*
 * Hands the sprite's colour tween to the inherited Waves with a count of 1, so a play lasts twice
 * duration.
 */
namespace Tidyvale.Game.Toolkit.Animators;

/// <summary>Flashes a sprite in the world once.</summary>
public sealed class ColorSpriteRendererWaveAnimator : ColorWaveAnimator
{
    public SpriteView spriteRenderer = null!;

    protected override Sequence GetSequence() => Waves(1, spriteRenderer.TweenColor);

    protected override void ResetToDefault() => spriteRenderer.Color = startColor;
}
