/*
 * Tries out the moving shows of a level: the golf course, passers-by, the cargo drone and the
 * stroller. Each test declares its show in the BootWith callback, beside the mill that VenueTest
 * puts in the level, and finds the component once the boot is over. Events are hooked only then,
 * so the counts and stories hold nothing that happened during the boot.
 */
namespace Tidyvale.Tests.Game.Venues;

public sealed class ShowTests : VenueTest
{
    [Fact]
    public void TheGolferHolesOutOnceARoundAndIsPaid()
    {
        // With these bounds a round pays exactly 20, so the three rounds in the story make the 60
        // coins.
        BootWith(level => level.GolfCourse(default, minReward: 20, maxReward: 21));
        var (golf, story) = (Find<GolfEvent>(), "");
        golf.hitEvent += () => story += "hit ";
        golf.finishEvent += () => story += "home ";
        // Earned plays 4 seconds more after these 56, so the story has to hold three whole rounds,
        // and no fourth hit, over 60 seconds.
        Assert.Equal(60UL, Earned(() => Play(56f)));
        Assert.Equal("hit home hit home hit home ", story);
    }

    [Fact]
    public void AGolfBarOfNoDurationStaysEmpty()
    {
        BootWith(level => level.GolfCourse(default, minReward: 20, maxReward: 21));
        var golf = Find<GolfEvent>();
        // A fill worked out as time over duration would divide by zero here, and neither NaN nor
        // infinity equals the expected 0.
        golf.animationDuration = 0f;

        for (var second = 0; second < 20; second++)
        {
            Play(1f);
            Assert.Equal(0f, golf.progressImage!.FillAmount);
        }
    }

    [Fact]
    public void PassersByComeToALevelWithoutHeaps()
    {
        BootWith(level =>
        {
            level.TrashGrid(".", default);
            level.PassersBy();
        });

        PlayUntil(() => Find<RandomPeopleGenerator>().CurrentPedastrians.Count > 0);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDroneDeliversOnceAndLeaves(bool hasDropPoint)
    {
        BootWith(level =>
        {
            var built = level.CargoDrone(default, new(8f, 8f), AirmailArt.Parcel);
            built.transportationFinish = hasDropPoint ? built.transportationFinish : null;
        });
        var (drone, deliveries) = (Find<DroneTransportation>(), 0);
        drone.onFinishTransportation += () => deliveries++;
        // Without a drop point transportationFinish is null, so this check relies on IsVisible
        // answering false for null.
        Assert.False(drone.transportationFinish.IsVisible());
        PlayUntil(() => !drone.Entity.ActiveSelf);
        Assert.Equal(
            (1, hasDropPoint, false),
            (deliveries, drone.transportationFinish.IsVisible(), drone.captureTarget.ActiveSelf)
        );
    }

    [Fact]
    public void ADeliveredParcelIsStillDeliveredAfterARestartAndTheDroneStaysParked()
    {
        BootWith(level => level.CargoDrone(default, new(8f, 8f), AirmailArt.Parcel));
        PlayUntil(() => !Find<DroneTransportation>().Entity.ActiveSelf);
        Play(3f);

        Reboot();
        // The search has to include inactive entities, because a drone that has delivered is
        // switched off after the restart.
        var (drone, deliveries) = (World.Find<DroneTransportation>(includeInactive: true)!, 0);
        drone.onFinishTransportation += () => deliveries++;
        Play(20f);

        Assert.Equal(
            (0, true, false, false),
            (
                deliveries,
                drone.transportationFinish.IsVisible(),
                drone.captureTarget.IsVisible(),
                drone.Entity.ActiveSelf
            )
        );
        Assert.True(Named("Parked drone").ActiveSelf);

        // The next cycle has its parcel to deliver again.
        Data.CurrentNewGameCycle++;
        Reboot();
        PlayUntil(() => World.Find<DroneTransportation>(includeInactive: true)!.transportationFinish.IsVisible());
    }

    [Fact]
    public void AStrollerWaitsForItsBuildingAndThenGoesToAndFro()
    {
        // Assigned inside the callback, which runs during BootWith, so it is set before the test
        // uses it.
        Plot plot = null!;
        BootWith(level =>
            level.Stroller(default, new(6f, 0f), waitsFor: plot = new Plot(level, level.Place("Plot").Hidden()))
        );
        var (stroller, story) = (Find<Vizitor>(), "");
        stroller.onEndPointArrived += () => story += "there ";
        stroller.onStartPointArrived += () => story += "back ";
        Play(10f);
        Assert.False(stroller._model.ActiveSelf);
        plot.Root.SetActive(true);
        // The match is exact, so an arrival out of turn, or one during the 10 seconds of waiting,
        // would keep it from coming true.
        PlayUntil(() => story == "there back there ", withinSeconds: 22f);
    }
}
