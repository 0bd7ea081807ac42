/*
 * Checks how UIManager finds, shows and closes screens, and how edge markers point at targets out
 * of view. LoadScreens comes first in each test: it builds a canvas with a manager, a main screen
 * and a popup that starts inactive, and fills the three fields. The marker tests then add a marker
 * layer, a camera and targets of their own.
 */
namespace Tidyvale.Tests.Game.Toolkit;

public sealed class ScreenTests : RunTest
{
    private UIManager _manager = null!;
    private Main _main = null!;
    private Popup _popup = null!;

    [Fact]
    public void ScreensAreFoundBeforeTheFirstFrameWhichLeavesOnlyTheFirstShown()
    {
        // No frame has run yet when the screens are asked for, so the manager must find them by
        // itself, the inactive popup included.
        LoadScreens();
        Assert.Same(_main, UIProvider.UIManager.GetScreen<Main>());
        Assert.Null(_manager.GetScreen<OutOfScreenNavigationScreen>());

        // A popup left switched on in the scene must be switched off when the manager starts.
        _popup.Entity.SetActive(true);
        Play(0.5f);
        Assert.Equal((true, false), (_main.Entity.ActiveSelf, _popup.Entity.ActiveSelf));
    }

    [Fact]
    public void AWindowBlocksTheMapUntilItsClosingAnimationEndsAndItsCallbacksRunOnce()
    {
        LoadScreens();
        Step();
        List<string> heard = [];
        _manager.OnModalShown += _ => heard.Add("shown");
        _manager.OnScreenHided += _ => heard.Add("hidden");
        _popup.onShow += args => heard.Add($"{args}");

        _manager.OpenModal<Popup>("args", () => heard.Add("first"));
        // This adds to the callback given to OpenModal and does not replace it; they run in the
        // order they were given.
        _popup.SetClosingCallback(() => heard.Add("second"));
        _popup.Hide();
        // The second Hide falls into the closing animation and must neither report hidden again
        // nor repeat the callbacks.
        _popup.Hide();
        Assert.False(_manager.CurrentScreenIsMain());
        Play(0.5f);

        Assert.True(_manager.CurrentScreenIsMain());
        Assert.Equal(["args", "shown", "hidden", "first", "second"], heard);
    }

    [Fact]
    public void AWindowReopenedWhileItClosesStaysOpen()
    {
        LoadScreens();
        Step();
        _popup.Show();
        _popup.Hide();
        // Three frames leave the closing animation unfinished. Its end would fall within the
        // second played below and must not switch the reopened window off.
        Step(3);
        _popup.Show();
        Play(1f);

        Assert.True(_popup.Entity.ActiveSelf);
    }

    [Fact]
    public void GoingToAMissingScreenIsAnErrorThatLeavesTheCurrentOneUp()
    {
        LoadScreens();
        Step();
        _manager.GoToScreen<OutOfScreenNavigationScreen>();

        ExpectError(nameof(OutOfScreenNavigationScreen));
        Assert.True(_main.Entity.ActiveSelf);
    }

    [Theory]
    [InlineData(1000, 900, false, 1000, 900, null)]
    [InlineData(1200, 960, true, 1030, 960, 270f)]
    [InlineData(540, -300, true, 540, 50, 180f)]
    public void AnEdgeMarkerPointsAtWhatIsOutOfView(int x, int y, bool shown, int atX, int atY, float? angle)
    {
        LoadScreens();
        _manager.UiChild("Markers").Add<OutOfScreenNavigationScreen>();
        // Centred on (540, 960) with a half height of 960, the camera makes world positions equal
        // to screen points. A target at x 1200 is then off to the right, and its marker stops at
        // 1030, 50 short of the edge at 1080.
        World.Create("Camera", new(540, 960, -10)).Add(new Camera { OrthoSize = 960f });
        var target = World.Create("Target", new(x, y, 0)).Add(EdgeTarget());
        Step();

        var marker = World.Find<OutOfScreenMarker>(includeInactive: true)!;
        Assert.Equal(shown, marker.Entity.ActiveInHierarchy);
        Assert.InRange(Vector2.Distance(new(atX, atY), marker.Rect.ScreenCenter), 0f, 0.01f);
        // DeltaAngle compares round the circle, so -90 passes for 270. The angle counts from up:
        // 180 is down and 270 is right.
        Assert.True(angle is null || MathF.Abs(Maths.DeltaAngle(angle.Value, marker.Rect.EulerAngles.Z)) < 0.1f);
        Assert.True(_manager.CurrentScreenIsMain());

        target.Entity.DestroyNow();
        Step();
        Assert.False(marker.Exists());
    }

    [Fact]
    public void ATargetWithoutAMarkerLayerSaysSoOnceAndStaysInert()
    {
        LoadScreens();
        World.Create("Target").Add(EdgeTarget());
        Step();
        ExpectError("Is no OutOfScreenNavigationScreen in UiSystem");
        // These frames give the target the chance to repeat its report, which it must not do.
        Step(3);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void AnEdgeMarkerLeadsOnlyToAButtonThatCannotBeTappedWhereItIs(bool covered, bool shown)
    {
        LoadScreens();
        _manager.UiChild("Markers").Add<OutOfScreenNavigationScreen>();
        World.Create("Camera", new(540, 960, -10)).Add(new Camera { OrthoSize = 960f });
        var button = Square(Overlay(sortOrder: 0), new(540f, 1700f));
        var target = EdgeTarget();
        target._verticalMaxDistance = 390f;
        button.Add(target);
        if (covered)
        {
            // Same place, higher sort order and taking input: a tap there now lands on this square
            // and not on the button, so the marker has to show.
            Square(Overlay(sortOrder: 5), new(540f, 1700f));
        }

        Step(2);

        Assert.Equal(shown, World.Find<OutOfScreenMarker>(includeInactive: true)!.Entity.ActiveInHierarchy);
    }

    private static Entity Overlay(int sortOrder) =>
        new Template<Canvas>(() => Canvas.Overlay("Canvas", sortOrder)).Instantiate().Entity;

    private static Entity Square(Entity canvas, Vector2 at)
    {
        var square = canvas.UiChild("Square").Add(new Image { TakesInput = true }).Entity;
        (square.Rect.Size, square.Rect.Position) = (new(200f), new(at.X, at.Y, 0f));
        return square;
    }

    private static OutOfScreenTarget EdgeTarget() =>
        new() { markerTemplate = new(() => UiEntities.Create("Marker").Add<OutOfScreenMarker>()) };

    private void LoadScreens() =>
        Load(scene =>
        {
            var canvas = scene.Adopt(Canvas.Overlay("Screens")).Entity;
            _manager = canvas.Add<UIManager>();
            canvas.Add(new UIProvider { manager = _manager });
            _main = canvas.UiChild("Main").Add<Main>();
            var window = canvas.UiChild("Popup");
            // Switched off before the popup and its animator are added, so neither starts while
            // the scene is built.
            window.SetActive(false);
            _popup = window.Add<Popup>();
            window.Add(new HideWithScaleAnimator { root = window.Transform, duration2 = 0.2f });
        });

    private sealed class Main : UIScreen
    {
        public override bool IsMainScreen() => true;
    }

    private sealed class Popup : UIScreen
    {
        /// <summary>
        /// Finds the HideWithScaleAnimator beside it; the screen counts as hidden once that
        /// animation is over.
        /// </summary>
        protected override void HidingProcedure() => HideAfter(Get<TweenAnimator>());
    }
}
