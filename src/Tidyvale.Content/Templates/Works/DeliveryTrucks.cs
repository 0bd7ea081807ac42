namespace Tidyvale.Content.Templates.Works;

/// <summary>How a dock's trucks order.</summary>
public sealed record TruckOrders
{
    /// <summary>The most products in one order, from 1 to 3.</summary>
    public int Products { get; init; } = 1;

    /// <summary>Seconds a truck waits for its load. It never waits for good: what it wants may have run out.</summary>
    public float Patience
    {
        get =>
            field > 0f ? field
            : AtDesk ? 45f
            : 24f;
        init;
    }

    /// <summary>A worker takes the order at a desk, and its size does not depend on the stocks: for hand-made goods.</summary>
    public bool AtDesk { get; init; }
}

/// <summary>The trucks that buy the level's goods.</summary>
internal static class DeliveryTrucks
{
    private const int SlotCount = 3;

    /// <summary>By the order-size bonus that the player has bought, each in a few colours.</summary>
    private static readonly Mesh[][] s_bodies =
    [
        [
            TruckModels.Flatbed(Palette.Orange, 0.34f),
            TruckModels.Flatbed(Palette.Teal, 0.34f),
            TruckModels.Flatbed(Palette.Red, 0.34f),
        ],
        [
            TruckModels.Flatbed(Palette.Blue, 0.5f),
            TruckModels.Flatbed(Palette.Purple, 0.5f),
            TruckModels.Flatbed(Palette.Leaf, 0.5f),
        ],
    ];

    private static readonly List<Template<Entity>> s_emojis =
    [
        Emoji(Icons.Happy),
        Emoji(Icons.Heart),
        Emoji(Icons.Star),
    ];

    public static List<Template<Docker>> BySize(TruckOrders orders) =>
        [.. s_bodies.Select(paints => new Template<Docker>(() => Build(paints, orders)))];

    /// <summary>A truck that keeps the order it is given.</summary>
    public static Template<Docker> Forced(TruckOrders orders) =>
        new(() =>
        {
            var truck = Build(s_bodies[0], orders);
            truck.AutoGenerateOrder = false;
            return truck;
        });

    private static Docker Build(Mesh[] paints, TruckOrders orders)
    {
        var root = new Entity("Truck");
        var body = root.Child("Body");
        var model = body.Show("Model", paints[0]);
        model.Entity.Add(new RandomMesh { Choices = paints });
        foreach (var z in (float[])[1.1f, -1.15f])
        {
            body.Show("Axle", TruckModels.Axle, new(0f, TruckModels.WheelRadius, z))
                .Entity.Add(new RollingWheel { Radius = TruckModels.WheelRadius });
        }

        root.AddEngineSound(fullSpeed: 9f);
        var truck = root.Add(
            new Docker
            {
                navAgent = root.Add(
                    new NavAgent
                    {
                        Enabled = false,
                        Speed = 9f,
                        Acceleration = 14f,
                        Radius = 0f,
                        AngularSpeed = 0f,
                    }
                ),
                VisualRoot = body.Transform,
                Stocks = [.. Enumerable.Range(0, SlotCount).Select(slot => Slot(body, slot, orders.Products))],
                DockTime = orders.Patience,
                AutoGenerateOrder = !orders.AtDesk,
                ConsiderStocks = !orders.AtDesk,
                MinMaxTypesCount = new(Math.Max(orders.Products - 1, 1), orders.Products),
                Emojis = s_emojis,
                // From the cab, so that the pay rises clear of the order over the bed.
                PopupsSpawnPos = root.Child("Popups", new(0f, 1.4f, 1f)).Transform,
                feedbackPlayer = root.Add(new Feedback { Steps = [new PunchStep(model.Transform)] }),
                noLoaderMarker = root.AddWantSign(Icons.Worker, new(0f, -0.2f, -0.8f), turns: true).Frame().Entity,
            }
        );
        if (orders.Products > 1)
        {
            OrderBadges.AddFullOrder(truck);
        }
        else
        {
            OrderBadges.AddSingleProduct(truck);
        }

        // A truck that orders for itself does so as it parks, which is when its patience starts to run out.
        if (!orders.AtDesk)
        {
            OrderBadges.AddPatience(truck, orders.Patience, above: orders.Products > 1 ? 214f : 76f);
        }

        return truck;
    }

    // A lone product has the whole bed; several get a row each.
    private static Stock Slot(Entity body, int slot, int products)
    {
        var rows = products > 1 ? 1 : SlotCount;
        var z = -0.68f + (products > 1 ? 1 - slot : 0) * Good.Slot.Z;
        var stock = body.AddStock($"Slot {slot + 1}", new(0f, TruckModels.BedTop, z), new(rows, 2, 30));
        stock.MaxVisibleObjects = 6 * rows;
        stock.ItemArrivedSound = SoundIds.ItemArrived;
        return stock;
    }

    private static Template<Entity> Emoji(Sprite face) =>
        new(() =>
        {
            var root = new Entity("Emoji");
            root.AddWorldCanvas("Face", default, turns: true)
                .AddBubble(104f, 100f)
                .PoppingIn()
                .AddIcon(face, 72f)
                .At(0f, 4f);
            return root;
        });
}
