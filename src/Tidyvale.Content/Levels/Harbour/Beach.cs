/*
 * Lays out the beach level: its ground plan, trash, buildings, zones for sale, upgrades, quests
 * and crew. Build is the entry point and runs the other methods in an order set by what they pass
 * on: the zones and producers made first are handed to CarouselZone, Machinery, Forecourt,
 * Upgrades and Quests. Plan gives the level's measures and is read again in Forecourt for the
 * road. The scenery methods come last and take nothing from the earlier steps.
 */
namespace Tidyvale.Content.Levels.Harbour;

/// <summary>A sandy bay under broken bottles, with a big wheel on its pier. It brings glass and the carousel.</summary>
internal static partial class Beach
{
    /// <summary>
    /// Twelve lines of eleven cells, all of equal length. Grid rows count from the bottom line, so
    /// row 0 is the last line here. The dots at the left of the lower lines leave room for the bay,
    /// and must be redrawn together with the Bay curve in Plan.
    /// </summary>
    private const string Trash = """
        ..GLG+GGL..
        GLGG++#LG+G
        gG+lLGgg++G
        .++gllGgL+L
        ..gg#llg++g
        ...glg+gllg
        ....g++#glg
        .....ggllgg
        .....lgl+gg
        .....gg++g#
        .....ggglgg
        .....g_ggg.
        """;

    /// <summary>
    /// The first number of each Bay pair runs along the level from south to north and the second is
    /// how deep the bay cuts in, from 0 at -9 through its deepest, 14.6 at 4, back to 0 at 24. Keep
    /// the pairs in rising order.
    /// </summary>
    public static LevelPlan Plan { get; } =
        new("beach", "Beach")
        {
            HalfWidth = 14f,
            South = 27f,
            North = 27f,
            Sand = 1f,
            FirstView = new(-1.4f, 0f),
            Bay = Curve.Linear(
                (-9f, 0f),
                (-6f, 5f),
                (-3f, 10.5f),
                (-1f, 12.9f),
                (1f, 14f),
                (4f, 14.6f),
                (8f, 14.2f),
                (11f, 12.8f),
                (14f, 10.2f),
                (17f, 6.4f),
                (20f, 2.6f),
                (24f, 0f)
            ),
        };

    public static void Build(LevelBuilder level)
    {
        level.Reprice(Goods.Jar, 16f);
        level.Reprice(Goods.BeachBall, 30f);
        level.Reprice(Goods.Vase, 60f);
        // Harden takes columns 0 to 10, the full width of the grid, in rows 5 to 7, so the band of
        // tougher trash has no gap at its sides to walk round.
        level
            .TrashGrid(Trash, at: new(2f, 1f), new(Health: 8, Level: 3, HardHealth: 13, HardLevel: 5), Dunes())
            .Harden(from: new(0, 5), to: new(10, 7), level: 4)
            .HideCoins(2_000);

        // These two stand from the start: the kiln for the first trash, the stall to earn even when all trash is gone.
        var kiln = level.Converter(HarbourBuildings.JarKiln.From(1_500), at: new(0.4f, -4.4f));
        level.MarketStall("ice-cream", at: new(11.2f, -13f), pay: 1_500, from: new(13f, -16.8f), to: new(9.4f, -17f));

        // Both are filled by the plot callbacks below. This relies on Zone running its callback
        // before it returns, as studio goes to CarouselZone and ballWorks to Upgrades straight
        // afterwards.
        ProducerConverter ballWorks = null!;
        MultiUpgrader studio = null!;
        var ballZone = level
            .Zone(
                "ball-plot",
                "Ball works",
                12_000,
                at: new(8.6f, -4.4f),
                size: new(7f, 6f),
                plot => ballWorks = plot.Converter(HarbourBuildings.BallWorks.From(3_500))
            )
            .Showing(Goods.BeachBall);
        var studioZone = level
            .Zone(
                "studio-plot",
                "Vase studio",
                45_000,
                at: new(3.9f, -13.6f),
                size: new(9.5f, 7f),
                plot => studio = plot.Benches(HarbourBuildings.VaseCabana.From(8_000))
            )
            .Announcing(Goods.Vase);
        // The studio's zone and its benches must both exist by now: the zone decides when the
        // carousel can follow, the benches hold the level that unlocks it.
        var carousel = CarouselZone(level, studioZone, studio);
        var (belts, drones) = Machinery(level, after: ballZone);

        Forecourt(level, carousel);

        Crew(level);
        Upgrades(level, kiln, ballWorks);
        // Quests come after all the zones, since they refer to the zone objects themselves.
        Quests(level, kiln, ballZone, studioZone, carousel, belts, drones);
        level.Exit(WorkerCards.Electronics(2), WorkerCards.Seller(3));

        Promenade(level.Backdrop);
        Bay(level);
        Bathers(level);
    }

    /// <summary>
    /// The carousel has two conditions: the studio's zone comes first, and then the studio must
    /// reach level 5. Raising that level also delays the carousel quest and the stroller in
    /// Forecourt.
    /// </summary>
    private static Zone CarouselZone(LevelBuilder level, Zone studioZone, MultiUpgrader studio)
    {
        var carousel = level
            .Zone(
                "carousel-plot",
                "Carousel",
                180_000,
                at: new(-8.8f, -13.4f),
                size: new(10f, 9f),
                plot => plot.Carousel("carousel", default, pay: 5_000)
            )
            .ForVisitors()
            .Major()
            .After(studioZone)
            .LockedUntil(studio, level: 5, "Upgrade the vase studio")
            .WidensView();
        // MoneyGift returns the handler, which pays when the box opens and not at the purchase.
        // Its position repeats the zone's, so move both together.
        carousel.Box.OnBoxOpened += level.MoneyGift(at: new(-8.8f, -13.4f), amount: 15_000);
        return carousel;
    }

    /// <summary>
    /// The two zones form a chain behind the one passed in, here the ball works: first the belts,
    /// then the drones. Jars and vases are named in both price rises, beach balls only in the
    /// second.
    /// </summary>
    private static (Zone Belts, Zone Drones) Machinery(LevelBuilder level, Zone after)
    {
        var belts = level
            .Zone("belts", "Winding belts", 350_000, at: new(7.3f, -20.6f), size: new(12.5f, 4.5f), Belts)
            .Raising("Glass goods", percent: 50, Goods.Jar, Goods.Vase)
            .SeenEndOn()
            .After(after);
        var drones = level
            .Zone("drones", "Sorting drones", 800_000, at: new(-8.6f, -21.2f), size: new(8f, 4.5f), Drones)
            .Raising("All goods", percent: 50, Goods.Jar, Goods.Vase, Goods.BeachBall)
            .After(belts);
        return (belts, drones);
    }

    private static void Forecourt(LevelBuilder level, Zone carousel)
    {
        // Vases are made to order, so only the dock with the desk asks for several.
        level.Dock(x: -2.2f, new() { Products = 2 });
        level.Dock(x: 4.2f, new() { AtDesk = true, Products = 2 });
        level.RestAreas(trashWorkers: new(4.5f, -0.3f), sellers: new(-2f, -19.5f));
        level.Investor(from: new(24f, Plan.RoadZ), waitsAt: new(1f, -24.6f));
        level.PassersBy();
        // The stroller waits for the carousel's plot, which is why Build makes the carousel before
        // it calls this method.
        level.Stroller(from: new(-2.4f, -22f), to: new(-2.8f, -1f), waitsFor: carousel.Plot);
        level.Decoration("sands", at: new(-11.9f, 21.2f), OrnamentSet.Seaside, tokens: 20_000, rechosen: true);
        level.TokenKiosk(at: new(-11.4f, 24.6f), amount: 10_000);
    }

    /// <summary>
    /// Entries are listed by rising price, from 2,000 to 600,000. The kiln and the ball works are
    /// passed as objects, so both must be built already; the vase studio has no entry of its own,
    /// only the price of its vases.
    /// </summary>
    private static void Upgrades(LevelBuilder level, ProducerConverter kiln, ProducerConverter ballWorks)
    {
        level.Upgrades(u =>
            [
                u.BigOrders(2_000, items: 2),
                u.Flags(4_000, count: 2),
                u.Profit(kiln, 16_000),
                u.Helper(25_000),
                u.Dock(30_000),
                u.BigOrders(35_000, items: 2),
                u.Speed(kiln, 50_000),
                u.HelperLoad(60_000, items: 3),
                u.Profit(ballWorks, 90_000),
                u.Flags(110_000, count: 2),
                u.Price(Goods.Vase, 280_000),
                u.Price(Goods.BeachBall, 600_000, percent: 100),
            ]
        );
    }

    /// <summary>
    /// The order follows what can be bought: the carousel comes after the studio, the belts after
    /// the ball works and the drones after the belts. The eight single rewards add up to 399,000,
    /// and rewardForAll comes on top of that.
    /// </summary>
    private static void Quests(
        LevelBuilder level,
        ProducerConverter kiln,
        Zone ballZone,
        Zone studioZone,
        Zone carousel,
        Zone belts,
        Zone drones
    )
    {
        level.Quests(
            rewardForAll: 150_000,
            q =>
                [
                    q.Upgrade(kiln, toLevel: 4, reward: 3_000),
                    q.Buy(ballZone, "Build the ball works", reward: 6_000),
                    q.Buy(studioZone, "Open the vase studio", reward: 15_000),
                    q.Earn(300_000, reward: 25_000),
                    q.Buy(carousel, "Bring the carousel to the beach", reward: 40_000),
                    q.Buy(belts, "Start the winding belts", reward: 60_000),
                    q.Buy(drones, "Launch the sorting drones", reward: 150_000),
                    q.Finish(reward: 100_000),
                ]
        );
    }

    /// <summary>
    /// Three cards are given at the start against a handSize of 5, which leaves room for two more.
    /// </summary>
    private static void Crew(LevelBuilder level) =>
        level.Hiring(
            hand: [WorkerCards.Glass(2), WorkerCards.Plastic(2), WorkerCards.Seller(2)],
            offers:
            [
                WorkerCards.Glass(2).At(4_000, growth: 0.7f),
                WorkerCards.Plastic(2).At(8_000, growth: 0.7f),
                WorkerCards.Seller(2).At(6_000, growth: 0.7f),
            ],
            slots: [15_000, 90_000],
            handSize: 5
        );

    /// <summary>
    /// Handed to the belts zone as its plot callback; the goods here belong to the line, while the
    /// price rise is set by Raising in Machinery.
    /// </summary>
    private static void Belts(Plot plot) => plot.CurvedLine(Goods.Glass, Goods.Jar, Goods.Vase);

    private static void Drones(Plot plot) => plot.DroneLine(Goods.BeachBall, Goods.Jar);
}
