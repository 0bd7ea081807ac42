namespace Tidyvale.Engine.Ui.Lettering;

/// <summary>Text, with the tags of <see cref="RichText"/>. It is typeset only when it is drawn or measured.</summary>
public sealed class Label : Graphic
{
    private const float ShrinkStep = 0.95f;

    /// <summary>The room above capitals and below descenders, in ems, which may hang over the rectangle.</summary>
    private const float Leading = 0.3f;

    public string Text = "";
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

    private TextBlock? _block;
    private (string, Font, float)? _parsedFor;
    private (Vector2, float, float?, bool)? _fittedFor;
    private float _shownSize;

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
        if (_parsedFor != (Text, Style.Font, SpriteScale))
        {
            (_parsedFor, _fittedFor) = ((Text, Style.Font, SpriteScale), null);
            _block.SetText(Text, Style.Font, SpriteScale);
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
