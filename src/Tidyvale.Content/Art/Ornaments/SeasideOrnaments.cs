/*
 * Models the three seaside looks and gathers them in one OrnamentSet. Sandcastle, Parasol and Pool
 * are run by Ornament when its Model is first read, but Boat is built at once while Set is
 * initialised. The boat is a mesh of its own because it moves, and Set places it over the still
 * pool.
 */
namespace Tidyvale.Content.Art.Ornaments;

/// <summary>Looks for a beach or a quay.</summary>
internal static class SeasideOrnaments
{
    private static readonly Color s_sand = Color.Hex(0xF3DDA2);

    /// <summary>
    /// At height 0.3 the hull's bottom, modelled at -0.1, lies at 0.2, just under the water's
    /// surface at 0.25. The bob factor of 0.04 is smaller than that depth of 0.05.
    /// </summary>
    public static OrnamentSet Set { get; } =
        new(
            "Seaside",
            new("Sandcastle", Sandcastle),
            new("Parasol", Parasol),
            new("Sailing boat", Pool)
            {
                Moving = (
                    MeshBuilder.Model(Boat),
                    new(0f, 0.3f, 0f),
                    Clip.Loop(3.5f).TurnX("", t => 6f * Keys.Wave(t)).MoveY("", t => 0.04f * Keys.Wave(t, 2f))
                ),
            }
        );

    private static void Sandcastle(MeshBuilder castle)
    {
        var wet = s_sand.Darker(0.1f);
        castle.Cylinder(1.9f, 0.15f, s_sand, sides: 11, taper: 0.9f).Box(new(1.7f, 0.75f, 1.7f), wet);
        castle.Around(
            4,
            (corner, _) =>
                corner
                    .Cylinder(0.42f, 1.15f, s_sand, new(0.85f, 0f, 0.85f), taper: 0.8f)
                    .Cone(0.42f, 0.55f, Palette.Orange, new(0.85f, 1.15f, 0.85f))
        );
        castle.Cylinder(0.55f, 1.75f, s_sand, taper: 0.85f);
        // The keep narrows to 0.55 * 0.85 = 0.4675 at the top, and the battlements reach 0.38 +
        // 0.08 = 0.46, so they stay on its edge.
        castle.Around(6, (keep, _) => keep.Box(new(0.24f, 0.22f, 0.16f), wet, new(0f, 1.75f, 0.38f)));
        castle.Cylinder(0.03f, 0.9f, Palette.White, new(0f, 1.75f, 0f), sides: 4);
        // The flag ends at 2.28 + 0.36 = 2.64, just below the pole's tip at 1.75 + 0.9 = 2.65.
        castle.Prism([new(0f, 0f), new(0.6f, 0.18f), new(0f, 0.36f)], 0.04f, Palette.Red, new(0f, 2.28f, 0f));
        castle.Box(new(0.42f, 0.45f, 0.06f), Palette.Wood, new(0f, 0.12f, -0.86f));
        castle.Cylinder(0.2f, 0.38f, Palette.Blue, new(0.3f, 0.12f, -1.45f), taper: 1.3f);
    }

    private static void Parasol(MeshBuilder beach)
    {
        beach.Cylinder(1.9f, 0.12f, s_sand, sides: 11, taper: 0.92f);
        beach.Cylinder(0.05f, 2.9f, Palette.White, new(0f, 0f, 0.7f), sides: 5);
        // Ten slices of 36 degrees close the canopy because the half width is 1.45 * tan(18°),
        // about 0.47. Another count needs another width, and an even one to keep the colours
        // alternating.
        beach.Around(
            10,
            (canopy, i) =>
                canopy.Triangle(
                    new(0f, 0.6f, 0f),
                    new(-0.47f, 0f, 1.45f),
                    new(0.47f, 0f, 1.45f),
                    i % 2 == 0 ? Palette.Red : Palette.White
                ),
            new(0f, 2.3f, 0.7f)
        );
        foreach (var (x, cloth) in new[] { (-0.7f, Palette.Teal), (0.7f, Palette.Yellow) })
        {
            beach.Box(new(0.75f, 0.22f, 1.1f), Palette.Wood, new(x, 0.12f, -0.8f));
            beach.Box(new(0.66f, 0.1f, 1.1f), cloth, new(x, 0.34f, -0.8f));
            // The backrest tilts toward +z, away from the seat.
            beach.Box(new(0.66f, 0.8f, 0.1f), cloth, new(x, 0.36f, -0.28f), new(35f, 0f, 0f));
        }

        beach.Ball(new(0.5f), Palette.Orange, new(1.4f, 0.36f, 0.3f));
    }

    private static void Pool(MeshBuilder pool)
    {
        pool.Cylinder(1.85f, 0.25f, Palette.Water, sides: 12);
        // Neighbouring blobs are about 0.89 apart and 0.95 wide, so they overlap into a closed
        // rim.
        pool.Around(
            13,
            (rim, i) =>
                rim.Blob(new(0.95f, 0.55f, 0.5f), i % 2 == 0 ? Palette.White : s_sand, new(0f, 0.15f, 1.85f), sides: 5)
        );
    }

    private static void Boat(MeshBuilder boat)
    {
        Vector2[] deck = [new(-1.1f, -0.4f), new(0.5f, -0.48f), new(1.3f, 0f), new(0.5f, 0.48f), new(-1.1f, 0.4f)];
        // Hull and deck share one outline, whose second number runs along z. The hull's top, -0.1
        // + 0.42, is the deck's base of 0.32.
        boat.Slab(deck, 0.42f, Palette.Red, new(0f, -0.1f, 0f)).Slab(deck, 0.08f, Palette.Cream, new(0f, 0.32f, 0f));
        boat.Cylinder(0.05f, 2.5f, Palette.Wood, new(0.1f, 0.4f, 0f), sides: 5);
        // Prism outlines stand upright, with the second number as height. The sails start at x =
        // 0.02 and 0.2, clear of the mast, which fills 0.05 to 0.15.
        boat.Prism([new(-1.1f, 0f), new(0f, 0f), new(0f, 2.1f)], 0.05f, Palette.White, new(0.02f, 0.65f, 0f));
        boat.Prism([new(0f, 0f), new(0.95f, 0f), new(0f, 1.7f)], 0.05f, Palette.Yellow, new(0.2f, 0.6f, 0f));
        boat.Prism([new(0f, 0f), new(0.45f, 0.12f), new(0f, 0.24f)], 0.04f, Palette.Blue, new(0.1f, 2.7f, 0f));
        boat.Ring(0.16f, 0.06f, Palette.White, new(-0.4f, 0.18f, -0.47f), new(90f, 0f, 0f), 6);
    }
}
