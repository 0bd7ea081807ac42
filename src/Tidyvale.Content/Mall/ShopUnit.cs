namespace Tidyvale.Content.Mall;

using Tidyvale.Mall.Characters;
using Tidyvale.Mall.Levels;
using Tidyvale.Mall.Shops;
using Tidyvale.Mall.Staff;
using Tidyvale.Mall.Stations;

/// <summary>
/// One shop, open to the south and to the aisle: source, shelf and a third stand along the back wall, the till in
/// front. Places are written for a unit east of the aisle and mirrored for one west of it.
/// </summary>
internal sealed class ShopUnit
{
    private const float BackRow = 2.7f;
    private const float TillX = 3.2f;
    private const float Patience = 25f;

    private static readonly Vector2 s_inFront = new(0f, -1.55f);

    private readonly float _side;

    public ShopUnit(Entity floor, Trade trade, Vector2 at, bool hasJuiceBar = false)
    {
        (Trade, At, _side) = (trade, at, MathF.Sign(at.X));
        var shell = floor.Child(trade.Title, at.OnGround());
        shell.Solid(MallFittings.Wall(MallFittings.ShopWidth, 2.7f, trade.Color), new(0f, MallFittings.ShopDepth / 2f));
        Closed = shell.Flat(MallFittings.BuildingSite).Hidden();
        // On the site's front, low enough to stay clear of the gold counter when the shop lies at the top of the view,
        // and on the side away from the doorway, where the shop's price stands once it is for sale.
        var front = Mirrored(2.4f, 1.2f);
        Closed.Sign(new(front.X, 1.4f, front.Y)).AddChip("Coming soon", 320f, height: 68f).SeenThrough();
        Open = shell.Child($"{trade.Title} shop");
        Decorate();

        AddSource();
        AddShelf();
        Till = AddTill();
        List<VisitorRoutePointData> route = [new(trade.Key), new(Trade.TillKey, GetMoneyAtPoint: true)];
        if (hasJuiceBar)
        {
            AddJuiceBar();
            route.Insert(1, new(Trade.JuiceKey));
        }
        else
        {
            Open.Solid(MallFittings.CafeTable, Mirrored(-3.6f, BackRow - 0.4f), yaw: 15f);
        }

        Shop = Open.Add(new Shop { visitorsRoute = new(route) });
    }

    public Trade Trade { get; }
    public Vector2 At { get; }
    public Entity Open { get; }
    public Entity Closed { get; }
    public Shop Shop { get; }
    public CashBox Till { get; }

    /// <summary>Where the worker waits, on the mall's floor.</summary>
    public Vector2 WorkerPost => At + Mirrored(4.6f, -0.2f);

    public Vector2 BehindTill => At + Mirrored(TillX, -1.3f);

    /// <summary>A free patch near the aisle, for a pay zone.</summary>
    public Vector2 Doorway => At + Mirrored(-3.8f, -1.2f);

    /// <summary>Gives the shop a worker from the start.</summary>
    public void Staff() => MallPeople.Worker(Open, WorkerPost - At, Trade).isAutoDetectShop = true;

    private Vector2 Mirrored(float x, float z) => new(x * _side, z);

    private void Decorate()
    {
        var size = new Vector2(MallFittings.ShopWidth, MallFittings.ShopDepth);
        Open.Flat(
            MallFittings.Floor(size, Trade.Color.Lighter(0.72f), Trade.Color.Lighter(0.6f), 1f),
            new(0f, MallFittings.FloorHeight, 0f)
        );
        Open.Show("Awning", MallFittings.Awning(Trade.Color), new(0f, 0f, size.Y / 2f));
        Open.Solid(Props.Planter, Mirrored(5f, -3.4f), yaw: 90f);
        Open.Flat(MallFittings.Rug(Trade.Color), Mirrored(-0.3f, -1.6f).OnGround(MallFittings.FloorHeight + 0.01f));
        Open.Solid(MallFittings.ShowPiece(Trade), Mirrored(-4.7f, -3.5f), yaw: -20f * _side);
        var board = Open.Sign(new(-3f * _side, 3.9f, size.Y / 2f)).AddCard(400f, 100f).SeenThrough();
        board.AddIcon(Trade.Icon, 84f).At(Anchors.Left, 14f, 4f);
        board.AddText(Trade.Title, 42f, 280f).At(42f, 4f);
    }

    private T AddStation<T>(T station, Mesh model, Vector2 at)
        where T : InteractiveObject
    {
        var root = Open.Child(station.key, at.OnGround());
        root.Solid(model, default);
        station.interactPointForWorker = root.Spot(s_inFront + Mirrored(0.7f, 0f));
        station.workerTimeInteraction = 0.3f;
        return root.Add(station);
    }

    private void AddSource()
    {
        var source = new InteractiveObject
        {
            key = Trade.Key,
            isGenerator = true,
            spawnByGeneratorTemplate = Trade.Product,
        };
        AddStation(source, Trade.Source, Mirrored(4f, BackRow))
            .Entity.Zone(s_inFront, new(2.3f, 1.4f), Trade.Color, Layers.Sensors);
    }

    private void AddShelf()
    {
        var shelf = AddStand(
            Trade.Key,
            MallFittings.Shelf(Trade.Color),
            Mirrored(0.3f, BackRow),
            Trade.Icon,
            Trade.Product
        );
        shelf.stateFull = shelf.Entity.Show("Goods", MallFittings.Stocked(Trade.Goods)).Entity;
        (shelf.capacityMaxSize, shelf.startCapacitySize) = (6, 3);
    }

    private void AddJuiceBar()
    {
        var bar = AddStand(
            Trade.JuiceKey,
            MallSources.Juicer,
            Mirrored(-3.7f, BackRow),
            new ModelSprite(MallGoods.Juice),
            Trade.ProductOf(MallGoods.Juice)
        );
        var cups = new MeshBuilder().Around(3, (cup, _) => cup.Add(MallGoods.Juice, new(0f, 0f, 0.28f))).Build();
        bar.stateFull = bar.Entity.Show("Goods", cups, new(-0.5f, 1.07f, -0.1f)).Entity;
        bar.workerAnimationType = CharacterAnimationTypeEnum.DoSomeByHands;
        (bar.capacityMaxSize, bar.startCapacitySize) = (12, 12);
    }

    /// <summary>A station that visitors take from. When empty it asks for its goods.</summary>
    private InteractiveObject AddStand(string key, Mesh model, Vector2 at, Sprite icon, Template<Entity> product)
    {
        var stand = AddStation(new InteractiveObject { key = key, spawnObjectForVisitorTemplate = product }, model, at);
        ServeVisitors(stand, s_inFront - Mirrored(0.6f, 0f));
        stand.queuePointsTemplate = new(() => Line(new Entity("Queue"), default, new(0f, -0.95f)));
        var sign = stand.Entity.Sign(new(0f, 0.8f, -0.5f));
        var bubble = sign.AddBubble(128f, 120f).Pulsing().SeenThrough();
        bubble.AddIcon(icon, 92f).At(0f, 4f);
        bubble.AddBadge("!");
        stand.stateEmpty = sign.Entity;
        stand.Entity.Zone(s_inFront, new(2.8f, 1.4f), Palette.Cream, Layers.Sensors);
        return stand;
    }

    private CashBox AddTill()
    {
        var till = AddStation(
            new CashBox { key = Trade.TillKey, initialAutomaticState = true },
            MallFittings.Till(Trade.Color),
            Mirrored(TillX, -2.3f)
        );
        ServeVisitors(till, new(0f, -1.2f));
        till.useHierarchyInsteadOfTemplate = true;
        till.queuePointsRoot = Line(till.Entity.Child("Queue"), new(0f, -1.2f), Mirrored(-1f, 0f));

        // One level down, or the player's sensor would take the mat for the till's own zone.
        var mat = till.Entity.Child("Cashier's place").Zone(new(0f, 1.1f), new(2.2f, 1.2f), Palette.Yellow);
        mat.Sign(new(0f, 0.3f, 0f)).AddIcon(Icons.Coin, 60f).Hopping();
        till.playerTriggerDetector = mat.Add(new TriggerTransmitter { layerMask = Layers.Player });
        return till;
    }

    private static void ServeVisitors(InteractiveObject station, Vector2 head)
    {
        station.isInteractWithVisitor = true;
        station.interactPointForVisitor = station.Entity.Spot(head);
        station.visitorTimeInteraction = 0.8f;
        station.queueWaitTimeIfBusy = Patience;
    }

    private static Entity Line(Entity root, Vector2 first, Vector2 step)
    {
        for (var place = 0; place < 4; place++)
        {
            root.Spot(first + step * place);
        }

        return root;
    }
}
