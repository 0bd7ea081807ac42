/*
 * Builds the tutorial's pointer: a hand with a click ripple, and a card that can be shown as if
 * dragged. Build gives the manager the pointer, its hand and its animator, and returns the card's
 * animator for the caller to drive. The arrow for the screen's edge goes to the offscreen pointer
 * as a template. Clips move the inner parts, so code can place the outer entities without the two
 * fighting over one position.
 */
namespace Tidyvale.Content.Templates.Guidance;

/// <summary>The tutorial's hand, the card it drags, and the arrow that stands in for it at the screen's edge.</summary>
internal static class GuideHand
{
    /// <summary>
    /// The ripple belongs to the click alone, so the other clips hide it. In a click the glove is
    /// on the target until 0.15, then draws back to the right, while the ripple has faded by 0.55,
    /// about half a second in.
    /// </summary>
    private static readonly AnimatorController s_hand = new StateGraph()
        .Triggered("pointing", Clip.Loop(0.9f).MoveX("Glove", t => 34f * Keys.Hop(t)).Hide("Ripple"), fade: 0.1f)
        .Triggered("idle", Clip.Pose().Hide("Ripple"))
        .Triggered(
            "pointing_click",
            Clip.Loop(0.9f)
                .MoveX("Glove", (0f, 0f), (0.15f, 0f), (0.6f, 54f), (0.8f, 54f), (1f, 0f))
                .Scale("Glove", (0f, 0.92f), (0.15f, 0.88f), (0.6f, 1.04f), (1f, 0.92f))
                .Scale("Ripple", (0f, 0.2f), (0.55f, 1f), (1f, 1f))
                .Fade("Ripple", (0f, 1f), (0.25f, 0.9f), (0.55f, 0f), (1f, 0f))
        )
        .Triggered("swipe_joystick", Clip.Loop(1.4f).MoveY("Glove", t => 90f * Keys.Wave(t)).Hide("Ripple"));

    private static readonly AnimatorController s_card = new StateGraph()
        .State("idle")
        .While("drag", Clip.Pose().Turn("Face", new Vector3(0f, 0f, 8f)).Scale("Face", _ => 1.12f), fade: 0.2f);

    private static readonly AnimatorController s_edgeArrow = AnimatorController.Playing(
        Clip.Loop(0.7f).MoveY("Picture", t => 26f * Keys.Hop(t))
    );

    /// <summary>Builds the hand on a canvas, and hands back the animator on its card.</summary>
    public static Animator Build(TutorialManager manager, Entity canvas)
    {
        // The method itself is passed, so the template makes the arrow when one is wanted.
        manager.offscreenPointer = manager.Entity.Add(
            new ui_WorldOffscreenPointer { PointerParent = canvas.Rect, PointerTemplate = new(EdgeArrow) }
        );

        var pointer = canvas.UiChild("Pointer").Hidden();
        // Made before the hand, so that the hand is drawn over the card it drags.
        var card = Card(pointer);
        var hand = pointer.UiChild("Hand");
        hand.AddIcon(GuideArt.Ripple, 170f).Named("Ripple");
        // With its pivot at the fingertip, the glove touches the pointer's own position, and
        // scaling it leaves the tip in place.
        hand.AddIcon(GuideArt.Hand, 210f).Named("Glove").Rect.Pivot = GuideArt.Fingertip;

        manager.pointer = pointer.Rect;
        manager.pointerHand = hand.Rect;
        manager.pointerAnimator = pointer.Add(new Animator(s_hand) { Unscaled = true });
        return card;
    }

    private static Animator Card(Entity pointer)
    {
        var card = pointer.UiChild("Card").Sized(170f, 220f).Hidden();
        var face = card.AddPanel(new PanelSprite(Palette.Blue, 26f) { Border = 8f, Shadow = 22f }).Named("Face");
        // Fades panel and icon as one.
        face.Entity.Add(new CanvasGroup { Alpha = 0.85f });
        face.AddIcon(Icons.Worker, 130f);
        return card.Add(new Animator(s_card) { Unscaled = true });
    }

    private static Entity EdgeArrow()
    {
        var arrow = UiEntities.Create("Edge arrow").Astride(Anchors.BottomLeft).Hidden();
        // The picture stands above the arrow's own point and points down at it.
        arrow.AddIcon(GuideArt.EdgeArrow, 150f).Named("Picture").At(0f, 95f);
        arrow.Add(new Animator(s_edgeArrow) { Unscaled = true });
        return arrow;
    }
}
