/*
 * Builds the tutorial's blocker under a canvas and hands its parts to the manager. Clear shades
 * around the hole catch the pointer, while one huge bordered panel does the visible dimming.
 * Everything hangs on the hole's rectangle, so moving or resizing that carries shades, dimming,
 * rim and corner brackets along.
 */
namespace Tidyvale.Content.Templates.Guidance;

/// <summary>The dim screen with a round-cornered hole, and its invisible twin.</summary>
internal static class GuideBlocker
{
    private const float Margin = 26f;

    /// <summary>Enough to cover the screen wherever the hole is, also far outside it.</summary>
    private const float Reach = 8000f;

    private static readonly Clip s_fadeIn = Clip.Once(0.25f).Fade("", (0f, 0f), (1f, 1f));
    /// <summary>
    /// Must stay below the clip it takes: static fields are filled in order, and the clip would not
    /// exist yet.
    /// </summary>
    private static readonly AnimatorController s_fading = new StateGraph().Triggered("fade", s_fadeIn);

    /// <summary>
    /// Grown 3 beyond the hole, with a radius 3 larger than the margin, so its curve runs parallel
    /// to the dimming's inner corner of radius 26.
    /// </summary>
    private static readonly PanelSprite s_rim = new(Color.Clear, Margin + 3f)
    {
        Border = 7f,
        BorderColor = Palette.Cream,
    };

    // One ring, since four panels would show seams. They only catch the pointer.
    private static readonly PanelSprite s_dimming = new(Color.Clear, Reach + Margin)
    {
        Border = Reach,
        BorderColor = Panels.Dim,
    };

    public static void Build(TutorialManager manager, Entity canvas)
    {
        var root = canvas.AddGroup("Blocker").Hidden();
        // The fade clip works on this group, and so on the whole blocker at once.
        root.Entity.Add<CanvasGroup>();
        var hole = root.UiChild("Hole").Rect;
        // The upper and lower shades also take in the corners; those at the sides are only as high
        // as the hole. Together they surround it without overlapping and leave the hole itself
        // open to the pointer.
        Shade(hole, Anchors.TopLeft, Anchors.TopRight, new(-Reach, 0f), new(Reach, Reach));
        Shade(hole, Anchors.BottomLeft, Anchors.BottomRight, new(-Reach, -Reach), new(Reach, 0f));
        Shade(hole, Anchors.BottomLeft, Anchors.TopLeft, new(-Reach, 0f), Vector2.Zero);
        Shade(hole, Anchors.BottomRight, Anchors.TopRight, Vector2.Zero, new(Reach, 0f));
        hole.AddPanel(s_dimming).Fill(-Reach);
        hole.AddPanel(s_rim).Fill(-3f);
        // The order matters: it runs anticlockwise from the lower left, for which the bracket is
        // drawn, and the index is the number of quarter turns. The top right corner, at index 2,
        // is turned by 180 degrees.
        Vector2[] corners = [Anchors.BottomLeft, Anchors.BottomRight, Anchors.TopRight, Anchors.TopLeft];
        manager.offsetRects = [.. corners.Select((corner, turns) => Corner(hole, corner, turns))];

        manager.blockerRoot = root;
        manager.blockerWindow = hole;
        manager.blockerOffset = Margin;
        manager.blockerAnimator = root.Entity.Add(new Animator(s_fading) { Unscaled = true });
        // Stands beside the blocker's root, not in it, so it can be shown while the dim one is
        // hidden.
        manager.transparentBlockerGO = canvas
            .AddPanel(null)
            .Named("Invisible blocker")
            .Tinted(Color.Clear)
            .Blocking()
            .Hidden()
            .Entity;
        manager.topRT = canvas.UiChild("Top of view").Astride(Anchors.Top).Rect;
        manager.bottomRT = canvas.UiChild("Bottom of view").Astride(Anchors.Bottom).Rect;
    }

    private static void Shade(UiRect hole, Vector2 min, Vector2 max, Vector2 offsetMin, Vector2 offsetMax)
    {
        var shade = hole.AddPanel(null).Named("Shade").Tinted(Color.Clear).Blocking().Rect;
        shade.SetAnchors(min, max);
        shade.SetOffsets(offsetMin, offsetMax);
    }

    private static UiRect Corner(UiRect hole, Vector2 corner, int quarterTurns)
    {
        var piece = hole.UiChild("Corner").Astride(corner).Rect;
        piece.Pivot = corner;
        // Only the picture is turned; the piece handed to the manager stays upright.
        piece.AddPanel(GuideArt.HoleCorner).Fill(-Margin).Tilted(90f * quarterTurns);
        return piece;
    }
}
