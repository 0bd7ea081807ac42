/*
 * Draws the icons for money and rewards as layered flat shapes, listed back to front, since later
 * shapes cover earlier ones. Helpers return the shapes of a coin, a stack or a hexagon rather than
 * finished sprites, so that one icon can reuse another's drawing at a new size and place.
 */
using static Tidyvale.Engine.Graphics.Sprites.IconShape;

namespace Tidyvale.Content.Screens.Kit;

public static partial class Icons
{
    public static Sprite Coin { get; } = Picture(CoinShapes());

    /// <summary>
    /// The ink circle parts the two coins. The front coin has radius 45 × 0.76 = 34.2, and the ink,
    /// at 34.5 and shifted 2 up and left, shows as a dark crescent against the coin behind.
    /// </summary>
    public static Sprite BoostedCoin { get; } =
        Picture([
            .. CoinShapes().Placed(0.76f, -11, 11),
            Circle(Palette.Ink, new(9, -9), 34.5f),
            .. CoinShapes().Placed(0.76f, 11, -11),
        ]);

    public static Sprite CoinPile { get; } =
        Picture([
            .. Stack(-22, -20, 3),
            .. Stack(20, -20, 5),
            Circle(Palette.Ink, new(-4, -20), 26),
            .. CoinShapes().Placed(0.52f, -4, -20),
        ]);

    public static Sprite Token { get; } =
        Picture([
            Hexagon(Palette.Teal.Darker(0.25f), 45),
            Hexagon(Palette.Teal, 40).Lit().Moved(new(0, 2.5f)),
            .. LeafShapes(Color.Hex(0xE6FFE0), Palette.Teal).Placed(0.6f, 0, 2),
        ]);

    public static Sprite Star { get; } =
        Picture(
            IconShape.Star(Amber, new(0, -4), 5, 41, 21, 6),
            IconShape.Star(Palette.Yellow, new(0, -2), 5, 35, 18, 5).Lit(),
            Line(5, -9, 13, -3, 25).In(Gleam)
        );

    /// <summary>
    /// Same outline numbers as the outermost shape of Star, so one can take the other's place
    /// without a shift.
    /// </summary>
    public static Sprite EmptyStar { get; } =
        new IconSprite(IconShape.Star(Panels.Track.Fill, new(0, -4), 5, 41, 21, 6));

    public static Sprite MoneyBag { get; } =
        Picture([
            Poly(Palette.Soil, 5, -16, 39, 0, 35, 16, 39, 7, 20, -7, 20),
            Poly(Palette.Soil, 20, -3, 2, 3, 2, 19, -22, -19, -22).Lit(),
            Line(8, -13, 21, 13, 21).In(Palette.Red),
            .. CoinShapes().Placed(0.44f, 0, -14),
        ]);

    public static Sprite Gift { get; } =
        Picture(
            Ring(Palette.Yellow, new(-14, 30), 10, 8),
            Ring(Palette.Yellow, new(14, 30), 10, 8),
            Box(Palette.Red.Darker(0.12f), new(0, -19), new(70, 48), 7),
            Box(Palette.Red, new(0, 10), new(84, 24), 7).Lit(),
            Box(Palette.Yellow, new(0, -10.5f), new(17, 65)).Lit()
        );

    /// <summary>
    /// The cup is a rounded box from y -8 to 80, cut off at 41 by the box it is kept within, which
    /// gives a flat top over a round bottom.
    /// </summary>
    public static Sprite Trophy { get; } =
        Picture(
            Ring(Amber, new(-28, 19), 13, 7),
            Ring(Amber, new(28, 19), 13, 7),
            Box(Amber, new(0, -17), new(13, 30)),
            Box(Palette.Yellow, new(0, 36), new(56, 88), 27).Within(Box(Amber, new(0, 14), new(60, 54))),
            Box(Palette.Yellow.Lighter(0.4f), new(0, 39), new(62, 9), 4),
            Box(Palette.Wood, new(0, -36), new(50, 15), 5).Lit(),
            IconShape.Star(Color.White, new(0, 16), 5, 12, 6, 1)
        );

    /// <summary>Marks an offer that plays an advertisement.</summary>
    public static Sprite Video { get; } =
        Picture(
            Box(Color.White, default, new(88, 70), 17),
            Poly(Tone.Violet.Color.Darker(0.1f), 5, -10, -15, 17, 0, -10, 15)
        );

    /// <summary>
    /// Worked out at each read, because static initialisers run in text order: a stored value down
    /// here would not yet be set when the sprites above use it.
    /// </summary>
    private static Color Amber => Color.Hex(0xEE9A1C);

    private static Color Gleam => Color.White.WithAlpha(0.75f);

    /// <summary>
    /// The yellow circle is 3 smaller and 3 higher than the dark one. Their tops meet at 45, and
    /// the dark one shows from -45 to -39 below, as the coin's thickness.
    /// </summary>
    private static IconShape[] CoinShapes() =>
        [
            Circle(Amber.Darker(0.08f), default, 45),
            Circle(Palette.Yellow, new(0, 3), 42).Lit(),
            Circle(Amber.Lighter(0.12f), new(0, 3), 31),
            IconShape.Star(Color.Hex(0xFFF0B3), new(0, 2), 5, 19, 10, 3),
            Arc(Gleam, new(0, 3), 36.5f, 4, 105, 150),
        ];

    /// <summary>
    /// Goes from the bottom coin up, 12 apart, so each coin covers part of the one beneath and is a
    /// little lighter.
    /// </summary>
    private static IEnumerable<IconShape> Stack(float x, float y, int coins) =>
        Enumerable
            .Range(0, coins)
            .SelectMany(i =>
                new[]
                {
                    Box(Amber, new(x, y + i * 12 - 3), new(46, 20), 10),
                    Ellipse(Palette.Yellow.Lighter(i * 0.07f), new(x, y + i * 12 + 3), new(23, 9)),
                }
            );

    /// <summary>
    /// A three-pointed star whose inner and outer radii are equal has six corners at one distance.
    /// A radius of 45 gives 38 for both.
    /// </summary>
    private static IconShape Hexagon(Color color, float radius) =>
        IconShape.Star(color, default, 3, radius - 7, radius - 7, 7);

    /// <summary>
    /// Scales before it moves, so x and y are in the finished icon's units and are not scaled.
    /// </summary>
    private static IEnumerable<IconShape> Placed(this IEnumerable<IconShape> shapes, float scale, float x, float y) =>
        shapes.Select(shape => shape.Scaled(scale).Moved(new(x, y)));
}
