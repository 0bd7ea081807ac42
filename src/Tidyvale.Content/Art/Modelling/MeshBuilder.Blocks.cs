namespace Tidyvale.Content.Art.Modelling;

public sealed partial class MeshBuilder
{
    /// <summary>A box: 12 triangles, or 60 with a bevel. A taper under 1 narrows its top.</summary>
    public MeshBuilder Box(
        Vector3 size,
        Color color,
        Vector3 at = default,
        Vector3 turn = default,
        float bevel = 0f,
        float taper = 1f
    )
    {
        using var frame = Enter(at, turn);
        var half = size.XZ() / 2f;
        if (bevel <= 0f)
        {
            return Loft(color, Rectangle(half, 0f), Rectangle(half * taper, size.Y));
        }

        bevel = MathF.Min(bevel, 0.49f * MathF.Min(size.X, MathF.Min(size.Y, size.Z)));
        var inset = new Vector2(bevel);
        return Loft(
            color,
            Octagon(half - inset, bevel * 0.4f, 0f),
            Octagon(half, bevel, bevel),
            Octagon(half * taper, bevel, size.Y - bevel),
            Octagon(half * taper - inset, bevel * 0.4f, size.Y)
        );
    }

    /// <summary>A gabled roof whose ridge runs along x. A hip pulls the ridge's ends in by that much.</summary>
    public MeshBuilder Roof(Vector3 size, Color color, Vector3 at = default, Vector3 turn = default, float hip = 0f)
    {
        using var frame = Enter(at, turn);
        return Loft(color, Rectangle(size.XZ() / 2f, 0f), Rectangle(new(size.X / 2f - hip, 0f), size.Y));
    }

    /// <summary>A convex outline in the x-y plane, made solid along z and centred on it: ramps, arches, signs, hulls.</summary>
    public MeshBuilder Prism(Vector2[] outline, float depth, Color color, Vector3 at = default, Vector3 turn = default)
    {
        using var frame = Enter(at, turn);
        var ring = Clockwise(outline);
        return Loft(
            color,
            [.. ring.Select(point => new Vector3(point, depth / 2f))],
            [.. ring.Select(point => new Vector3(point, -depth / 2f))]
        );
    }

    /// <summary>A convex outline on the ground (east, north), raised to a height.</summary>
    public MeshBuilder Slab(Vector2[] outline, float height, Color color, Vector3 at = default, Vector3 turn = default)
    {
        using var frame = Enter(at, turn);
        var ring = Clockwise(outline);
        return Loft(
            color,
            [.. ring.Select(point => point.OnGround())],
            [.. ring.Select(point => point.OnGround(height))]
        );
    }

    /// <summary>A flat rectangle that faces up: 2 triangles. Pitched by -90 it faces south, toward the camera.</summary>
    public MeshBuilder Tile(Vector2 size, Color color, Vector3 at = default, Vector3 turn = default)
    {
        using var frame = Enter(at, turn);
        return Cap(Rectangle(size / 2f, 0f), color, facesUp: true);
    }

    /// <summary>A closed skin over rings of equally many points, lowest first, each clockwise seen from above.</summary>
    public MeshBuilder Loft(Color color, params Vector3[][] rings)
    {
        for (var level = 1; level < rings.Length; level++)
        {
            var (lower, upper) = (rings[level - 1], rings[level]);
            for (var i = 0; i < lower.Length; i++)
            {
                var next = (i + 1) % lower.Length;
                Quad(lower[i], lower[next], upper[next], upper[i], color);
            }
        }

        return Cap(rings[0], color, facesUp: false).Cap(rings[^1], color, facesUp: true);
    }

    private static Vector3[] Rectangle(Vector2 half, float y) =>
        [new(half.X, y, half.Y), new(half.X, y, -half.Y), new(-half.X, y, -half.Y), new(-half.X, y, half.Y)];

    private static Vector3[] Octagon(Vector2 half, float cut, float y) =>
        [
            new(half.X - cut, y, half.Y),
            new(half.X, y, half.Y - cut),
            new(half.X, y, cut - half.Y),
            new(half.X - cut, y, -half.Y),
            new(cut - half.X, y, -half.Y),
            new(-half.X, y, cut - half.Y),
            new(-half.X, y, half.Y - cut),
            new(cut - half.X, y, half.Y),
        ];

    private static Vector2[] Clockwise(Vector2[] outline)
    {
        var area = outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Length])).Sum();
        return area < 0f ? outline : [.. outline.Reverse()];
    }

    private MeshBuilder Cap(Vector3[] ring, Color color, bool facesUp)
    {
        for (var i = 2; i < ring.Length; i++)
        {
            Triangle(ring[0], ring[facesUp ? i - 1 : i], ring[facesUp ? i : i - 1], color);
        }

        return this;
    }
}
