/*
 * Builds the meshes of a cafe out of coloured primitives: three stages of house, the cup they
 * wear, and the kitchen, furniture, floor and planters. A lambda handed to a SharedModel describes
 * each mesh, and the property beneath it reads the result. The houses share GroundFloor and add
 * their own upper parts, while the table sets a small Cup on its top. South is -z, y is up, and
 * boxes and cylinders grow upward from the point they are given.
 */
using static Tidyvale.Content.Art.Palette;

namespace Tidyvale.Content.Art.Venues;

/// <summary>The terrace cafe: its house, its open kitchen and its furniture.</summary>
public static class CafeArt
{
    /// <summary>
    /// The counter's slab ends at exactly this height, 0.75 of base plus 0.1, and the red box
    /// stands on it. The stove derives its heights from the same value, so a change moves both
    /// pieces together.
    /// </summary>
    public const float WorktopHeight = 0.85f;

    /// <summary>The house as it stands in each stage: a kiosk, a cottage, a house with a roof garden.</summary>
    private static readonly SharedModel<IReadOnlyList<Mesh>> s_houses = new(() =>
        [MeshBuilder.Model(Kiosk), MeshBuilder.Model(Cottage), MeshBuilder.Model(TownHouse)]
    );
    /// <summary>
    /// The index is the stage, and CupAt runs in the same order, so a new house needs an entry at
    /// the same place in both lists.
    /// </summary>
    public static IReadOnlyList<Mesh> Houses => s_houses.Value;

    /// <summary>Where each house wears its <see cref="Cup"/>.</summary>
    public static IReadOnlyList<Vector3> CupAt { get; } =
    [new(0f, 2.45f, 0f), new(-1.6f, 3.42f, 0f), new(1f, 4.95f, 0.1f)];

    /// <summary>
    /// The Lathe pairs are radius and height. The dark disc lies at 0.86, just over the rim at
    /// 0.85, so that it shows inside the cup, and the ring is turned by 90 degrees to stand upright
    /// as a handle.
    /// </summary>
    private static readonly SharedModel<Mesh> s_cup = new(() =>
        MeshBuilder.Model(m =>
            m.Cylinder(0.55f, 0.1f, White, sides: 12, taper: 1.4f)
                .Lathe([(0.3f, 0.1f), (0.52f, 0.4f), (0.58f, 0.85f)], White, sides: 12)
                .Cylinder(0.56f, 0.14f, Red, Vector3.Up * 0.5f, sides: 12, taper: 1.04f)
                .Disc(0.5f, Fairground.DarkWood.Darker(0.2f), Vector3.Up * 0.86f, sides: 12)
                .Ring(0.22f, 0.11f, White, new(0.66f, 0.52f, 0f), new(90f, 0f, 0f))
        )
    );
    public static Mesh Cup => s_cup.Value;

    /// <summary>
    /// The front is at z = -0.4. The orange box is centred there like the black one but is 0.02
    /// deeper, so it stands proud instead of fighting for the same plane.
    /// </summary>
    private static readonly SharedModel<Mesh> s_stove = new(() =>
        MeshBuilder.Model(m =>
            m.Box(new(1.2f, WorktopHeight - 0.12f, 0.8f), Blue, bevel: 0.06f)
                .Box(new(1.26f, 0.07f, 0.86f), Steel, Vector3.Up * (WorktopHeight - 0.13f))
                .Box(new(0.8f, 0.36f, 0.05f), Ink, new(0f, 0.14f, -0.4f))
                .Box(new(0.66f, 0.2f, 0.07f), Orange, new(0f, 0.2f, -0.4f))
                .Cylinder(0.32f, 0.1f, Ink, Vector3.Up * (WorktopHeight - 0.07f), sides: 10, taper: 1.15f)
                .Box(new(0.34f, 0.05f, 0.09f), Red, new(0.5f, WorktopHeight - 0.02f, 0f))
        )
    );
    public static Mesh Stove => s_stove.Value;

    /// <summary>Runs north and south; guests stand to its west.</summary>
    private static readonly SharedModel<Mesh> s_counter = new(() =>
        MeshBuilder.Model(m =>
            m.Box(new(0.75f, WorktopHeight - 0.1f, 2.7f), Teal, bevel: 0.06f)
                .Box(new(0.95f, 0.1f, 2.9f), Cream, Vector3.Up * (WorktopHeight - 0.1f), bevel: 0.03f)
                .Box(new(0.5f, 0.32f, 0.45f), Red, new(0f, WorktopHeight, 1.1f), bevel: 0.04f, taper: 0.8f)
                .Box(new(0.08f, 0.2f, 0.3f), Ink, new(-0.08f, WorktopHeight + 0.32f, 1.1f))
        )
    );
    public static Mesh Counter => s_counter.Value;

    /// <summary>
    /// One long and one short wall are described; Around repeats the pair after half a turn, which
    /// closes all four sides.
    /// </summary>
    private static readonly SharedModel<Mesh> s_crate = new(() =>
        MeshBuilder.Model(m =>
            m.Box(new(1.3f, 0.2f, 1.2f), Fairground.DarkWood)
                .Around(
                    2,
                    (side, _) =>
                        side.Box(new(1.4f, 0.36f, 0.08f), Wood, new(0f, 0f, 0.62f))
                            .Box(new(0.08f, 0.36f, 1.2f), Wood, new(0.66f, 0f, 0f))
                )
        )
    );
    public static Mesh Crate => s_crate.Value;

    /// <summary>
    /// The black disc sits 0.01 above the cylinder's top so that the bin looks open and deep.
    /// </summary>
    private static readonly SharedModel<Mesh> s_bin = new(() =>
        MeshBuilder.Model(m =>
            m.Cylinder(0.38f, 0.75f, Leaf, taper: 1.2f)
                .Ring(0.45f, 0.12f, Leaf.Lighter(0.3f), Vector3.Up * 0.75f)
                .Disc(0.42f, Ink, Vector3.Up * 0.76f, sides: 8)
        )
    );
    public static Mesh Bin => s_bin.Value;

    /// <summary>A round table between two stools that stand east and west of it.</summary>
    private static readonly SharedModel<Mesh> s_table = new(() =>
        MeshBuilder.Model(m =>
            m.Cylinder(0.25f, 0.72f, Ink, sides: 6, taper: 0.3f)
                .Cylinder(0.58f, 0.08f, White, Vector3.Up * 0.72f, sides: 12)
                .Add(Cup, new(-0.22f, 0.8f, -0.15f), scale: 0.26f)
                .Cylinder(0.04f, 2.9f, White, new(0f, 0f, 0.35f), sides: 5)
                .StripedCone(1.15f, 0.5f, Orange, new(0f, 2.7f, 0.35f), gores: 8)
                .Mirrored(side =>
                    side.Cylinder(0.2f, 0.34f, Ink, new(1.05f, 0f, 0f), sides: 5, taper: 0.5f)
                        .Cylinder(0.32f, 0.1f, Red, new(1.05f, 0.34f, 0f))
                )
        )
    );
    /// <summary>
    /// The top ends at 0.72 + 0.08 = 0.8, the height at which the cup is placed. The parasol's pole
    /// is 2.9 high and ends inside its cone, which spans 2.7 to 3.2.
    /// </summary>
    public static Mesh Table => s_table.Value;

    private static readonly SharedModel<Mesh> s_floor = new(() =>
        MeshBuilder.Model(m =>
        {
            // With the 0.08 rim that Decking adds, the boards end at x = -3.5 + 3.28 = -0.22 and z
            // = ±4.28, just where the tiles below begin and end. Resize one half only together
            // with the other.
            m.Decking(new(6.4f, 8.4f), Wood.Lighter(0.3f), new(-3.5f, 0.04f, 0f));
            for (var cell = 0; cell < 8 * 10; cell++)
            {
                // Splits one counter into a place on the board and colours it by the parity of row
                // plus column: cell 13 is row 1, column 5, whose sum 6 is even, so it gets the
                // paler orange.
                var (row, column) = Math.DivRem(cell, 8);
                var color = (row + column) % 2 == 0 ? Orange.Lighter(0.62f) : Orange.Lighter(0.42f);
                m.Tile(new(0.86f, 0.856f), color, new(0.21f + 0.86f * column, 0.05f, -3.852f + 0.856f * row));
            }
        })
    );
    public static Mesh Floor => s_floor.Value;

    /// <summary>Flowers along the terrace's north edge.</summary>
    private static readonly SharedModel<Mesh> s_planters = new(() =>
        MeshBuilder.Model(m =>
        {
            for (var i = 0; i < 6; i++)
            {
                // Tubs run from x = -6.2 to -0.45, which keeps the row on the decked half of the
                // terrace.
                m.FlowerTub(i % 2 == 0 ? Red : Yellow, new(-6.2f + 1.15f * i, 0f, 3.85f));
            }
        })
    );
    public static Mesh Planters => s_planters.Value;

    /// <summary>
    /// Width alone varies; the depth stays 2, so the south wall is at z = -1 and the door and
    /// windows sit just in front of it. The stripe count is odd by construction (3.8 gives 7, 5.4
    /// gives 11), so both ends of the awning are red.
    /// </summary>
    private static void GroundFloor(MeshBuilder m, float width) =>
        m.Box(new(width, 2.3f, 2f), Cream, bevel: 0.08f)
            .Box(new(width + 0.1f, 0.4f, 2.1f), Teal)
            .Box(new(0.9f, 1.6f, 0.1f), Fairground.DarkWood, new(0f, 0f, -1.03f))
            .Mirrored(side => side.ShopWindow(width * 0.22f, 0.75f, new(width * 0.3f, 0.75f, -1.02f)))
            .StripedAwning(width, 0.6f, Red, new(0f, 2.25f, -1.05f), stripes: 2 * (int)width + 1);

    private static void Kiosk(MeshBuilder m)
    {
        GroundFloor(m, 3.8f);
        m.Box(new(4.1f, 0.18f, 2.3f), Teal, Vector3.Up * 2.3f, bevel: 0.06f);
    }

    private static void Cottage(MeshBuilder m)
    {
        GroundFloor(m, 5.4f);
        m.Roof(new(5.8f, 1.15f, 2.4f), Teal, Vector3.Up * 2.3f, hip: 0.5f);
        // The chimney starts at 2.7, inside the roof, and ends at 3.9, clear of the ridge at 2.3 +
        // 1.15 = 3.45.
        m.Box(new(0.5f, 1.2f, 0.5f), Red.Darker(0.15f), new(1.7f, 2.7f, 0.3f), bevel: 0.04f);
        // The dormer's front is at -0.5 - 0.45 = -0.95, which is the z its window needs.
        m.Box(new(1f, 0.7f, 0.9f), Cream, new(0.3f, 2.45f, -0.5f)).ShopWindow(0.55f, 0.36f, new(0.3f, 2.68f, -0.95f));
        // Rests on the dormer's top at 2.45 + 0.7 = 3.15; the quarter turn sets it across the main
        // roof.
        m.Roof(new(1.2f, 0.4f, 1.3f), Teal.Darker(0.15f), new(0.3f, 3.15f, -0.5f), new(0f, 90f, 0f));
    }

    private static void TownHouse(MeshBuilder m)
    {
        GroundFloor(m, 6.2f);
        m.Box(new(6.4f, 0.16f, 2.2f), White, Vector3.Up * 2.3f);
        // The upper floor covers only x = -0.8 to 3 and leaves the west of the slab free for the
        // garden. It starts at 2.45, a little inside the slab that ends at 2.46, so no gap shows.
        m.Box(new(3.8f, 1.6f, 1.8f), Blossom.Lighter(0.4f), new(1.1f, 2.45f, 0.1f), bevel: 0.06f);
        m.Roof(new(4.3f, 1f, 2.3f), Teal, new(1.1f, 4.05f, 0.1f), hip: 1.1f);
        // One index serves two rows: windows at x = -0.05, 1.1 and 2.25, centred on the upper
        // floor, and tubs at -2.8, -2.05 and -1.3 in the garden.
        for (var i = 0; i < 3; i++)
        {
            m.ShopWindow(0.65f, 0.75f, new(-0.05f + 1.15f * i, 2.9f, -0.82f));
            m.FlowerTub(Yellow, new(-2.8f + 0.75f * i, 2.45f, -0.7f));
        }

        m.Cylinder(0.04f, 1.6f, White, new(-2f, 2.45f, 0.3f), sides: 5)
            .StripedCone(0.95f, 0.45f, Orange, new(-2f, 3.9f, 0.3f), gores: 8);
    }
}
