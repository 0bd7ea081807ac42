/*
 * Assembles the mall as one entity tree: Build makes the root, lays grounds, park and shops on it,
 * then adds the Level that ties together the player, the navigator and the visitors' spawner.
 * MallScene hands Build over as a method, to be called when a level is wanted. Positions come from
 * the constants at the top, with x to the east and z to the north, so the walls, the gate, the
 * path and the planting move together when one of them changes.
 */
namespace Tidyvale.Content.Mall;

using Tidyvale.Mall.Levels;
using Tidyvale.Mall.Visitors;

/// <summary>An open-air mall: three rows of two shops along one aisle, with the gate in the south.</summary>
internal static class MallLevel
{
    private const float HalfWidth = 13.5f;
    private const float South = -11f;
    private const float North = 30.2f;
    private const float RowPitch = 13f;
    /// <summary>
    /// 13.5 - 5.5 = 8, so a shop's outer side meets the mall's edge and its inner side stops at
    /// 2.5, which leaves an aisle 5 wide.
    /// </summary>
    private const float ShopX = HalfWidth - MallFittings.ShopWidth / 2f;
    private const float GateHalfWidth = 3f;
    private const float PathLength = 22f;

    /// <summary>
    /// The mall's ground without the path outside: x from -13.5 to 13.5 and z from -11 to 30.2.
    /// AddPark keeps plants out of it and MallScene centres the wide view on it.
    /// </summary>
    public static Bounds Extent => Bounds.Between(new(-HalfWidth, -1f, South), new(HalfWidth, 1f, North));

    public static Level Build()
    {
        var floor = new Entity("Mall");
        AddGrounds(floor);
        AddPark(floor);
        AddShops(floor);
        return floor.Add(
            new Level
            {
                // Clear of the first pay zone, or a first step sideways would buy on credit.
                playerCharacter = MallPeople.Player(floor, new(-7f, 0.15f)),
                navigator = floor.Add<Navigator>(),
                visitorsSpawner = AddGate(floor),
            }
        );
    }

    /// <summary>
    /// Sets two shops in each row, at z 0, 13 and 26, and then puts prices on what can be bought.
    /// The grocer is staffed at once and has no price. The bakery sells only its cashier and
    /// worker.
    /// </summary>
    private static void AddShops(Entity floor)
    {
        var bakery = new ShopUnit(floor, Trade.Bakery, new(-ShopX, 0f));
        new ShopUnit(floor, Trade.Grocer, new(ShopX, 0f), hasJuiceBar: true).Staff();
        var toys = new ShopUnit(floor, Trade.Toys, new(-ShopX, RowPitch));
        var florist = new ShopUnit(floor, Trade.Florist, new(ShopX, RowPitch));
        var books = new ShopUnit(floor, Trade.Books, new(-ShopX, 2f * RowPitch));
        var hats = new ShopUnit(floor, Trade.Hats, new(ShopX, 2f * RowPitch));

        var areas = new MallAreas(floor);
        areas.Fountain(new(0f, 2f * RowPitch + 1.5f));
        // Prices rise down the list, and a shop always comes before its own worker, as toys at 450
        // and their worker at 750. Keep that order when adding a trade.
        areas.Cashier(bakery, price: 250);
        areas.Shop(toys, price: 450);
        areas.Worker(bakery, price: 550);
        areas.Shop(florist, price: 650);
        areas.Worker(toys, price: 750);
        areas.Shop(books, price: 850);
        areas.Worker(florist, price: 950);
        areas.Shop(hats, price: 1050);
        areas.Worker(books, price: 1150);
        areas.Worker(hats, price: 1250);
    }

    private static void AddGrounds(Entity floor)
    {
        var size = Extent.Size.XZ();
        floor.Add(new WalkableArea { Center = Extent.Center, Size = Extent.Size });
        floor.Flat(
            MallFittings.Floor(size, Palette.Paving.Lighter(0.35f), Palette.Paving, 1.5f),
            Extent.Center.WithY(0.02f)
        );
        // As long as the aisle is wide, it closes the aisle's north end between the last two
        // shops.
        floor.Solid(MallFittings.Wall(5f, 2.7f, Palette.Teal), new(0f, North - 0.2f));
        foreach (var side in (float[])[-1f, 1f])
        {
            // 13.5 - 3 = 10.5. Centred at 8.25, each front wall runs from 3 to 13.5, which leaves
            // the gate 6 wide.
            var frontLength = HalfWidth - GateHalfWidth;
            floor.Solid(
                MallFittings.Wall(size.Y, 1.1f, Palette.Teal),
                new(side * (HalfWidth + 0.2f), Extent.Center.Z),
                yaw: 90f
            );
            floor.Solid(
                MallFittings.Wall(frontLength, 0.8f, Palette.Teal),
                new(side * (HalfWidth - frontLength / 2f), South)
            );
            floor.Solid(Props.Bench, new(side * 6f, South + 1.2f));
            floor.Solid(Props.Planter, new(side * 8.6f, South + 1.2f));
            floor.Solid(MallFittings.CafeTable, new(side * 11.2f, South + 3f), yaw: side * 25f);
            floor.Show(
                "Parasol",
                Props.Parasol(side < 0f ? Palette.Red : Palette.Blue),
                new(side * 11.2f, 0f, South + 3.9f)
            );
            for (var row = 0; row < 3; row++)
            {
                floor.Show("Lamp", Props.Lamp, new(side * 2.7f, 0f, row * RowPitch + 4.6f));
            }

            floor.Show("Lamp", Props.Lamp, new(side * GateHalfWidth, 0f, South));
        }

        floor.Show("Bunting", MallFittings.Bunting(5.4f), new(0f, 0f, 4.6f));
        floor.Show("Bunting", MallFittings.Bunting(5.4f), new(0f, 0f, RowPitch + 4.6f));

        // Keeps the player in; visitors walk through solids that are no obstacles.
        var gate = floor.Child("Gate", new(0f, 1f, South));
        // Only the player's body collides with this layer, as Embody sets the others to collide
        // with none. The gate has a Volume but no NavObstacle, unlike what Solid makes, so it does
        // not block paths.
        gate.Layer = Layers.Obstacles;
        gate.Add(new Volume { Size = new(2f * GateHalfWidth, 2f, 0.4f) });
    }

    private static void AddPark(Entity floor)
    {
        var theme = Theme.Meadow;
        floor.Flat(new MeshBuilder().Tile(new(160f), theme.Grass).Build());
        // The fixed seed repeats the same park on each build. The draws come from one sequence, so
        // adding or removing one changes the plants after it.
        var dice = new Dice(11);
        for (var i = 0; i < 16 * 32; i++)
        {
            // Sixteen columns by 32 rows, 3.4 apart, reach from x -25.5 to 25.5 and z -44.2 to
            // 61.2. A point strays at most 1.3, so neighbours stay at least 0.8 apart.
            var at = (new Vector2(i % 16 - 7.5f, i / 16 - 13f) * 3.4f + dice.InsideUnitCircle * 1.3f).OnGround();
            // Zero inside the mall, so the test below also skips points within it.
            var gap = Vector3.Distance(at, Extent.ClosestPoint(at));
            var isOnPath = MathF.Abs(at.X) < GateHalfWidth + 1f && at.Z < 0f;
            if (gap > 1f && !isOnPath)
            {
                // Shrubs grow near the walls and woodland beyond. The low strip is wider in the
                // south, the side the camera looks from: 3 units out is shrubs there but woodland
                // in the east.
                var isNear = gap < (at.Z < South ? 5f : 2.5f);
                floor.Plant(
                    dice.Pick(isNear ? theme.Shrubs : theme.Woodland),
                    at,
                    dice.Range(0f, 360f),
                    dice.Range(0.9f, 1.2f)
                );
                floor.Plant(dice.Pick(theme.Flowers), at + new Vector3(0f, 0f, -1.2f));
            }
        }
    }

    private static VisitorsSpawner AddGate(Entity floor)
    {
        // Runs from z -55 to -11, where it meets the mall's walkable area at the gate. Visitors
        // appear and leave at its middle, z -33, on opposite sides.
        var path = new Bounds(new(0f, 0.02f, South - PathLength), new(5f, 1f, 2f * PathLength));
        floor.Flat(
            MallFittings.Floor(path.Size.XZ(), Palette.Paving, Palette.Paving.Darker(0.04f), 1.25f),
            path.Center
        );
        floor.Add(new WalkableArea { Center = path.Center, Size = path.Size });

        var greeting = floor.Child("Greeting", new(0f, 1.5f, South)).Sign(default);
        greeting.AddChip("New visitor", 280f, Tone.Teal);
        return floor.Add(
            new VisitorsSpawner
            {
                isSpawnVisitorsOnStart = true,
                startSpeedPerMinute = 9f,
                spawnPoint = floor.Spot(new(1.2f, South - PathLength)),
                exitPoint = floor.Spot(new(-1.2f, South - PathLength)),
                visitorsTemplates = [.. Enumerable.Range(0, 14).Select(MallPeople.Visitor)],
                spawnVisitorsRoot = floor.Child("Visitors").Transform,
                visitorSpawnIndicator = MallPeople.Floating(greeting.Entity),
            }
        );
    }
}
