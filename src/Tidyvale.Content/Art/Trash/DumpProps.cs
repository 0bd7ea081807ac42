/*
 * Models the small things of a dump: flag, pebbles, fly, chest, obstacles and litter. Each is a
 * SharedModel field read through the property below it, and two of them hold lists, so a caller
 * can choose among looks. Clump and Boulder take a seed that goes on to the MeshBuilder, which
 * makes one method yield several shapes.
 */
namespace Tidyvale.Content.Art.Trash;

/// <summary>Small things that belong to a dump and to its clearing.</summary>
public static class DumpProps
{
    /// <summary>
    /// Static fields are set in the order they are written, so this colour stays above the models
    /// that use it.
    /// </summary>
    private static readonly Color s_stone = Color.Hex(0xB9B5AE);

    /// <summary>White, to be tinted; the cloth is a mesh of its own so that it can wave.</summary>
    private static readonly SharedModel<Mesh> s_flagPole = new(() =>
        MeshBuilder.Model(m =>
            m.Cylinder(0.06f, 2.1f, Color.Hex(0x8A7A70), sides: 5)
                .Ball(new(0.26f), Color.White, new(0f, 2.15f, 0f), sides: 6)
        )
    );
    public static Mesh FlagPole => s_flagPole.Value;

    /// <summary>
    /// The cloth starts at x 0, its edge at the pole, so it can swing about that edge. The tail has
    /// the same 0.6 edge as the end of the first piece, overlaps it by 0.01 and is turned 18
    /// degrees, which gives a bend without a gap.
    /// </summary>
    private static readonly SharedModel<Mesh> s_flagCloth = new(() =>
        MeshBuilder.Model(m =>
            m.Prism([new(0f, -0.5f), new(0f, 0.5f), new(0.55f, 0.34f), new(0.55f, -0.26f)], 0.05f, Color.White)
                .Prism(
                    [new(0f, -0.26f), new(0f, 0.34f), new(0.62f, 0f)],
                    0.05f,
                    Color.Hex(0xE4E4E4),
                    new(0.54f, 0f, 0f),
                    new(0f, 18f, 0f)
                )
        )
    );
    public static Mesh FlagCloth => s_flagCloth.Value;

    /// <summary>What comes to light under a heap.</summary>
    private static readonly SharedModel<Mesh> s_pebbles = new(() =>
        MeshBuilder.Model(m =>
            m.Blob(new(0.36f, 0.26f, 0.3f), s_stone, new(0.62f, 0.1f, -0.4f), sides: 5)
                .Blob(new(0.22f, 0.18f, 0.2f), s_stone.Lighter(0.2f), new(0.38f, 0.08f, -0.62f), sides: 4)
                .Blob(new(0.26f, 0.2f, 0.26f), s_stone, new(-0.66f, 0.08f, 0.42f), sides: 4)
        )
    );
    public static Mesh Pebbles => s_pebbles.Value;

    /// <summary>
    /// One unit in size, so the scale at which it is shown is its size.
    /// </summary>
    private static readonly SharedModel<Mesh> s_fly = new(() =>
        MeshBuilder.Model(m => m.Blob(Vector3.One, Palette.Ink, sides: 4))
    );
    public static Mesh Fly => s_fly.Value;

    /// <summary>Things that no worker clears, each for one cell.</summary>
    private static readonly SharedModel<IReadOnlyList<Mesh>> s_obstacles = new(() => [Boulder(1), Stump(), Boulder(2)]);
    public static IReadOnlyList<Mesh> Obstacles => s_obstacles.Value;

    /// <summary>Dropped rubbish of mixed kinds, in four looks of about two units across.</summary>
    private static readonly SharedModel<IReadOnlyList<Mesh>> s_litterClumps = new(() =>
        [.. Enumerable.Range(0, 4).Select(Clump)]
    );
    public static IReadOnlyList<Mesh> LitterClumps => s_litterClumps.Value;

    /// <summary>What a hidden card lies in.</summary>
    private static readonly SharedModel<Mesh> s_chest = new(() =>
        MeshBuilder.Model(m =>
            m.Box(new(1.1f, 0.55f, 0.75f), Palette.Wood, bevel: 0.06f)
                .Wheel(0.39f, 1.1f, Palette.Wood.Lighter(0.12f), new(0f, 0.52f, 0f), sides: 8)
                .Mirrored(side =>
                    side.Wheel(0.42f, 0.14f, Palette.Yellow, new(0.36f, 0.52f, 0f), sides: 8)
                        .Box(new(0.14f, 0.5f, 0.8f), Palette.Yellow, new(0.36f, 0f, 0f))
                )
                .Box(new(0.2f, 0.26f, 0.1f), Palette.Yellow, new(0f, 0.36f, -0.4f))
        )
    );
    public static Mesh Chest => s_chest.Value;

    /// <summary>
    /// The seed sets the number, kinds and bearings of the pieces as well as the dice. The draws
    /// come in a fixed order, so an added draw changes the look of what follows it.
    /// </summary>
    private static Mesh Clump(int seed) =>
        MeshBuilder.Model(
            m =>
            {
                // Even seeds lay three pieces and odd seeds four.
                for (var i = 0; i < 3 + seed % 2; i++)
                {
                    // Seed 1 takes kinds 1, 2, 0 and 1 again, so any clump mixes three kinds.
                    // TrashKinds.All must hold at least three.
                    var kind = TrashKinds.All[(seed + i) % 3];
                    // Pieces lie 120 degrees apart. A fourth comes round to the bearing of the
                    // first, and only its drawn distance sets it apart.
                    var at = Rotations.Yaw(120f * i + 35f * seed).Rotate(Vector3.Forward) * m.Dice.Range(0.35f, 0.7f);
                    m.Add(m.Dice.Pick(Litter.Of(kind)), at, new(0f, m.Dice.Range(0f, 360f), 0f), 0.7f);
                }

                m.Blob(new(1.5f, 0.08f, 1.2f), Palette.Mud, new(0f, 0.02f, 0f), sides: 7);
            },
            seed
        );

    /// <summary>
    /// The stone is centred at 0.4 and 2.2 high, so it sinks to about -0.7 and tops out near 1.5.
    /// The green blob reaches about 1.52 and shows as a thin cap.
    /// </summary>
    private static Mesh Boulder(int seed) =>
        MeshBuilder.Model(
            m =>
                m.Blob(new(2f, 2.2f, 1.8f), s_stone, new(0f, 0.4f, 0f), roughness: 0.16f)
                    .Blob(new(1f, 0.9f, 0.9f), s_stone.Darker(0.1f), new(0.75f, 0.15f, -0.6f), sides: 5)
                    .Blob(new(1.1f, 0.4f, 1f), Palette.Leaf.Lighter(0.15f), new(-0.15f, 1.32f, 0f), sides: 6),
            seed
        );

    /// <summary>
    /// The discs lie at 1.16 and 1.17, just above the wood's end at 1.15, because faces at one
    /// height would flicker. The cap of the mushroom starts 0.02 below the top of its stem, so no
    /// gap shows.
    /// </summary>
    private static Mesh Stump() =>
        MeshBuilder.Model(m =>
            m.Lathe([(1f, 0f), (0.72f, 0.35f), (0.68f, 1.15f)], Palette.Wood.Darker(0.25f))
                .Disc(0.58f, Color.Hex(0xEBCB94), new(0f, 1.16f, 0f))
                .Disc(0.34f, Color.Hex(0xD6AE72), new(0f, 1.17f, 0f))
                .Cylinder(0.08f, 0.35f, Palette.Cream, new(0.85f, 0f, -0.6f), sides: 5)
                .Dome(new(0.5f, 0.24f, 0.5f), Palette.Red, new(0.85f, 0.33f, -0.6f), sides: 6)
        );
}
