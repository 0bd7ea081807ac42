namespace Tidyvale.Content.Templates.Guidance;

/// <summary>The two boxes in which the tutorial speaks.</summary>
internal static class GuideMessages
{
    private static readonly AnimatorController s_box = new StateGraph()
        .Triggered(
            "show",
            Clip.Once(0.35f).Scale("Card", (0f, 0.6f), (0.6f, 1.06f), (1f, 1f)).Fade("Card", (0f, 0f), (0.4f, 1f))
        )
        .Triggered("hide", Clip.Once(0.2f).Scale("Card", (0f, 1f), (1f, 0.8f)).Fade("Card", (0f, 1f), (1f, 0f)));

    private static readonly Sprite s_card = new PanelSprite(Palette.Cream, 44f)
    {
        Border = 7f,
        BorderColor = Palette.Orange,
        Shadow = 24f,
    };

    /// <summary>How far above the middle of the screen the top box stands over the map.</summary>
    public const float TopHeight = 520f;

    /// <summary>How far below the middle of the screen the bottom box stands.</summary>
    public const float BottomHeight = -528f;

    public static void Build(TutorialManager manager, Entity canvas)
    {
        (manager.topMessageAnimator, manager.topMessageText) = Box(canvas, "Top message", height: TopHeight);
        (manager.bottomMessageAnimator, manager.bottomMessageText) = Box(
            canvas,
            "Bottom message",
            height: BottomHeight
        );
    }

    private static (Animator, Label) Box(Entity canvas, string name, float height)
    {
        var box = canvas.UiChild(name).At(0f, height).Hidden();
        var card = box.UiChild("Card").Add<CanvasGroup>();
        var label = card.AddPanel(s_card, 980f, 128f).AddText("", 46f, 900f);
        return (box.Add(new Animator(s_box) { Unscaled = true }), label);
    }
}
