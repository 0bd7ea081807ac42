/*
 * Builds ValueTweens from a target, a getter, a setter, the goal, a duration and the Lerp that
 * blends the value's type. The lambdas capture the target and ignore the argument they are handed,
 * so each call makes new delegates.
 */
namespace Tidyvale.Engine.Tweens;

/// <summary>Tweens for rectangles, colours and opacity.</summary>
public static class PictureTweens
{
    public static ValueTween<Vector2> TweenSize(this UiRect rect, Vector2 to, float seconds) =>
        new(rect, _ => rect.SizeDelta, (_, size) => rect.SizeDelta = size, to, seconds, Vector2.Lerp);

    public static ValueTween<Vector2> TweenAnchoredPosition(this UiRect rect, Vector2 to, float seconds) =>
        new(rect, _ => rect.AnchoredPosition, (_, at) => rect.AnchoredPosition = at, to, seconds, Vector2.Lerp);

    public static ValueTween<Color> TweenColor(this Graphic graphic, Color to, float seconds) =>
        new(graphic, _ => graphic.Color, (_, color) => graphic.Color = color, to, seconds, Color.Lerp);

    public static ValueTween<Color> TweenColor(this SpriteView sprite, Color to, float seconds) =>
        new(sprite, _ => sprite.Color, (_, color) => sprite.Color = color, to, seconds, Color.Lerp);

    /// <summary>
    /// Generic so that one method serves whatever is both a Component, as the tween's target, and
    /// IFadeable, for its Alpha.
    /// </summary>
    public static ValueTween<float> TweenAlpha<T>(this T target, float to, float seconds)
        where T : Component, IFadeable =>
        new(target, _ => target.Alpha, (_, alpha) => target.Alpha = alpha, to, seconds, float.Lerp);
}
