/*
 * Builds the meshes of single trash pieces and hands them out by kind. Callers use Of, which maps
 * a TrashTypeEnum to a set of six meshes, or BinBag; both read a SharedModel whose factory runs
 * the private builder methods below. Those builders share one convention: a Box or Cylinder rises
 * from the position it is given, while a Tile or Disc lies flat at it. Flat details therefore sit
 * 0.01 above the surface beneath, so that the two don't flicker through each other. The public
 * colours also serve TrashKinds, so a change to one recolours chips too.
 */
namespace Tidyvale.Content.Art.Trash;

/// <summary>Single pieces of trash, about one unit across and standing on their origin.</summary>
public static class Litter
{
    public static readonly Color Cardboard = Color.Hex(0xDDA867);
    public static readonly Color Iron = Color.Hex(0x7D8899);
    public static readonly Color Rust = Color.Hex(0xBC7048);
    public static readonly Color BottleGreen = Color.Hex(0x3FB57A);
    public static readonly Color Casing = Color.Hex(0xC9D3E0);

    private static readonly Color s_rubber = Color.Hex(0x434959);
    /// <summary>
    /// Tips an upright shape over onto the z axis. Bottle replaces the X angle to keep its neck
    /// raised, and Monitor negates the whole turn to stand a flat tile up facing -z.
    /// </summary>
    private static readonly Vector3 s_lying = new(90f, 0f, 0f);

    /// <summary>
    /// The sets hold six pieces each, and a builder that takes a colour may appear twice in one set
    /// with different paint. The position in the list is what a caller indexes by, so reordering
    /// changes which piece an index gives.
    /// </summary>
    private static readonly SharedModel<Mesh[]> s_paper = new(() =>
        [Carton(), Sack(Palette.White), Bundle(), OpenCarton(), Roll(), Sack(Palette.Cream)]
    );
    private static readonly SharedModel<Mesh[]> s_metal = new(() =>
        [Drum(Iron), Tyre(), Girder(), Drum(Rust), Pipe(), Cog()]
    );

    private static readonly SharedModel<Mesh[]> s_plastic = new(() =>
        [
            TrafficCone(),
            Bottle(Palette.Red, Palette.White),
            Canister(Palette.Red),
            Bucket(),
            Bottle(Palette.Blossom, Palette.Yellow),
            Canister(Palette.Orange),
        ]
    );

    private static readonly SharedModel<Mesh[]> s_glass = new(() =>
        [Bottle(BottleGreen, Palette.Cream), Window(), Demijohn(), Shards(), Bottle(Palette.Teal, Palette.Wood), Jar()]
    );

    private static readonly SharedModel<Mesh[]> s_electronics = new(() =>
        [Monitor(Casing), Keys(), Washer(), Speaker(), Board(), Monitor(Palette.Blue)]
    );

    /// <summary>The black bag that tops a hard heap of any kind.</summary>
    private static readonly SharedModel<Mesh> s_binBag = new(() => Sack(Color.Hex(0x4B5266)));
    public static Mesh BinBag => s_binBag.Value;

    /// <summary>
    /// Returns the set's array as a read-only list without copying it. Blue has no arm of its own:
    /// it reaches electronics through the default, and so would any value that isn't a named kind,
    /// without an exception.
    /// </summary>
    public static IReadOnlyList<Mesh> Of(TrashTypeEnum kind) =>
        kind switch
        {
            TrashTypeEnum.white => s_paper.Value,
            TrashTypeEnum.gray => s_metal.Value,
            TrashTypeEnum.red => s_plastic.Value,
            TrashTypeEnum.green => s_glass.Value,
            _ => s_electronics.Value,
        };

    /// <summary>
    /// The cream tape is 0.02 longer than the box and tops out at 0.39 + 0.24 = 0.63, so it shows
    /// 0.01 proud on the top and on both ends.
    /// </summary>
    private static Mesh Carton() =>
        MeshBuilder.Model(m =>
            m.Box(new(0.9f, 0.62f, 0.7f), Cardboard).Box(new(0.92f, 0.24f, 0.16f), Palette.Cream, new(0f, 0.39f, 0f))
        );

    /// <summary>
    /// A dark tile just above the closed box passes for the opening. The flaps are 0.36 wide and
    /// tilted by 26 degrees about their middle, which puts their inner edge at x = 0.53 - 0.16 =
    /// 0.37 and y = 0.63 - 0.08 = 0.55, right on the box's rim. Move or tilt them and that hinge
    /// line opens up.
    /// </summary>
    private static Mesh OpenCarton() =>
        MeshBuilder.Model(m =>
            m.Box(new(0.75f, 0.55f, 0.7f), Cardboard.Darker(0.06f))
                .Tile(new(0.63f, 0.58f), Cardboard.Darker(0.45f), new(0f, 0.56f, 0f))
                .Mirrored(side =>
                    side.Tile(new(0.36f, 0.7f), Cardboard.Lighter(0.2f), new(0.53f, 0.63f, 0f), new(0f, 0f, 26f))
                )
        );

    /// <summary>
    /// Lathe takes pairs of radius and height, so the second shape is the tied neck: 0.04 wide at
    /// the knot and flaring to 0.19 at the top.
    /// </summary>
    private static Mesh Sack(Color color) =>
        MeshBuilder.Model(m =>
            m.Blob(new(0.95f, 0.8f, 0.9f), color, new(0f, 0.32f, 0f), roughness: 0.08f, sides: 6)
                .Lathe([(0.04f, 0.66f), (0.19f, 0.92f)], color.Darker(0.06f), sides: 4)
        );

    /// <summary>
    /// Two stacks of 0.2 make a top at 0.4, and the printed headline, picture and text lines lie on
    /// it at 0.41. Only the lower stack is turned, so the print needs no turn to match the upper
    /// one.
    /// </summary>
    private static Mesh Bundle() =>
        MeshBuilder.Model(m =>
            m.Box(new(0.9f, 0.2f, 0.66f), Palette.Cream, turn: new(0f, 14f, 0f))
                .Box(new(0.88f, 0.2f, 0.64f), Palette.White, new(0f, 0.2f, 0f))
                .Tile(new(0.7f, 0.1f), Iron, new(0f, 0.41f, 0.18f))
                .Tile(new(0.28f, 0.26f), Palette.Glass.Darker(0.1f), new(-0.2f, 0.41f, -0.09f))
                .Tile(new(0.32f, 0.05f), Palette.Steel, new(0.19f, 0.41f, 0f))
                .Tile(new(0.32f, 0.05f), Palette.Steel, new(0.19f, 0.41f, -0.14f))
        );

    private static Mesh Roll() =>
        MeshBuilder.Model(m =>
            m.Wheel(0.3f, 0.95f, Palette.White, new(0f, 0.28f, 0f), sides: 6)
                .Wheel(0.12f, 1.1f, Cardboard, new(0f, 0.28f, 0f), sides: 4)
        );

    private static Mesh Drum(Color color) =>
        MeshBuilder.Model(m =>
            m.Cylinder(0.38f, 0.9f, color, sides: 7)
                .Cylinder(0.41f, 0.16f, color.Lighter(0.35f), new(0f, 0.37f, 0f), sides: 7)
                .Disc(0.29f, color.Darker(0.25f), new(0f, 0.91f, 0f), sides: 7)
        );

    private static Mesh Tyre() => MeshBuilder.Model(m => m.Ring(0.38f, 0.28f, s_rubber, new(0f, 0.2f, 0f), sides: 7));

    /// <summary>
    /// An I-beam whose parts overlap to leave no gap: the web runs from 0.05 to 0.33, into the
    /// lower flange that ends at 0.07 and the upper one that starts at 0.32.
    /// </summary>
    private static Mesh Girder() =>
        MeshBuilder.Model(m =>
            m.Box(new(1.4f, 0.07f, 0.36f), Rust)
                .Box(new(1.4f, 0.28f, 0.08f), Rust.Darker(0.2f), new(0f, 0.05f, 0f))
                .Box(new(1.4f, 0.07f, 0.36f), Rust, new(0f, 0.32f, 0f))
        );

    /// <summary>
    /// The level arm is 0.7 long and centred on x = 0.18, so it starts at -0.17, flush with the
    /// outside of the upright, and forms an elbow.
    /// </summary>
    private static Mesh Pipe() =>
        MeshBuilder.Model(m =>
            m.Cylinder(0.17f, 0.9f, Palette.Steel, sides: 5)
                .Wheel(0.19f, 0.7f, Palette.Steel, new(0.18f, 0.9f, 0f), sides: 5)
        );

    /// <summary>
    /// Three bars through the centre give six teeth. They cross there, so each is 0.01 taller than
    /// the last (0.20, 0.21, 0.22) to keep their tops from coinciding, and the discs at 0.23 and
    /// 0.24 clear them all.
    /// </summary>
    private static Mesh Cog() =>
        MeshBuilder.Model(m =>
            m.Around(3, (cog, i) => cog.Box(new(1.05f, 0.2f + 0.01f * i, 0.26f), Palette.Steel))
                .Disc(0.38f, Palette.Steel, new(0f, 0.23f, 0f), sides: 6)
                .Disc(0.16f, s_rubber, new(0f, 0.24f, 0f), sides: 6)
        );

    /// <summary>
    /// The taper scales the top of the white band to 0.2 * 0.72 = 0.144. The cone is about 0.18
    /// wide at the band's foot and 0.12 at its top, so the band stays some 0.02 outside it; a new
    /// height or radius for the cone needs a new taper.
    /// </summary>
    private static Mesh TrafficCone() =>
        MeshBuilder.Model(m =>
            m.Box(new(0.66f, 0.08f, 0.66f), Palette.Orange.Darker(0.12f))
                .Cone(0.29f, 1.05f, Palette.Orange, sides: 6)
                .Cylinder(0.2f, 0.2f, Palette.White, new(0f, 0.4f, 0f), sides: 6, taper: 0.72f)
        );

    /// <summary>
    /// Built upright, then tipped by 68 degrees instead of 90 so that the neck points up. The
    /// group's height of 0.24 suits the base radius: the low rim drops by 0.25 * sin 68 = 0.23 and
    /// just meets the ground.
    /// </summary>
    private static Mesh Bottle(Color color, Color cap) =>
        MeshBuilder.Model(m =>
            m.Group(
                new(0f, 0.24f, -0.5f),
                s_lying with
                {
                    X = 68f,
                },
                bottle =>
                    bottle
                        .Lathe([(0.25f, 0f), (0.25f, 0.62f), (0.09f, 0.86f), (0.09f, 1.05f)], color, sides: 5)
                        .Box(new(0.2f, 0.13f, 0.2f), cap, new(0f, 1.03f, 0f))
            )
        );

    private static Mesh Canister(Color color) =>
        MeshBuilder.Model(m =>
            m.Box(new(0.72f, 0.72f, 0.42f), color, taper: 0.88f)
                .Box(new(0.36f, 0.14f, 0.12f), color.Darker(0.15f), new(-0.1f, 0.72f, 0f))
                .Box(new(0.16f, 0.16f, 0.16f), Palette.Yellow, new(0.22f, 0.72f, 0f))
        );

    /// <summary>
    /// A taper above 1 widens upwards, here to 0.3 * 1.4 = 0.42, which leaves a rim around the dark
    /// disc of 0.35.
    /// </summary>
    private static Mesh Bucket() =>
        MeshBuilder.Model(m =>
            m.Cylinder(0.3f, 0.62f, Palette.Blossom.Darker(0.08f), sides: 7, taper: 1.4f)
                .Disc(0.35f, Palette.Red.Darker(0.3f), new(0f, 0.63f, 0f), sides: 7)
        );

    private static Mesh Window() =>
        MeshBuilder.Model(m =>
        {
            m.Box(new(1f, 0.1f, 0.9f), Palette.White, new(0f, 0.15f, 0f));
            for (var pane = 0; pane < 4; pane++)
            {
                // The remainder picks the column and the whole-number division the row, giving x =
                // -0.23 or 0.23 and z = -0.2 or 0.2. Pane 3 lands at (0.23, 0.2); pane 2, the dark
                // one, at (-0.23, 0.2).
                var at = new Vector3(pane % 2 * 0.46f - 0.23f, 0.26f, pane / 2 * 0.4f - 0.2f);
                m.Tile(new(0.38f, 0.33f), pane == 2 ? Palette.Teal.Darker(0.4f) : Palette.Glass, at);
            }
        });

    private static Mesh Demijohn() =>
        MeshBuilder.Model(m =>
            m.Lathe([(0.3f, 0f), (0.47f, 0.36f), (0.12f, 0.76f), (0.14f, 1f)], BottleGreen.Lighter(0.2f), sides: 6)
        );

    /// <summary>
    /// Later shards are shorter, with tips at 0.95, 0.75 and 0.55, and each is pushed 0.18 out from
    /// the centre and tilted.
    /// </summary>
    private static Mesh Shards() =>
        MeshBuilder.Model(m =>
            m.Around(
                3,
                (shards, i) =>
                    shards.Prism(
                        [new(-0.25f, 0f), new(0.05f, 0.95f - 0.2f * i), new(0.25f, 0f)],
                        0.07f,
                        i == 1 ? BottleGreen.Lighter(0.4f) : Palette.Glass,
                        new(0f, 0f, 0.18f),
                        new(18f, 0f, 0f)
                    )
            )
        );

    private static Mesh Jar() =>
        MeshBuilder.Model(m =>
            m.Cylinder(0.34f, 0.6f, Color.Hex(0x9FE6C8), sides: 6)
                .Cylinder(0.29f, 0.12f, Palette.Yellow, new(0f, 0.6f, 0f), sides: 6)
        );

    /// <summary>
    /// The screen tile is stood up at z = -0.36, just before the casing's face at -0.35. The
    /// group's tilt of 32 degrees then turns the screen partly upwards, and carries all three parts
    /// together.
    /// </summary>
    private static Mesh Monitor(Color casing) =>
        MeshBuilder.Model(m =>
            m.Group(
                new(0f, 0.2f, 0f),
                new(32f, 0f, 0f),
                set =>
                    set.Box(new(0.9f, 0.7f, 0.3f), casing, new(0f, 0f, -0.2f))
                        .Box(new(0.62f, 0.5f, 0.4f), casing.Darker(0.15f), new(0f, 0.06f, 0.12f))
                        .Tile(new(0.72f, 0.5f), Color.Hex(0x2C4A78), new(0f, 0.37f, -0.36f), -s_lying)
            )
        );

    private static Mesh Keys() =>
        MeshBuilder.Model(m =>
        {
            m.Box(new(1.15f, 0.12f, 0.48f), s_rubber, new(0f, 0.15f, 0f));
            for (var key = 0; key < 10; key++)
            {
                // Two rows of five: x steps from -0.42 to 0.42 and z is -0.1 or 0.1. Key 7 is
                // column 2 of row 1, at (0, 0.1).
                m.Tile(new(0.16f, 0.14f), Casing, new(key % 5 * 0.21f - 0.42f, 0.28f, key / 5 * 0.2f - 0.1f));
            }
        });

    /// <summary>
    /// The door and the control strip are on the top face, so the machine lies on its back.
    /// </summary>
    private static Mesh Washer() =>
        MeshBuilder.Model(m =>
            m.Box(new(0.85f, 0.62f, 0.85f), Palette.White)
                .Disc(0.32f, Iron, new(0f, 0.63f, -0.07f), sides: 8)
                .Disc(0.23f, Palette.Blue, new(0f, 0.64f, -0.07f), sides: 8)
                .Tile(new(0.7f, 0.09f), Palette.Blue, new(0f, 0.63f, 0.34f))
        );

    private static Mesh Speaker() =>
        MeshBuilder.Model(m =>
            m.Box(new(1.05f, 0.42f, 0.56f), Palette.Blue.Darker(0.12f))
                .Mirrored(side =>
                    side.Disc(0.2f, Casing, new(0.27f, 0.43f, 0f), sides: 7)
                        .Disc(0.12f, Palette.Ink, new(0.27f, 0.44f, 0f), sides: 6)
                )
        );

    /// <summary>
    /// The yellow tracks lie 0.01 above the board and pass beside the black chip, whose x range
    /// ends at -0.03, short of the track at 0.2.
    /// </summary>
    private static Mesh Board() =>
        MeshBuilder.Model(m =>
            m.Box(new(0.95f, 0.07f, 0.72f), Color.Hex(0x3D7FD0), new(0f, 0.15f, 0f))
                .Box(new(0.3f, 0.1f, 0.3f), Palette.Ink, new(-0.18f, 0.22f, 0.05f))
                .Tile(new(0.8f, 0.08f), Palette.Yellow, new(0f, 0.23f, -0.28f))
                .Tile(new(0.08f, 0.42f), Palette.Yellow, new(0.24f, 0.23f, 0.02f))
        );
}
