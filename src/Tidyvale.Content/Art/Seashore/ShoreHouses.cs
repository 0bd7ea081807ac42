/*
 * Draws five seaside workshops into the MeshBuilder that the caller passes in, and keeps and
 * returns nothing. Each public method takes its wall height from Workshop.EavesAt, raises the body
 * to it, and adds parts as the stars rise. Finery, the dressing of the last stage, is reached
 * either directly or through Openings, which ends by calling it. South is negative z, and doors,
 * portholes and belts are set on that side.
 */
using static Tidyvale.Content.Art.Palette;

namespace Tidyvale.Content.Art.Seashore;

/// <summary>The shapes of the works by the sea. Each star adds a wing, then a floor, then pennants and gold.</summary>
public static class ShoreHouses
{
    /// <summary>
    /// The south face of walls that are 2.5 deep and centred on the origin. A body of another depth
    /// needs its own offset for whatever hangs on it.
    /// </summary>
    private const float Front = -1.25f;

    /// <summary>Clapboard under an upturned boat.</summary>
    public static void Boathouse(MeshBuilder m, Workshop house, int stars)
    {
        var eaves = Workshop.EavesAt(stars);
        // Courses are laid while their foot is below the eaves, so the last may rise up to 0.35
        // past them: eaves at 2 would give six, ending at 2.1. The hull set over the eaves hides
        // that.
        for (var y = 0f; y < eaves; y += 0.35f)
        {
            m.Box(new(3.6f, 0.35f, 2.5f), house.Walls.Lighter(m.Dice.Range(0f, 0.14f)), new(0f, y, 0f), taper: 0.97f);
        }

        // The white band ends on the same ring where the coloured hull begins, so the two lofts
        // meet without a gap.
        m.Loft(White, Strake(1.04f, eaves), Strake(1f, eaves + 0.2f))
            .Loft(house.RoofColor, Strake(1f, eaves + 0.2f), Strake(0.8f, eaves + 0.7f), Strake(0.3f, eaves + 1f))
            .Box(new(3.9f, 0.16f, 0.14f), White, new(0.1f, eaves + 0.95f, 0f))
            .Lifebelt(new(1.3f, 1.2f, Front - 0.1f));
        Openings(m, stars);
        if (stars >= 1)
        {
            // The container's 1.3 by 2.8 shrinks to about 1.24 by 2.24, which fits beside the wall
            // at x 1.8 and within its depth.
            m.Group(new(2.45f, 0f, 0f), default, new(0.95f, 1.2f, 0.8f), wing => wing.Container(Orange, default));
        }

        // One level ring of the hull, eight corners in a fixed order so that the rings of a loft
        // match. Length shrinks more slowly than breadth: at a beam of 0.3 it is still 0.79.
        static Vector3[] Strake(float beam, float y)
        {
            var length = 0.7f + 0.3f * beam;
            Vector2[] south = [new(2.9f, -0.05f), new(1.7f, -1.35f), new(-0.6f, -1.55f), new(-2.2f, -1.25f)];
            // The north side is the south side mirrored and walked backwards; without the reversal
            // the outline would cross itself.
            Vector2[] outline = [.. south, .. south.Reverse().Select(point => point with { Y = -point.Y })];
            return [.. outline.Select(point => new Vector3(point.X * length, y, point.Y * beam))];
        }
    }

    /// <summary>A row of bathing huts.</summary>
    public static void Huts(MeshBuilder m, Workshop house, int stars)
    {
        var eaves = Workshop.EavesAt(stars);
        m.Box(new(5.2f, 0.12f, 2.9f), Props.PaleWood)
            .Hut(house.Walls, new(1.7f, eaves - 0.2f, 2.2f), new(-1.5f, 0.1f, 0.1f))
            .Hut(house.RoofColor, new(2.1f, eaves, 2.5f), new(0.45f, 0.1f, 0f));
        if (stars >= 1)
        {
            m.Hut(Yellow, new(1.4f, eaves - 0.7f, 1.9f), new(2.25f, 0.1f, 0.1f));
        }

        if (stars >= 2)
        {
            // The middle hut's face lies at Front, but the left hut's lies at -1, so the belt at
            // -1.1 hangs just before it.
            m.Porthole(new(0.45f, 2.6f, Front)).Lifebelt(new(-1.5f, 2.4f, Front + 0.15f));
        }

        Finery(m, stars);
    }

    /// <summary>A round bamboo house under thatch.</summary>
    public static void Cabana(MeshBuilder m, Workshop house, int stars)
    {
        var eaves = Workshop.EavesAt(stars);
        m.Group(default, default, new(1.3f, 1f, 0.95f), main => Thatched(main, 1.35f, eaves));
        m.Box(new(1.3f, 1.4f, 0.1f), Ink.Lighter(0.1f), new(0f, 0f, Front))
            .StripedAwning(2.2f, 0.5f, house.RoofColor, new(0f, 1.75f, Front - 0.05f));
        if (stars >= 1)
        {
            m.Group(new(2.35f, 0f, 0f), default, wing => Thatched(wing, 0.65f, 1.4f));
        }

        if (stars >= 2)
        {
            m.Porthole(new(0f, 2.35f, Front)).Add(Trees.SmallPalm, new(-2.4f, 0f, 0f));
        }

        Finery(m, stars);

        // The poles stand at 0.31 and 0.95 of the radius, the sine and cosine of 18 degrees. That
        // is half the step between ten poles, so none stands in the middle of the south side. The
        // cone starts 0.1 below the top of the thatch skirt, which closes the roof.
        void Thatched(MeshBuilder hut, float radius, float height) =>
            hut.Cylinder(radius, height, house.Walls, sides: 10)
                .Around(
                    10,
                    (pole, _) =>
                        pole.Cylinder(0.07f, height, Props.DarkWood, new(0.31f * radius, 0f, 0.95f * radius), sides: 4)
                )
                .Cylinder(
                    radius + 0.35f,
                    0.5f,
                    ShoreProps.Straw.Darker(0.08f),
                    new(0f, height - 0.1f, 0f),
                    sides: 10,
                    taper: 0.62f
                )
                .Cone(radius * 0.95f, 0.85f, ShoreProps.Straw, new(0f, height + 0.3f, 0f), sides: 10);
    }

    /// <summary>Whitewashed stone under a dome, with dishes that listen to the sea.</summary>
    public static void SignalStation(MeshBuilder m, Workshop house, int stars)
    {
        var eaves = Workshop.EavesAt(stars);
        m.Box(new(3.8f, 0.5f, 2.7f), Props.Stone, bevel: 0.08f)
            .Box(new(3.6f, eaves, 2.5f), house.Walls, bevel: 0.1f)
            .Box(new(3.9f, 0.2f, 2.8f), house.RoofColor.Darker(0.15f), new(0f, eaves - 0.1f, 0f), bevel: 0.05f)
            .Dome(new(2.4f, 1.1f, 2.4f), house.RoofColor, new(0.55f, eaves + 0.1f, 0f), sides: 10)
            .Porthole(new(1.3f, 1.3f, Front));
        Openings(m, stars);
        // One dish for each of the first two stars: the first at x 2.35 and 2.4 high, the second
        // at x -2.35 and 3.4 high.
        for (var dish = 0; dish < Math.Min(stars, 2); dish++)
        {
            var top = new Vector3(2.35f - 4.7f * dish, 2.4f + dish, 0f);
            // A taper above 1 widens upwards, so the short cylinder flares from 0.15 to 0.75 and
            // becomes the dish.
            m.Cylinder(0.5f, top.Y, Red, top.WithY(0f), sides: 4, taper: 0.25f)
                .Cylinder(0.15f, 0.3f, White, top, new(-50f, -25f, 0f), taper: 5f)
                .Rod(top, top + new Vector3(0.3f, 0.6f, -0.6f), 0.05f, Red);
        }
    }

    /// <summary>A hall that is all windows, like the top of a lighthouse.</summary>
    public static void LanternHall(MeshBuilder m, Workshop house, int stars)
    {
        var eaves = Workshop.EavesAt(stars);
        m.Group(default, default, new(1.35f, 1f, 0.95f), main => Lantern(main, 1.4f, eaves));
        // The east wing comes first and is 1.7 high, then the west one at 2.3; neither follows the
        // eaves.
        for (var wing = 0; wing < Math.Min(stars, 2); wing++)
        {
            m.Group(new(2.4f - 4.8f * wing, 0f, 0f), default, side => Lantern(side, 0.6f, 1.7f + 0.6f * wing));
        }

        Finery(m, stars);

        // The white band lies halfway between the top of the 0.7 base and the eaves: for a height
        // of 1.7 that is 1.2. The bars sit 22.5 degrees off the axes, half the step between eight.
        void Lantern(MeshBuilder room, float radius, float height) =>
            room.Cylinder(radius + 0.08f, 0.7f, house.Walls)
                .Cylinder(radius, height, Yellow.Lighter(0.55f))
                .Around(
                    8,
                    (bar, _) => bar.Box(new(0.12f, height, 0.12f), White, new(0.383f * radius, 0f, 0.924f * radius))
                )
                .Cylinder(radius + 0.06f, 0.1f, White, new(0f, 0.35f + height / 2f, 0f))
                .Lathe(
                    [(radius + 0.2f, 0f), (radius * 0.55f, 0.6f), (0f, 0.95f)],
                    house.RoofColor,
                    new(0f, height, 0f)
                );
    }

    /// <summary>
    /// A wheel's axle runs along x, so the yaw of 90 turns its face to the south. The glass is 0.04
    /// thicker than its frame and therefore shows on the front.
    /// </summary>
    private static MeshBuilder Porthole(this MeshBuilder m, Vector3 at) =>
        m.Wheel(0.36f, 0.14f, Yellow, at, new(0f, 90f, 0f)).Wheel(0.26f, 0.18f, Glass, at, new(0f, 90f, 0f));

    /// <summary>
    /// Finishes with Finery, so a house that calls this must not call Finery as well, or poles and
    /// pennants are drawn twice.
    /// </summary>
    private static void Openings(MeshBuilder m, int stars)
    {
        m.Box(new(1.4f, 1.45f, 0.12f), Ink.Lighter(0.1f), new(0f, 0.1f, Front - 0.05f))
            .Porthole(new(-1.25f, 1.3f, Front));
        // The star test sits in the loop condition, so below two stars the upper row is skipped
        // whole.
        for (var i = -1; i <= 1 && stars >= 2; i++)
        {
            m.Porthole(new(1.1f * i, 2.6f, Front));
        }

        Finery(m, stars);
    }

    private static void Finery(MeshBuilder m, int stars)
    {
        if (stars >= Workshop.LastStage)
        {
            // Only the pole and its ball are mirrored. The line of pennants already spans both
            // sides and is drawn once, between the tops of the poles.
            m.Mirrored(side =>
                    side.Cylinder(0.06f, 2.5f, White, new(2.5f, 0f, -1.5f), sides: 4)
                        .Ball(new(0.3f), Yellow, new(2.5f, 2.6f, -1.5f), sides: 6)
                )
                .Pennants(new(-2.5f, 2.5f, -1.5f), new(2.5f, 2.5f, -1.5f));
        }
    }
}
