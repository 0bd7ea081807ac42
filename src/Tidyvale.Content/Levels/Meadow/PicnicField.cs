/*
 * Lays out the first level: trash to clear, a mill and a bindery to buy, and a dock to sell from.
 * Build leaves the tutorial for last, because its chapters take the zones, mill, dock, sorter and
 * first upgrade made before. The chapters up to Growing are chained by the stage that each
 * returns, while TheWayOut stands apart and waits for cleared heaps. Plan holds the level's size,
 * which the scenery and the tutorial read too.
 */
namespace Tidyvale.Content.Levels.Meadow;

/// <summary>The first level: a picnic spot under waste paper, and the mill that turns it into cardboard.</summary>
internal static partial class PicnicField
{
    /// <summary>
    /// Used both as the starting money and as the mill's price, so the first purchase can be made
    /// at once and leaves 0 coins.
    /// </summary>
    private const ulong MillPrice = 14;

    /// <summary>
    /// Eleven rows of nine. The tutorial points at Dump[3, 0] and waits for 1, 9 and 13 cleared
    /// heaps, so a new layout must keep that heap and at least 13 in all.
    /// </summary>
    private const string Trash = """
        .PpxxxPp.
        P+pxxxpP+
        ++PpPpp++
        .pP+pPpp.
        pp++pp#Pp
        PpppP+ppp
        p#pp++pP+
        ppPpppp++
        Ppppp#ppp
        .pppppppp
        ..pp_pp..
        """;

    public static LevelPlan Plan { get; } = new("picnic", "Picnic field") { HalfWidth = 11f, North = 30f };

    public static void Build(LevelBuilder level)
    {
        // Nothing else may cost as little as the mill, or the only way to earn could be spent on something else.
        level.Facility.StartMoney = (int)MillPrice;
        level.TrashGrid(Trash, at: new(0f, 1f), new(Health: 3, HardHealth: 6, HardLevel: 1));

        // Set by the plot callback, which has to run before Zone returns: the upgrades, quests and
        // tutorial below read mill in this same call.
        ProducerConverter mill = null!;
        var millZone = level.Zone(
            "mill-plot",
            "Paper mill",
            MillPrice,
            at: new(-4f, -5.5f),
            size: new(7f, 6f),
            plot => mill = plot.Converter(Buildings.PaperMill)
        );
        var binderyZone = level
            .Zone(
                "bindery-plot",
                "Bindery",
                150,
                at: new(4.2f, -5.5f),
                size: new(7f, 6f),
                plot => plot.Converter(Buildings.Bindery)
            )
            .After(millZone)
            .ShownWhenAffordable()
            .WidensView();
        var dock = level.Dock(x: -2f);
        level.RestAreas(trashWorkers: new(0f, -0.8f), sellers: new(-6.5f, -10.5f));
        var (piles, sorter) = TipCorner(level);

        Crew(level);
        // Order matters: the tutorial takes upgrades[0] as its first purchase and speaks of a
        // flag, so Flags(18) must stay in front.
        var upgrades = level.Upgrades(u =>
            [
                u.Flags(18),
                u.Speed(mill, 45),
                u.BigOrders(60),
                u.Profit(mill, 90),
                u.Flags(130, count: 2),
                u.Price(Goods.Notebook, 220),
            ]
        );
        Quests(level, millZone, mill, binderyZone);
        level.Exit(WorkerCards.Metal());
        Scenery(level);

        var tutorial = new PicnicTutorial(level);
        var opening = tutorial.TheTipping(piles, sorter);
        var firstHeap = tutorial.TheFirstHeap(after: opening);
        var selling = tutorial.FromTrashToCoins(after: firstHeap, millZone, mill, dock, sorter);
        tutorial.Growing(after: selling, firstUpgrade: upgrades[0], mill);
        tutorial.TheWayOut();
    }

    private static void Crew(LevelBuilder level)
    {
        level.Hiring(
            hand: [WorkerCards.Seller()],
            offers: [WorkerCards.Paper().At(30), WorkerCards.Seller().At(40)],
            slots: [120],
            handSize: 4,
            laterCycles: [WorkerCards.Paper()]
        );
    }

    private static void Quests(LevelBuilder level, Zone millZone, ProducerConverter mill, Zone binderyZone)
    {
        // The six single rewards add up to 215, and rewardForAll puts 100 on top.
        level.Quests(
            rewardForAll: 100,
            q =>
                [
                    q.Buy(millZone, "Build the paper mill", reward: 10),
                    q.Earn(50, reward: 15),
                    q.Upgrade(mill, toLevel: 5, reward: 30),
                    q.Buy(binderyZone, "Build the bindery", reward: 50),
                    q.Earn(500, reward: 60),
                    q.Finish(reward: 50),
                ]
        );
    }

    /// <summary>Where the garbage truck tips its load, and the field hand who sorts it onto a pallet.</summary>
    private static (TrashField Piles, Worker Sorter) TipCorner(LevelBuilder level)
    {
        var piles = level.PileZone("tip", TrashTypeEnum.white, at: new(6.2f, -11.2f), piles: new(3, 2));
        level.Jobs.IncludeStock.Add(level.Pallet(Goods.Paper, at: new(2f, -10.4f)));
        // The mark is how the boost lesson, which searches by tutorial mark, finds this worker.
        return (piles, level.FieldHand(piles.MyTrashField, at: new(0.9f, -9.8f), mark: TutorialMarks.Worker));
    }
}
