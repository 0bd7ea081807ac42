using System.Collections.Concurrent;
using StbTrueTypeSharp;
using static StbTrueTypeSharp.StbTrueType;

namespace Tidyvale.Engine.Graphics.Text;

/// <summary>A typeface, read on first use and shared by all runs. Lengths are in ems: multiply by the font size.</summary>
public sealed unsafe class Font
{
    /// <summary>How far from a letter's edge its distance field reaches.</summary>
    public const float FieldReach = (float)DistanceField.Padding / DistanceField.PixelsPerEm;

    private readonly Lazy<Face> _face;
    private readonly ConcurrentDictionary<char, Glyph> _glyphs = new();
    private readonly ConcurrentDictionary<int, float> _kerning = new();

    private Font(string file) => _face = new(() => Face.Load(FontPackage.Read(file)));

    public static Font Bold { get; } = new("Inter-Bold.ttf");
    public static Font SemiBold { get; } = new("Inter-SemiBold.ttf");

    /// <summary>The height of capitals and digits, which is what looks centred when centred.</summary>
    public float CapHeight => _face.Value.CapHeight;

    public Glyph GetGlyph(char character) => _glyphs.GetOrAdd(character, static (c, font) => font.Measure(c), this);

    /// <summary>What to add to the advance of the left glyph when the right one follows it.</summary>
    public float Kerning(Glyph left, Glyph right) =>
        _kerning.GetOrAdd(
            left.Index << 16 | right.Index,
            static (pair, face) => stbtt_GetGlyphKernAdvance(face.Info, pair >>> 16, pair & 0xFFFF) * face.Em,
            _face.Value
        );

    /// <summary>The glyph's distance field in every channel: a half on the edge, 0 at the full reach outside.</summary>
    public Bitmap PaintField(Glyph glyph) => DistanceField.Paint(_face.Value.Info, glyph.Index, _face.Value.Em);

    private Glyph Measure(char character)
    {
        var face = _face.Value;
        var index = stbtt_FindGlyphIndex(face.Info, character);
        int advance,
            bearing,
            left,
            top,
            right,
            bottom;
        stbtt_GetGlyphHMetrics(face.Info, index, &advance, &bearing);
        var scale = face.Em * DistanceField.PixelsPerEm;
        stbtt_GetGlyphBitmapBox(face.Info, index, scale, scale, &left, &top, &right, &bottom);
        var ink = new Region(
            new Vector2(left, -bottom) / DistanceField.PixelsPerEm,
            new Vector2(right, -top) / DistanceField.PixelsPerEm
        );
        return new Glyph(this, index, advance * face.Em, ink);
    }

    private sealed record Face(stbtt_fontinfo Info, float Em, float CapHeight)
    {
        public static Face Load(byte[] file)
        {
            var info = StbTrueType.CreateFont(file, 0);
            var em = stbtt_ScaleForMappingEmToPixels(info, 1f);
            int capHeight,
                unused;

            stbtt_GetCodepointBox(info, 'H', &unused, &unused, &unused, &capHeight);
            return new Face(info, em, capHeight * em);
        }
    }
}
