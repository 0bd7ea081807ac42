namespace Tidyvale.Content.Templates.Works;

/// <summary>Stocks whose items hop into place and count from the moment they set off.</summary>
public static class StockKit
{
    private const int PalletLayers = 3;

    private static readonly Curve s_hop = new((0f, 0f), (0.5f, 1f), (1f, 0f));

    /// <summary>A stock whose grid is centred on a local point; <paramref name="size"/> is deep, across and layers.</summary>
    public static Stock AddStock(this Entity parent, string name, Vector3 at, Int3 size)
    {
        var entity = parent.Child(name, at);
        var corner = new Vector3((1 - size.Y) * Good.Slot.X, 0f, (1 - size.X) * Good.Slot.Z) / 2f;
        return entity.Add(NewStock(entity.Child("Slots", corner).Transform, size));
    }

    /// <summary>
    /// A single pile that a worker carries, of <paramref name="capacity"/> layers. Its items lie on the stock itself,
    /// as a crowd of workers should not each hold an entity more.
    /// </summary>
    public static Stock AddLoad(this Entity parent, Vector3 at, int capacity)
    {
        var entity = parent.Child("Load", at);
        return entity.Add(NewStock(entity.Transform, new(1, 1, capacity)));
    }

    /// <summary>The pile in a person's arms.</summary>
    public static Stock CarryStock(this Entity person, int capacity) => person.AddLoad(Person.CarryPoint, capacity);

    private static Stock NewStock(Transform start, Int3 size) =>
        new()
        {
            StockStart = start,
            StockSize = size,
            CellSize = Good.Slot,
            LimitAISpace = size.X * size.Y * size.Z,
            MaxVisibleObjects = 10,
            ItemMoveTime = 0.3f,
            FlyTrajectoy = s_hop,
            excludeItemsInTransit = false,
        };

    /// <summary>A pallet of two by two piles that workers reach from any side. What does not show is still there.</summary>
    public static Stock AddPallet(this Entity parent, string name, Vector2 at, int capacity, Mesh? model = null)
    {
        var stock = parent.AddStock(name, at.OnGround(), new(2, 2, (capacity + 3) / 4));
        stock.StockStart.LocalPosition += Vector3.Up * YardModels.PalletTop;
        stock.Entity.Show("Pallet", model ?? YardModels.Pallet);
        stock.Entity.Add(new NavObstacle { Size = new(1.2f, 1f, 1.2f) });
        stock.BoxPorts = [stock.Entity.Child("Port").Add(new Volume { Size = new(2.2f, 1f, 2.2f) })];
        (stock.MaxVisibleObjects, stock.LimitAISpace) = (4 * PalletLayers, stock.StockCapacity);
        (stock.ImportTime, stock.ExportTime) = (0.18f, 0.18f);
        stock.ItemArrivedSound = SoundIds.ItemArrived;
        return stock;
    }

    /// <summary>Piles sacks against a bin's west side, in step with what it holds out of sight.</summary>
    public static void AddSacks(this Stock bin)
    {
        var inSight = (bin.MaxVisibleObjects + 1f) / bin.StockCapacity;
        var piles = YardModels.SackPiles;
        bin.Entity.Add(
            new ObjectVisualFromStockFill
            {
                MyStock = bin,
                Filling =
                [
                    .. piles.Select(
                        (pile, i) =>
                            new ObjectVisualFromStockFill.ObjFromFill(
                                bin.Entity.Show("Sacks", pile, new(-1.17f, 0f, 0f)).Hidden().Entity,
                                new(Share(i), i + 1 < piles.Count ? Share(i + 1) : float.PositiveInfinity)
                            )
                    ),
                ],
            }
        );

        float Share(int pile) => inSight + (1f - inSight) * pile / piles.Count;
    }

    /// <summary>Lets workers bring one good to a stock, and nothing else.</summary>
    public static Stock Taking(this Stock stock, Good good)
    {
        (stock.Import, stock.UseFilter, stock.ProductsFilter) = (true, true, [good]);
        return stock;
    }

    /// <summary>Lets workers fetch one good from a stock, and bring back what nobody wanted.</summary>
    public static Stock Giving(this Stock stock, Good good)
    {
        stock.Export = true;
        return stock.Taking(good);
    }
}
