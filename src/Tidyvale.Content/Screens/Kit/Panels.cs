namespace Tidyvale.Content.Screens.Kit;

/// <summary>The neutral surfaces of the interface.</summary>
public static class Panels
{
    private static readonly Color s_sand = Color.Hex(0xEBDCBB);
    private static readonly Color s_lip = Color.Hex(0xD8C096);

    /// <summary>The cream card that floats over the world.</summary>
    public static PanelSprite Card { get; } = Cream(radius: 36f, lip: 10f, shadow: 16f);

    public static PanelSprite Window { get; } = Cream(radius: 56f, lip: 16f, shadow: 40f);

    /// <summary>A cream pill, as behind the counters.</summary>
    public static PanelSprite Capsule { get; } = Cream(PanelSprite.Round, lip: 8f, shadow: 12f);

    /// <summary>A hollow in a card, to hold a list or a picture.</summary>
    public static PanelSprite Well { get; } = new(s_sand.Darker(0.03f), 36f) { FillBottom = s_sand.Lighter(0.15f) };

    /// <summary>A white slip that lies on a card or in a well.</summary>
    public static PanelSprite Slip { get; } = new(Color.Hex(0xFFFDF7), 30f) { Lip = 8f, LipColor = s_lip };

    /// <summary>The track of a bar on a card.</summary>
    public static PanelSprite Track { get; } = new(s_lip, PanelSprite.Round) { FillBottom = s_lip.Lighter(0.25f) };

    /// <summary>A see-through ink pill, for figures and bars over the world or on a button.</summary>
    public static PanelSprite Shade { get; } = new(Palette.Ink.WithAlpha(0.62f), PanelSprite.Round);

    /// <summary>A white pill or disc, to be tinted.</summary>
    public static PanelSprite Disc { get; } = new(Color.White, PanelSprite.Round);

    public static PanelSprite Knob { get; } =
        new(Color.White, PanelSprite.Round)
        {
            Lip = 6f,
            LipColor = s_lip,
            Shadow = 8f,
            ShadowOffset = new(0f, -3f),
        };

    public static PanelSprite Alert { get; } =
        new(Palette.Red.Lighter(0.1f), PanelSprite.Round)
        {
            FillBottom = Palette.Red.Darker(0.08f),
            Border = 5f,
            Shadow = 6f,
            ShadowOffset = new(0f, -3f),
        };

    /// <summary>What lies over the game behind a window.</summary>
    public static Color Dim { get; } = Color.Hex(0x18203A, 0.62f);

    /// <summary>The point under a card that stands in the world.</summary>
    public static IconSprite Tail { get; } =
        new(
            IconShape.Polygon(s_lip, 5f, new(-22f, 10f), new(22f, 10f), new(0f, -16f)),
            IconShape.Polygon(Palette.Cream, 4f, new(-28f, 26f), new(28f, 26f), new(0f, -5f))
        )
        {
            Size = new(72f, 48f),
        };

    private static PanelSprite Cream(float radius, float lip, float shadow) =>
        new(Palette.Cream.Lighter(0.35f), radius)
        {
            FillBottom = Palette.Cream,
            Lip = lip,
            LipColor = s_lip,
            Shadow = shadow,
        };
}
