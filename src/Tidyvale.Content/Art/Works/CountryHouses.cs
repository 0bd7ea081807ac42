/*
 * Draws six kinds of country workshop into a given MeshBuilder, sized by the number of stars. A
 * style asks Workshop.EavesAt for the wall height and hangs its roof from that, so the roof rises
 * with the walls. Most styles start with Body, then call Windows and Wings for the details that
 * stars unlock; the barn, the oast house and the glasshouse replace some of these with their own.
 * The star checks use "at least", so a later stage keeps what earlier ones added.
 */
using static Tidyvale.Content.Art.Palette;

namespace Tidyvale.Content.Art.Works;

/// <summary>Shapes for a <see cref="Workshop"/> in the country. Each star adds a wing, a floor, and at last a crown.</summary>
public static class CountryHouses
{
    /// <summary>
    /// The plane of the front wall: half of Body's depth of 2.5, towards -Z. It has to change with
    /// that depth, or doors and windows would float or sink.
    /// </summary>
    private const float Front = -1.25f;

    /// <summary>A barn with a broken roof line, which gains a hay shed, a loft and a silo.</summary>
    public static void Barn(MeshBuilder m, Workshop house, int stars)
    {
        // The walls stop 0.4 lower than in the other styles, which makes room for a gable 1.5
        // high.
        var eaves = Workshop.EavesAt(stars) - 0.4f;
        // The roof panels follow the gable's outline. Its lower edge climbs 1.05 over 0.6, about
        // 60 degrees, and its upper edge 0.45 over 1.15, about 21, so a change to the outline
        // needs new turns too. The dark door is thicker than the white board behind it and
        // smaller, which leaves a white frame.
        Body(m, house, eaves)
            .Prism(
                [new(-1.75f, 0f), new(1.75f, 0f), new(1.15f, 1.05f), new(0f, 1.5f), new(-1.15f, 1.05f)],
                2.5f,
                house.Walls,
                new(0f, eaves, 0f)
            )
            .Mirrored(side =>
                side.Box(new(1.4f, 0.14f, 2.8f), house.RoofColor, new(1.5f, eaves + 0.45f, 0f), new(0f, 0f, -60f))
                    .Box(
                        new(1.35f, 0.14f, 2.8f),
                        house.RoofColor.Lighter(0.15f),
                        new(0.58f, eaves + 1.26f, 0f),
                        new(0f, 0f, -21f)
                    )
                    .Rod(new(-0.65f, 0.3f, Front - 0.08f), new(0.65f, 1.5f, Front - 0.08f), 0.06f, White)
            )
            .Box(new(1.6f, 1.6f, 0.08f), White, new(0f, 0f, Front))
            .Box(new(1.36f, 1.5f, 0.12f), house.Walls.Darker(0.2f), new(0f, 0f, Front))
            .ShopWindow(0.6f, 0.55f, new(0f, eaves + 0.35f, Front));
        // The barn adds its own extras instead of calling Wings, to get a bale in place of the
        // barrel and a silo in place of the tower.
        if (stars >= 1)
        {
            LeanTo(m, house).Add(Props.HayBale, new(2.35f, 0f, -0.4f), scale: 0.7f);
        }

        if (stars >= Workshop.LastStage)
        {
            // With a radius of 0.7 at x = -2.4 the silo reaches -1.7, just inside the wall at
            // -1.75, so no gap is left.
            m.Cylinder(0.7f, 3.6f, Steel.Lighter(0.3f), new(-2.4f, 0f, 0.3f))
                .Dome(new(1.5f, 0.8f, 1.5f), Yellow, new(-2.4f, 3.6f, 0.3f));
        }
    }

    /// <summary>A timber-framed cottage under a deep thatch.</summary>
    public static void Thatched(MeshBuilder m, Workshop house, int stars)
    {
        var eaves = Workshop.EavesAt(stars);
        // The thatch starts 0.15 below the eaves to cover the top of the walls. The beam is 0.06
        // wider and deeper than the walls, so it shows on every side.
        Body(m, house, eaves)
            .Box(new(4.1f, 0.85f, 3f), house.RoofColor, new(0f, eaves - 0.15f, 0f), bevel: 0.2f, taper: 0.7f)
            .Roof(new(3f, 0.55f, 2.1f), house.RoofColor.Lighter(0.15f), new(0f, eaves + 0.6f, 0f), hip: 0.5f)
            .Rod(new(-1.1f, eaves + 1.1f, 0f), new(1.1f, eaves + 1.1f, 0f), 0.16f, house.RoofColor.Darker(0.15f), 6)
            .Box(new(3.56f, 0.14f, 2.56f), Props.DarkWood, new(0f, 1.6f, 0f))
            .Mirrored(side =>
                side.Box(new(0.16f, eaves, 0.12f), Props.DarkWood, new(1.68f, 0f, Front))
                    .Box(new(0.14f, eaves, 0.12f), Props.DarkWood, new(0.6f, 0f, Front))
            );
        Windows(m, stars);
        Wings(m, house, stars);
    }

    /// <summary>A low shed with round kilns, whose pointed roofs end in white cowls.</summary>
    public static void Oast(MeshBuilder m, Workshop house, int stars)
    {
        var eaves = Workshop.EavesAt(stars);
        Body(m, house, eaves).Roof(new(3.8f, 0.9f, 2.9f), house.RoofColor, new(0f, eaves, 0f), hip: 0.6f);
        Windows(m, stars);
        // The first kiln is there from the start. The second comes with one star and is lower:
        // 1.75 against 2.25 at one star, 2.2 against 2.6 at two.
        Kiln(new(2f, 0f, -0.1f), 1.9f + 0.35f * stars);
        if (stars >= 1)
        {
            Kiln(new(-2.1f, 0f, 0.1f), 1.3f + 0.45f * stars);
        }

        // Uses the builder, house and stars of the enclosing method. The roof narrows to a radius
        // of 0.18 at height + 1.7, and the tilted cowl begins 0.1 below that to cover its end.
        void Kiln(Vector3 at, float height) =>
            m.Cylinder(0.85f, height, house.Walls.Lighter(0.15f), at, sides: 10)
                .Cylinder(1f, 1.7f, house.RoofColor.Lighter(0.1f), at.WithY(height), sides: 10, taper: 0.18f)
                .Cone(0.3f, 0.75f, Trim(stars), at.WithY(height + 1.6f), new(0f, 0f, 14f), sides: 6);
    }

    /// <summary>Walls of glass between glazing bars, under a glass roof with a coloured ridge.</summary>
    public static void Glazed(MeshBuilder m, Workshop house, int stars)
    {
        var eaves = Workshop.EavesAt(stars);
        // Does without Body, since the walls are glass above a base of 0.7, and without Windows.
        // The glass is 2.4 deep, so its front lies at -1.2 and not at Front.
        m.Box(new(3.6f, 0.7f, 2.6f), house.Walls, bevel: 0.06f)
            .Box(new(3.4f, eaves, 2.4f), Glass)
            .Roof(new(3.5f, 1f, 2.6f), Glass.Lighter(0.25f), new(0f, eaves, 0f))
            .Box(new(3.7f, 0.16f, 2.7f), house.RoofColor, new(0f, eaves - 0.1f, 0f))
            .Rod(new(-1.85f, eaves + 1f, 0f), new(1.85f, eaves + 1f, 0f), 0.13f, house.RoofColor, sides: 6);
        // Sets five rows of bars, at -1.7, -0.85, 0, 0.85 and 1.7. The limit of 1.8 leaves room
        // for rounding in the sum, which could otherwise drop the last row.
        for (var x = -1.7f; x < 1.8f; x += 0.85f)
        {
            m.Rod(new(x, 0.7f, -1.22f), new(x, eaves, -1.22f), 0.07f, house.RoofColor)
                .Rod(new(x, eaves, -1.3f), new(x, eaves + 1f, 0f), 0.07f, house.RoofColor)
                .Rod(new(x, eaves, 1.3f), new(x, eaves + 1f, 0f), 0.07f, house.RoofColor);
        }

        Wings(m, house, stars);
    }

    /// <summary>A sports pavilion: a striped awning, and a roof in two tiers.</summary>
    public static void Pavilion(MeshBuilder m, Workshop house, int stars)
    {
        var eaves = Workshop.EavesAt(stars);
        // The white tier reaches eaves + 0.75 and the upper roof starts at 0.72, so they overlap
        // by 0.03. The lower roof narrows to about 2.54 by 1.86, still wider than the tier on it.
        Body(m, house, eaves)
            .Box(new(4.1f, 0.45f, 3f), house.RoofColor, new(0f, eaves, 0f), taper: 0.62f)
            .Box(new(2.3f, 0.3f, 1.6f), White, new(0f, eaves + 0.45f, 0f))
            .Roof(new(2.8f, 0.45f, 2f), house.RoofColor.Lighter(0.15f), new(0f, eaves + 0.72f, 0f), hip: 0.7f)
            .StripedAwning(3.5f, 0.6f, house.RoofColor, new(0f, 1.95f, Front));
        Windows(m, stars);
        Wings(m, house, stars);
    }

    /// <summary>A cabin of round logs under a steep gable.</summary>
    public static void Cabin(MeshBuilder m, Workshop house, int stars)
    {
        var eaves = Workshop.EavesAt(stars);
        // The gable climbs 1.3 over 1.75, about 36.6 degrees, and the roof panels are turned 36 to
        // lie along it.
        Body(m, house, eaves)
            .Prism(
                [new(-1.75f, 0f), new(1.75f, 0f), new(0f, 1.3f)],
                2.5f,
                house.Walls.Lighter(0.25f),
                new(0f, eaves, 0f)
            )
            .Mirrored(side =>
                side.Box(new(2.6f, 0.18f, 3f), house.RoofColor, new(1f, eaves + 0.5f, 0f), new(0f, 0f, -36f), 0.06f)
            );
        // Adds rows of logs until the eaves are reached, so taller walls get more. The step of
        // 0.42 leaves 0.02 between logs 0.4 thick. They stand 0.05 out from the wall, less than
        // the door's 0.1, which keeps the door visible.
        for (var y = 0.4f; y < eaves; y += 0.42f)
        {
            m.Wheel(0.2f, 3.9f, house.Walls.Lighter(0.1f), new(0f, y, Front + 0.15f), sides: 6);
        }

        Windows(m, stars);
        Wings(m, house, stars);
    }

    private static Color Trim(int stars) => stars >= Workshop.LastStage ? Yellow : White;

    /// <summary>
    /// Returns the builder so that a style can chain its roof. The stone base reaches 0.15 beyond
    /// the walls on each side.
    /// </summary>
    private static MeshBuilder Body(MeshBuilder m, Workshop house, float eaves) =>
        m.Box(new(3.8f, 0.25f, 2.8f), Props.Stone, bevel: 0.06f).Box(new(3.5f, eaves, 2.5f), house.Walls, bevel: 0.06f);

    /// <summary>
    /// The door and two windows are drawn at any stage.
    /// </summary>
    private static void Windows(MeshBuilder m, int stars)
    {
        m.Box(new(0.9f, 1.4f, 0.2f), Ink.Lighter(0.12f), new(0f, 0.2f, Front))
            .Mirrored(side => side.ShopWindow(0.55f, 0.55f, new(1.15f, 0.85f, Front - 0.03f)));
        // The star check is part of the loop condition, so below two stars nothing is drawn.
        // Otherwise i puts windows at x = -1.15, 0 and 1.15. Their height of 2.25 relies on
        // EavesAt giving walls that tall by then.
        for (var i = -1; stars >= 2 && i <= 1; i++)
        {
            m.ShopWindow(0.55f, 0.55f, new(1.15f * i, 2.25f, Front - 0.03f));
        }
    }

    /// <summary>
    /// The roof slopes down away from the house, and its inner edge, at about x = 1.68, lies inside
    /// the wall at 1.75. The closed part fills only the back, from z = 0.1, so the caller can put
    /// something under the open front.
    /// </summary>
    private static MeshBuilder LeanTo(MeshBuilder m, Workshop house) =>
        m.Box(new(1.5f, 0.16f, 2.3f), house.RoofColor, new(2.4f, 1.5f, 0.1f), new(0f, 0f, -16f), bevel: 0.05f)
            .Box(new(0.14f, 1.4f, 0.14f), Wood, new(2.95f, 0f, -0.9f))
            .Box(new(1.2f, 1.4f, 1f), house.Walls.Darker(0.08f), new(2.35f, 0f, 0.6f));

    /// <summary>
    /// The lean-to takes the +X side and the tower the -X side, so both fit at the last stage.
    /// </summary>
    private static void Wings(MeshBuilder m, Workshop house, int stars)
    {
        if (stars >= 1)
        {
            LeanTo(m, house).Add(Props.Barrel, new(2.3f, 0f, -0.6f), scale: 0.8f);
        }

        if (stars >= Workshop.LastStage)
        {
            // The tower's radius of 0.65 at x = -2.3 carries it 0.1 into the wall. Its roof
            // overhangs by 0.25.
            m.Cylinder(0.65f, 3.3f, house.Walls, new(-2.3f, 0f, 0.1f))
                .ShopWindow(0.35f, 0.6f, new(-2.3f, 2.2f, -0.52f))
                .StripedCone(0.9f, 1.3f, Yellow, new(-2.3f, 3.3f, 0.1f), gores: 8);
        }
    }
}
