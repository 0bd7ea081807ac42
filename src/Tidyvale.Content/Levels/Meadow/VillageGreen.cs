/*
 * Assembles a level from a trash grid, a row of three works and a market square with shops, a
 * stall and decorations. Build first places the grid and the works, then calls TheSquare, which
 * hands back the florist and the stall for later use. Crew, Upgrades and Quests come next, since
 * they refer to buildings and zones that must exist by then, and the lessons come last. Build
 * passes these objects on as arguments, so nothing about a running level is stored here apart from
 * the fixed Plan.
 */
namespace Tidyvale.Content.Levels.Meadow;

/// <summary>The third level: a green under old plastic, and the market square that comes back to life beside it.</summary>
internal static partial class VillageGreen
{
    /// <summary>
    /// Fourteen rows of eleven characters, counted from the left and from the bottom. The card at
    /// east 2, north 4 is on the m in M+mMlllLlll, and Dump[7, 0] is the second-last letter of the
    /// bottom row, an l. Cells are 2 units wide and start at z 1, so the lower block of x, rows 6
    /// to 8, spans z 13 to 19 and is centred on the maypole at z 16. Adding or removing a row
    /// shifts all of these.
    /// </summary>
    private const string Trash = """
        ..L+xxxL+..
        .L++xxx++L.
        LlLlLLLlLlL
        l+lL#lL+lll
        ++lllL++lL.
        .lLlxxxll..
        ..llxxxLl..
        .mLlxxxll+l
        mMmllLll++L
        M+mMlllLlll
        ++mmmll#lL+
        mm#mMmlll++
        .mmmm_mlll.
        ..mmm_mll..
        """;

    /// <summary>
    /// South and North are distances from z 0, so the level runs from z -29 to 37. The grid ends at
    /// 1 + 14 * 2 = 29, which leaves 8 units beyond it for the far houses and trees.
    /// </summary>
    public static LevelPlan Plan { get; } =
        new("village", "Village green")
        {
            HalfWidth = 13f,
            South = 29f,
            North = 37f,
            ViewSouth = 16.5f,
        };

    public static void Build(LevelBuilder level)
    {
        // The hidden card lies under metal: a player who has spent everything can still clear the plastic.
        level
            .TrashGrid(Trash, at: new(0f, 1f), new(Health: 5, Level: 2, HardHealth: 8, HardLevel: 3))
            .Harden(new(0, 9), new(10, 13), level: 4)
            .HideCoins(reward: 150, chance: 0.08f)
            .HideCard(east: 2, north: 4, WorkerCards.Plastic(2).At(700, 0.5f));

        level.Reprice(Goods.Pellets, 3f);
        level.Reprice(Goods.Toy, 3f);
        var tinsmith = level.Converter(MeadowBuildings.Tinsmith, at: new(-8.2f, -5.4f));
        // Assigned inside the plot callback below. Upgrades and Quests receive the value as it is
        // when they are called, so the callback must have run before them or they would be given
        // null.
        ProducerConverter pellets = null!;
        var pelletZone = level
            .Zone(
                "pellet-plot",
                "Pellet works",
                1200,
                at: new(0f, -5.4f),
                size: new(7f, 6f),
                plot => pellets = plot.Converter(MeadowBuildings.PelletWorks)
            )
            .WithSkip(Goods.Plastic)
            .Announcing(Goods.Pellets);
        var toyZone = level
            .Zone(
                "toy-plot",
                "Toy shop",
                11000,
                at: new(8.2f, -5.4f),
                size: new(7f, 6f),
                plot => plot.Converter(MeadowBuildings.ToyShop)
            )
            .After(pelletZone)
            .Major()
            .Showing(Goods.Toy)
            .ShownWhenAffordable()
            .WidensView();
        level.Dock(x: 0f, new() { Products = 2 });
        level.RestAreas(trashWorkers: new(0f, -0.6f), sellers: new(0f, -21.6f));
        // Nothing later refers to the investor, so he is configured in place. He starts at x 17,
        // beyond the half width of 13.
        level.Investor(from: new(17f, Plan.RoadZ + 2f), waitsAt: new(-2.2f, -24.4f))._multiplayr = 2;
        var (floristPlot, florist, stallZone) = TheSquare(level);

        Crew(level);
        // These three are made in a call of their own because the returned array goes to
        // ThePorter, whose lesson is done only when each of them is bought. Together they cost 300
        // + 150 + 150 = 600, and a further entry would raise what the player needs for that first
        // lesson.
        var porterKit = level.Upgrades(u => [u.Helper(300), u.HelperSpeed(150), u.HelperLoad(150)]);
        Upgrades(level, florist, pellets);
        Quests(level, tinsmith, pelletZone, pellets, stallZone, toyZone);
        level.Exit();
        Scenery(level);

        var tutorial = new VillageTutorial(level);
        tutorial.ThePorter(porterKit);
        tutorial.ThePlastic(level.Dump[7, 0]);
        tutorial.TheFlorist(floristPlot, florist);
        tutorial.TheWayOut();
    }

    private static void Crew(LevelBuilder level)
    {
        level.Helpers(TrashTypeEnum.red, cardLevel: 2);
        // No plastic worker is in the opening hand, although l fills much of the map. ThePlastic
        // explains that gap and is held back once such a worker is in hand, so dealing one here
        // would silence it.
        level.Hiring(
            hand: [WorkerCards.Metal(2), WorkerCards.Seller(2)],
            offers:
            [
                WorkerCards.Metal(2).At(500, 0.8f),
                WorkerCards.Plastic().At(320, 0.5f),
                WorkerCards.Seller(2).At(800, 1.2f),
            ],
            slots: [3000, 12000],
            handSize: 4
        );
    }

    private static void Upgrades(LevelBuilder level, ServiceBuilding florist, ProducerConverter pellets)
    {
        // Costs rise down the list, from 700 to 18000. The toy price comes last, above the 11000
        // that the toy shop itself costs.
        level.Upgrades(u =>
            [
                u.Flags(700, count: 2),
                u.BigOrders(1600, items: 2),
                u.Visitors(florist, "Florist", 2800),
                u.Speed(pellets, 3800),
                u.Flags(5000, count: 2),
                u.Helper(7000, WorkerType.TrashWorker),
                u.Profit(pellets, 9000),
                u.AllVisitors(12000),
                u.Price(Goods.Toy, 18000),
            ]
        );
    }

    private static void Quests(
        LevelBuilder level,
        ProducerConverter tinsmith,
        Zone pelletZone,
        ProducerConverter pellets,
        Zone stallZone,
        Zone toyZone
    )
    {
        // The single rewards add up to 6950, and the 5000 for all of them brings the list to
        // 11950. The pellet works are bought in the first quest and raised to level 7 in the
        // fourth, so the zone and the converter are both needed.
        level.Quests(
            rewardForAll: 5000,
            q =>
                [
                    q.Buy(pelletZone, "Build the pellet works", reward: 250),
                    q.Upgrade(tinsmith, toLevel: 4, reward: 300),
                    q.Buy(stallZone, "Open the ice-cream stall", reward: 500),
                    q.Upgrade(pellets, toLevel: 7, reward: 900),
                    q.Buy(toyZone, "Build the toy shop", reward: 1500),
                    q.Earn(60000, reward: 2500),
                    q.Finish(reward: 1000),
                ]
        );
    }

    /// <summary>Two shops, a stall and two places to decorate, around the way from the works to the dock.</summary>
    private static (SpecialPlot FloristPlot, ServiceBuilding Florist, Zone StallZone) TheSquare(LevelBuilder level)
    {
        ServiceBuilding florist = null!;
        // Positions inside the callback are offsets from the plot, so default puts the shop at its
        // middle and the tip pile lies 3.6 to the west. The callback also sets florist, which is
        // returned below and must not be null by then.
        var floristPlot = level.SpecialBuilding(
            "florist-plot",
            "Florist",
            2500,
            at: new(-6.6f, -16.4f),
            size: new(6f, 6f),
            plot =>
                florist = plot.ServiceBuilding(
                    "florist",
                    Shops.Florist,
                    default,
                    pay: 130,
                    tips: plot.TipPile(at: new(-3.6f, -0.6f))
                )
        );
        level.SpecialBuilding(
            "bakery-plot",
            "Bakery",
            16000,
            at: new(6.6f, -16.4f),
            size: new(6f, 6f),
            plot => plot.ServiceBuilding("bakery", Shops.Bakery, default, pay: 600, yaw: -14f),
            forAds: true
        );
        var stallZone = level
            .Zone(
                "stall-plot",
                "Ice-cream stall",
                5500,
                at: new(7.6f, -25.4f),
                size: new(6f, 4.5f),
                plot => plot.MarketStall("stall", default, pay: 320, plot.TipPile(at: new(2.8f, 0.8f), pyramid: false))
            )
            .ForVisitors();

        // The kiosk below gives 150 tokens, so this decoration costs two of its amounts and the
        // corner costs four. Changing one figure changes that balance.
        level.Decoration("square", at: new(0f, -16.4f), OrnamentSet.Garden, tokens: 300);
        level.Decoration("corner", at: new(-9.4f, -25.8f), OrnamentSet.Garden, tokens: 600, rechosen: true);
        level.TokenKiosk(at: new(-5f, -25.6f), amount: 150);
        level.PassersBy();
        level.Stroller(from: new(-11.5f, -10.4f), to: new(-2.8f, -19.4f), waitsFor: floristPlot.Plot);
        return (floristPlot, florist, stallZone);
    }
}
