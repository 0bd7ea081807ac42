/*
 * Keeps a rectangle as two corners, whose order is not checked.
 */
namespace Tidyvale.Engine.Graphics.Drawing;

/// <summary>An upright rectangle, from its bottom left corner to its top right.</summary>
public readonly record struct Region(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2f;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Region Around(Vector2 center, Vector2 size) => new(center - size / 2f, center + size / 2f);

    /// <summary>
    /// Edges count as inside, so regions side by side share border points.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Without overlap the corners cross: x 0 to 2 and 5 to 8 give 5 to 2, which IsEmpty reports.
    /// </summary>
    public Region Intersect(Region other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Region Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Region Moved(Vector2 offset) => new(Min + offset, Max + offset);
}
