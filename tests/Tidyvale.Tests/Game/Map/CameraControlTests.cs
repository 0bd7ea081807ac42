/*
 * Drives the map camera through simulated fingers and mouse wheel and checks what the player would
 * see. Most checks cast a ray through a pixel onto the ground, so they compare places on the map
 * and not camera settings. The tests cover dragging, coasting, borders, zoom limits and ranks, and
 * how a press on a world button is told apart from a pan or a pinch. Each one boots a level first,
 * and some then block the camera with an advertisement or a lock.
 */
namespace Tidyvale.Tests.Game.Map;

public sealed class CameraControlTests : MapTest
{
    [Fact]
    public void ADragKeepsTheGroundUnderTheFingerAndCoastsOnlyOnceReleased()
    {
        BootLevel();
        // The finger stays down, so the pointer can be moved on and held. The ground point grabbed
        // here must remain under it for half a second, which also shows that nothing coasts before
        // the release.
        Drag(OpenGround, new(-20f, 0f), frames: 1, release: false);
        var grabbed = GroundAt(Pointer.Position);
        InputFeed.Move(OpenGround + new Vector2(-60f, -40f));
        Play(0.5f);
        Assert.True(Vector3.Distance(grabbed, GroundAt(Pointer.Position)) < 0.01f);
        InputFeed.Release();
        Step();

        Drag(OpenGround, new(0f, -100f));
        // Dragging down moves the view north. It must glide on by more than 1 unit after the
        // release and then stand still, so the two later readings are equal.
        var released = Focus;
        Play(1f);
        var rested = Focus;
        Play(1f);
        Assert.True(rested.Z > released.Z + 1f);
        Assert.Equal(rested, Focus);
    }

    [Fact]
    public void TheMapIsOutOfReachBehindAnAdvertisement()
    {
        BootLevel();
        var before = (Focus, Zoom);
        // The result confirms that the advertisement really opened. Without it, an unmoved camera
        // would prove nothing.
        Assert.True(GameManager.Instance.ShowReward("here", null));

        Drag(OpenGround, new(0f, -100f));
        InputFeed.Wheel(5f);
        Play(1f);
        Assert.Equal(before, (Focus, Zoom));
    }

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(-1f, -1f)]
    public void TheViewSpringsBackInsideItsBordersAtAnyZoom(float east, float north)
    {
        BootLevel();
        foreach (var notches in (float[])[20f, -20f])
        {
            // The view goes against the finger, so dragging by the negative direction pushes it
            // towards the named corner. Four drags of 500 pixels press it hard against the
            // borders.
            for (var i = 0; i < 4; i++)
            {
                Drag(Screen.Center, new Vector2(east, north) * -500f);
            }

            InputFeed.Wheel(notches);
            Play(3f);
            // Pixel zero looks at the south-west corner of the view and the full screen size at
            // the north-east one. Both must lie within the borders, give or take 0.01.
            var (low, high) = (GroundAt(Vector2.Zero), GroundAt(Screen.Size));
            Assert.Equal(notches > 0f ? Map.minOrthoSize : Map.maxOrthoSize, Zoom);
            Assert.True(low.X > Map.west.Position.X - 0.01f && high.X < Map.east.Position.X + 0.01f);
            Assert.True(low.Z > Map.South.Position.Z - 0.01f && high.Z < Map.north.Position.Z + 0.01f);
        }
    }

    [Fact]
    public void TheViewReachesOverTheGroundAsTheContentCheckReckonsIt()
    {
        BootLevel();
        var (low, high) = (GroundAt(Vector2.Zero), GroundAt(Screen.Size));

        var reach = MapCamera.GroundReach(Zoom);
        Assert.Equal(MapCamera.PlayZoom, Zoom);
        // GroundReach gives the distance from the centre to the edge, so it is doubled to match
        // the whole width and depth.
        Assert.Equal(2f * reach.X, high.X - low.X, 0.05f);
        Assert.Equal(2f * reach.Y, high.Z - low.Z, 0.05f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ZoomingOutStopsWhereTheMapNoLongerFits(bool orthographic)
    {
        // The limits are set far beyond the map for both kinds of camera, so only the map's own
        // size can stop the zoom.
        BootLevel(more: level =>
        {
            var camera = level.Scene.Camera;
            camera.useOrthographicScale = camera.mainCamera.Orthographic = orthographic;
            camera.mainCamera.FieldOfView = 20f;
            (camera.maxOrthoSize, camera.maxCameraHeight, camera.minCameraHeight) = (200f, 900f, 30f);
        });
        var before = GroundAt(Screen.Size).X - Focus.X;

        InputFeed.Wheel(-20f);
        Play(3f);

        // The view must have grown by at least 1.3 times, so a zoom that never moved would fail.
        // Its depth must still stay under 1.1 times the map's.
        Assert.True(GroundAt(Screen.Size).X - Focus.X > 1.3f * before);
        Assert.True(
            GroundAt(Screen.Size).Z - GroundAt(Vector2.Zero).Z < 1.1f * (Map.north.Position.Z - Map.South.Position.Z)
        );
    }

    [Fact]
    public void TheZoomButtonGoesToTheFartherEndAndRanksAreKeptAndClamped()
    {
        BootLevel();
        // From the zoom used in play the maximum is the farther end, so the first press goes there
        // and the second comes back to the minimum.
        Map.SwapZoom();
        Play(1f);
        Assert.Equal((Map.maxOrthoSize, 1f), (Zoom, Map.CameraSizeModifier.Value));
        Map.SwapZoom();
        Play(1f);
        Assert.Equal(Map.minOrthoSize, Zoom);

        // Rank 99 is past the end and becomes the last rank, which then survives a restart. A
        // stored -4 becomes the first rank.
        Map.SetZoomRank(99);
        Play(1f);
        Assert.Equal(Map.zoomRanks[^1].OrthoSize, Zoom, 3);
        Reboot();
        Assert.Equal(Map.zoomRanks[^1].OrthoSize, Zoom);
        RebootWith(_ => CameraController.ZoomRank = -4);
        Assert.Equal(Map.zoomRanks[0].OrthoSize, Zoom);
    }

    [Fact]
    public void OnlyAShortStillPressClicksAWorldButton()
    {
        BootLevel();
        var heap = Dump[1, 0];
        // The point is worked out anew for each press, because the drags in between move the map
        // under the screen.
        Vector2 OnHeap() => UiEvents.PointOn(heap.GetInChildren<Button>()!)!.Value;

        // Three presses that must not click: one held still for 20 frames, one that slides 60
        // pixels in a single frame, and one that drags by 120. The last press, 4 pixels in 4
        // frames, is a click.
        Drag(OnHeap(), Vector2.Zero, frames: 20);
        Drag(OnHeap(), new(60f, 0f), frames: 1);
        Play(1f);
        Drag(OnHeap(), new(-120f, 0f));
        Play(1f);
        Assert.False(heap.Marked);

        Drag(OnHeap(), new(4f, 0f), frames: 4);
        Assert.True(heap.Marked);
    }

    [Fact]
    public void AButtonHeldWhenAPinchBeginsIsGivenBackUnclicked()
    {
        BootLevel();
        var button = Dump[1, 0].GetInChildren<Button>()!;

        // The wheel's fingers touch nothing, so one of them is put on the button here.
        Run.OnPhase(
            FramePhase.Input,
            () => UiEvents.Selected = Pointer.TouchCount >= 2 ? button.Entity : UiEvents.Selected
        );
        InputFeed.Move(OpenGround);
        InputFeed.Wheel(1f);
        Step(3);
        // While the pinch lasts the button is disabled, so letting go cannot click it. It must be
        // enabled again afterwards, with the heap still unmarked.
        Assert.False(button.Enabled);

        Play(1f);
        InputFeed.Tap(OpenGround);
        Step(3);

        Assert.True(button.Enabled);
        Assert.False(Dump[1, 0].Marked);
    }

    [Fact]
    public void ALockedMapNeitherMovesNorClosesPanels()
    {
        BootLevel();
        var (start, closings) = (Focus, 0);
        Map.OnHIdeScreensCommand += () => closings++;

        CameraController.LockCameraControl();
        Drag(OpenGround, new(-200f, 0f), frames: 20);
        InputFeed.Wheel(-3f);
        Play(1f);
        Assert.Equal((start, MapCamera.PlayZoom, 0), (Focus, Zoom, closings));

        CameraController.UnlockCameraControl();
        AssertThePlayerCanPan();
        // Panning after the unlock does raise the command, which shows that the count of 0 under
        // the lock came from the lock and not from a handler that never runs.
        Assert.True(closings > 0);
    }

    /// <summary>
    /// Finds the ground point at height 0 under a pixel. It throws if the ray misses the ground, so
    /// callers must use pixels that look down on it.
    /// </summary>
    private static Vector3 GroundAt(Vector2 pixel) => Map.mainCamera.ScreenRay(pixel).HitGround(0f)!.Value;
}
