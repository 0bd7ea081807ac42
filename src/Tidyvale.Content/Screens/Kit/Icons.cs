/*
 * Draws the white button signs and holds the helpers that the coloured pictures are built with
 * too. Line and Poly pass flat lists of numbers through Points to Stroke and Polygon; In, Lit,
 * Hole and Around derive further shapes from these, and Sign or Picture wraps the result in an
 * IconSprite with its outline. The with expressions return copies, so a shape can be reused
 * without a change to its source. Calls chain from left to right, which matters where one step
 * overwrites a colour set by another.
 */
using static Tidyvale.Engine.Graphics.Sprites.IconShape;

namespace Tidyvale.Content.Screens.Kit;

/// <summary>The drawn icons. This part holds the white signs that stand on buttons.</summary>
public static partial class Icons
{
    public static Sprite Cross { get; } = Sign(Line(19, -24, -24, 24, 24), Line(19, -24, 24, 24, -24));

    public static Sprite Check { get; } = Sign(Line(20, -30, 0, -10, -21, 30, 24));

    public static Sprite Plus { get; } = Sign(Line(21, -29, 0, 29, 0), Line(21, 0, -29, 0, 29));

    public static Sprite ArrowUp { get; } = Sign(Arrow(Color.White));

    /// <summary>
    /// Positive angles turn counter-clockwise, so -90 takes the upward arrow to the right.
    /// </summary>
    public static Sprite ArrowRight { get; } = Sign(Arrow(Color.White).Turned(-90));

    public static Sprite ArrowDown { get; } = Sign(Arrow(Color.White).Turned(180));

    public static Sprite Play { get; } = Sign(Poly(Color.White, 8, -20, -28, 30, 0, -20, 28));

    /// <summary>
    /// Each bar runs through the centre and makes two teeth, so four bars at steps of 45 degrees
    /// give eight. They end at 43, 11 beyond the disc, and the hole follows the shapes it cuts.
    /// </summary>
    public static Sprite Gear { get; } =
        Sign([
            .. Around(4, 45, Box(Color.White, default, new(19, 86), 6)),
            Circle(Color.White, default, 32),
            Hole(Circle(Color.White, default, 15)),
        ]);

    /// <summary>
    /// Both strokes of the plus are centred on (-9, 9), the middle of the glass in Lens; move them
    /// together.
    /// </summary>
    public static Sprite ZoomIn { get; } =
        Sign([.. Lens(), Blue(Line(8, -21, 9, 3, 9)), Blue(Line(8, -9, -3, -9, 21))]);

    public static Sprite ZoomOut { get; } = Sign([.. Lens(), Blue(Line(8, -21, 9, 3, 9))]);

    public static Sprite Sound { get; } =
        Sign(
            Poly(Color.White, 5, -38, -11, -24, -11, -4, -29, -4, 29, -24, 11, -38, 11),
            Arc(Color.White, new(0, 0), 19, 8, -42, 42),
            Arc(Color.White, new(0, 0), 37, 8, -46, 46)
        );

    /// <summary>
    /// The stems stand flush with the right edges of the heads: -25 + 15 = -10 equals -14.5 + 4.5,
    /// and 22 + 15 = 37 equals 32.5 + 4.5. The last line thickens the beam from below.
    /// </summary>
    public static Sprite Music { get; } =
        Sign(
            Circle(Color.White, new(-25, -27), 15),
            Circle(Color.White, new(22, -19), 15),
            Line(9, -14.5f, -27, -14.5f, 28, 32.5f, 37, 32.5f, -19),
            Line(10, -14, 20, 32, 29)
        );

    public static Sprite Vibration { get; } =
        Sign(
            Box(Color.White, default, new(40, 76), 10),
            Box(Palette.Glass, new(0, 3), new(27, 52), 3),
            Line(6, -34, 20, -41, 7, -34, -7, -41, -20),
            Line(6, 34, 20, 41, 7, 34, -7, 41, -20)
        );

    /// <summary>The pointing hand; its fingertip is at (0.41, 0.95) of the picture.</summary>
    public static Sprite Hand { get; } =
        new IconSprite(
            Line(17, -9, 37, -9, -5),
            Line(16, 6, 10, 6, -5),
            Line(15, 20, 6, 20, -8),
            Line(13, 32, 0, 32, -12),
            Line(16, -31, -5, -12, -25),
            Poly(Color.White, 9, -9, -5, 29.5f, -8, 22, -31, -6, -31),
            Stroke(Palette.Steel, 2.4f, new(-1, 10), new(-1, -2)),
            Stroke(Palette.Steel, 2.4f, new(13.4f, 8), new(13.4f, -3)),
            Stroke(Palette.Steel, 2.4f, new(26.5f, 3), new(26.5f, -5)),
            Box(Palette.Orange, new(8, -40), new(48, 12), 5)
        )
        {
            // Set here because the hand is built without Sign or Picture; it is thinner than the
            // outline of either.
            Outline = 3f,
        };

    /// <summary>The notched left end of a banner, white, to be tinted.</summary>
    public static Sprite RibbonEnd { get; } =
        new IconSprite(Poly(Color.White, 5, -44, 34, 44, 34, 44, -34, -44, -34, -24, 0));

    /// <summary>White rays that fade outwards, to turn behind a prize.</summary>
    public static Sprite Rays { get; } =
        new IconSprite([
            .. Around(12, 30, Poly(Color.White, 0, 0, 0, -7, 49, 7, 49)),
            Hole(Ring(Color.White, default, 73, 80)) with
            {
                Softness = 32,
            },
        ]);

    /// <summary>A soft white spot, to be tinted.</summary>
    public static Sprite Glow { get; } = new IconSprite(Circle(Color.White, default, 26) with { Softness = 46 });

    public static Sprite Sparkle { get; } = new IconSprite(IconShape.Star(Color.White, default, 4, 44, 11, 2));

    private static IconSprite Sign(params IconShape[] shapes) => new(shapes) { Outline = 4.5f };

    private static IconSprite Picture(params IconShape[] shapes) => new(shapes) { Outline = 3.5f };

    /// <summary>A white line through x and y pairs.</summary>
    private static IconShape Line(float width, params float[] pairs) => Stroke(Color.White, width, Points(pairs));

    private static IconShape Poly(Color color, float rounding, params float[] pairs) =>
        Polygon(color, rounding, Points(pairs));

    /// <summary>
    /// Reads the values two by two: -9, 37, -9, -5 becomes (-9, 37) and (-9, -5). The count must be
    /// even, as a value left out shifts x and y in all the pairs after it.
    /// </summary>
    private static Vector2[] Points(float[] pairs) => [.. pairs.Chunk(2).Select(pair => new Vector2(pair))];

    /// <summary>
    /// Points up from the origin's middle, so that Turned gives the other directions without new
    /// coordinates.
    /// </summary>
    private static IconShape Arrow(Color color) =>
        Poly(color, 6, 0, 36, 31, 2, 11, 2, 11, -33, -11, -33, -11, 2, -31, 2);

    /// <summary>
    /// The two circles share a centre, which leaves a white rim of 33 - 24 = 9. The handle comes
    /// first, so the rim covers its inner end.
    /// </summary>
    private static IconShape[] Lens() =>
        [Line(16, 12, -12, 33, -33), Circle(Color.White, new(-9, 9), 33), Circle(Palette.Glass, new(-9, 9), 24)];

    /// <summary>
    /// Turns copies about the origin, the first by 0: a count of 3 and a step of 120 give 0, 120
    /// and 240 degrees. The shape's distance from the origin thus sets the radius of the ring.
    /// </summary>
    private static IEnumerable<IconShape> Around(int count, float step, IconShape shape) =>
        Enumerable.Range(0, count).Select(i => shape.Turned(i * step));

    private static IconShape Hole(IconShape shape) => shape with { Erases = true };

    private static IconShape Blue(IconShape shape) => shape.In(Palette.Blue.Darker(0.25f));

    /// <summary>
    /// Replaces Color alone and leaves BottomColor as it was, so choose the colour before Lit,
    /// which derives both from it.
    /// </summary>
    private static IconShape In(this IconShape shape, Color color) => shape with { Color = color };

    /// <summary>Lit from above, like everything in the valley.</summary>
    private static IconShape Lit(this IconShape shape) =>
        shape with
        {
            Color = shape.Color.Lighter(0.28f),
            BottomColor = shape.Color * new Color(0.96f, 0.9f, 0.9f),
        };
}
