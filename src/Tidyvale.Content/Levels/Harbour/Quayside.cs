/*
 * Defines the quayside level: Plan gives its outline, and Build fills it with trash, buildings,
 * zones, staff, upgrades and quests. The steps of Build depend on their order, since later ones
 * take what earlier ones return: the depot and the assembly line wait for the factory's zone,
 * Upgrades needs the forge and the factory, and Quests needs the forge and all three zones. Depot
 * and Line are passed as callbacks that furnish the plot of their zone.
 */
namespace Tidyvale.Content.Levels.Harbour;

/// <summary>A cargo quay under scrap and plastic, beside a rusting freighter. It brings the factory and the forklifts.</summary>
internal static partial class Quayside
{
    /// <summary>
    /// Fourteen rows of seven characters. Harden picks its cells in Build by column and row, so
    /// adding or removing a row can shift what it hits. The indent of the closing quotes is cut
    /// from each row.
    /// </summary>
    private const string Trash = """
        .LLM+L.
        LlL++LM
        L+lLlMM
        ++l#lmM
        lLlllM+
        #lL+m++
        ll++mmM
        lllmm#m
        mlllmmM
        mml+lmm
        m#++mm+
        mmllm++
        mmmlmmm
        .mm_mm.
        """;

    /// <summary>
    /// The bay's curve rises from 0 to 13.1 between 0.6 and 0.7 and falls again between 26.2 and
    /// 26.3. Those steps match the crosswise floors that Quay lays at z 0.7 and 26.3, so the curve
    /// and the floors have to be moved together.
    /// </summary>
    public static LevelPlan Plan { get; } =
        new("quayside", "Quayside")
        {
            HalfWidth = 13f,
            South = 23f,
            North = 31f,
            Sand = 0.45f,
            FirstView = new(-2f, 3f),
            Bay = Curve.Linear((0.6f, 0f), (0.7f, 13.1f), (26.2f, 13.1f), (26.3f, 0f)),
        };

    public static void Build(LevelBuilder level)
    {
        level.Facility.StartMoney = 60;
        // Columns 0 to 6 are the full width of the grid, so the hardened band leaves no gap at
        // either side.
        level
            .TrashGrid(Trash, at: new(5.3f, 1f), new(Health: 7, Level: 1, HardHealth: 12, HardLevel: 3), Park())
            .Harden(from: new(0, 5), to: new(6, 8), level: 2)
            .HideCoins(60);
        level.Dump.HideCard(4, 5, WorkerCards.Plastic(2).At(900));

        // These two stand from the start: the forge for the first trash, the bar to earn whatever the coins are spent on.
        level.ServiceBuilding(
            "fish-bar",
            Shops.FishBar,
            at: new(-8.4f, -19.6f),
            pay: 15,
            from: new(-12.4f, -22.4f),
            to: new(-4.6f, -22.6f)
        );
        // From returns a copy of the design with a level track that starts at 30, and leaves the
        // shared AnchorForge as it was.
        var forge = level.Converter(HarbourBuildings.AnchorForge.From(30), at: new(-5.6f, -4.6f));
        var (factoryZone, factory) = Factory(level);
        var depot = level
            .Zone("depot", "Forklift depot", 1_500, at: new(6.2f, -14.6f), size: new(6f, 4.6f), Depot)
            .After(factoryZone);
        var line = level
            .Zone("line", "Assembly line", 6_000, at: new(-5.8f, -12.2f), size: new(13f, 4f), Line)
            .Raising("All goods", percent: 50, Goods.Anchor, Goods.Pellets, Goods.Buoy, Goods.Toy)
            .SeenEndOn()
            .After(factoryZone)
            .Major()
            .WidensView();

        level.Dock(x: -1.8f);
        level.Dock(x: 4.6f);
        level.RestAreas(trashWorkers: new(3.5f, -0.2f), sellers: new(0.5f, -17.5f));
        // He starts at x -24, well outside the half width of 13, so he does not appear or vanish
        // in the middle of the level.
        level.Investor(from: new(-24f, Plan.RoadZ), waitsAt: new(1.4f, -20.6f));
        level.LuckyCoin(at: new(-4.4f, -20.2f));
        // Only the grand look costs tokens. The kiosk gives 250 for each tap, so two taps, or 500
        // coins, pay for it.
        level.Decoration("corner", at: new(11f, -12.8f), OrnamentSet.Seaside, tokens: 500);
        level.TokenKiosk(at: new(10.8f, -20.4f), amount: 250);

        Crew(level);
        Upgrades(level, forge, factory);
        Quests(level, forge, factoryZone, depot, line);
        level.Exit(WorkerCards.Glass(2), WorkerCards.Seller(2));

        Quay(level.Backdrop);
        Basin(level);
    }

    /// <summary>
    /// The indices 0 to 2 go with the three buildings listed in the design in Factory. Reordering
    /// that list would give these profits and prices to other modules.
    /// </summary>
    private static void Upgrades(LevelBuilder level, ProducerConverter forge, ModuleFactory factory)
    {
        level.Upgrades(u =>
            [
                u.Flags(80),
                u.Speed(forge, 200),
                u.Profit(forge, 500),
                u.BigOrders(900, items: 2),
                u.Dock(2_200),
                u.Flags(2_800, count: 2),
                u.Profit(factory.Modules[0], 4_000),
                u.Price(Goods.Anchor, 7_000, percent: 100),
                u.Profit(factory.Modules[1], 9_000),
                u.Profit(factory.Modules[2], 16_000),
            ]
        );
    }

    /// <summary>
    /// The factory's quest comes before those of the depot and the line, because both zones are
    /// declared to come after the factory.
    /// </summary>
    private static void Quests(LevelBuilder level, ProducerConverter forge, Zone factoryZone, Zone depot, Zone line)
    {
        level.Quests(
            rewardForAll: 5_000,
            q =>
                [
                    q.Upgrade(forge, toLevel: 3, reward: 60),
                    q.Buy(factoryZone, "Build the plastics factory", reward: 120),
                    q.Earn(2_500, reward: 300),
                    q.Buy(depot, "Open the forklift depot", reward: 500),
                    q.Upgrade(forge, toLevel: 12, reward: 1_000),
                    q.Buy(line, "Start the assembly line", reward: 2_500),
                    q.Finish(reward: 3_000),
                ]
        );
    }

    private static void Crew(LevelBuilder level) =>
        level.Hiring(
            hand: [WorkerCards.Metal(), WorkerCards.Plastic(), WorkerCards.Seller()],
            offers:
            [
                WorkerCards.Metal().At(60, growth: 0.6f),
                WorkerCards.Plastic().At(120, growth: 0.6f),
                WorkerCards.Seller().At(150, growth: 0.7f),
            ],
            slots: [400, 3_000],
            handSize: 4
        );

    private static (Zone Zone, ModuleFactory Factory) Factory(LevelBuilder level)
    {
        var design = new FactoryDesign(
            "factory",
            "Plastics factory",
            FirstPrice: 200,
            Buildings.PelletWorks.From(60),
            HarbourBuildings.BuoyPress.From(200),
            Buildings.ToyShop.From(500)
        )
        {
            Growth = 1.7f,
        };
        ModuleFactory factory = null!;
        // The callback fills in factory, which is read for the return value below. Zone must
        // therefore run it before returning; if it ran only on purchase, the caller would get
        // null.
        var zone = level.Zone(
            "factory-plot",
            design.Name,
            250,
            at: new(4.8f, -6f),
            size: new(11f, 8f),
            plot => factory = plot.Factory(design)
        );
        return (zone.Major().ShownWhenAffordable().Announcing(Goods.Pellets), factory);
    }

    /// <summary>
    /// Positions count from the middle of the plot, which Build makes 6 by 4.6, so they must stay
    /// within 3 and 2.3 of it.
    /// </summary>
    private static void Depot(Plot plot)
    {
        plot.Prop(ShoreProps.ForkliftShed, at: new(0.4f, 1.1f), yaw: -10f);
        plot.Forklift(at: new(-1.2f, -1.4f));
        plot.Forklift(at: new(1.6f, -1.4f));
    }

    private static void Line(Plot plot) => plot.AssemblyLine(Goods.Plastic, Goods.Pellets, Goods.Toy);
}
