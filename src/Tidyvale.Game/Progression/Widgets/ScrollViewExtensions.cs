namespace Tidyvale.Game.Progression.Widgets;

/// <summary>Scrolling shared by the game's lists.</summary>
internal static class ScrollViewExtensions
{
    /// <summary>Scrolls so that a row of the given height stands at the top of the view.</summary>
    public static void ScrollToRow(this ScrollView scroll, UiRect row, float rowHeight) =>
        scroll.ScrollTo(-rowHeight / 2f - row.LocalPosition.Y);

    public static void ScrollTo(this ScrollView scroll, float localY)
    {
        scroll.Content.LocalPosition = scroll.Content.LocalPosition.WithY(localY);
        Layout.RebuildNow(scroll.Content);
    }
}
