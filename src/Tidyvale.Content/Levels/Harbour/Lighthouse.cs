/*
 * Lays out the lighthouse level, from prices and trash to production, upgrades, quests and the
 * final lighting of the tower. Build is the entry point: it sets prices and heaps, then makes the
 * producers and zones, and only then calls Upgrades and Quests, which need those objects. The lamp
 * zone is the hinge, as the robot works, the cargo drone and the beacon all come after it. The
 * exit in turn requires the beacon. The tower's position, s_tower, is shared with the scenery.
 */
namespace Tidyvale.Content.Levels.Harbour;

/// <summary>A rocky point where dead electronics ring a dark lighthouse. It brings goods that are made from other goods.</summary>
internal static partial class Lighthouse
{
    private const float HelperSeconds = 90f;

    /// <summary>
    /// Thirteen lines of ten cells; the top line is grid row 12 and the bottom line row 0. The gap
    /// in columns 3 to 6 is kept free for the tower. BuryTreasure looks up columns 1, 2, 7 and 8 of
    /// the top line, so those cells must keep their trash.
    /// </summary>
    private const string Trash = """
        .EG....GE.
        E+E....EGE
        ++G....G+E
        EgE....++G
        e#e....eEe
        eeg....g#e
        g+e....ee+
        ++e....g++
        eeg....eeg
        egeeegg+ee
        #ee+ee++#e
        .e++eeeeg.
        ..ee__ee..
        """;

    /// <summary>
    /// The rock, both towers, the beacon's plot, the pool and the gulls are placed from this point.
    /// Its x of 1 is the middle of the gap in Trash, whose columns 3 to 6 have their centres at -2
    /// to 4, so the gap has to move with it.
    /// </summary>
    private static readonly Vector2 s_tower = new(1f, 14f);

    /// <summary>
    /// As in the beach's plan, the Bay pairs run from south to north. Here they start at the
    /// southern edge, -24, and end at 33, past the northern edge at 29, so there is water along the
    /// whole side.
    /// </summary>
    public static LevelPlan Plan { get; } =
        new("lighthouse", "Lighthouse")
        {
            HalfWidth = 13f,
            South = 24f,
            North = 29f,
            FirstView = new(0f, 7.5f),
            Bay = Curve.Linear(
                (-24f, 0f),
                (-22f, 4.5f),
                (-19f, 8.4f),
                (-15f, 9.6f),
                (-11f, 8.6f),
                (-7f, 5.4f),
                (0f, 4f),
                (12f, 4.4f),
                (20f, 4.6f),
                (28f, 3.6f),
                (33f, 0f)
            ),
        };

    public static void Build(LevelBuilder level)
    {
        Prices(level);
        Heaps(level);

        // These two stand from the start: the lab for the first trash, the shop to earn even when all trash is gone.
        var lab = level.Converter(HarbourBuildings.CircuitStation.From(50_000), at: new(-4.4f, -4.4f));
        var shop = JuiceBar(level);

        // Each is set inside a plot callback below. Upgrades reads all three, so it must come
        // after the three zones.
        ProducerConverter bottles = null!,
            lamps = null!,
            robots = null!;
        var bottleZone = level
            .Zone(
                "bottle-plot",
                "Bottle yard",
                400_000,
                at: new(3.6f, -4.4f),
                size: new(7f, 6f),
                plot => bottles = plot.Converter(HarbourBuildings.BottleYard.From(120_000))
            )
            .Showing(Goods.BottleShip);
        var lampZone = level
            .Zone(
                "lamp-plot",
                "Lamp works",
                1_500_000,
                at: new(-1f, -13.8f),
                size: new(7f, 6f),
                plot => lamps = plot.Converter(FromCircuits(HarbourBuildings.LampHall, 300_000))
            )
            .Announcing(Goods.Lamp);
        // The robot works wait for the lamp zone, although both are built from circuits and stand
        // side by side.
        var robotZone = level
            .Zone(
                "robot-plot",
                "Robot works",
                8_000_000,
                at: new(7.4f, -13.8f),
                size: new(7f, 6f),
                plot => robots = plot.Converter(FromCircuits(HarbourBuildings.RobotStation, 1_000_000))
            )
            .After(lampZone)
            .Announcing(Goods.Robot)
            .WidensView();
        var airmail = level
            .Zone("airmail", "Cargo drone", 5_000_000, at: new(9.5f, -20.4f), size: new(6.4f, 3.8f), Airmail)
            .Raising("Lamps", percent: 50, Goods.Lamp)
            .WithIcon(new ModelSprite(() => AirmailArt.Drone) { Yaw = 20f, Pitch = 35f })
            .After(lampZone);
        // Beacon returns its zone without a predecessor; the place in the order is given here,
        // next to the others that follow the lamps.
        var beacon = Beacon(level).After(lampZone);
        // Each purchase of these four zones brings a helper for 90 seconds. The beacon is not in
        // the list, so it brings none.
        foreach (var zone in (Zone[])[bottleZone, lampZone, airmail, robotZone])
        {
            zone.Field.OnFieldBuy += level.TemporaryHelper(HelperSeconds);
        }

        Forecourt(level);

        Crew(level);
        Upgrades(level, lab, shop, bottles, lamps, robots);
        Quests(level, lab, bottleZone, lampZone, airmail, robotZone, beacon);
        // The level cannot be left before the beacon is bought, whatever else is done.
        level.Exit().Requires(beacon, "Clear up and light the lighthouse");

        Headland(level.Backdrop);
        Cove(level);
    }

    /// <summary>
    /// The grid comes first, because BuryTreasure then looks up single heaps in level.Dump. Harden
    /// covers columns 0 to 9, the full width, in rows 4 to 8.
    /// </summary>
    private static void Heaps(LevelBuilder level)
    {
        level
            .TrashGrid(Trash, at: new(1f, 1f), new(Health: 10, Level: 3, HardHealth: 16, HardLevel: 5), Heath())
            .Harden(from: new(0, 4), to: new(9, 8), level: 4)
            .HideCoins(50_000);
        level.Helpers(TrashTypeEnum.blue, cardLevel: 3);
        BuryTreasure(level);
    }

    /// <summary>
    /// The shop is returned because Upgrades raises its visitors twice, by 100 and later by 500
    /// percent.
    /// </summary>
    private static ServiceBuilding JuiceBar(LevelBuilder level) =>
        level.ServiceBuilding(
            "juice-bar",
            Shops.JuiceBar,
            at: new(10.2f, -4.6f),
            pay: 80_000,
            yaw: -12f,
            from: new(7.5f, -8.3f),
            to: new(12.6f, -8.3f)
        );

    /// <summary>
    /// Lamps and robots are made from circuits and their prices rise with the circuits', so a
    /// change to the first line here carries over to them.
    /// </summary>
    private static void Prices(LevelBuilder level)
    {
        level.Reprice(Goods.Circuit, 150f);
        level.Reprice(Goods.BottleShip, 400f);
        level.Reprice(Goods.Lamp, 5f);
        level.Reprice(Goods.Robot, 10f);
    }

    /// <summary>
    /// Both docks get the same orders, so a change to Products or Patience applies to the two
    /// alike.
    /// </summary>
    private static void Forecourt(LevelBuilder level)
    {
        var orders = new TruckOrders { Products = 3, Patience = 20f };
        level.Dock(x: -2.4f, orders);
        level.Dock(x: 3.8f, orders);
        level.RestAreas(trashWorkers: new(1f, -0.2f), sellers: new(2.5f, -19f));
        // The pile is also stored on the facility, not only placed in the level.
        level.Facility.gratuity = level.TipPile(at: new(-3.4f, -19f));
        level.Investor(from: new(24f, Plan.RoadZ), waitsAt: new(0.7f, -21.4f));
    }

    /// <summary>
    /// Entries are listed by rising price, from 100,000 to 50,000,000. The producers are taken as
    /// they are at the call, so a zone that had not yet run its callback would pass null here.
    /// </summary>
    private static void Upgrades(
        LevelBuilder level,
        ProducerConverter lab,
        ServiceBuilding shop,
        ProducerConverter bottles,
        ProducerConverter lamps,
        ProducerConverter robots
    )
    {
        level.Upgrades(u =>
            [
                u.Flags(100_000, count: 2),
                u.Speed(lab, 250_000),
                u.Helper(700_000, WorkerType.TrashWorker),
                u.Visitors(shop, "Juice bar", 900_000, percent: 100),
                u.Profit(bottles, 1_800_000, percent: 100),
                u.Dock(2_500_000),
                u.HelperSpeed(3_000_000, percent: 40, WorkerType.TrashWorker),
                u.Flags(3_500_000, count: 2),
                u.Visitors(shop, "Juice bar", 4_000_000, percent: 500),
                u.Speed(lamps, 6_000_000),
                u.BigOrders(9_000_000, items: 2),
                u.Price(Goods.BottleShip, 14_000_000, percent: 100),
                u.Profit(robots, 25_000_000),
                u.Profit(lamps, 50_000_000),
            ]
        );
    }

    /// <summary>
    /// The order matches the zones' conditions: the lamp works come before the drone, the robots
    /// and the beacon, which all wait for them. The seven single rewards add up to 12,800,000, with
    /// rewardForAll on top.
    /// </summary>
    private static void Quests(
        LevelBuilder level,
        ProducerConverter lab,
        Zone bottleZone,
        Zone lampZone,
        Zone airmail,
        Zone robotZone,
        Zone beacon
    )
    {
        level.Quests(
            rewardForAll: 5_000_000,
            q =>
                [
                    q.Upgrade(lab, toLevel: 4, reward: 100_000),
                    q.Buy(bottleZone, "Build the bottle yard", reward: 200_000),
                    q.Buy(lampZone, "Make lamps from circuits", reward: 500_000),
                    q.Buy(airmail, "Launch the cargo drone", reward: 1_500_000),
                    q.Buy(robotZone, "Build the robot works", reward: 2_500_000),
                    q.Buy(beacon, "Light the lighthouse", reward: 5_000_000),
                    q.Finish(reward: 3_000_000),
                ]
        );
    }

    private static void Crew(LevelBuilder level) =>
        level.Hiring(
            hand: [WorkerCards.Electronics(2), WorkerCards.Glass(2), WorkerCards.Seller(3)],
            offers:
            [
                WorkerCards.Electronics(2).At(100_000, growth: 0.7f),
                WorkerCards.Glass(2).At(200_000, growth: 0.7f),
                WorkerCards.Seller(3).At(300_000, growth: 0.8f),
            ],
            slots: [500_000, 4_000_000],
            handSize: 5
        );

    // Their prices already rise with the circuits', so their own levels add less.
    private static BuildingDesign FromCircuits(BuildingDesign design, ulong firstLevel) =>
        design with
        {
            Levels = design.From(firstLevel).Levels with { ProfitPerLevel = 1.05f, ProfitPerStar = 1.25f },
        };

    // The farthest heaps pay for most of the lamp, so that a player who has spent everything is not left waiting.
    private static void BuryTreasure(LevelBuilder level)
    {
        // These are the columns of the four heaps in the top line of Trash, two on either side of
        // the gap.
        foreach (var east in (int[])[1, 2, 7, 8])
        {
            // The pickup lies where its heap stood: columns are 2 wide and column 0 is centred at
            // -8, so column 1 gives -6 and column 8 gives 8. The formula depends on the grid's
            // position in Heaps and must change with it.
            level.Dump[east, 12].OnTrashRemoved += level.MoneyPickup(at: new(2f * east - 8f, 26f), reward: 6_000_000);
        }
    }

    /// <summary>
    /// Positions are relative to the plot. The pad and props stay within its half size of 3.2 by
    /// 1.9, while the drone's goal lies far outside it.
    /// </summary>
    private static void Airmail(Plot plot)
    {
        plot.CargoDrone(pad: new(-1.3f, 0f), to: new(-14.6f, 8f), Props.Lamp);
        plot.Prop(ShoreProps.Windsock, at: new(2.7f, 1.2f), blocks: false);
        plot.Prop(ShoreProps.Cargo, at: new(2.3f, -1.4f), yaw: -12f, scale: 0.8f);
    }

    /// <summary>
    /// Two towers stand in one spot and only one is shown: the lit one starts hidden and takes over
    /// when the plot is owned. Both get the same scale, so the change does not make the tower jump
    /// in size.
    /// </summary>
    private static Zone Beacon(LevelBuilder level)
    {
        level.Backdrop.Prop(LighthouseTower.Rock, s_tower);
        var dark = level.Backdrop.Place("Dark lighthouse", s_tower);
        var lit = level.Backdrop.Place("Lit lighthouse", s_tower).Hidden();
        dark.Transform.LocalScale = lit.Transform.LocalScale = new(1.1f, 1.2f, 1.1f);
        LighthouseTower.Dark(dark);
        LighthouseTower.Lit(lit);

        var zone = level.Zone(
            "beacon",
            "Light the lighthouse",
            80_000_000,
            at: s_tower - new Vector2(0f, 4.4f),
            size: new(5f, 1f),
            Keeper
        );
        // The exchange hangs on ownership and not on the opening of the box, which only sets off
        // the confetti.
        zone.Plot.WhenOwned(() =>
        {
            dark.SetActive(false);
            lit.SetActive(true);
        });
        // The emitter is made once, now, as a child of the lit tower; the event only calls its
        // Play. It sits 9 above the tower's foot in the tower's own measure.
        zone.Box.OnBoxOpened += lit.Emitter(ParticleLooks.Confetti, Vector3.Up * 9f).Play;
        // The icon takes its parts from the dark tower through a function, so they are gathered
        // when the sprite asks for them and not here.
        return zone.Major().ShownWhenBuilt().WithIcon(new ModelSprite(() => ModelSprite.PartsOf(dark)));
    }

    /// <summary>
    /// The planters mirror each other at 2 to either side, inside the plot's half width of 2.5, and
    /// do not block. The keeper stands between them at the plot's root.
    /// </summary>
    private static void Keeper(Plot plot)
    {
        plot.Prop(Props.Planter, at: new(-2f, 0f), yaw: 15f, blocks: false);
        plot.Prop(Props.Planter, at: new(2f, 0f), yaw: -15f, blocks: false);
        plot.Root.Bystander(
            new()
            {
                Hat = Hat.Beanie,
                HatColor = Palette.Red,
                Shirt = Palette.Yellow,
                Hair = Outfit.HairColors[4],
                Moustache = true,
            },
            Moves.Wave
        );
    }
}
