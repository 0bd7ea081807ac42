namespace Tidyvale.Tests.Game.Tutorial;

/// <summary>A game with one level, in which a test follows the hand as a player would.</summary>
public abstract class TutorialTest : GameTest
{
    protected static TutorialManager Manager => TutorialManager.Instance!;

    protected static bool PlayerIsFree =>
        !Manager.BlockerIsActive()
        && !Manager.transparentBlockerGO.IsVisible()
        && !CameraController.Instance!.LockedControl
        && Time.Scale == 1f;

    /// <summary>Boots a level without the camera's opening flight.</summary>
    protected void BootLevel(Action<LevelBuilder> declare) =>
        Boot(
            OneLevel(level =>
            {
                level.Scene.Later(() => level.Scene.Camera.usePreviewScene = false);
                declare(level);
            })
        );

    /// <summary>A lesson in which the player opens a box that holds a worker card.</summary>
    protected static Tutorial_WorkerCardFromBox CardBoxLesson(LevelBuilder level, bool lockScreen = true)
    {
        var box = level.Root.AddGiftBox(level.Place("Filling").Hidden(), Vector3.Zero, size: 1.5f);
        var gift = new Tutorial_WorkerCardFromBox
        {
            boxGO = box.Entity,
            boxScript = box,
            workerCard = WorkerCards.Paper(),
            showingSettings = LessonFlights.Glide(),
            lockScreen = lockScreen,
        };
        box.OnBoxOpened += gift.CreateWorker;
        return level.Lesson("gift", gift);
    }

    /// <summary>Waits for the hand to come to rest, and taps or drags just where it shows.</summary>
    protected void FollowHand()
    {
        PlayUntil(Manager.PointerHand.IsVisible, 20f);
        Play(1f);
        if (Manager.DemonstratedDrag is var (from, to))
        {
            InputFeed.Move(from);
            InputFeed.Press();
            Play(0.5f);
            for (var i = 1; i <= 10; i++)
            {
                InputFeed.Move(Vector2.Lerp(from, to, i / 10f));
                Step();
            }

            InputFeed.Release();
        }
        else
        {
            InputFeed.Tap(Manager.pointer.Position.XY());
        }

        Play(0.5f);
    }

    /// <summary>Follows the hand until the stage is completed, which must take just so many moves and free the player.</summary>
    protected void Complete(TutorialStage_Base stage, int moves)
    {
        for (var i = 0; i < moves; i++)
        {
            Assert.False(stage.IsCompleted(), $"Completed after {i} moves.");
            FollowHand();
        }

        PlayUntil(stage.IsCompleted, 5f);
        Step(2);
        Assert.True(PlayerIsFree);
    }
}
