namespace Tidyvale.Content.Screens.Kit;

/// <summary>Surfaces, pictures, texts and groups. Each is made in the middle of its parent; see <see cref="Placement"/>.</summary>
public static class ElementKit
{
    /// <summary>An empty rectangle that fills its parent, to group things.</summary>
    public static UiRect AddGroup(this SceneObject parent, string name) => parent.UiChild(name).Rect.Fill();

    /// <summary>A panel from <see cref="Panels"/> or a <see cref="Tone"/>; it fills its parent until it is placed.</summary>
    public static Image AddPanel(this SceneObject parent, Sprite? sprite) =>
        parent.UiChild("Panel").Add(new Image { Sprite = sprite }).Fill();

    public static Image AddPanel(this SceneObject parent, Sprite? sprite, float width, float height) =>
        parent.UiChild("Panel").Add(new Image { Sprite = sprite }).Sized(width, height);

    /// <summary>A cream card. It catches the pointer, so nothing behind it is tapped.</summary>
    public static Image AddCard(this SceneObject parent, float width, float height) =>
        parent.AddPanel(Panels.Card, width, height).Named("Card").Blocking();

    public static Image AddIcon(this SceneObject parent, Sprite? sprite, float size = 96f) =>
        parent.AddPanel(sprite, size, size).Named("Icon");

    /// <summary>A picture on a pale tile. Returns the picture; place it by its <c>Frame()</c>.</summary>
    public static Image AddTile(this SceneObject parent, Sprite? sprite, Tone tone, float size = 144f) =>
        parent.AddPanel(tone.Tile, size, size).Named("Tile").AddIcon(sprite).Fill(size * 0.09f);

    /// <summary>The rectangle around a picture, a bar's fill or a chip's text.</summary>
    public static UiRect Frame(this SceneObject inner) => inner.Transform.Parent!.Rect;

    /// <summary>One line of ink text for cream. It shrinks to fit its width.</summary>
    public static Label AddText(this SceneObject parent, string text, float size = 40f, float width = 400f) =>
        parent
            .UiChild("Text")
            .Add(
                new Label
                {
                    Text = text,
                    Style = TextStyles.Plain,
                    Color = Palette.Ink,
                    FontSize = size,
                    MinFontSize = MathF.Min(size, TextStyles.SmallestSize),
                    InlineSprites = InlineSprites.Table,
                }
            )
            .Sized(width, size * 1.3f);

    /// <summary>White text with an ink outline, for colour and for the world.</summary>
    public static Label AddOutlinedText(this SceneObject parent, string text, float size = 44f, float width = 400f) =>
        parent.AddText(text, size, width).Styled(TextStyles.Outlined);

    /// <summary>Quieter text that wraps, for descriptions.</summary>
    public static Label AddNote(this SceneObject parent, string text, float width, int lines = 2, float size = 34f)
    {
        var note = parent.AddText(text, size).Sized(width, size * 1.2f * lines).Tinted(TextStyles.Muted);
        (note.Style, note.Wraps) = (TextStyles.Light, true);
        return note;
    }

    /// <summary>
    /// A note, switched off, that takes the place of <paramref name="replaces"/> to say where a page is that no browser
    /// could show. Place it by itself.
    /// </summary>
    public static AddressNote AddAddressNote(this SceneObject parent, Label replaces)
    {
        var note = parent.AddNote("", replaces.Rect.Width, lines: 3, size: TextStyles.SmallestSize).Hidden();
        return note.Entity.Add(
            new AddressNote
            {
                text = note,
                replaces = replaces.Entity,
                format = "No browser could be opened. The page is at:\n{0}",
            }
        );
    }

    /// <summary>Outlined text on a pill, coloured or else ink. Returns the text; place it by its <c>Frame()</c>.</summary>
    public static Label AddChip(
        this SceneObject parent,
        string text,
        float width,
        Tone? tone = null,
        float height = 56f
    )
    {
        var pill = parent.AddPanel(tone?.Pill ?? Panels.Shade, width, height).Named("Chip");
        var size = MathF.Max(TextStyles.SmallestSize, height * 0.6f);
        var label = pill.AddText(text, size).Fill(Insets.Sides(height * 0.2f));
        return label.Styled(tone is null ? TextStyles.Plain : TextStyles.Outlined);
    }

    /// <summary>The pulsing red dot on its parent's top right corner, with a sign or a number in it if one is given.</summary>
    public static Image AddBadge(this SceneObject parent, string? text = null)
    {
        var side = text is null ? 44f : 56f;
        var dot = parent.AddPanel(Panels.Alert, side, side).Named("Badge").Astride(Anchors.TopRight, -12f, -12f);
        if (text is not null)
        {
            dot.AddText(text, TextStyles.SmallestSize).Fill().Tinted(Color.White);
        }

        return dot.Pulsing(1.18f);
    }

    /// <summary>Lines its children up from left to right. Size it, or <c>Hug()</c> them.</summary>
    public static StackLayout AddRow(this SceneObject parent, float spacing = 16f) =>
        parent.UiChild("Row").Add(new StackLayout { Horizontal = true, Spacing = spacing });

    /// <summary>Lines its children up from top to bottom. Size it, or <c>Hug()</c> them.</summary>
    public static StackLayout AddColumn(this SceneObject parent, float spacing = 16f) =>
        parent.UiChild("Column").Add(new StackLayout { Spacing = spacing });

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <summary>Makes it catch the pointer.</summary>
    public static T Blocking<T>(this T graphic)
        where T : Graphic
    {
        graphic.TakesInput = true;
        return graphic;
    }

    /// <summary>One of the <see cref="TextStyles"/>, in its own colours.</summary>
    public static Label Styled(this Label label, TextStyle style)
    {
        label.Style = style;
        return label.Tinted(Color.White);
    }

    public static Label Aligned(this Label label, Vector2 alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    /// <summary>Makes the label count toward its values.</summary>
    public static TickableText Counting(this Label label, bool shortMoney = true) =>
        label.Entity.Add(new TickableText { counterText = label, shortMoney = shortMoney });
}
