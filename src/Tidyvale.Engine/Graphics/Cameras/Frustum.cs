/*
 * Tests boxes against the side planes of a view-projection matrix, leaving near and far unchecked.
 */
namespace Tidyvale.Engine.Graphics.Cameras;

/// <summary>The four sides of what a view-projection matrix shows.</summary>
public readonly struct Frustum
{
    private readonly Vector4 _left;
    private readonly Vector4 _right;
    private readonly Vector4 _bottom;
    private readonly Vector4 _top;

    public Frustum(in Matrix4x4 m)
    {
        // Points are row vectors, so columns yield clip x, y and w; inside means -w <= x <= w.
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        (_left, _right, _bottom, _top) = (w + x, w - x, w + y, w - y);
    }

    public bool Touches(in Bounds box)
    {
        var center = new Vector4(box.Center, 1f);
        // Zero w keeps the plane's offset from counting twice.
        var extents = new Vector4(box.Extents, 0f);
        return Reaches(_left, center, extents)
            && Reaches(_right, center, extents)
            && Reaches(_bottom, center, extents)
            && Reaches(_top, center, extents);
    }

    /// <summary>
    /// Tests the corner farthest along the plane's normal: centre -3 plus reach 2 is -1, outside.
    /// </summary>
    private static bool Reaches(Vector4 plane, Vector4 center, Vector4 extents) =>
        Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) >= 0f;
}
