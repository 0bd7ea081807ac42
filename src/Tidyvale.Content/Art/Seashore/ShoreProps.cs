/*
 * Models what stands on quays and beaches, and lends parts to the houses by the sea. A fixed prop
 * is a SharedModel field whose lambda builds the mesh, handed out by the property below it; a prop
 * that varies by colour or size is built by a method instead. Container, Lifebelt, Hut and
 * Pennants draw into a builder that is already under way and return a builder, so calls can be
 * chained. South is negative z, and a box is placed by the middle of its foot.
 */
using static Tidyvale.Content.Art.Palette;

namespace Tidyvale.Content.Art.Seashore;

/// <summary>What stands and lies about on quays and beaches.</summary>
public static class ShoreProps
{
    public static Color Navy => Color.Hex(0x35528C);
    public static Color Rust => Color.Hex(0xA9683F);
    public static Color Straw => Color.Hex(0xE8C36A);

    /// <summary>
    /// The upper container rests at 1.2, the height of the ribs, not at the 1.15 of the body.
    /// Change the rib height in Container and this must follow.
    /// </summary>
    private static readonly SharedModel<Mesh> s_containerStack = new(() =>
        MeshBuilder.Model(m =>
            m.Container(Teal, new(-0.75f, 0f, 0f))
                .Container(Red, new(0.75f, 0f, 0.2f))
                .Container(Yellow, new(-0.1f, 1.2f, 0.1f), yaw: 8f)
        )
    );
    public static Mesh ContainerStack => s_containerStack.Value;

    /// <summary>
    /// The coils of rope are 0.16 thick and 0.16 apart in height, so the upper lies on the lower.
    /// </summary>
    private static readonly SharedModel<Mesh> s_cargo = new(() =>
        MeshBuilder.Model(m =>
            m.Add(Props.Crate, new(-0.5f, 0f, 0.3f))
                .Add(Props.Crate, new(-0.45f, 0.92f, 0.3f), new(0f, 25f, 0f), scale: 0.75f)
                .Add(Props.Barrel, new(0.55f, 0f, 0.3f))
                .Ring(0.36f, 0.16f, Straw, new(0.1f, 0.1f, -0.65f))
                .Ring(0.26f, 0.16f, Straw.Lighter(0.2f), new(0.1f, 0.26f, -0.65f))
        )
    );
    public static Mesh Cargo => s_cargo.Value;

    private static readonly SharedModel<Mesh> s_lobsterPots = new(() =>
        MeshBuilder.Model(m =>
        {
            // Two pots lie side by side, and the third rests above the gap between them.
            foreach (var at in (Vector3[])[new(0f, 0.3f, -0.38f), new(0.15f, 0.3f, 0.38f), new(0f, 0.9f, 0f)])
            {
                // The rims are drawn in a group because Mirrored flips about the middle of its own
                // builder. For the pot at x 0.15 the rims belong at 0.55 and -0.25; mirrored in
                // the whole model, the second would land at -0.55.
                m.Wheel(0.36f, 1.1f, Teal.Darker(0.15f), at, sides: 6)
                    .Group(
                        at,
                        default,
                        pot => pot.Mirrored(end => end.Wheel(0.4f, 0.1f, Props.PaleWood, new(0.4f, 0f, 0f), sides: 6))
                    );
            }

            m.Ball(new(0.45f), Orange, new(0.95f, 0.22f, -0.4f), sides: 6);
        })
    );
    public static Mesh LobsterPots => s_lobsterPots.Value;

    private static readonly SharedModel<Mesh> s_lifebeltPost = new(() =>
        MeshBuilder.Model(m => m.Box(new(0.16f, 1.7f, 0.16f), White).Lifebelt(new(0f, 1.15f, -0.18f), pitch: 75f))
    );
    public static Mesh LifebeltPost => s_lifebeltPost.Value;

    private static readonly SharedModel<Mesh> s_surfboards = new(() =>
        MeshBuilder.Model(m =>
        {
            // The index runs from 0 to 2, so i - 1 sets the boards at -0.65, 0 and 0.65, and 1 - i
            // tilts the outer two in opposite directions.
            foreach (var (i, paint) in new[] { Red, Yellow, Teal }.Index())
            {
                // The white stripe is thicker than the board, 0.2 against 0.14, so it shows on
                // both faces, and a little shorter, so paint is left at the tips.
                m.Group(
                    new(0.65f * (i - 1), 0f, 0f),
                    new(12f, 0f, 9f * (1 - i)),
                    board =>
                        board
                            .Ball(new(0.62f, 2.4f, 0.14f), paint, new(0f, 1f, 0f))
                            .Ball(new(0.14f, 2.3f, 0.2f), White, new(0f, 1f, 0f))
                );
            }
        })
    );
    public static Mesh Surfboards => s_surfboards.Value;

    /// <summary>
    /// The legs lean inwards and end at 1.6, inside the floor that spans 1.55 to 1.69. Both halves
    /// of the flag begin at x 0.8, where the pole is, and the red one starts at 3.85, where the
    /// yellow one ends.
    /// </summary>
    private static readonly SharedModel<Mesh> s_lifeguardTower = new(() =>
        MeshBuilder.Model(m =>
            m.Around(4, (leg, _) => leg.Rod(new(0.85f, 0f, 0.85f), new(0.6f, 1.6f, 0.6f), 0.09f, White))
                .Box(new(1.8f, 0.14f, 1.8f), Red, new(0f, 1.55f, 0f))
                .Box(new(1.6f, 0.6f, 0.1f), White, new(0f, 1.65f, 0.8f))
                .Lifebelt(new(0f, 1.05f, -0.85f), pitch: 80f)
                .Rod(new(0.8f, 1.6f, 0.8f), new(0.8f, 4.2f, 0.8f), 0.05f, White)
                .Box(new(0.9f, 0.3f, 0.04f), Red, new(1.25f, 3.85f, 0.8f))
                .Box(new(0.9f, 0.3f, 0.04f), Yellow, new(1.25f, 3.55f, 0.8f))
        )
    );
    public static Mesh LifeguardTower => s_lifeguardTower.Value;

    private static readonly SharedModel<Mesh> s_windsock = new(() =>
        MeshBuilder.Model(m =>
        {
            m.Cylinder(0.06f, 2.8f, White, sides: 5);
            // Each band is 0.32 wide and set 0.32 further out, so the bands join up. The sock
            // narrows from 0.28 to 0.145 and drops 0.04 a band.
            for (var band = 0; band < 4; band++)
            {
                m.Wheel(
                    0.28f - 0.045f * band,
                    0.32f,
                    band % 2 == 0 ? Orange : White,
                    new(-0.2f - 0.32f * band, 2.55f - 0.04f * band, 0f),
                    sides: 6
                );
            }
        })
    );
    public static Mesh Windsock => s_windsock.Value;

    /// <summary>
    /// The pitch of 90 lays each cone flat, so that it points away from the centre; five of them
    /// stand 72 degrees apart.
    /// </summary>
    private static readonly SharedModel<Mesh> s_starfish = new(() =>
        MeshBuilder.Model(m =>
            m.Around(
                5,
                (arm, _) => arm.Cone(0.11f, 0.36f, Red.Lighter(0.2f), new(0f, 0.06f, 0f), new(90f, 0f, 0f), sides: 3)
            )
        )
    );
    public static Mesh Starfish => s_starfish.Value;

    private static readonly SharedModel<Mesh> s_shell = new(() =>
        MeshBuilder.Model(m =>
            m.Dome(new(0.42f, 0.16f, 0.36f), Blossom.Lighter(0.5f), sides: 6)
                .Box(new(0.22f, 0.07f, 0.14f), White, new(0f, 0f, 0.2f))
        )
    );
    public static Mesh Shell => s_shell.Value;

    /// <summary>
    /// Blobs are placed by their centre, so much of each rock lies below the ground and no
    /// underside shows: the largest reaches from about -1 to 1.4.
    /// </summary>
    private static readonly SharedModel<Mesh> s_crag = new(() =>
        MeshBuilder.Model(m =>
            m.Blob(
                    new(2.8f, 2.4f, 2.4f),
                    Props.Stone.Darker(0.14f),
                    new(0f, 0.2f, 0.2f),
                    new(10f, 0f, 8f),
                    roughness: 0.18f
                )
                .Blob(new(1.7f, 1.4f, 1.6f), Props.Stone, new(1.2f, 0f, -0.7f), roughness: 0.18f, sides: 6)
                .Blob(
                    new(1.2f, 1f, 1.2f),
                    Props.Stone.Darker(0.05f),
                    new(-1.2f, -0.1f, -0.8f),
                    roughness: 0.18f,
                    sides: 5
                )
        )
    );
    public static Mesh Crag => s_crag.Value;

    /// <summary>An open shed for a forklift, 4.5 wide.</summary>
    private static readonly SharedModel<Mesh> s_forkliftShed = new(() =>
        MeshBuilder.Model(m =>
            m.Box(new(4.2f, 2.2f, 0.2f), Navy, new(0f, 0f, 0.8f))
                .Mirrored(side => side.Box(new(0.2f, 2.2f, 1.7f), Navy.Lighter(0.15f), new(2f, 0f, 0f)))
                .Box(new(4.6f, 0.14f, 1.9f), Steel, new(0f, 2.3f, 0.1f), new(8f, 0f, 0f))
                .StripedAwning(4.6f, 0.4f, Yellow, new(0f, 2.45f, -0.85f), stripes: 9)
                .Add(YardModels.Pallet, new(-1f, 0f, -0.1f))
                .Add(Props.Crate, new(-1f, 0.2f, -0.2f))
                .Add(Props.Barrel, new(1.3f, 0f, -0.3f))
        )
    );
    public static Mesh ForkliftShed => s_forkliftShed.Value;

    /// <summary>
    /// Built anew on each call, with no SharedModel behind it, so a caller that shows many of one
    /// colour should keep the mesh.
    /// </summary>
    public static Mesh BeachHut(Color paint) => MeshBuilder.Model(m => m.Hut(paint, new(1.7f, 1.8f, 1.6f), default));

    public static Mesh Towel(Color stripe) =>
        MeshBuilder.Model(m =>
        {
            // Seven strips centred on the origin make a towel 2.1 long. Even strips take the
            // colour, so both ends are coloured.
            for (var i = 0; i < 7; i++)
            {
                m.Tile(new(1.1f, 0.3f), i % 2 == 0 ? stripe : White, new(0f, 0.05f, 0.3f * (i - 3)));
            }
        });

    /// <summary>A stone quay with its top at ground level, which hides the shore beneath it.</summary>
    public static Mesh Quay(Vector2 size) =>
        MeshBuilder.Model(m =>
            m.Box(size.OnGround(0.6f), Props.Stone.Darker(0.25f), new(0f, -0.59f, 0f))
                .Tile(size, Yellow, new(0f, 0.02f, 0f))
                .Decking(size - new Vector2(0.5f), Color.Hex(0xC99A66), new(0f, 0.03f, 0f))
        );

    /// <summary>A boarded floor, flat on the ground.</summary>
    public static Mesh Boards(Vector2 size) =>
        MeshBuilder.Model(m => m.Decking(size, Color.Hex(0xDDB382), new(0f, 0.015f, 0f)));

    /// <summary>A shipping container, 1.3 by 2.8, that lies north and south.</summary>
    public static MeshBuilder Container(this MeshBuilder m, Color paint, Vector3 at, float yaw = 0f) =>
        m.Group(
            at,
            new(0f, yaw, 0f),
            box =>
            {
                // The body ends at z -1.4, and the door bars are centred at -1.41 so that they
                // stand out from it.
                box.Box(new(1.3f, 1.15f, 2.8f), paint)
                    .Mirrored(door => door.Box(new(0.06f, 0.95f, 0.06f), White, new(0.18f, 0.1f, -1.41f)));
                // Five ribs, 0.55 apart, stand out 0.04 at each side and 0.05 on top, so they and
                // not the body bear whatever is stacked above.
                for (var rib = -2; rib <= 2; rib++)
                {
                    box.Box(new(1.38f, 1.2f, 0.2f), paint.Darker(0.12f), new(0f, 0f, 0.55f * rib));
                }
            }
        );

    /// <summary>A red and white ring; at a pitch of 90 it hangs on a wall that faces south.</summary>
    public static MeshBuilder Lifebelt(this MeshBuilder m, Vector3 at, float pitch = 90f) =>
        m.Group(
            at,
            new(-pitch, 0f, 0f),
            belt =>
                belt.Ring(0.36f, 0.2f, White)
                    .Around(4, (band, _) => band.Box(new(0.22f, 0.23f, 0.25f), Red, new(0f, -0.115f, 0.335f)))
        );

    /// <summary>A striped bathing hut with its gable and door to the south.</summary>
    public static MeshBuilder Hut(this MeshBuilder m, Color paint, Vector3 size, Vector3 at) =>
        m.Group(
            at,
            default,
            hut =>
            {
                var (half, board) = (size.X / 2f, size.X / 7f);
                // Seven boards centred on i times their width fill the hut's width exactly. A
                // negative odd number leaves -1, not 1, so the test is against 0; the outer boards
                // are painted and the middle one is white.
                for (var i = -3; i <= 3; i++)
                {
                    hut.Box(size.WithX(board), i % 2 == 0 ? White : paint, new(i * board, 0f, 0f));
                }

                // The gable rises 0.7 for each 1 across, a slope of 35 degrees, which the roof
                // boards repeat in their roll. Change one and the other must follow, or the roof
                // lifts off the gable. The boards are 0.3 deeper than the hut and overhang it by
                // 0.15 at each end.
                hut.Prism([new(-half, 0f), new(half, 0f), new(0f, half * 0.7f)], size.Z, White, new(0f, size.Y, 0f))
                    .Box(new(size.X * 0.42f, 1.35f, 0.1f), paint.Darker(0.25f), new(0f, 0.05f, -size.Z / 2f))
                    .Mirrored(side =>
                        side.Box(
                            new(half * 1.45f, 0.12f, size.Z + 0.3f),
                            paint,
                            new(half * 0.55f, size.Y + half * 0.3f, 0f),
                            new(0f, 0f, -35f)
                        )
                    );
            }
        );

    /// <summary>Pennants on a line that sags between two points.</summary>
    public static MeshBuilder Pennants(this MeshBuilder m, Vector3 from, Vector3 to)
    {
        Color[] paints = [Red, Yellow, Teal, White];
        // One pennant for each full 0.5 of distance: a line of 5 carries ten. Below 0.5 the count
        // is 0, the loop does not run, and Point never divides by it.
        var count = (int)(Vector3.Distance(from, to) / 0.5f);
        Vector3 Point(int i) =>
            Vector3.Lerp(from, to, (float)i / count) - Vector3.Up * 0.35f * Keys.Hop((float)i / count);
        for (var i = 0; i < count; i++)
        {
            // The end of one pennant is the start of the next, so the sagging line has no breaks.
            var (a, b) = (Point(i), Point(i + 1));
            var tip = (a + b) / 2f + new Vector3(0.12f, -0.45f, -0.1f);
            // The second triangle has its corners in the opposite order, so the pennant can be
            // seen from both sides.
            m.Triangle(a, b, tip, paints[i % paints.Length]).Triangle(b, a, tip, paints[i % paints.Length]);
        }

        return m;
    }
}
