using System.Runtime.InteropServices;

namespace Tidyvale.Engine.Ui.Lettering;

/// <summary>The letters of a label, broken into lines. Lengths are in ems, so one block serves any font size.</summary>
internal sealed class TextBlock
{
    private const float LineHeight = 1.2f;

    /// <summary>Lets a label that was sized to its text keep that text on one line, whatever the rounding.</summary>
    private const float Slack = 0.001f;

    private readonly RichText _reader = new();
    private readonly List<Letter> _letters = [];
    private readonly List<Line> _lines = [];
    private float _capHeight;
    private float? _brokenAt;

    public Vector2 Size { get; private set; }

    public ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(_lines);

    public ReadOnlySpan<Letter> LettersOf(Line line) => CollectionsMarshal.AsSpan(_letters)[line.Start..line.End];

    public void SetText(ReadOnlySpan<char> text, Font font, float spriteScale)
    {
        _letters.Clear();
        _reader.Read(text, font, spriteScale, _letters);
        (_capHeight, _brokenAt) = (font.CapHeight, null);
    }

    /// <summary>False when the lines were already broken at that width.</summary>
    public bool BreakLines(float width)
    {
        if (_brokenAt == width)
        {
            return false;
        }

        _brokenAt = width;
        _lines.Clear();
        Size = Vector2.Zero;
        for (var start = 0; start < _letters.Count; )
        {
            var (end, next) = FindBreak(start, width + Slack);
            AddLine(start, end);
            start = next;
        }

        return true;
    }

    /// <summary>Breaks at a line feed or the last gap that fits; a word that is too long breaks where it must.</summary>
    private (int End, int Next) FindBreak(int start, float width)
    {
        var (used, gap) = (0f, -1);
        for (var i = start; i < _letters.Count; i++)
        {
            var letter = _letters[i];
            used += letter.Advance;
            if (letter.Character == '\n')
            {
                return (i, i + 1);
            }

            if (letter.IsGap)
            {
                gap = i;
            }
            else if (used > width && i > start)
            {
                return gap >= 0 ? (gap, gap + 1) : (i, i);
            }
        }

        return (_letters.Count, _letters.Count);
    }

    private void AddLine(int start, int end)
    {
        while (end > start && _letters[end - 1].IsGap)
        {
            end--;
        }

        var (width, scale) = (0f, end > start ? 0f : _letters[start].Scale);
        for (var i = start; i < end; i++)
        {
            width += _letters[i].Advance;
            scale = MathF.Max(scale, _letters[i].Scale);
        }

        // Capitals and digits sit in the middle of their line, which is what looks centred.
        _lines.Add(new Line(start, end, width, Baseline: Size.Y + (LineHeight + _capHeight) * scale / 2f));
        Size = new(MathF.Max(Size.X, width), Size.Y + LineHeight * scale);
    }

    /// <param name="Baseline">Down from the top of the block.</param>
    public readonly record struct Line(int Start, int End, float Width, float Baseline);
}
