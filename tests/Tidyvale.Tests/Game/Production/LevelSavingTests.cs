/*
 * Exercises saving and loading across restarts: levels, stocks, coins, temporary workers and
 * earnings for time spent away. A test boots a level, changes it through play or directly in Data,
 * then calls Reboot, optionally with an absence, or RebootWith to alter the stored record first.
 * Mill and IsOffering search the world anew on each use, so after a restart they refer to the
 * reloaded objects. The tests of offline earnings use RichYard, whose mill makes a product priced
 * at 100, and play half a second before they look at the offer.
 */
namespace Tidyvale.Tests.Game.Production;

public sealed class LevelSavingTests : WorksTest
{
    private static ProducerConverter Mill => Find<ProducerConverter>();
    private static bool IsOffering => Find<OfflineRewardScreen>().Entity.ActiveInHierarchy;

    [Fact]
    public void LevelsPricesAndStocksComeBackAfterARestart()
    {
        // Collects everything that must survive into one tuple, so that a single comparison covers
        // it. It is taken fresh as well, to prove that the purchases and fills really changed
        // something.
        static object State() =>
            (
                Mill._currentMajorLevel,
                Mill._currentLevel,
                Mill.GetProducingTime(0),
                Mill.GetProductPrice(),
                Mill.Outputs[0].OutputStock.Count,
                Coins
            );

        Boot(OneLevel(MillYard));
        var fresh = State();
        Buy(Mill, 7);
        Fill(Mill.Outputs[0].OutputStock, Goods.Cardboard, 5);
        Fill(Mill.Input, Goods.Paper, 30);
        var played = State();

        Reboot();

        Assert.NotEqual(fresh, played);
        Assert.Equal(played, State());
        // The mill may already have drawn one sheet for production, so the input is held to a
        // range and kept out of State.
        Assert.InRange(Mill.Input.Count, 29, 30);
        Assert.True(Find<ProducerVisualController>().buildingVisuals[1]!.ActiveSelf);
    }

    [Fact]
    public void ASaveBeforeTheLevelsFirstFrameKeepsItsRecord()
    {
        var scene = OneLevel(MillYard);
        Boot(scene);
        Buy(Mill, 3);
        Data.SaveData();

        // The scene is loaded again and restarted without a frame played in between, so the three
        // levels bought have to come from the record saved before.
        World.LoadNow(scene);
        Reboot();

        Assert.Equal(3, Mill._totalLevel);
    }

    [Fact]
    public void ADamagedRecordLoadsAsFarAsItMakesSense()
    {
        Boot(OneLevel(MillYard));
        Data.CurrentLevel.Value = 7;

        RebootWith(record =>
        {
            // 999 lies beyond the last level and the extra output stock has no counterpart in the
            // mill. Loading must cap the first and survive the second.
            record.Producers[0].TotalLevel = 999;
            record.Producers[0].OutputStocks.Add(new());
        });

        Assert.Same(Level, Facility.Current);
        Assert.True(Level.IsLoaded);
        Assert.Equal("MAX", Mill.GetLevelString());
        // Buying at the top must leave the level where the third stage ends.
        Buy(Mill, 1);
        Assert.Equal(Mill.LevelAfterStages(3), Mill.GetCurrentLevel());
    }

    [Fact]
    public void ANewCycleStartsTheLevelAfresh()
    {
        Boot(OneLevel(MillYard));
        Buy(Mill, 3);
        (Data.CurrentNewGameCycle, Data.NeedToResetMoney) = (1, true);

        Reboot();

        // The new cycle drops the three bought levels and puts the coins back to 14, and the
        // facility keeps one record, now marked with the new cycle.
        Assert.Equal((0, 14UL), (Mill._totalLevel, Coins));
        Assert.Equal(1, Assert.Single(Data.Facilities).NewGameCycle);
    }

    [Fact]
    public void StartingWithNoCoinsEarnsNothing()
    {
        Boot(OneLevel(MillYard));
        // Zero must be loaded as a real balance, not taken for a missing one and replaced by the
        // 14 coins of a new game.
        Coins = Data.EarnedMoney.Value = 0;

        Reboot();

        Assert.Equal((0UL, 0UL), (Coins, Data.EarnedMoney.Value));
    }

    [Fact]
    public void ATemporaryWorkerServesOutItsTimeAcrossARestart()
    {
        Boot(OneLevel(level => level.TrashGrid("pp", new(0f, 1f))));
        Level.AddTempTrashWorker(20f);
        // Of the 20 seconds, 12 pass before the restart and 5 after it, so at 17 the worker is
        // still there. Another 3.1 bring it to 20.1, when it must be gone.
        Play(12f);

        Reboot();
        Play(5f);
        Assert.Single(World.FindAll<TrashWorker>());
        Play(3.1f);
        Assert.Empty(World.FindAll<TrashWorker>());
    }

    [Theory]
    [InlineData(0.23, 0)]
    [InlineData(2, 4_800)]
    [InlineData(30, 57_600)]
    public void OfflineEarningsFollowTheAbsenceUpToADay(double hours, int expected)
    {
        // Two hours bring 4,800, or 2,400 an hour. Thirty hours pay for only 24, which makes
        // 57,600, and 0.23 hours, just under 14 minutes, pay nothing and open no offer.
        Boot(RichYard());
        Reboot(TimeSpan.FromHours(hours));
        Play(0.5f);

        Assert.Equal(((ulong)expected, expected > 0), (Level.OfflineRewards.CalculatedReward, IsOffering));
    }

    [Fact]
    public void OfflineEarningsAreOfferedUntilTheyAreTakenAndThenNoMore()
    {
        Boot(RichYard());
        Play(0.5f);
        Reboot(TimeSpan.FromHours(2));
        Play(0.5f);
        // This restart adds no absence, so the offer seen after it is the earlier one, carried
        // over because it was not taken.
        Reboot();
        Play(0.5f);
        Assert.True(IsOffering);

        Find<OfflineRewardScreen>().CloseAndGetX1();
        ((ManualClock)Run.Host.Clock).Advance(TimeSpan.FromHours(1));
        Reboot();
        Play(0.5f);

        Assert.False(IsOffering);
        // The 14 starting coins plus one payment of 4,800: the further hour away after the taking
        // adds nothing.
        Assert.Equal(14UL + 4_800UL, Coins);
    }

    [Fact]
    public void AClockMovedForwardBackAndForwardAgainPaysOnce()
    {
        Boot(RichYard());
        Play(0.5f);
        var paid = new List<ulong>();
        // The clock swings between the same two moments. The first jump pays the cap for a day,
        // and coming back to a time already paid for must pay nothing.
        foreach (var days in new[] { 3, -3, 3, -3, 3 })
        {
            Reboot(TimeSpan.FromDays(days));
            Play(0.5f);
            paid.Add(IsOffering ? Level.OfflineRewards.CalculatedReward : 0);
            if (IsOffering)
            {
                Find<OfflineRewardScreen>().CloseAndGetX1();
            }
        }

        Assert.Equal([57_600UL, 0, 0, 0, 0], paid);
    }

    [Fact]
    public void ANewTimeZoneChangesNoAbsence()
    {
        Boot(RichYard());
        Play(0.5f);
        var clock = (ManualClock)Run.Host.Clock;
        // The signs in these zone names are inverted: Etc/GMT+12 is UTC-12 and Etc/GMT-14 is
        // UTC+14. Local time therefore jumps by 26 hours each way while just one minute really
        // passes, which would show up as an offer if local time were compared.
        foreach (var zone in new[] { "Etc/GMT+12", "Etc/GMT-14", "Etc/GMT+12" })
        {
            clock.Zone = TimeZoneInfo.FindSystemTimeZoneById(zone);
            Reboot(TimeSpan.FromMinutes(1));
            Play(0.5f);
            Assert.False(IsOffering, zone);
        }
    }

    [Fact]
    public void ALevelThatHasNotLoadedOffersNothing()
    {
        Boot(RichYard());
        Play(0.5f);
        ((ManualClock)Run.Host.Clock).Advance(TimeSpan.FromHours(2));

        var stranger = World.Create("Unreached level").Add(new Facility { FacilityUID = "unreached" });
        // Capacity gives the facility something to sell, so that its not being loaded is what must
        // hold the offer back.
        stranger.AddNewProductCapacity(Mill.Outputs[0].Product);
        Play(0.5f);

        Assert.Equal((false, false), (stranger.IsLoaded, IsOffering));
    }

    [Fact]
    public void CleanlinessCountsAHeapOnceAndAnswersForAKindThatIsNotThere()
    {
        Boot(OneLevel(level => level.TrashGrid("pp", new(0f, 1f))));
        Play(0.5f);
        var heap = Find<TrashNode>();

        // The heap is already part of the level, so adding it by hand must not enter it twice,
        // which would shift the share of 0.5 expected below.
        Level.AddNodeToCalculatingClean(heap);
        Level.NodeDamaged(heap, heap.MaxHealth, needUpdate: false);

        // Asking for the kind that is absent logs an error and answers 0, so the error is
        // announced before the query.
        ExpectError("Here: ");
        Assert.Equal(
            (0.5f, 0f),
            (Level.GetHealthPercentFor(TrashTypeEnum.white), Level.GetHealthPercentFor(TrashTypeEnum.blue))
        );
    }

    private static SceneDefinition RichYard() =>
        OneLevel(level =>
            level.Converter(Buildings.PaperMill with { Output = new Good("gold", "Gold", Mesh.Empty, price: 100) })
        );
}
