/*
 * Boots one level stocked with very large sums and checks that windows and the HUD still hold
 * their texts at that width. Each window is opened, tested for overflowing labels and reachable
 * buttons, then closed by a tap, while other tests tap the HUD or try the campaign's texts in its
 * labels. The constructor builds the level before a test body runs, and the decoration it stores
 * is later handed to the two decoration screens. Taps and openings are followed by a short Play,
 * so that the checks see the result after game time has passed.
 */
namespace Tidyvale.Tests.Content.Screens;

public sealed class WindowTests : GameTest
{
    /// <summary>
    /// Below the int limit of 2,147,483,647, so the cast for StartMoney keeps the value. The same
    /// sum serves as money, price, goal and reward, which puts a wide number on several screens at
    /// once.
    /// </summary>
    private const ulong WidestSum = 88_800_000;

    private DecorationsSelector _place = null!;

    public WindowTests()
    {
        // The level callback assigns _place, so nothing may read that field before Boot has built
        // the level.
        Boot(
            OneLevel(level =>
            {
                level.Facility.StartMoney = (int)WidestSum;
                level.Upgrades(u => [u.Flags(0), u.BigOrders(WidestSum), u.AllVisitors(WidestSum + 1)]);
                level.Quests(1, q => [q.Earn(WidestSum, WidestSum), q.Play(30, WidestSum), q.Finish(0)]);
                _place = level.Decoration("green", new(0, -3), OrnamentSet.Garden, tokens: 999);
            })
        );
        Data.EcoTokens.Value = WidestSum;
        Play(3f);
    }

    [Theory]
    [InlineData(typeof(UpgradeScreen), "Close button")]
    [InlineData(typeof(QuestsScreen), "Close button")]
    [InlineData(typeof(AudioSetting), "Close button")]
    [InlineData(typeof(InvestorScreen), "Close button")]
    [InlineData(typeof(UI_DecorationsScreen), "Close button")]
    [InlineData(typeof(DecorSelectionScreen), "Choose button")]
    [InlineData(typeof(OfflineRewardScreen), "Collect button")]
    [InlineData(typeof(NewResourceScreen), "Great! button")]
    [InlineData(typeof(NewResourceScreenOnUpgrade), "Great! button")]
    [InlineData(typeof(NextLevelScreen), "Collect button")]
    [InlineData(typeof(WinScreen), "Travel on button")]
    [InlineData(typeof(SaveTroubleScreen), "OK button")]
    public void AWindowHoldsItsTextsCoversTheHudAndClosesByPointerEveryTime(Type type, string closeButton)
    {
        var screen = UIProvider.UIManager.GetScreen(type)!;
        // The second visit opens a screen that has already been shown and closed, which catches
        // state left over from the first.
        for (var visit = 0; visit < 2; visit++)
        {
            UIProvider.UIManager.OpenModal(type, ArgumentsFor(screen));
            Play(1.5f);

            Assert.Empty(Overflowing(screen));
            // With the window open, no point of this HUD button may be reachable, while every
            // button of the window must offer one.
            Assert.Null(UiEvents.PointOn(Named("Zoom button")));
            Assert.All(screen.GetAllInChildren<ButtonLook>(), button => Assert.NotNull(UiEvents.PointOn(button)));

            Tap(Named(closeButton));
            Play(0.5f);
            Assert.True(UIProvider.UIManager.CurrentScreenIsMain());
        }
    }

    [Fact]
    public void TheHudHoldsItsTextsAndLeavesTheMiddleOfTheScreenToTheMap()
    {
        Tap(Named("Coins x2 button"));
        Play(0.5f);

        Assert.Empty(Overflowing(UIProvider.Hud));
        // Fails a graphic that takes input and reaches into the band between heights 420 and 1500.
        // One from 300 to 500 fails, since 300 < 1500 and 500 > 420; one that ends exactly at 420
        // passes.
        Assert.DoesNotContain(
            UIProvider.Hud.GetAllInChildren<Graphic>(),
            graphic => graphic.TakesInput && graphic.Rect.ScreenRegion is { Min.Y: < 1500f, Max.Y: > 420f }
        );
    }

    [Fact]
    public void EveryQuestAndUpgradeOfTheCampaignFitsItsPlace()
    {
        List<string> tooLong = [];
        foreach (var scene in Campaign.Cycle)
        {
            Boot(scene);
            var plank = UIProvider.Hud.questsWidget!.questDescriptionText;
            var list = Find<UpgradeScreen>();
            UIProvider.UIManager.OpenModal(list);
            // One row is built from the template and reused for the texts of all upgrades in the
            // scene.
            var row = list.cellTemplate.Instantiate(list.cellsRoot);
            Play(0.5f);

            foreach (var quest in Find<QuestsManager>().Quests.SelectMany(level => level.Quests))
            {
                Try(plank, quest.QuestDescription);
            }

            foreach (var upgrade in Find<UpgradesManager>().GlobalUpgrades.SelectMany(level => level.Upgrades))
            {
                Try(row.upgradeNameText, upgrade.VisualName);
                Try(row.upgradeDescriptionText, upgrade.VisualDescription);
            }

            // What a zone for sale promises, on the golden plank of its buy panel.
            foreach (var promise in World.FindAll<BonusPlank>(includeInactive: true))
            {
                // Gives the label its own text again, so only the overflow check matters here.
                Try(promise.descriptionText, promise.descriptionText.Text);
            }
        }

        Assert.Empty(tooLong);

        // Collects instead of asserting, so one run lists every text that is too long, over all
        // scenes.
        void Try(Label label, string text)
        {
            label.Text = text;
            if (label.Overflows)
            {
                tooLong.Add(text);
            }
        }
    }

    [Fact]
    public void TheQuestPlankTucksAwayComesBackAndOpensTheQuests()
    {
        Tap(Named("Quest tab"));
        Play(0.5f);
        Assert.Null(UiEvents.PointOn(Named("Quests button")));

        Tap(Named("Quest tab"));
        Play(0.5f);
        Tap(Named("Quests button"));
        Assert.True(Find<QuestsScreen>().IsVisible());
    }

    private static IEnumerable<string> Overflowing(UIScreen screen) =>
        screen.GetAllInChildren<Label>().Where(label => label.Overflows).Select(label => $"{label}: {label.Text}");

    /// <summary>
    /// Screens not named here are opened with null. A new window that needs arguments must get a
    /// case of its own before it joins the theory.
    /// </summary>
    private object? ArgumentsFor(UIScreen screen) =>
        screen switch
        {
            InvestorScreen => new InventoryScreenArgs(WidestSum, () => { }, () => { }),
            OfflineRewardScreen => new OfflineRewardScreenArgs { Reward = WidestSum },
            DecorSelectionScreen or UI_DecorationsScreen => _place,
            NextLevelScreen => new[] { WorkerCards.Paper(1), WorkerCards.Electronics(5), WorkerCards.Seller(3) },
            SaveTroubleScreen => new SaveTroubleMessage(
                "Your latest save could not be read. The one before it is back: level 3 of Orchard, 888.8M coins. "
                    + "The damaged file is kept as:",
                "/home/someone/.local/share/Tidyvale/preferences.unreadable-12.json"
            ),
            _ => null,
        };
}
