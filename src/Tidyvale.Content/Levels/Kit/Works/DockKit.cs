namespace Tidyvale.Content.Levels.Kit.Works;

/// <summary>A dock and the generator of its trucks. Switch the generator off to hold the trucks back.</summary>
public sealed record LoadingDock(TransferDock Dock, FacilityDockerGenerator Trucks);

/// <summary>Builders for where goods become coins.</summary>
public static class DockKit
{
    private const float LaneOffset = 1.2f;
    private const float TruckSpacing = 5.2f;
    private const float OutOfSight = 44f;
    private const int WaitingTrucks = 2;

    /// <summary>
    /// A loading platform, 4 wide, at the kerb <paramref name="x"/> east of the level's middle. The first dock is open
    /// from the start and its trucks come from the west. A second is coned off until a dock upgrade is bought; its
    /// trucks come the other way in the far lane, so put it at least 6 east of the first. An order desk stands beside
    /// the platform, on the side from which the trucks come.
    /// </summary>
    public static LoadingDock Dock(this LevelBuilder level, float x, TruckOrders? orders = null)
    {
        var isSecond = level.Facility.AllDocks.Count > 0;
        var heading = isSecond ? -1f : 1f;
        var at = new Vector2(x, 1.2f - level.Plan.South);
        var laneZ = level.Plan.RoadZ + heading * LaneOffset - at.Y;
        var root = level.Place("Dock", at).Hidden();
        Transform OnLane(string name, float ahead)
        {
            var point = root.Child(name, new(heading * ahead, 0f, laneZ)).Transform;
            point.LocalRotation = Rotations.Yaw(90f * heading);
            return point;
        }

        level.Backdrop.Place("Platform", at).Show("Platform", YardModels.Platform);
        root.Show("Bay", YardModels.Bay, new(0f, 0f, laneZ)).CastsShadow = false;
        var queue = root.Add(
            new DockQueue
            {
                QueuePos =
                [
                    .. Enumerable.Range(1, WaitingTrucks + 1).Select(place => OnLane("Queue", -TruckSpacing * place)),
                ],
            }
        );
        var dock = root.Add(
            new TransferDock
            {
                MyFacility = level.Facility,
                MyQueue = queue,
                MyStocks = Stocks(root),
                DockPoint = OnLane("Bay", 0.5f),
                ExitPoint = OnLane("Exit", OutOfSight),
            }
        );
        level.Facility.AllDocks.Add(dock);
        level.Jobs.IncludeStock.AddRange(dock.MyStocks);
        if (isSecond)
        {
            level.Facility.DocksVisual = [Cones(level, at)];
        }

        orders ??= new();
        if (orders.AtDesk)
        {
            OrderDesk(level, dock, east: -3.2f * heading);

            // Otherwise a level with a single product would get orders for a single item.
            level.Facility.StartDockerCapacityBonus = 2;
        }

        return new(dock, Generator(queue, OnLane("Spawn", -OutOfSight), orders));
    }

    /// <summary>A forklift with its driver, who serves the docks and the machines without a card.</summary>
    public static Worker Forklift(this Site site, Vector2 at)
    {
        var driver = site.Employ(ForkliftDrivers.Build(), at);
        site.Level.Later(() => driver.JobFilter.Extend(site.Level.Jobs));
        return driver;
    }

    /// <summary>Stands a worker at the place to which it returns when idle.</summary>
    internal static Worker Employ(this Site site, Worker worker, Vector2 at)
    {
        site.Root.Attach(worker).Transform.LocalPosition = at.OnGround();
        worker.Transform.LocalRotation = Rotations.Yaw(180f);
        worker.MyFacility = site.Level.Facility;
        worker.RestBox = site.Place("Rest", at).Add<Volume>();
        return worker;
    }

    private static FacilityDockerGenerator Generator(DockQueue queue, Transform spawn, TruckOrders orders) =>
        queue
            .Entity.Child("Trucks")
            .Add(
                new FacilityDockerGenerator
                {
                    MainQueue = queue,
                    SpawnPoint = spawn,
                    MaxDockers = WaitingTrucks,
                    MinMaxDockerInterval = new(2f, 3.5f),
                    DockerTemplate = DeliveryTrucks.Forced(orders),
                    UseCapacityLevelForTemplate = true,
                    CapacityTemplates = DeliveryTrucks.BySize(orders),
                }
            );

    // Goods only pass through these: each goes aboard in the frame in which it is put down.
    private static List<Stock> Stocks(Entity dock)
    {
        var port = dock.Child("Port", new(0f, 0f, -0.5f)).Add(new Volume { Size = new(2.6f, 1f, 0.8f) });
        List<Stock> stocks =
        [
            .. Enumerable.Range(1, 3).Select(slot => dock.AddStock($"Stock {slot}", new(0f, 0f, -0.6f), new(1, 1, 60))),
        ];
        stocks.ForEach(stock => (stock.BoxPorts, stock.ImportTime) = ([port], 0.22f));
        return stocks;
    }

    private static Entity Cones(LevelBuilder level, Vector2 at)
    {
        var cones = level.Place("Closed", at);
        for (var i = -1; i <= 1; i++)
        {
            cones.Show("Cone", YardModels.TrafficCone, new(1.1f * i, 0.07f, 0.2f * i * i), yaw: 20f * i);
        }

        return cones;
    }

    private static void OrderDesk(LevelBuilder level, TransferDock dock, float east)
    {
        // The job's own place must be walkable, so it is the clerk's spot and the counter stands before it.
        var spot = dock.Entity.Child("Order desk", new(east, 0f, 0.6f));
        spot.Show("Counter", YardModels.OrderDesk, new(0f, 0f, -0.85f));
        var desk = spot.Add(
            new DockGetOrderJob
            {
                MyDock = dock,
                TakeOrderPos = spot.Transform,
                TakeOrderTime = 1.2f,
                BaseJobPriority = 70,
            }
        );
        spot.AddWorkBar(new DockAcceptOfferWidget { dock = desk }, new(0f, 2.7f, 0f));
        level.Jobs.IncludeUseObjects.Add(spot);
    }
}
