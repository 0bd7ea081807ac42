/*
 * Checks where the tutorial manager's hand, blocker hole, edge arrow, navigation marker and
 * message boxes end up when a test drives them directly, with no lesson running. Tests of the
 * manager boot a one-level game through BootLevel, call the manager, let frames or seconds pass,
 * and then read positions and visibility. The last test works on bare entities and only asks which
 * of two equal marks is found.
 */
namespace Tidyvale.Tests.Game.Tutorial;

public sealed class PointingTests : TutorialTest
{
    [Fact]
    public void TheHoleFitsAWorldButtonAndLetsOnlyItBeTapped()
    {
        Button button = null!;
        BootLevel(level => button = level.Root.AddWorldCanvas("Sign", Vector3.Up).AddTapArea(300f, 120f));
        Play(0.5f);
        Manager.SetPositionPointerAndInteractiveRect_World(button.Rect, Camera.Main);
        Manager.ActivatePointerAndBlocker();
        Step();

        // The hole must match the button's screen region grown by half of blockerOffset; the two
        // corner distances together may differ by less than one unit.
        var (hole, target) = (
            Manager.blockerWindow.ScreenRegion,
            button.Rect.ScreenRegion.Grown(Manager.blockerOffset / 2f)
        );
        Assert.True(
            Vector2.Distance(hole.Min, target.Min) + Vector2.Distance(hole.Max, target.Max) < 1f,
            $"{hole} is not {target}"
        );
        // The hand's own position must hit the button, while a HUD button outside the hole must be
        // covered by the blocker.
        Assert.Same(button.Entity, UiEvents.ReceiverAt<IClickHandler>(Manager.pointer.Position.XY()));
        Assert.Null(UiEvents.PointOn(UIProvider.Hud.globalUpgradesButton));
    }

    [Theory]
    [InlineData(540f, 960f, 45f, 1f)]
    [InlineData(100f, 1500f, -45f, 1f)]
    [InlineData(900f, 200f, -45f, -1f)]
    [InlineData(900f, 1500f, 45f, -1f)]
    public void TheHandReachesFromTheMiddleOfTheScreen(float x, float y, float angle, float mirror)
    {
        BootLevel(_ => { });
        Manager.SetPositionPointer(new(x, y, 0f));

        // DeltaAngle compares by the shortest turn, so an angle read back as 315 degrees still
        // matches -45.
        Assert.Equal(0f, Maths.DeltaAngle(angle, Manager.PointerHand.LocalEulerAngles.Z), 0.01f);
        Assert.Equal(mirror, Manager.PointerHand.LocalScale.X);
    }

    [Fact]
    public void TheEdgeArrowPointsAtWhatIsOffScreenAndGoesWithTheHand()
    {
        BootLevel(_ => { });
        Manager.ActivatePointer();
        // Only X is moved away from the camera's focus, so the target leaves the screen sideways
        // and the arrow must sit at the right edge.
        Manager.SetPositionPointer_WorldPoint(
            World.Create("Far east", CameraController.Instance!.focusPoint.Position.WithX(80f)),
            Camera.Main
        );
        Step(2);
        var arrow = Manager.offscreenPointer.Pointer!;
        Assert.True(arrow.IsVisible());
        Assert.Equal(Screen.Width, arrow.Transform.Position.X, 1f);
        Assert.Equal(90f, arrow.Transform.LocalEulerAngles.Z, 0.5f);

        Manager.DeactivatePointer();
        Step(2);
        Assert.False(arrow.IsVisible());
    }

    [Fact]
    public void TheNavigationMarkerComesMovesGoesAndComesAgain()
    {
        BootLevel(_ => { });
        var marker = Manager.navigator.tracker;
        // The second round shows that a marker once hidden can come back; within each round the
        // target changes while the marker is active.
        for (var round = 1; round <= 2; round++)
        {
            Manager.navigationTransform = World.Create("First", new(round, 0f, 0f)).Transform;
            Manager.SetActiveNavigator(true);
            Play(1f);
            Manager.navigationTransform = World.Create("Second", new(0f, 0f, round)).Transform;
            Play(2f);
            Assert.True(marker.IsVisible() && TutorialManager.NavigationActive());
            Assert.Equal((new Vector3(0f, 0f, round), Vector3.One), (marker.Position, marker.LocalScale));

            Manager.SetActiveNavigator(false);
            Play(1f);
            Assert.False(marker.IsVisible() || TutorialManager.NavigationActive());
        }
    }

    [Fact]
    public void OneMessageBoxDrivesOutTheOtherAlsoWhileTimeStandsStill()
    {
        BootLevel(_ => { });
        Play(0.5f);
        // With the time scale at zero, the swap below succeeds only if the boxes do not depend on
        // scaled time.
        Time.Scale = 0f;
        Manager.ShowMessage_Bottom("First");
        Manager.ShowMessage_Top("Second");
        Assert.True(Manager.bottomMessageText.IsVisible());

        Play(0.8f);
        Assert.Equal((true, false), (Manager.topMessageText.IsVisible(), Manager.bottomMessageText.IsVisible()));
    }

    [Fact]
    public void OfEqualMarksTheOneThatHasBeenEnabledLongestIsFound()
    {
        var boxes = Array.ConvertAll(
            ["A", "B"],
            name => World.Create(name).Add(new TutorialObject { mark = "box" }).Entity
        );
        Step();
        Assert.Same(boxes[0], TutorialObject.FindTarget("box"));

        // Switching A off and on puts it behind B, which has now been enabled longer.
        boxes[0].SetActive(false);
        boxes[0].SetActive(true);
        Assert.Same(boxes[1], TutorialObject.FindTarget("box"));
    }
}
