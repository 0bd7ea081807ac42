namespace Tidyvale.Content.Screens.Kit;

/// <summary>
/// Places and sizes any element, in pixels of the 1080 by 1920 screen with y up. The calls chain in any order, and the
/// pivot stays in the middle, where pulses and the tutorial's hand expect it.
/// </summary>
public static class Placement
{
    /// <summary>The room kept free along the edges of the screen and of windows.</summary>
    public const float Margin = 36f;

    public static T Sized<T>(this T element, float width, float height)
        where T : SceneObject
    {
        var rect = element.Rect;
        var size = new Vector2(width, height);
        if (rect.AnchorMin == rect.AnchorMax)
        {
            rect.AnchoredPosition += (size - rect.Size) * (rect.Pivot - rect.AnchorMin);
        }

        rect.Size = size;
        return element;
    }

    public static T Sized<T>(this T element, float side)
        where T : SceneObject => element.Sized(side, side);

    /// <summary>Puts the element's middle at an offset from its parent's.</summary>
    public static T At<T>(this T element, float x, float y)
        where T : SceneObject => element.At(Anchors.Center, x, y);

    /// <summary>
    /// Lays the element's own corner or edge on the same one of its parent, then moves it right and up:
    /// <c>At(Anchors.TopRight, -36, -36)</c>. A label's text takes the same side.
    /// </summary>
    public static T At<T>(this T element, Vector2 anchor, float x = 0f, float y = 0f)
        where T : SceneObject
    {
        var rect = element.Rect;
        var size = rect.Size;
        rect.SetAnchors(anchor, anchor);
        rect.Size = size;
        rect.Pivot = element.Get<ContentFitter>() is null ? rect.Pivot : anchor;
        rect.AnchoredPosition = new Vector2(x, y) + size * (rect.Pivot - anchor);
        if (element is Label label)
        {
            label.Alignment.X = anchor.X;
        }

        return element;
    }

    /// <summary>Puts the element's middle on a corner or edge of its parent, as for a badge.</summary>
    public static T Astride<T>(this T element, Vector2 anchor, float x = 0f, float y = 0f)
        where T : SceneObject
    {
        element.Rect.SetAnchors(anchor, anchor);
        element.Rect.AnchoredPosition = new(x, y);
        element.Rect.IgnoresLayout = true;
        return element;
    }

    /// <summary>Stretches over the parent, less the insets: <c>Fill(20)</c> or <c>Fill(new(Left: 120))</c>.</summary>
    public static T Fill<T>(this T element, Insets insets = default)
        where T : SceneObject =>
        element.Stretch(Vector2.Zero, Vector2.One, new(insets.Left, insets.Bottom), new(-insets.Right, -insets.Top));

    /// <summary>A strip as wide as the parent, that far below its top.</summary>
    public static T AlongTop<T>(this T element, float height, float below = 0f, float left = 0f, float? right = null)
        where T : SceneObject =>
        element.Stretch(Anchors.TopLeft, Anchors.TopRight, new(left, -below - height), new(-(right ?? left), -below));

    /// <summary>A strip as wide as the parent, that far above its bottom.</summary>
    public static T AlongBottom<T>(this T element, float height, float above = 0f, float left = 0f, float? right = null)
        where T : SceneObject =>
        element.Stretch(
            Anchors.BottomLeft,
            Anchors.BottomRight,
            new(left, above),
            new(-(right ?? left), above + height)
        );

    /// <summary>Moves the pivot and leaves the element where it is.</summary>
    public static T Pivoted<T>(this T element, Vector2 pivot)
        where T : SceneObject
    {
        var rect = element.Rect;
        rect.AnchoredPosition += rect.SizeDelta * (pivot - rect.Pivot);
        rect.Pivot = pivot;
        return element;
    }

    /// <summary>Makes a label, row or column just as large as its content, growing away from its anchor.</summary>
    public static T Hug<T>(this T element, bool width = true, bool height = true)
        where T : SceneObject
    {
        element.Entity.Add(new ContentFitter { FitWidth = width, FitHeight = height });
        return element.Pivoted((element.Rect.AnchorMin + element.Rect.AnchorMax) / 2f);
    }

    /// <summary>Degrees counter-clockwise.</summary>
    public static T Tilted<T>(this T element, float degrees)
        where T : SceneObject
    {
        element.Transform.LocalEulerAngles = new(0f, 0f, degrees);
        return element;
    }

    public static T Named<T>(this T element, string name)
        where T : SceneObject
    {
        element.Name = name;
        return element;
    }

    private static T Stretch<T>(this T element, Vector2 from, Vector2 to, Vector2 offsetMin, Vector2 offsetMax)
        where T : SceneObject
    {
        element.Rect.SetAnchors(from, to);
        element.Rect.SetOffsets(offsetMin, offsetMax);
        return element;
    }
}
