/*
 * Paint recurses from the canvas's transform, handing opacity and clip down by value, so siblings
 * do not affect each other. For each visible graphic, Begin sets the space, matrix and clip on the
 * draw list before the graphic draws into it. Opacity starts from the groups above the canvas, so
 * a nested canvas fades with them.
 */
namespace Tidyvale.Engine.Ui.Elements;

/// <summary>Walks one canvas, parents before children, and has its graphics draw themselves.</summary>
internal readonly struct CanvasPainter(DrawList list, Canvas canvas)
{
    public void Paint() => Paint(canvas.Transform, CanvasGroup.OpacityAt(canvas.Transform.Parent), clip: null);

    private void Paint(Transform transform, float opacity, Region? clip)
    {
        var rect = transform as UiRect;
        opacity *= rect?.Group?.Alpha ?? 1f;
        // Leaves before the children, so the whole branch is skipped; a transparent graphic alone
        // does not hide its children.
        if (opacity <= 0f || transform.LocalScale.X == 0f || transform.LocalScale.Y == 0f)
        {
            return;
        }

        if (rect?.Graphic is { Color.A: > 0f } graphic)
        {
            Begin(rect, clip);
            graphic.Draw(list, graphic.Color.Faded(opacity));
        }

        if (rect?.Mask is not null)
        {
            // Set after the element's own graphic is drawn, so a mask clips only what is below it,
            // and nested masks narrow each other.
            clip = rect.RegionSeenBy(canvas.Camera).Intersect(clip ?? Screen.Region);
        }

        for (var i = 0; i < transform.Children.Count; i++)
        {
            if (Canvas.Includes(transform.Children[i]))
            {
                Paint(transform.Children[i], opacity, clip);
            }
        }
    }

    private void Begin(UiRect rect, Region? clip)
    {
        var matrix = rect.WorldMatrix;
        if (!canvas.InWorld)
        {
            // A position copied from a camera's projection carries a depth, which means nothing on the screen.
            matrix.M13 = matrix.M23 = matrix.M43 = 0f;
        }

        list.Begin(canvas.InWorld ? DrawSpace.World : DrawSpace.Overlay, matrix, clip);
    }
}
