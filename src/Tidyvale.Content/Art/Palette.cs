/*
 * Holds the shared colours that models name directly or shade with Darker, Lighter and Color.Lerp,
 * so changing one value recolours whatever is built from it. Outfit also takes several of its
 * defaults and its casual brights from here.
 */
namespace Tidyvale.Content.Art;

/// <summary>The colours that everything in the valley is painted with.</summary>
public static class Palette
{
    public static readonly Color Grass = Color.Hex(0x8FD14F);
    public static readonly Color Leaf = Color.Hex(0x4FAE4A);
    public static readonly Color Mud = Color.Hex(0x9A8468);
    public static readonly Color Soil = Color.Hex(0xC9A26B);
    public static readonly Color Paving = Color.Hex(0xE9DFC8);
    public static readonly Color Road = Color.Hex(0x5E6675);
    public static readonly Color Wood = Color.Hex(0xB9814B);
    public static readonly Color Water = Color.Hex(0x56C2E6);
    public static readonly Color Cream = Color.Hex(0xFFF4DC);
    public static readonly Color Ink = Color.Hex(0x2B3140);

    public static readonly Color Orange = Color.Hex(0xFF8A3D);
    public static readonly Color Teal = Color.Hex(0x2FB6A8);
    /// <summary>
    /// The number packs red, green and blue, two hex digits each: 0xEF5B55 is red 0xEF, green 0x5B
    /// and blue 0x55.
    /// </summary>
    public static readonly Color Red = Color.Hex(0xEF5B55);
    public static readonly Color Blue = Color.Hex(0x4A9BE8);
    public static readonly Color Yellow = Color.Hex(0xFFCB3D);
    public static readonly Color Steel = Color.Hex(0xAEB8C4);
    public static readonly Color White = Color.Hex(0xF4F6F8);
    public static readonly Color Glass = Color.Hex(0xA8E0F5);
    public static readonly Color Blossom = Color.Hex(0xF7A8C4);
    public static readonly Color Purple = Color.Hex(0x9B72DA);
}
