namespace Tidyvale.Engine.Tweens;

/// <summary>Tweens for rectangles, colours and opacity.</summary>
public static class PictureTweens
{
    public static ValueTween<Vector2> TweenSize(this UiRect rect, Vector2 to, float seconds) =>
        new(rect, () => rect.SizeDelta, size => rect.SizeDelta = size, to, seconds, Vector2.Lerp);

    public static ValueTween<Vector2> TweenAnchoredPosition(this UiRect rect, Vector2 to, float seconds) =>
        new(rect, () => rect.AnchoredPosition, at => rect.AnchoredPosition = at, to, seconds, Vector2.Lerp);

    public static ValueTween<Color> TweenColor(this Graphic graphic, Color to, float seconds) =>
        new(graphic, () => graphic.Color, color => graphic.Color = color, to, seconds, Color.Lerp);

    public static ValueTween<Color> TweenColor(this SpriteView sprite, Color to, float seconds) =>
        new(sprite, () => sprite.Color, color => sprite.Color = color, to, seconds, Color.Lerp);

    public static ValueTween<float> TweenAlpha<T>(this T target, float to, float seconds)
        where T : Component, IFadeable =>
        new(target, () => target.Alpha, alpha => target.Alpha = alpha, to, seconds, float.Lerp);
}
