/*
 * Builds the meshes the mall is furnished with, by chaining primitives on a MeshBuilder. Pieces
 * that need no input are static properties, built once with the class and then shared; the methods
 * build a mesh per call from the size, colour or trade they are given. Floor serves both the
 * mall's ground and an unsold shop, and Stocked is laid out to the measures of Shelf, so those two
 * must change together. Negative z is the south front. Flat faces that overlap sit slightly apart
 * in height, since faces at the same height would flicker.
 */
namespace Tidyvale.Content.Mall;

/// <summary>The mall's walls and furniture. All face south.</summary>
public static class MallFittings
{
    /// <summary>
    /// MallLevel derives the shops' x position from this, and Awning splits it into stripes, so a
    /// change moves the shops and widens the stripes together.
    /// </summary>
    public const float ShopWidth = 11f;
    public const float ShopDepth = 8f;
    /// <summary>
    /// Must stay above the 0.02 at which MallLevel lays the mall's paving, or shop floors and mats
    /// would sink into it.
    /// </summary>
    public const float FloorHeight = 0.04f;

    /// <summary>
    /// Each water disc is a little wider than the rim around it, 1.36 against 1.35 and 0.62 against
    /// 0.6, so its edge ends inside the stone and leaves no gap.
    /// </summary>
    public static Mesh Fountain { get; } =
        new MeshBuilder()
            .Lathe([(1.5f, 0f), (1.6f, 0.5f), (1.35f, 0.5f), (1.35f, 0.3f)], Palette.White, sides: 12)
            .Disc(1.36f, Palette.Water, new(0f, 0.4f, 0f), sides: 12)
            .Lathe([(0.35f, 0.3f), (0.18f, 1f), (0.75f, 1.3f), (0.6f, 1.3f)], Palette.White)
            .Disc(0.62f, Palette.Water, new(0f, 1.31f, 0f))
            .Cone(0.16f, 0.5f, Palette.Yellow, new(0f, 1.3f, 0f))
            .Build();

    /// <summary>
    /// The juice stands at 0.86, the last height in the table's profile; raise one and the other
    /// must follow.
    /// </summary>
    public static Mesh CafeTable { get; } =
        new MeshBuilder()
            .Lathe([(0.35f, 0f), (0.07f, 0.1f), (0.07f, 0.75f), (0.65f, 0.78f), (0.65f, 0.86f)], Palette.White)
            .Add(MallGoods.Juice, new(0.15f, 0.86f, 0f), scale: 0.7f)
            .Mirrored(side =>
                side.Lathe([(0.22f, 0f), (0.08f, 0.35f), (0.3f, 0.4f), (0.3f, 0.52f)], Palette.Red, new(1f, 0f, 0f))
            )
            .Build();

    /// <summary>What stands in a shop that has not been bought yet.</summary>
    public static Mesh BuildingSite { get; } =
        new MeshBuilder()
            .Add(
                Floor(new(ShopWidth, ShopDepth), Color.Hex(0xC9C4BC), Color.Hex(0xC2BDB5), 2.7f),
                new(0f, FloorHeight, 0f)
            )
            .Add(Props.Crate, new(-3.9f, 0f, 2.6f), new(0f, 15f, 0f), 1.2f)
            .Add(Props.Crate, new(-2.5f, 0f, 2.9f), new(0f, -20f, 0f))
            .Add(Props.Barrel, new(4f, 0f, 2.8f))
            .Add(Props.Logs, new(2f, 0f, 2.7f), new(0f, 80f, 0f))
            .Mirrored(side =>
                side.Box(new(0.7f, 0.08f, 0.7f), Palette.Orange, new(1.4f, 0.04f, -2.4f))
                    .Cone(0.28f, 0.9f, Palette.Orange, new(1.4f, 0.1f, -2.4f))
                    .Cylinder(0.2f, 0.2f, Palette.White, new(1.4f, 0.42f, -2.4f), taper: 0.68f)
            )
            .Build();

    /// <summary>
    /// Lays a chequered floor centred on the origin. The tile size is a wish: it is stretched so
    /// that whole tiles fill the area exactly.
    /// </summary>
    public static Mesh Floor(Vector2 size, Color light, Color dark, float tile) =>
        MeshBuilder.Model(floor =>
        {
            // For the building site, 11 by 8 at 2.7 gives 4.07 by 2.96, rounded to 4 by 3 tiles of
            // 2.75 by 2.67. A side shorter than half a tile rounds to zero, and then nothing is
            // drawn.
            var count = Vector2.Round(size / tile);
            var cell = size / count;
            for (var i = 0; i < count.X * count.Y; i++)
            {
                // Tiles run along x first, then row by row along z. With 4 columns, tile 6 is row
                // 1, column 2; the sum 3 is odd, so it is dark.
                var (row, column) = Math.DivRem(i, (int)count.X);
                var centre = new Vector2(column + 0.5f, row + 0.5f) * cell - size / 2f;
                floor.Tile(cell, (row + column) % 2 == 0 ? light : dark, centre.OnGround());
            }
        });

    /// <summary>
    /// The rings are whole discs laid over one another, so the smaller ones must lie higher to be
    /// seen.
    /// </summary>
    public static Mesh Rug(Color color) =>
        new MeshBuilder()
            .Disc(1.9f, color.Lighter(0.2f), sides: 20)
            .Disc(1.6f, Palette.Cream, new(0f, 0.005f, 0f), sides: 20)
            .Disc(1.35f, color.Lighter(0.35f), new(0f, 0.01f, 0f), sides: 20)
            .Build();

    /// <summary>A giant piece of the shop's goods on a plinth.</summary>
    public static Mesh ShowPiece(Trade trade) =>
        new MeshBuilder()
            .Cylinder(0.7f, 0.45f, trade.Color, sides: 10)
            .Cylinder(0.76f, 0.1f, Palette.White, new(0f, 0.45f, 0f), sides: 10)
            .Add(trade.Goods, new(0f, 0.55f, 0f), scale: 1.9f)
            .Build();

    /// <summary>A string of pennants that sags between two points at head height and more.</summary>
    public static Mesh Bunting(float span) =>
        MeshBuilder.Model(bunting =>
        {
            // Ten points bound the nine pennants. With a span of 5.4 each pennant is 0.6 wide, and
            // the three colours come round three times.
            const int Pennants = 9;
            Color[] colors = [Palette.Red, Palette.Yellow, Palette.Blue];
            for (var i = 0; i < Pennants; i++)
            {
                var (from, to) = (Along(i), Along(i + 1));
                bunting.Rod(from, to, 0.025f, Palette.White);
                bunting.Triangle(
                    from,
                    to,
                    (from + to) / 2f + new Vector3(0f, -0.5f, -0.15f),
                    colors[i % colors.Length]
                );
            }

            // Takes a float so that the division keeps its fraction; with an int, points 0 to 8
            // would fall together at the left end. Point 0 lies at minus half the span and point 9
            // at plus half.
            Vector3 Along(float i) => new((i / Pennants - 0.5f) * span, 3f - 0.5f * Keys.Hop(i / Pennants), 0f);
        });

    /// <summary>
    /// The tinted base is at most 0.7 high and never more than half the wall: 0.4 on a wall of 0.8,
    /// but 0.7 on one of 2.7. It is thicker than the wall, so its faces stand clear of the cream.
    /// </summary>
    public static Mesh Wall(float length, float height, Color trim) =>
        new MeshBuilder()
            .Box(new(length, height, 0.36f), Palette.Cream)
            .Box(new(length + 0.04f, MathF.Min(0.7f, height / 2f), 0.42f), trim.Lighter(0.35f))
            .Box(new(length + 0.16f, 0.18f, 0.56f), trim, new(0f, height, 0f), bevel: 0.05f)
            .Build();

    /// <summary>A striped awning along the top of a shop's back wall.</summary>
    public static Mesh Awning(Color color) =>
        MeshBuilder.Model(awning =>
        {
            // An odd count gives both ends the awning's own colour. Stripes are 11 / 15 = 0.73
            // wide, with centres from -5.13 to 5.13.
            const int Stripes = 15;
            const float Width = ShopWidth / Stripes;
            for (var i = 0; i < Stripes; i++)
            {
                var (x, stripe) = ((i + 0.5f) * Width - ShopWidth / 2f, i % 2 == 0 ? color : Palette.White);
                awning.Box(new(Width, 0.06f, 0.8f), stripe, new(x, 2.65f, -0.5f), new(-22f, 0f, 0f));
                awning.Cylinder(Width / 2f, 0.06f, stripe, new(x, 2.52f, -0.86f), new(-40f, 0f, 0f));
            }
        });

    /// <summary>Two steps for goods; <see cref="Stocked"/> fills them.</summary>
    public static Mesh Shelf(Color color) =>
        new MeshBuilder()
            .Box(new(2.9f, 0.6f, 1.4f), Props.PaleWood, bevel: 0.05f)
            .Box(new(2.9f, 0.6f, 0.7f), Props.PaleWood.Lighter(0.2f), new(0f, 0.6f, 0.35f), bevel: 0.05f)
            .Box(new(2.7f, 0.28f, 0.06f), color, new(0f, 0.18f, -0.71f))
            .Mirrored(side =>
                side.Prism(
                    [new(-0.72f, 0f), new(0.72f, 0f), new(0.72f, 1.6f), new(-0.72f, 0.8f)],
                    0.14f,
                    color,
                    new(1.5f, 0f, 0f),
                    new(0f, -90f, 0f)
                )
            )
            .Build();

    public static Mesh Stocked(Mesh goods) =>
        MeshBuilder.Model(shelf =>
        {
            // Whole-number division picks the step and the remainder picks the column. Piece 4 is
            // on step 1, column 1, so it stands at x 0, height 1.2 and depth 0.35, the middle of
            // the upper step; pieces 0 to 2 stand on the lower one at 0.6.
            for (var i = 0; i < 6; i++)
            {
                shelf.Add(
                    goods,
                    new((i % 3 - 1) * 0.92f, 0.6f + i / 3 * 0.6f, i / 3 * 0.7f - 0.35f),
                    new(0f, shelf.Dice.Range(-15f, 15f), 0f)
                );
            }
        });

    /// <summary>
    /// Parts stack by height: the body's 0.8 and the top's 0.12 make the 0.92 on which the register
    /// stands, and the dark tile lies 0.01 above that.
    /// </summary>
    public static Mesh Till(Color color) =>
        new MeshBuilder()
            .Box(new(2.4f, 0.8f, 0.85f), color, bevel: 0.07f)
            .Box(new(2.6f, 0.12f, 1f), Palette.White, new(0f, 0.8f, 0f), bevel: 0.04f)
            .Tile(new(1.2f, 0.6f), Palette.Road, new(-0.55f, 0.93f, 0f))
            .Box(new(0.7f, 0.28f, 0.6f), Palette.Steel, new(0.75f, 0.92f, 0f), taper: 0.8f)
            .Box(new(0.6f, 0.42f, 0.08f), Palette.Ink, new(0.75f, 1.15f, 0.05f), new(25f, 0f, 0f))
            .Tile(new(0.48f, 0.3f), Palette.Grass, new(0.75f, 1.36f, 0.09f), new(-65f, 0f, 0f))
            .Build();

    /// <summary>A mat with a pale border that shows where to stand.</summary>
    public static Mesh Mat(Vector2 size, Color color) =>
        new MeshBuilder()
            .Box(size.OnGround(0.01f), Palette.White, new(0f, FloorHeight + 0.02f, 0f))
            .Tile(size - new Vector2(0.24f), color, new(0f, FloorHeight + 0.045f, 0f))
            .Build();
}
