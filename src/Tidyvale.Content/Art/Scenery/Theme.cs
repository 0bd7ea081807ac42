namespace Tidyvale.Content.Art.Scenery;

/// <summary>How one scene shifts the palette and the light.</summary>
public sealed record Theme
{
    public static Theme Meadow { get; } = new();
    public static Theme Harbour { get; } = new() { Grass = Color.Hex(0x9BD46A), Soil = Color.Hex(0xEBD59C) };
    public static Theme Orchard { get; } = new() { Grass = Color.Hex(0xB5CC4E), Leaf = Color.Hex(0xE9A23B) };

    public Daylight Daylight { get; init; } = Daylight.Noon;
    public Color Grass { get; init; } = Palette.Grass;
    public Color Leaf { get; init; } = Palette.Leaf;
    public Color Mud { get; init; } = Palette.Mud;
    public Color Soil { get; init; } = Palette.Soil;
}
