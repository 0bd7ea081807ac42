namespace Tidyvale.Content.Screens.Kit;

/// <summary>The parts of a panel in the world. Add the screen's component to <c>Root</c> and its content to <c>Body</c>.</summary>
/// <param name="Closing">For the screen's closing animator.</param>
public sealed record WorldPanel(Canvas Canvas, Entity Root, Image Card, UiRect Body, TweenAnimator Closing);

/// <summary>Interface that stands in the world, built in the same pixels as the screen's.</summary>
public static class WorldKit
{
    /// <summary>World units to a pixel: at play zoom, one pixel of a world canvas is one of the screen.</summary>
    public const float UnitsPerPixel = 17f / Screen.Width;

    private const int PanelOrder = 10;

    /// <summary>A canvas at a local position, turned to the camera. Animate its children, never its own scale.</summary>
    /// <param name="turns">Set it when the parent turns during play, as people and trucks do.</param>
    public static Canvas AddWorldCanvas(this SceneObject parent, string name, Vector3 at, bool turns = false)
    {
        var root = parent.UiChild(name);
        root.Layer = Layers.WorldUI;
        root.Transform.LocalPosition = at;
        root.Transform.LocalScale = new(UnitsPerPixel);
        root.Add(turns ? new LookAtCamera { UseCameraForward = true } : (Component)new FacesMapCamera());
        return root.Add(new Canvas { InWorld = true });
    }

    /// <summary>A round button on a canvas of its own, which is its <c>Frame()</c>. A drag from it pans the map.</summary>
    public static Button AddWorldButton(this SceneObject parent, Sprite icon, Tone tone, Vector3 at, float size = 108f)
    {
        var look = parent.AddWorldCanvas("World button", at).AddIconBody(icon, tone, size, round: true);

        // A white rim keeps a green button apart from the grass.
        look.Face.Frame().AddPanel(Panels.Disc).Named("Rim").Fill(-6f).Rect.SiblingIndex = 0;
        return look.AsPlainButton();
    }

    /// <summary>A cream card whose tail points down at its parent's middle, and which scales from there.</summary>
    public static Image AddBubble(this SceneObject parent, float width, float height)
    {
        var card = parent.AddPanel(Panels.Card, width, height).Named("Bubble").At(0f, height / 2f + 26f);
        card.AddPanel(Panels.Tail, 72f, 48f).Named("Tail").Astride(Anchors.Bottom, 0f, -6f);
        return card.Pivoted(new(0.5f, -26f / height));
    }

    /// <summary>
    /// A bubble in front of the other world canvases, switched off; it springs up when switched on. A press on it does
    /// not count as one on open ground.
    /// </summary>
    public static WorldPanel AddWorldPanel(this SceneObject parent, string name, Vector3 at, float width, float height)
    {
        var canvas = parent.AddWorldCanvas(name, at);
        canvas.SortOrder = PanelOrder;
        var root = canvas.AddGroup("Panel").Hidden().Entity;
        var hopper = root.AddGroup("Hopper");
        var card = hopper.AddBubble(width, height);
        card.Tappable();
        root.Add(
            new ServiceScreenAnimator
            {
                playWhenEnabled = true,
                root = hopper,
                startYPos = -30f,
                maxYPos = 14f,
                startScale = Vector3.One,
                maxScale = new(0.97f, 1.04f, 1f),
                endScale = Vector3.One,
                duration1 = 0.16f,
                duration2 = 0.1f,
            }
        );
        var body = card.AddGroup("Body").Fill(new(24f, 20f, 24f, 30f));
        return new WorldPanel(canvas, root, card, body, root.OpensAndCloses(card.Transform));
    }
}
