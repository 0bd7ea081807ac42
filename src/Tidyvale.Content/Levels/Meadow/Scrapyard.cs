/*
 * Sets up one playable level through calls on a LevelBuilder. Build drives the work: it lays the
 * trash grid, places the smelter and two plots for sale, then passes the objects it got back to
 * the upgrades, the quests and the lessons. The order of its calls matters, because kites and
 * benches are filled in by plot callbacks and used further down. Plan holds the fixed size of the
 * level and is read again for the investor's starting point.
 */
namespace Tidyvale.Content.Levels.Meadow;

/// <summary>The second level: a breaker's yard, whose scrap becomes ingots and hand-made bicycles.</summary>
internal static partial class Scrapyard
{
    /// <summary>
    /// Twelve rows of eleven characters. Build counts columns from the left and rows from the
    /// bottom, so the card at east 6, north 3 sits on an m in the row ++pm#mm++mM. The corners
    /// given to Harden end at (10, 11), the last column and row here, so a map of another size
    /// needs other numbers there.
    /// </summary>
    private const string Trash = """
        .MM+...M+M.
        mM++xxx++Mm
        MmmMxxxMmMM
        m+mmxxxm#m+
        ++#mMmMmm++
        mMmmm+mmMmm
        pmmM++mpmm.
        P+mmmmpP+mm
        ++pm#mm++mM
        ppmmMmmmmm.
        .ppmm_mmM..
        ..ppm_mm...
        """;

    public static LevelPlan Plan { get; } =
        new("scrapyard", "Scrapyard")
        {
            HalfWidth = 13f,
            South = 21f,
            North = 29f,
        };

    public static void Build(LevelBuilder level)
    {
        // HideCard stands last because its result is the value of the whole chain: the chest that
        // Presents marks and points at.
        var chest = level
            .TrashGrid(Trash, at: new(0f, 1f), new(Health: 5, Level: 1, HardHealth: 7, HardLevel: 2))
            .Harden(new(0, 5), new(10, 11), level: 3)
            .HideCoins(reward: 40, chance: 0.1f)
            .HideCard(east: 6, north: 3, WorkerCards.Metal(2).At(200, 0.35f));

        // The smelter is the yard's own, so that no purchase can leave the player without an income.
        var smelter = level.Converter(MeadowBuildings.Foundry, at: new(4f, -4.4f));
        level.Reprice(Goods.Ingot, 1.2f);
        level.Reprice(Goods.Bicycle, 1.4f);
        // Null until the plot callback assigns it. TheShop reads benches.Entity while Build is
        // still running, so the callback must have run by then; the same goes for kites and
        // Upgrades.
        MultiUpgrader benches = null!;
        var shopZone = level
            .Zone(
                "bicycle-plot",
                "Bicycle shop",
                700,
                at: new(5.2f, -14f),
                size: new(9.5f, 7f),
                plot => benches = plot.Benches(MeadowBuildings.CycleShop)
            )
            .Major()
            .Announcing(Goods.Bicycle)
            .WidensView();
        ProducerConverter kites = null!;
        var kiteZone = level
            .Zone(
                "kite-plot",
                "Kite loft",
                280,
                at: new(-4.6f, -4.4f),
                size: new(7f, 6f),
                plot => kites = plot.Converter(MeadowBuildings.KiteLoft)
            )
            .WithSkip(Goods.Paper)
            .Showing(Goods.Kite);
        // MoneyPickup is called now, and only the handler it returns waits for the box. The coins
        // lie just west of the plot, which spans x 0.45 to 9.95.
        shopZone.Box.OnBoxOpened += level.MoneyPickup(at: new(-1f, -14f), reward: 120);
        level.LuckyCoin(at: new(-4.4f, -18.9f));

        Desk(level);
        level.RestAreas(trashWorkers: new(0f, -0.6f), sellers: new(-1.4f, -9.8f));
        var investor = level.Investor(from: new(-17f, Plan.RoadZ + 2f), waitsAt: new(-6.4f, -17.8f));
        investor._multiplayr = 2;

        Crew(level);
        // The array keeps the order written here: porters[1], at 2500, becomes the gift, and
        // porters[0], at 1200, is the one the player learns to buy.
        var porters = level.Upgrades(u => [u.Helper(1200), u.Helper(2500)]);
        Upgrades(level, smelter, kites);
        Quests(level, smelter, kiteZone, shopZone);
        level.Exit(WorkerCards.Metal(2), WorkerCards.Seller(2));
        Scenery(level);

        var tutorial = new ScrapyardTutorial(level);
        tutorial.TheNewCard();
        tutorial.Presents(porters[1], chest);
        tutorial.TheShop(shopZone, benches, investor, porters[0]);
    }

    private static void Desk(LevelBuilder level)
    {
        // A desk takes orders whatever is in stock, so trucks must not wait long for kites once the paper is gone.
        level.Dock(
            x: -1.5f,
            new()
            {
                AtDesk = true,
                Products = 3,
                Patience = 24f,
            }
        );
    }

    private static void Crew(LevelBuilder level)
    {
        level.Helpers(TrashTypeEnum.gray, cardLevel: 2);
        // No metal worker is dealt, because TheNewCard asks the player to drag one into the team
        // and would have nothing left to teach.
        level.Hiring(
            hand: [WorkerCards.Paper(2), WorkerCards.Seller(2)],
            offers:
            [
                WorkerCards.Paper().At(70, 0.6f),
                WorkerCards.Metal().At(90, 0.35f),
                WorkerCards.Seller().At(120, 0.9f),
            ],
            slots: [400, 1800],
            handSize: 4
        );
    }

    private static void Upgrades(LevelBuilder level, ProducerConverter smelter, ProducerConverter kites)
    {
        level.Upgrades(u =>
            [
                u.Flags(120),
                u.BigOrders(240),
                u.Speed(smelter, 350),
                u.Profit(kites, 500),
                u.Flags(700, count: 2),
                u.HelperStamina(850),
                u.Profit(smelter, 1400),
                u.BigOrders(2000, items: 2),
                u.Price(Goods.Bicycle, 3000),
            ]
        );
    }

    private static void Quests(LevelBuilder level, ProducerConverter smelter, Zone kiteZone, Zone shopZone)
    {
        // The single rewards add up to 1920, so with the 1500 for all of them the list is worth
        // 3420.
        level.Quests(
            rewardForAll: 1500,
            q =>
                [
                    q.Upgrade(smelter, toLevel: 3, reward: 60),
                    q.Buy(kiteZone, "Build the kite loft", reward: 60),
                    q.Buy(shopZone, "Build the bicycle shop", reward: 150),
                    q.Earn(3000, reward: 250),
                    q.Upgrade(smelter, toLevel: 8, reward: 400),
                    q.Earn(12000, reward: 600),
                    q.Finish(reward: 400),
                ]
        );
    }
}
