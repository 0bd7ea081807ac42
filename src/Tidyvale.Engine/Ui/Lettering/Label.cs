namespace Tidyvale.Engine.Ui.Lettering;

/// <summary>Text, with the tags of <see cref="RichText"/>. It is typeset only when it is drawn or measured.</summary>
/// <remarks>
/// A label keeps its characters itself: text written with <see cref="Write(ref LabelText)"/> or
/// <see cref="SetText"/> is a string only once something reads <see cref="Text"/>, so that a counter which changes
/// every frame makes no garbage.
/// </remarks>
[Keeps(nameof(_characters), nameof(_draft), nameof(_block))]
public sealed partial class Label : Graphic
{
    private const float ShrinkStep = 0.95f;

    /// <summary>The room above capitals and below descenders, in ems, which may hang over the rectangle.</summary>
    private const float Leading = 0.3f;

    /// <summary>The text as it is written, tags and all.</summary>
    public string Text
    {
        get => _text ??= new string(Characters);
        set
        {
            if (!Characters.SequenceEqual(value))
            {
                _version++;
            }

            _text = value;
        }
    }

    public TextStyle Style = TextStyle.Default;
    public float FontSize = 40f;

    /// <summary>When set, text that does not fit shrinks, down to this size.</summary>
    public float? MinFontSize;

    /// <summary>Where the text sits in the rectangle: one of <see cref="Anchors"/>.</summary>
    public Vector2 Alignment = Anchors.Center;

    /// <summary>Break lines at the rectangle's width.</summary>
    public bool Wraps;

    /// <summary>The pictures that sprite tags name by index.</summary>
    public IReadOnlyList<Sprite?> InlineSprites = [];

    /// <summary>Enlarges the inline sprites, for texts that set them in small print.</summary>
    public float SpriteScale = 1f;

    private const int ShortestRoom = 8;

    // The text is _text when that is set, else the first _length of _characters.
    private string? _text = "";
    private char[] _characters = [];
    private int _length;

    // Counts changes of the text, which is how typesetting tells that it has one to do.
    private int _version;

    private TextBlock? _block;
    private (int, Font, float)? _parsedFor;
    private (Vector2, float, float?, bool)? _fittedFor;
    private float _shownSize;

    private ReadOnlySpan<char> Characters => _text is null ? _characters.AsSpan(0, _length) : _text;

    /// <summary>Takes a copy of the characters; nothing changes when they are what the label shows.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (Characters.SequenceEqual(text))
        {
            return;
        }

        if (_characters.Length < text.Length)
        {
            // Room for a short count to gain a digit or two without growing again.
            _characters = new char[Math.Max(Math.Max(text.Length, 2 * _characters.Length), ShortestRoom)];
        }

        text.CopyTo(_characters);
        (_length, _text) = (text.Length, null);
        _version++;
    }

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize
    {
        get
        {
            Fit();
            return _shownSize;
        }
    }

    /// <summary>Whether the text is larger than its rectangle even after shrinking.</summary>
    public bool Overflows => !Fits(Fit(), _shownSize);

    /// <summary>The room that the text asks for at its full size.</summary>
    /// <param name="width">Where lines break if the label wraps; none for no limit.</param>
    public Vector2 Measure(float? width = null)
    {
        var limit = Wraps && width is { } room ? room / FontSize : float.MaxValue;
        var block = Parse();
        if (block.BreakLines(limit))
        {
            _fittedFor = null;
        }

        return block.Size * FontSize;
    }

    internal override void Draw(DrawList list, Color tint)
    {
        var block = Fit();
        var room = Rect.LocalRegion;
        var top = room.Max.Y - (room.Size.Y - block.Size.Y * _shownSize) * (1f - Alignment.Y);
        foreach (var line in block.Lines)
        {
            var left = room.Min.X + (room.Size.X - line.Width * _shownSize) * Alignment.X;
            var pen = new Vector2(left, top - line.Baseline * _shownSize);
            foreach (var letter in block.LettersOf(line))
            {
                Draw(list, letter, pen, tint);
                pen.X += letter.Advance * _shownSize;
            }
        }
    }

    private void Draw(DrawList list, Letter letter, Vector2 pen, Color tint)
    {
        var size = _shownSize * letter.Scale;
        if (letter.Glyph is { } glyph)
        {
            list.AddGlyph(Style, glyph, pen, size, letter.Color?.Faded(tint.A) ?? tint);
        }
        else if (letter.SpriteIndex is { } index && index < InlineSprites.Count && InlineSprites[index] is { } sprite)
        {
            var center = pen + new Vector2(Letter.SpriteAdvance, Style.Font.CapHeight) * size / 2f;
            list.AddSprite(sprite, Region.Around(center, new(Letter.SpriteSize * size)), Color.White.WithAlpha(tint.A));
        }
    }

    private TextBlock Parse()
    {
        _block ??= new TextBlock();
        if (_parsedFor != (_version, Style.Font, SpriteScale))
        {
            (_parsedFor, _fittedFor) = ((_version, Style.Font, SpriteScale), null);
            _block.SetText(Characters, Style.Font, SpriteScale);
        }

        return _block;
    }

    private TextBlock Fit()
    {
        var block = Parse();
        var terms = (Rect.Size, FontSize, MinFontSize, Wraps);
        if (_fittedFor != terms)
        {
            _fittedFor = terms;
            var smallest = Math.Clamp(MinFontSize ?? FontSize, 1f, MathF.Max(1f, FontSize));
            for (_shownSize = FontSize; ; _shownSize = MathF.Max(smallest, _shownSize * ShrinkStep))
            {
                block.BreakLines(Wraps ? Rect.Width / _shownSize : float.MaxValue);
                if (_shownSize <= smallest || Fits(block, _shownSize))
                {
                    break;
                }
            }
        }

        return block;
    }

    private bool Fits(TextBlock block, float size) =>
        block.Size.X * size <= Rect.Width + 0.5f && (block.Size.Y - Leading) * size <= Rect.Height;
}
