namespace Tidyvale.Content.Levels.Kit.Works;

/// <summary>Builders for production lines. They are scenery: they earn nothing, and walkers go round them.</summary>
public static class LineKit
{
    /// <summary>
    /// From west to east: a claw lifts <paramref name="raw"/> onto a straight belt, a standing worker makes
    /// <paramref name="part"/> of it and a walking one <paramref name="product"/>. It takes 13 by 3.5.
    /// </summary>
    public static Entity AssemblyLine(this Site site, Good raw, Good part, Good product, Vector2 at = default)
    {
        var line = site.Line("Assembly line", at, new(12.6f, 3f));
        var first = line.StraightBelt(new(-3.7f, -0.7f), new(-1.9f, -0.7f));
        var second = line.StraightBelt(new(-0.4f, -0.7f), new(1.4f, -0.7f));
        var last = line.StraightBelt(new(3.2f, -0.7f), new(5.4f, -0.7f));
        last._stock = line.Sink(new(5.6f, -0.7f));
        line.AddClaw(new Claw { _stock = line.Supply(raw, new(-5.5f, -0.7f)), _conveyor = first }, new(-4.4f, 0.8f));
        line.AddStander(
            new()
            {
                _conveyorIn = first,
                _conveyorOut = second,
                _product = part.Item,
            },
            new(-1.15f, 0.3f),
            person: 1
        );
        var walker = new WalkingConveyorWorker
        {
            _conveyorIn = second,
            _conveyorOut = last,
            _product = product.Item,
        };
        line.AddWalker(walker, takesAt: new(1.3f, 0.5f), worksAt: new(3.1f, 0.3f), person: 2);
        return line;
    }

    /// <summary>
    /// A claw feeds a winding belt that turns <paramref name="raw"/> into <paramref name="part"/> under a hood; a worker
    /// makes <paramref name="product"/> of that and sends it on. It takes 12.5 by 4.5.
    /// </summary>
    public static Entity CurvedLine(this Site site, Good raw, Good part, Good product, Vector2 at = default)
    {
        var line = site.Line("Curved line", at, new(12f, 4f));
        var first = line.CurvedBelt(new(-3.7f, -0.8f), new(-2.2f, -0.8f), new(-2.4f, 1.2f), new(-0.6f, 1.2f));
        var second = line.CurvedBelt(new(-0.6f, 1.2f), new(0.9f, 1.2f), new(0.9f, -1.2f));
        var last = line.CurvedBelt(new(3.8f, -1.2f), new(3.8f, 1f), new(5.2f, 1f));
        line.Hood(new(-0.6f, 1.2f));
        (first._outputConveyor, first._product, last._stock) = (second, part.Item, line.Sink(new(5.4f, 1f)));
        second._maxResources = 1;
        second._speed = 0.4f;
        line.AddClaw(
            new ClawVer2 { _stock = line.Supply(raw, new(-5.3f, -0.9f)), _conveyor = first },
            new(-4.6f, 0.8f)
        );
        var worker = new ConveyorWorkerVer2
        {
            _conveyorIn = first,
            _conveyorOut = second,
            _conveyorWork = last,
            _product = product.Item,
        };
        line.AddWalker(worker, takesAt: new(1.85f, -0.2f), worksAt: new(2.8f, -1f), person: 3);
        worker._workPoint = worker._conveyorPoint;
        return line;
    }

    /// <summary>Two drones that fly goods from their pallets onto a curved belt. It takes 8 by 4.5.</summary>
    public static Entity DroneLine(this Site site, Good first, Good second, Vector2 at = default)
    {
        var line = site.Line("Drone line", at, new(7.6f, 4f));
        var belt = line.CurvedBelt(new(-0.8f, -1.2f), new(1.2f, -1.2f), new(0.8f, 1f), new(2.9f, 1f));
        (belt._stock, belt._maxResources) = (line.Sink(new(3.1f, 1f)), 4);

        // This drone really takes its items away, so its pallet has to be refilled.
        var refilled = line.Supply(first, new(-3f, -1.1f));
        line.Add(
            new SimpleProducer
            {
                MyFacility = site.Level.Facility,
                Output = refilled,
                ItemTemplate = first.Item,
                ProducedPerCycle = 1,
                Interval = 2f,
            }
        );
        line.AddDrone(new Drone { _inputStock = refilled, _conveyor = belt }, new(-3f, -1f));
        line.AddDrone(
            new DroneVer2 { _inputStock = line.Supply(second, new(-2.2f, 1.2f)), _conveyor = belt },
            new(1f, 1f)
        );
        return line;
    }

    private static Entity Line(this Site site, string name, Vector2 at, Vector2 size)
    {
        var line = site.Place(name, at);
        line.Add(new NavObstacle { Size = size.OnGround(1f) });
        line.Show("Floor", FactoryModels.Floor(size + new Vector2(0.5f))).CastsShadow = false;
        return line;
    }
}
