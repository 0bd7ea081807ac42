/*
 * Builds the meshes of the seaside wares. Each property returns the Value of the shared model
 * above it, whose lambda puts solids together on a MeshBuilder. Parts that lean as one are placed
 * in a group, in the group's own coordinates. Colours come from the common palette, except for the
 * navy of the shore props.
 */
using static Tidyvale.Content.Art.Palette;

namespace Tidyvale.Content.Art.Wares;

/// <summary>What the works by the sea make.</summary>
public static class HarbourGoodsModels
{
    /// <summary>
    /// The whole anchor leans 35 degrees about X, so its parts are placed as if it stood upright.
    /// The arm's outline has its first two points at x = 0, where it meets its mirror image without
    /// a gap.
    /// </summary>
    private static readonly SharedModel<Mesh> s_anchor = new(() =>
        MeshBuilder.Model(m =>
            m.Group(
                new(0f, 0.06f, -0.18f),
                new(35f, 0f, 0f),
                anchor =>
                    anchor
                        .Box(new(0.11f, 0.56f, 0.13f), ShoreProps.Navy)
                        .Box(new(0.36f, 0.09f, 0.15f), Yellow, new(0f, 0.38f, 0f))
                        .Wheel(0.1f, 0.14f, Yellow, new(0f, 0.6f, 0f), new(0f, 90f, 0f), sides: 5)
                        .Mirrored(arm =>
                            arm.Prism(
                                [new(0f, -0.06f), new(0f, 0.07f), new(0.34f, 0.28f), new(0.25f, 0.02f)],
                                0.13f,
                                ShoreProps.Navy
                            )
                        )
            )
        )
    );
    public static Mesh Anchor => s_anchor.Value;

    private static readonly SharedModel<Mesh> s_buoy = new(() =>
        MeshBuilder.Model(m =>
            m.Lathe([(0.22f, 0f), (0.33f, 0.1f), (0.2f, 0.24f)], Red, sides: 7)
                .Cylinder(0.19f, 0.16f, White, new(0f, 0.24f, 0f), sides: 6, taper: 0.7f)
                .Cone(0.14f, 0.24f, Red, new(0f, 0.4f, 0f), sides: 6)
        )
    );
    public static Mesh Buoy => s_buoy.Value;

    /// <summary>
    /// Two flattened balls reach a radius of 0.3 and the white one only 0.28, so they break through
    /// it as coloured bands. They share the 35 degree turn, which keeps the bands at right angles.
    /// </summary>
    private static readonly SharedModel<Mesh> s_beachBall = new(() =>
        MeshBuilder.Model(m =>
            m.Ball(new(0.56f), White, new(0f, 0.28f, 0f), sides: 6)
                .Ball(new(0.6f, 0.6f, 0.3f), Red, new(0f, 0.28f, 0f), new(0f, 35f, 0f), sides: 6)
                .Ball(new(0.3f, 0.6f, 0.6f), Blue, new(0f, 0.28f, 0f), new(0f, 35f, 0f), sides: 6)
        )
    );
    public static Mesh BeachBall => s_beachBall.Value;

    /// <summary>
    /// The bottle is turned to lie along +X, from -0.32 to 0.3, where the cork closes over its end.
    /// The ship is flat and starts 0.005 in front of the glass radius, so it is drawn on the bottle
    /// and not inside it. Its points run clockwise as seen from the front; reversing them would
    /// turn the faces away.
    /// </summary>
    private static readonly SharedModel<Mesh> s_bottleShip = new(() =>
        MeshBuilder.Model(m =>
            m.Box(new(0.44f, 0.08f, 0.36f), Wood)
                .Lathe(
                    [(0.2f, 0f), (0.2f, 0.44f), (0.08f, 0.54f), (0.08f, 0.62f)],
                    Glass,
                    new(-0.32f, 0.27f, 0f),
                    new(0f, 0f, -90f),
                    sides: 6
                )
                .Box(new(0.08f, 0.12f, 0.12f), Wood, new(0.33f, 0.21f, 0f))
                .Group(
                    new(-0.1f, 0.26f, -0.205f),
                    new(30f, 0f, 0f),
                    ship =>
                        ship.Quad(
                                new(-0.1f, 0f, 0f),
                                new(-0.16f, 0.08f, 0f),
                                new(0.16f, 0.08f, 0f),
                                new(0.1f, 0f, 0f),
                                Red
                            )
                            .Triangle(new(-0.1f, 0.1f, 0f), new(0.03f, 0.28f, 0f), new(0.1f, 0.1f, 0f), White)
                )
        )
    );
    public static Mesh BottleShip => s_bottleShip.Value;
}
