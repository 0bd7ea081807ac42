/*
 * Follows goods from the works to the dock and onto trucks, and checks orders, pay, signs and the
 * reuse of trucks. Most cases boot a one-level scene, fill stocks by hand or hire a worker, and
 * wait with PlayUntil for a truck to reach some state. TruckWithOrder is the short way to a docked
 * truck whose order nobody is loading yet, and Journey records a run frame by frame for
 * comparison. Where trucks are made by hand, the dock's own truck generator is first switched off
 * so that it cannot interfere.
 */
namespace Tidyvale.Tests.Game.Production;

public sealed class DockTests : WorksTest
{
    private static TransferDock Dock => Find<TransferDock>();

    [Theory]
    [InlineData("converter")]
    [InlineData("benches")]
    [InlineData("factory")]
    public void EachKindOfWorksTurnsTrashIntoCoins(string works)
    {
        var scene = OneLevel(level =>
        {
            var at = new Vector2(0f, -5f);
            // The three arms return different component types, so the cast in the last one gives
            // the switch a common type. The result is discarded, since building the works is all
            // that matters.
            _ = works switch
            {
                "converter" => level.Converter(Buildings.Smelter, at),
                "benches" => level.Benches(Buildings.BicycleShop, at),
                _ => (Component)
                    level.Factory(new("factory", "Factory", 100, Buildings.Smelter, Buildings.BicycleShop), at),
            };
            level.TrashGrid("mmm", new(0f, 1f));
            level.Dock(-2f, new() { AtDesk = works == "benches" });
            level.Hiring([WorkerCards.Metal(), WorkerCards.Seller()], []);
        });
        Boot(scene);
        Assert.Empty(ContentCheck.Faults(scene));
        // No stock is filled by hand here: the marked trash is where the chain from metal to coins
        // starts.
        World.FindAll<TrashNode>()[1].ToggleMarked();

        // 14 starting coins plus 3 * 20 earned makes 74.
        PlayUntil(() => Coins >= 14 + 3 * 20, withinSeconds: 150f);
    }

    // Trucks come for one product after another, each slot of a truck is loaded with one after another, and a worker
    // carries one after another: counting each for the first time makes nothing, nor does holding as many kinds at
    // once as there are slots.
    [Theory]
    [InlineData("dock")]
    [InlineData("truck")]
    [InlineData("worker")]
    public void DocksTrucksAndWorkersCountEveryProductOfTheLevelInTurnBuildingNothing(string holder)
    {
        Boot(OneLevel(MillYard));
        var trucks = Find<FacilityDockerGenerator>();
        // Picks the stock under test. The truck's is its last slot, on a truck made here and not
        // sent by the generator.
        var stock = holder switch
        {
            "dock" => Dock.MyStocks[0],
            "truck" => trucks.DockerTemplate.Instantiate(trucks.SpawnPoint.Position, Quaternion.Identity).Stocks[^1],
            _ => HireSeller().Carry,
        };
        // Assigns only if the stock belongs to a truck; for the dock and the worker the lookup
        // gives null and nothing happens.
        stock.GetInParents<Docker>()?.MyQueue = trucks.MainQueue;
        Step();
        // ToList makes the items now, before measuring begins, and not lazily inside the loop.
        var items = Goods.All.Select(good => good.Item.Instantiate()).ToList();
        // One item goes in and out before measuring, so that what the stock sets up on first use
        // is not counted against the products.
        stock.AddItem(items[^1]);
        stock.RemoveLast();

        var made = new Allocations();
        foreach (var item in items)
        {
            made.Begin();
            stock.AddItem(item);
            stock.RemoveLast();
            made.End();
        }

        // As many kinds as fit at once: the smaller of the number of slots and the number of
        // products.
        var together = Math.Min(stock.StockCapacity, items.Count);
        for (var round = 0; round < Allocations.Rounds; round++)
        {
            made.Begin();
            for (var kind = 0; kind < together; kind++)
            {
                stock.AddItem(items[kind]);
            }

            // Empties the stock within the measured span, so the next round starts from zero and
            // removal is measured as well.
            while (stock.TrueCount > 0)
            {
                stock.RemoveLast();
            }

            made.End();
        }

        made.AssertNothingMade();
        Assert.Equal(0, stock.TrueCount);
        // With a single kind held, the second loop would show nothing about mixed stocks, so that
        // case fails instead of passing quietly.
        Assert.True(together > 1, $"Only {together} kind was held at once.");
    }

    // A truck that has driven off comes again, kept, and wakes its order sign again as it shows it: that makes nothing.
    // The trucks of a kind take turns, so each shows its sign once before those that come again are measured.
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void ATruckThatComesAgainShowsItsOrderBuildingNothing(int products)
    {
        // The generator is switched off, so the trucks in play are the ones instantiated below.
        Boot(OneLevel(level => level.Dock(0f, new() { Products = products }).Trucks.Enabled = false));
        var trucks = Find<FacilityDockerGenerator>();
        var trucksBuilt = new HashSet<Docker>();
        var made = new Allocations();
        for (var round = 0; round < 8; round++)
        {
            var truck = trucks.DockerTemplate.Instantiate(trucks.SpawnPoint.Position, Quaternion.Identity);
            // Add returns false for a truck already in the set, which marks one that has come back
            // from the pool.
            var comesAgain = !trucksBuilt.Add(truck);
            truck.MyQueue = trucks.MainQueue;
            Good[] order = [Goods.Cardboard, Goods.Paper, Goods.Metal];
            for (var slot = 0; slot < truck.Stocks.Count; slot++)
            {
                // Slots beyond the wanted number of products are disabled, so the sign has one or
                // three entries to show.
                truck.Stocks[slot].Enabled = slot < products;
                truck.Stocks[slot].Reserve(order[slot], 3);
            }

            Step();
            if (comesAgain)
            {
                made.Begin();
            }

            truck.ShowWidget();
            made.End();
            Assert.True(truck.widgetGo.ActiveInHierarchy);
            truck.HideWidget();
            // Hands the truck back to its template's keeper, which is where the next Instantiate
            // can find it again.
            truck.Entity.Template!.Keeper.Retire(truck);
            Step();
        }

        // At most 4 different trucks in 8 rounds means that at least 4 rounds were measured on a
        // returning one.
        Assert.InRange(trucksBuilt.Count, 1, 4);
        made.AssertNothingMade();
    }

    // The money boost and a lucky coin's bonus each double the pay, and together they make four times as much.
    [Theory]
    [InlineData(false, false, 3 * 6 + 3 * 1)]
    [InlineData(true, false, 2 * (3 * 6 + 3 * 1))]
    [InlineData(false, true, 2 * (3 * 6 + 3 * 1))]
    [InlineData(true, true, 4 * (3 * 6 + 3 * 1))]
    public void ATruckPaysForEachItemAndABonusCutPerItemButNotForSurplus(bool boosted, bool lucky, int expected)
    {
        // With 20 in stock and no upgrade the order is for 3 items. They pay 3 * 6 and a bonus of
        // 3 * 1, so 21 coins, 42 with one doubling and 84 with both.
        var truck = TruckWithOrder(inStock: 20);
        (Coins, Data.moneyBoostTimerSec) = (0, boosted ? 100f : 0f);
        if (lucky)
        {
            Facility.Instance!.Entity.Add(new MoneyBonus()).GetBonus(null);
        }

        // Two more than the order asks for: all five leave the dock, but three are paid for.
        Fill(Dock.MyStocks[0], Goods.Cardboard, 5);
        Play(5f);

        Assert.True(truck.OrderIsComplete());
        Assert.Equal(((ulong)expected, 0), (Coins, Dock.MyStocks[0].Count));
    }

    /// <summary>
    /// The second argument is the request upgrade: with plenty in stock, upgrade 1 raises the order
    /// from 3 to 4. A stock of 2 caps it at 2, and an empty stock still gives 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(2, 0, 2)]
    [InlineData(20, 1, 4)]
    public void AnOrderIsNoLargerThanTheStockButAtLeastOne(int inStock, int upgrade, int expected) =>
        Assert.Equal(expected, TruckWithOrder(inStock, upgrade).Stocks[0].LimitAISpace);

    [Fact]
    public void ASkippedTruckDoesNotUndockTheNextOne()
    {
        TruckWithOrder(inStock: 20);
        // Gives another truck time to queue up behind the docked one, so that it can take the
        // place at once after the skip.
        Play(8f);

        Dock.SkipCurrentDocker();
        Step(3);
        var next = Dock.CurrentDocker;
        // The skipped truck drives off during these seconds, and its leaving must not clear the
        // dock that now belongs to the next one. The 14 coins show that a skipped order pays
        // nothing.
        Play(3f);

        Assert.NotNull(next);
        Assert.Same(next, Dock.CurrentDocker);
        Assert.Equal(14UL, Coins);
    }

    [Fact]
    public void AForcedTruckKeepsItsOrderAndFreesTheDockWhenItsTimeIsUp()
    {
        Boot(OneLevel(level => level.Dock(0f).Trucks.Enabled = false));
        Find<FacilityDockerGenerator>().Tutorial_ForceGeneration(Goods.Toy, 2);
        var truck = Dock.CurrentDocker!;

        PlayUntil(() => truck.OrderCanBeTaken);
        // One more step lets the dock take the truck out of the queue and open the delivery job
        // that is checked next.
        Step();
        Assert.Empty(Dock.MyQueue.DockerQueue);
        Assert.Equal((Goods.Toy.Product, 2), (Dock.DeliverJobs[0].ProductTarget, Dock.MyStocks[0].AIFreeCapacity));

        // Nobody is hired to bring toys, so the truck can leave only because its time runs out.
        PlayUntil(() => !truck.Exists());
        Assert.Null(Dock.CurrentDocker);
    }

    [Fact]
    public void AForkliftFillsAnOrderOfSeveralProductsAtTheSecondDock()
    {
        Boot(
            OneLevel(level =>
            {
                level.Converter(Buildings.PaperMill, new(-4f, -5f));
                level.Converter(Buildings.Smelter, new(4f, -5f));
                // No trucks come to the first dock, so the goods can go only to the second. That
                // one is opened by AddDock below, and its patience of 100 seconds outlasts the
                // 40-second wait.
                level.Dock(-4f).Trucks.Enabled = false;
                level.Dock(4f, new() { Products = 3, Patience = 100f });
                level.Forklift(new(0f, -10f));
            })
        );
        // Gives each works 9 of its own product, enough for a slot of 3.
        Level.Upgraders.ForEach(works =>
            Fill(works.Outputs[0].OutputStock, Goods.All.First(good => good.Product == works.Outputs[0].Product), 9)
        );
        Level.AddDock();
        PlayUntil(() => Level.AllDocks[1].DockedStock.Count > 0);
        var badge = Level.AllDocks[1].CurrentDocker!.GetInChildren<DockerWidget>()!;

        PlayUntil(() => badge.MyDocker.state == Docker.State.Loaded, withinSeconds: 40f);

        // The dock allows three products but the level makes two, so the third entry stays hidden.
        Assert.Equal(("3/3", "3/3", false), (badge.Prod1Count.Text, badge.Prod2Count.Text, badge.Prod3Root.ActiveSelf));
    }

    // The trucks of two docks park nose to nose, and an order of three grows its sign towards the other dock.
    [Fact]
    public void TheOrdersOfTrucksAtTwoDocksStandApartOnTheScreen()
    {
        Boot(
            OneLevel(level =>
            {
                level.Converter(Buildings.PaperMill, new(-4f, -5f));
                level.Converter(Buildings.Smelter, new(4f, -5f));
                level.Dock(-3f, new() { Products = 3, Patience = 100f });
                level.Dock(3f, new() { Products = 3, Patience = 100f });
            })
        );
        Level.Upgraders.ForEach(works =>
            Fill(works.Outputs[0].OutputStock, Goods.All.First(good => good.Product == works.Outputs[0].Product), 9)
        );
        Level.AddDock();
        PlayUntil(() => Level.AllDocks.All(dock => dock.CurrentDocker is { OrderGenerated: true }), withinSeconds: 40f);
        var badges = Level.AllDocks.Select(dock => dock.CurrentDocker!.GetInChildren<DockerWidget>()!).ToList();
        foreach (var badge in badges)
        {
            var slots = badge.MyDocker.Stocks;
            // Two works yield orders of at most two products, so the remaining slots are enabled
            // by hand, with the first slot's product, to get the widest sign.
            foreach (var slot in slots.Skip(1))
            {
                slot.Enabled = true;
                slot.Reserve(slots[0].ProductsFilter[0], 1);
            }

            // Switching the badge off and on makes it read the altered order again.
            badge.Entity.SetActive(false);
            badge.Entity.SetActive(true);
        }

        Play(1f);

        Assert.All(badges, badge => Assert.True(badge.Prod3Root.ActiveSelf));
        var (west, east) = (Covered(badges[0]), Covered(badges[1]));
        Assert.True(west.Intersect(east).IsEmpty, $"The orders meet: {west} and {east}.");
    }

    /// <summary>
    /// Gives the smallest upright box around both the order card and the loading bar, so a gap
    /// between the two counts as covered.
    /// </summary>
    private static Region Covered(DockerWidget badge)
    {
        var card = badge.background.ScreenRegion;
        var bar = ((UiRect)badge.MyDocker.GetInChildren<FakeStockInteractionWidget>()!.Transform).ScreenRegion;
        return new(Vector2.Min(card.Min, bar.Min), Vector2.Max(card.Max, bar.Max));
    }

    [Fact]
    public void ABenchWorksOnlyForATruckAndGainsANeighbourWithAStar()
    {
        Boot(
            OneLevel(level =>
            {
                level.Benches(Buildings.BicycleShop, new(0f, -5f));
                // No truck comes, so the 5 metal must still be there after ten seconds with a
                // seller at hand, and again after the restart.
                level.Dock(0f, new() { AtDesk = true }).Trucks.Enabled = false;
            })
        );
        Fill(Find<ManualProducerConverter>().InputStock, Goods.Metal, 5);
        HireSeller();
        Play(10f);
        Buy(Find<MultiUpgrader>(), 5);

        Reboot();

        Assert.Equal(5, Find<ManualProducerConverter>().InputStock.Count);
        // Producers is static: 2 means that the star's second bench was loaded and that the
        // benches from before the restart are no longer listed.
        Assert.Equal(2, ManualProducerConverter.Producers.Count);
    }

    [Fact]
    public void ABenchThatTakesNoTimeStillFillsAnOrderAndLeavesItsBarEmpty()
    {
        Boot(
            OneLevel(level =>
            {
                level.Benches(Buildings.BicycleShop, new(0f, -5f));
                level.Dock(0f, new() { AtDesk = true });
            })
        );
        var bench = World.Find<ManualProducerConverter>()!;
        // The modifier is twice the base time, more than the whole of it, and the bench must still
        // deliver with its progress reading 0.
        bench.ProductionTimeModifier = 2f * bench.productionTimeBase;
        Fill(bench.InputStock, Goods.Metal, 5);
        HireSeller();

        PlayUntil(() => Coins > 14, withinSeconds: 90f);

        Assert.Equal(0f, bench.ProductionProgress);
    }

    [Fact]
    public void ATruckAsksForASellerOnlyWhereOneCouldBeHired()
    {
        var truck = TruckWithOrder(inStock: 20);
        // TruckWithOrder hires nobody, so the marker has a reason to appear.
        PlayUntil(() => truck.noLoaderMarker.ActiveSelf, withinSeconds: 4f);

        // Without a merger no seller can be hired, so the same waiting truck must take its marker
        // down.
        Level.WorkerMerger = null;

        PlayUntil(() => !truck.noLoaderMarker.ActiveSelf, withinSeconds: 4f);
    }

    // A truck that has driven off is sent again; it must drive, order, draw the dice and pay as a new one would.
    [Fact]
    public void ATruckThatComesAgainPlaysFrameByFrameAsANewOne()
    {
        var (again, reused) = Journey(keepParked: true);
        var (fresh, rebuilt) = Journey(keepParked: false);

        // Guards the comparison: the first run must really have reused the truck and the second
        // must not.
        Assert.True(reused && !rebuilt);
        Assert.Equal(fresh.Count, again.Count);
        for (var frame = 0; frame < fresh.Count; frame++)
        {
            Assert.True(fresh[frame] == again[frame], $"Frame {frame}: {fresh[frame]} against {again[frame]}");
        }
    }

    // The emoji a truck leaves with waits in its pool for a later truck; it does not come back on the truck itself.
    [Fact]
    public void ATrucksEmojiIsKeptForALaterTruckAndNotBroughtBackOnIt()
    {
        Boot(OneLevel(MillYard));
        Fill(Find<ProducerConverter>().Outputs[0].OutputStock, Goods.Cardboard, 60);
        HireSeller();
        var seen = new HashSet<Entity>();
        var shown = new Dictionary<Docker, Entity>();
        var shows = 0;
        PlayUntil(
            () =>
            {
                foreach (var truck in World.FindAll<Docker>())
                {
                    // Looks at the truck's direct children for an active pooled object, which is
                    // how its emoji is recognised.
                    var emoji = truck
                        .Transform.Children.Select(child => child.Entity)
                        .FirstOrDefault(child => child.ActiveInHierarchy && child.Get<PoolingObject>() is not null);
                    Assert.True(emoji is null || truck.state == Docker.State.Leaving, $"{truck.state} with its emoji");
                    // This runs again and again while the emoji is up, so a show counts once, when
                    // the emoji differs from the one noted for that truck.
                    if (emoji is not null && shown.GetValueOrDefault(truck) != emoji)
                    {
                        (shown[truck], shows) = (emoji, shows + 1);
                        seen.Add(emoji);

                        // At the way out at once, so that the truck is gone before its emoji has faded.
                        truck.Transform.Position = Dock.ExitPoint.Position;
                    }
                    else if (emoji is null)
                    {
                        // Forgetting the emoji once it is gone lets the same one count again on a
                        // later visit of the same truck.
                        shown.Remove(truck);
                    }
                }

                return shows >= 12;
            },
            withinSeconds: 600f
        );

        // Twelve emojis shown, of three kinds, one after another: one instance of each kind serves them all.
        Assert.InRange(seen.Count, 1, 3);
    }

    /// <summary>
    /// Every truck's place, state and order, the coins and the next die, frame by frame after the first truck has
    /// driven off; without <paramref name="keepParked"/> that truck is destroyed, so that a new one must be built.
    /// </summary>
    private (List<string> Frames, bool Reused) Journey(bool keepParked)
    {
        Boot(OneLevel(MillYard));
        Fill(Find<ProducerConverter>().Outputs[0].OutputStock, Goods.Cardboard, 30);
        HireSeller();
        Play(1f);
        var first = World.FindAll<Docker>()[0];
        // The first truck is inactive once it has driven off, and recording starts from that
        // moment in both runs.
        PlayUntil(() => !first.Entity.ActiveSelf, withinSeconds: 120f);
        if (!keepParked)
        {
            first.Entity.Destroy();
        }

        var frames = new List<string>();
        var reused = false;
        for (var frame = 0; frame < 2400; frame++)
        {
            Step();
            // Exists is asked first, since the truck has been destroyed in the run without
            // parking.
            reused |= first.Exists() && first.Entity.ActiveSelf;
            var trucks = World.FindAll<Docker>();
            // The die is drawn in each frame of both runs, so one extra random draw by a reused
            // truck would shift the numbers in the frames after it.
            frames.Add(
                string.Join(
                    "; ",
                    trucks.Select(truck =>
                        $"{truck.Transform.Position} {truck.VisualRoot.Rotation} {truck.state} {truck.queuePos} "
                        + string.Join(
                            ",",
                            truck.Stocks.Select(slot => $"{slot.Enabled}{slot.LimitAISpace}/{slot.Count}")
                        )
                        + truck.GetInChildren<MeshView>()!.Mesh.GetHashCode()
                    )
                ) + $" coins {Coins} die {Rng.Range(0, 1 << 30)}"
            );
        }

        return (frames, reused);
    }

    /// <summary>
    /// Boots a level and waits for a docked truck. The upgrade is static, so it is set on each call
    /// to keep an earlier case's value out. It and the stock must be in place before the truck
    /// arrives, because both decide the size of the order.
    /// </summary>
    private Docker TruckWithOrder(int inStock, int upgrade = 0)
    {
        Boot(OneLevel(MillYard));
        Docker.ProductRequestUpgradeValue = upgrade;
        Fill(Find<ProducerConverter>().Outputs[0].OutputStock, Goods.Cardboard, inStock);
        PlayUntil(() => Dock.DockedStock.Count > 0);
        return Dock.CurrentDocker!;
    }
}
