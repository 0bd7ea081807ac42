/*
 * Makes the meshes for a field's ground and its crops, all centred on x and z so that ground and
 * plant can share one position. Ground that fits one cell is sized by Cell, while the overgrown
 * field covers three cells a side. Sprouts, Stalks and Ripe plant at the four points of Spots,
 * which lie on the ridges that Furrows raises; Vine and Gourd put one plant in the middle. Fixed
 * meshes are kept in SharedModel fields and read through Value, but Bed depends on its argument
 * and is built anew on each call.
 */
namespace Tidyvale.Content.Art.Works;

/// <summary>The ground of a field, and what grows on one of its cells from sprout to harvest.</summary>
public static class CropModels
{
    /// <summary>The side of a cell.</summary>
    public const float Cell = 1.3f;

    private static readonly Color s_earth = Color.Hex(0xA9743F);
    private static readonly Color s_stem = Color.Hex(0x5DBB4B);

    /// <summary>
    /// The index pushes the three tufts outward as they go round, to x 0.15, 0.28 and 0.41 before
    /// each one's turn, so they don't form an even ring.
    /// </summary>
    private static readonly SharedModel<Mesh> s_fallow = new(() =>
        MeshBuilder.Model(m =>
            m.Box(new(Cell, 0.06f, Cell), Palette.Soil)
                .Around(
                    3,
                    (tuft, i) =>
                        tuft.Cone(
                            0.11f,
                            0.26f,
                            Palette.Grass.Darker(0.15f),
                            new(0.15f + 0.13f * i, 0.05f, 0.1f),
                            new(0f, 0f, 14f),
                            sides: 3
                        )
                )
                .Blob(new(0.22f, 0.14f, 0.2f), Palette.Paving, new(-0.35f, 0.08f, -0.35f), sides: 5)
        )
    );
    public static Mesh Fallow => s_fallow.Value;

    /// <summary>A field that the farm's next stars will open: dry weeds, and a board with a star on it.</summary>
    private static readonly SharedModel<Mesh> s_overgrown = new(() =>
        MeshBuilder.Model(m =>
        {
            m.Tile(new(3f * Cell), Palette.Mud.Lighter(0.15f), new(0f, 0.05f, 0f));
            // Sixteen plants make a loose grid of four by four.
            for (var i = 0; i < 16; i++)
            {
                // The whole-number division i / 4 gives the row and i % 4 the column; plant 6 has
                // column 2 and row 1, so it starts at x 0.45 and z -0.45. Grid places reach 1.35
                // and the random shift adds at most 0.3, which stays inside the tile's half side
                // of 1.95.
                var at =
                    new Vector3(i % 4 - 1.5f, 0.05f, i / 4 - 1.5f) * 0.9f + m.Dice.InsideUnitCircle.OnGround() * 0.3f;
                // Plants 1, 6 and 11 are pebbles and the other thirteen are tufts.
                m.Add(i % 5 == 1 ? Props.Pebbles : Plants.DryTuft, at, new(0f, 70f * i, 0f), m.Dice.Range(0.9f, 1.4f));
            }

            m.Cylinder(0.07f, 0.9f, Props.DarkWood, sides: 4)
                .Group(
                    new(0f, 1.05f, -0.1f),
                    new(25f, 0f, 0f),
                    board =>
                    {
                        // Starting half its height below the group's origin centres the board
                        // there, so it tilts about its middle and the star's points can turn about
                        // the same spot.
                        board.Box(new(1.2f, 1f, 0.1f), Props.DarkWood, new(0f, -0.5f, 0f), bevel: 0.03f);
                        // Five triangles, at 0, 72, 144, 216 and 288 degrees, overlap at their
                        // bases to form the star. They are 0.16 deep against the board's 0.1, so
                        // they stand 0.03 proud of it.
                        for (var turn = 0f; turn < 360f; turn += 72f)
                        {
                            board.Prism(
                                [new(-0.15f, 0f), new(0.15f, 0f), new(0f, 0.42f)],
                                0.16f,
                                Palette.Yellow,
                                turn: new(0f, 0f, turn)
                            );
                        }
                    }
                );
        })
    );
    public static Mesh Overgrown => s_overgrown.Value;

    private static readonly SharedModel<Mesh> s_tilled = new(() => Furrows(s_earth));
    public static Mesh Tilled => s_tilled.Value;

    /// <summary>
    /// Uses the same shape as s_tilled, so changing one for the other alters only the colour.
    /// </summary>
    private static readonly SharedModel<Mesh> s_wet = new(() => Furrows(Color.Hex(0x75492F)));
    public static Mesh Wet => s_wet.Value;

    private static readonly SharedModel<Mesh> s_appleTree = new(() =>
        MeshBuilder.Model(m =>
            m.Cylinder(0.14f, 1f, Palette.Wood, sides: 5, taper: 0.7f)
                .Blob(new(1.25f, 1.05f, 1.2f), Palette.Leaf, new(0f, 1.3f, 0f))
        )
    );
    public static Mesh AppleTree => s_appleTree.Value;

    /// <summary>
    /// Growth stages in order, from sprout at index 0 to ripe at index 2. The other crops below
    /// also have three, so one stage index fits them all.
    /// </summary>
    private static readonly SharedModel<Mesh[]> s_carrots = new(() =>
        [
            Sprouts(0.5f),
            Sprouts(0.9f),
            Ripe(Sprouts(1.2f), (m, at) => m.Dome(new(0.36f, 0.24f, 0.36f), Palette.Orange, at, sides: 5)),
        ]
    );
    public static Mesh[] Carrots => s_carrots.Value;

    private static readonly SharedModel<Mesh[]> s_wheat = new(() =>
        [Sprouts(0.5f), Stalks(0.55f, s_stem), Stalks(0.95f, Color.Hex(0xF2C85B))]
    );
    public static Mesh[] Wheat => s_wheat.Value;

    private static readonly SharedModel<Mesh[]> s_tomatoes = new(() =>
        [Sprouts(0.5f), Vine(Palette.Grass.Lighter(0.3f), 0.16f), Vine(Palette.Red, 0.3f)]
    );
    public static Mesh[] Tomatoes => s_tomatoes.Value;

    private static readonly SharedModel<Mesh[]> s_pumpkins = new(() =>
        [Sprouts(0.5f), Gourd(0.7f, Palette.Grass), Gourd(1.45f, Color.White)]
    );
    public static Mesh[] Pumpkins => s_pumpkins.Value;

    private static readonly SharedModel<Mesh[]> s_apples = new(() =>
        [Fruit(Palette.Blossom, 0.2f), Fruit(Palette.Grass.Lighter(0.3f), 0.2f), Fruit(Color.Hex(0xE2403F), 0.3f)]
    );
    public static Mesh[] Apples => s_apples.Value;

    /// <summary>The boarded edge of a square field of so many cells a side.</summary>
    public static Mesh Bed(int cells) =>
        MeshBuilder.Model(m =>
            m.Tile(new(cells * Cell), Color.Lerp(Palette.Grass, Palette.Soil, 0.5f), new(0f, 0.04f, 0f))
                .Around(
                    4,
                    (edge, _) =>
                        edge.Box(
                            new(cells * Cell + 0.3f, 0.16f, 0.15f),
                            Palette.Wood,
                            new(0f, 0f, cells * Cell / 2f + 0.07f)
                        )
                )
        );

    /// <summary>
    /// The two ridges lie at z 0.3 and -0.3 and rise from 0.06 to 0.18. Spots uses the same z
    /// values and a height of 0.16, which sinks the foot of a plant slightly into the ridge; change
    /// them together.
    /// </summary>
    private static Mesh Furrows(Color earth) =>
        MeshBuilder.Model(m =>
            m.Box(new(Cell, 0.06f, Cell), earth.Darker(0.12f))
                .Around(
                    2,
                    (ridge, _) => ridge.Box(new(Cell - 0.06f, 0.12f, 0.5f), earth, new(0f, 0.06f, 0.3f), taper: 0.8f)
                )
        );

    private static IEnumerable<Vector3> Spots() =>
        [new(-0.28f, 0.16f, 0.3f), new(0.28f, 0.16f, 0.3f), new(-0.28f, 0.16f, -0.3f), new(0.28f, 0.16f, -0.3f)];

    /// <summary>
    /// Adds the leaves once for the whole cell, then calls root for each of the four spots. The
    /// leaves are lifted by 0.12, so carrot leaves made at 0.16 start at 0.28, up in the root's
    /// dome. Sprouts and Stalks pass an empty mesh and use only the loop.
    /// </summary>
    private static Mesh Ripe(Mesh leaves, Action<MeshBuilder, Vector3> root) =>
        MeshBuilder.Model(m =>
        {
            m.Add(leaves, new(0f, 0.12f, 0f));
            foreach (var spot in Spots())
            {
                root(m, spot);
            }
        });

    private static Mesh Sprouts(float size) =>
        Ripe(
            Mesh.Empty,
            (m, at) =>
                m.Around(
                    2,
                    (leaf, _) => leaf.Cone(0.13f * size, 0.45f * size, s_stem, turn: new(0f, 0f, 26f), sides: 3),
                    at
                )
        );

    /// <summary>
    /// The profile pairs a radius with a height: thin at the foot, widest at three quarters and
    /// closed at the tip. A height of 0.95 puts the widest point at about 0.71.
    /// </summary>
    private static Mesh Stalks(float height, Color color) =>
        Ripe(
            Mesh.Empty,
            (m, at) =>
                m.Around(
                    3,
                    (stalk, _) =>
                        stalk.Lathe(
                            [(0.02f, 0f), (0.1f, 0.75f * height), (0f, height)],
                            color,
                            turn: new(0f, 0f, 12f),
                            sides: 3
                        ),
                    at
                )
        );

    /// <summary>
    /// Fruit alternates between heights 0.5 and 0.8 on the four sides of the bush.
    /// </summary>
    private static Mesh Vine(Color fruit, float size) =>
        MeshBuilder.Model(m =>
            m.Cylinder(0.04f, 1.25f, Palette.Wood, sides: 3)
                .Blob(new(0.7f, 0.9f, 0.65f), Palette.Leaf, new(0f, 0.6f, 0f), sides: 6)
                .Around(4, (side, i) => side.Ball(new(size), fruit, new(0.22f, 0.5f + 0.3f * (i % 2), 0.22f), sides: 5))
        );

    private static Mesh Gourd(float size, Color tint) =>
        MeshBuilder.Model(m =>
            m.Add(ProduceModels.Pumpkin, new(0f, 0.12f, -0.05f), scale: size, tint: tint)
                .Around(
                    3,
                    (side, _) => side.Dome(new(0.42f, 0.14f, 0.42f), Palette.Leaf, new(0.3f, 0.16f, 0.3f), sides: 5)
                )
        );

    /// <summary>
    /// Holds the fruit alone, placed to sit in the crown of AppleTree, so the two are meant to be
    /// shown at the same position. Even indices hang at radius 0.52 and height 1.25, odd ones at
    /// 0.42 and 1.63, closer in where the crown narrows.
    /// </summary>
    private static Mesh Fruit(Color color, float size) =>
        MeshBuilder.Model(m =>
            m.Around(
                5,
                (side, i) =>
                    side.Ball(new(size), color, new(0.52f - 0.1f * (i % 2), 1.25f + 0.38f * (i % 2), 0f), sides: 5)
            )
        );
}
