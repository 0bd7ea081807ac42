/*
 * Builds six machines, each from a body on a common plinth, a looping clip and its moving parts,
 * with a separate glow mesh on three of them. MachineModel.ShowOn shows the body as "Machine",
 * hangs the parts and the glow under it, and the clip reaches them by name; so Rollers can shake
 * "Machine" and Furnace can pulse "Glow" though neither is in their part lists. Fronts face -z.
 * The models are made while the class is initialised and are then shared.
 */
namespace Tidyvale.Content.Art.Works;

/// <summary>The machines that stand in front of workshops and in factory halls.</summary>
public static class Machines
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these values and s_cog must stay above the
    /// machines that use them. Moved below, the colours could still be at their defaults when a
    /// machine is built, and s_cog would be null when Extruder reads its Value.
    /// </summary>
    private static readonly Color s_iron = Color.Hex(0x59657C);
    private static readonly Color s_brick = Color.Hex(0xCE6B4B);
    private static readonly Color s_fire = Color.Hex(0xFFA02E);
    /// <summary>
    /// A quarter turn about x that carries +y to -z. It stands a flat tile up to face the front,
    /// and lays an upright cylinder's axle along z.
    /// </summary>
    private static readonly Vector3 s_facingSouth = new(-90f, 0f, 0f);

    /// <summary>
    /// Modelled upright and then turned as a group, so its axle runs along z and the clips of
    /// Extruder and Press spin it with TurnZ. The teeth reach from 0.27 to 0.47 from the centre,
    /// which roots them in the wheel's radius of 0.34. Both clips make one full turn in a loop, so
    /// the end meets the start without a jump.
    /// </summary>
    private static readonly SharedModel<Mesh> s_cog = new(() =>
        MeshBuilder.Model(m =>
            m.Group(
                default,
                s_facingSouth,
                cog =>
                    cog.Cylinder(0.34f, 0.14f, Palette.Yellow)
                        .Cylinder(0.11f, 0.2f, s_iron, sides: 6)
                        .Around(6, (tooth, _) => tooth.Box(new(0.17f, 0.13f, 0.2f), Palette.Yellow, new(0f, 0f, 0.37f)))
            )
        )
    );

    /// <summary>Two drums that roll out a sheet.</summary>
    public static MachineModel Rollers { get; } =
        new(
            MeshBuilder.Model(m =>
                Plinth(m)
                    .Mirrored(side =>
                        side.Prism(
                            [new(-0.6f, 0f), new(0.6f, 0f), new(0.55f, 1.45f), new(0.1f, 1.45f), new(-0.6f, 0.6f)],
                            0.24f,
                            Palette.Orange,
                            new(0.98f, 0.2f, 0f),
                            new(0f, -90f, 0f)
                        )
                    )
                    .Box(new(1.4f, 0.04f, 0.75f), Palette.White, new(0f, 0.36f, -0.72f), new(-16f, 0f, 0f))
            ),
            Clip.Loop(1.1f)
                .TurnX("Upper", t => -360f * t)
                .TurnX("Lower", t => 360f * t)
                .MoveY("Machine", t => 0.015f * Keys.Wave(t, 6f)),
            new MachinePart("Upper", Drum(0.42f, Palette.White, Palette.Glass), new(0f, 1.3f, 0.28f)),
            new MachinePart("Lower", Drum(0.34f, Color.Hex(0xDDA564), Palette.Wood), new(0f, 0.72f, -0.22f))
        );

    /// <summary>A brick furnace with a glowing mouth and bellows.</summary>
    public static MachineModel Furnace { get; } =
        new(
            MeshBuilder.Model(m =>
                Plinth(m)
                    .Lathe([(0.85f, 0.2f), (0.9f, 1f), (0.6f, 1.6f), (0.34f, 1.8f)], s_brick, new(-0.25f, 0f, 0.05f))
                    .Cylinder(0.93f, 0.12f, s_iron, new(-0.25f, 1f, 0.05f))
                    .Cylinder(0.42f, 0.2f, s_iron, new(-0.25f, 1.75f, 0.05f))
                    .Prism(Arch(0.56f, 0.85f), 0.4f, s_iron, new(-0.25f, 0.2f, -0.7f))
                    .Box(new(0.5f, 0.14f, 0.5f), s_iron, new(-0.25f, 0.12f, -1.1f))
            ),
            Clip.Loop(0.9f)
                .Stretch("Bellows", t => new(1f, 0.75f + 0.3f * Keys.Wave(t), 1f))
                .Scale("Glow", t => 1.01f + 0.01f * Keys.Wave(t, 3f)),
            new MachinePart(
                "Bellows",
                MeshBuilder.Model(m =>
                    m.Lathe(
                            [(0.3f, 0f), (0.2f, 0.15f), (0.3f, 0.3f), (0.2f, 0.45f), (0.3f, 0.6f), (0.2f, 0.75f)],
                            Palette.Wood,
                            sides: 6
                        )
                        .Cylinder(0.34f, 0.1f, Palette.Yellow, new(0f, 0.75f, 0f), sides: 6)
                ),
                new(0.88f, 0.2f, -0.25f)
            )
        )
        {
            // Kept apart from the body because ShowOn gives this mesh an unlit material. Each
            // piece lies just clear of the iron behind it, or it would be hidden or flicker: the
            // fire is centred on the arch's front face at z -0.9, the disc at 1.96 is 0.01 above
            // the chimney's rim, and the tile at 0.27 is 0.01 above the ledge. The clip scales
            // this mesh about the machine's origin, around 1.01, which pushes it slightly outward.
            Glow = MeshBuilder.Model(m =>
                Fire(m, new(-0.25f, 0.25f, -0.9f))
                    .Disc(0.3f, s_fire, new(-0.25f, 1.96f, 0.05f))
                    .Tile(new(0.3f, 0.4f), s_fire, new(-0.25f, 0.27f, -1.1f))
            ),
        };

    /// <summary>A hopper over a barrel that squeezes plastic through.</summary>
    public static MachineModel Extruder { get; } =
        new(
            MeshBuilder.Model(m =>
                Plinth(m)
                    .Box(new(1.1f, 0.85f, 1.1f), Palette.Red, new(-0.5f, 0.2f, 0f), bevel: 0.1f)
                    .Wheel(0.32f, 1f, Palette.White, new(0.45f, 0.68f, 0f), sides: 8)
                    .Wheel(0.37f, 0.14f, Palette.Red, new(0.55f, 0.68f, 0f), sides: 8)
                    .Cone(0.3f, 0.35f, s_iron, new(0.95f, 0.68f, 0f), new(0f, 0f, -90f))
            ),
            Clip.Loop(1.2f).TurnZ("Cog", t => -360f * t).TurnZ("Hopper", t => 4f * Keys.Wave(t, 5f)),
            new MachinePart("Cog", s_cog.Value, new(-0.5f, 0.62f, -0.55f)),
            new MachinePart(
                "Hopper",
                MeshBuilder.Model(m =>
                    m.Lathe([(0.2f, 0f), (0.68f, 0.6f), (0.68f, 0.8f)], Palette.Yellow)
                        .Around(
                            6,
                            (chips, i) =>
                                chips.Blob(
                                    new(0.42f),
                                    i % 3 == 0 ? Palette.Blue
                                        : i % 3 == 1 ? Palette.Red
                                        : Palette.White,
                                    new(0.33f, 0.82f, 0f),
                                    sides: 5
                                )
                        )
                ),
                new(-0.5f, 1f, 0f)
            )
        );

    /// <summary>A bottle kiln with a turntable of jars.</summary>
    public static MachineModel Kiln { get; } =
        new(
            MeshBuilder.Model(m =>
                Plinth(m)
                    .Lathe(
                        [(0.72f, 0.2f), (0.8f, 0.9f), (0.62f, 1.45f), (0.28f, 1.9f), (0.28f, 2.3f)],
                        Palette.Cream,
                        new(-0.42f, 0f, 0.1f)
                    )
                    .Cylinder(0.35f, 0.16f, Palette.Teal, new(-0.42f, 2.2f, 0.1f))
                    .Cylinder(0.83f, 0.12f, Palette.Teal, new(-0.42f, 0.95f, 0.1f))
                    .Prism(Arch(0.52f, 0.8f), 0.4f, Palette.Teal, new(-0.42f, 0.2f, -0.55f))
            ),
            Clip.Loop(3f).TurnY("Table", t => 360f * t),
            new MachinePart(
                "Table",
                MeshBuilder.Model(m =>
                    m.Lathe([(0.12f, 0f), (0.12f, 0.3f), (0.5f, 0.36f), (0.5f, 0.44f)], s_iron)
                        .Around(3, (place, _) => place.Add(GoodsModels.Jar, new(0.27f, 0.44f, 0f), scale: 0.65f))
                ),
                new(0.75f, 0.2f, -0.35f)
            )
        )
        {
            // The teal arch is 0.4 deep about z -0.55, so its front face is at -0.75, where the
            // fire is centred. The fire's top, at 0.91, stays below the arch's top at 1.0, which
            // leaves a teal frame. The clip has no track for "Glow", so this light holds still.
            Glow = MeshBuilder.Model(m => Fire(m, new(-0.42f, 0.25f, -0.75f))),
        };

    /// <summary>A gantry whose head darts over a board.</summary>
    public static MachineModel Assembler { get; } =
        new(
            MeshBuilder.Model(m =>
                Plinth(m)
                    .Box(new(2f, 0.5f, 1.2f), Palette.White, new(0f, 0.2f, 0f), bevel: 0.08f)
                    .Add(GoodsModels.Circuit, new(0f, 0.42f, -0.1f), scale: 1.35f)
                    .Mirrored(side => side.Box(new(0.22f, 1.2f, 0.3f), Palette.Blue, new(0.92f, 0.6f, 0.3f)))
                    .Box(new(2.2f, 0.26f, 0.38f), Palette.Blue, new(0f, 1.7f, 0.3f), bevel: 0.06f)
            ),
            Clip.Loop(1.6f)
                .MoveX("Head", (0f, -0.3f), (0.25f, -0.3f), (0.5f, 0.3f), (0.75f, 0.3f), (1f, -0.3f))
                .MoveY("Head", t => -0.22f * MathF.Max(Keys.Wave(t, 2f), 0f)),
            new MachinePart(
                "Head",
                MeshBuilder.Model(m =>
                    m.Box(new(0.46f, 0.6f, 0.6f), Palette.Yellow, bevel: 0.07f)
                        .Cone(0.12f, 0.35f, s_iron, new(0f, 0f, -0.12f), new(180f, 0f, 0f), sides: 5)
                ),
                new(0f, 1.45f, 0.08f)
            )
        )
        {
            // Two screens on the front of the white base, whose face is at z -0.6; at -0.61 they
            // clear it by 0.01. A tile lies flat by default, so it has to be turned to face the
            // front. The height of 0.45 is the middle of the base, which runs from 0.2 to 0.7.
            Glow = MeshBuilder.Model(m =>
                m.Mirrored(side =>
                    side.Tile(new(0.5f, 0.2f), Color.Hex(0x7DF5E0), new(0.55f, 0.45f, -0.61f), s_facingSouth)
                )
            ),
        };

    /// <summary>A stamping press, for anything that is put together.</summary>
    public static MachineModel Press { get; } =
        new(
            MeshBuilder.Model(m =>
                Plinth(m)
                    .Box(new(1.9f, 0.4f, 1.2f), Palette.Purple, new(0f, 0.2f, 0f), bevel: 0.08f)
                    .Mirrored(side => side.Cylinder(0.11f, 1.3f, Palette.Steel, new(0.72f, 0.6f, 0.15f), sides: 6))
                    .Box(new(1.9f, 0.45f, 0.7f), Palette.Purple, new(0f, 1.7f, 0.2f), bevel: 0.1f)
            ),
            Clip.Loop(1f)
                .MoveY("Stamp", (0f, 0f), (0.45f, 0.12f), (0.55f, -0.5f), (0.7f, -0.5f), (1f, 0f))
                .TurnZ("Cog", t => -360f * t),
            new MachinePart("Cog", s_cog.Value, new(0f, 1.95f, -0.15f)),
            new MachinePart(
                "Stamp",
                MeshBuilder.Model(m =>
                    m.Box(new(1.1f, 0.25f, 0.9f), Palette.Yellow, bevel: 0.05f)
                        .Cylinder(0.16f, 0.8f, Palette.Steel, new(0f, 0.25f, 0.15f), sides: 6)
                ),
                new(0f, 1.1f, 0f)
            )
        );

    /// <summary>
    /// Fills y 0 to 0.2, so pieces that stand on it start at 0.2, and returns the builder for
    /// chaining. Moving parts depend on this height too: the bed of Press ends at 0.2 + 0.4 = 0.6,
    /// which is just where its stamp stops, with a pivot at 1.1 and a lowest key of -0.5. Change
    /// the height and those numbers must follow.
    /// </summary>
    private static MeshBuilder Plinth(MeshBuilder m) => m.Box(new(2.4f, 0.2f, 1.6f), Palette.Steel, bevel: 0.06f);

    /// <summary>
    /// Draws a small pale arch within a larger orange one. Both are centred on the same point, and
    /// the inner one is twice as deep, so it shows 0.02 in front of the outer instead of being
    /// buried in it. The point given is the middle of the fire's foot, since Arch starts at y 0.
    /// </summary>
    private static MeshBuilder Fire(MeshBuilder m, Vector3 at) =>
        m.Prism(Arch(0.4f, 0.66f), 0.04f, s_fire, at).Prism(Arch(0.22f, 0.38f), 0.08f, Color.Hex(0xFFF09A), at);

    /// <summary>
    /// Gives the outline of an arch with cut corners, standing on y 0 and centred on x 0. The
    /// points run anticlockwise from the lower left, as in the other outlines passed to Prism, and
    /// should stay in that order. For a half width of 0.4 and a height of 0.66 the sides rise
    /// straight to 0.396, then lean in to a flat top from -0.2 to 0.2.
    /// </summary>
    private static Vector2[] Arch(float halfWidth, float height) =>
        [
            new(-halfWidth, 0f),
            new(halfWidth, 0f),
            new(halfWidth, 0.6f * height),
            new(0.5f * halfWidth, height),
            new(-0.5f * halfWidth, height),
            new(-halfWidth, 0.6f * height),
        ];

    /// <summary>
    /// A roller lying along x, so a clip turns it with TurnX. The axle is 0.35 longer at each end,
    /// which takes it through the side plates of Rollers. The stripe is a slab through the centre,
    /// a hair longer than the drum so that it also shows on the ends, and it makes the turning
    /// visible. In Rollers the radii add up to 0.76 and the centres are about 0.766 apart, so
    /// larger drums would cut into each other.
    /// </summary>
    private static Mesh Drum(float radius, Color color, Color stripe) =>
        MeshBuilder.Model(m =>
            m.Wheel(radius, 1.66f, color)
                .Wheel(0.1f, 2.36f, s_iron, sides: 6)
                .Box(new(1.67f, 0.14f, 2f * radius), stripe, new(0f, -0.07f, 0f))
        );
}
