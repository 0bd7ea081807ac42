/*
 * Checks quests from progress to reward: the cards on the board, the HUD's widget, the saved state
 * over restarts, levels and cycles, and the way to a quest's building. Levels are built with a
 * list of quests, and the tests raise coins or play time and read the texts of the cards.
 * OpenBoard must come before Card, which looks among the board's cards. Several tests repeat an
 * action in rounds and measure all but the first, which may build what the later ones use again.
 */
using System.Text.Json.Nodes;

namespace Tidyvale.Tests.Game.Progression;

/// <summary>
/// Apart from the other tests, as one of these collects on another thread all the while, which would charge other
/// checks that something makes nothing with bytes that the runtime makes after a collection.
/// </summary>
[CollectionDefinition(nameof(QuestTests), DisableParallelization = true)]
public sealed class QuestCollection;

[Collection(nameof(QuestTests))]
public sealed class QuestTests : ProgressionTest
{
    private static QuestsManager Manager => QuestsManager.Instance!;

    private static QuestsScreen Board => Find<QuestsScreen>();

    /// <summary>
    /// Finds a card by its exact text and fails on none or two. A card is kept and given the next
    /// quest, so its text changes, and a card found earlier may show another quest later.
    /// </summary>
    private static QuestCard Card(string text) =>
        Assert.Single(Board.GetAllInChildren<QuestCard>(), card => card.questDescriptionText.Text == text);

    [Fact]
    public void ARewardIsPaidOnceAndItsCardGoesOnToTheNextOfTheChain()
    {
        Start(0, level => level.Quests(0, q => [q.Earn(50, reward: 7), q.Earn(500, reward: 70)]));
        OpenBoard();
        Assert.False(Card("Earn 50 coins").btnTakeReward.Entity.ActiveSelf);

        // The reward counts as earned too: 50 coins and a reward of 7 make 57, and the next quest
        // starts at 57/500. Another 500 and the reward of 70 give 627.
        Coins += 50;
        Step();
        DoubleTap(Card("Earn 50 coins").btnTakeReward);
        Play(FlightSeconds);

        Assert.Equal(57ul, Coins);
        Assert.Equal("Earn 500 coins", Hud.questsWidget!.questDescriptionText.Text);
        ReopenBoard();
        Assert.Equal("57/500", Card("Earn 500 coins").progressText.Text);

        Coins += 500;
        Step();
        Tap(Card("Earn 500 coins").btnTakeReward);
        // The restart comes right after the tap, while the coins are in flight, and the last
        // reward must still arrive. With the chain used up the widget has nothing to show and
        // hides.
        Reboot();

        Assert.Equal(627ul, Coins);
        Assert.False(Hud.questsWidget!.Entity.ActiveSelf);
    }

    // What the board does to a kept card when it is shown again: the quest given again, its texts written anew.
    [Fact]
    public void ACardGivenItsQuestAgainWritesItsTextsWithoutMakingAnything()
    {
        Start(0, level => level.Quests(0, q => [q.Earn(5_000, reward: 1_250)]));
        OpenBoard();
        var card = Card("Earn 5K coins");
        var quest = Manager.SettingsOf(0).Quests[0];
        var earned = PlayerData.CurrentData.EarnedMoney;
        var made = new Allocations();
        for (var round = 0; round <= Allocations.Rounds; round++)
        {
            // The sum grows each round so that the text really differs and has to be written anew;
            // one that stayed equal could pass without any work.
            earned.Value += 1_100;
            card.Entity.SetActive(false);
            if (round > 0)
            {
                made.Begin();
            }

            // Only this call is measured. The card is hidden around it, so showing it and drawing
            // its texts are left out of the count.
            card.SetupCard(quest);
            made.End();
            card.Entity.SetActive(true);
            Assert.Equal(
                ($"{new ShortMoney(earned.Value)}/5K", "1.25K<size=45%><sprite=0>"),
                (card.progressText.Text, card.rewardText.Text)
            );
        }

        made.AssertNothingMade();
    }

    // A collection made by another thread, at any moment of play, once charged the minute's count with 48 bytes that
    // the text of the time made; the thread here collects all the while, as another test may in a full run.
    [Fact]
    public void APlayTimeCardMakesNothingWhileAnotherThreadCollects()
    {
        var stop = false;
        var collector = new System.Threading.Thread(() =>
        {
            while (!System.Threading.Volatile.Read(ref stop))
            {
                GC.Collect();
                System.Threading.Thread.Sleep(1);
            }
        });
        collector.Start();
        try
        {
            // The check is repeated because a collection falls at a random moment, and one run
            // might miss the stretch that is measured.
            for (var i = 0; i < 5; i++)
            {
                APlayTimeCardCountsTheMinutesWithoutMakingAnything();
            }
        }
        finally
        {
            // This must also run when a check fails: the thread would otherwise collect on through
            // the following tests. The wait for its end makes sure that it is gone when the method
            // returns.
            stop = true;
            collector.Join();
        }
    }

    [Fact]
    public void APlayTimeCardCountsTheMinutesWithoutMakingAnything()
    {
        Start(0, level => level.Quests(0, q => [q.Play(5, reward: 9)]));
        OpenBoard();
        var card = Card("Play for 5 minutes");
        var played = PlayerData.CurrentData.CurrentPlayTime;
        // Set to zero so that the time spent on starting the level does not count: round 0 adds 60
        // s and must show 1m.
        played.Value = 0f;
        var made = new Allocations();
        for (var round = 0; round <= Allocations.Rounds; round++)
        {
            if (round > 0)
            {
                made.Begin();
            }

            played.Value += 60f;
            made.End();
            Assert.Equal($"{round + 1}m /5m ", card.progressText.Text);

            // The bars come to rest before the next minute, as they do between two minutes of play.
            Play(1f);
        }

        made.AssertNothingMade();
    }

    // Each card listens to its quest while it is shown, beside the HUD's widget; the board to all of them.
    [Fact]
    public void OpeningTheBoardAgainMakesNothing()
    {
        // A save after a tap goes to a store that copies nothing, as a file does.
        Start(
            0,
            level => level.Quests(0, q => [q.Earn(50, reward: 7), q.Earn(500, reward: 70), q.Finish(reward: 9)]),
            NewHost() with
            {
                Storage = new Disk(),
            }
        );
        Play(0.5f);
        // The points to tap are looked up once, ahead of the rounds, so that the search through
        // the scene is not charged to the board.
        var open = UiEvents.PointOn(Named("Quests button"));
        OpenBoard();
        var close = UiEvents.PointOn(Board.GetAllInChildren<Transform>().First(place => place.Name == "Close button"));
        var made = new Allocations();
        for (var round = 0; round <= Allocations.Rounds; round++)
        {
            InputFeed.Tap(close!.Value);
            Play(0.6f);
            if (round > 0)
            {
                made.Begin();
            }

            // The measured stretch covers opening the board and one rise of the coins with the
            // board open. Each round adds 10, so the card reads 10/50 after the first.
            InputFeed.Tap(open!.Value);
            Play(0.6f);
            Coins += 10;
            Step();
            made.End();
            Assert.Equal($"{10 * (round + 1)}/50", Card("Earn 50 coins").progressText.Text);
        }

        made.AssertNothingMade();
    }

    [Fact]
    public void TheBoardShownAgainAfterAClaimMakesNothingAndTheMoneyPopupIsTakenBack()
    {
        // A save after a tap goes to a store that copies nothing, as a file does.
        // The quests about a zone and a converter, which follow the chain, look for them again at every opening too.
        Start(
            0,
            level =>
            {
                var mill = level.Converter(Buildings.PaperMill, new(4, -9));
                var zone = level.Zone("far", "Far plot", price: 10, at: new(0, 16), size: new(4, 4), _ => { });
                level.Quests(
                    0,
                    q =>
                        [
                            .. Enumerable.Range(1, 6).Select(step => q.Earn(10ul * (ulong)step, 1)),
                            q.Buy(zone.Field, "Buy the far plot", reward: 5),
                            q.Upgrade(mill, 3, reward: 5),
                        ]
                );
            },
            NewHost() with
            {
                Storage = new Disk(),
            }
        );
        // One rise of 100 finishes all six steps, from 10 to 60, so every round finds a reward
        // ready to claim.
        Coins += 100;

        // Past the first report of the frame rate, which the level sends 10 s after it starts.
        Play(10f);
        var open = UiEvents.PointOn(Named("Quests button"))!.Value;
        OpenBoard();
        // The card stays at its place and takes the next quest, so this one point serves for the
        // claims of all rounds.
        var claim = UiEvents.PointOn(Card("Earn 10 coins").btnTakeReward)!.Value;
        var close = UiEvents.PointOn(Board.GetAllInChildren<Transform>().First(place => place.Name == "Close button"));
        var made = new Allocations();
        List<long> built = [];
        for (var round = 0; round <= Allocations.Rounds; round++)
        {
            // The money rises from the card and flies to the counter; the board then shows the next of the chain.
            var before = Template.BytesBuilt;
            InputFeed.Tap(claim);
            Play(0.5f);
            built.Add(Template.BytesBuilt - before);
            InputFeed.Tap(close!.Value);
            Play(3f);
            if (round > 0)
            {
                made.Begin();
            }

            InputFeed.Tap(open);
            Play(0.6f);
            made.End();
            // The claim moves the chain on by one: after round 0 the card shows 20 coins, after
            // round 1 it shows 30.
            Assert.Equal(
                $"Earn {10 * (round + 2)} coins",
                Card($"Earn {10 * (round + 2)} coins").questDescriptionText.Text
            );
        }

        made.AssertNothingMade();
        // The first claim may build the money popup from its template. Later ones must take it
        // back from the pool and so build 0 bytes.
        Assert.True(built.Skip(1).All(bytes => bytes == 0), $"The claims built {string.Join(", ", built)} bytes.");
        // Four claims of 1 coin each on top of the 100.
        Assert.Equal(104ul, Coins);
    }

    [Fact]
    public void TheListKeepsStillUnderTheFingerUntilTheBoardIsOpenedAgain()
    {
        Start(
            0,
            level =>
            {
                var zone = level.Zone("far", "Far plot", price: 10, at: new(0, 16), size: new(4, 4), _ => { });
                level.Quests(0, q => [q.Earn(50, reward: 7), q.Buy(zone.Field, "Buy the far plot", reward: 5)]);
            }
        );
        OpenBoard();
        Coins += 50;
        Step();
        var collected = Card("Earn 50 coins");
        var place = UiEvents.PointOn(collected.btnTakeReward)!.Value;

        DoubleTap(collected.btnTakeReward);

        Assert.True(collected.collectedMark.ActiveInHierarchy);
        // Nothing at the old place of the button may take a click, or a further tap there would
        // act on whatever had moved under the finger.
        Assert.Null(UiEvents.ReceiverAt<IClickHandler>(place));
        ReopenBoard();
        Assert.Equal(
            ["Buy the far plot"],
            Board.GetAllInChildren<QuestCard>().Select(card => card.questDescriptionText.Text)
        );

        // The board builds no card again: the collected one takes the next quest, with its buttons and no mark.
        Assert.Same(collected, Board.GetAllInChildren<QuestCard>().Single());
        Assert.Equal((false, true), (collected.collectedMark.ActiveSelf, collected.btnNext.Entity.ActiveSelf));
    }

    /// <summary>
    /// Both quests are taken in the first cycle. In the second the first one is taken again, and a
    /// normal save goes on with the quest for 500. A save without a cycle cannot tell which ids
    /// belong to the present one, so the quests are offered from the start.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewCycleOffersTheQuestsAgainAndKeepsThemOnceTaken(bool savedBeforeCyclesWereKept)
    {
        Start(0, level => level.Quests(0, q => [q.Earn(50, reward: 7), q.Earn(500, reward: 70)]));
        Manager.GetFirstQuest()!.MarkRewardTaken();
        Manager.GetFirstQuest()!.MarkRewardTaken();

        // The way out of the cycle's only scene.
        Data.CurrentScene = 1;
        Reboot();
        Assert.Equal((1, "Earn 50 coins"), (Data.CurrentNewGameCycle, Hud.questsWidget!.questDescriptionText.Text));

        Manager.GetFirstQuest()!.MarkRewardTaken();
        // The ids are read while the game still runs, since the manager belongs to the running
        // game.
        var ids = Manager.Quests[0].Quests.Select(quest => (JsonNode?)quest.QuestId).ToArray();
        // The game is ended first, so that the storage holds its save and the edit below is what
        // the restart loads.
        Run.Quit();
        if (savedBeforeCyclesWereKept)
        {
            // Such a save holds the quests of every cycle so far, and does not say of which.
            var storage = (MemoryStorage)Run.Host.Storage;
            var document = JsonNode.Parse((string)storage.Values[PlayerData.key])!.AsObject();
            document.Remove(nameof(PlayerData.QuestsCycle));
            document[nameof(PlayerData.QuestsForSave)] = new JsonArray(ids);
            storage.Values[PlayerData.key] = document.ToJsonString();
        }

        Reboot();
        Assert.Equal(
            savedBeforeCyclesWereKept ? "Earn 50 coins" : "Earn 500 coins",
            Manager.GetFirstQuest()?.QuestDescription
        );
    }

    [Fact]
    public void ATakenBuildingQuestStillCountsForTheLevelsRewardAfterARestart()
    {
        Start(
            1000,
            level =>
            {
                var mill = level.Converter(Buildings.PaperMill, new(-4, -6));
                level.Quests(rewardForAll: 300, q => [q.Upgrade(mill, toLevel: 3, reward: 20), q.Finish(reward: 4)]);
            }
        );
        OpenBoard();
        var card = Card("Upgrade the paper mill");
        Assert.Equal("2/4", card.progressText.Text);
        // Two upgrades finish the quest that stood at 2/4. Its reward is taken before the restart,
        // which then has to bring back a quest both done and paid.
        Find<ProducerConverter>().BuyUpgrade();
        Find<ProducerConverter>().BuyUpgrade();
        Step();
        Tap(card.btnTakeReward);

        Reboot();
        // Read after the restart, so the 20 coins of the upgrade quest are already in it. The
        // first call pays nothing, as the level is not complete yet.
        var before = Coins;
        Manager.TakeAllRewards();
        Assert.Equal(before, Coins);
        Facility.Current!.IsCompleted.Value = true;
        Manager.TakeAllRewards();

        // The completed level adds 4 for its own quest and 300 for having them all: 304. The
        // upgrade quest counts towards the 300 but its 20 are not paid a second time.
        Assert.Equal((before + 304, 2), (Coins, Manager.CountOfCompletedQuests()));
    }

    [Fact]
    public void TheGoButtonClosesTheBoardAndFliesToTheZone()
    {
        Start(
            0,
            level =>
            {
                var zone = level.Zone("far", "Far plot", price: 10, at: new(0, 16), size: new(4, 4), _ => { });
                level.Quests(0, q => [q.Buy(zone.Field, "Buy the far plot", reward: 5)]);
            }
        );
        OpenBoard();
        // The viewport runs from 0 to 1, so the zone is centred between 0.4 and 0.6. It is checked
        // before the tap as well, as a camera that already stood there would prove nothing.
        bool IsCentred() =>
            MathF.Abs(Camera.Main!.WorldToViewport(Find<TrashField>().Transform.Position).Y - 0.5f) < 0.1f;
        Assert.False(IsCentred());

        TapAndSettle(Card("Buy the far plot").btnNext);

        PlayUntil(IsCentred, 3f);
        Assert.False(Board.Entity.ActiveSelf);
    }

    [Fact]
    public void OnlyTheCurrentLevelsQuestsListenAndEachListensOnce()
    {
        Boot(
            SceneBuilder.Define(
                "Two",
                Theme.Meadow,
                scene =>
                {
                    scene.Level(new("first", "First"), level => level.Quests(0, q => [q.Earn(50, 1)]));
                    scene.Level(new("second", "Second"), level => level.Quests(0, q => [q.Earn(60, 1)]));
                }
            )
        );
        OpenBoard();
        List<string> updates = [];
        // The quests of both levels get a listener, so an update from the level that is not being
        // played would show up in the list.
        foreach (var quest in Manager.Quests.SelectMany(level => level.Quests))
        {
            quest.OnQuestUpdated += () => updates.Add(quest.QuestId);
        }

        // The first rise must reach the first level's quest alone and the second rise the other's.
        // Exactly two entries also mean that changing the level raises no update and that no quest
        // listens twice.
        Data.EarnedMoney.Value++;
        Data.CurrentLevel.Value = 1;
        Data.EarnedMoney.Value++;

        Assert.Equal(["first/earn-1", "second/earn-1"], updates);
    }

    [Fact]
    public void ALevelsWayOutStaysTakenWhileTheNextLevelIsPlayed()
    {
        Boot(
            SceneBuilder.Define(
                "Two",
                Theme.Meadow,
                scene =>
                {
                    scene.Level(
                        new("first", "First"),
                        level => level.Quests(0, q => [q.Earn(50, reward: 1), q.Finish(reward: 1)])
                    );
                    scene.Level(new("second", "Second"), level => level.Quests(0, q => [q.Finish(reward: 1)]));
                }
            )
        );
        // Read before anything is earned, so the two completed quests below come from this test's
        // own changes.
        Assert.Equal(0, Manager.CountOfCompletedQuests());

        // The level's earnings start again from nothing in the next.
        Data.EarnedMoney.Value = 50;
        Facility.Current!.IsCompleted.Value = true;
        Manager.TakeAllRewards();
        Data.CurrentLevel.Value = 1;
        // Back at zero, the quest for 50 coins would look unfinished if it were judged by the
        // present sum. What was taken has to count instead, now and after the restart.
        Data.EarnedMoney.Value = 0;
        Assert.Equal((2, 0), (Manager.SettingsOf(0).CountCompleted(), Manager.SettingsOf(1).CountCompleted()));

        Reboot();
        Assert.Equal((2, 0), (Manager.SettingsOf(0).CountCompleted(), Manager.SettingsOf(1).CountCompleted()));
    }

    /// <summary>
    /// Both targets claim the same id. The first keeps it, the second logs an error, and the
    /// second's removal must not clear the entry, which is not its own.
    /// </summary>
    [Fact]
    public void ADuplicateTargetTakesNothingWithItWhenItGoes()
    {
        var first = World.Create("First").Add(new QuestNavigationTarget { BuildingID = "mill" });
        var second = World.Create("Second").Add(new QuestNavigationTarget { BuildingID = "mill" });
        Step();

        second.Entity.DestroyNow();

        ExpectError("Dublicate building ID");
        Assert.Same(first, QuestNavigationTarget.NavigationTargetsByBuildingID["mill"]);
    }

    [Fact]
    public void NavigationLeadsToTheFirstZoneOfAChainThatIsStillForSale()
    {
        List<QuestNavigationTarget> chain = [];
        // Each target depends on the one before it, and the first on none, since the chain is
        // still empty then. The 100 coins cover the three plots at 5 each.
        Start(
            100,
            level =>
            {
                for (var i = 0; i < 3; i++)
                {
                    var zone = level.Zone($"plot-{i}", "Plot", 5, new(6 * i - 6, -6), new(5, 5), _ => { });
                    var target = zone.Field.Entity.Add<QuestNavigationTarget>();
                    target.AutoSetup();
                    target.DependsOn = chain.LastOrDefault();
                    chain.Add(target);
                }
            }
        );

        foreach (var next in chain)
        {
            // The last target is asked each time. It leads to plot 0, then plot 1, then to itself,
            // and its dependency counts as met only when the two before it are sold.
            Assert.Same(next.TargetPoint, chain[^1].GetNavigationTarget());
            Assert.Equal(next == chain[^1], chain[^1].DependencyMet);
            next.MyBuyZone!.Buy();
            Play(1f);
        }
    }

    /// <summary>
    /// Closes the board and opens it again, which is when collected cards are replaced by the next
    /// quests. The board must be open beforehand, as its close button is tapped first.
    /// </summary>
    private void ReopenBoard()
    {
        TapAndSettle(Board.GetAllInChildren<Transform>().First(place => place.Name == "Close button"));
        TapAndSettle(Named("Quests button"));
    }

    /// <summary>
    /// The half second lets the HUD settle after a start, so that the button can be tapped.
    /// </summary>
    private void OpenBoard()
    {
        Play(0.5f);
        TapAndSettle(Named("Quests button"));
    }
}
