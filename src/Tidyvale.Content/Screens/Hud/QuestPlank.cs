/*
 * Builds the quest card with its icon, text and progress bar, and hands these parts to a
 * QuestsWidget. The root stays where it is placed, and the animators on it move the plank inside,
 * which carries card and tab together. A tap on the card opens the quests screen, while a tap on
 * the tab goes to the widget.
 */
namespace Tidyvale.Content.Screens.Hud;

/// <summary>The card on the HUD that follows a quest. It opens the quests, and its tab tucks it away.</summary>
internal static class QuestPlank
{
    private const float Width = 680f;
    private const float Height = 116f;

    /// <summary>
    /// The root stands one margin in from the left, so width plus margin takes the card just off
    /// the edge, while the tab astride its right side stays in reach.
    /// </summary>
    private static readonly Vector3 s_tuckedAway = Vector3.Left * (Width + Placement.Margin);

    public static QuestsWidget Build(Entity hud)
    {
        var root = hud.UiChild("Quest plank").Sized(Width, Height).At(Anchors.TopLeft, Placement.Margin, -162f);
        var plank = root.AddGroup("Plank");
        // Added before the card, so that the card is drawn over the inner part of the handle.
        var tab = plank.AddTapArea(96f, Height).Named("Quest tab").Astride(Anchors.Right, 36f);
        var handle = tab.AddPanel(Tone.Blue.Banner, 112f, 84f).At(-36f, 0f);
        var card = plank.AddCard(Width, Height).Named("Quests button");
        card.Tappable().Does(card.Entity.Add<PlayUiSound>().PlaySound).Does(OpenQuests);

        var icon = card.AddTile(Icons.Quest, Tone.Blue, 84f);
        icon.Frame().At(Anchors.Left, 12f, 5f);
        var text = card.AddText("", 38f).AlongTop(52f, below: 10f, left: 110f, right: 18f).Aligned(Anchors.Left);
        // The 134 is the text's left inset of 110 plus the 24 on the right, so bar and text start
        // on the same line.
        var bar = card.AddBar(Width - 134f, 26f, Tone.Orange).AsSmoothSlider().At(Anchors.BottomRight, -24f, 24f);

        var widget = root.Add(
            new QuestsWidget
            {
                questIcon = icon,
                questDescriptionText = text,
                progressSlider = bar,
                showAnimator = root.Add(SlideOut(plank)),
                hideAnimator = root.Add(
                    new MoveAnimator
                    {
                        root = plank,
                        endPos = s_tuckedAway,
                        duration = 0.2f,
                    }
                ),
                CompletedAnimator = AddCompletedLook(card),
                arrowOnShow = AddArrow(handle).Tilted(180f),
                arrowOnHide = AddArrow(handle).Hidden(),
            }
        );
        // Wired last, as it needs the widget, and it borrows the sound component that the card's
        // own tap added above.
        tab.Does(card.Get<PlayUiSound>()!.PlaySound).Does(widget.ClickOnArrow);
        return widget;
    }

    private static void OpenQuests() => UIProvider.UIManager.OpenModal<QuestsScreen>();

    private static Entity AddCompletedLook(Image card)
    {
        var look = card.AddGroup("Completed").Hidden().Entity;
        // The clear fill lets the card show through, so only the border changes colour.
        var rim = look.AddPanel(new PanelSprite(Color.Clear, Panels.Card.Radius) { Border = 6f });
        look.Add(
            new ChangeColorAnimator
            {
                playWhenEnabled = true,
                colorableImage = rim,
                startColor = Color.White,
                endColor = Tone.Green.Color,
                duration = 0.6f,
            }
        );
        look.AddBadge("!");
        return look;
    }

    private static Entity AddArrow(Image handle) => handle.AddIcon(Icons.Play, 36f).At(Anchors.Right, -10f, 5f).Entity;

    /// <summary>
    /// Starts where the hide animator ends, so the plank does not jump between the two.
    /// </summary>
    private static ShowWithPositionAnimator SlideOut(Transform plank) =>
        new()
        {
            root = plank,
            startPos = s_tuckedAway,
            maxPos = Vector3.Right * 16f,
            duration1 = 0.25f,
            duration2 = 0.1f,
        };
}
