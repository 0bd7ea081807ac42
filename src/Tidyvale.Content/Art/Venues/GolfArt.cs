/*
 * Builds a small golf hole, the things used on it, and a picture of it. Tee, Hole and s_loop fix
 * the layout: the ground is painted around them, and TrackAt turns a fraction of a lap into a
 * point on the cart track. Ball, club, pennant and cart are separate meshes with their own
 * origins, so they can move apart from the course. Picture combines the reduced Green with a
 * pennant and a parked cart.
 */
using static Tidyvale.Content.Art.Palette;

namespace Tidyvale.Content.Art.Venues;

/// <summary>A one-hole golf course inside a loop of cart track.</summary>
public static class GolfArt
{
    /// <summary>
    /// Lies 0.01 above the turf tile that is drawn beneath it at 0.07.
    /// </summary>
    public static readonly Vector3 Tee = new(-2.9f, 0.08f, -0.2f);
    /// <summary>
    /// The green, the dark cup and the pin are all placed from this point, so moving it moves them
    /// together.
    /// </summary>
    public static readonly Vector3 Hole = new(2.9f, 0.08f, 0.4f);

    /// <summary>Half the width and depth of the track.</summary>
    private static readonly Vector2 s_loop = new(5.6f, 3.5f);

    private static readonly SharedModel<Mesh> s_course = new(() =>
        MeshBuilder.Model(m =>
        {
            // Paving and lawn are ovals 0.75 larger and smaller than the loop on every side, which
            // leaves a band 1.5 wide. At the east end it spans 4.85 to 6.35, with TrackAt(0) in
            // the middle at 5.6. The ground is layered in steps of 0.01 from here up, so that a
            // later oval covers an earlier one without flicker.
            m.Oval(2f * s_loop + new Vector2(1.5f), Paving, Vector3.Up * 0.04f);
            m.Oval(2f * s_loop - new Vector2(1.5f), Leaf.Lighter(0.1f), Vector3.Up * 0.05f);
            m.Oval(new(8.4f, 3.2f), Grass, Vector3.Up * 0.06f);
            m.Oval(new(3.1f, 2.7f), Grass.Lighter(0.3f), Hole.WithY(0.07f)).Disc(0.2f, Ink, Hole);
            // The two ovals overlap at one height, which does not show because they share a
            // colour.
            m.Oval(new(2.3f, 1.2f), Cream, new(1.2f, 0.07f, -1.6f)).Oval(new(1.2f, 1f), Cream, new(2.1f, 0.07f, -1.4f));
            m.Oval(new(2.8f, 1.4f), Water, new(-0.4f, 0.07f, 1.6f));
            m.Tile(new(1.5f, 1.7f), Grass.Lighter(0.3f), Tee.WithY(0.07f));
            // Half a turn around a point 0.55 east of the tee puts one marker on each side, at z =
            // ±0.7 from it.
            m.Around(
                2,
                (marker, _) => marker.Blob(new(0.22f), Red, new(0f, 0.08f, 0.7f), sides: 5),
                Tee + Vector3.Right * 0.55f
            );
            // Stands 0.12 off the hole and is 2 high. Picture hangs the pennant at Hole + (0, 2,
            // 0.12), so the pin's height and offset must change in both places.
            m.Cylinder(0.04f, 2f, White, Hole + Vector3.Forward * 0.12f, sides: 5);
        })
    );
    public static Mesh Course => s_course.Value;

    private static Mesh Green => s_green.Value;

    /// <summary>
    /// Repeats the course's lawn, green, water and pin without track, tee or second bunker. It
    /// shares no code with s_course, so a change to those shapes has to be made here too if the
    /// picture is to match.
    /// </summary>
    private static readonly SharedModel<Mesh> s_green = new(() =>
        MeshBuilder.Model(m =>
        {
            m.Oval(new(8.4f, 3.2f), Grass, Vector3.Up * 0.06f);
            m.Oval(new(3.1f, 2.7f), Grass.Lighter(0.3f), Hole.WithY(0.07f)).Disc(0.2f, Ink, Hole);
            m.Oval(new(2.3f, 1.2f), Cream, new(1.2f, 0.07f, -1.6f));
            m.Oval(new(2.8f, 1.4f), Water, new(-0.4f, 0.07f, 1.6f));
            m.Cylinder(0.04f, 2f, White, Hole + Vector3.Forward * 0.12f, sides: 5);
        })
    );

    /// <summary>Hangs from the top of the pin.</summary>
    private static readonly SharedModel<Mesh> s_pennant = new(() =>
        MeshBuilder.Model(m => m.Prism([new(0f, 0f), new(0.85f, -0.28f), new(0f, -0.56f)], 0.04f, Red))
    );
    /// <summary>
    /// The origin is the upper corner at the pin; the cloth reaches 0.85 along +x and 0.56 down, so
    /// it can be swung about the pin by turning it.
    /// </summary>
    public static Mesh Pennant => s_pennant.Value;

    /// <summary>
    /// Raised by half its size of 0.26, so the ball rests on its origin.
    /// </summary>
    private static readonly SharedModel<Mesh> s_ball = new(() =>
        MeshBuilder.Model(m => m.Ball(new(0.26f), White, Vector3.Up * 0.13f))
    );
    public static Mesh Ball => s_ball.Value;

    /// <summary>
    /// Lies along +z with the grip around the origin and the head at 0.86, so a turn about the
    /// origin swings the head.
    /// </summary>
    private static readonly SharedModel<Mesh> s_club = new(() =>
        MeshBuilder.Model(m =>
            m.Rod(new(0f, 0f, -0.1f), new(0f, 0f, 0.85f), 0.03f, Steel)
                .Box(new(0.1f, 0.24f, 0.14f), Ink, new(0f, -0.04f, 0.86f))
        )
    );
    public static Mesh Club => s_club.Value;

    /// <summary>An open cart that faces +z.</summary>
    private static readonly SharedModel<Mesh> s_cart = new(() =>
        MeshBuilder.Model(m =>
            m.Box(new(1.15f, 0.28f, 2.1f), White, Vector3.Up * 0.2f, bevel: 0.08f)
                .Box(new(1.1f, 0.4f, 0.6f), Teal, new(0f, 0.4f, 0.75f), bevel: 0.1f, taper: 0.85f)
                .Box(new(1f, 0.2f, 0.6f), Red, new(0f, 0.45f, -0.25f), bevel: 0.05f)
                .Box(new(1f, 0.55f, 0.14f), Red, new(0f, 0.6f, -0.6f), bevel: 0.05f)
                .Ring(0.16f, 0.06f, Ink, new(0f, 1f, 0.4f), new(-50f, 0f, 0f))
                .Cylinder(0.2f, 0.8f, Blue, new(0.2f, 0.45f, -0.88f), new(-10f, 0f, 0f), sides: 6)
                .Around(
                    3,
                    (club, _) =>
                        club.Rod(new(0.06f, 0f, 0f), new(0.13f, 0.3f, 0f), 0.025f, Steel)
                            .Blob(new(0.14f), Steel, new(0.15f, 0.32f, 0f), sides: 5),
                    new(0.2f, 1.22f, -1.02f)
                )
                .Mirrored(side =>
                    side.Wheel(0.26f, 0.2f, Ink, new(0.55f, 0.26f, 0.7f), sides: 8)
                        .Wheel(0.26f, 0.2f, Ink, new(0.55f, 0.26f, -0.7f), sides: 8)
                        .Blob(new(0.18f), Yellow, new(0.32f, 0.6f, 1.04f), sides: 5)
                )
        )
    );
    /// <summary>
    /// Wheel centres are one radius, 0.26, above the ground, so the tyres touch y = 0. The clubs
    /// fan out from (0.2, 1.22, -1.02), the mouth of the bag once it leans back by 10 degrees; tilt
    /// or move the bag and that point must follow.
    /// </summary>
    public static Mesh Cart => s_cart.Value;

    public static Outfit Golfer { get; } =
        new()
        {
            Hat = Hat.Cap,
            HatColor = White,
            Shirt = Yellow,
            Vest = Purple,
            Trousers = Cream,
            Gloves = White,
            Moustache = true,
            Hair = Outfit.HairColors[4],
        };

    /// <summary>The course's picture: its green with the flag, and the cart before it. Its track would leave them small.</summary>
    public static Sprite Picture { get; } =
        new ModelSprite(() =>
            [
                new MeshInstance(Green, Matrix4x4.Identity, Color.White),
                new MeshInstance(Pennant, Matrix4x4.CreateTranslation(Hole + new Vector3(0f, 2f, 0.12f)), Color.White),
                new MeshInstance(
                    Cart,
                    Matrix4x4.CreateRotationY(70f * Maths.Deg2Rad) * Matrix4x4.CreateTranslation(-1.6f, 0f, -2.4f),
                    Color.White
                ),
            ]
        )
        {
            // The steep pitch looks down on the green, so the flat ovals stay readable while the
            // flag and the cart still stand up.
            Yaw = 12f,
            Pitch = 55f,
        };

    /// <summary>A point of the track, counted in turns against the clock from its east end.</summary>
    public static Vector3 TrackAt(float turns) =>
        new(s_loop.X * MathF.Cos(turns * MathF.Tau), 0.04f, s_loop.Y * MathF.Sin(turns * MathF.Tau));
}
