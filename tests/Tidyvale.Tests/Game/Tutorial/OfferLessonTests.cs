/*
 * Covers the investor and money boost lessons, and general rules of the lesson sequence such as
 * closing panels, forced completion and skipping. Where a test needs to control when a lesson
 * starts or is skipped, it passes a condition over a local variable and changes that variable
 * later. TeachInvestor sets up the investor level for the first two tests, which differ in the
 * lesson's delay.
 */
namespace Tidyvale.Tests.Game.Tutorial;

public sealed class OfferLessonTests : TutorialTest
{
    private TutorialStage_Base _lesson = null!;

    [Fact]
    public void TheInvestorWaitsWhileThePlayerTurnsHimDownAndIsLedBack()
    {
        TeachInvestor(delay: 0f);
        FollowHand();
        Tap(Named("Close button"));
        Play(0.5f);

        // Two moves, because the refusal closed the window: one opens it again and one takes the
        // offer.
        Complete(_lesson, moves: 2);
        Assert.True(Data.IsFreeInvestorTaked);
    }

    [Fact]
    public void ALessonThatIsCutShortDoesNotLockTheCameraLater()
    {
        TeachInvestor(delay: 3f);
        PlayUntil(_lesson.IsStarted);
        // Two frames in, the lesson's 3 second delay is still running. The 5 seconds played after
        // the forced completion outlast it, so a leftover delayed step would show up as a locked
        // player.
        Step(2);
        Manager.Admin_ForceComplete();
        Play(5f);

        Assert.True(PlayerIsFree);
    }

    [Fact]
    public void TheFreeBoostIsOneTapAway()
    {
        BootLevel(level => _lesson = level.Lesson("boost", new Tutorial_UseMoneyBonus()));

        Complete(_lesson, moves: 1);
        Assert.True(PlayerData.moneyBoostActive);
    }

    [Fact]
    public void ALessonClosesThePanelThatCouldCoverItsTarget()
    {
        var mayStart = false;
        ProducerConverter mill = null!;
        BootLevel(level =>
        {
            mill = level.Converter(Buildings.PaperMill, at: new(0f, -4f));
            var show = new Tutorial_ShowObjectPriority { target = level.Root, showingSettings = LessonFlights.Glide() };
            // The lesson is held back by mayStart until the panel is open, so that the panel is
            // there to be closed when the lesson begins.
            _lesson = level.Lesson("show", show).When(() => mayStart);
        });
        var opener = mill.GetInChildren<ButtonOpenScree>()!;
        Tap(opener);
        Play(1f);
        Assert.True(opener.screen.IsVisible());

        mayStart = true;
        PlayUntil(_lesson.IsCompleted);
        Assert.False(opener.screen.IsVisible());
    }

    [Fact]
    public void ANeedlessLessonIsCompletedUnseenThoughItsConditionsFail()
    {
        var isNeedless = false;
        BootLevel(level =>
            _lesson = level.Lesson("boost", new Tutorial_UseMoneyBonus()).When(() => false).Unless(() => isNeedless)
        );
        Play(1f);
        // Shows that the failing condition does hold the lesson back, so its later completion can
        // come only from Unless.
        Assert.False(_lesson.IsCompleted());

        isNeedless = true;
        PlayUntil(_lesson.IsCompleted);
        // Completed without having started: the skip must not pass through the lesson's running
        // state.
        Assert.False(_lesson.IsStarted());
    }

    private void TeachInvestor(float delay) =>
        BootLevel(level =>
        {
            level.Investor(from: new(-8f, -8f), waitsAt: new(-3f, -6f), awaySeconds: 1f);
            _lesson = level.Lesson(
                "investor",
                new Tutorial_UseInvestor { delaySec = delay, showingSettings = LessonFlights.Glide() }
            );
        });
}
