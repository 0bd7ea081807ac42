/*
 * Turns marked-up text into a flat list of letters with advances in ems, ready to be broken into
 * lines. Read consumes the text from the front: ReadTag either takes a whole tag, changing a stack
 * or adding a sprite, or refuses it, and Add then appends one character. The stacks hold the open
 * sizes and colours, and are cleared first so that one instance can read text after text.
 */
using System.Globalization;

namespace Tidyvale.Engine.Ui.Lettering;

/// <summary>
/// Reads the tags size=N%, color=#RRGGBB (or red, black, white), their closers, and sprite=N. A tag left open runs to
/// the end; anything else in angle brackets is plain text.
/// </summary>
public sealed class RichText
{
    private const string LiteralBracket = "<lt>";
    private const float TabAdvance = 1.2f;

    private readonly Stack<float> _scales = new();
    private readonly Stack<Color?> _colors = new();

    internal RichText() { }

    /// <summary>
    /// Nested sizes replace each other instead of multiplying: 50% inside 200% gives 0.5.
    /// </summary>
    private float Scale => _scales.TryPeek(out var scale) ? scale : 1f;

    /// <summary>Text that shows as it is written, whatever tags it holds.</summary>
    public static string Escape(string text) => text.Replace("<", LiteralBracket, StringComparison.Ordinal);

    internal void Read(ReadOnlySpan<char> text, Font font, float spriteScale, List<Letter> letters)
    {
        _scales.Clear();
        _colors.Clear();
        while (!text.IsEmpty)
        {
            var tagEnd = text[0] == '<' ? text.IndexOf('>') : -1;
            if (tagEnd > 0 && ReadTag(text[1..tagEnd], spriteScale, letters))
            {
                text = text[(tagEnd + 1)..];
                continue;
            }

            Add(text[0], font, letters);
            // ReadTag refuses the escaped bracket, so Add has just appended its first character,
            // and the other three are skipped here.
            text = text[(text.StartsWith(LiteralBracket) ? LiteralBracket.Length : 1)..];
        }
    }

    private static Color? ReadColor(ReadOnlySpan<char> value) =>
        value switch
        {
            "red" => new Color(1f, 0f, 0f),
            "black" => Color.Black,
            "white" => Color.White,
            ['#', .. { Length: 6 } digits] when uint.TryParse(digits, NumberStyles.HexNumber, null, out var rgb) =>
                Color.Hex(rgb),
            _ => null,
        };

    /// <summary>
    /// Only plain digits pass; a sign, a space or an overflow gives null, which leaves the tag as
    /// text.
    /// </summary>
    private static int? ReadNumber(ReadOnlySpan<char> digits) =>
        int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : null;

    private bool ReadTag(ReadOnlySpan<char> tag, float spriteScale, List<Letter> letters)
    {
        // The equals sign stays with the name: "size=50%" splits into "size=" and "50%", while
        // "/size" is matched whole.
        var split = tag.IndexOf('=') + 1;
        var value = tag[split..];
        switch (split > 0 ? tag[..split] : tag)
        {
            case "size=" when value is [.. var digits, '%'] && ReadNumber(digits) is { } percent:
                _scales.Push(percent / 100f);
                return true;
            case "color=" when ReadColor(value) is { } color:
                _colors.Push(color);
                return true;
            case "sprite=" when ReadNumber(value) is { } index:
                var scale = Scale * spriteScale;
                letters.Add(new Letter('\0', Letter.SpriteAdvance * scale, scale, SpriteIndex: index));
                return true;
            case "/size":
                _scales.TryPop(out _);
                return true;
            case "/color":
                _colors.TryPop(out _);
                return true;
            default:
                return false;
        }
    }

    private void Add(char character, Font font, List<Letter> letters)
    {
        if (char.IsControl(character))
        {
            // A line feed stays in the list at zero width because TextBlock breaks lines on it.
            letters.Add(new Letter(character, character == '\t' ? TabAdvance * Scale : 0f, Scale));
            return;
        }

        var glyph = font.GetGlyph(character);
        // Kerning depends on the following glyph, so it is added to the previous letter's advance
        // afterwards; sprites and control characters have no glyph and interrupt it.
        if (letters is [.., { Glyph: { } before } last])
        {
            letters[^1] = last with { Advance = last.Advance + font.Kerning(before, glyph) * last.Scale };
        }

        _colors.TryPeek(out var color);
        letters.Add(new Letter(character, glyph.Advance * Scale, Scale, glyph, color));
    }
}
