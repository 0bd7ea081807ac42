namespace Tidyvale.Content.Levels.Kit.Attractions;

/// <summary>Builds the shops and the stall, whose visitors pay into a till.</summary>
public static class ServiceShops
{
    private const string EmblemPart = "Emblem";

    private static readonly AnimatorController s_shop = new StateGraph()
        .State("idle", Moves.Idle.TurnY(EmblemPart, t => 10f * Keys.Wave(t)))
        .While(
            "service",
            Moves
                .Work.TurnZ(EmblemPart, t => 10f * Keys.Wave(t))
                .Squash(EmblemPart, (0f, 1f), (0.25f, 1.15f), (0.5f, 1f), (0.75f, 1.15f), (1f, 1f)),
            fade: 0.2f
        );

    private static readonly AnimatorController s_seller = new StateGraph()
        .State("idle", Moves.Idle)
        .While("service", Moves.Work);

    /// <summary>
    /// A shop from <see cref="Shops"/> on 5 by 6 of ground, with a visitor every <paramref name="interval"/> seconds.
    /// Visitors walk straight from <paramref name="from"/> to its south side and on to <paramref name="to"/>, by
    /// default 5 to the west and east of that. Profit upgrades name it by its <c>UID</c>.
    /// </summary>
    public static ServiceBuilding ServiceBuilding(
        this Site site,
        string id,
        ShopDesign design,
        Vector2 at,
        int pay,
        float interval = 7f,
        Gratuity? tips = null,
        float yaw = 14f,
        Vector2? from = null,
        Vector2? to = null
    )
    {
        var venue = site.Place(id, at + new Vector2(0f, 0.8f), yaw);
        var house = venue.Show("Shop", design.Model).Entity;
        house.Show(EmblemPart, design.Emblem, Shops.EmblemAt);
        _ = new Person(house.Spot("Keeper", Shops.KeeperAt.X, Shops.KeeperAt.Z, 180f).Entity, design.Keeper);
        venue.Obstruct(default, new(3.8f, 3.8f));

        var counter = venue.Spot("Counter", 0f, -2.55f);
        var wayOut = venue.Gate("Way out", site, to, new(5f, -3f));
        var shop = new ServiceBuilding
        {
            ID = site.Level.Uid(id),
            Anmtr = house.Add(new Animator(s_shop)),
            ServicePay = pay,
            ServiceTime = MathF.Min(2.5f, interval / 2f),
            CustomerInterval = interval,
            CustomerSpawn = venue.Gate("Way in", site, from, new(-5f, -3f)),
            CustomerServicePoint = counter,
            CustomerExit = counter,
            EnterPath = venue.Add(new MovePath { Points = [venue.Spot("Corner", -1.2f, -3f), counter] }),
            ExitPath = venue.Add(new MovePath { Points = [venue.Spot("Corner", 2f, -3.2f), wayOut] }),
            CustomerTemplate = VisitorTemplates.Shopper(design.Ware, wayOut),
            gratuity = tips,
        };
        var canvas = venue.AddTill(site, shop, new(-1.2f, 2.9f, -0.1f));
        (shop.serviceCanvas, shop.ServiceBar) = (canvas.Entity, canvas.AddVenueBar());
        return shop;
    }

    /// <summary>
    /// An ice-cream stall on 4 by 5 of ground, which serves a visitor about every nine seconds. They come from
    /// <paramref name="from"/> and leave for <paramref name="to"/>, by default 4.5 to the west and east; both must be
    /// walkable.
    /// </summary>
    public static Market MarketStall(
        this Site site,
        string id,
        Vector2 at,
        int pay,
        Gratuity? tips = null,
        float yaw = -14f,
        Vector2? from = null,
        Vector2? to = null
    )
    {
        var venue = site.Place(id, at, yaw);
        venue.Show("Cart", StallArt.Cart);
        var seller = venue.Spot("Seller", -0.2f, 0.95f, 180f).Entity;
        _ = new Person(seller.Child("Step", Vector3.Up * 0.2f), StallArt.Seller);
        venue.Obstruct(new(0f, 0.65f), new(2.6f, 2.3f));

        var box = new ServiceBuildingLight
        {
            ID = site.Level.Uid(id),
            ServicePay = pay,
            gratuity = tips,
            Anmtr = seller.Add(new Animator(s_seller)),
        };
        box.progressImage = venue.AddTill(site, box, new(0f, 3f, 1.4f)).AddVenueBar();
        var wayOut = venue.Gate("Way out", site, to, new(4.5f, -1.8f));
        return venue.Add(
            new Market
            {
                service = box,
                itemTemplate = IceCream.Template,
                customerTemplate = VisitorTemplates.StallGuest(
                    wayOut,
                    arrived: box.StartServiceAnim,
                    served: box.StopServiceAnim
                ),
                CustomerSpawnPoint = venue.Gate("Way in", site, from, new(-4.5f, -1.8f)),
                CustomerSpawnInterval = new(1f, 2f),
                enterPath = [venue.Spot("Approach", -1.8f, -1.9f)],
                marketPoint = venue.Spot("Counter", -0.4f, -1.45f),
                marketPoint2 = venue.Spot("Facing", 0f, -2f, 190f),
                exitPath = [wayOut],
                CustomerExitPoint = wayOut,
                takeItemAnimationBlend = VisitorMoves.TakeBlend,
                useItemAnimationBlend = VisitorMoves.EatBlend,
                useItemDuration = VisitorMoves.TakeSeconds + (IceCream.Bites - 0.25f) * VisitorMoves.BiteSeconds,
                useItemProgressPercent = 0.7f,
            }
        );
    }
}
