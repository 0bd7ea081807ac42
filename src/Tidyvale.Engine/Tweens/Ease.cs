namespace Tidyvale.Engine.Tweens;

/// <summary>How a tween spreads its change over its time. The first is the default.</summary>
public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    OutCubic,
    InOutSine,
    InBack,
    OutBack,
    OutElastic,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The share of the change that is made at a share of the time; exact at both ends.</summary>
    public static float At(this Ease ease, float t) =>
        t switch
        {
            <= 0f => 0f,
            >= 1f => 1f,
            _ => ease switch
            {
                Ease.OutQuad => t * (2f - t),
                Ease.InQuad => t * t,
                Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t),
                Ease.OutCubic => 1f - (1f - t) * (1f - t) * (1f - t),
                Ease.InOutSine => 0.5f - 0.5f * MathF.Cos(t * MathF.PI),
                Ease.InBack => t * t * ((Overshoot + 1f) * t - Overshoot),
                Ease.OutBack => 1f - Ease.InBack.At(1f - t),
                Ease.OutElastic => 1f - MathF.Pow(2f, -10f * t) * MathF.Cos(t * MathF.Tau / 0.3f),
                _ => t,
            },
        };
}
