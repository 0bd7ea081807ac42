/*
 * Checks how converters save, price their upgrades, fill their stocks and signal a lack of input.
 * Each case boots a one-level scene, usually with MillYard, puts goods into the stocks with Fill,
 * and lets time pass with Play or PlayUntil. Cases that must build nothing wrap just the measured
 * call in Allocations.Begin and End, keeping preparation out of the count. Mill is looked up at
 * each use, so it needs a booted level.
 */
namespace Tidyvale.Tests.Game.Production;

public sealed class ConverterTests : WorksTest
{
    private static ProducerConverter Mill => Find<ProducerConverter>();

    // The autosave fills the converter's record again in place: the next save builds nothing, and counts anew.
    [Fact]
    public void EachSaveOfAConverterFillsItsRecordAgainAndBuildsNothing()
    {
        Boot(OneLevel(MillYard));
        var output = Mill.Outputs[0].OutputStock;
        Fill(output, Goods.Cardboard, 3);
        Mill.Save();
        var record = PlayerData.LoadedFacility!.Producers.FindByUid(Mill.UID)!;

        // Leaves 2 of the 3 saved items, so the final count of 2 shows that a save replaces the
        // old count and does not add to it.
        output.DestroyLast();
        Coins = 1_000_000;
        var made = new Allocations();
        for (var round = 0; round < Allocations.Rounds; round++)
        {
            // Bought outside the measured span: the save must have a new level to write, but the
            // cost of the purchase is not what is measured.
            Mill.BuyUpgrade();
            made.Begin();
            Mill.Save();
            made.End();
        }

        made.AssertNothingMade();
        Assert.Same(record, Assert.Single(PlayerData.LoadedFacility.Producers, saved => saved.UID == Mill.UID));
        Assert.Equal(
            (Allocations.Rounds, 2),
            (record.TotalLevel, Assert.Single(record.OutputStocks).Prods.Sum(entry => entry.Count))
        );
    }

    [Fact]
    public void MinorPricesGrowUntilTheStarAndAreChargedRounded()
    {
        Boot(OneLevel(MillYard));
        UpgradeSettings Stage(ulong first) =>
            new()
            {
                UpgradePriceBase = first,
                UpgradePricePerLevel = 0.5f,
                MajorUpgradeSettings = new() { LevelsCount = 3, MajorUpgradePrice = 1_234 },
            };
        Mill.upgrades = [Stage(100), Stage(7)];
        List<int> raised = [];
        Mill.OnUpgrade += raised.Add;
        // Three levels and then the star make four purchases, which lead from Lv 1 to Lv 5. The
        // price at level 3 is 100 * 1.5^3 = 337.5, given as 338.
        Assert.Equal((338UL, "Lv 5"), (Mill.GetUpgradePriceByLevel(3), Mill.GetNearestMajorLv()));

        // The query is lazy: the nine purchases happen when ToArray runs in the assertion below.
        // It must be enumerated once, and before raised is checked.
        var charged = Enumerable
            .Range(0, 9)
            .Select(_ =>
            {
                Coins = 2_000;
                Mill.BuyUpgrade();
                return 2_000 - (int)Coins;
            });

        // The second stage starts again at 7, then 7 * 1.5 = 10.5 is charged as 10 and 15.75 as
        // 16. The star's 1,234 is charged as 1,230, and the ninth purchase finds nothing left to
        // sell.
        Assert.Equal([100, 150, 225, 1_230, 7, 10, 16, 1_230, 0], charged.ToArray());
        Assert.Equal([1, 2, 3, 4, 1, 2, 3, 4], raised);
    }

    [Fact]
    public void ALineMakesOnlyWhatFitsAndThenWaitsForRoom()
    {
        Boot(OneLevel(level => level.Converter(Buildings.PaperMill with { Takes = 2, Makes = 3, Seconds = 1f })));
        var line = Mill.Outputs[0];
        Fill(line.OutputStock, Goods.Cardboard, line.OutputStock.StockCapacity - 2);
        Fill(Mill.Input, Goods.Paper, 10);

        Play(10f);
        // Six papers left of ten means two batches of 2 were taken, although there was room for
        // just 2 items. The place freed below is filled within 0.3 seconds, less than the 1 second
        // of a cycle.
        Assert.Equal((6, 0), (Mill.Input.Count, line.OutputStock.FreeCapacity));
        Assert.True(line.ProductionLineFull!.ActiveSelf);

        line.OutputStock.DestroyLast();
        Play(0.3f);
        Assert.False(line.ProductionLineFull.ActiveSelf);
        Assert.Equal(0, line.OutputStock.FreeCapacity);
    }

    // A machine left running fills both its stocks to the brim: the items for that wait on the shelf from the start.
    [Fact]
    public void AConverterFillsItsStocksToTheBrimWithItemsMadeBeforeItRan()
    {
        Boot(OneLevel(level => level.Converter(Buildings.PaperMill with { Takes = 1, Makes = 2, Seconds = 0.2f })));
        var output = Mill.Outputs[0].OutputStock;
        // Counted with the inactive ones before anything is filled, so an item built later would
        // show up as a difference.
        var items = World.FindAll<ProductItem>(includeInactive: true).Count;

        Fill(Mill.Input, Goods.Paper, Mill.Input.StockCapacity);
        Play(20f);

        Assert.Equal(0, output.FreeCapacity);
        Assert.Equal(items, World.FindAll<ProductItem>(includeInactive: true).Count);
        Assert.Equal(Mill.Input.TrueCount + output.TrueCount, ItemsInPlay);
    }

    // It comes again each time the input runs dry, and that builds nothing.
    [Fact]
    public void TheEmptySignComesTwoSecondsAfterTheInputRunsDryAndGoesAsSoonAsAnItemIsBrought()
    {
        Boot(OneLevel(MillYard));
        var sign = Mill.emptyCapacitySignal!;
        var made = new Allocations();
        for (var round = 0; round < 5; round++)
        {
            Play(1.9f);
            Assert.False(sign.ActiveSelf);
            // 1.9 + 0.2 = 2.1 seconds, just past the two-second wait.
            Play(0.2f);
            Assert.True(sign.ActiveSelf);

            Fill(Mill.Input, Goods.Paper, 1);
            Assert.False(sign.ActiveSelf);
            made.Begin();
            Mill.Input.DestroyLast();
            // The first two rounds are not closed with End, which leaves what is built on first
            // use out of the count. The item destroyed above also starts the wait of the next
            // round.
            if (round >= 2)
            {
                made.End();
            }
        }

        made.AssertNothingMade();
    }

    [Fact]
    public void SellersCarryOneWorksGoodsToTheNextAndOnlyTheLastAreSold()
    {
        Boot(
            OneLevel(level =>
            {
                MillYard(level);
                level.Converter(Buildings.GiftShop, new(8f, -6f));
            })
        );
        Fill(Mill.Input, Goods.Paper, 4);
        HireSeller();

        // The level starts with 14 coins, so anything above that is a first sale. Paper was put
        // into the mill alone, so the goods sold have passed through both works.
        PlayUntil(() => Coins > 14);

        Assert.Equal([Goods.Present.Product], Level.ProductsToSell);
    }

    [Fact]
    public void ACycleOfNoTimeLeavesItsBarEmpty()
    {
        Boot(OneLevel(level => level.Converter(Buildings.PaperMill with { Seconds = 0f })));
        Fill(Mill.Input, Goods.Paper, 1);
        Play(1f);

        // Progress as a share of a cycle of zero length would be 0 / 0, which is not a number; the
        // bar must read 0 while the item is still made.
        Assert.Equal((1, 0f), (Mill.Outputs[0].OutputStock.Count, Mill.progressWidget!.fillImage.FillAmount));
    }
}
