/*
 * Builds the pieces of a factory: open and closed bays, floors, belts, a claw and a drone. The
 * claw comes as separate post, boom, trolley and gripper meshes, each modelled about the point by
 * which it is placed, so that they can move against one another. Bays have their front toward -z.
 * Fixed pieces are kept in SharedModel fields, whereas DroneBody, Bay, Floor and BeltAlong depend
 * on arguments and build a new mesh on each call, so a caller should hold on to the result.
 * BeltTop and BoomHeight tie the meshes to whatever is placed on them.
 */
namespace Tidyvale.Content.Art.Works;

/// <summary>The bays of a factory hall, and the belts, arms and drones around it.</summary>
public static class FactoryModels
{
    /// <summary>
    /// The width of one bay's walls. The roof outline in Bay writes half of it out as 1.45, and the
    /// roof panels are fitted to that outline, so a new width needs those numbers changed too.
    /// </summary>
    public const float BayWidth = 2.9f;

    /// <summary>The height at which items ride on a belt.</summary>
    public const float BeltTop = 0.7f;

    /// <summary>The height of a claw's boom.</summary>
    public const float BoomHeight = 3f;

    private static readonly Color s_rubber = Color.Hex(0x414A60);

    /// <summary>A module that is not open yet: footings, and its machine under a sheet.</summary>
    private static readonly SharedModel<Mesh> s_closedBay = new(() =>
        MeshBuilder.Model(m =>
            m.Box(new(BayWidth - 0.1f, 0.25f, 2.4f), Palette.Steel, new(0f, 0f, 1f), bevel: 0.05f)
                .Mirrored(side =>
                    side.Box(new(0.16f, 1.8f, 0.16f), Palette.Orange, new(1.25f, 0.2f, 0f))
                        .Box(new(0.16f, 1.8f, 0.16f), Palette.Orange, new(1.25f, 0.2f, 2f))
                        .Box(new(0.16f, 0.16f, 2.2f), Palette.Orange, new(1.25f, 2f, 1f))
                )
                .Box(new(2.6f, 0.16f, 0.16f), Palette.Orange, new(0f, 2f, 2f))
                .Box(new(2.1f, 1.1f, 1.4f), Palette.Blue.Lighter(0.3f), new(0f, 0f, -1.15f), bevel: 0.22f, taper: 0.8f)
                .Mirrored(side =>
                    side.Box(new(0.08f, 1.12f, 1.44f), Palette.Cream, new(0.45f, 0f, -1.15f), taper: 0.8f)
                )
        )
    );
    public static Mesh ClosedBay => s_closedBay.Value;

    private static readonly SharedModel<Mesh> s_clawPost = new(() =>
        MeshBuilder.Model(m =>
            m.Cylinder(0.55f, 0.3f, s_rubber, taper: 0.8f).Cylinder(0.2f, BoomHeight, Palette.Yellow, sides: 6)
        )
    );
    public static Mesh ClawPost => s_clawPost.Value;

    /// <summary>A ring of yellow and black dashes painted round a claw's post, to keep clear of.</summary>
    private static readonly SharedModel<Mesh> s_clawReach = new(() =>
        MeshBuilder.Model(m =>
        {
            const int Dashes = 20;
            // An even number of dashes lets the two colours alternate right round without two
            // alike meeting at the end.
            for (var i = 0; i < Dashes; i++)
            {
                var angle = 360f * i / Dashes;
                // Steps of 18 degrees on a circle of radius 1.2. The height of 0.08 keeps the
                // dashes above the top layer of Floor, which lies at 0.065.
                var at = Rotations.Yaw(angle).Rotate(Vector3.Forward) * 1.2f + Vector3.Up * 0.08f;
                // The extra 90 degrees point the 0.4 side along the radius, so the ring covers 1.0
                // to 1.4 from the post. The 0.24 side follows the circle, where dashes are about
                // 0.38 apart, which leaves gaps between them.
                m.Box(new(0.4f, 0.03f, 0.24f), i % 2 == 0 ? Palette.Yellow : Palette.Ink, at, new(0f, angle + 90f, 0f));
            }
        })
    );
    public static Mesh ClawReach => s_clawReach.Value;

    /// <summary>Reaches along +z from the top of the post.</summary>
    private static readonly SharedModel<Mesh> s_clawBoom = new(() =>
        MeshBuilder.Model(m =>
            m.Box(new(0.3f, 0.28f, 2.7f), Palette.Yellow, new(0f, -0.14f, 0.75f), bevel: 0.05f)
                .Box(new(0.55f, 0.5f, 0.6f), Palette.Orange, new(0f, -0.3f, -0.5f), bevel: 0.08f)
        )
    );
    public static Mesh ClawBoom => s_clawBoom.Value;

    /// <summary>
    /// Centred on its origin in height, as the boom is, and larger than the boom's 0.3 by 0.28
    /// section, so it wraps round the boom when both are at the same height.
    /// </summary>
    private static readonly SharedModel<Mesh> s_clawTrolley = new(() =>
        MeshBuilder.Model(m => m.Box(new(0.46f, 0.42f, 0.5f), Palette.Orange, new(0f, -0.21f, 0f), bevel: 0.06f))
    );
    public static Mesh ClawTrolley => s_clawTrolley.Value;

    /// <summary>Three fingers around the origin, where an item's base is, on a rod that runs up through the trolley.</summary>
    private static readonly SharedModel<Mesh> s_clawGripper = new(() =>
        MeshBuilder.Model(m =>
            m.Cylinder(0.05f, 1.4f, Palette.Steel, new(0f, 0.6f, 0f), sides: 4)
                .Cylinder(0.2f, 0.14f, s_rubber, new(0f, 0.55f, 0f), sides: 6)
                .Around(
                    3,
                    (finger, _) =>
                        finger
                            .Rod(new(0.1f, 0.62f, 0f), new(0.42f, 0.42f, 0f), 0.05f, Palette.White)
                            .Rod(new(0.42f, 0.45f, 0f), new(0.34f, 0.08f, 0f), 0.05f, Palette.White)
                )
        )
    );
    public static Mesh ClawGripper => s_clawGripper.Value;

    /// <summary>
    /// Centred on x and z, so that a turn about y spins the blade in place.
    /// </summary>
    private static readonly SharedModel<Mesh> s_rotor = new(() =>
        MeshBuilder.Model(m => m.Box(new(0.75f, 0.03f, 0.12f), Palette.White))
    );
    public static Mesh Rotor => s_rotor.Value;

    /// <summary>Where a belt ends, or two meet: open to the west and the east.</summary>
    private static readonly SharedModel<Mesh> s_hood = new(() =>
        MeshBuilder.Model(m =>
            m.Box(new(1.3f, 1.55f, 1.4f), Palette.Teal, bevel: 0.14f)
                .Box(new(1.34f, 0.65f, 0.9f), Palette.Ink, new(0f, BeltTop, 0f))
                .Box(new(0.7f, 0.3f, 0.06f), Palette.Cream, new(0f, 0.85f, -0.7f))
                .Dome(new(0.4f, 0.28f, 0.4f), Palette.Yellow, new(0f, 1.55f, 0f), sides: 6)
        )
    );
    public static Mesh Hood => s_hood.Value;

    /// <summary>A drone's body with its four arms, and the line on which an item hangs one unit below.</summary>
    public static Mesh DroneBody(Color paint) =>
        MeshBuilder.Model(m =>
            m.Ball(new(0.75f, 0.42f, 0.75f), paint)
                .Ball(new(0.3f), Palette.Glass, new(0f, 0.04f, -0.28f), sides: 6)
                .Around(
                    4,
                    (arm, _) =>
                        arm.Rod(default, new(0.5f, 0.08f, 0.5f), 0.06f, s_rubber)
                            .Cylinder(0.1f, 0.2f, paint, new(0.5f, 0f, 0.5f), sides: 5)
                )
                .Cylinder(0.03f, 0.4f, s_rubber, new(0f, -0.55f, 0f), sides: 3)
        );

    /// <summary>One bay of the hall behind a module; it rises with the module's stars.</summary>
    public static Mesh Bay(Workshop colors, int stars) =>
        MeshBuilder.Model(m =>
        {
            // With no stars the walls are 2.2 high and with three they are 3.4. The roof, the
            // upper window and the chimneys are placed from this value and rise with it.
            var eaves = 2.2f + 0.4f * stars;
            // The roof outline peaks at x 0.8, 0.85 above the eaves. Its long side runs 2.25
            // across, a slope of 20.7 degrees, and its short side 0.65 across, a slope of 52.6.
            // The coloured panel and the glass one use those angles and sit near the middle of
            // their slopes, so a new peak means working out both again.
            m.Box(new(BayWidth, eaves, 2.4f), colors.Walls, new(0f, 0f, 1f), bevel: 0.06f)
                .Box(new(1.9f, 1.4f, 0.1f), Palette.Ink.Lighter(0.1f), new(0f, 0f, -0.2f))
                .Prism([new(-1.45f, 0f), new(1.45f, 0f), new(0.8f, 0.85f)], 2.4f, colors.Walls, new(0f, eaves, 1f))
                .Box(
                    new(2.5f, 0.14f, 2.7f),
                    colors.RoofColor,
                    new(-0.3f, eaves + 0.42f, 1f),
                    new(0f, 0f, 20.7f),
                    bevel: 0.04f
                )
                .Box(new(0.95f, 0.08f, 2.1f), Palette.Glass, new(1.13f, eaves + 0.42f, 1f), new(0f, 0f, -52.6f))
                .Box(new(2.3f, 0.42f, 0.1f), Palette.Glass, new(0f, eaves - 0.6f, -0.2f))
                .Box(
                    new(BayWidth + 0.04f, 0.14f, 2.46f),
                    stars >= Workshop.LastStage ? Palette.Yellow : colors.RoofColor,
                    new(0f, eaves - 0.1f, 1f)
                );
            // One chimney for each star, none for zero. They step toward the front from z 1.8 to
            // 1.05 and 0.3; a fourth would stand at -0.45, beyond the front wall at -0.2.
            for (var i = 0; i < stars; i++)
            {
                // At x -0.5 the roof is about 0.36 above the eaves, so a foot at 0.2 is buried in
                // the slope and shows no gap.
                var foot = new Vector3(-0.5f, eaves + 0.2f, 1.8f - 0.75f * i);
                m.Cylinder(0.22f, 1.1f, Palette.White, foot)
                    .Cylinder(0.25f, 0.22f, Palette.Red, foot + new Vector3(0f, 0.75f, 0f));
            }
        });

    /// <summary>A concrete floor with a painted border.</summary>
    public static Mesh Floor(Vector2 size) =>
        MeshBuilder.Model(m =>
            m.Box(size.OnGround(0.045f), Palette.Steel.Lighter(0.35f))
                .Tile(size - new Vector2(0.25f), Palette.Yellow, new(0f, 0.055f, 0f))
                .Tile(size - new Vector2(0.45f), Palette.Steel.Lighter(0.45f), new(0f, 0.065f, 0f))
        );

    /// <summary>A belt on legs through points on the ground.</summary>
    public static Mesh BeltAlong(IReadOnlyList<Vector3> path) =>
        MeshBuilder.Model(m =>
        {
            // Makes one piece for each pair of neighbouring points, so a path of no points or one
            // gives no belt.
            for (var i = 1; i < path.Count; i++)
            {
                // Every second piece is a little lighter. Legs go under pieces 1, 4, 7 and so on,
                // and under the last; a path of five points has four pieces, with legs at 1 and 4.
                var (way, shade, hasLeg) = (path[i] - path[i - 1], 0.08f * (i % 2), i % 3 == 1 || i == path.Count - 1);
                // A piece is centred on its stretch, so the added length is split between its
                // ends. Inner pieces reach 0.08 past each point, which closes the joint where the
                // path bends, and the first and last reach 0.3 past, to run on beyond the path.
                var length = way.Length() + (i == 1 || i == path.Count - 1 ? 0.6f : 0.16f);
                // Inside the group +z runs along the stretch, so a piece is built as if the belt
                // were straight. Neighbouring points must differ, because a zero vector gives no
                // direction.
                m.Group(
                    (path[i] + path[i - 1]) / 2f,
                    Rotations.Look(way).ToEuler(),
                    piece =>
                    {
                        // The surface ends at BeltTop on plain pieces and 0.004 lower on light
                        // ones, so that overlapping surfaces don't lie in one plane. The rails
                        // rise 0.06 above BeltTop.
                        piece
                            .Box(
                                new(0.8f, 0.2f, length),
                                s_rubber.Lighter(shade),
                                new(0f, BeltTop - 0.2f - 0.05f * shade, 0f)
                            )
                            .Mirrored(side =>
                                side.Box(new(0.1f, 0.3f, length), Palette.Orange, new(0.45f, BeltTop - 0.24f, 0f))
                            );
                        if (hasLeg)
                        {
                            // Reaches from the ground to the underside of the belt, at 0.5.
                            piece.Box(new(0.7f, BeltTop - 0.2f, 0.14f), Palette.Steel);
                        }
                    }
                );
            }
        });
}
