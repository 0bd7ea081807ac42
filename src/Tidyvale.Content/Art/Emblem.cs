/*
 * Composes the emblem once from flat shapes laid over each other in order, with one rounded tile
 * serving both as the sky and as the mask for the hill.
 */
namespace Tidyvale.Content.Art;

/// <summary>The game's own mark: a tree on a green hill under the sun.</summary>
public static class Emblem
{
    private static readonly IconShape s_tile = IconShape.Box(Color.Hex(0x6CCBF5), default, new(96f), 22f);

    /// <summary>
    /// The hill's disc has its middle at -92 and a radius of 72, so its top is at -20; the trunk
    /// starts at -27 to stay rooted in it.
    /// </summary>
    public static IconSprite Icon { get; } =
        new(
            s_tile with
            {
                BottomColor = Palette.White,
            },
            IconShape.Circle(Palette.Yellow, new(-28f, 28f), 11f),
            IconShape.Circle(Palette.Grass, new(0f, -92f), 72f).Within(s_tile),
            IconShape.Stroke(Palette.Wood, 9f, new(5f, -27f), new(5f, 0f)),
            IconShape.Circle(Palette.Leaf, new(-9f, 3f), 14f),
            IconShape.Circle(Palette.Leaf, new(20f, 3f), 14f),
            IconShape.Circle(Color.Hex(0x74C548), new(5f, 15f), 20f) with
            {
                BottomColor = Palette.Leaf,
            }
        );
}
