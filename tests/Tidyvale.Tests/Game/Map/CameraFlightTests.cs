/*
 * Checks the camera's scripted flights to points of interest: their order, their return to the
 * player's view, skipping, following and being shown only once. Flights built by the local helper
 * write their focus, finish and return events into a shared list, and the tests compare that list
 * to see which stages ran and in what order. One test throws random requests at the map and then
 * asks only that it comes to rest and can still be panned. Another restarts the game to see which
 * shows are remembered.
 */
namespace Tidyvale.Tests.Game.Map;

public sealed class CameraFlightTests : MapTest
{
    private readonly List<string> _events = [];

    [Fact]
    public void FlightsRunInTurnInRealTimeAndOnlyTheLastReturns()
    {
        BootLevel();
        var (home, zoom) = (Focus, Zoom);
        var second = Flight("b", new(-2f, 0f, 9f));
        (second.usePlayerZoom, second.orhtoSize) = (false, 20f);
        // This handler is added after the one set by Flight, so its entry comes right after "b
        // finish". It records the place and zoom reached before the camera goes home.
        second.onShowFinishEvent += () => _events.Add($"{Focus.Z:0} at {Zoom:0}");
        Time.Scale = 0f;

        CameraController.ShowPoint(Flight("a", new(2f, 0f, 5f)));
        // This repeats the point already being shown, so it must be dropped: none of its events
        // appear in the list.
        CameraController.ShowPoint(Flight("same point", new(2f, 0f, 5f)));
        CameraController.ShowPoint(second);
        Play(3f);

        // Only the last flight raises a return event, because the first goes straight on to the
        // second.
        Assert.Equal(["a focus", "a finish", "b focus", "b finish", "9 at 20", "b return"], _events);
        Assert.Equal(home, Focus);
        Assert.Equal(zoom, Zoom, 3);
    }

    [Fact]
    public void ARequestDuringAReturnFlightIsFlownAfterIt()
    {
        BootLevel();
        CameraController.ShowPoint(Flight("a", new(2f, 0f, 5f)));
        PlayUntil(() => _events.Contains("a finish"));
        // Two steps after the finish the camera is already on its way back, so the new request
        // comes too late to be joined to the first flight. That is why "a return" appears here.
        Step(2);

        CameraController.ShowPoint(Flight("b", new(-2f, 0f, 9f)));
        Play(3f);

        Assert.Equal(["a focus", "a finish", "a return", "b focus", "b finish", "b return"], _events);
        AssertThePlayerCanPan();
    }

    /// <summary>
    /// A skipped flight raises no events at all. One that cannot be skipped, or that runs on a
    /// locked map, ends normally with its three: focus, finish and return.
    /// </summary>
    [Theory]
    [InlineData(true, false, 0)]
    [InlineData(false, false, 3)]
    [InlineData(true, true, 3)]
    public void ATouchEndsOnlyASkippableFlightOnAnUnlockedMap(bool canSkip, bool locked, int eventsRaised)
    {
        BootLevel();
        var flight = Flight("a", new(2f, 0f, 9f));
        flight.canSkipFocusing = canSkip;
        if (locked)
        {
            CameraController.LockCameraControl();
        }

        CameraController.ShowPoint(flight);
        Drag(OpenGround, Vector2.Zero, frames: 3);
        Play(2f);

        Assert.Equal(eventsRaised, _events.Count);
    }

    [Fact]
    public void AFollowingFlightLastsUntilItsOwnerLetsGoEvenIfItsTargetIsDestroyed()
    {
        BootLevel();
        var target = World.Create("Target").Transform;
        var flight = Flight("a", Vector3.One);
        (flight.pointTransform, flight.followTransform) = (target, true);
        CameraController.ShowPoint(flight);
        Play(2f);
        // The stay is only 0.2 seconds, yet after 2 seconds the flight still follows the target.
        // The focus takes its X and Z but stays at height 0.
        target.Position = new(3f, 7f, 8f);
        Step(2);
        Assert.Equal(new Vector3(3f, 0f, 8f), Focus);

        target.Entity.Destroy();
        Play(1f);
        // Losing the target does not end the flight. Clearing this flag does, and only then may
        // the finish and return come.
        flight.followTransform = false;
        Play(1f);

        Assert.Equal(["a focus", "a finish", "a return"], _events);
    }

    [Fact]
    public void NoOrderOfRequestsLeavesTheMapStuck()
    {
        BootLevel();
        var dice = new Dice(5);
        for (var round = 0; round < 40; round++)
        {
            for (var request = 0; request < 5; request++)
            {
                // The helper only picks a request, and the second pair of brackets makes it. The
                // steps after it let the next one arrive at any stage of a flight.
                RandomRequest(dice)();
                Step(dice.Range(0, 40));
            }

            PlayUntil(() => !Map.IsFlying, withinSeconds: 20f);
            Play(1f);
            AssertThePlayerCanPan();
            // Besides being free to pan, the camera must be back at its normal height, so no
            // flight may leave its own offset behind.
            Assert.Equal(MapCamera.Offset.Y, Map.virtualCamera.FollowOffset.Y, 2);
        }
    }

    [Fact]
    public void ThePreviewAndOneTimeShowsAreNotRepeatedAfterARestart()
    {
        BootLevel(more: level =>
        {
            level.Place("Landmark", new(2.5f, 12f)).Add<ShowCameraWhenEnabled>();
            level.Zone("plot", "Plot", price: 50, at: new(0f, -6f), size: new(4f, 4f), _ => { }).ShownWhenAffordable();
        });
        PlayUntil(() => Map.PreviewFinished && !Map.IsFlying);
        // The purse is emptied and its listeners are told, so the next change crosses the price
        // from below.
        Data.Coins.Value = 0;
        Data.Coins.ForceInvokeOnChange();
        // The show is remembered under a name that holds the place's position, so moving the
        // landmark would make it count as a new one.
        Assert.Equal(["on_enable_show_(2.50, 0.00, 12.00)"], CameraController.CameraShowedID);

        // Reaching the price of 50 starts the zone's flight at once. The restart cuts it short,
        // and it must still count as shown when the coins rise again.
        Data.Coins.Value = 50;
        Assert.True(Map.IsFlying);
        Reboot();
        Data.Coins.Value = 60;

        Assert.False(Map.IsFlying);
        Assert.True(Map.PreviewFinished);
    }

    private Action RandomRequest(Dice dice)
    {
        var flight = MapCamera.Flight(new(dice.Range(-3, 4), 0f, dice.Range(0, 3)), Seconds(), Seconds(), Seconds());
        flight.needReturnToPlayerPosition = dice.Chance(0.5f);
        // Some flights carry a further request that is made from inside one of their own events,
        // where the map is busiest changing state. The nested flight may carry another in the same
        // way, at a 0.3 chance each time.
        if (dice.Chance(0.3f))
        {
            var then = RandomRequest(dice);
            _ = dice.Range(0, 3) switch
            {
                0 => flight.onFocusEvent = then,
                1 => flight.onShowFinishEvent = then,
                _ => flight.onReturnEvent = then,
            };
        }

        // ShowPoint is listed twice so that ordinary flights come up more often. The rank in the
        // SetZoomRank entry is rolled only when that request is made.
        return dice.Pick<Action>(
            () => CameraController.ShowPoint(flight),
            () => CameraController.ShowPoint(flight),
            () => CameraController.ShowPointWithZoom(flight.point, DualModCameraState.MaxZoom, canSkipAutoFocus: true),
            () => Map.SetMapParametersRank(0, checkCurrentRank: false, useCameraShowing: true),
            () => Map.SetZoomRank(dice.Range(0, 4)),
            Map.SkipAutoFocusQueue
        );

        float Seconds() => dice.Pick(0f, 0.3f);
    }

    private CameraShowingSettings Flight(string name, Vector3 point)
    {
        // The times add up to 0.9 seconds, so the waits of 2 and 3 seconds in the tests leave room
        // for a whole flight or two.
        var flight = MapCamera.Flight(point, move: 0.3f, stay: 0.2f, back: 0.4f);
        flight.onFocusEvent = () => _events.Add($"{name} focus");
        flight.onShowFinishEvent = () => _events.Add($"{name} finish");
        flight.onReturnEvent = () => _events.Add($"{name} return");
        return flight;
    }
}
