namespace Tidyvale.Engine.Graphics.Text;

/// <summary>One character of a font. Lengths are in ems, from the pen on the baseline.</summary>
public sealed class Glyph
{
    internal Glyph(Font font, int index, float advance, Region ink)
    {
        (Font, Index, Advance, IsBlank) = (font, index, advance, ink.IsEmpty);
        Field = ink.Grown(Font.FieldReach);
    }

    public Font Font { get; }

    /// <summary>How far the pen moves on.</summary>
    public float Advance { get; }

    public bool IsBlank { get; }

    /// <summary>What the distance field covers: the ink and room for an outline.</summary>
    public Region Field { get; }

    /// <summary>Whether the font lacks the character and shows a box in its place.</summary>
    public bool IsMissing => Index == 0;

    internal int Index { get; }
}
