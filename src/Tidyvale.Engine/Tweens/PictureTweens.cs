namespace Tidyvale.Engine.Tweens;

/// <summary>Tweens for rectangles, colours and opacity.</summary>
public static class PictureTweens
{
    public static ValueTween<Color> TweenColor(this SpriteView sprite, Color to, float seconds) =>
        new(sprite, () => sprite.Color, color => sprite.Color = color, to, seconds, Color.Lerp);

    public static ValueTween<float> TweenAlpha<T>(this T target, float to, float seconds)
        where T : Component, IFadeable =>
        new(target, () => target.Alpha, alpha => target.Alpha = alpha, to, seconds, float.Lerp);
}
