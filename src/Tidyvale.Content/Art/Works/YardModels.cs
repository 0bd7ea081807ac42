/*
 * Builds the meshes for the loose objects of a yard, with all sizes written out as numbers. Each
 * model is a private SharedModel that holds the building code, paired with a public property that
 * returns its Value. The sack piles are the exception in shape: one list of places feeds Sacks,
 * which makes a mesh for every pile size. Models stand on y = 0 with their front toward -z, and
 * parts that lie on one another are set about 0.01 apart in height or depth so that their faces
 * don't coincide.
 */
namespace Tidyvale.Content.Art.Works;

/// <summary>The small things of a works yard.</summary>
public static class YardModels
{
    /// <summary>The height of a pallet's deck.</summary>
    public const float PalletTop = 0.22f;

    /// <summary>
    /// The order is the order of stacking, since a pile of n sacks uses the first n places. Three
    /// lie on the ground, two sit over the gaps between them and one goes on top, so a place must
    /// come after those that carry it. The number of entries is also the number of piles.
    /// </summary>
    private static readonly (float Up, float North)[] s_sackPlaces =
    [
        (0f, -0.56f),
        (0f, 0f),
        (0f, 0.56f),
        (0.42f, -0.28f),
        (0.42f, 0.28f),
        (0.84f, 0f),
    ];

    /// <summary>One tied sack, then two, and so on up to a pyramid that runs from south to north.</summary>
    private static readonly SharedModel<IReadOnlyList<Mesh>> s_sackPiles = new(() =>
        [.. s_sackPlaces.Select((_, last) => Sacks(last + 1))]
    );
    /// <summary>
    /// The index is one less than the number of sacks: index 0 holds one sack and index 5 all six.
    /// There is no mesh for an empty pile.
    /// </summary>
    public static IReadOnlyList<Mesh> SackPiles => s_sackPiles.Value;

    private static readonly SharedModel<Mesh> s_pallet = new(() =>
        MeshBuilder.Model(m =>
        {
            // The skids are 0.14 high and the boards on them 0.08, which together make PalletTop.
            // These heights are written out here, so the constant has to be kept in step by hand.
            m.Mirrored(side => side.Box(new(0.22f, 0.14f, 1.5f), Palette.Wood.Darker(0.25f), new(0.6f, 0f, 0f)));
            for (var i = 0; i < 4; i++)
            {
                // Boards 0.33 deep at a spacing of 0.41 leave gaps of 0.08. The centres run from
                // -0.615 to 0.615.
                m.Box(
                    new(1.6f, 0.08f, 0.33f),
                    Palette.Wood.Lighter(0.1f + 0.08f * (i % 2)),
                    new(0f, 0.14f, (i - 1.5f) * 0.41f)
                );
            }
        })
    );
    public static Mesh Pallet => s_pallet.Value;

    /// <summary>A low tray for sorted trash, as high as a pallet inside.</summary>
    private static readonly SharedModel<Mesh> s_bin = new(() =>
        MeshBuilder.Model(m =>
            m.Box(new(1.6f, PalletTop, 1.6f), Palette.Road)
                .Around(
                    4,
                    (side, _) =>
                        side.Box(new(1.78f, 0.45f, 0.13f), Color.Hex(0x6F8FC4), new(0f, 0f, 0.83f), bevel: 0.04f)
                )
                .Tile(new(0.5f, 0.2f), Palette.White, new(0f, 0.23f, -0.9f), new(-90f, 0f, 0f))
        )
    );
    public static Mesh Bin => s_bin.Value;

    /// <summary>
    /// The white band has to follow the slope of the cone. At height 0.3 the cone's radius is about
    /// 0.131 and at 0.45 about 0.097, while the band goes from 0.145 to 0.112, so it stands out by
    /// about 0.014 at both ends.
    /// </summary>
    private static readonly SharedModel<Mesh> s_trafficCone = new(() =>
        MeshBuilder.Model(m =>
            m.Box(new(0.5f, 0.07f, 0.5f), Palette.Orange)
                .Cylinder(0.2f, 0.7f, Palette.Orange, taper: 0.2f)
                .Cylinder(0.145f, 0.15f, Palette.White, new(0f, 0.3f, 0f), taper: 0.77f)
        )
    );
    public static Mesh TrafficCone => s_trafficCone.Value;

    /// <summary>A loading platform with arrows and a hazard kerb toward the road.</summary>
    private static readonly SharedModel<Mesh> s_platform = new(() =>
        MeshBuilder.Model(m =>
        {
            // The heights step up by 0.01: deck 0.07, grey surface 0.08, arrows 0.09. With equal
            // heights the layers would flicker through each other.
            m.Box(new(4f, 0.07f, 2.3f), Palette.Teal, bevel: 0.03f)
                .Tile(new(3.7f, 2f), Palette.Steel.Lighter(0.35f), new(0f, 0.08f, 0f));
            for (var i = -1; i <= 1; i++)
            {
                // The third point has the lowest z, so the arrows point toward the road.
                m.Slab(
                    [new(-0.35f, 0.25f), new(0.35f, 0.25f), new(0f, -0.25f)],
                    0.09f,
                    Palette.Yellow,
                    new(1.1f * i, 0f, 0.5f)
                );
            }

            for (var i = 0; i < 8; i++)
            {
                // Eight blocks of 0.5 run from -2 to 2, the full width of the deck. They reach z =
                // -1.18, just past the deck's edge at -1.15, and so cover it.
                m.Box(
                    new(0.5f, 0.14f, 0.26f),
                    i % 2 == 0 ? Palette.Yellow : Palette.Ink,
                    new((i - 3.5f) * 0.5f, 0f, -1.05f)
                );
            }

            m.Mirrored(side =>
                side.Cylinder(0.13f, 0.75f, Palette.Yellow, new(1.82f, 0f, -0.7f), sides: 6)
                    .Ball(new(0.32f), Palette.Red, new(1.82f, 0.8f, -0.7f), sides: 6)
            );
        })
    );
    public static Mesh Platform => s_platform.Value;

    /// <summary>The corners of a parking bay, painted on the road.</summary>
    private static readonly SharedModel<Mesh> s_bay = new(() =>
        MeshBuilder.Model(m =>
            m.Around(
                2,
                (end, _) =>
                    end.Tile(new(0.14f, 2.1f), Palette.Yellow, new(2.4f, 0.04f, 0f))
                        .Tile(new(0.8f, 0.14f), Palette.Yellow, new(2.05f, 0.04f, 0.98f))
                        .Tile(new(0.8f, 0.14f), Palette.Yellow, new(2.05f, 0.04f, -0.98f))
            )
        )
    );
    /// <summary>
    /// One end is painted and repeated by a half turn. The short arms reach inward to x = 1.65, so
    /// the long sides stay open between the corners.
    /// </summary>
    public static Mesh Bay => s_bay.Value;

    /// <summary>A counter under a striped awning; the clerk stands north of it.</summary>
    private static readonly SharedModel<Mesh> s_orderDesk = new(() =>
        MeshBuilder.Model(m =>
        {
            m.Box(new(1.5f, 0.8f, 0.6f), Palette.Blue, bevel: 0.05f)
                .Box(new(1.7f, 0.1f, 0.8f), Palette.Cream, new(0f, 0.8f, 0f), bevel: 0.03f)
                .Box(new(0.4f, 0.04f, 0.5f), Palette.White, new(-0.35f, 0.9f, 0f), new(0f, 12f, 0f))
                .Dome(new(0.28f, 0.2f, 0.28f), Palette.Yellow, new(0.4f, 0.9f, 0f), sides: 6);
            for (var i = 0; i < 5; i++)
            {
                // Five stripes of 0.34 add up to 1.7, the width of the counter top. They hang from
                // 0.82 down to 0.52, just in front of its edge at z = -0.4.
                m.Box(
                    new(0.34f, 0.3f, 0.05f),
                    i % 2 == 0 ? Palette.Red : Palette.White,
                    new((i - 2f) * 0.34f, 0.52f, -0.42f)
                );
            }
        })
    );
    public static Mesh OrderDesk => s_orderDesk.Value;

    /// <summary>A workbench with a vice; the worker stands north of it.</summary>
    private static readonly SharedModel<Mesh> s_workbench = new(() =>
        MeshBuilder.Model(m =>
            m.Box(new(1.6f, 0.16f, 0.85f), Palette.Wood.Lighter(0.2f), new(0f, 0.66f, 0f), bevel: 0.04f)
                .Mirrored(side => side.Box(new(0.2f, 0.66f, 0.7f), Palette.Wood.Darker(0.15f), new(0.62f, 0f, 0f)))
                .Box(new(0.7f, 0.34f, 0.5f), Palette.Red, new(0f, 0.05f, -0.05f), bevel: 0.05f)
                .Box(new(0.26f, 0.22f, 0.34f), Palette.Blue, new(-0.58f, 0.82f, 0f), bevel: 0.04f)
                .Rod(new(0.45f, 0.85f, -0.25f), new(0.68f, 0.85f, 0.2f), 0.04f, Palette.Steel)
        )
    );
    /// <summary>
    /// The legs end at 0.66, where the top begins, and the top ends at 0.82, where the vice stands.
    /// A change to one height moves the others.
    /// </summary>
    public static Mesh Workbench => s_workbench.Value;

    /// <summary>A hand pump on a stone base.</summary>
    private static readonly SharedModel<Mesh> s_pump = new(() =>
        MeshBuilder.Model(m =>
            m.Cylinder(0.55f, 0.2f, Palette.Steel)
                .Lathe([(0.24f, 0.2f), (0.17f, 0.4f), (0.17f, 1.3f), (0.25f, 1.36f), (0f, 1.6f)], Palette.Teal)
                .Rod(new(0f, 1.1f, 0f), new(0.6f, 0.95f, 0f), 0.09f, Palette.Teal, sides: 6)
                .Rod(new(0f, 1.4f, 0f), new(-0.7f, 1.75f, 0f), 0.05f, Palette.Ink)
        )
    );
    /// <summary>
    /// The body's outline starts at 0.2, on top of the base, and closes at radius 0. The spout
    /// slopes down toward +x and the handle rises toward -x.
    /// </summary>
    public static Mesh Pump => s_pump.Value;

    /// <summary>
    /// Builds the first count places as one mesh. The shade depends on the place and not on count,
    /// so a sack keeps its colour as the pile grows.
    /// </summary>
    private static Mesh Sacks(int count) =>
        MeshBuilder.Model(m =>
        {
            foreach (var (i, (up, north)) in s_sackPlaces.Take(count).Index())
            {
                // The pairs are radius and height. The profile narrows to 0.08 for the tie, flares
                // to 0.16 and dips back to the axis for the open frill. At 0.31 the widest radius
                // is more than half the 0.56 spacing, so neighbours press into each other.
                m.Lathe(
                    [(0.2f, 0f), (0.31f, 0.16f), (0.27f, 0.4f), (0.08f, 0.54f), (0.16f, 0.66f), (0f, 0.62f)],
                    Palette.Wood.Lighter(0.35f + 0.15f * (i % 2)),
                    new(0f, up, north),
                    sides: 6
                );
            }
        });
}
