/*
 * Runs the conveyor lines with their workers, claws and drones, and checks that goods keep flowing
 * from end to end. One test plays all three kinds of line together for ten minutes, and the others
 * set up a single line in an awkward state and play until an item arrives. ProductsReachingTheEnds
 * supplies the evidence for the long run by sampling the last belts.
 */
namespace Tidyvale.Tests.Game.Production;

public sealed class LineTests : WorksTest
{
    [Fact]
    public void EveryLineKeepsMovingForTenMinutesWithoutPilingUpItems()
    {
        var scene = OneLevel(level =>
        {
            level.AssemblyLine(Goods.Metal, Goods.Ingot, Goods.Bicycle, new(0f, -8f));
            level.CurvedLine(Goods.Glass, Goods.Jar, Goods.Vase);
            level.DroneLine(Goods.Circuit, Goods.Present, new(0f, 8f));
        });
        Boot(scene);
        Assert.Empty(ContentCheck.Faults(scene));
        Play(60f);
        // Counted after a minute, once the lines are running, as the base for the check on piling
        // up. With 8 minutes more and the 60 seconds of sampling, the run comes to ten.
        var early = World.FindAll<ProductItem>(includeInactive: true).Count;

        Play(8 * 60f);

        Assert.Superset(
            new HashSet<string> { "bicycle", "vase", "circuit", "present" },
            ProductsReachingTheEnds(seconds: 60)
        );
        Assert.InRange(World.FindAll<ProductItem>(includeInactive: true).Count, 1, early + 10);
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0f, 2f)]
    [InlineData(-3f, -3f)]
    public void AFastWorkerWhoTurnsSlowlyStillReachesAPointInsideItsTurningCircle(float east, float north)
    {
        Boot(OneLevel(level => level.AssemblyLine(Goods.Metal, Goods.Ingot, Goods.Bicycle)));
        var worker = Find<WalkingConveyorWorker>();
        (worker._moveSpeed, worker._rotationSpeed) = (10f, 100f);
        // The targets lie 1, 2 and about 4.2 units away, close enough that a worker at this speed
        // could circle them forever.
        worker._resourcePoint.Position = worker.Transform.Position + new Vector3(east, 0f, north);

        PlayUntil(() => worker._conveyorOut._resources.Count > 0, withinSeconds: 40f);
    }

    [Theory]
    [InlineData(1.4f)]
    [InlineData(1.9f)]
    [InlineData(3.3f)]
    public void ACopyingDroneDropsAtAnyHeightAndGoesBackForMore(float height)
    {
        Boot(OneLevel(level => level.DroneLine(Goods.Circuit, Goods.Present)));
        Find<Drone>().Enabled = false;
        var belt = Find<ConveyorVer2>();
        belt.InputPoint.Position = belt.InputPoint.Position.WithY(height);
        // A halted belt keeps what lands on it, so two resources mean that the drone has made two
        // separate drops.
        belt._speed = 0f;

        PlayUntil(() => belt._resources.Count == 2);

        Assert.Equal(8, Find<DroneVer2>()._inputStock!.Count);
    }

    [Fact]
    public void AnItemThatHasPassedToTheNextBeltNoLongerWaitsOnTheFirst()
    {
        Boot(OneLevel(level => level.CurvedLine(Goods.Glass, Goods.Jar, Goods.Vase)));
        var first = Find<ClawVer2>()._conveyor;
        first._product = null;

        PlayUntil(() => first._outputConveyor!._resources.Count > 0);

        // The first belt must give up its claim once the item is on the next, or a claw could be
        // offered an item that is no longer there.
        Assert.False(first.resourceReady);
        Assert.Null(first.GetReadyResource());
    }

    private HashSet<string> ProductsReachingTheEnds(int seconds)
    {
        // Belts with a stock attached are the ones where a line ends.
        var ends = World.FindAll<Belt>().FindAll(belt => belt._stock is not null);
        HashSet<ProductItem> seen = [];
        for (var i = 0; i < seconds; i++)
        {
            Play(1f);
            seen.UnionWith(ends.SelectMany(belt => belt._resources));
        }

        // Only items that were seen on an end belt and have since gone count as delivered, so a
        // jammed belt adds nothing however full it is.
        return [.. seen.Where(item => !item.Exists()).Select(item => item.Product.ID)];
    }
}
