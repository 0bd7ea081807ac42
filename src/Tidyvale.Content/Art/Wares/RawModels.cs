/*
 * Builds the meshes of sorted trash, one shared model for each material, read through the property
 * below it. The lambdas stack or sink solids into each other so that no gaps show, and the outer
 * sizes stay near 0.6 to fit the slot. Bottle is the one shared shape, drawn twice by the glass.
 */
namespace Tidyvale.Content.Art.Wares;

/// <summary>Sorted trash as workers carry it. Like all wares, each fills a slot of <see cref="Good.Slot"/>.</summary>
public static class RawModels
{
    /// <summary>
    /// Three bundles of 0.14 reach 0.42, and the tile lies just above them. The crossing straps end
    /// at 0.45 and 0.44, so their top faces do not coincide where they meet.
    /// </summary>
    private static readonly SharedModel<Mesh> s_paper = new(() =>
        MeshBuilder.Model(m =>
            m.Box(new(0.6f, 0.14f, 0.5f), Palette.White, turn: new(0f, 8f, 0f))
                .Box(new(0.58f, 0.14f, 0.5f), Color.Hex(0xD9E2EE), new(0f, 0.14f, 0f), new(0f, -9f, 0f))
                .Box(new(0.6f, 0.14f, 0.5f), Palette.White, new(0f, 0.28f, 0f), new(0f, 3f, 0f))
                .Tile(new(0.16f, 0.3f), Palette.Steel, new(0.17f, 0.425f, 0f))
                .Box(new(0.07f, 0.45f, 0.58f), Palette.Wood)
                .Box(new(0.66f, 0.44f, 0.07f), Palette.Wood)
        )
    );
    public static Mesh Paper => s_paper.Value;

    private static readonly SharedModel<Mesh> s_metal = new(() =>
        MeshBuilder.Model(m =>
            m.Blob(new(0.66f, 0.42f, 0.6f), Color.Hex(0x8793A5), new(0f, 0.2f, 0f), roughness: 0.2f, sides: 5)
                .Wheel(0.13f, 0.5f, Color.Hex(0xC9713F), new(0.03f, 0.36f, -0.12f), new(0f, 25f, 12f), sides: 6)
                .Box(
                    new(0.34f, 0.06f, 0.3f),
                    Palette.Steel.Lighter(0.4f),
                    new(-0.1f, 0.34f, 0.14f),
                    new(-20f, 30f, 10f)
                )
        )
    );
    public static Mesh Metal => s_metal.Value;

    /// <summary>
    /// The neck flares to three times its radius, from 0.05 to 0.15, and the yellow tie around its
    /// foot hides where it enters the bag.
    /// </summary>
    private static readonly SharedModel<Mesh> s_plastic = new(() =>
        MeshBuilder.Model(m =>
            m.Blob(new(0.66f, 0.46f, 0.6f), Palette.Red, new(0f, 0.21f, 0f), sides: 7)
                .Cylinder(0.05f, 0.16f, Palette.Red.Lighter(0.25f), new(0f, 0.4f, 0f), sides: 5, taper: 3f)
                .Cylinder(0.09f, 0.06f, Palette.Yellow, new(0f, 0.4f, 0f), sides: 5)
        )
    );
    public static Mesh Plastic => s_plastic.Value;

    /// <summary>
    /// The turns of -12 and 14 degrees lean the bottles outwards, away from each other. The second
    /// stands 0.03 lower, sunk into the crate.
    /// </summary>
    private static readonly SharedModel<Mesh> s_glass = new(() =>
        MeshBuilder.Model(m =>
            m.Box(new(0.62f, 0.2f, 0.5f), Palette.Wood, taper: 1.05f)
                .Group(new(0.14f, 0.2f, 0f), new(0f, 0f, -12f), bottle => Bottle(bottle, Color.Hex(0x3FBF7F)))
                .Group(new(-0.15f, 0.17f, 0.04f), new(0f, 0f, 14f), bottle => Bottle(bottle, Color.Hex(0x7FDDB0)))
        )
    );
    public static Mesh Glass => s_glass.Value;

    /// <summary>
    /// The case narrows upwards, so its front moves back from -0.25. The screen and the button are
    /// thick enough to reach -0.26 and still stand out at the bottom.
    /// </summary>
    private static readonly SharedModel<Mesh> s_electronics = new(() =>
        MeshBuilder.Model(m =>
            m.Box(new(0.6f, 0.44f, 0.5f), Color.Hex(0x4468B8), taper: 0.9f)
                .Box(new(0.36f, 0.28f, 0.06f), Palette.Glass, new(-0.06f, 0.08f, -0.23f))
                .Box(new(0.07f, 0.07f, 0.06f), Palette.Yellow, new(0.2f, 0.26f, -0.23f))
                .Mirrored(side => side.Rod(new(0f, 0.42f, 0f), new(0.2f, 0.58f, 0f), 0.025f, Palette.White, sides: 3))
        )
    );
    public static Mesh Electronics => s_electronics.Value;

    /// <summary>
    /// Draws at the origin of the builder it gets, so the caller's group sets the place and the
    /// lean.
    /// </summary>
    private static void Bottle(MeshBuilder m, Color color) =>
        m.Lathe([(0.13f, 0f), (0.13f, 0.16f), (0.05f, 0.25f), (0.05f, 0.37f)], color, sides: 5);
}
