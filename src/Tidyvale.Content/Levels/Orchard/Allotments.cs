/*
 * Builds a farming level: a trash grid that grows back as vegetable beds, a garden that earns from
 * the start, and four plots for sale. Build sets the starting money and prices, places the plots
 * and chains them with After, then passes zones and converters to Upgrades and Quests. The exit is
 * tied to the last plot in the chain. Gardens supplies the rule that decides, cell by cell, what
 * grows where trash was cleared. Scenery dresses the level at once, while Harvest decorates the
 * site returned by OnceGreen.
 */
namespace Tidyvale.Content.Levels.Orchard;

/// <summary>Gardens gone to waste round a ruined glasshouse. One plot is still farmed, so there is always an income.</summary>
internal static class Allotments
{
    /// <summary>How much dearer each hire makes the next of its kind.</summary>
    private const float WageGrowth = 0.9f;

    /// <summary>
    /// Twelve rows of eleven characters, with the bottom row nearest the works. Build counts rows
    /// from the bottom, so the card at (6, 5) sits on a p in lLp#pPpllLl.
    /// </summary>
    private const string Trash = """
        xxxxxlLl+l.
        xxxxxLl++Ll
        xxxxxl#lLll
        xxxxxpLlll#
        Pp+pPpplL+l
        p++Pp#ll++l
        lLp#pPpllLl
        l+l_pPpppPl
        ++L_P+ppplL
        lll_++ppp#p
        .l#_ppppppp
        ..p_pppppp.
        """;

    /// <summary>
    /// Centre of the block of x in the map. With cells of 2 units, columns 0 to 4 span x -11 to -1
    /// and rows 8 to 11 span z 17 to 25, which gives (-6, 21). The landmark and the opening glance
    /// share this value, so both move together, but the map has to be edited by hand.
    /// </summary>
    private static readonly Vector2 s_glasshouse = new(-6f, 21f);

    public static LevelPlan Plan { get; } =
        new("allotments", "Allotments")
        {
            HalfWidth = 13f,
            South = 25.5f,
            North = 26f,
        };

    public static void Build(LevelBuilder level)
    {
        // Enough for the potting shed at 400 with 100 to spare, or for one more worker at 450 or
        // 500, but not for both.
        level.Facility.StartMoney = 500;
        level
            .TrashGrid(Trash, at: new(0f, 1f), new(Health: 5, Level: 2, HardHealth: 8, HardLevel: 3), Gardens())
            .HideCoins(400, chance: 0.08f)
            .HideCard(6, 5, WorkerCards.Plastic(2).At(2_600, WageGrowth));
        foreach (var crop in (Good[])[Goods.Carrot, Goods.Tomato, Goods.Pumpkin, Goods.Apple])
        {
            level.Reprice(crop, 4f);
        }

        level.Farm(
            "garden",
            "Vegetable garden",
            new(120) { Growth = 1.36f },
            at: new(5f, -17.5f),
            CropDesign.Carrots,
            CropDesign.Tomatoes,
            CropDesign.Pumpkins
        );
        // WorksForSale returns the converter along with its zone, so Upgrades and Quests can refer
        // to works that the player has not bought yet.
        var (shedZone, shed) = level.WorksForSale(CountryWorks.PottingShed, 400, at: new(0.8f, -4.6f));
        var (potteryZone, pottery) = level.WorksForSale(CountryWorks.Pottery, 2_500, at: new(8.8f, -4.6f));
        var orchardZone = level.Zone(
            "orchard-plot",
            "Apple orchard",
            7_000,
            at: new(-8.8f, -17.3f),
            size: new(6.6f, 11f),
            plot => plot.Farm("orchard", "Apple orchard", new(900) { Growth = 1.36f }, default, CropDesign.Apples)
        );
        var (ciderZone, cider) = level.WorksForSale(CountryWorks.CiderHouse, 80_000, at: new(-8.8f, -4.6f));
        // The shed opens the way to both the pottery and the orchard, and the orchard to the cider
        // house.
        potteryZone.After(shedZone).ShownWhenAffordable().WidensView();
        orchardZone.After(shedZone).Announcing(Goods.Apple);
        // Felled trees mark the plot while it is for sale. The building zone has to exist already,
        // as it is used without a null check.
        orchardZone.Setupper.buildingZone!.Show("Stumps", FarmProps.FelledOrchard);
        ciderZone.After(orchardZone).Major();

        level.Dock(x: -3f, OrchardScene.Orders);
        level.RestAreas(trashWorkers: new(-1f, -0.4f), sellers: new(-3.8f, -21f));
        level.Investor(from: new(-22f, Plan.RoadZ + 2f), waitsAt: new(2f, -24.5f));
        level.LuckyCoin(at: new(-10.4f, -22.4f));

        Crew(level);
        Upgrades(level, shed, pottery, cider);
        Quests(level, shedZone, shed, potteryZone, orchardZone, ciderZone);
        // Only the cider house is required, not the pottery. Through the After chain that means
        // shed, orchard and cider house: 400 + 7,000 + 80,000 = 87,400 coins.
        level
            .Exit(WorkerCards.Glass(2), WorkerCards.Metal(2))
            .Requires(ciderZone, "Clear up and build the cider house");

        AllotmentsGlasshouse.Restore(level.Landmark(0.6f, s_glasshouse, AllotmentsGlasshouse.Ruin));
        level.GlanceOnArrival(s_glasshouse);
        Scenery(level.Backdrop);
        Harvest(level.OnceGreen(0.25f));
    }

    private static void Crew(LevelBuilder level)
    {
        level.Helpers(TrashTypeEnum.white, cardLevel: 2);
        // All three offers use WageGrowth, as does the card hidden in the grid, so changing the
        // constant affects the four of them.
        level.Hiring(
            hand: [WorkerCards.Paper(), WorkerCards.Paper(), WorkerCards.Seller()],
            offers:
            [
                WorkerCards.Paper().At(450, WageGrowth),
                WorkerCards.Plastic().At(800, WageGrowth),
                WorkerCards.Seller().At(500, WageGrowth),
            ],
            slots: [1_500, 6_000],
            handSize: 4
        );
    }

    private static void Upgrades(
        LevelBuilder level,
        ProducerConverter shed,
        ProducerConverter pottery,
        ProducerConverter cider
    )
    {
        // Costs rise down the list. The carrot entry sets its percent itself, while the pumpkin
        // entry takes the default.
        level.Upgrades(u =>
            [
                u.Flags(600),
                u.BigOrders(1_000, items: 2),
                u.Price(Goods.Carrot, 1_400, percent: 100),
                u.Profit(shed, 2_200),
                u.Speed(pottery, 4_000),
                u.Flags(5_000, count: 2),
                u.Price(Goods.Pumpkin, 9_000),
                u.Profit(pottery, 12_000),
                u.BigOrders(16_000, items: 3),
                u.Profit(cider, 25_000),
            ]
        );
    }

    private static void Quests(
        LevelBuilder level,
        Zone shedZone,
        ProducerConverter shed,
        Zone potteryZone,
        Zone orchardZone,
        Zone ciderZone
    )
    {
        // The single rewards add up to 11,700, so the list is worth 21,700 with the 10,000 for all
        // of them.
        level.Quests(
            rewardForAll: 10_000,
            q =>
                [
                    q.Buy(shedZone, "Build the potting shed", reward: 200),
                    q.Earn(3_000, reward: 500),
                    q.Buy(potteryZone, "Build the pottery", reward: 800),
                    q.Upgrade(shed, toLevel: 8, reward: 1_200),
                    q.Buy(orchardZone, "Plant the apple orchard", reward: 2_000),
                    q.Buy(ciderZone, "Build the cider house", reward: 4_000),
                    q.Finish(reward: 3_000),
                ]
        );
    }

    /// <summary>Pairs of beds with grass walks between them, each sown with something else.</summary>
    private static Regrowth Gardens()
    {
        // The with expression makes a changed copy, so the shared orchard theme keeps its own
        // woodland, shrubs and flowers.
        var theme = Theme.Orchard with
        {
            Woodland = [Trees.Apple],
            Shrubs = [Plants.BerryBush],
            Flowers = OrchardScene.Lawn,
        };
        // The four props stand on cells for which BedAt returns null, so they do not share a cell
        // with a bed: (4, 8) is in column 9, and (-8, 14) is in row 6.
        return new Regrowth(theme) { BedAt = BedAt, BedsAreWalkedRound = true }
            .Prop(GardenBeds.Scarecrow, at: new(4f, 8f), yaw: 12f)
            .Prop(GardenBeds.Scarecrow, at: new(-8f, 14f), yaw: -15f)
            .Prop(FarmProps.BeanPoles, at: new(4f, 20f))
            .Prop(FarmProps.Wheelbarrow, at: new(8f, 14f), yaw: 70f);

        static Mesh? BedAt(Vector2 cell)
        {
            // The cast comes before the division, so both steps drop fractions. Adding 15 keeps x
            // positive, since a cast rounds negative numbers towards zero and would merge cells
            // around it. Cell centres run from x -10 to 10 and from y 2 upwards, giving columns 2
            // to 12 and rows from 0. A y below 2 would give row -1 and could make the index below
            // negative.
            var (column, row) = ((int)(cell.X + 15f) / 2, (int)cell.Y / 2 - 1);
            // Columns 5 and 9 are the walks at x -4 and 4, and each third row, starting with row
            // 0, is a walk across. Between them the beds lie in pairs of rows: 1 and 2, 4 and 5,
            // and so on.
            var isWalk = column is 5 or 9 || row % 3 == 0;
            var plot =
                column < 5 ? 0
                : column < 9 ? 1
                : 2;
            // The integer division plot / 2 is 0, 0 and 1, so the three plots start 0, 3 and 7
            // places into the list and differ within a row. For the cell (8, 10), column 11 and
            // row 4 fall in plot 2, giving 4 + 6 + 1 = 11, which the remainder wraps into the
            // list.
            return isWalk ? null : GardenBeds.Vegetables[(row + 3 * plot + plot / 2) % GardenBeds.Vegetables.Count];
        }
    }

    private static void Scenery(Site ground)
    {
        ground.Paving(at: new(4.8f, -4.8f), size: new(16f, 7.2f), Color.Hex(0xE3B48C));
        ground.Paving(at: new(-8.8f, -4.8f), size: new(7.8f, 7.2f), Color.Hex(0xE3B48C));
        // The path is 2 wide and centred on x -4, so it covers the gap between the two pavings,
        // from x -4.9 to -3.2. It lines up with the garden walk at the same x.
        ground.Path([new(-4f, 1.4f), new(-4f, -8f), new(-3.7f, -14f), new(-3.6f, -24.1f)], width: 2f);
        ground.Path([new(12f, -23.1f), new(4f, -23.5f), new(-4f, -23.3f), new(-12f, -23.9f)], width: 1.8f);
        ground.Fence([new(-13f, -23f), new(-13f, 25.5f)]);
        ground.Fence([new(13f, -23f), new(13f, 25.5f)]);
        ground.Prop(FarmProps.Tractor, at: new(10.6f, -12.8f), yaw: 215f);
        ground.Prop(FarmProps.BeanPoles, at: new(-1.6f, -12.9f));
        ground.Prop(FarmProps.Wheelbarrow, at: new(-9f, 1.6f), yaw: 60f, blocks: false);
        ground.Prop(Props.HayBale, at: new(8f, -24.8f), yaw: 15f, scale: 0.8f);
        ground.Prop(Props.Pumpkin, at: new(6.4f, -24.8f));
        ground.Prop(FarmProps.Beehive, at: new(10.6f, 1.6f), yaw: 15f);
        ground.Prop(FarmProps.Beehive, at: new(11.8f, 0.5f), yaw: -10f);
        ground.Tree(at: new(-11.6f, 0.4f), Trees.Apple, scale: 0.9f);
        ground.Tree(at: new(11f, 24.6f), Trees.RedMaple);
        ground.Scatter(at: new(0f, -12f), size: new(25f, 25f), count: 170);
    }

    private static void Harvest(Site ground)
    {
        ground.Prop(FarmProps.Bunting(3.4f), at: new(-4f, -0.2f), blocks: false);
        // Seven clumps on each side, at 4, 7.2 and so on up to 23.2. They stand at x 12.1, between
        // the grid's edge at 11 and the fence at 13, and the eastern row is set 0.8 back so that
        // the two sides do not mirror exactly.
        for (var north = 4f; north < 24f; north += 3.2f)
        {
            ground.Root.Plant(FarmProps.Sunflowers, new(-12.1f, 0f, north));
            ground.Root.Plant(FarmProps.Sunflowers, new(12.1f, 0f, north - 0.8f), scale: 0.9f);
        }

        ground.Prop(FarmProps.Cabbages, at: new(5f, -0.2f), blocks: false, scale: 0.85f);
        ground.Prop(FarmProps.Cabbages, at: new(-8f, -0.2f), blocks: false, scale: 0.85f);
    }
}
