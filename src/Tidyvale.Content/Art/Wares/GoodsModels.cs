/*
 * Builds the meshes of goods made from trash, with y = 0 as the ground and -Z as the front. A
 * property reads the Value of its shared model, whose lambda chains solids onto a MeshBuilder.
 * Groups give nested parts a frame of their own, so offsets inside them follow the group's place
 * and turn. Book is shared by the two halves of the notebook, and s_upright by the shapes that
 * must stand on edge.
 */
namespace Tidyvale.Content.Art.Wares;

/// <summary>What the valley's works make of its trash.</summary>
public static class GoodsModels
{
    private static readonly Color s_kraft = Color.Hex(0xDDA564);
    /// <summary>
    /// A quarter turn about X, which stands a flat or upright shape on edge along Z. Negated, it
    /// makes a disc or tile face the front, -Z.
    /// </summary>
    private static readonly Vector3 s_upright = new(90f, 0f, 0f);

    /// <summary>
    /// The tape is 0.6 deep against the box's 0.58 and ends at 0.48 against 0.47, so it stands 0.01
    /// proud on the front, back and top.
    /// </summary>
    private static readonly SharedModel<Mesh> s_cardboard = new(() =>
        MeshBuilder.Model(m =>
            m.Box(new(0.62f, 0.47f, 0.58f), s_kraft, bevel: 0.03f)
                .Box(new(0.14f, 0.24f, 0.6f), Palette.Cream, new(0f, 0.24f, 0f))
                .Tile(new(0.14f, 0.1f), Palette.Leaf, new(0.17f, 0.13f, -0.295f), -s_upright)
        )
    );
    public static Mesh Cardboard => s_cardboard.Value;

    /// <summary>
    /// The second book starts at 0.23, the full height of one Book. The label lies outside the
    /// group, so it repeats the -8 degree turn, and its 0.465 clears the upper cover at 0.46.
    /// </summary>
    private static readonly SharedModel<Mesh> s_notebook = new(() =>
        MeshBuilder.Model(m =>
            m.Group(default, new(0f, 10f, 0f), book => Book(book, Palette.Red))
                .Group(new(0f, 0.23f, 0f), new(0f, -8f, 0f), book => Book(book, Palette.Blue))
                .Tile(new(0.26f, 0.16f), Palette.Cream, new(0.02f, 0.465f, 0.1f), new(0f, -8f, 0f))
        )
    );
    public static Mesh Notebook => s_notebook.Value;

    /// <summary>
    /// The bow's cones point inwards: turned 115 degrees from (0.22, 0.53), a length of 0.24 brings
    /// the tip to about (0, 0.43), just above the knot of the ribbon at 0.42.
    /// </summary>
    private static readonly SharedModel<Mesh> s_present = new(() =>
        MeshBuilder.Model(m =>
            m.Box(new(0.56f, 0.4f, 0.56f), Palette.Purple)
                .Around(2, (ribbon, _) => ribbon.Box(new(0.12f, 0.42f, 0.59f), Palette.Yellow))
                .Mirrored(bow =>
                    bow.Cone(0.11f, 0.24f, Palette.Yellow, new(0.22f, 0.53f, 0f), new(0f, 0f, 115f), sides: 4)
                )
        )
    );
    public static Mesh Present => s_present.Value;

    /// <summary>
    /// The lower bars are 0.3 wide with centres at 0.17 on either side, which leaves 0.04 between
    /// them. The third lies across both at their height of 0.22.
    /// </summary>
    private static readonly SharedModel<Mesh> s_ingot = new(() =>
        MeshBuilder.Model(m =>
            m.Mirrored(side => side.Box(new(0.3f, 0.22f, 0.64f), Color.Hex(0xC4D2E4), new(0.17f, 0f, 0f), taper: 0.78f))
                .Box(new(0.64f, 0.22f, 0.32f), Color.Hex(0xE2ECF8), new(0f, 0.22f, 0f), taper: 0.78f)
        )
    );
    public static Mesh Ingot => s_ingot.Value;

    /// <summary>
    /// A wheel starts at z = -0.04 and runs 0.08 along Z, so it is centred on the frame. Its radius
    /// equals its height of 0.18, which puts it on the ground. The white disc at -0.045 is only on
    /// the front side.
    /// </summary>
    private static readonly SharedModel<Mesh> s_bicycle = new(() =>
        MeshBuilder.Model(m =>
            m.Mirrored(end =>
                    end.Cylinder(0.18f, 0.08f, Palette.Ink, new(0.21f, 0.18f, -0.04f), s_upright)
                        .Disc(0.12f, Palette.White, new(0.21f, 0.18f, -0.045f), -s_upright, sides: 6)
                )
                .Prism([new(-0.2f, 0.42f), new(0.2f, 0.42f), new(-0.02f, 0.16f)], 0.13f, Palette.Red)
                .Box(new(0.2f, 0.06f, 0.14f), Palette.Ink, new(-0.15f, 0.45f, 0f))
                .Rod(new(0.21f, 0.18f, -0.05f), new(0.16f, 0.54f, 0f), 0.035f, Palette.Red, sides: 3)
                .Rod(new(0.16f, 0.54f, -0.2f), new(0.16f, 0.54f, 0.2f), 0.035f, Palette.Steel, sides: 3)
        )
    );
    public static Mesh Bicycle => s_bicycle.Value;

    /// <summary>
    /// The index of the copy picks the colour, and the last branch takes every index above 1. More
    /// copies would therefore add blue balls only.
    /// </summary>
    private static readonly SharedModel<Mesh> s_pellets = new(() =>
        MeshBuilder.Model(m =>
            m.Lathe([(0.25f, 0f), (0.33f, 0.34f)], Palette.White, sides: 6)
                .Around(
                    3,
                    (heap, i) =>
                        heap.Ball(
                            new(0.34f),
                            i == 0 ? Palette.Red
                                : i == 1 ? Palette.Yellow
                                : Palette.Blue,
                            new(0.13f, 0.38f, 0f),
                            sides: 5
                        )
                )
        )
    );
    public static Mesh Pellets => s_pellets.Value;

    /// <summary>
    /// The toy looks along +X, where the -90 degree turn points the beak, and shows its side to the
    /// front. The single eye is therefore placed on the -Z side of the head.
    /// </summary>
    private static readonly SharedModel<Mesh> s_toy = new(() =>
        MeshBuilder.Model(m =>
            m.Ball(new(0.6f, 0.36f, 0.48f), Palette.Yellow, new(-0.02f, 0.17f, 0f), sides: 7)
                .Ball(new(0.33f), Palette.Yellow, new(0.14f, 0.42f, 0f), sides: 6)
                .Cone(0.08f, 0.17f, Palette.Orange, new(0.26f, 0.4f, 0f), new(0f, 0f, -90f), sides: 4)
                .Cone(0.1f, 0.2f, Palette.Yellow, new(-0.22f, 0.22f, 0f), new(0f, 0f, 40f), sides: 3)
                .Disc(0.035f, Palette.Ink, new(0.17f, 0.46f, -0.15f), -s_upright, sides: 4)
        )
    );
    public static Mesh Toy => s_toy.Value;

    private static readonly SharedModel<Mesh> s_jar = new(() =>
        MeshBuilder.Model(m =>
            m.Lathe([(0.24f, 0f), (0.29f, 0.08f), (0.29f, 0.32f), (0.2f, 0.41f)], Color.Hex(0x8FE0D4), sides: 7)
                .Cylinder(0.23f, 0.09f, Palette.Red, new(0f, 0.41f, 0f), sides: 7)
        )
    );
    public static Mesh Jar => s_jar.Value;

    /// <summary>
    /// The white band runs from 0.175 to 0.225, centred on the widest ring at 0.2, and its radius
    /// exceeds that ring's by 0.005. The dark disc just over the rim stands for the opening.
    /// </summary>
    private static readonly SharedModel<Mesh> s_vase = new(() =>
        MeshBuilder.Model(m =>
            m.Lathe([(0.14f, 0f), (0.3f, 0.2f), (0.1f, 0.42f), (0.2f, 0.55f)], Color.Hex(0x5A7CF0), sides: 7)
                .Cylinder(0.305f, 0.05f, Palette.White, new(0f, 0.175f, 0f), sides: 7)
                .Disc(0.14f, Palette.Ink, new(0f, 0.555f, 0f), sides: 7)
        )
    );
    public static Mesh Vase => s_vase.Value;

    /// <summary>
    /// The parts of the board share a group tilted 12 degrees, so their heights count from its
    /// underside: the board ends at 0.09, the chip stands on that, and the yellow tracks lie at
    /// 0.095.
    /// </summary>
    private static readonly SharedModel<Mesh> s_circuit = new(() =>
        MeshBuilder.Model(m =>
            m.Box(new(0.56f, 0.2f, 0.5f), Palette.Steel)
                .Group(
                    new(0f, 0.2f, 0f),
                    new(-12f, 0f, 0f),
                    board =>
                        board
                            .Box(new(0.66f, 0.09f, 0.6f), Color.Hex(0x2FA865))
                            .Tile(new(0.56f, 0.05f), Palette.Yellow, new(0f, 0.095f, -0.2f))
                            .Tile(new(0.05f, 0.4f), Palette.Yellow, new(0.08f, 0.095f, 0f))
                            .Box(new(0.26f, 0.08f, 0.26f), Palette.Ink, new(-0.12f, 0.09f, 0.06f))
                            .Cylinder(0.07f, 0.16f, Palette.Orange, new(0.21f, 0.09f, 0.14f), sides: 5)
                )
        )
    );
    public static Mesh Circuit => s_circuit.Value;

    /// <summary>
    /// The shade starts at 0.25, below the stem's end at 0.28, so the two overlap. It narrows from
    /// 0.33 to 0.165.
    /// </summary>
    private static readonly SharedModel<Mesh> s_lamp = new(() =>
        MeshBuilder.Model(m =>
            m.Lathe([(0.2f, 0f), (0.2f, 0.06f), (0.05f, 0.1f), (0.05f, 0.28f)], Palette.Teal, sides: 6)
                .Cylinder(0.33f, 0.3f, Color.Hex(0xFFE58A), new(0f, 0.25f, 0f), taper: 0.5f)
        )
    );
    public static Mesh Lamp => s_lamp.Value;

    /// <summary>
    /// One bar through the body makes both arms. The eyes reach z = -0.2, while the tapering face
    /// stays behind -0.18, so they stand out from it.
    /// </summary>
    private static readonly SharedModel<Mesh> s_robot = new(() =>
        MeshBuilder.Model(m =>
            m.Box(new(0.36f, 0.26f, 0.3f), Palette.Orange)
                .Box(new(0.62f, 0.1f, 0.12f), Palette.Steel, new(0f, 0.12f, 0f))
                .Box(new(0.46f, 0.24f, 0.36f), Palette.White, new(0f, 0.26f, 0f), taper: 0.9f)
                .Mirrored(side => side.Box(new(0.1f, 0.1f, 0.04f), Palette.Blue, new(0.1f, 0.33f, -0.18f)))
                .Cone(0.06f, 0.12f, Palette.Red, new(0f, 0.5f, 0f), sides: 4)
        )
    );
    public static Mesh Robot => s_robot.Value;

    /// <summary>
    /// Two covers of 0.05 around 0.13 of pages make 0.23, the offset that the notebook uses for its
    /// upper book. The pages are 0.02 short on each side, so the covers overhang them.
    /// </summary>
    private static void Book(MeshBuilder m, Color cover) =>
        m.Box(new(0.52f, 0.05f, 0.62f), cover)
            .Box(new(0.48f, 0.13f, 0.58f), Palette.White, new(0f, 0.05f, 0f))
            .Box(new(0.52f, 0.05f, 0.62f), cover, new(0f, 0.18f, 0f));
}
