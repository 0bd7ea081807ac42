/*
 * Builds the quest window: a progress bar with a gift at each level, over a scrolling list of
 * quest cards. Build makes the bar and its stops once, from the number of levels, and hands the
 * screen a template from which to make the cards. BuildCard lays out one card with its possible
 * states stacked at the row's end, for QuestCard to switch among.
 */
namespace Tidyvale.Content.Screens.Windows;

/// <summary>The open quests, under a bar with one stop for each level of the scene.</summary>
internal static class QuestsWindow
{
    private const float BarWidth = 660f;

    private static readonly Template<QuestCard> s_card = new(BuildCard);

    // A finished stop is tinted pure green, which leaves only this colour's green channel.
    private static readonly PanelSprite s_stop = new(Palette.Yellow, PanelSprite.Round)
    {
        FillBottom = Tone.Gold.Color.Darker(0.08f),
        Lip = 7f,
        Shadow = 8f,
    };

    /// <summary>
    /// Stops stand at level / levels of the bar: with 4 levels at 0.25, 0.5, 0.75 and 1, the last
    /// on the bar's end. The cast matters, as whole-number division would put all but the last at
    /// 0. With 0 levels there are no stops, and a negative count makes Range throw.
    /// </summary>
    public static void Build(Entity parent, int levels)
    {
        var window = parent.AddWindow("Quests", Tone.Blue, height: 1380f, width: 1008f);
        var header = window.Body.AddGroup("Progress").AlongTop(176f);
        var bar = header.AddBar(BarWidth, 44f, Tone.Green).AsSmoothSlider().At(Anchors.Right, -70f, 24f);
        var screen = window.Root.Add(
            new QuestsScreen
            {
                closingAnimator = window.Closing,
                globalCounter = header.AddText("", 52f, 180f).At(Anchors.Left, 8f, 24f).Aligned(Anchors.Center),
                globalSlider = bar,
                rewardPoints = [.. Enumerable.Range(1, levels).Select(level => AddStop(bar, (float)level / levels))],
                cardsContainer = window.Body.AddScrollList().Fill(new(Top: 184f)).Content,
                cardTemplate = s_card,
            }
        );
        window.ClosesBy(screen.Hide);
    }

    /// <summary>
    /// The gift and the tick share the disc, and the tick starts hidden. The animator is added
    /// while RewardPoint's initialiser runs, so it is on the stop before the component that holds
    /// it.
    /// </summary>
    private static RewardPoint AddStop(SmoothSlider bar, float share)
    {
        var stop = bar.UiChild("Stop").Astride(new(share, 0.5f));
        var disc = stop.AddPanel(s_stop, 104f, 108f);
        var gift = disc.AddIcon(Icons.Gift, 68f).At(0f, 5f);
        var tick = disc.AddIcon(Icons.Check, 68f).At(0f, 3f).Hidden();
        return stop.Add(
            new RewardPoint
            {
                counterText = stop.AddText("", 34f, 140f).At(0f, -80f).Tinted(TextStyles.Muted),
                rewardBg = disc,
                rewardIcon = gift,
                checkMarkGo = tick.Entity,
                animator = stop.Add(
                    new RewardPointAnimator
                    {
                        bgImage = disc,
                        circleRoot = disc.Transform,
                        checkmarkRoot = tick.Transform,
                        rewardIcon = gift.Entity,
                    }
                ),
            }
        );
    }

    private static QuestCard BuildCard()
    {
        const float EndWidth = 220f;
        var row = ListKit.NewRow("Quest", Tone.Blue, EndWidth);
        // The text ends 64 above the bottom, which leaves 8 clear over the bar, itself 48 high and
        // raised by 8.
        var text = row.Note.Fill(new(Right: EndWidth + 16f, Bottom: 64f)).Aligned(Anchors.Left).Tinted(Palette.Ink);
        (text.Style, text.FontSize) = (TextStyles.Plain, 38f);
        var reward = row.Title.Sized(EndWidth, 52f).At(Anchors.TopRight).Aligned(Anchors.Center);
        reward.SpriteScale = 2.2f;
        var bar = text.Frame()
            .AddBar(0f, 48f, Tone.Orange)
            .AsSmoothSlider()
            .AlongBottom(48f, 8f, right: EndWidth + 20f);

        // It shows when neither button lies over it.
        row.End.AddNote("Keep going!", EndWidth, lines: 1);
        var collected = row.End.AddChip("Collected", EndWidth, Tone.Green, 88f).Frame().Hidden();
        // Show and Collect lie on the same spot at the row's end. Collect must keep its Pulsing:
        // the animator fetched further down is taken to exist, and without it that call would fail
        // on null.
        var card = row
            .Root.Hidden()
            .Add(
                new QuestCard
                {
                    questIcon = row.Icon,
                    questDescriptionText = text,
                    progressSlider = bar,
                    progressText = bar.AddOutlinedText("", 34f).Fill(),
                    rewardText = reward,
                    btnNext = row.End.AddButton("Show", Tone.Blue, width: EndWidth, height: 112f),
                    btnTakeReward = row
                        .End.AddButton("Collect", Tone.Green, width: EndWidth, height: 112f)
                        .Pulsing(1.05f),
                    moneyLabelTemplate = MoneyPopups.OnScreen,
                    collectedMark = collected.Entity,
                }
            );
        // Bound only now because the handlers belong to the card, which is made from these
        // buttons.
        card.btnNext.Does(card.ClickOnNext);
        card.btnTakeReward.Does(card.ClickOnTakeReward);

        // The pulse is built with the card, so that the first finished quest of a card builds none as it shows.
        card.btnTakeReward.Entity.Get<ScalePulseAnimator>()!.BuildAhead();
        return card;
    }
}
