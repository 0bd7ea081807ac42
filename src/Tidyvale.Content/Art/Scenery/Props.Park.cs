/*
 * Models park furniture from simple solids. A fixed prop pairs a static SharedModel field, whose
 * factory chains parts onto a MeshBuilder, with a property that returns the field's Value. The
 * parasol takes a colour, so it has no such field and runs MeshBuilder.Model on every call.
 * Positions are in the prop's own space, with the ground at y 0 and the front toward negative z.
 */
namespace Tidyvale.Content.Art.Scenery;

public static partial class Props
{
    /// <summary>
    /// The end frames are 0.48 high, which is where the seat slats start, so the two numbers change
    /// together. Mirrored repeats the frame at x -0.78.
    /// </summary>
    private static readonly SharedModel<Mesh> s_bench = new(() =>
        MeshBuilder.Model(m =>
            m.Box(new(2f, 0.1f, 0.28f), Palette.Wood, new(0f, 0.48f, -0.17f))
                .Box(new(2f, 0.1f, 0.28f), Palette.Wood, new(0f, 0.48f, 0.15f))
                .Box(new(2f, 0.42f, 0.09f), Palette.Wood, new(0f, 0.75f, 0.34f), new(10f, 0f, 0f))
                .Mirrored(side =>
                    side.Box(new(0.12f, 0.48f, 0.6f), Palette.Road, new(0.78f, 0f, 0f))
                        .Box(new(0.12f, 1.1f, 0.1f), Palette.Road, new(0.78f, 0f, 0.3f), new(8f, 0f, 0f))
                )
        )
    );
    public static Mesh Bench => s_bench.Value;

    private static readonly SharedModel<Mesh> s_lamp = new(() =>
        MeshBuilder.Model(m =>
            m.Lathe(
                    [(0.26f, 0f), (0.2f, 0.35f), (0.08f, 0.55f), (0.07f, 2.5f), (0.2f, 2.6f)],
                    Color.Hex(0x3F6670),
                    sides: 6
                )
                .Cylinder(0.2f, 0.5f, Color.Hex(0xFFEFA8), new(0f, 2.6f, 0f), sides: 6, taper: 1.5f)
                .Cone(0.36f, 0.34f, Color.Hex(0x3F6670), new(0f, 3.1f, 0f), sides: 6)
        )
    );
    public static Mesh Lamp => s_lamp.Value;

    /// <summary>
    /// The second pass is a half turn, which supplies the other seat, the beam at x -0.8 and the
    /// opposite pair of legs. The beams start at 0.32 and are 0.1 thick, so they end at 0.42, just
    /// under the seats.
    /// </summary>
    private static readonly SharedModel<Mesh> s_picnicTable = new(() =>
        MeshBuilder.Model(m =>
            m.Box(new(2.2f, 0.12f, 1f), PaleWood, new(0f, 0.78f, 0f), bevel: 0.04f)
                .Around(
                    2,
                    (side, _) =>
                        side.Box(new(2.2f, 0.1f, 0.36f), Palette.Wood, new(0f, 0.42f, 0.88f))
                            .Box(new(0.12f, 0.1f, 2f), DarkWood, new(0.8f, 0.32f, 0f))
                            .Mirrored(end => end.Rod(new(0.8f, 0f, 0.75f), new(0.8f, 0.8f, 0.28f), 0.08f, DarkWood))
                )
        )
    );
    public static Mesh PicnicTable => s_picnicTable.Value;

    /// <summary>A checked blanket with a basket on it.</summary>
    private static readonly SharedModel<Mesh> s_picnic = new(() =>
        MeshBuilder.Model(m =>
        {
            for (var i = 0; i < 35; i++)
            {
                var (row, column) = Math.DivRem(i, 7);
                // The blend takes three values: 0 is red, 0.5 a mix and 1 white. For i = 10, row 1
                // and column 3 are both odd, giving white at x 0, z -0.36.
                var check = Color.Lerp(Palette.Red, Color.White, (row % 2 + column % 2) / 2f);
                m.Tile(new(0.36f), check, new((column - 3) * 0.36f, 0.05f, (row - 2) * 0.36f));
            }

            // The handle sits at 0.45, the top of the basket (0.05 + 0.4), and shares its 20
            // degree turn. The plate lies 0.02 above the tiles so that the two surfaces do not
            // coincide.
            m.Box(new(0.6f, 0.4f, 0.44f), PaleWood, new(0.5f, 0.05f, 0.25f), new(0f, 20f, 0f), 0.05f, taper: 1.2f)
                .Ring(0.27f, 0.06f, Palette.Wood, new(0.5f, 0.45f, 0.25f), new(90f, 20f, 0f))
                .Disc(0.26f, Color.White, new(-0.5f, 0.07f, -0.2f))
                .Ball(new(0.26f), Palette.Yellow, new(-0.5f, 0.19f, -0.2f), sides: 6);
        })
    );
    public static Mesh Picnic => s_picnic.Value;

    private static readonly SharedModel<Mesh> s_planter = new(() =>
        MeshBuilder.Model(m =>
            m.Box(new(1.8f, 0.45f, 0.75f), Palette.Wood, bevel: 0.05f)
                .Box(new(1.6f, 0.55f, 0.58f), Palette.Leaf, bevel: 0.1f)
                .Add(Plants.Thrift, new(-0.5f, 0.45f, 0f))
                .Add(Plants.Daisies, new(0f, 0.45f, 0f))
                .Add(Plants.Buttercups, new(0.5f, 0.45f, 0f))
        )
    );
    public static Mesh Planter => s_planter.Value;

    private static readonly SharedModel<Mesh> s_bollard = new(() =>
        MeshBuilder.Model(m =>
            m.Lathe([(0.3f, 0f), (0.2f, 0.15f), (0.2f, 0.5f), (0.32f, 0.6f), (0.22f, 0.74f)], Palette.Road)
        )
    );
    public static Mesh Bollard => s_bollard.Value;

    /// <summary>A sunshade striped in white and a colour.</summary>
    public static Mesh Parasol(Color stripe) =>
        MeshBuilder.Model(m =>
            m.Rod(default, new(0f, 2.6f, 0f), 0.05f, Palette.White)
                .Around(
                    10,
                    (side, i) =>
                    {
                        (Vector3 left, Vector3 right) = (new(-0.42f, 1.95f, 1.293f), new(0.42f, 1.95f, 1.293f));
                        // The count of 10 is even, so the colours still alternate where the last
                        // panel meets the first. The half width of 0.42 is 1.293 times the tangent
                        // of 18 degrees, which makes neighbouring panels meet edge to edge;
                        // another count needs another width.
                        var cloth = i % 2 == 0 ? stripe : Color.White;
                        side.Triangle(new(0f, 2.5f, 0f), left, right, cloth)
                            .Quad(right, left, left.WithY(1.8f), right.WithY(1.8f), cloth);
                    }
                )
        );
}
