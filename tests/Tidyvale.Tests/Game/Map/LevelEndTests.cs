/*
 * Plays the end of a level the way a player does: clear the dump, tap the way out, collect the
 * reward card and arrive in the next level or scene. BootValley defines a scene of two levels with
 * a one-level scene, "Beyond", after it, and its callback stores the builder in _scene, so it has
 * to run before Exit or the other helpers are used. TakeTheWayOut stops at the open window,
 * leaving each test to tap the button it needs. AssertTheSecondLevelIsPlayable then waits for the
 * landing and checks level, reward and controls together.
 */
namespace Tidyvale.Tests.Game.Map;

public sealed class LevelEndTests : MapTest
{
    private SceneBuilder _scene = null!;

    /// <summary>
    /// Follows the current level index, so after the drive the same expression gives the second
    /// level's exit.
    /// </summary>
    private LevelExit Exit => _scene.Levels[Data.CurrentLevel.Value].WayOut!;

    private static int RewardCards =>
        WorkerMerger.CurrentMerger!.CardsInInventory.Count(card => card.MyModel == WorkerCards.Metal());

    [Fact]
    public void TheWayOutOpensWhenTheTrashIsGoneAndTheTruckTakesPlayToTheNextLevel()
    {
        BootValley();
        Assert.False(Exit.Button.IsVisible());
        // Held in a local because Exit moves on to the second level once the index changes, while
        // the end of the test still needs the first level's zone.
        var zone = Exit.HiddenZone;

        TakeTheWayOut();
        Tap(Named("Collect button"));
        Play(2.5f);
        zone.ShowButton();
        Assert.True(Map.LockedControl && UIProvider.UIManager.CurrentScreenIsMain());
        // With precision 0 both depths are rounded to whole units, so the camera may trail the
        // truck slightly.
        Assert.Equal(_scene.Truck!.movingTruck.Position.Z, Focus.Z, 0);

        AssertTheSecondLevelIsPlayable();
        PlayUntil(() => !zone.IsVisible(), withinSeconds: 10f);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.5f, true)]
    [InlineData(4f, false)]
    [InlineData(7f, true)]
    public void ARestartDuringTheDriveResumesInTheNextLevelWithTheRewardGivenOnce(float seconds, bool crash)
    {
        BootValley();
        TakeTheWayOut();
        Tap(Named("Collect button"));
        PlayUntil(() => Data.CurrentLevel.Value == 1);
        Play(seconds);

        // Taken before Quit, so that it holds the save as it stood in mid-drive.
        var stored = Preferences.GetString("playerdata");
        Run.Quit();
        // A crash is staged by putting the earlier save back after the restart, which discards
        // whatever closing the game wrote. Without the flush the next boot might not find it.
        if (crash)
        {
            Restart();
            Preferences.SetString("playerdata", stored);
            Preferences.Flush();
        }

        Reboot();

        AssertTheSecondLevelIsPlayable();
        Assert.False(_scene.Levels[0].WayOut!.HiddenZone.IsVisible());
    }

    [Fact]
    public void FansCheerWhileTheWayOutIsOpenAlsoAfterARestart()
    {
        // Looked up on each call, because a reboot declares the scene again and a kept reference
        // would still point at the fan of the earlier load.
        AnimatorStickman Fan() => _scene.Levels[0].Root.GetInChildren<AnimatorStickman>()!;
        BootValley();
        Play(1f);
        Assert.False(Fan().go);

        Grid.MyNodes.ForEach(heap => heap.ClearNode());
        Play(2f);
        Assert.True(Fan().go);
        Reboot();
        Play(3f);
        Assert.True(Fan().go && Fan().animator.GetFloat("cheer") == 1f);

        TakeTheWayOut();
        Tap(Named("Collect button"));
        PlayUntil(() => Data.CurrentLevel.Value == 1);
        Assert.False(Fan().go);
    }

    [Fact]
    public void ARestartOverTheRewardWindowOffersTheWayOutAgain()
    {
        BootValley();
        TakeTheWayOut();

        Reboot();

        // Neither the level nor the reward may change before the collect button is tapped, so
        // closing the game over the window leaves both at 0.
        Assert.Equal((0, 0), (Data.CurrentLevel.Value, RewardCards));
        TakeTheWayOut();
        Tap(Named("Collect button"));
        AssertTheSecondLevelIsPlayable();
    }

    [Theory]
    [InlineData(null)]
    [InlineData(1f)]
    [InlineData(5f)]
    public void TheLastExitLeadsToTheNextSceneEvenAcrossARestart(float? restartAfter)
    {
        BootValley();
        // Starts in the last level by editing the save, which spares the test the first level and
        // its drive.
        RebootWith(data => data.CurrentLevel.Value = 1);
        TakeTheWayOut();
        Tap(Named("Travel on button"));
        if (restartAfter is { } seconds)
        {
            Play(seconds);
            Reboot();
        }

        PlayUntil(() => World.ActiveScene.Name == "Beyond", withinSeconds: 15f);
        PlayUntilLoaded();
        PlayUntil(() => Map.PreviewFinished);

        // The scene index goes up to 1 and the level index starts over at 0.
        Assert.Equal((1, 0), (Data.CurrentScene, Data.CurrentLevel.Value));
        AssertThePlayerCanPan();
    }

    [Fact]
    public void TheDeveloperCanSkipEveryLevelOfAScene()
    {
        BootValley();
        var panel = new Entity("Panel").Add<AdminPanel>();

        panel.ForceNextLevel();
        Play(12f);
        AssertTheSecondLevelIsPlayable();
        panel.ForceNextLevel();
        Play(20f);

        // Leaving the last level by force leads to the next scene and does not count as a new game
        // cycle.
        Assert.Equal(("Beyond", 0), (World.ActiveScene.Name, Data.CurrentNewGameCycle));
    }

    private void BootValley()
    {
        var valley = SceneBuilder.Define(
            "Valley",
            Theme.Meadow,
            scene =>
            {
                _scene = scene;
                scene.Level(new("south", "South"), Declare);
                scene.Level(new("north", "North") { HalfWidth = 14f }, Declare);
            }
        );
        Boot(valley, OneLevel(Declare, "Beyond"));
        PlayUntil(() => Map.PreviewFinished);

        static void Declare(LevelBuilder level)
        {
            level.TrashGrid("ggg\nggg", at: new(0f, 1f));
            level.Hiring([WorkerCards.Paper()], []);
            level.Exit(WorkerCards.Metal());
            level.WayOut!.CheeredBy(level.Place("Fans").AddFan(Outfit.Casual(1), Moves.Sit, default));
        }
    }

    /// <summary>
    /// Clearing the heaps opens the way out. The camera then has to bring the button on screen
    /// before it can be tapped, and the last wait gives the window time to appear.
    /// </summary>
    private void TakeTheWayOut()
    {
        Grid.MyNodes.ForEach(heap => heap.ClearNode());
        CameraController.ShowPointWithPlayerZoom(Exit.Button.Transform.Position, canSkipAutoFocus: false);
        Play(2f);
        Tap(Exit.Button);
        Play(2f);
    }

    private void AssertTheSecondLevelIsPlayable()
    {
        var level = _scene.Levels[1];
        PlayUntil(() => level.Facility.IsLoaded && !Map.IsFlying, withinSeconds: 15f);
        Play(0.5f);

        // Exactly one card: 0 would mean the reward was lost, 2 that a restart gave it again.
        Assert.Equal((1, 1), (Data.CurrentLevel.Value, RewardCards));
        Assert.False(_scene.Levels[0].Root.IsVisible() || level.Facility.IsCompleted.Value || Exit.Button.IsVisible());
        TapHeap(level.Dump[1, 0]);
        Assert.True(level.Dump[1, 0].Marked);
        AssertThePlayerCanPan();
    }
}
