namespace Tidyvale.Content.Screens.Kit;

/// <summary>A row of a list: a picture, two texts and room on the right for a button or a figure.</summary>
public sealed record ListRow(Image Slip, Image Icon, Label Title, Label Note, UiRect End)
{
    public Entity Root => Slip.Entity;
}

/// <summary>Scrolling lists and their rows.</summary>
public static class ListKit
{
    private const float Padding = 16f;

    /// <summary>A well that fills its parent and scrolls its <c>Content</c>, whose height you keep yourself.</summary>
    public static ScrollView AddScrollView(this SceneObject parent)
    {
        var well = parent.AddPanel(Panels.Well).Named("Scroll view").Blocking();
        var viewport = well.AddGroup("Viewport").Fill(Insets.Sides(0f, 6f)).Pivoted(Anchors.Top);
        viewport.Entity.Add<Mask>();
        var content = viewport.UiChild("Content").Rect.AlongTop(0f).Pivoted(Anchors.Top);
        return well.Entity.Add(new ScrollView { Content = content, Scrollbar = well.AddScrollbar() });
    }

    /// <summary>A scroll view whose <c>Content</c> stacks its children at full width and grows with them.</summary>
    public static ScrollView AddScrollList(this SceneObject parent, float spacing = 14f)
    {
        var list = parent.AddScrollView();
        list.Content.Entity.Add(
            new StackLayout
            {
                Spacing = spacing,
                Padding = Insets.Sides(Padding + 8f, Padding),
                Alignment = Anchors.Top,
                StretchAcross = true,
            }
        );
        list.Content.Hug(width: false);
        return list;
    }

    /// <summary>A dormant row, the root of a template. Attach its <c>Root</c> to use it directly.</summary>
    /// <param name="endWidth">The room on the right, under the title.</param>
    public static ListRow NewRow(string name, Tone tone, float endWidth = 250f, float height = 212f)
    {
        var slip = UiEntities.Create(name).Add(new Image { Sprite = Panels.Slip }).Sized(880f, height);
        var face = slip.AddGroup("Face").Fill(new(Padding, Padding, Padding, Padding + Panels.Slip.Lip));
        var tileSize = MathF.Min(face.Height, 144f);
        var icon = face.AddTile(null, tone, tileSize);
        icon.Frame().At(Anchors.Left);

        var texts = face.AddGroup("Texts").Fill(new(Left: tileSize + 20f));
        var title = texts.AddText(name).AlongTop(52f).Aligned(Anchors.Left);
        var note = texts.AddNote("", 0f, size: 32f).Fill(new(Top: 56f, Right: endWidth + 12f)).Aligned(Anchors.TopLeft);
        var end = face.UiChild("End").Rect.Sized(endWidth, 112f).At(Anchors.BottomRight);
        return new ListRow(slip, icon, title, note, end);
    }

    private static Scrollbar AddScrollbar(this Image well)
    {
        var area = well.AddPanel(null).Named("Scrollbar").Tinted(Color.Clear).Blocking();
        area.Rect.SetAnchors(Anchors.BottomRight, Anchors.TopRight);
        area.Rect.SetOffsets(new(-24f, 28f), new(0f, -28f));
        var handle = area.AddPanel(Panels.Disc).Fill(Insets.Sides(7f)).Tinted(Palette.Wood.WithAlpha(0.6f));
        return area.Entity.Add(new Scrollbar { Handle = handle.Rect });
    }
}
