/*
 * Checks the cafe from order to payment, its staff, its levels and its waiters' choice of errands.
 * BootCafe builds a carrot farm and a terrace cafe whose trash goes to the mill, and lets a test
 * alter the cafe while the level is still being declared. Some tests play until goods, coins or
 * trash have moved; others set up stocks by hand and ask a waiter for his decision without playing
 * a frame. Cafe and Building are looked up on each use, so they stay valid after a reboot.
 */
namespace Tidyvale.Tests.Game.Venues;

public sealed class CafeTests : VenueTest
{
    private static Cafe Cafe => Find<Cafe>();

    private static UpgradedBuilding Building => Find<UpgradedBuilding>();

    [Fact]
    public void ProduceBecomesDishesCoinsAndTrash()
    {
        BootCafe();
        PlayUntil(() => Cafe.TargetOrder is not null);
        var order = Cafe.TargetOrder!;
        Assert.Equal(
            (Recipes.CarrotSoup.Dish.Product, 2, 80),
            (Assert.Single(order.products).product, order.products.TotalCount(), order.price)
        );

        var before = Coins;
        // A money boost is running, yet the order must still pay its plain price of 80.
        Data.moneyBoostTimerSec = 1000f;
        PlayUntil(() => Cafe.TargetOrder != order, withinSeconds: 180f);
        Play(3f);
        Assert.Equal(before + 80, Coins);
        // The trash may already have been processed when this looks, so the mill's input and
        // output are counted together.
        PlayUntil(() => Mill.Input.TrueCount + Mill.Outputs[0].OutputStock.TrueCount > 0, withinSeconds: 180f);
    }

    [Fact]
    public void TheDishesAreListedAmongTheLevelsGoodsButNoTruckOrdersThem()
    {
        ProductSO[] dishes = [Recipes.CarrotSoup.Dish.Product, Recipes.Pizza.Dish.Product];
        BootCafe();
        Cafe.Entity.SetActive(true);
        Play(1f);

        var level = Facility.Instance!;
        // Intersect keeps the order of its first sequence, so the level must list the soup before
        // the pizza.
        Assert.Equal(dishes, level.ProductsCapacity.Intersect(dishes));
        Assert.Empty(level.ProductsToSell.Intersect(dishes));
        Assert.Equal(70, level.GetCompositeProductsPrice_Cached(Recipes.Pizza.Dish.Product), 0.01);
    }

    [Fact]
    public void StocksWithoutRoomBlockNobodyAndLeaveNothingLyingAbout()
    {
        BootCafe(cafe =>
        {
            cafe.OrderStock.StockSize = cafe.TrashcanStock.StockSize = new(1, 1, 1);
            // A default size leaves no room at all, whereas the two stocks above hold a single
            // item each.
            cafe.FactoryStock.StockSize = default;
            cafe.upgradeControl = null;
        });
        var before = Coins;
        // Four orders at 80 coins, 320 in all, show that work goes on past the first full stock.
        PlayUntil(() => Coins >= before + 4 * 80, withinSeconds: 400f);
        // An item without a parent belongs to no stock or tray. Carrots are left out of the check,
        // so only other goods count as lying about.
        Assert.DoesNotContain(
            World.FindAll<ProductItem>(),
            item => item.Transform.Parent is null && item.Product != Goods.Carrot.Product
        );
    }

    [Fact]
    public void LevelStaffAndMenuComeBackAfterARestartButNotInANewCycle()
    {
        // Reads everything from the current level, so the same function serves before and after a
        // reboot. The last value is the first chef's walking speed.
        static (int, int, int, int, float) State() =>
            (
                Building.GetCurrentLevel(),
                Cafe_Chef.AllChefs.Count,
                Cafe_Waiter.AllWaiters.Count,
                Cafe.unlockedIngredients.Count,
                Cafe_Chef.AllChefs[0].nmAgent.Speed
            );

        BootCafe();
        var fresh = State();
        BuyLevels(12);
        var grown = State();
        // Twelve purchases lift level 1 to 13, and the speed must be the fresh speed times the
        // building's modifier.
        Assert.Equal((13, 3, 2, 2, fresh.Item5 * Building.SpeedModifier), grown);
        Reboot();
        Assert.Equal(grown, State());
        // A new cycle makes the saved progress void, so the next boot must match the untouched
        // cafe.
        Data.CurrentNewGameCycle++;
        Reboot();
        Assert.Equal(fresh, State());
    }

    [Theory]
    [InlineData(99, 99, 19)]
    [InlineData(-3, -3, 1)]
    [InlineData(1, 99, 11)]
    public void ADamagedLevelIsBroughtWithinTheStages(int major, int minor, int level)
    {
        BootCafe();
        // Swaps the saved record under the building's own UID and loads it directly, without a
        // reboot. The odd TotalLevel must not influence the resulting level.
        PlayerData.LoadedFacility!.Buildings.ReplaceOrAppend(
            new()
            {
                UID = Building.UID,
                MajorLevel = major,
                CurrentLevel = minor,
                TotalLevel = -7,
            }
        );
        Building.Load();
        Assert.Equal(level, Building.GetCurrentLevel());
        // More purchases than there are levels left: at the top the price is 0, and further calls
        // change nothing.
        BuyLevels(30);
        Assert.Equal(
            (19, 0UL, 1f),
            (Building.GetCurrentLevel(), Building.GetUpgradePrice(), Building.GetLevelPercent())
        );
        // The 18 steps from level 1 to 19 are 15 minor ones at 0.15 and 3 major ones at 0.75,
        // which gives 1 + 2.25 + 2.25 = 5.5.
        Assert.Equal(1f + 15 * 0.15f + 3 * 0.75f, Building.PriceModifier, 3);
    }

    [Fact]
    public void MinorPricesRiseEvenlyAndRoundHalfToEven()
    {
        var building = new UpgradedBuilding
        {
            upgrades = [new() { UpgradePriceBase = 5, UpgradePricePerLevel = 0.5f }],
        };
        // Each level adds half of the base price: 5, 7.5, 10 and 12.5. Rounding half to even turns
        // 7.5 into 8 but 12.5 into 12.
        Assert.Equal([5UL, 8UL, 10UL, 12UL], Enumerable.Range(0, 4).Select(building.GetUpgradePriceByLevel));
    }

    [Fact]
    public void ABoostIsUsedUpByWalkingAndKeepsTheBoughtSpeed()
    {
        BootCafe();
        BuyLevels(3);
        var waiter = Cafe_Waiter.AllWaiters[0];
        var speed = waiter.nmAgent.Speed;
        // The waiter cannot walk now, so the 8 seconds below must use up none of his boost; the
        // stuck check is off because he stands still on purpose.
        waiter.nmAgent.Enabled = waiter.walker.checkStuck = false;
        waiter.GetSpeedBoost();
        Play(8f);
        Assert.Equal(2f * speed, waiter.nmAgent.Speed, 3);
        waiter.nmAgent.Enabled = waiter.walker.checkStuck = true;
        PlayUntil(() => !waiter.BoostedIndicator.ActiveSelf, withinSeconds: 180f);
        waiter.GetSpeedBoost();
        // A boost requested right after the last one ran out has no effect on the speed, which
        // must be the bought one again.
        Assert.Equal(speed, waiter.nmAgent.Speed, 3);
    }

    [Fact]
    public void StaffHiredWhileTheCafeIsInactiveAreHiredOnce()
    {
        BootCafe(cafe => cafe.Entity.SetActive(false));
        Cafe.SetChefsCount(2);
        // The count is a total, not an addition: 2 and then 3 must give three chefs, not five,
        // once the cafe opens.
        Cafe.SetChefsCount(3);
        Cafe.Entity.SetActive(true);
        Play(1f);
        Assert.Equal(3, Cafe_Chef.AllChefs.Count);
    }

    [Fact]
    public void AWaiterLeavesProduceForATruckThatIsBeingLoadedWithIt()
    {
        BootWith(level =>
        {
            Terrace(level).Entity.SetActive(false);
            // No truck may come by itself, so the forced order for two carrots is the only one.
            level.Dock(0f).Trucks.Enabled = false;
        });
        var waiter = WaiterWithAHarvestToFetch();
        Find<FacilityDockerGenerator>().Tutorial_ForceGeneration(Goods.Carrot, 2);
        var slot = Find<Docker>().Stocks[0];

        slot.AddNew(Goods.Carrot.Item, default);
        // The truck still lacks one carrot, so the waiter leaves the harvest alone; with the
        // second one loaded he may fetch it.
        Assert.False(waiter.CheckDeliveryTask(getTask: false));
        slot.AddNew(Goods.Carrot.Item, default);
        Assert.True(waiter.CheckDeliveryTask(getTask: false));
    }

    /// <summary>
    /// With trash waiting, only an empty crate sends him for carrots. Without trash he also refills
    /// a low crate, where 7 still counts as low and 8 does not.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(1, 1, false)]
    [InlineData(7, 0, true)]
    [InlineData(8, 0, false)]
    public void AnEmptyCrateComesBeforeTrashAndALowOneAfterIt(int inCrate, int trash, bool fetches)
    {
        BootCafe(cafe => cafe.Entity.SetActive(false));
        var waiter = WaiterWithAHarvestToFetch();

        Cafe.StockForProduct(Goods.Carrot)!.AddNew(Goods.Carrot.Item, default, inCrate);
        Cafe.TrashcanStock.AddNew(waiter.trashTemplate, default, trash);

        Assert.Equal(fetches, waiter.CheckDeliveryTask(getTask: false));
    }

    [Fact]
    public void TrashStillFlyingOntoTheTrayIsUnloadedAndNeverReachesTheKitchen()
    {
        BootCafe();
        var waiter = Cafe_Waiter.AllWaiters[0];
        (waiter.carryStock.excludeItemsInTransit, waiter.carryStock.ItemMoveTime) = (true, 1000f);
        // A move time of 1000 seconds keeps both pieces in flight for the whole test, yet both
        // must arrive at the mill.
        Cafe.TrashcanStock.AddNew(waiter.trashTemplate, default, 2);

        PlayUntil(() => Mill.Input.TrueCount == 2);

        Assert.Equal(0, waiter.carryStock.TrueCount);
    }

    /// <summary>Opens the cafe without playing a frame, so that nobody has set off yet.</summary>
    private static Cafe_Waiter WaiterWithAHarvestToFetch()
    {
        Cafe.Entity.SetActive(true);
        Cafe.SetChefsCount(2);
        Cafe.SetWaitersCount(1);
        Cafe.UnlockRecipe(Goods.Carrot);
        // Puts the harvest straight into the field's output, so there is something to fetch
        // without waiting for growth.
        Find<Farm>().Fields[0].OutputStock.AddNew(Goods.Carrot.Item, default, 4);
        return Cafe_Waiter.AllWaiters[0];
    }

    private void BootCafe(Action<Cafe>? change = null) =>
        BootWith(level =>
        {
            var cafe = Terrace(level);
            change?.Invoke(cafe);
        });

    private Cafe Terrace(LevelBuilder level)
    {
        level.Farm("farm", "Farm", new(10), new(10f, -14f), CropDesign.Carrots);
        return level.TerraceCafe("cafe", new(-4f, -5f), [Recipes.CarrotSoup, Recipes.Pizza], Mill, firstLevelPrice: 10);
    }

    private static void BuyLevels(int count)
    {
        // Ample coins, so that money never limits how many levels are bought.
        Data.Coins.Value = 1_000_000;
        for (var i = 0; i < count; i++)
        {
            Building.BuyUpgrade();
        }
    }
}
