/*
 * Checks the lesson that leads the player to the level's exit, both when a panel is open as the
 * lesson begins and when the exit was opened beforehand. TeachTheWayOut builds the same small
 * level for both tests and fills _exit and _lesson, so these are read only after BootLevel.
 */
namespace Tidyvale.Tests.Game.Tutorial;

public sealed class ExitLessonTests : TutorialTest
{
    private TutorialStage_Base _lesson = null!;
    private LevelExit _exit = null!;

    [Fact]
    public void TheFlightToTheWayOutClosesAnOpenPanel()
    {
        ProducerConverter mill = null!;
        BootLevel(level =>
        {
            mill = level.Converter(Buildings.PaperMill, at: new(0f, -4f));
            TeachTheWayOut(level);
        });
        var opener = mill.GetInChildren<ButtonOpenScree>()!;
        Tap(opener);
        Play(1f);
        Assert.True(opener.screen.IsVisible());

        // The grid has a single heap, so clearing this node clears the level and lets the lesson
        // begin. Until then the panel must stay open, as checked above.
        TrashNode.all[0].ClearNode();
        PlayUntil(Manager.PointerIsActive);

        Assert.False(opener.screen.IsVisible());
        Complete(_lesson, moves: 1);
    }

    [Fact]
    public void AWayOutTakenAheadOfItsLessonDoesNotHoldUpTheSequence()
    {
        BootLevel(TeachTheWayOut);
        Play(1f);

        // Opens the exit while the heap still stands and the hand has not pointed at it. The
        // lesson must then complete by itself within a second and leave no hand behind.
        _exit.HiddenZone.OpenZone();

        PlayUntil(_lesson.IsCompleted, 1f);
        Assert.False(Manager.PointerIsActive());
    }

    private void TeachTheWayOut(LevelBuilder level)
    {
        level.TrashGrid("p", at: new(0f, 2f));
        // The exit has to exist before the lesson is built, because the initializer reads its
        // button at once.
        _exit = level.Exit();
        _lesson = level.Then(
            "next",
            new Tutorial_NextLevel
            {
                nextLevelButton = _exit.Button,
                worldCanvas = true,
                showButton = true,
                showingSettings = LessonFlights.Glide(),
            }
        );
    }
}
