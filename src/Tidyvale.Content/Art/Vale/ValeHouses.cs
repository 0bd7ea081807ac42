/*
 * Builds the workshops, which grow with their stars, and the villagers' homes. The workshop
 * methods take the same arguments and add to the builder they are given: they get the wall height
 * from Workshop.EavesAt, build walls, roof and their own features, and end with Trimmings for the
 * upgrades they have in common. Framed is the timbered body behind both HalfTimbered and Home. The
 * front of a house faces -z, and since Front and Trimmings are shared, a workshop's main body has
 * to stay 2.5 deep.
 */
using static Tidyvale.Content.Art.Palette;

namespace Tidyvale.Content.Art.Vale;

/// <summary>Shapes for the workshops of the scrapyard and the village; see <see cref="Workshop.Shape"/>.</summary>
public static class ValeHouses
{
    /// <summary>
    /// Half the common depth of 2.5. Doors and windows are centred on this plane, so half their
    /// thickness stands out of the wall.
    /// </summary>
    private const float Front = -1.25f;

    /// <summary>
    /// Turns a wheel's axle from x to z, so that its round face looks out of the front.
    /// </summary>
    private static readonly Vector3 s_facingSouth = new(0f, 90f, 0f);

    /// <summary>A shed of corrugated iron, patched with rust until its second star, beside a growing blast stove.</summary>
    public static void Foundry(MeshBuilder m, Workshop house, int stars)
    {
        var eaves = Workshop.EavesAt(stars);
        m.Box(new(3.6f, eaves, 2.5f), house.Walls, bevel: 0.06f)
            .Box(new(1.6f, 1.5f, 0.12f), Ink, new(0f, 0f, Front))
            .Box(new(1.3f, 0.5f, 0.16f), Orange, new(0f, 1.6f, Front));
        for (var i = 0; i < 8; i++)
        {
            // Below two stars, sheets 1, 4 and 7 are rusty. The odd sheets are also 0.08 taller
            // and, unless rusty, lighter, which makes the ridges; eight of 0.5 cover 4, an
            // overhang of 0.2 at each end of the walls.
            var sheet = stars < 2 && i % 3 == 1 ? ScrapProps.Rust : house.RoofColor.Lighter(i % 2 * 0.16f);
            m.Roof(new(0.5f, 0.8f + i % 2 * 0.08f, 3f), sheet, new(0.5f * i - 1.75f, eaves, 0f));
        }

        // Grows from 1.6 without stars to 3.4 with two. The band, the dome and the upper end of
        // the red pipe are placed from this height and move with it, while the pipe's lower end
        // stays at the front wall.
        var stove = 1.6f + 0.9f * stars;
        m.Cylinder(0.7f, stove, Steel, new(2.5f, 0f, 0.3f))
            .Cylinder(0.74f, 0.2f, Orange, new(2.5f, stove - 0.5f, 0.3f))
            .Dome(new(1.4f, 0.7f, 1.4f), stars < Workshop.LastStage ? Steel : Yellow, new(2.5f, stove, 0.3f))
            .Rod(new(2.5f, stove - 0.8f, -0.3f), new(1.5f, 1f, Front), 0.16f, Red, sides: 6);
        Trimmings(m, stars);
    }

    /// <summary>A shop with an awning, under a giant pair of wheels.</summary>
    public static void CycleShop(MeshBuilder m, Workshop house, int stars)
    {
        var (eaves, width) = (Workshop.EavesAt(stars), stars >= 1 ? 5.2f : 4f);
        m.Box(new(width, eaves, 2.5f), house.Walls, bevel: 0.08f)
            .Box(new(width + 0.3f, 0.3f, 2.8f), house.RoofColor, Vector3.Up * eaves, bevel: 0.08f)
            .Tile(new(width - 0.3f, 2.2f), house.RoofColor.Lighter(0.45f), Vector3.Up * (eaves + 0.31f))
            .Box(new(width - 0.8f, 1.1f, 0.12f), Glass, new(0f, 0.35f, Front));
        // Taking off half a strip rounds the count to the nearest whole: a width of 4 gives 8
        // strips and 5.2 gives 10, where a plain bound would give 11.
        for (var i = 0; i < width / 0.5f - 0.5f; i++)
        {
            var at = new Vector3(0.5f * i + 0.3f - width / 2f, 1.7f, Front - 0.3f);
            m.Box(new(0.5f, 0.08f, 0.8f), i % 2 == 0 ? house.RoofColor : White, at, new(-25f, 0f, 0f));
        }

        // The wheel is built lying flat, then raised by 70 degrees to face the front and lean back
        // a little. Its spokes run from (0.47, 0.47) to the hub, a length of 0.66 that ends inside
        // the ring's 0.7.
        m.Mirrored(side =>
            side.Group(
                new(width / 2f - 0.6f, eaves + 1.05f, -0.9f),
                new(-70f, 0f, 0f),
                wheel =>
                    wheel
                        .Ring(0.7f, 0.18f, Ink, sides: 12)
                        .Around(4, (spoke, _) => spoke.Rod(new(0.47f, 0f, 0.47f), default, 0.04f, White, sides: 3))
                        .Ball(new(0.3f), Yellow, sides: 5)
            )
        );
        Trimmings(m, stars);
    }

    /// <summary>Plaster between dark beams, under a steep roof; the first star adds a wing.</summary>
    public static void HalfTimbered(MeshBuilder m, Workshop house, int stars)
    {
        Framed(m, house, new(3.6f, Workshop.EavesAt(stars), 2.5f));
        if (stars >= 1)
        {
            // Turned a quarter, the wing takes up 1.4 along x, from 1.65 to 3.05, so its inner
            // side is buried in the main wall that ends at 1.8.
            m.Group(new(2.35f, 0f, -0.1f), new(0f, 90f, 0f), wing => Framed(wing, house, new(2.4f, 1.5f, 1.4f)));
        }

        Trimmings(m, stars);
    }

    /// <summary>A castle of building blocks, which gains a turret with each star.</summary>
    public static void ToyCastle(MeshBuilder m, Workshop house, int stars)
    {
        var eaves = Workshop.EavesAt(stars);
        Color[] paints = [Red, Blue, Teal, Purple];
        Vector3[] turrets = [new(-2f, 0f, -0.8f), new(2f, 0f, -0.8f), new(2.1f, 0f, 0.9f), new(-2.2f, 0f, 0.9f)];
        m.Box(new(3.6f, eaves, 2.5f), house.Walls, bevel: 0.1f)
            .Box(new(3.8f, 0.25f, 2.7f), house.RoofColor, Vector3.Up * eaves, bevel: 0.06f)
            .Box(new(1.3f, 1.1f, 0.14f), Blue, new(0f, 0f, Front))
            .Wheel(0.65f, 0.14f, Blue, new(0f, 1.1f, Front), s_facingSouth);
        // One index serves the battlement block, its paint and the turret, so both arrays must be
        // equally long. A turret appears when i <= stars: one without stars, all four from three
        // stars on, each 0.4 taller than the one before.
        for (var i = 0; i < paints.Length; i++)
        {
            m.Box(new(0.55f, 0.5f, 0.5f), paints[i], new(0.9f * i - 1.35f, eaves + 0.25f, -1.05f), bevel: 0.06f);
            if (i <= stars)
            {
                var height = eaves + 0.4f * i;
                m.Cylinder(0.55f, height, White, turrets[i])
                    .Cone(0.75f, 1.3f, paints[i], turrets[i] with { Y = height });
            }
        }

        Trimmings(m, stars);
    }

    /// <summary>A villager's home, 3.6 by 2.6.</summary>
    public static Mesh Home(Color walls, Color roof) =>
        MeshBuilder.Model(m =>
            Framed(m, new(walls, roof, default), new(3.2f, 2.5f, 2.4f))
                .Box(new(0.5f, 1.3f, 0.5f), Props.Stone, new(0.9f, 2.8f, 0.3f), bevel: 0.05f)
        );

    /// <summary>
    /// The cross beam, door and windows are at fixed heights and only the roof and the braces'
    /// upper ends follow size.Y. A height of 1.5, as the wing has, makes the braces run level; a
    /// lower one would turn them downwards.
    /// </summary>
    private static MeshBuilder Framed(MeshBuilder m, Workshop house, Vector3 size)
    {
        var (beam, front) = (Props.DarkWood, -size.Z / 2f);
        return m.Box(size, house.Walls)
            .Box(new(size.X + 0.1f, 0.3f, size.Z + 0.1f), Props.Stone)
            .Box(new(size.X + 0.08f, 0.14f, size.Z + 0.08f), beam, Vector3.Up * 1.45f)
            .Box(new(0.7f, 1.3f, 0.12f), house.RoofColor.Darker(0.2f), new(0f, 0.1f, front))
            .Mirrored(side =>
                side.Box(new(0.16f, size.Y, size.Z + 0.08f), beam, new(size.X / 2f - 0.04f, 0f, 0f))
                    .Rod(new(size.X / 2f, 1.5f, front), new(0.3f, size.Y, front), 0.08f, beam)
                    .Box(new(0.6f, 0.6f, 0.1f), Glass, new(size.X * 0.3f, 0.65f, front))
                    .Box(new(0.7f, 0.2f, 0.3f), Blossom, new(size.X * 0.3f, 0.45f, front))
            )
            .Roof(new(size.X + 0.4f, 1.3f, size.Z + 0.4f), house.RoofColor, Vector3.Up * size.Y, hip: 0.3f)
            .Roof(
                new(size.X + 0.3f, 0.8f, size.Z * 0.66f),
                house.RoofColor.Lighter(0.15f),
                Vector3.Up * (size.Y + 0.58f),
                hip: 0.2f
            );
    }

    private static void Trimmings(MeshBuilder m, int stars)
    {
        // The star test is part of the loop condition, so below two stars nothing is added. From
        // two on there are three windows, at x = -1.1, 0 and 1.1, whose glass is 0.04 thicker than
        // the frame and so shows 0.02 in front of it.
        for (var i = -1; stars >= 2 && i <= 1; i++)
        {
            m.Box(new(0.7f, 0.7f, 0.18f), White, new(1.1f * i, 2.25f, Front))
                .Box(new(0.54f, 0.54f, 0.22f), Glass, new(1.1f * i, 2.33f, Front));
        }

        if (stars >= Workshop.LastStage)
        {
            m.Pennants(new(-2f, 3.3f, Front - 0.35f), new(2f, 3.3f, Front - 0.35f));
        }
    }
}
