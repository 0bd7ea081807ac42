/*
 * Plays the upgrade and worker lessons from start to finish by following the tutorial hand, and
 * checks what was bought. Each test declares its upgrades and lesson while booting, through Teach
 * or its own BootLevel call, and keeps them in the two fields. Complete then makes an exact number
 * of hand moves, failing if the lesson ends sooner or leaves the player locked, so the move counts
 * are part of what is tested.
 */
namespace Tidyvale.Tests.Game.Tutorial;

public sealed class UpgradeLessonTests : TutorialTest
{
    /// <summary>
    /// Filled while the level is being declared; until then it is empty, so lessons that refer to
    /// it must be created afterwards.
    /// </summary>
    private Upgrade[] _upgrades = [];
    private TutorialStage_Base _lesson = null!;

    [Fact]
    public void TheHandLeadsToARowFarDownTheListAndOutAgain()
    {
        Teach(() => new Tutorial_BuyUpgrade { targetUpgrade = _upgrades[^1], lockScreen = true });
        // The last row takes three moves, as many as the first row does in the test that closes
        // the screen midway, so distance down the list costs none.
        Complete(_lesson, moves: 3);

        Assert.Equal([_upgrades[^1]], _upgrades.Where(upgrade => upgrade.IsBought()));
    }

    [Fact]
    public void ASetIsBoughtRowByRow()
    {
        Teach(() =>
            new Tutorial_BuyUpgrades
            {
                targetUpgrades = [_upgrades[5], _upgrades[1]],
                lockScreen = true,
                useTutorForCloseButton = true,
            }
        );
        Complete(_lesson, moves: 4);

        // Where walks the array in its own order, so 1 comes before 5 although the lesson names 5
        // first; the check is on the set bought, not on the order of buying.
        Assert.Equal([_upgrades[1], _upgrades[5]], _upgrades.Where(upgrade => upgrade.IsBought()));
    }

    [Fact]
    public void ClosingTheScreenMidwayStartsTheLessonOver()
    {
        Teach(() => new Tutorial_BuyUpgrade { targetUpgrade = _upgrades[0] });
        FollowHand();
        Tap(Named("Close button"));
        Play(0.5f);

        // The move made before closing earns nothing: the full three are needed again.
        Complete(_lesson, moves: 3);
    }

    [Fact]
    public void AnUpgradeBoughtAheadOfItsLessonCompletesItUnseen()
    {
        Teach(() =>
            new Tutorial_BuyUpgrade
            {
                targetUpgrade = _upgrades[0],
                conditions = [new TP_EnoughMoney { targetSum = 9999 }],
            }
        );
        Tap(UIProvider.Hud.globalUpgradesButton);
        Play(0.5f);
        Tap(Find<UpgradeScreen>().Tutorial_GetCell(_upgrades[0])!.upgradeButton);

        // Zero moves skips the loop in Complete, which then only waits up to 5 seconds for
        // completion.
        Complete(_lesson, moves: 0);
        Assert.Empty(Analytics.Starting("tutorial_stage_start"));
    }

    [Fact]
    public void AnUpgradeThatIsNotOnSaleYetIsPassedOver()
    {
        BootLevel(level =>
        {
            // The mill is hidden, so its profit upgrade is not on sale and the lesson must turn to
            // the second one.
            var mill = level.Converter(Buildings.PaperMill, Vector2.Zero).Hidden();
            _upgrades = level.Upgrades(u => [u.Profit(mill, 1), u.Flags(2)]);
            _lesson = level.Lesson("any", new Tutorial_BuyAvailableUpgrade { lockScreen = true });
        });

        Complete(_lesson, moves: 3);
        Assert.True(_upgrades[1].IsBought());
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 0)]
    public void TheLessonOnUpgradesIsSkippedByAPlayerWhoHasBoughtOneHimself(int bought, int moves)
    {
        var ready = false;
        BootLevel(level =>
        {
            level.Facility.StartMoney = 500;
            _upgrades = level.Upgrades(u => [u.Helper(5), u.Flags(10), u.Flags(20)]);
            // Held back until ready is set, so that the player's own purchases come before the
            // lesson.
            _lesson = level.Lesson("any", new Tutorial_BuyAvailableUpgrade()).When(() => ready);
        });

        // A worker may have come as a present, which teaches nothing about the screen.
        Data.HashedBoughtUpgrades.Add(_upgrades[0].Id);
        Tap(UIProvider.Hud.globalUpgradesButton);
        Play(0.5f);
        // The slice starts after the helper: with bought = 0 it is [1..1] and empty, with 1 it
        // holds just _upgrades[1].
        foreach (var upgrade in _upgrades[1..(1 + bought)])
        {
            Tap(Find<UpgradeScreen>().Tutorial_GetCell(upgrade)!.upgradeButton);
        }

        Tap(Named("Close button"));
        Play(0.5f);
        ready = true;

        Complete(_lesson, moves);
    }

    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 1)]
    public void AWorkerComesInABoxThatTheHandHasOpened(bool bought, int moves)
    {
        BootLevel(level =>
        {
            var helper = level.Upgrades(u => [u.Helper(5)])[0];
            var flight = LessonFlights.Glide();
            // Opening the box is one move in both cases; buying the worker first adds three.
            Lesson lesson = bought
                ? new Tutorial_BuyWorker
                {
                    targetUpgrade = helper,
                    showingSettingsWorkerBox = flight,
                    moneyForUpgrade = new TP_EnoughMoneyForUpgrade { targetUpgrade = helper },
                }
                : new Tutorial_SpawnWorker { targetUpgrade = helper, showingSettingsWorkerBox = flight };
            _lesson = level.Lesson("worker", lesson);
        });

        Complete(_lesson, moves);
        Play(3f);
        Assert.Single(World.FindAll<Worker>());
        // The worker must come back from the saved data exactly once, not be lost or delivered
        // again.
        Reboot();
        Play(1f);
        Assert.Single(World.FindAll<Worker>());
    }

    /// <summary>
    /// Takes a factory, not a finished lesson, because _upgrades is filled only inside the
    /// declaration, just before lesson() is called.
    /// </summary>
    private void Teach(Func<Lesson> lesson) =>
        BootLevel(level =>
        {
            level.Facility.StartMoney = 500;
            _upgrades = level.Upgrades(u => [.. Enumerable.Range(1, 9).Select(i => u.HelperSpeed((ulong)i * 10))]);
            _lesson = level.Lesson("upgrade", lesson());
        });
}
