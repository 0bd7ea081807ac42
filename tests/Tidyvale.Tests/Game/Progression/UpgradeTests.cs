/*
 * Drives the upgrade shop through its buttons and checks what is offered, what a purchase costs,
 * what it changes in the level and what outlives a restart. OpenShop builds a small level, lets
 * the test's callback make the upgrades with the mill at hand, and opens the screen. The tests
 * then tap cells and read back coins, bought upgrades and live game values. One theory runs over a
 * table of effects, so another kind of upgrade can be covered by adding a row.
 */
namespace Tidyvale.Tests.Game.Progression;

public sealed class UpgradeTests : ProgressionTest
{
    /// <summary>
    /// Gain is the expected rise of Measure after one purchase. Each row costs 10, which the
    /// theory's coin arithmetic relies on. Percentages add as fractions (25 gives 0.25), except for
    /// the two price rows, which are measured in octaves.
    /// </summary>
    private static readonly Dictionary<
        string,
        (Func<UpgradeList, ProducerConverter, Upgrade> Make, Func<float> Measure, float Gain)
    > s_effects = new()
    {
        ["flags"] = ((u, _) => u.Flags(10, count: 2), () => Level.MyGrid!.MaximumMarked, 2f),
        ["dock"] = ((u, _) => u.Dock(10), () => Level.DockCount, 1f),
        ["orders"] = ((u, _) => u.BigOrders(10, items: 3), () => Docker.ProductRequestUpgradeValue, 3f),
        ["speed"] = ((u, mill) => u.Speed(mill, 10, percent: 50), () => Mill.ProducerSpeedModifier, 0.5f),
        ["profit"] = ((u, mill) => u.Profit(mill, 10, percent: 700), PriceInOctaves, 3f),
        ["price"] = ((u, mill) => u.Price(mill.Outputs[0].Product, 10, percent: 700), PriceInOctaves, 3f),
        ["visitors"] = (
            (u, _) => u.AllVisitors(10, percent: 25),
            () => Level.GetSocialBuildingsProfitModifier(),
            0.25f
        ),
    };

    public static TheoryData<string> Effects => [.. s_effects.Keys];

    private static Facility Level => Facility.Current!;

    private static ProducerConverter Mill => Find<ProducerConverter>();

    private static UpgradeScreen Shop => Find<UpgradeScreen>();

    [Theory]
    [MemberData(nameof(Effects))]
    public void AnUpgradeIsPaidOnceAndActsOnceAlsoAfterARestart(string name)
    {
        // With 25 coins and a price of 10, a second charge from the double tap would be
        // affordable, so it would show as 5 coins left instead of 15.
        var (make, measure, gain) = s_effects[name];
        OpenShop(25, (u, mill) => [make(u, mill)]);
        var before = measure();

        DoubleTap(Shop.Cells[0].upgradeButton);

        Assert.True(Shop.noUpgradesAvailable.ActiveSelf);
        Assert.Equal(before + gain, measure(), 0.01f);
        // The effect has to be rebuilt from the save exactly once: losing it would measure the old
        // value, applying it twice would add the gain twice.
        Reboot();
        Assert.Equal(before + gain, measure(), 0.01f);
        Assert.Equal(15ul, Coins);
        Assert.Single(Analytics.Starting("global_upgrade"));
    }

    [Fact]
    public void TheListIsCheapestFirstAndSellsNothingBeyondTheBalance()
    {
        // Made out of price order on purpose. The two upgrades at 30 tie and are expected in the
        // order they were made, flags before orders.
        OpenShop(50, (u, _) => [u.Dock(40), u.Flags(30), u.BigOrders(30), u.AllVisitors(0)]);
        Assert.Equal(
            ["Word of mouth", "More flags", "Bigger orders", "Another dock"],
            Shop.Cells.Select(cell => cell.upgradeNameText.Text)
        );
        Assert.Equal("FREE", Shop.Cells[0].upgradePriceText.Text);

        // While the screen closes its rows no longer follow the coins.
        Shop.Hide();
        Shop.Cells[1].upgradeButton.ClickOnButton();
        // The first purchase took 30 of the 50 coins, so this click on another upgrade at 30 must
        // be refused with 20 left.
        Shop.Cells[2].upgradeButton.ClickOnButton();

        Assert.Equal(20ul, Coins);
        Assert.Single(Data.HashedBoughtUpgrades);
    }

    [Fact]
    public void AnAdvertisementGrantsAnUpgradeForNoCoins()
    {
        OpenShop(5, (u, _) => [u.Flags(900)]);
        Tap(Shop.Cells[0].upgradeWithADButton!);
        // The tap alone grants nothing; the upgrade comes after the advertisement has been
        // watched.
        Assert.Empty(Data.HashedBoughtUpgrades);

        WatchAd();

        Assert.Equal((5ul, 1), (Coins, Data.HashedBoughtUpgrades.Count));
    }

    [Fact]
    public void TheMarkerLightsOnlyForAnAffordableUpgradeOfAWorkingBuilding()
    {
        OpenShop(9, (u, mill) => [u.Speed(mill, 10)]);
        var marker = Find<CanUpgradeGlobalObserver>().canUpgradeMarker;
        Assert.False(marker.ActiveSelf);

        Coins = 10;
        Assert.True(marker.ActiveSelf);

        // The balance stays above the price of 10, so the disabled mill is what has to turn the
        // marker off.
        Mill.Enabled = false;
        Coins = 11;
        Assert.False(marker.ActiveSelf);
    }

    [Fact]
    public void ALevelBeyondTheTablesHasNoUpgradesAndNoQuests()
    {
        OpenShop(50, (u, _) => [u.Flags(10)]);
        Data.CurrentLevel.Value = 7;

        Assert.Empty(UpgradesManager.Instance!.GetNotBoughtUpgrades());
        Assert.Null(QuestsManager.Instance!.GetFirstQuest());
    }

    [Fact]
    public void AHelperArrivesInABoxAndIsBackWithHisUpgradesAfterARestart()
    {
        // Three prices of 10 use up the 30 coins exactly.
        OpenShop(30, (u, _) => [u.Helper(10), u.HelperSpeed(10, percent: 25), u.HelperHands(10, percent: 50)]);
        foreach (var cell in Shop.Cells)
        {
            TapAndSettle(cell.upgradeButton);
        }

        Shop.Hide();
        PlayUntil(() => World.Find<WorkerGiftBox>() is not null, 3f);
        PlayUntil(() => World.Find<Worker>() is not null, 30f);
        AssertOneUpgradedHelper();
        Reboot();
        AssertOneUpgradedHelper();

        static void AssertOneUpgradedHelper()
        {
            var helper = Assert.Single(World.FindAll<Worker>());
            // 25 percent and 50 percent on top of a base of 1.
            Assert.Equal((1.25f, 1.5f), (helper.MoveSpeedBonus, helper.StockInteractionSpeedMultiplier));
        }
    }

    /// <summary>
    /// A logarithm turns a factor into a sum: plus 700 percent is a price times 8, which is 3
    /// octaves whatever the starting price.
    /// </summary>
    private static float PriceInOctaves() =>
        MathF.Round(MathF.Log2(Level.GetCompositeProductsPrice_Cached(Mill.Outputs[0].Product)), 3);

    private void OpenShop(ulong coins, Func<UpgradeList, ProducerConverter, Upgrade[]> make)
    {
        Start(
            coins,
            level =>
            {
                level.TrashGrid("pp", at: new(0, 2));
                level.Dock(-3);
                level.Dock(4);
                var mill = level.Converter(Buildings.PaperMill, new(-4, -6));
                level.Upgrades(u => make(u, mill));
            }
        );
        TapAndSettle(Hud.globalUpgradesButton);
    }
}
