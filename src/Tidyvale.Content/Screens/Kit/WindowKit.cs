namespace Tidyvale.Content.Screens.Kit;

/// <summary>The parts of a window. Add the screen's component to <c>Root</c> and its content to <c>Body</c>.</summary>
/// <param name="Closing">For the screen's closing animator.</param>
public sealed record Window(Entity Root, Image Backdrop, Image Card, UiRect Body, Label Title, TweenAnimator Closing)
{
    /// <summary>Gives the window its red cross. Unless told not to, a tap beside the window does the same.</summary>
    public CustomButton ClosesBy(Action close, bool alsoBeside = true)
    {
        var cross = Card.AddIconBody(Icons.Cross, Tone.Red, 100f, round: true)
            .AsButton()
            .Named("Close button")
            .Escaping();
        if (alsoBeside)
        {
            Backdrop.Tappable().Does(cross.ClickOnButton);
        }

        return cross.Astride(Anchors.TopRight, -48f, -14f).Does(close);
    }
}

/// <summary>Windows over the game.</summary>
public static class WindowKit
{
    /// <summary>
    /// A cream window with a title banner on a dimmed screen, switched off. It springs up when switched on. Its body is
    /// 72 narrower and 136 lower than the window.
    /// </summary>
    public static Window AddWindow(this SceneObject parent, string title, Tone tone, float height, float width = 960f)
    {
        var root = parent.AddGroup($"{title} window").Hidden().Entity;
        var backdrop = root.AddBackdrop();
        var card = root.AddPanel(Panels.Window, width, height).Named("Card").Blocking();
        var body = card.AddGroup("Body").Fill(new(Placement.Margin, 88f, Placement.Margin, 48f));
        var label = card.AddBanner(title, tone, MathF.Min(width - 330f, 640f));
        label.Frame().Astride(Anchors.Top);
        return new Window(root, backdrop, card, body, label, root.OpensAndCloses(card.Transform));
    }

    /// <summary>A window along the bottom that dims nothing, for choices whose effect shows in the world.</summary>
    public static Window AddSheet(this SceneObject parent, string title, Tone tone, float height)
    {
        var window = parent.AddWindow(title, tone, height, width: 1032f);
        window.Backdrop.Color = Color.Clear;
        window.Card.At(Anchors.Bottom, 0f, 12f);
        return window;
    }

    /// <summary>Dims the whole screen and keeps the pointer from it.</summary>
    public static Image AddBackdrop(this SceneObject parent) =>
        parent.AddPanel(null).Named("Backdrop").Tinted(Panels.Dim).Blocking();

    /// <summary>A title on a raised plate with ribbon ends. Returns the text; place it by its <c>Frame()</c>.</summary>
    public static Label AddBanner(this SceneObject parent, string text, Tone tone, float width)
    {
        var banner = parent.UiChild("Banner").Sized(width, 124f);
        banner.AddIcon(Icons.RibbonEnd, 116f).Tinted(tone.Deep).Astride(Anchors.Left, -6f, -20f);
        banner.AddIcon(Icons.RibbonEnd, 116f).Tinted(tone.Deep).Astride(Anchors.Right, 6f, -20f).Tilted(180f);
        banner.AddPanel(tone.Banner);
        return banner.AddOutlinedText(text, 60f).Fill(new(32f, 0f, 32f, tone.Banner.Lip));
    }

    /// <summary>A prize before slowly turning rays. Returns its picture; place it by its <c>Frame()</c>.</summary>
    public static Image AddShowcase(this SceneObject parent, Sprite? prize, float size)
    {
        var stage = parent.AddRays(size * 1.9f);
        return stage.AddIcon(prize, size).Pulsing(1.05f);
    }

    /// <summary>Golden rays that turn, with a few twinkles.</summary>
    public static UiRect AddRays(this SceneObject parent, float size)
    {
        var stage = parent.UiChild("Showcase").Rect.Sized(size);
        stage.AddIcon(Icons.Glow).Fill().Tinted(Palette.Yellow.WithAlpha(0.7f));
        var rays = stage.AddIcon(Icons.Rays).Fill().Tinted(Palette.Yellow.WithAlpha(0.75f));
        rays.Entity.Add(new Rotator { axisSpeed = new(0f, 0f, -14f) });
        foreach (var (x, y, side) in new[] { (-0.33f, 0.2f, 0.1f), (0.31f, 0.27f, 0.07f), (0.35f, -0.16f, 0.09f) })
        {
            stage.AddIcon(Icons.Sparkle, size * side).At(size * x, size * y).Tinted(Tone.Gold.Color).Pulsing(1.4f);
        }

        return stage;
    }

    /// <summary>Fades the root in and springs the card up whenever the root is switched on; returns the reverse.</summary>
    public static TweenAnimator OpensAndCloses(this Entity root, Transform card)
    {
        var group = root.Add<CanvasGroup>();
        root.Add(Together(MotionKit.PopIn(card, 1.04f), Fade(0f, 1f))).playWhenEnabled = true;
        return root.Add(Together(MotionKit.PopOut(card), Fade(1f, 0f)));

        CompositeAnimator Together(TweenAnimator first, TweenAnimator second) =>
            new() { animators = [root.Add(first), root.Add(second)] };

        FadeAlphaAnimator Fade(float from, float to) =>
            new()
            {
                canvasGroup = group,
                startAlpha = from,
                endAlpha = to,
                duration = 0.16f,
            };
    }
}
