namespace Tidyvale.Engine.Ui.Layouts;

/// <summary>Brings layouts up to date. Left alone, the active ones do so at the end of every frame.</summary>
public static class Layout
{
    /// <summary>Lays out the rectangle and everything active below it, at once.</summary>
    public static void RebuildNow(Transform root)
    {
        if (root is UiRect rect)
        {
            Rebuild(rect);
        }

        for (var i = 0; i < root.Children.Count; i++)
        {
            if (root.Children[i].Entity.ActiveSelf)
            {
                RebuildNow(root.Children[i]);
            }
        }
    }

    /// <summary>Widths are handed down, then sizes come up, then places are handed down.</summary>
    internal static void Rebuild(UiRect rect)
    {
        rect.Arranger?.SizeChildren();
        rect.Fitter?.Fit();
        rect.Arranger?.PlaceChildren();
    }
}
