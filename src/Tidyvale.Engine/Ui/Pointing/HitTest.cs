/*
 * Gathers the graphics that take input at a screen point, topmost first, until the limit is
 * reached. Collect starts a Visit at the root of each canvas that input can reach, and the visits
 * append to the caller's list. Visit goes through the children, last to first, before it tries the
 * element itself, because what is drawn later lies on top.
 */
namespace Tidyvale.Engine.Ui.Pointing;

/// <summary>Finds the elements under a point by walking the canvases in the reverse of their drawing order.</summary>
internal readonly struct HitTest(Vector2 point, Camera? camera, List<Graphic> hits, int limit)
{
    /// <summary>
    /// The list is not cleared here, so entries already in it count towards the limit.
    /// </summary>
    public static void Collect(Vector2 point, List<Graphic> hits, int limit)
    {
        if (!Screen.Region.Contains(point))
        {
            return;
        }

        var canvases = CanvasStack.Current.BackToFront();
        for (var i = canvases.Length - 1; i >= 0 && hits.Count < limit; i--)
        {
            var canvas = canvases[i];
            if (canvas.TakesInput && CanvasGroup.LetsInputReach(canvas.Transform.Parent))
            {
                new HitTest(point, canvas.Camera, hits, limit).Visit(canvas.Transform);
            }
        }
    }

    private void Visit(Transform transform)
    {
        var rect = transform as UiRect;
        // Either condition shuts out the whole subtree. Without a mask, children outside their
        // parent's rectangle can still be hit.
        if (rect?.Group is { BlocksInput: false } || (rect?.Mask is not null && !rect.Contains(point, camera)))
        {
            return;
        }

        for (var i = transform.Children.Count - 1; i >= 0 && hits.Count < limit; i--)
        {
            if (Canvas.Includes(transform.Children[i]))
            {
                Visit(transform.Children[i]);
            }
        }

        if (hits.Count < limit && rect?.Graphic is { TakesInput: true } graphic && rect.Contains(point, camera))
        {
            hits.Add(graphic);
        }
    }
}
