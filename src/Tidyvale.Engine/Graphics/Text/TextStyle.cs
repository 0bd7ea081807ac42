namespace Tidyvale.Engine.Graphics.Text;

/// <summary>A font with its outline and shadow. Lengths are in ems, so they grow with the text.</summary>
public sealed record TextStyle(Font Font)
{
    public static TextStyle Default { get; } = new(Font.Bold);

    /// <summary>Multiplies the colour of the letters.</summary>
    public Color FaceColor { get; init; } = Color.White;

    /// <summary>How far the outline reaches beyond the letters: 0.09 is bold, 0.16 the most.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>Where a copy of the outlined text lies beneath it; (0, -0.06) is a lip.</summary>
    public Vector2 ShadowOffset { get; init; }

    public Color ShadowColor { get; init; } = Color.Clear;
}
