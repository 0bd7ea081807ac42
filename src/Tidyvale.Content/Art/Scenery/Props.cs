/*
 * Models countryside props as chains of solids, and supplies wood and stone colours for them.
 * Fixed props are held by static SharedModel fields and read through properties, while the cottage
 * depends on a roof colour and is built on every call. Both boats start from the same hull method,
 * which returns the builder so that seats, mast and sails can be chained on. Other scenery reuses
 * these meshes as parts, so a change of size here also shifts what is fitted to them, such as the
 * trawler's cabin on the rowboat.
 */
namespace Tidyvale.Content.Art.Scenery;

/// <summary>Things of the countryside that only stand there. Their fronts look south, at the camera.</summary>
public static partial class Props
{
    /// <summary>
    /// These colours are computed on each read. They therefore do not depend on static field order,
    /// which C# leaves undefined between the files of a partial class.
    /// </summary>
    public static Color Stone => Color.Hex(0xB9BEC6);
    public static Color DarkWood => Color.Hex(0x8F5F38);
    public static Color PaleWood => Color.Hex(0xE3B981);

    /// <summary>
    /// Both stones are centred near the ground, at heights 0.25 and 0.1, so their lower parts are
    /// buried and they do not seem to balance on a point.
    /// </summary>
    private static readonly SharedModel<Mesh> s_rock = new(() =>
        MeshBuilder.Model(m =>
            m.Blob(new(1.5f, 1.2f, 1.25f), Stone, new(0f, 0.25f, 0f), new(12f, 0f, 10f), roughness: 0.16f, sides: 6)
                .Blob(new(0.7f, 0.6f, 0.7f), Stone.Lighter(0.2f), new(0.8f, 0.1f, -0.35f), roughness: 0.16f, sides: 5)
        )
    );
    public static Mesh Rock => s_rock.Value;

    /// <summary>
    /// Each stone is smaller and paler than the last: the scales are 1, 0.78 and 0.56. They sit a
    /// third of a turn apart, 0.26 from the middle.
    /// </summary>
    private static readonly SharedModel<Mesh> s_pebbles = new(() =>
        MeshBuilder.Model(m =>
            m.Around(
                3,
                (side, i) =>
                    side.Blob(
                        new Vector3(0.42f, 0.28f, 0.36f) * (1f - i * 0.22f),
                        Stone.Lighter(i * 0.15f),
                        new(0f, 0.05f, 0.26f),
                        sides: 4
                    )
            )
        )
    );
    public static Mesh Pebbles => s_pebbles.Value;

    /// <summary>
    /// The pale cut face lies 0.01 above the top of the trunk and is narrower, 0.33 against 0.4,
    /// which leaves a rim of bark. Both use 7 sides so that their corners line up.
    /// </summary>
    private static readonly SharedModel<Mesh> s_stump = new(() =>
        MeshBuilder.Model(m =>
            m.Lathe([(0.58f, 0f), (0.42f, 0.2f), (0.4f, 0.55f)], DarkWood, sides: 7)
                .Disc(0.33f, PaleWood, new(0f, 0.56f, 0f), sides: 7)
        )
    );
    public static Mesh Stump => s_stump.Value;

    private static readonly SharedModel<Mesh> s_logs = new(() =>
        MeshBuilder.Model(m =>
        {
            foreach (var at in (Vector3[])[new(0f, 0.26f, -0.28f), new(0.1f, 0.26f, 0.28f), new(-0.05f, 0.72f, 0f)])
            {
                // The pale core is 0.03 longer than the log, so it shows 0.015 beyond the bark at
                // either end. Centres are slightly closer than two radii (0.56 against 0.58 for
                // the lower pair), so the logs touch without gaps.
                m.Wheel(0.29f, 1.9f, DarkWood, at, sides: 6).Wheel(0.22f, 1.93f, PaleWood, at, sides: 6);
            }
        })
    );
    public static Mesh Logs => s_logs.Value;

    /// <summary>
    /// The darker core is 0.05 wider than the bale and so shows on both ends. The straps have a
    /// radius of 0.695 against 0.68, just enough to stand out from the straw.
    /// </summary>
    private static readonly SharedModel<Mesh> s_hayBale = new(() =>
        MeshBuilder.Model(m =>
            m.Wheel(0.68f, 1.15f, Color.Hex(0xF2CB5C), new(0f, 0.64f, 0f))
                .Wheel(0.44f, 1.2f, Color.Hex(0xDDAE42), new(0f, 0.64f, 0f))
                .Mirrored(side => side.Wheel(0.695f, 0.07f, Palette.Wood, new(0.28f, 0.64f, 0f)))
        )
    );
    public static Mesh HayBale => s_hayBale.Value;

    private static readonly SharedModel<Mesh> s_pumpkin = new(() =>
        MeshBuilder.Model(m =>
            m.Around(5, (side, _) => side.Ball(new(0.5f, 0.6f, 0.56f), Palette.Orange, new(0f, 0.28f, 0.17f), sides: 6))
                .Rod(new(0f, 0.45f, 0f), new(0.07f, 0.75f, 0f), 0.06f, Palette.Leaf)
        )
    );
    public static Mesh Pumpkin => s_pumpkin.Value;

    /// <summary>
    /// The hoops must stay wider than the staves, whose greatest radius is 0.47, or they would
    /// vanish inside them.
    /// </summary>
    private static readonly SharedModel<Mesh> s_barrel = new(() =>
        MeshBuilder.Model(m =>
            m.Lathe([(0.37f, 0f), (0.47f, 0.35f), (0.47f, 0.7f), (0.37f, 1.05f)], Palette.Wood)
                .Cylinder(0.485f, 0.08f, Palette.Road, new(0f, 0.28f, 0f))
                .Cylinder(0.485f, 0.08f, Palette.Road, new(0f, 0.69f, 0f))
                .Disc(0.3f, PaleWood, new(0f, 1.06f, 0f), sides: 8)
        )
    );
    public static Mesh Barrel => s_barrel.Value;

    /// <summary>
    /// One corner post and one top rail, repeated at quarter turns, complete the frame. The post
    /// faces reach 0.48 and the rail faces 0.47, beyond the box at 0.45, so no two of these faces
    /// share a plane.
    /// </summary>
    private static readonly SharedModel<Mesh> s_crate = new(() =>
        MeshBuilder.Model(m =>
            m.Box(new(0.9f), PaleWood)
                .Around(
                    4,
                    (side, _) =>
                        side.Box(new(0.16f, 0.94f, 0.16f), Palette.Wood, new(0.4f, 0f, 0.4f))
                            .Box(new(0.8f, 0.14f, 0.14f), Palette.Wood, new(0f, 0.79f, 0.4f))
                )
        )
    );
    public static Mesh Crate => s_crate.Value;

    private static readonly SharedModel<Mesh> s_signpost = new(() =>
        MeshBuilder.Model(m =>
        {
            // The outline points toward positive x. Both boards use it, and the second is turned
            // 180 degrees about y to point the other way.
            Vector2[] arrow =
            [
                new(-0.45f, -0.17f),
                new(-0.45f, 0.17f),
                new(0.5f, 0.17f),
                new(0.72f, 0f),
                new(0.5f, -0.17f),
            ];
            m.Box(new(0.16f, 2f, 0.16f), DarkWood)
                .Prism(arrow, 0.08f, Palette.Cream, new(0f, 1.7f, -0.12f), new(0f, 0f, 5f))
                .Prism(arrow, 0.08f, Palette.Orange, new(0f, 1.25f, -0.12f), new(0f, 180f, 4f));
        })
    );
    public static Mesh Signpost => s_signpost.Value;

    /// <summary>
    /// The group stretches a ring 2.6 times upward, which makes a wall of it. The ring stays at the
    /// group's origin because an offset inside would be stretched as well; the height of 0.4 is set
    /// on the group instead.
    /// </summary>
    private static readonly SharedModel<Mesh> s_well = new(() =>
        MeshBuilder.Model(m =>
            m.Group(new(0f, 0.4f, 0f), default, new(1f, 2.6f, 1f), wall => wall.Ring(0.75f, 0.3f, Stone, sides: 10))
                .Disc(0.65f, Palette.Water, new(0f, 0.5f, 0f))
                .Mirrored(side => side.Box(new(0.16f, 2.2f, 0.16f), DarkWood, new(0.78f, 0f, 0f)))
                .Wheel(0.1f, 1.6f, Palette.Wood, new(0f, 1.55f, 0f), sides: 6)
                .Roof(new(2.1f, 0.6f, 1.3f), Palette.Red, new(0f, 2.15f, 0f))
        )
    );
    public static Mesh Well => s_well.Value;

    private static readonly SharedModel<Mesh> s_rowboat = new(() =>
        MeshBuilder.Model(m => Hull(m, Palette.Red).Box(new(0.3f, 0.06f, 1f), PaleWood, new(-0.2f, 0.47f, 0f)))
    );
    public static Mesh Rowboat => s_rowboat.Value;

    /// <summary>
    /// The mast stands at x 0.2, and the sails stop at 0.12 and 0.28, leaving an equal gap on both
    /// sides of it.
    /// </summary>
    private static readonly SharedModel<Mesh> s_sailboat = new(() =>
        MeshBuilder.Model(m =>
            Hull(m, Palette.White)
                .Rod(new(0.2f, 0.4f, 0f), new(0.2f, 3.4f, 0f), 0.05f, DarkWood)
                .Prism([new(0.12f, 0.85f), new(-1.25f, 0.85f), new(0.12f, 3.3f)], 0.04f, Palette.Cream)
                .Prism([new(0.28f, 0.85f), new(0.28f, 2.8f), new(1.3f, 0.75f)], 0.04f, Palette.Orange)
        )
    );
    public static Mesh Sailboat => s_sailboat.Value;

    /// <summary>A country house about five units wide.</summary>
    public static Mesh Cottage(Color roof) =>
        MeshBuilder.Model(m =>
            m.Box(new(4.2f, 0.35f, 3.2f), Stone)
                .Box(new(4f, 2.3f, 3f), Palette.Cream, bevel: 0.08f)
                .Roof(new(4f, 1.4f, 3f), Palette.Cream, new(0f, 2.25f, 0f))
                .Around(
                    2,
                    (side, _) =>
                        side.Box(new(4.7f, 0.2f, 2.55f), roof, new(0f, 2.82f, -0.9f), new(-42f, 0f, 0f), bevel: 0.06f)
                )
                .Wheel(0.16f, 4.8f, roof.Darker(0.15f), new(0f, 3.78f, 0f), sides: 6)
                .Box(new(0.55f, 1.4f, 0.55f), Palette.Paving, new(1.2f, 2.9f, 0.5f), bevel: 0.06f)
                .Box(new(0.85f, 1.5f, 0.12f), DarkWood, new(0f, 0.1f, -1.58f), bevel: 0.05f)
                .Mirrored(side =>
                    side.Box(new(0.85f, 0.85f, 0.08f), Palette.White, new(1.25f, 0.85f, -1.52f))
                        .Box(new(0.65f, 0.65f, 0.1f), Palette.Glass, new(1.25f, 0.95f, -1.53f))
                        .Box(new(0.95f, 0.2f, 0.26f), Palette.Blossom, new(1.25f, 0.7f, -1.62f))
                )
        );

    /// <summary>
    /// Adds a hull with its bow toward positive x and returns the builder for chaining. The bottom
    /// is at y -0.1 and the rim at 0.45, so the origin lies a little above the keel and can serve
    /// as the waterline.
    /// </summary>
    private static MeshBuilder Hull(MeshBuilder m, Color paint)
    {
        Vector2[] deck =
        [
            new(1.5f, 0f),
            new(0.7f, -0.55f),
            new(-0.6f, -0.6f),
            new(-1.2f, -0.42f),
            new(-1.2f, 0.42f),
            new(-0.6f, 0.6f),
            new(0.7f, 0.55f),
        ];
        // The first loft flares from 0.72 of the deck outline to its full size. The second is the
        // wooden inside, which ends at 0.46, 0.01 above the painted rim, so that it is not hidden.
        return m.Loft(paint, Rim(0.72f, -0.1f), Rim(1f, 0.45f)).Loft(Palette.Wood, Rim(0.82f, 0.4f), Rim(0.82f, 0.46f));

        // Scales the deck outline about its origin and lifts it to y. The bow (1.5, 0) at scale
        // 0.72 becomes x 1.08, z 0. Every rim has the same points in the same order, so the lofts
        // join matching corners.
        Vector3[] Rim(float scale, float y) => [.. deck.Select(point => (point * scale).OnGround(y))];
    }
}
