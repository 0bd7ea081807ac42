namespace Tidyvale.Content.Art.Modelling;

public sealed partial class MeshBuilder
{
    /// <summary>A profile of (radius, height) pairs, lowest first, spun about y: bottles, domes, barrels, towers.</summary>
    public MeshBuilder Lathe(
        (float Radius, float Y)[] profile,
        Color color,
        Vector3 at = default,
        Vector3 turn = default,
        int sides = 8
    )
    {
        using var frame = Enter(at, turn);
        return Loft(color, [.. profile.Select(step => Circle(step.Radius, step.Y, sides))]);
    }

    public MeshBuilder Cylinder(
        float radius,
        float height,
        Color color,
        Vector3 at = default,
        Vector3 turn = default,
        int sides = 8,
        float taper = 1f
    ) => Lathe([(radius, 0f), (radius * taper, height)], color, at, turn, sides);

    public MeshBuilder Cone(
        float radius,
        float height,
        Color color,
        Vector3 at = default,
        Vector3 turn = default,
        int sides = 8
    ) => Cylinder(radius, height, color, at, turn, sides, taper: 0f);

    /// <summary>A pole, pipe or rope between two points.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 4) =>
        Cylinder(
            radius,
            Vector3.Distance(from, to),
            color,
            from,
            Rotations.Between(Vector3.Up, to - from).ToEuler(),
            sides
        );

    /// <summary>A disc on an axle along x, centred on <paramref name="at"/>.</summary>
    public MeshBuilder Wheel(
        float radius,
        float width,
        Color color,
        Vector3 at = default,
        Vector3 turn = default,
        int sides = 10
    )
    {
        using var frame = Enter(at, turn);
        return Cylinder(radius, width, color, new(width / 2f, 0f, 0f), new(0f, 0f, 90f), sides);
    }

    /// <summary>A flat circle that faces up.</summary>
    public MeshBuilder Disc(float radius, Color color, Vector3 at = default, Vector3 turn = default, int sides = 10)
    {
        using var frame = Enter(at, turn);
        return Cap(Circle(radius, 0f, sides), color, facesUp: true);
    }

    /// <summary>A tyre or hoop that lies flat, centred on <paramref name="at"/>: 8 triangles a side.</summary>
    public MeshBuilder Ring(
        float radius,
        float thickness,
        Color color,
        Vector3 at = default,
        Vector3 turn = default,
        int sides = 8
    )
    {
        using var frame = Enter(at, turn);
        var half = thickness / 2f;
        Vector3[][] edges =
        [
            Circle(radius + half, -half, sides),
            Circle(radius + half, half, sides),
            Circle(radius - half, half, sides),
            Circle(radius - half, -half, sides),
        ];
        for (var i = 0; i < sides * edges.Length; i++)
        {
            var (lower, upper) = (edges[i / sides], edges[(i / sides + 1) % edges.Length]);
            Quad(lower[i % sides], lower[(i + 1) % sides], upper[(i + 1) % sides], upper[i % sides], color);
        }

        return this;
    }

    /// <summary>An even ball of a given width, height and depth, centred on <paramref name="at"/>.</summary>
    public MeshBuilder Ball(Vector3 size, Color color, Vector3 at = default, Vector3 turn = default, int sides = 8) =>
        Blob(size, color, at, turn, roughness: 0f, sides);

    /// <summary>
    /// A lumpy ball centred on <paramref name="at"/>: crowns, rocks, sacks, clouds. 5 sides make 20 triangles,
    /// 6 make 24, 7 make 42, 8 make 48, 10 make 80.
    /// </summary>
    public MeshBuilder Blob(
        Vector3 size,
        Color color,
        Vector3 at = default,
        Vector3 turn = default,
        float roughness = 0.12f,
        int sides = 7
    )
    {
        using var frame = Enter(at, turn, size / 2f);
        var bands = Math.Max((sides + 1) / 2, 2);
        var rings = new Vector3[bands + 1][];
        for (var band = 0; band <= bands; band++)
        {
            var (radius, depth) = MathF.SinCos(MathF.PI * band / bands);
            var isPole = band == 0 || band == bands;
            rings[band] = Circle(isPole ? 0f : radius, -depth, sides, twist: roughness > 0f ? band * -0.5f : 0f);
            for (var i = 0; i < sides && !isPole && roughness > 0f; i++)
            {
                rings[band][i] *= 1f + Dice.Range(-roughness, roughness);
            }
        }

        return Loft(color, rings);
    }

    /// <summary>The upper half of a ball, standing on <paramref name="at"/>.</summary>
    public MeshBuilder Dome(Vector3 size, Color color, Vector3 at = default, Vector3 turn = default, int sides = 8)
    {
        using var frame = Enter(at, turn, size * new Vector3(0.5f, 1f, 0.5f));
        return Lathe([(1f, 0f), (0.87f, 0.5f), (0.5f, 0.87f), (0f, 1f)], color, sides: sides);
    }

    // Half a step round, so that an even number of sides shows a flat face to the front.
    private static Vector3[] Circle(float radius, float y, int sides, float twist = 0f)
    {
        var points = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f + twist) / sides);
            points[i] = new(sin * radius, y, cos * radius);
        }

        return points;
    }
}
