/*
 * Builds coloured pictures from simple vector shapes when the class is initialised, on a field
 * about 100 units wide with (0, 0) in the middle and y up. Shapes are drawn in list order, so
 * later ones cover earlier ones, and neighbouring parts often overlap to hide their seams. The
 * finished list goes to Picture, or to Sign for a plain white one, while OnDisc and Face add a
 * shared background first. Static initialisers run from top to bottom, so Sprout and Flag must
 * stand above the badges that take their Shapes.
 */
using static Tidyvale.Engine.Graphics.Sprites.IconShape;

namespace Tidyvale.Content.Screens.Kit;

public static partial class Icons
{
    public static Sprite Clock { get; } =
        Picture(
            Circle(Palette.Blue, default, 44).Lit(),
            Circle(Color.White, default, 33),
            Line(8, 0, 20, 0, 0, 14, -10).In(Palette.Ink)
        );

    /// <summary>
    /// The body is drawn over the shackle: the hollow box reaches from y -18 to 38 and the body's
    /// top is at 11, so an arch 27 high shows.
    /// </summary>
    public static Sprite Padlock { get; } =
        Picture(
            Box(Palette.Steel.Lighter(0.4f), new(0, 10), new(42, 56), 21).Hollow(11),
            Box(Palette.Yellow, new(0, -16), new(72, 54), 12).Lit(),
            Circle(Palette.Ink, new(0, -11), 8),
            Line(7, 0, -13, 0, -27).In(Palette.Ink)
        );

    public static IconSprite Flag { get; } =
        Picture(Poly(Palette.Red, 4, -22, 36, 37, 16, -22, -4).Lit(), Line(10, -26, 39, -26, -39).In(Palette.Cream));

    public static Sprite Leaf { get; } = Picture(LeafShapes(Palette.Grass, Palette.Leaf.Darker(0.15f)));

    /// <summary>
    /// Each blade is scaled and turned about the origin before it is moved; a turn after the move
    /// would swing it round the middle. The soil is the cap of a circle whose top is at -62 + 41 =
    /// -21, cut flat at -42 by the box.
    /// </summary>
    public static IconSprite Sprout { get; } =
        Picture(
            Line(9, 0, -30, 0, -4, 8, 12).In(Palette.Leaf),
            Blade(Palette.Grass).Scaled(0.6f).Turned(-48).Moved(new(22, 22)).Lit(),
            Blade(Palette.Leaf).Scaled(0.52f).Turned(58).Moved(new(-21, 9)).Lit(),
            Circle(Palette.Wood, new(0, -62), 41).Within(Box(Palette.Wood, new(0, -28), new(80, 28), 6))
        );

    public static Sprite Bolt { get; } =
        Picture(Poly(Palette.Yellow, 4, 13, 41, -27, -7, -3, -7, -12, -41, 28, 9, 4, 9).Lit());

    /// <summary>
    /// At y 2 the circle reaches almost 28 to each side and the triangle only 22, so the triangle's
    /// base is hidden and both read as one outline.
    /// </summary>
    public static Sprite Drop { get; } =
        Picture(
            Poly(Palette.Water.Lighter(0.1f), 4, 0, 40, 22, 2, -22, 2),
            Circle(Palette.Water.Lighter(0.1f), new(0, -12), 31),
            Arc(Gleam, new(0, -12), 20, 6, 180, 240)
        );

    /// <summary>A medal for how clean the level is.</summary>
    public static Sprite SproutBadge { get; } = OnDisc(Palette.Glass, Sprout);

    public static Sprite FlagBadge { get; } = OnDisc(Palette.Blue, Flag);

    public static Sprite Heart { get; } =
        Picture(
            Line(46, -19, 14, 0, -8, 19, 14).In(Palette.Red),
            Poly(Palette.Red, 5, -32, 2, 0, -34, 32, 2),
            Arc(Gleam, new(-19, 14), 13, 6, 90, 170)
        );

    public static Sprite Upgrade { get; } =
        Picture(Arrow(Palette.Grass).Scaled(1.08f).Lit(), Line(5, -19, 12, -3, 29).In(Gleam));

    /// <summary>
    /// Within trims the round shapes flat: the shoulders end at -28 - 17 = -45, and the helmet
    /// keeps the half of its circle above y 14, a cut that the brim then covers.
    /// </summary>
    public static Sprite Worker { get; } =
        Picture(
            Box(Palette.Orange, new(0, -40), new(70, 44), 20).Within(Box(Palette.Orange, new(0, -28), new(80, 34), 4)),
            Circle(Color.Hex(0xFFD2AC), new(0, 2), 27),
            Circle(Palette.Yellow, new(0, 14), 30).Lit().Within(Box(Amber, new(0, 32), new(70, 36))),
            Box(Amber, new(0, 15), new(72, 9), 4.5f),
            Box(Palette.Yellow.Lighter(0.55f), new(0, 33), new(11, 24), 5),
            Circle(Palette.Ink, new(-10, 0), 3.6f),
            Circle(Palette.Ink, new(10, 0), 3.6f),
            Arc(Palette.Ink, new(0, -6), 9, 3.2f, 215, 325)
        );

    public static Sprite Quest { get; } =
        Picture([
            Box(Palette.Wood, new(0, -3), new(70, 84), 10).Lit(),
            Box(Color.White, new(0, -5), new(54, 64), 4),
            Box(Palette.Steel, new(0, 37), new(34, 16), 6).Lit(),
            .. Ticked(10),
            .. Ticked(-16),
        ]);

    public static Sprite Hammer { get; } =
        Picture(
            Line(14, 0, 14, 0, -44).In(Palette.Wood).Turned(-40),
            Box(Palette.Steel, new(0, 23), new(58, 28), 7).Turned(-40).Lit()
        );

    public static Sprite Brush { get; } =
        Picture(
            Line(13, 0, 0, 0, -46).In(Palette.Wood).Turned(-40),
            Box(Palette.Blossom, new(0, 29), new(38, 30), 7).Turned(-40).Lit(),
            Box(Palette.Steel, new(0, 8), new(38, 18), 4).Turned(-40).Lit()
        );

    /// <summary>
    /// Three faces meet near (0, 3) and get their depth from separate tones instead of Lit. The
    /// tape bends at (19, 12), on the edge between the top and the right face.
    /// </summary>
    public static Sprite Crate { get; } =
        Picture(
            Poly(Palette.Soil, 2, -37, 20, 0, 3, 0, -42, -37, -23),
            Poly(Palette.Wood, 2, 37, 20, 0, 3, 0, -42, 37, -23),
            Poly(Palette.Soil.Lighter(0.35f), 2, -37, 21, 0, 39, 37, 21, 0, 4),
            Line(8, -17, 29, 19, 12, 19, -2).In(Palette.Cream)
        );

    public static Sprite Truck { get; } =
        Picture(
            Poly(Palette.Orange, 5, 14, 14, 29, 14, 40, -2, 40, -17, 14, -17).Lit(),
            Poly(Palette.Glass, 2, 20, 10, 27, 10, 34, 0, 20, 0),
            Box(Palette.Teal, new(-17, 4), new(56, 52), 7).Lit(),
            Circle(Palette.Ink, new(-24, -23), 12),
            Circle(Palette.Ink, new(24, -23), 12),
            Circle(Palette.White, new(-24, -23), 5.5f),
            Circle(Palette.White, new(24, -23), 5.5f)
        );

    /// <summary>
    /// The arrowhead's base at x -4 meets the 100 degree end of the arc, at about (-5, 31). Both
    /// are turned by the same steps, so heads and arcs stay joined.
    /// </summary>
    public static Sprite Recycle { get; } =
        Picture([
            .. Around(3, 120, Arc(Palette.Grass, default, 31, 13, 100, 165)),
            .. Around(3, 120, Poly(Palette.Grass, 3, -4, 43, 14, 29, -4, 18)),
        ]);

    public static Sprite Sleep { get; } =
        Sign(Line(10, -36, 2, -6, 2, -36, -34, -6, -34), Line(8, 12, 36, 36, 36, 12, 9, 36, 9));

    public static Sprite Happy { get; } = Face(Palette.Yellow, Arc(Palette.Ink, new(0, 0), 23, 7, 210, 330));

    /// <summary>
    /// The mouth is the top of a circle centred at y -33: it peaks at -33 + 21 = -12 and its ends
    /// drop to about -18. Happy takes the bottom of its circle instead.
    /// </summary>
    public static Sprite Sad { get; } = Face(Palette.Water, Arc(Palette.Ink, new(0, -33), 21, 7, 45, 135));

    /// <summary>
    /// Draws the picture twice with the same placement: first as ink contours, then in its own
    /// colours on top. BottomColor is cleared because In replaces only Color, and a lit shape would
    /// otherwise keep its old lower colour. The front disc tops out at 3 + 42 = 45, level with the
    /// dark one, but ends at -39, which leaves a rim 6 high below.
    /// </summary>
    private static IconSprite OnDisc(Color color, IconSprite picture) =>
        Picture([
            Circle(color.Darker(0.2f), default, 45),
            Circle(color, new(0, 3), 42).Lit(),
            .. picture
                .Shapes.Select(shape => shape.Hollow(8).In(Palette.Ink) with { BottomColor = null })
                .Placed(0.66f, 1, 3),
            .. picture.Shapes.Placed(0.66f, 1, 3),
        ]);

    private static IconSprite Face(Color color, IconShape mouth) =>
        Picture(
            Circle(color, default, 44).Lit(),
            Line(10, -15, 15, -15, 8).In(Palette.Ink),
            Line(10, 15, 15, 15, 8).In(Palette.Ink),
            mouth
        );

    /// <summary>
    /// The overlap of two circles makes the pointed shape: it reaches 50 - 22 = 28 to each side,
    /// with tips about 45 above and below the middle.
    /// </summary>
    private static IconShape Blade(Color color) =>
        Box(color, default, new(100, 100)).Within(Circle(color, new(-22, 0), 50)).Within(Circle(color, new(22, 0), 50));

    private static IconShape[] LeafShapes(Color blade, Color vein) =>
        [
            Line(8, 0, -30, 0, -50).In(blade).Turned(-40),
            Blade(blade).Moved(new(0, 6)).Turned(-40),
            Line(6, 0, -28, 0, 24).In(vein).Turned(-40),
        ];

    /// <summary>
    /// One line of the list: a tick that dips 5 below y and rises 6 above it, then a stroke at y.
    /// Both stay within the sheet's 27 units to each side.
    /// </summary>
    private static IconShape[] Ticked(float y) =>
        [Line(6, -19, y, -14, y - 5, -6, y + 6).In(Palette.Leaf), Line(6, 4, y, 19, y).In(Palette.Steel)];
}
