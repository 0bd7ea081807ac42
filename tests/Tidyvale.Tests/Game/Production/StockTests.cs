/*
 * Tests the stock, the grid that holds product items: its counts, limits, display, saving and
 * fill-dependent visuals. The shared stock has 12 cells, shows at most 8 items and tells workers
 * to stop at 8. It also leaves items still flying to their slots out of Count, so most tests play
 * half a second or step before they rely on what has landed. Tests that need another arrangement
 * change these settings or build further stocks.
 */
namespace Tidyvale.Tests.Game.Production;

public sealed class StockTests : WorksTest
{
    private readonly Stock _stock;

    public StockTests()
    {
        Boot(OneLevel(_ => { }));
        _stock = World.Create("Yard").AddStock("Stock", default, new(2, 2, 3));
        _stock.MaxVisibleObjects = _stock.LimitAISpace = 8;
        _stock.excludeItemsInTransit = true;
    }

    [Fact]
    public void ItemsCountOnceTheyLandAndWorkersStopShortOfTheGrid()
    {
        Fill(_stock, Goods.Paper, 10);
        // All ten are still in flight: TrueCount includes them, Count does not, and none can be
        // removed yet.
        Assert.Equal((0, 10), (_stock.Count, _stock.TrueCount));
        Assert.Null(_stock.RemoveLast());

        Play(0.5f);
        // Ten of 12 cells are taken, which leaves 2. Against the workers' limit of 8 the result is
        // -2, so the figure can go below zero and must not be read as a number of free cells.
        Assert.Equal((10, 2, -2), (_stock.Count, _stock.FreeCapacity, _stock.AIFreeCapacity));

        Fill(_stock, Goods.Paper, 2);
        // The thirteenth item finds the grid full, and a refused item must not be left believing
        // that it is contained.
        var refused = Goods.Paper.Item.Instantiate();
        Assert.False(_stock.AddItem(refused));
        Assert.Null(refused.ContainedIn);
    }

    [Fact]
    public void AHiddenItemComesIntoViewWhenAnEarlierOneLeaves()
    {
        Fill(_stock, Goods.Metal, 1);
        Fill(_stock, Goods.Paper, 8);
        Play(0.5f);
        // One metal and eight paper make nine, one more than is shown, so the item at index 8 is
        // hidden.
        var ninth = _stock.Stocked[8];
        Assert.False(ninth.Entity.ActiveSelf);
        // A copy of the hidden last item must itself be visible.
        Assert.True(_stock.CopyLast()!.Entity.ActiveInHierarchy);

        var taken = _stock.RemoveLastOfType(Goods.Metal)!;
        Play(0.5f);

        Assert.Null(taken.ContainedIn);
        Assert.False(_stock.Contains(Goods.Metal));
        Assert.True(ninth.Entity.ActiveSelf);
        // With the metal gone from index 0, the ninth item moves to index 7, the second cell along
        // each axis, which is one slot away from the start.
        Assert.True(ninth.Transform.Position.IsAt(_stock.StockStart.Position + Good.Slot));
    }

    [Fact]
    public void LoadingReplacesTheContentAndMakesNothingThatHasNoRoom()
    {
        Array.ForEach([Goods.Paper, Goods.Metal, Goods.Paper], good => Fill(_stock, good, 1));
        var record = _stock.Save();
        // Entries are grouped by product in the order in which each first arrived, not item by
        // item.
        Assert.Equal([("paper", 2), ("metal", 1)], record.Prods.Select(entry => (entry.ProductID, entry.Count)));

        Fill(_stock, Goods.Jar, 3);
        record.Prods.Add(new() { ProductID = "unknown", Count = 2 });
        // The unknown product must be skipped, and the glass cut to the room left: 12 cells less
        // two paper and one metal makes 9. The jars added after the save have to go.
        record.Prods.Add(new() { ProductID = "glass", Count = int.MaxValue });
        _stock.Load(record);
        Step();

        Assert.Equal(
            [2, 1, 0, 9],
            new[] { Goods.Paper, Goods.Metal, Goods.Jar, Goods.Glass }.Select(good => _stock.CountOfType(good))
        );
        Assert.Equal(12, ItemsInPlay);
    }

    [Fact]
    public void EachSaveCountsWhatIsHeldThen()
    {
        Array.ForEach([Goods.Paper, Goods.Metal, Goods.Paper], good => Fill(_stock, good, 1));
        _stock.Save();

        _stock.RemoveLastOfType(Goods.Metal)!.Entity.Destroy();
        Fill(_stock, Goods.Glass, 2);

        // A second save must start its counts afresh: metal disappears, glass appears and paper is
        // not added up to four.
        Assert.Equal([("paper", 2), ("glass", 2)], _stock.Save().Prods.Select(entry => (entry.ProductID, entry.Count)));
    }

    [Fact]
    public void APurgeLeavesNoCountAndNoFlightBehind()
    {
        Fill(_stock, Goods.Paper, 3);

        // The items are purged while still in flight, so their flights must end with them and not
        // land in an emptied stock.
        _stock.Entity.Add(new PlayerCarryStock { MyStock = _stock }).Purge();

        Assert.Equal((0, false), (_stock.Count, _stock.Contains(Goods.Paper)));
        Step();
        Assert.Equal(0, ItemsInPlay);

        Fill(_stock, Goods.Paper, 4);
        // Four in all, inactive ones included, so the three purged items do not linger beside the
        // new ones.
        Assert.Equal(4, World.FindAll<ProductItem>(includeInactive: true).Count);
    }

    // A worker's load, a truck's bed and a studio's input each first filled deeper than before in untouched play.
    [Fact]
    public void FillingAStockDeeperThanEverBeforeMakesNothing()
    {
        Stock Raised(string name)
        {
            // The load is built for 4 and raised to 20 layers afterwards, so its capacity grows
            // after it was created.
            var load = World.Create(name).AddLoad(default, 4);
            load.SetStockLayers(20);
            return load;
        }

        Stock[] stocks =
        [
            _stock,
            World.Create("Bed").AddStock("Bed", default, new(3, 4, 5)),
            World.Create("Load").AddLoad(default, 12),
            Raised("Raised"),
        ];
        // Made beforehand, one for each cell, so that the measured part is adding them and not
        // building them.
        var items = stocks
            .Select(stock =>
                Enumerable.Range(0, stock.StockCapacity).Select(_ => Goods.Paper.Item.Instantiate()).ToList()
            )
            .ToList();
        foreach (var stock in stocks)
        {
            // The count of the product is kept from the first item on, as a stock that has held a few already does.
            Fill(stock, Goods.Paper, 1);
            stock.DestroyLast();
        }

        Step();
        var made = new Allocations();
        foreach (var (round, (stock, fill)) in stocks.Zip(items).Index())
        {
            // The first fill warms up.
            if (round > 0)
            {
                made.Begin();
            }

            foreach (var item in fill)
            {
                stock.AddItem(item);
            }

            made.End();
            // Proves that the fill really went to the last cell, since a refused item would
            // otherwise pass unnoticed.
            Assert.Equal(0, stock.FreeCapacity);
        }

        made.AssertNothingMade();
    }

    [Fact]
    public void AFillVisualChangesAtItsThreshold()
    {
        Entity low = World.Create("Low"),
            high = World.Create("High");
        // Items in flight now count at once, so the visuals can be checked without playing.
        _stock.excludeItemsInTransit = false;
        _stock.Entity.Add(
            new ObjectVisualFromStockFill
            {
                MyStock = _stock,
                Filling = [new(low, new(0f, 0.5f)), new(high, new(0.5f, 1.01f))],
            }
        );
        Step();

        // Six of 12 is exactly 0.5, which belongs to the upper range, and removing one gives about
        // 0.42, in the lower. A range thus includes its start and not its end.
        Fill(_stock, Goods.Paper, 6);
        Assert.Equal((false, true), (low.ActiveSelf, high.ActiveSelf));
        _stock.RemoveLast();
        Assert.Equal((true, false), (low.ActiveSelf, high.ActiveSelf));
    }
}
