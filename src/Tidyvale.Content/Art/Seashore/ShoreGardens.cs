/*
 * Models paving, garden pieces and small buildings for the shore, many of them assembled from
 * props and plants defined elsewhere. Fixed models sit in SharedModel fields behind properties;
 * two of these hold a list of meshes instead of a single one. The pair of houses takes its wall
 * colours from the caller and is built on each call, with one private method drawing either house
 * around its own origin. Reused meshes are fitted by scale and offset, so the numbers here depend
 * on the size of the source.
 */
using static Tidyvale.Content.Art.Palette;

namespace Tidyvale.Content.Art.Seashore;

/// <summary>What takes the place of the harbour's dumps.</summary>
public static class ShoreGardens
{
    /// <summary>
    /// Read by several factories below, and kept above them because static fields are initialised
    /// in textual order.
    /// </summary>
    private static readonly Color s_flagstone = Color.Hex(0xEFE7D6);

    /// <summary>
    /// The first slab ends at x 0.135 and the second starts at 0.2, which leaves a narrow joint
    /// between them.
    /// </summary>
    private static readonly SharedModel<Mesh> s_flagstones = new(() =>
        MeshBuilder.Model(m =>
            m.Box(new(0.95f, 0.05f, 0.62f), s_flagstone, new(-0.34f, 0f, 0f), bevel: 0.02f)
                .Box(new(0.6f, 0.05f, 0.62f), s_flagstone.Darker(0.06f), new(0.5f, 0f, 0f), bevel: 0.02f)
        )
    );
    public static Mesh Flagstones => s_flagstones.Value;

    private static readonly SharedModel<Mesh> s_plank = new(() =>
        MeshBuilder.Model(m => m.Box(new(1.5f, 0.06f, 0.42f), Color.Hex(0xD2A26C), bevel: 0.02f))
    );
    public static Mesh Plank => s_plank.Value;

    private static readonly SharedModel<Mesh> s_steppingStone = new(() =>
        MeshBuilder.Model(m => m.Cylinder(0.46f, 0.06f, s_flagstone.Darker(0.05f), sides: 7, taper: 0.9f))
    );
    public static Mesh SteppingStone => s_steppingStone.Value;

    /// <summary>A basin round an anchor, on a paved circle.</summary>
    private static readonly SharedModel<Mesh> s_fountain = new(() =>
        MeshBuilder.Model(m =>
            m.Cylinder(2.05f, 0.07f, s_flagstone, sides: 14)
                .Cylinder(1.3f, 0.32f, Water, sides: 12)
                .Ring(1.35f, 0.36f, White, new(0f, 0.28f, 0f), sides: 12)
                .Cylinder(0.5f, 0.7f, White, sides: 8, taper: 0.8f)
                .Add(HarbourGoodsModels.Anchor, new(0f, 0.7f, 0.2f), scale: 2.8f)
        )
    );
    /// <summary>
    /// The anchor stands at 0.7, the height of the pedestal, so the two values move together.
    /// </summary>
    public static Mesh Fountain => s_fountain.Value;

    /// <summary>An old boat, planted up.</summary>
    private static readonly SharedModel<Mesh> s_flowerBoat = new(() =>
        MeshBuilder.Model(m =>
        {
            // The scaled boat is about 0.53 high (0.46 times 1.15). The leaves are centred at 0.55
            // and so rise out of it, and the flowers start at 0.62, within the leaves.
            m.Add(Props.Rowboat, scale: 1.15f).Blob(new(2f, 0.5f, 0.9f), Leaf, new(-0.1f, 0.55f, 0f));
            Mesh[] flowers = [Plants.Buttercups, Plants.Daisies, Plants.Bluebells, Plants.Thrift];
            foreach (var (i, clump) in flowers.Index())
            {
                // Spaces the clumps 0.5 apart, at x -0.8, -0.3, 0.2 and 0.7, with a further 70
                // degree turn for each. A fifth would be at 1.2, beyond the leaves, which end at
                // about 0.9.
                m.Add(clump, new(-0.8f + 0.5f * i, 0.62f, 0f), new(0f, 70f * i, 0f), scale: 1.2f);
            }
        })
    );
    public static Mesh FlowerBoat => s_flowerBoat.Value;

    /// <summary>
    /// The parts stack by height: the posts reach 2.5, inside the beam from 2.4 to 2.54, and the
    /// roof starts at 2.54. The floor is 0.01 above the base so that its wood is not lost in the
    /// white.
    /// </summary>
    private static readonly SharedModel<Mesh> s_bandstand = new(() =>
        MeshBuilder.Model(m =>
            m.Cylinder(1.6f, 0.3f, White, sides: 8)
                .Disc(1.4f, Props.PaleWood, new(0f, 0.31f, 0f), sides: 8)
                .Around(6, (post, _) => post.Cylinder(0.07f, 2.5f, White, new(1.3f, 0f, 0f), sides: 5))
                .Cylinder(1.6f, 0.14f, White, new(0f, 2.4f, 0f), sides: 8)
                .Cone(1.55f, 0.9f, Teal, new(0f, 2.54f, 0f), sides: 8)
                .Ball(new(0.3f), Yellow, new(0f, 3.5f, 0f), sides: 6)
        )
    );
    public static Mesh Bandstand => s_bandstand.Value;

    /// <summary>A net that runs north and south.</summary>
    private static readonly SharedModel<Mesh> s_ballNet = new(() =>
        MeshBuilder.Model(m =>
        {
            // The second pass is a half turn, which puts the other post at z -1.3.
            m.Around(2, (end, _) => end.Cylinder(0.07f, 1.9f, Red, new(0f, 0f, 1.3f), sides: 5));
            // The cords are at 1.8, 1.58, 1.36 and 1.14. The upright cords below run from 1.14 to
            // 1.8, so a change in count or spacing here must be carried over to them.
            for (var cord = 0; cord < 4; cord++)
            {
                m.Rod(new(0f, 1.8f - 0.22f * cord, -1.3f), new(0f, 1.8f - 0.22f * cord, 1.3f), 0.03f, ShoreProps.Navy);
            }

            // Seven uprights, from z -0.99 to 0.99, centred between the posts.
            for (var cord = -3; cord <= 3; cord++)
            {
                m.Rod(new(0f, 1.14f, 0.33f * cord), new(0f, 1.8f, 0.33f * cord), 0.02f, ShoreProps.Navy);
            }
        })
    );
    public static Mesh BallNet => s_ballNet.Value;

    /// <summary>A paved lookout with a telescope that points out to sea.</summary>
    private static readonly SharedModel<Mesh> s_lookout = new(() =>
        MeshBuilder.Model(m =>
            m.Cylinder(1.7f, 0.08f, s_flagstone, sides: 10)
                .Add(Props.Bench, new(0.1f, 0.08f, 1f), scale: 0.9f)
                .Cylinder(0.16f, 1.1f, ShoreProps.Navy, new(-0.8f, 0f, -0.4f), sides: 6, taper: 0.5f)
                .Rod(new(-0.3f, 1.1f, -0.4f), new(-1.1f, 1.35f, -0.4f), 0.12f, Yellow, sides: 6)
                .Rod(new(-1f, 1.32f, -0.4f), new(-1.5f, 1.48f, -0.4f), 0.19f, Red, sides: 6)
        )
    );
    /// <summary>
    /// The bench stands on the paving at 0.08. The red end of the telescope starts at (-1, 1.32),
    /// which lies on the line of the yellow tube, so both must be re-aimed together. They point
    /// toward negative x, which is west.
    /// </summary>
    public static Mesh Lookout => s_lookout.Value;

    /// <summary>
    /// Cottage builds anew on each call, so calling it inside this factory lets the red one be
    /// shared. At 0.72 its ridge is about 3.5 long.
    /// </summary>
    private static readonly SharedModel<Mesh> s_keepersCottage = new(() =>
        MeshBuilder.Model(m => m.Add(Props.Cottage(Red), scale: 0.72f))
    );
    public static Mesh KeepersCottage => s_keepersCottage.Value;

    /// <summary>
    /// The centres are 1.7 apart for a width of 1.4, which leaves a gap between the walls, and the
    /// second hut is set back by 0.2.
    /// </summary>
    private static readonly SharedModel<Mesh> s_bathingHuts = new(() =>
        MeshBuilder.Model(m =>
            m.Hut(Teal, new(1.4f, 1.7f, 1.4f), new(-0.85f, 0f, 0f))
                .Hut(Orange, new(1.4f, 1.7f, 1.4f), new(0.85f, 0f, 0.2f))
        )
    );
    public static Mesh BathingHuts => s_bathingHuts.Value;

    /// <summary>What no cleaner shifts on a quay.</summary>
    private static readonly SharedModel<IReadOnlyList<Mesh>> s_quayObstacles = new(() =>
        [
            MeshBuilder.Model(m =>
                m.Lathe(
                        [(0.95f, 0f), (0.95f, 0.2f), (0.5f, 0.35f), (0.42f, 1f), (0.7f, 1.2f), (0.7f, 1.45f)],
                        ShoreProps.Navy
                    )
                    .Ring(0.52f, 0.2f, ShoreProps.Straw, new(0f, 0.6f, 0f))
                    .Dome(new(0.7f, 0.25f, 0.7f), Yellow, new(0f, 1.45f, 0f))
                    .Around(6, (bar, _) => bar.Rod(new(0f, 1.32f, 0.5f), new(0f, 1.32f, 1.1f), 0.07f, Props.PaleWood))
            ),
            MeshBuilder.Model(m => m.Add(ShoreProps.Cargo, scale: 1.1f)),
        ]
    );
    /// <summary>
    /// The first obstacle has six bars, 60 degrees apart, at height 1.32. They start at 0.5 from
    /// the axis, inside the head of radius 0.7, so their inner ends are hidden.
    /// </summary>
    public static IReadOnlyList<Mesh> QuayObstacles => s_quayObstacles.Value;

    /// <summary>
    /// A list of one, so that it has the same type as the quay obstacles and can be used in the
    /// same way.
    /// </summary>
    private static readonly SharedModel<IReadOnlyList<Mesh>> s_rocks = new(() =>
        [MeshBuilder.Model(m => m.Add(ShoreProps.Crag, new(0f, 0.3f, 0f), scale: 0.7f))]
    );
    public static IReadOnlyList<Mesh> Rocks => s_rocks.Value;

    /// <summary>Two narrow fishermen's houses, wall to wall.</summary>
    public static Mesh Houses(Color left, Color right) =>
        MeshBuilder.Model(m =>
            m.Group(new(-0.8f, 0f, 0f), default, house => House(house, left, Red, height: 2.3f))
                .Group(new(0.8f, 0f, 0.15f), default, house => House(house, right, ShoreProps.Navy, height: 1.9f))
        );

    /// <summary>
    /// Draws a house 1.6 wide around its own x 0, so two placed at -0.8 and 0.8 share a wall line.
    /// The gable rises 0.8 over a half width of 0.8, hence the 45 degree roof boards, centred on
    /// the slope at x 0.4 and height + 0.36; a new pitch changes all of these. Windows hang from
    /// the top at height - 0.7 while the door stays 1 high. At height 1.9 the windows start at 1.2,
    /// but below 1.7 the left one would run into the door.
    /// </summary>
    private static void House(MeshBuilder m, Color paint, Color roof, float height) =>
        m.Box(new(1.6f, height, 1.7f), paint, bevel: 0.04f)
            .Prism([new(-0.8f, 0f), new(0.8f, 0f), new(0f, 0.8f)], 1.7f, paint, new(0f, height - 0.04f, 0f))
            .Mirrored(side =>
                side.Box(new(1.25f, 0.1f, 1.9f), roof, new(0.4f, height + 0.36f, 0f), new(0f, 0f, -45f))
                    .Box(new(0.46f, 0.52f, 0.06f), White, new(0.38f, height - 0.7f, -0.86f))
                    .Box(new(0.32f, 0.38f, 0.08f), Glass, new(0.38f, height - 0.63f, -0.87f))
            )
            .Box(new(0.3f, 0.7f, 0.3f), White, new(0.4f, height + 0.3f, 0.4f))
            .Box(new(0.52f, 1f, 0.1f), roof, new(-0.35f, 0f, -0.86f), bevel: 0.03f)
            .Box(new(0.55f, 0.22f, 0.3f), Wood, new(0.38f, 0f, -1f))
            .Blob(new(0.6f, 0.35f, 0.35f), Blossom, new(0.38f, 0.32f, -1f), sides: 5);
}
