/*
 * Models the three autumn looks and gathers them in one OrnamentSet. Each still look is handed
 * over as a method, which Ornament runs when its Model is first read. Sails is the exception: it
 * runs while Set is being initialised, so whatever it uses must be ready by then. The methods
 * share coordinates with y up and the ground slab at the origin.
 */
namespace Tidyvale.Content.Art.Ornaments;

/// <summary>Looks for an orchard in autumn.</summary>
internal static class HarvestOrnaments
{
    private static readonly Color s_straw = Color.Hex(0xEFC864);

    /// <summary>
    /// Ornament seeds its mesh with the length of the name, so "Windmill" gets seed 8, and a rename
    /// can change the seed. The clip turns a full 360 degrees per loop, so the end meets the start
    /// without a jump.
    /// </summary>
    public static OrnamentSet Set { get; } =
        new(
            "Harvest",
            new("Pumpkins", Pumpkins),
            new("Scarecrow", Scarecrow),
            new("Windmill", Windmill)
            {
                Moving = (MeshBuilder.Model(Sails), new(0f, 2.75f, -1f), Clip.Loop(7f).TurnZ("", t => 360f * t)),
            }
        );

    private static void Pumpkins(MeshBuilder patch)
    {
        patch.Cylinder(1.8f, 0.1f, s_straw.Darker(0.08f), sides: 9, taper: 0.92f);
        // Boxes stand on their origin, so heights stack: two bales start on the slab at 0.1, and
        // 0.1 + 0.65 puts the third at 0.75. Its top, 1.4, is where the last pumpkin sits.
        foreach (
            var (at, yaw) in new (Vector3, float)[]
            {
                (new(-0.7f, 0.1f, 0.7f), 8f),
                (new(0.7f, 0.1f, 0.8f), -10f),
                (new(0f, 0.75f, 0.75f), 4f),
            }
        )
        {
            patch.Group(
                at,
                new(0f, yaw, 0f),
                bale =>
                    bale.Box(new(1.3f, 0.65f, 0.8f), s_straw, bevel: 0.1f)
                        .Mirrored(side => side.Box(new(0.07f, 0.67f, 0.82f), Palette.Wood, new(0.33f, 0f, 0f)))
            );
        }

        Pumpkin(patch, new(-0.5f, 0.1f, -0.6f), 1.2f, Palette.Orange);
        Pumpkin(patch, new(0.7f, 0.1f, -0.5f), 0.8f, Palette.Yellow);
        Pumpkin(patch, new(0.25f, 0.1f, -1.25f), 0.55f, Palette.Cream);
        Pumpkin(patch, new(0.1f, 1.4f, 0.75f), 0.65f, Palette.Orange);
    }

    /// <summary>
    /// Multiplies measures and offsets alike by the size, so proportions hold, while the position
    /// stays unscaled. The stalk is chained to the patch rather than to a lobe, so it must add the
    /// position itself.
    /// </summary>
    private static void Pumpkin(MeshBuilder patch, Vector3 at, float size, Color skin) =>
        patch
            .Around(
                5,
                (lobe, _) =>
                    lobe.Ball(
                        new Vector3(0.6f, 0.75f, 0.6f) * size,
                        skin,
                        new Vector3(0f, 0.35f, 0.22f) * size,
                        sides: 6
                    ),
                at
            )
            .Cylinder(0.07f * size, 0.25f * size, Palette.Leaf, at + Vector3.Up * 0.65f * size, sides: 4);

    private static void Scarecrow(MeshBuilder field)
    {
        field.Cylinder(1.8f, 0.1f, Palette.Soil.Darker(0.12f), sides: 9, taper: 0.92f);
        field.Cylinder(0.07f, 1.3f, Palette.Wood, sides: 4);
        field
            .Cone(0.4f, 0.6f, s_straw, new(0f, 0.85f, 0f), sides: 7)
            .Box(new(0.75f, 0.85f, 0.4f), Palette.Red, new(0f, 1.1f, 0f), taper: 0.85f);
        field
            .Box(new(1.7f, 0.26f, 0.28f), Palette.Red, new(0f, 1.65f, 0f))
            .Box(new(0.2f, 0.2f, 0.05f), Palette.Blue, new(0.15f, 1.25f, -0.2f));
        field.Ball(new(0.7f), Palette.Cream, new(0f, 2.25f, 0f));
        field.Lathe([(0.55f, 0f), (0.3f, 0.08f), (0f, 0.6f)], Palette.Wood, new(0f, 2.45f, 0.1f), new(20f, 0f, 0f));
        // The straw hand lies on its side from x = 1.15 inward to 0.75, which tucks its tip into
        // the sleeve ending at 0.85.
        field.Mirrored(side =>
            side.Cone(0.17f, 0.4f, s_straw, new(1.15f, 1.78f, 0f), new(0f, 0f, 90f), 5)
                .Ball(new(0.1f), Palette.Ink, new(0.13f, 2.33f, -0.3f), sides: 4)
        );
        // Heights run 0.5, 0.7, 0.9 and repeat; nine flowers make three full rounds.
        field.Around(9, (row, i) => OrnamentSet.Flower(row, new(0f, 0.1f, 1.3f), Palette.Yellow, 0.5f + i % 3 * 0.2f));
    }

    private static void Windmill(MeshBuilder mill)
    {
        mill.Cylinder(1.8f, 0.1f, Palette.Paving, sides: 10).Cylinder(1.1f, 0.5f, Palette.Steel);
        mill.Cylinder(1f, 2.2f, Palette.Cream, new(0f, 0.5f, 0f), taper: 0.68f);
        mill.Lathe([(0.85f, 2.6f), (0.65f, 3.2f), (0f, 3.7f)], Palette.Red);
        mill.Box(new(0.55f, 0.9f, 0.3f), Palette.Teal, new(0f, 0.1f, -0.98f), bevel: 0.08f);
        // The sideways 0.4 turns the ring by about 16 degrees, so flowers pass on both sides of
        // the door at -z.
        mill.Around(
            10,
            (bed, i) => OrnamentSet.Flower(bed, new(0.4f, 0.1f, 1.42f), i % 2 == 0 ? Palette.Red : Palette.Purple)
        );
    }

    private static void Sails(MeshBuilder sails)
    {
        sails.Ball(new(0.36f), Palette.Wood, sides: 6);
        // Built about the hub, because the clip turns the mesh around its own origin. The blades
        // point to 30, 120, 210 and 300 degrees.
        for (var turn = 0f; turn < 360f; turn += 90f)
        {
            sails.Group(
                default,
                new(0f, 0f, turn + 30f),
                sail =>
                    sail.Box(new(0.08f, 1.65f, 0.08f), Palette.Wood)
                        .Box(new(0.45f, 1.15f, 0.04f), Palette.White, new(0.26f, 0.45f, 0f))
            );
        }
    }
}
