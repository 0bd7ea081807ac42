namespace Tidyvale.Content.Screens.Kit;

/// <summary>A colour of the interface with the panels made from it.</summary>
public sealed class Tone
{
    private Tone(Color color)
    {
        Color = color;
        Deep = (color * color.Lighter(0.55f)).Darker(0.17f);
        Square = new ButtonSkin(color, Deep, radius: 32f);
        Round = new ButtonSkin(color, Deep, PanelSprite.Round);
        Pill = new PanelSprite(color.Lighter(0.16f), PanelSprite.Round) { FillBottom = color };
        Tile = new PanelSprite(color.Lighter(0.72f), 28f) { FillBottom = color.Lighter(0.48f) };
        Banner = new PanelSprite(color.Lighter(0.18f), 40f)
        {
            FillBottom = color,
            Lip = 12f,
            LipColor = Deep,
            Shadow = 14f,
        };
    }

    /// <summary>Buys.</summary>
    public static Tone Green { get; } = new(Color.Hex(0x45BA3C));

    /// <summary>Opens.</summary>
    public static Tone Blue { get; } = new(Palette.Blue);

    /// <summary>The main action.</summary>
    public static Tone Orange { get; } = new(Palette.Orange);

    /// <summary>Closes, or asks for attention.</summary>
    public static Tone Red { get; } = new(Palette.Red);

    /// <summary>Nature and eco tokens.</summary>
    public static Tone Teal { get; } = new(Palette.Teal);

    /// <summary>Rewards and major levels.</summary>
    public static Tone Gold { get; } = new(Color.Lerp(Palette.Yellow, Palette.Orange, 0.2f));

    /// <summary>Offers that play an advertisement.</summary>
    public static Tone Violet { get; } = new(Palette.Purple);

    /// <summary>Cannot be afforded.</summary>
    public static Tone Grey { get; } = new(Palette.Steel);

    public Color Color { get; }

    /// <summary>The shade of lips: darker and richer, never grey.</summary>
    public Color Deep { get; }

    /// <summary>For the fill of a bar and for chips.</summary>
    public PanelSprite Pill { get; }

    /// <summary>A pale backing for a picture.</summary>
    public PanelSprite Tile { get; }

    /// <summary>A raised plate, as behind a window's title.</summary>
    public PanelSprite Banner { get; }

    public ButtonSkin Square { get; }

    public ButtonSkin Round { get; }
}

/// <summary>The panels of a button: the face, and the plinth that it sinks onto.</summary>
public sealed class ButtonSkin(Color color, Color deep, float radius)
{
    public PanelSprite Plinth { get; } = new(deep, radius) { Shadow = 12f, ShadowOffset = new(0f, -6f) };

    public PanelSprite Face { get; } =
        new(color.Lighter(0.2f), radius)
        {
            FillBottom = color,
            Border = 4f,
            BorderColor = color.Lighter(0.3f),
        };

    public PanelSprite PressedFace { get; } = new(color.Darker(0.08f), radius) { FillBottom = color };
}
