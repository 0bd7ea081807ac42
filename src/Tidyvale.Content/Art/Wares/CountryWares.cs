/*
 * Builds the meshes of the orchard's wares from simple solids in code. Each private shared model
 * holds a build lambda, and the public property below it hands out that model's Value. The shapes
 * stand on y = 0 and turn their labels and dials towards -Z. Flat details lie about 0.005 to 0.01
 * clear of the surface behind them, since faces in the same plane would flicker.
 */
using static Tidyvale.Content.Art.Palette;

namespace Tidyvale.Content.Art.Wares;

/// <summary>What the orchard's works make.</summary>
public static class CountryWares
{
    private static readonly Color s_copper = Color.Hex(0xE58448);

    /// <summary>
    /// The box narrows to 0.85 at the top, so its front leans back about 4.5 degrees, and the discs
    /// are turned -85 instead of -90 to lie along it. The smaller disc sits 0.01 farther out, so it
    /// shows on top of the larger.
    /// </summary>
    private static readonly SharedModel<Mesh> s_seeds = new(() =>
        MeshBuilder.Model(m =>
            m.Box(new(0.56f, 0.42f, 0.44f), Cream, taper: 0.85f)
                .Roof(new(0.5f, 0.14f, 0.38f), Leaf, new(0f, 0.42f, 0f))
                .Disc(0.16f, Yellow, new(0f, 0.22f, -0.23f), new(-85f, 0f, 0f), sides: 7)
                .Disc(0.07f, Wood, new(0f, 0.22f, -0.24f), new(-85f, 0f, 0f), sides: 5)
        )
    );
    public static Mesh Seeds => s_seeds.Value;

    /// <summary>
    /// The dark disc lies at 0.405, just over the last ring at 0.4, and the leaves start at 0.38,
    /// below it, so no gap shows at their roots.
    /// </summary>
    private static readonly SharedModel<Mesh> s_flowerpot = new(() =>
        MeshBuilder.Model(m =>
            m.Lathe([(0.19f, 0f), (0.26f, 0.28f), (0.31f, 0.28f), (0.31f, 0.4f)], Color.Hex(0xDE6F48), sides: 7)
                .Disc(0.25f, Props.DarkWood, new(0f, 0.405f, 0f), sides: 7)
                .Mirrored(leaf => leaf.Cone(0.1f, 0.28f, Leaf, new(0f, 0.38f, 0f), new(0f, 0f, 35f), sides: 3))
        )
    );
    public static Mesh Flowerpot => s_flowerpot.Value;

    /// <summary>
    /// The label's radius of 0.285 exceeds the widest part of the bottle, 0.28, so the band stays
    /// outside the sloping wall. Change the two together.
    /// </summary>
    private static readonly SharedModel<Mesh> s_cider = new(() =>
        MeshBuilder.Model(m =>
            m.Lathe([(0.24f, 0f), (0.28f, 0.26f), (0.09f, 0.42f), (0.09f, 0.5f)], Color.Hex(0xF5B030), sides: 7)
                .Cylinder(0.285f, 0.13f, Cream, new(0f, 0.1f, 0f), sides: 7)
                .Cylinder(0.11f, 0.07f, Red, new(0f, 0.49f, 0f), sides: 4)
        )
    );
    public static Mesh Cider => s_cider.Value;

    /// <summary>
    /// The parts stack without gaps: 0.07 of base and 0.3 of light reach 0.37, where the roof
    /// begins. The light widens to 0.252, still under the roof's 0.3.
    /// </summary>
    private static readonly SharedModel<Mesh> s_lantern = new(() =>
        MeshBuilder.Model(m =>
            m.Cylinder(0.27f, 0.07f, Teal, sides: 6)
                .Cylinder(0.21f, 0.3f, Color.Hex(0xFFE58A), new(0f, 0.07f, 0f), sides: 6, taper: 1.2f)
                .Cone(0.3f, 0.2f, Teal, new(0f, 0.37f, 0f), sides: 6)
        )
    );
    public static Mesh Lantern => s_lantern.Value;

    private static readonly SharedModel<Mesh> s_kettle = new(() =>
        MeshBuilder.Model(m =>
            m.Lathe([(0.26f, 0f), (0.27f, 0.18f), (0.12f, 0.34f)], s_copper, sides: 7)
                .Rod(new(0.2f, 0.12f, 0f), new(0.36f, 0.34f, 0f), 0.06f, s_copper)
                .Ring(0.16f, 0.06f, Ink, new(0f, 0.36f, 0f), new(90f, 0f, 0f), sides: 5)
        )
    );
    public static Mesh Kettle => s_kettle.Value;

    private static readonly SharedModel<Mesh> s_scorecard = new(() =>
        MeshBuilder.Model(m =>
            m.Box(new(0.56f, 0.36f, 0.62f), White)
                .Box(new(0.58f, 0.38f, 0.16f), Leaf, new(0f, 0f, 0.24f))
                .Mirrored(side => side.Tile(new(0.18f, 0.3f), Glass, new(0.12f, 0.365f, -0.08f)))
                .Rod(new(-0.25f, 0.42f, -0.25f), new(0.25f, 0.42f, 0.1f), 0.05f, Red)
        )
    );
    public static Mesh Scorecard => s_scorecard.Value;

    /// <summary>
    /// The bucket widens to about 0.324 at its rim, and the balls, 0.3 across and set 0.15 from the
    /// axis, reach out to 0.3.
    /// </summary>
    private static readonly SharedModel<Mesh> s_golfBalls = new(() =>
        MeshBuilder.Model(m =>
            m.Cylinder(0.24f, 0.3f, Leaf, sides: 6, taper: 1.35f)
                .Around(3, (heap, _) => heap.Ball(new(0.3f), White, new(0.15f, 0.36f, 0f), sides: 5))
        )
    );
    public static Mesh GolfBalls => s_golfBalls.Value;

    /// <summary>
    /// The shafts start at 0.3, below the bag's rim at 0.34, and end inside the club heads, which
    /// hides both ends.
    /// </summary>
    private static readonly SharedModel<Mesh> s_golfClubs = new(() =>
        MeshBuilder.Model(m =>
            m.Cylinder(0.2f, 0.34f, Blue, sides: 6, taper: 1.15f)
                .Around(
                    3,
                    (club, _) =>
                        club.Rod(new(0.06f, 0.3f, 0f), new(0.14f, 0.52f, 0f), 0.03f, White, sides: 3)
                            .Box(new(0.2f, 0.1f, 0.1f), Steel, new(0.2f, 0.48f, 0f))
                )
        )
    );
    public static Mesh GolfClubs => s_golfClubs.Value;

    /// <summary>
    /// One bar makes both handles: it is 0.68 wide and runs through the cup, leaving about 0.1
    /// showing on either side.
    /// </summary>
    private static readonly SharedModel<Mesh> s_trophy = new(() =>
        MeshBuilder.Model(m =>
            m.Box(new(0.38f, 0.12f, 0.38f), Props.DarkWood)
                .Lathe([(0.13f, 0.12f), (0.05f, 0.22f), (0.22f, 0.34f), (0.26f, 0.54f)], Color.Hex(0x7FE0CE), sides: 6)
                .Disc(0.21f, Yellow, new(0f, 0.545f, 0f), sides: 6)
                .Box(new(0.68f, 0.1f, 0.07f), Yellow, new(0f, 0.38f, 0f))
        )
    );
    public static Mesh Trophy => s_trophy.Value;

    /// <summary>
    /// The front of the case is at -0.18, so the dial and the panel at -0.185 are turned -90
    /// degrees to face forward just in front of it.
    /// </summary>
    private static readonly SharedModel<Mesh> s_radio = new(() =>
        MeshBuilder.Model(m =>
            m.Box(new(0.64f, 0.4f, 0.36f), Red)
                .Disc(0.15f, Cream, new(-0.12f, 0.2f, -0.185f), new(-90f, 0f, 0f), sides: 7)
                .Tile(new(0.18f, 0.22f), Yellow, new(0.18f, 0.2f, -0.185f), new(-90f, 0f, 0f))
                .Rod(new(-0.2f, 0.4f, 0f), new(0.25f, 0.6f, 0f), 0.025f, White, sides: 3)
        )
    );
    public static Mesh Radio => s_radio.Value;
}
