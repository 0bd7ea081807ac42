/*
 * Models low plants from three recipes: BushOf for rounded bushes, Blades for grass-like growth
 * and Clump for flowers among blades. The named plants mostly differ in the colours, counts,
 * heights and seeds they pass, and are kept in SharedModel fields. Random variation comes from the
 * builder's Dice, so the order of draws is part of a plant's shape. Foliage.Plant later reads the
 * mesh's own height, before scaling, to choose sway and shadow, so a new height can change both.
 */
namespace Tidyvale.Content.Art.Scenery;

/// <summary>Bushes, tufts and clumps of flowers. Show them with <see cref="Foliage.Plant"/>.</summary>
public static class Plants
{
    /// <summary>
    /// Shared by the tuft, the clumps, the reed stalks and the larger lily pad, so a new shade
    /// alters them together.
    /// </summary>
    private static readonly Color s_blade = Color.Hex(0x5DB847);

    /// <summary>
    /// Without dots BushOf leaves out the ring of berries or blossoms.
    /// </summary>
    private static readonly SharedModel<Mesh> s_bush = new(() => BushOf(Color.Hex(0x5CB84C)));
    public static Mesh Bush => s_bush.Value;

    private static readonly SharedModel<Mesh> s_floweringBush = new(() =>
        BushOf(Palette.Leaf, dots: Color.Hex(0xFFD3E4))
    );
    public static Mesh FloweringBush => s_floweringBush.Value;

    private static readonly SharedModel<Mesh> s_berryBush = new(() => BushOf(Color.Hex(0x47A658), dots: Palette.Red));
    public static Mesh BerryBush => s_berryBush.Value;

    private static readonly SharedModel<Mesh> s_autumnBush = new(() => BushOf(Color.Hex(0xE0873A)));
    public static Mesh AutumnBush => s_autumnBush.Value;

    /// <summary>
    /// The shortest possible tip is 0.7 of 1.15, or 0.805. That is just over the 0.8 at which
    /// Foliage.Plant changes to the gentle sway, so a lower height could make it flutter like
    /// grass.
    /// </summary>
    private static readonly SharedModel<Mesh> s_agave = new(() =>
        MeshBuilder.Model(m => Blades(m, Color.Hex(0x4FB894), count: 9, height: 1.15f, width: 0.2f))
    );
    public static Mesh Agave => s_agave.Value;

    private static readonly SharedModel<Mesh> s_tuft = new(() =>
        MeshBuilder.Model(m => Blades(m, s_blade, count: 4, height: 0.48f))
    );
    public static Mesh Tuft => s_tuft.Value;

    private static readonly SharedModel<Mesh> s_dryTuft = new(() =>
        MeshBuilder.Model(m => Blades(m, Color.Hex(0xC7A843), count: 4, height: 0.5f))
    );
    public static Mesh DryTuft => s_dryTuft.Value;

    /// <summary>
    /// Tips reach 0.58 at most, below the 0.6 above which Foliage.Plant casts a shadow.
    /// </summary>
    private static readonly SharedModel<Mesh> s_duneGrass = new(() =>
        MeshBuilder.Model(m => Blades(m, Color.Hex(0x8DB860), count: 6, height: 0.58f))
    );
    public static Mesh DuneGrass => s_duneGrass.Value;

    /// <summary>
    /// Clump models a new mesh on each call, so the field keeps one for sharing. The seed differs
    /// for each named flower, which gives each its own arrangement as well as its colours.
    /// </summary>
    private static readonly SharedModel<Mesh> s_daisies = new(() => Clump(Color.White, Palette.Yellow, seed: 1));
    public static Mesh Daisies => s_daisies.Value;

    private static readonly SharedModel<Mesh> s_buttercups = new(() =>
        Clump(Color.Hex(0xFFDD4A), Palette.Orange, seed: 2)
    );
    public static Mesh Buttercups => s_buttercups.Value;

    private static readonly SharedModel<Mesh> s_thrift = new(() => Clump(Color.Hex(0xFF9EC4), Palette.Cream, seed: 3));
    public static Mesh Thrift => s_thrift.Value;

    private static readonly SharedModel<Mesh> s_bluebells = new(() =>
        Clump(Color.Hex(0x9C9CF5), Palette.Cream, seed: 4)
    );
    public static Mesh Bluebells => s_bluebells.Value;

    private static readonly SharedModel<Mesh> s_poppies = new(() => Clump(Palette.Red, Palette.Ink, seed: 5));
    public static Mesh Poppies => s_poppies.Value;

    /// <summary>
    /// Stalks end at 0.9, 1.05 and 1.2. Each brown head starts 0.05 below its stalk's end and so
    /// covers it, and its tilt of 12 degrees roughly follows the stalk's lean. Both heights use i *
    /// 0.15 and must change together.
    /// </summary>
    private static readonly SharedModel<Mesh> s_reeds = new(() =>
        MeshBuilder.Model(m =>
            Blades(m, Palette.Leaf, count: 5, height: 0.95f)
                .Around(
                    3,
                    (side, i) =>
                        side.Rod(default, new(0f, 0.9f + i * 0.15f, 0.25f), 0.025f, s_blade, sides: 3)
                            .Cylinder(
                                0.07f,
                                0.3f,
                                Color.Hex(0x8A5A36),
                                new(0f, 0.85f + i * 0.15f, 0.24f),
                                new(12f, 0f, 0f),
                                sides: 4
                            )
                )
        )
    );
    public static Mesh Reeds => s_reeds.Value;

    /// <summary>
    /// The pads lie flat at height 0, so the mesh has to be placed at the level of the surface it
    /// floats on.
    /// </summary>
    private static readonly SharedModel<Mesh> s_lilyPads = new(() =>
        MeshBuilder.Model(m =>
            m.Disc(0.36f, s_blade, sides: 7)
                .Disc(0.24f, Palette.Leaf, new(0.58f, 0f, 0.3f), sides: 7)
                .Ball(new(0.28f, 0.2f, 0.28f), Palette.Blossom, new(0f, 0.08f, 0f), sides: 5)
        )
    );
    public static Mesh LilyPads => s_lilyPads.Value;

    /// <summary>
    /// The second mushroom is 0.65 the size of the first. A third would be 0.3, but a fourth would
    /// get a negative scale, so the step must shrink if the count grows. The cap starts at 0.24,
    /// just under the stem's top at 0.26, to leave no gap.
    /// </summary>
    private static readonly SharedModel<Mesh> s_mushrooms = new(() =>
        MeshBuilder.Model(m =>
            m.Around(
                2,
                (side, i) =>
                    side.Group(
                        new(0f, 0f, 0.22f),
                        default,
                        new(1f - i * 0.35f),
                        one =>
                            one.Cylinder(0.08f, 0.26f, Palette.Cream, sides: 4)
                                .Dome(new(0.5f, 0.22f, 0.5f), Palette.Red, new(0f, 0.24f, 0f), sides: 6)
                    )
            )
        )
    );
    public static Mesh Mushrooms => s_mushrooms.Value;

    /// <summary>
    /// Each leaf is a flat diamond, 0.4 long, lifted 0.035 to clear the ground. Distance, turn and
    /// colour are drawn in that order for one leaf after another, so an extra draw changes the rest
    /// of the pattern.
    /// </summary>
    private static readonly SharedModel<Mesh> s_fallenLeaves = new(() =>
        MeshBuilder.Model(m =>
            m.Around(
                5,
                (side, i) =>
                    side.Group(
                        new(0f, 0.035f, m.Dice.Range(0.2f, 0.8f)),
                        new(0f, m.Dice.Range(0f, 360f), 0f),
                        leaf =>
                            leaf.Quad(
                                new(0f, 0f, -0.2f),
                                new(-0.12f, 0f, 0f),
                                new(0f, 0f, 0.2f),
                                new(0.12f, 0f, 0f),
                                m.Dice.Pick(Palette.Orange, Palette.Yellow, Color.Hex(0xE2603A))
                            )
                    )
            )
        )
    );
    public static Mesh FallenLeaves => s_fallenLeaves.Value;

    /// <summary>Three flowers among a few blades.</summary>
    public static Mesh Clump(Color petals, Color heart, int seed) =>
        MeshBuilder.Model(
            m =>
                Blades(m, s_blade, count: 3, height: 0.34f)
                    .Around(
                        3,
                        (side, _) =>
                            side.Group(
                                new(0f, m.Dice.Range(0.22f, 0.42f), m.Dice.Range(0.2f, 0.38f)),
                                new(12f, 0f, 0f),
                                head =>
                                    head.Disc(0.17f, petals, sides: 6).Disc(0.07f, heart, new(0f, 0.02f, 0f), sides: 4)
                            )
                    ),
            seed
        );

    private static Mesh BushOf(Color leaf, Color? dots = null) =>
        MeshBuilder.Model(m =>
        {
            // Both mounds share one Leafy call, so light and shade run over the whole bush. The
            // dots are added afterwards, outside it, and so keep their pure colour.
            m.Leafy(mound =>
                mound
                    .Blob(new(1.4f, 1.2f, 1.3f), leaf, new(0f, 0.42f, 0f), roughness: 0.08f)
                    .Blob(new(0.95f, 0.8f, 0.95f), leaf.Lighter(0.07f), new(0.65f, 0.26f, -0.2f), sides: 5)
            );
            if (dots is { } color)
            {
                // Dots 0, 2 and 4 sit high and close in, 1 and 3 lower and further out. Both
                // places lie near the surface of the big mound, so resizing it could bury the dots
                // or leave them floating.
                m.Around(
                    5,
                    (side, i) =>
                        side.Ball(
                            new(0.22f),
                            color,
                            i % 2 == 0 ? new(0f, 0.85f, 0.42f) : new(0f, 0.62f, 0.6f),
                            sides: 4
                        )
                );
            }
        });

    // Each blade is one triangle with both sides, paler towards its tip.
    private static MeshBuilder Blades(MeshBuilder m, Color green, int count, float height, float width = 0.085f) =>
        m.Around(
            count,
            (side, _) =>
            {
                // Height is the upper limit: a tip rises 0.7 to 1 times as high and leans out 0.4
                // to 0.75 times as far. For the tuft's 0.48 that means about 0.34 to 0.48 up and
                // 0.19 to 0.36 out.
                var tip = (
                    new Vector3(0f, m.Dice.Range(0.7f, 1f), m.Dice.Range(0.4f, 0.75f)) * height,
                    green.Lighter(0.25f)
                );
                // Width is measured from the middle to one side, so the default 0.085 makes a foot
                // 0.17 wide. The 0.04 sets the foot a little off the plant's centre.
                var (left, right) = ((new Vector3(-width, 0f, 0.04f), green), (new Vector3(width, 0f, 0.04f), green));
                // The second triangle lists the corners in reverse, which turns its face the other
                // way; without it a blade could vanish when seen from behind.
                side.Triangle(left, tip, right).Triangle(right, tip, left);
            }
        );
}
