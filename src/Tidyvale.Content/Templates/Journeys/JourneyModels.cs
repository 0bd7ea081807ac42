/*
 * Builds in code the meshes for the drive between levels: the truck, the barrier's posts and
 * sheet, and the clouds. All but the sheet are made once, when the class is first used, and then
 * shared; Wall makes a mesh per call, since its width varies. Static initialisers run from top to
 * bottom, so s_cloudShade must stay above Puff, and Puff above Clouds, which are put together from
 * it.
 */
namespace Tidyvale.Content.Templates.Journeys;

/// <summary>The crew's truck, the barrier at a level's end, and the clouds beyond it.</summary>
internal static class JourneyModels
{
    /// <summary>
    /// Shared by the post and the sheet, so that both end at one height; the post's cap and ball go
    /// above it. The sheet's highest bar ends at 2.35, so a lower wall would leave that bar
    /// sticking out.
    /// </summary>
    public const float WallHeight = 2.6f;

    private static readonly Color s_cloudShade = Color.Hex(0xC6D9F2);

    /// <summary>Faces +z; the wheels are part of the model.</summary>
    public static Mesh Truck { get; } =
        MeshBuilder.Model(m =>
        {
            // Heights are measured from the ground at y = 0. The bed's top is at 0.6 + 0.6 = 1.2,
            // and the wooden tile lies at 1.21 so that the two surfaces don't flicker; the load
            // starts at 1.15, slightly sunk into it.
            m.Box(new(1.6f, 0.3f, 3.7f), Palette.Ink, new(0f, 0.35f, 0f))
                .Box(new(1.85f, 1.35f, 1.4f), Palette.Leaf, new(0f, 0.55f, 1.2f), bevel: 0.2f, taper: 0.92f)
                .Box(new(1.84f, 0.5f, 1.1f), Palette.Glass, new(0f, 1.18f, 1.34f), bevel: 0.08f, taper: 0.94f)
                .Box(new(1.6f, 0.14f, 1.2f), Palette.Cream, new(0f, 1.88f, 1.2f), bevel: 0.06f)
                .Ball(new(0.34f), Palette.Orange, new(0f, 2.08f, 1.2f), sides: 6)
                .Box(new(1.9f, 0.6f, 2.35f), Palette.Cream, new(0f, 0.6f, -0.72f), bevel: 0.08f)
                .Tile(new(1.62f, 2.05f), Palette.Wood, new(0f, 1.21f, -0.72f))
                .Add(Trees.Cherry, new(0.3f, 1.15f, -1.25f), scale: 0.4f)
                .Add(Trees.Lime, new(-0.35f, 1.15f, -0.2f), scale: 0.34f)
                .Add(Props.Crate, new(-0.45f, 1.15f, -1.4f), new(0f, 15f, 0f), 0.55f);
            m.Mirrored(side =>
            {
                side.Box(new(0.3f, 0.16f, 0.06f), Palette.Red, new(0.65f, 0.75f, -1.91f));
                // A wheel's centre is as high as its radius, 0.42, so it just touches the ground.
                // The cream hub is 0.04 wider than the tyre and shows on its face.
                foreach (var axle in (float[])[1.2f, -1.1f])
                {
                    side.Wheel(0.42f, 0.34f, Palette.Ink, new(0.85f, 0.42f, axle))
                        .Wheel(0.2f, 0.38f, Palette.Cream, new(0.85f, 0.42f, axle), sides: 6);
                }
            });
        });

    public static Mesh Post { get; } =
        MeshBuilder.Model(m =>
            m.Lathe(
                    [(0.42f, 0f), (0.42f, 0.25f), (0.2f, 0.45f), (0.16f, WallHeight), (0.3f, WallHeight + 0.1f)],
                    Palette.White,
                    sides: 6
                )
                .Ball(new(0.5f), Palette.Water, new(0f, WallHeight + 0.3f, 0f))
        );

    /// <summary>One round puff, a unit across, shaded by its own colours: draw it unlit.</summary>
    public static Mesh Puff { get; } = Softened(MeshBuilder.Model(m => m.Ball(Vector3.One, Color.White, sides: 14)));

    /// <summary>Clouds about ten units wide, to be drawn unlit.</summary>
    public static IReadOnlyList<Mesh> Clouds { get; } = [Cloud(1), Cloud(2), Cloud(3)];

    /// <summary>A see-through sheet that is brightest at the ground and along its bars.</summary>
    public static Mesh Wall(float width) =>
        MeshBuilder.Model(m =>
        {
            Band(0f, WallHeight, Palette.Water.WithAlpha(0.75f), Palette.Glass.WithAlpha(0.15f), 0f);
            for (var bar = 1; bar <= 3; bar++)
            {
                // The bars fade with height: alpha is 0.7, 0.5 and 0.3 for bars 1, 2 and 3. They
                // stand 0.02 in front of the sheet, because in the same plane the two would
                // flicker.
                var light = Color.White.WithAlpha(0.9f - 0.2f * bar);
                Band(0.75f * bar, 0.75f * bar + 0.1f, light, light, -0.02f);
            }

            void Band(float bottom, float top, Color below, Color above, float z)
            {
                // Corners run from bottom left through top left and top right to bottom right.
                // Both triangles keep that winding, so the sheet faces one way; the colours blend
                // between the bottom and top corners.
                var (a, b) = ((new Vector3(-width / 2f, bottom, z), below), (new Vector3(-width / 2f, top, z), above));
                var (c, d) = ((new Vector3(width / 2f, top, z), above), (new Vector3(width / 2f, bottom, z), below));
                m.Triangle(a, b, c).Triangle(a, c, d);
            }
        });

    /// <summary>
    /// One big puff in the middle with five around it. A ring puff at most 3.6 out and 4.8 across
    /// reaches 6 from the centre. The dice are drawn in argument order, so reordering the arguments
    /// changes the shapes.
    /// </summary>
    private static Mesh Cloud(int seed) =>
        MeshBuilder.Model(
            m =>
            {
                m.Add(Puff, Vector3.Up * 0.8f, scale: 6f);
                m.Around(
                    5,
                    (cloud, i) =>
                        cloud.Add(
                            Puff,
                            new(0f, m.Dice.Range(-0.4f, 0.4f), m.Dice.Range(2.6f, 3.6f)),
                            scale: m.Dice.Range(3.2f, 4.8f)
                        )
                );
            },
            seed
        );

    /// <summary>
    /// Replaces each vertex's colour by its height: full shade up to -0.25, white from 0.4, and an
    /// even mix at 0.075. As this is done before clouds are assembled, every puff in a cloud keeps
    /// its own shaded underside.
    /// </summary>
    private static Mesh Softened(Mesh ball) =>
        new([
            .. ball
                .Vertices.ToArray()
                .Select(vertex =>
                    vertex with
                    {
                        Color = Color.Lerp(s_cloudShade, Color.White, Keys.Between(vertex.Position.Y, -0.25f, 0.4f)),
                    }
                ),
        ]);
}
