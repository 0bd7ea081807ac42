/*
 * Covers the lessons and the hint that teach hiring, placing and merging worker cards. Each level
 * is set up through Hiring, which takes a list of cards, a list of priced offers and in some tests
 * a hand size. The tests then follow the tutorial hand and check the cards held by the current
 * merger. The missing-kind hint is not a lesson in the level: tests switch it on directly through
 * HelpUseNewWorkerType.Instance.
 */
namespace Tidyvale.Tests.Game.Tutorial;

public sealed class CardLessonTests : TutorialTest
{
    private TutorialStage_Base _lesson = null!;

    private static WorkerMerger Merger => WorkerMerger.CurrentMerger!;

    [Fact]
    public void AFreeHireNeedsNoCoinsAndLeadsOnToAMerge()
    {
        TutorialStage_Base merge = null!;
        BootLevel(level =>
        {
            // With no coins and an offer at 50, the hire can succeed only because freePurchasing
            // is set, and the balance must still be zero at the end.
            level.Facility.StartMoney = 0;
            level.Hiring([WorkerCards.Paper(1)], [WorkerCards.Paper(1).At(50)]);
            _lesson = level.Lesson(
                "hire",
                new Tutorial_BuyMergeWorkers
                {
                    workerCard = WorkerCards.Paper(1),
                    freePurchasing = true,
                    useCloseButtonTutor = false,
                }
            );
            // The merge lesson begins inside the window, which is why the hire lesson before it
            // does not lead the player to the close button. The listed Paper(1) and the hired one
            // become a single Paper(2).
            merge = level
                .Lesson("merge", new Tutorial_UseMerge { useCloseButtonTutor = true }, inWindow: true)
                .After(_lesson);
        });

        Complete(_lesson, moves: 3);
        Complete(merge, moves: 2);
        Assert.Same(WorkerCards.Paper(2), Assert.Single(Merger.CardsInHand).MyModel);
        Assert.Equal(0UL, Data.Coins.Value);
    }

    [Fact]
    public void TheBlockerGoesWithTheOffersAndHiresCountOverARestart()
    {
        BootLevel(level =>
        {
            // One offer cannot satisfy workersCount = 2, so the player has to be set free while
            // the lesson is still unfinished.
            level.Hiring([], [WorkerCards.Paper(1).At(1)]);
            _lesson = level.Lesson(
                "hire",
                new Tutorial_BuyMergeWorkers { workerCard = WorkerCards.Paper(1), workersCount = 2 }
            );
        });
        FollowHand();
        FollowHand();
        FollowHand();
        Play(1f);
        Assert.True(PlayerIsFree);

        Reboot();
        Complete(_lesson, moves: 4);
        // Two cards, not three, show that the hire made before the restart counted towards the two
        // that the lesson wants.
        Assert.Equal(2, Merger.CardsInInventory.Count);
    }

    [Fact]
    public void ClosingTheScreenDuringADragLessonLeadsBackToIt()
    {
        BootLevel(level =>
        {
            level.Hiring([WorkerCards.Paper(1), WorkerCards.Metal(1)], [], handSize: 1);
            _lesson = level.Lesson("place", new Tutorial_UseNewCard { lockScreen = true });
        });
        FollowHand();
        Play(1f);
        // The drag must be under way before the screen is closed, or the test would not reach the
        // interruption it is about.
        Assert.NotNull(Manager.DemonstratedDrag);
        Tap(Named("Close button"));
        Play(0.5f);

        // One move reopens the screen and the other makes the drag. With a hand size of 1, Metal
        // ends up in the only place.
        Complete(_lesson, moves: 2);
        Assert.Same(WorkerCards.Metal(1), Assert.Single(Merger.CardsInHand).MyModel);
    }

    [Fact]
    public void TheHintForAMissingKindHiresItAndPutsItInAFullTeam()
    {
        BootLevel(level =>
            level.Hiring(
                [WorkerCards.Paper(1), WorkerCards.Paper(3)],
                [WorkerCards.Paper(1).At(1), WorkerCards.Plastic(1).At(2)],
                handSize: 2
            )
        );
        // Red is the kind that Plastic cards have: the Paper cards leave it missing, and the
        // Plastic offer is what fills it. Two Paper cards and a hand size of 2 mean that a card
        // has to give way.
        var hint = HelpUseNewWorkerType.Instance!;
        (hint.workerType, hint.Active) = (TrashTypeEnum.red, true);
        for (var move = 0; move < 4; move++)
        {
            FollowHand();
        }

        Assert.True(TP_WorkerTypeIsCollected.WorkerTypeInHand(TrashTypeEnum.red));
        Assert.False(hint.Active || Manager.PointerIsActive());
        // The hint must not be recorded among the opened tutorial stages, as it is not one of
        // them.
        Assert.Empty(Data.openedTutorialStages);
    }

    // A player may sit for long with the hint on: pointed at the offers, without the coins for one, or with a card of
    // the kind in the inventory.
    [Theory]
    [InlineData(100, false)]
    [InlineData(0, false)]
    [InlineData(100, true)]
    [InlineData(100, false, false)]
    public void TheHintForAMissingKindMakesNothingWhileItWaits(int coins, bool owned, bool offered = true)
    {
        BootLevel(level =>
        {
            level.Facility.StartMoney = coins;
            level.Hiring(
                owned ? [WorkerCards.Paper(1), WorkerCards.Plastic(1)] : [WorkerCards.Paper(1)],
                offered ? [WorkerCards.Paper(1).At(1), WorkerCards.Plastic(1).At(2)] : [WorkerCards.Paper(1).At(1)],
                handSize: 1
            );
        });
        var hint = HelpUseNewWorkerType.Instance!;
        (hint.workerType, hint.Active) = (TrashTypeEnum.red, true);

        // Past the level's first report of the frame rate, at 10 s.
        Play(10f);
        Allocations.AssertNoneIn(() => Play(2f));
        Assert.True(hint.Active);
        // The hand points when the player has coins and the Plastic card is on offer, also when he
        // already owns one. Without coins or without the offer the hint stays active but shows no
        // hand.
        Assert.Equal(coins > 0 && offered, Manager.PointerIsActive());
    }
}
