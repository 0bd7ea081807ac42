namespace Tidyvale.Engine.Ui.Lettering;

/// <summary>A glyph, an inline sprite or a gap in a line. Lengths are in ems of the label's font size.</summary>
/// <param name="Color">Set by a tag; it replaces the label's own.</param>
internal record struct Letter(
    char Character,
    float Advance,
    float Scale,
    Glyph? Glyph = null,
    Color? Color = null,
    int? SpriteIndex = null
)
{
    public const float SpriteSize = 1.08f;
    public const float SpriteAdvance = 1.26f;

    /// <summary>Whether a line may break here.</summary>
    public readonly bool IsGap => Character is ' ' or '\t';
}
