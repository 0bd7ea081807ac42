/*
 * Covers the lessons and the idle hint about marking and clearing heaps, including camera flights,
 * windows and restarts that get in their way. Teach boots a small grid with one lesson and fills
 * _dump and _lesson for the test. The tests then act through the hand or directly on grid nodes,
 * and check the lesson's state or what was marked.
 */
namespace Tidyvale.Tests.Game.Tutorial;

public sealed class HeapLessonTests : TutorialTest
{
    private TutorialStage_Base _lesson = null!;
    private Dump _dump = null!;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void MarkingTheHeapUnderTheHandCompletesTheLesson(bool fixedHeap)
    {
        Teach(() =>
            new Tutorial_ClickOnTrash
            {
                trashNode = fixedHeap ? _dump[2, 0] : null,
                considerAnyTrash = true,
                lockScreen = true,
                showingSettings = LessonFlights.Glide(),
            }
        );
        PlayUntil(Manager.BlockerIsActive);
        Assert.True(CameraController.Instance!.LockedControl);

        Complete(_lesson, moves: 1);
        // With a fixed heap the hand must use that one, [2, 0]. With none given the lesson picks
        // for itself, and in this grid it picks [1, 0].
        Assert.True(_dump[fixedHeap ? 2 : 1, 0].Marked);
    }

    /// <summary>
    /// The other flight begins either soon after the blocker appears or some time later, so the
    /// lesson has to recover in both phases.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(2f)]
    public void ABlockingLessonFetchesTheCameraBackFromAnotherFlight(float secondsIntoLesson)
    {
        Teach(() => new Tutorial_ClickOnTrash { lockScreen = true, showingSettings = LessonFlights.Glide() });
        PlayUntil(Manager.BlockerIsActive);
        Play(secondsIntoLesson);

        CameraController.ShowPoint(Vector3.Forward * 40f);
        Play(4f);

        Complete(_lesson, moves: 1);
    }

    [Fact]
    public void AWindowEndsALessonOnTheMapUntilItIsClosed()
    {
        Teach(() => new Tutorial_ClickOnTrash { showingSettings = LessonFlights.Glide() });
        Play(1.5f);
        Tap(UIProvider.Hud.globalUpgradesButton);
        Play(0.5f);
        // The open window leaves the lesson not started rather than completed, so closing it lets
        // the lesson run again from its beginning.
        Assert.False(Manager.PointerIsActive() || _lesson.IsStarted());

        Tap(Named("Close button"));
        Complete(_lesson, moves: 1);
    }

    [Fact]
    public void ABonusTakenBeforeItsLessonDoesNotHoldTheGameAfterARestart()
    {
        var isDue = false;
        Teach(() => new Tutorial_GetFieldBonus { targetNode = _dump[0, 0], lockScreen = true }, () => isDue);
        Play(1f);
        _dump[0, 0].ClearNode();
        _dump[0, 0].CleanClick();
        Play(3f);
        // The condition reads this captured local, so the lesson is due as soon as the game is
        // back, with its bonus already taken. Zero moves means that it must finish without the
        // hand.
        isDue = true;
        Reboot();

        Complete(_lesson, moves: 0);
    }

    [Fact]
    public void ALargeHeapCountsOnceAmongTheCleared()
    {
        Teach(() => new Tutorial_ActiveStateControl());
        Play(1f);
        _dump[0, 1].ClearNode();

        Assert.True(new TP_CleanedTrashCounter { targetCount = 1 }.IsTrue());
        // The heap at [0, 1] spreads over several cells of the map. A count per cell would reach 2
        // and make this condition true.
        Assert.False(new TP_CleanedTrashCounter { targetCount = 2 }.IsTrue());
    }

    [Fact]
    public void AnIdlePlayerIsShownAHeapUntilHeMarksOne()
    {
        Teach(() => new Tutorial_ActiveStateControl());
        Play(7f);
        // Seven seconds is still too early for the hint, so FollowHand has to meet the hand after
        // this point.
        Assert.False(Manager.PointerIsActive());

        FollowHand();
        Assert.Equal(1, _dump.Grid.CurrentMarked);
        Play(10f);
        Assert.False(Manager.PointerIsActive());
    }

    /// <summary>
    /// The lesson comes as a function because its initializer may read _dump, which is assigned
    /// only once the level is being built. Without isDue the lesson's condition is always true.
    /// </summary>
    private void Teach(Func<ConditionalStage> lesson, Func<bool>? isDue = null) =>
        BootLevel(level =>
        {
            _dump = level.TrashGrid("p+p\n++p\nppp", at: Vector2.Zero);
            _lesson = level.Lesson("heap", lesson()).When(isDue ?? (() => true));
        });
}
