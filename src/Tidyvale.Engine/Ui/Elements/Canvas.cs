namespace Tidyvale.Engine.Ui.Elements;

/// <summary>
/// The root of a tree of elements, over the screen or in the world. It has no per-frame work: it is walked only to be
/// drawn or hit. A canvas inside another is sorted on its own.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Stands in the world, seen through the main camera and behind every overlay.</summary>
    public bool InWorld;

    /// <summary>Higher is in front. Equal world canvases sort by distance.</summary>
    public int SortOrder;

    public bool TakesInput = true;

    internal Camera? Camera => InWorld ? Camera.Main : null;

    // The screen's size must be known to whatever wakes on the canvas.
    protected override int Order => -1500;

    /// <summary>A dormant canvas that covers the screen.</summary>
    public static Canvas Overlay(string name, int sortOrder = 0, bool takesInput = true)
    {
        var canvas = UiEntities.Create(name).Add(new Canvas { SortOrder = sortOrder, TakesInput = takesInput });
        canvas.CoverScreen();
        return canvas;
    }

    /// <summary>Adds every visible element to the list, back to front.</summary>
    public static void DrawAll(DrawList list)
    {
        foreach (var canvas in CanvasStack.Current.BackToFront())
        {
            if (canvas.Camera is not { } camera || (camera.VisibleLayers & canvas.Entity.Layer) != 0)
            {
                new CanvasPainter(list, canvas).Paint();
            }
        }
    }

    /// <summary>Whether a walk of the parent's canvas goes on into this child.</summary>
    internal static bool Includes(Transform child) =>
        child.Entity.ActiveSelf && child is not UiRect { IsCanvasRoot: true };

    protected override void OnEnable()
    {
        if (!InWorld && Transform.Parent is not UiRect)
        {
            CoverScreen();
        }

        Rect.IsCanvasRoot = true;
        CanvasStack.Current.Add(this);
    }

    protected override void OnDisable() => CanvasStack.Current.Remove(this);

    private void CoverScreen()
    {
        Rect.Size = Screen.Size;
        Rect.Position = (Screen.Size * Rect.Pivot).XY0();
    }
}
