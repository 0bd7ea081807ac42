namespace Tidyvale.Engine.Graphics.Sprites;

/// <summary>A rounded rectangle that stretches to any size. Lengths are in the units of its canvas.</summary>
public sealed class PanelSprite(Color fill, float radius = 0f) : Sprite
{
    /// <summary>A radius that makes a pill of any rectangle and a disc of a square.</summary>
    public const float Round = float.MaxValue;

    public static PanelSprite Plain { get; } = new(Color.White);

    /// <summary>The colour at the top of the face.</summary>
    public Color Fill { get; } = fill;

    /// <summary>The colour at the bottom of the face.</summary>
    public Color FillBottom { get; init; } = fill;

    public float Radius { get; } = radius;

    /// <summary>The height of the darker edge under the face; it lies inside the rectangle.</summary>
    public float Lip { get; init; }

    public Color LipColor { get; init; } = fill.Darker(0.22f);

    /// <summary>The width of a line just inside the rectangle. With a clear fill it makes a ring.</summary>
    public float Border { get; init; }

    public Color BorderColor { get; init; } = Color.White;

    /// <summary>How far the soft shadow spreads; 0 for none. It lies outside the rectangle.</summary>
    public float Shadow { get; init; }

    public Vector2 ShadowOffset { get; init; } = new(0f, -8f);
    public Color ShadowColor { get; init; } = Color.Hex(0x1C2440, 0.32f);
}
