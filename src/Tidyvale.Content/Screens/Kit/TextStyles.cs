namespace Tidyvale.Content.Screens.Kit;

/// <summary>The lettering: plain on cream, where the label gives the colour, and outlined everywhere else.</summary>
public static class TextStyles
{
    /// <summary>No text is shown smaller.</summary>
    public const float SmallestSize = 32f;

    public static TextStyle Plain { get; } = new(Font.Bold);

    public static TextStyle Light { get; } = new(Font.SemiBold);

    public static TextStyle Outlined { get; } =
        new(Font.Bold)
        {
            Outline = 0.085f,
            OutlineColor = Palette.Ink,
            ShadowOffset = new(0f, -0.055f),
            ShadowColor = Palette.Ink,
        };

    public static TextStyle Disabled { get; } =
        Outlined with
        {
            OutlineColor = Palette.Road.Lighter(0.15f),
            ShadowColor = Palette.Road.Lighter(0.15f),
        };

    public static TextStyle Gold { get; } = Outlined with { FaceColor = Palette.Yellow.Lighter(0.15f) };

    /// <summary>The colour of second-rank text on cream.</summary>
    public static Color Muted { get; } = Color.Hex(0x76684F);
}
