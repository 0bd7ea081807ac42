/*
 * Adds the shapes that several venues need to MeshBuilder as extension methods: awnings, striped
 * cones, windows, flower tubs, ovals and decking. Each one draws into the builder it is given and
 * returns it, so calls can be chained. Colours alternate by index in the striped shapes, which
 * makes the parity of the stripe or gore count matter to the caller.
 */
using static Tidyvale.Content.Art.Palette;

namespace Tidyvale.Content.Art.Venues;

/// <summary>The trimmings that the venues share.</summary>
internal static class Fairground
{
    public static readonly Color DarkWood = Wood.Darker(0.25f);

    /// <summary>A striped awning that slopes down to the south from the middle of its upper edge.</summary>
    public static MeshBuilder StripedAwning(
        this MeshBuilder m,
        float width,
        float depth,
        Color color,
        Vector3 at,
        int stripes = 7
    )
    {
        var stripe = width / stripes;
        var drop = depth * 0.42f;
        for (var i = 0; i < stripes; i++)
        {
            // Centres stripe i within the width: 3.7 in 9 stripes gives strips of 0.411 whose
            // middles run from -1.644 to 1.644.
            var x = (i + 0.5f) * stripe - width / 2f;
            // Even stripes take the colour, so an odd count gives both ends the same one.
            var paint = i % 2 == 0 ? color : White;
            // The side profile is drawn with depth along x and pushed out to the stripe's width;
            // the quarter turn then points its depth to the south.
            m.Prism(
                [new(0f, 0f), new(depth, -drop), new(depth, -drop - 0.08f), new(0f, -0.08f)],
                stripe,
                paint,
                at + new Vector3(x, 0f, 0f),
                new(0f, 90f, 0f)
            );
            // A disc half a stripe in radius, centred a quarter stripe below the edge, leaves a
            // round scallop that hangs three quarters of a stripe down.
            m.Wheel(
                stripe / 2f,
                0.06f,
                paint,
                at + new Vector3(x, -drop - stripe * 0.25f, -depth),
                new(0f, 90f, 0f),
                sides: 8
            );
        }

        return m;
    }

    /// <summary>A cone of cloth in two colours that stands on the middle of its rim.</summary>
    public static MeshBuilder StripedCone(
        this MeshBuilder m,
        float radius,
        float height,
        Color color,
        Vector3 at,
        int gores = 10
    )
    {
        // Half a gore's angle gives the two rim corners, so neighbours meet exactly: 8 gores at
        // radius 1.15 put them at x = ±0.44, z = 1.06.
        var (sin, cos) = MathF.SinCos(MathF.PI / gores);
        var left = new Vector3(-radius * sin, 0f, radius * cos);
        var right = left.WithX(-left.X);
        return m.Around(
            gores,
            (gore, i) =>
            {
                // Keep the gore count even, or the first and last gores, which are neighbours,
                // both take the colour.
                var paint = i % 2 == 0 ? color : Cream;
                // The second triangle runs to the middle of the rim with its corners in reverse
                // order, so the cone is closed when seen from below.
                gore.Triangle(left, right, Vector3.Up * height, paint).Triangle(right, left, Vector3.Zero, paint);
                gore.Prism(
                    [
                        new(left.X, 0f),
                        new(right.X, 0f),
                        new(right.X * 0.6f, -radius * 0.13f),
                        new(left.X * 0.6f, -radius * 0.13f),
                    ],
                    0.03f,
                    paint,
                    new(0f, 0f, left.Z)
                );
            },
            at
        );
    }

    /// <summary>A window on a wall that faces south.</summary>
    public static MeshBuilder ShopWindow(this MeshBuilder m, float width, float height, Vector3 at) =>
        m.Box(new(width + 0.2f, height + 0.2f, 0.1f), White, at - Vector3.Up * 0.1f)
            .Box(new(width, height, 0.14f), Glass, at)
            .Box(new(0.06f, height, 0.18f), White, at);

    public static MeshBuilder FlowerTub(this MeshBuilder m, Color bloom, Vector3 at) =>
        m.Cylinder(0.24f, 0.34f, Orange.Darker(0.15f), at, sides: 6, taper: 1.3f)
            .Blob(new(0.66f, 0.46f, 0.66f), Leaf, at + Vector3.Up * 0.48f, sides: 5)
            .Around(3, (bud, _) => bud.Blob(new(0.26f), bloom, new(0.17f, 0.68f, 0f), sides: 5), at);

    /// <summary>A flat oval on the ground.</summary>
    public static MeshBuilder Oval(this MeshBuilder m, Vector2 size, Color color, Vector3 at) =>
        m.Group(at, default, new(size.X, 1f, size.Y), oval => oval.Disc(0.5f, color, sides: 20));

    /// <summary>A floor of boards that run east and west.</summary>
    public static MeshBuilder Decking(this MeshBuilder m, Vector2 size, Color color, Vector3 at)
    {
        // Picks the whole number of boards nearest to 0.6 each, then stretches them to fill the
        // depth: 8.4 gives 14. A depth that rounds to zero boards leaves just the dark base.
        var boards = Maths.RoundToInt(size.Y / 0.6f);
        var board = size.Y / boards;
        // Reaches 0.08 past the boards on each side and shows through the 0.05 gaps between them
        // as dark joints.
        m.Tile(size + new Vector2(0.16f), color.Darker(0.2f), at);
        for (var i = 0; i < boards; i++)
        {
            var z = (i + 0.5f) * board - size.Y / 2f;
            m.Tile(new(size.X, board - 0.05f), color.Lighter(m.Dice.Range(0f, 0.12f)), at + new Vector3(0f, 0.01f, z));
        }

        return m;
    }
}
