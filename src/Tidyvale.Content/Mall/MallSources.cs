/*
 * Models the stations that goods are fetched from, one for each trade, and the juicer of the juice
 * bar. Each mesh is built once by a static initializer and then shared by the shops that show it.
 * Sizes and places read as width, height and depth, with the front towards negative z, and a box
 * is placed by the middle of its base. Mirrored adds a part on both sides of x = 0, so parts on
 * the centre line are added outside it.
 */
namespace Tidyvale.Content.Mall;

/// <summary>Where each shop's goods come from. All face south and fit in 2.4 by 1.6.</summary>
public static class MallSources
{
    /// <summary>
    /// Must stay above the oven: static initializers run in textual order, and the oven would
    /// otherwise be built with an unset colour.
    /// </summary>
    private static readonly Color s_brick = Color.Hex(0xD9775A);

    /// <summary>
    /// At the foot the dark mouth reaches z = -0.84, just in front of its cream surround at -0.83,
    /// so that it isn't buried in it.
    /// </summary>
    public static Mesh Oven { get; } =
        new MeshBuilder()
            .Box(new(2.3f, 0.9f, 1.6f), Props.Stone, bevel: 0.08f)
            .Dome(new(2.1f, 1.4f, 1.6f), s_brick, new(0f, 0.9f, 0f), sides: 10)
            .Cylinder(0.24f, 1f, s_brick.Darker(0.15f), new(0.3f, 1.9f, 0.2f))
            .Box(new(1.2f, 0.85f, 0.5f), Palette.Cream, new(0f, 0.9f, -0.58f), taper: 0.75f)
            .Box(new(0.85f, 0.62f, 0.1f), Palette.Ink, new(0f, 0.92f, -0.79f), taper: 0.75f)
            .Cone(0.3f, 0.5f, Palette.Yellow, new(0f, 0.92f, -0.74f), sides: 5)
            .Add(MallGoods.Loaf, new(0.8f, 0.9f, -0.62f), new(0f, 30f, 0f), 0.7f)
            .Build();

    /// <summary>
    /// The soil lies at 0.56, a hair above the planter's top at 0.55, so that the two surfaces
    /// don't flicker.
    /// </summary>
    public static Mesh AppleTree { get; } =
        new MeshBuilder()
            .Box(new(2.2f, 0.55f, 1.5f), Palette.Wood, bevel: 0.07f)
            .Tile(new(1.9f, 1.2f), Palette.Mud, new(0f, 0.56f, 0f))
            .Add(Trees.Apple, new(0f, 0.5f, 0.1f), scale: 0.72f)
            .Mirrored(side => side.Add(MallGoods.Apples, new(0.7f, 0.56f, -0.4f)))
            .Build();

    /// <summary>
    /// The chest is a solid box. The toys look as if they lie inside because they are sunk into its
    /// top at 1: the teddy starts at 0.85 and the cube at 0.95.
    /// </summary>
    public static Mesh ToyChest { get; } =
        new MeshBuilder()
            .Box(new(2.2f, 1f, 1.3f), Palette.Red, bevel: 0.08f)
            .Box(new(2.2f, 1.2f, 0.16f), Palette.Yellow, new(0f, 1f, 0.55f), new(12f, 0f, 0f), bevel: 0.06f)
            .Box(new(0.4f, 0.4f, 0.08f), Palette.Yellow, new(0f, 0.45f, -0.67f))
            .Add(MallGoods.Teddy, new(-0.45f, 0.85f, 0f), new(0f, -15f, 0f), 1.7f)
            .Ball(new(0.7f), Palette.Blue, new(0.6f, 1.2f, 0.05f))
            .Box(new(0.4f), Palette.Leaf, new(0.2f, 0.95f, -0.35f), new(10f, 30f, 0f), bevel: 0.05f)
            .Build();

    /// <summary>
    /// The roof starts on the glass at 0.7 + 1 = 1.7 and is 0.6 high, which puts its ridge at 2.3,
    /// where the rod runs.
    /// </summary>
    public static Mesh Greenhouse { get; } =
        new MeshBuilder()
            .Box(new(2.3f, 0.7f, 1.6f), Palette.White, bevel: 0.06f)
            .Box(new(2.1f, 1f, 0.9f), Palette.Glass, new(0f, 0.7f, 0.3f))
            .Roof(new(2.3f, 0.6f, 1.1f), Palette.Glass.Lighter(0.3f), new(0f, 1.7f, 0.3f))
            .Rod(new(-1.15f, 2.3f, 0.3f), new(1.15f, 2.3f, 0.3f), 0.07f, Palette.White)
            .Add(MallGoods.Tulips, new(0f, 0.7f, -0.5f))
            .Mirrored(side =>
                side.Add(MallGoods.Tulips, new(0.75f, 0.7f, -0.5f), new(0f, 70f, 0f))
                    .Box(new(0.1f, 1f, 0.94f), Palette.White, new(1.05f, 0.7f, 0.3f))
                    .Box(new(0.08f, 1f, 0.94f), Palette.White, new(0.36f, 0.7f, 0.3f))
            )
            .Build();

    /// <summary>
    /// The posts' inner faces are at 0.85 - 0.11 = 0.74, so rollers 1.5 long end just inside them.
    /// </summary>
    public static Mesh Press { get; } =
        new MeshBuilder()
            .Box(new(2.2f, 0.8f, 1.5f), Props.DarkWood, bevel: 0.07f)
            .Mirrored(side => side.Box(new(0.22f, 1.4f, 0.7f), Palette.Teal, new(0.85f, 0.8f, 0.3f), bevel: 0.05f))
            .Wheel(0.36f, 1.5f, Palette.White, new(0f, 1.8f, 0.3f))
            .Wheel(0.22f, 1.5f, Palette.Ink, new(0f, 1.1f, 0.1f))
            .Tile(new(1.1f, 0.8f), Palette.White, new(0f, 0.82f, -0.3f))
            .Add(MallGoods.Books, new(0.65f, 0.8f, -0.45f))
            .Build();

    /// <summary>
    /// A box is 0.8 high with its lid. At scale 1.2 that makes 0.96, so the upper box stands at
    /// 0.95; at scale 0.9 it adds 0.72, which puts the hat at 1.67.
    /// </summary>
    public static Mesh HatBoxes { get; } =
        new MeshBuilder()
            .Add(HatBox(Palette.Blossom), new(-0.55f, 0f, 0.1f), scale: 1.2f)
            .Add(HatBox(Palette.Yellow), new(0.62f, 0f, -0.1f))
            .Add(HatBox(Palette.Glass), new(-0.45f, 0.95f, 0.15f), scale: 0.9f)
            .Add(MallGoods.Hat, new(0.62f, 0.8f, -0.1f), scale: 1.3f)
            .Add(MallGoods.Hat, new(-0.45f, 1.67f, 0.15f))
            .Build();

    /// <summary>
    /// The white top ends at 0.95 + 0.12 = 1.07. The juice bar sets its cups at that height, left
    /// of the squeezer, so change both together.
    /// </summary>
    public static Mesh Juicer { get; } =
        new MeshBuilder()
            .Box(new(2f, 0.95f, 1.2f), Palette.Yellow, bevel: 0.08f)
            .Box(new(2.15f, 0.12f, 1.35f), Palette.White, new(0f, 0.95f, 0f), bevel: 0.04f)
            .Cylinder(0.42f, 0.35f, Palette.Steel, new(0.45f, 1.07f, 0.15f))
            .Ball(new(0.95f), Palette.Orange, new(0.45f, 1.8f, 0.15f))
            .Ball(new(0.45f, 0.1f, 0.24f), Palette.Leaf, new(0.6f, 2.3f, 0.15f), sides: 4)
            .Build();

    private static Mesh HatBox(Color color) =>
        new MeshBuilder()
            .Cylinder(0.5f, 0.65f, color, sides: 10)
            .Cylinder(0.55f, 0.16f, Palette.White, new(0f, 0.64f, 0f), sides: 10)
            .Build();
}
