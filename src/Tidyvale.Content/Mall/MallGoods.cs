/*
 * Models the goods as small meshes, each built once and then shared by whatever shows it.
 * MallFittings reuses them at other sizes: Juice at 0.7 on the café table, a trade's goods at 1.9
 * on a plinth. Fronts such as the teddy's muzzle point to negative z, the south.
 */
namespace Tidyvale.Content.Mall;

/// <summary>What the mall sells. Each stands on its origin and is about half a unit tall, so that they stack.</summary>
public static class MallGoods
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these colours must stay above the meshes that
    /// read them; below, the loaf and the teddy would be built with a default colour.
    /// </summary>
    private static readonly Color s_crust = Color.Hex(0xE39A45);
    private static readonly Color s_fur = Color.Hex(0xC98A4F);

    /// <summary>
    /// The dome starts at 0.17, inside the 0.2 high base, so no gap shows between them.
    /// </summary>
    public static Mesh Loaf { get; } =
        new MeshBuilder()
            .Box(new(0.7f, 0.2f, 0.4f), s_crust.Lighter(0.35f), bevel: 0.05f)
            .Dome(new(0.86f, 0.26f, 0.54f), s_crust, new(0f, 0.17f, 0f))
            .Mirrored(side =>
                side.Box(new(0.07f, 0.04f, 0.26f), Palette.Cream, new(0.12f, 0.38f, 0f), new(0f, 0f, -10f))
            )
            .Build();

    /// <summary>
    /// The apples sit at 0.3, above the basket's 0.22, so they heap over its edge.
    /// </summary>
    public static Mesh Apples { get; } =
        new MeshBuilder()
            .Cylinder(0.27f, 0.22f, Props.PaleWood, taper: 1.35f)
            .Around(3, (apple, _) => apple.Ball(new(0.34f), Palette.Red, new(0f, 0.3f, 0.17f), sides: 6))
            .Ball(new(0.22f, 0.06f, 0.12f), Palette.Leaf, new(0.05f, 0.47f, 0f), sides: 4)
            .Build();

    /// <summary>
    /// The straw starts at 0.45, within the lid that spans 0.42 to 0.48, so it seems to pass
    /// through.
    /// </summary>
    public static Mesh Juice { get; } =
        new MeshBuilder()
            .Cylinder(0.17f, 0.42f, Palette.Orange, taper: 1.3f)
            .Cylinder(0.24f, 0.06f, Palette.White, new(0f, 0.42f, 0f))
            .Rod(new(0f, 0.45f, 0f), new(0.08f, 0.72f, 0f), 0.035f, Palette.Red)
            .Build();

    /// <summary>
    /// Ears and feet are given for one side only, and Mirrored supplies the other.
    /// </summary>
    public static Mesh Teddy { get; } =
        new MeshBuilder()
            .Ball(new(0.42f, 0.38f, 0.36f), s_fur, new(0f, 0.18f, 0f), sides: 6)
            .Ball(new(0.4f), s_fur, new(0f, 0.5f, 0f), sides: 7)
            .Ball(new(0.16f), Palette.Cream, new(0f, 0.48f, -0.17f), sides: 5)
            .Box(new(0.24f, 0.08f, 0.08f), Palette.Red, new(0f, 0.29f, -0.17f))
            .Mirrored(side =>
                side.Ball(new(0.17f), s_fur.Darker(0.15f), new(0.17f, 0.68f, 0f), sides: 4)
                    .Ball(new(0.18f, 0.16f, 0.28f), s_fur.Darker(0.15f), new(0.18f, 0.08f, -0.17f), sides: 4)
            )
            .Build();

    /// <summary>
    /// The index makes the first bloom yellow and the other two pink.
    /// </summary>
    public static Mesh Tulips { get; } =
        new MeshBuilder()
            .Cylinder(0.17f, 0.26f, Color.Hex(0xD9774B), taper: 1.4f, sides: 6)
            .Blob(new(0.5f, 0.25f, 0.5f), Palette.Leaf, new(0f, 0.33f, 0f), sides: 5)
            .Around(
                3,
                (bloom, i) =>
                    bloom.Ball(
                        new(0.24f, 0.3f, 0.24f),
                        i == 0 ? Palette.Yellow : Color.Hex(0xFF7FB0),
                        new(0f, 0.53f, 0.15f),
                        sides: 5
                    )
            )
            .Build();

    public static Mesh Books { get; } =
        MeshBuilder.Model(pile =>
        {
            // Each book is 0.15 thick and lies 0.15 above the last, so they touch. The turns are
            // -14, 2 and 18 degrees, which keeps the pile from looking like one block.
            foreach (var (index, cover) in new[] { Palette.Blue, Palette.Yellow, Palette.Red }.Index())
            {
                // The pages poke out of the cover by 0.02 at one end and in front, and leave 0.035
                // of cover above and below: 0.035 + 0.08 + 0.035 = 0.15.
                pile.Group(
                    new(0f, index * 0.15f, 0f),
                    new(0f, index * 16f - 14f, 0f),
                    book =>
                        book.Box(new(0.62f, 0.15f, 0.44f), cover)
                            .Box(new(0.6f, 0.08f, 0.44f), Palette.Cream, new(0.03f, 0.035f, -0.02f))
                );
            }
        });

    /// <summary>
    /// The band rests on the 0.06 brim and is wider than the crown's foot, 0.245 against 0.22, or
    /// it would be hidden inside.
    /// </summary>
    public static Mesh Hat { get; } =
        new MeshBuilder()
            .Cylinder(0.38f, 0.06f, Palette.Purple, sides: 10)
            .Cylinder(0.22f, 0.42f, Palette.Purple, taper: 1.12f)
            .Cylinder(0.245f, 0.12f, Palette.Yellow, new(0f, 0.06f, 0f))
            .Build();
}
