/*
 * Checks the factory with two modules: its saved record, its prices, its panel and how it feeds
 * the modules. The constructor boots the level, and xUnit creates a new instance for each case, so
 * each one starts with an unbought factory. Open shows the panel and waits half a second before
 * its buttons are tapped. Factory and Panel are looked up at each use and so still work after a
 * reboot.
 */
namespace Tidyvale.Tests.Game.Production;

public sealed class FactoryTests : WorksTest
{
    public FactoryTests() =>
        Boot(
            OneLevel(level =>
                level.Factory(
                    new("factory", "Factory", 1_000, Buildings.Smelter, Buildings.BicycleShop)
                    {
                        Growth = 1.15f,
                        LevelsPerStep = 3,
                    },
                    new(0f, -5f)
                )
            )
        );

    private static ModuleFactory Factory => Find<ModuleFactory>();
    private static UI_ModuleFactoryScreen Panel => Find<UI_ModuleFactoryScreen>();

    [Fact]
    public void EachSaveOfAFactoryFillsItsRecordAgainAndBuildsNothing()
    {
        Factory.Save();
        var record = PlayerData.LoadedFacility!.ModuleFactories.FindByUid(Factory.UID)!;

        Coins = 1_000_000;
        var made = new Allocations();
        for (var round = 0; round < Allocations.Rounds; round++)
        {
            Factory.TryBuyUpgrade();
            made.Begin();
            Factory.Save();
            made.End();
        }

        made.AssertNothingMade();
        Assert.Same(record, Assert.Single(PlayerData.LoadedFacility.ModuleFactories));
        Assert.Equal(Factory.CurrentLevel, record.Level);
        // Without this the comparison above would also pass if no level had been bought.
        Assert.NotEqual(0, record.Level);
    }

    [Fact]
    public void ThePanelSellsLevelsAtCutPricesUntilTheNextModuleOpens()
    {
        Coins = 10_000;
        Open();
        Assert.Equal("FACTORY\nLEVEL 5", Panel.Modules[1].BlockedLevel.Text);

        Array.ForEach([1, 2, 3], _ => Tap(Panel.BuyButton));
        // Prices grow by 1.15: 1,000, then 1,150, then 1,322.5 charged as 1,322, which leaves
        // 6,528. The fourth purchase below brings the factory to level 5 and opens the second
        // module.
        Assert.Equal(10_000UL - 1_000 - 1_150 - 1_322, Coins);
        Assert.False(Factory.Modules[1].IsActiveAndEnabled);

        Tap(Panel.BuyButton);

        // The bay's button has only just come up, and takes a press once a player could have seen it.
        Play(0.4f);
        Tap(Panel.Modules[1].upgradeButton);
        Assert.Equal(("LEVEL 5", "2"), (Panel.LevelText.Text, Panel.Modules[1].lvlNumText.Text));
        Assert.True(Factory.Modules[1].IsActiveAndEnabled);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ATapOnTheHallOverAnyBayOpensThePanel(int bay)
    {
        // A point above the bay, turned into screen coordinates. Bay 1 is not yet open at this
        // level, but a tap over it must still reach the hall.
        var roof = Factory.Modules[bay].Transform.Position + new Vector3(0f, 2f, 0.5f);
        var point = Camera.Main.WorldToScreen(roof);

        InputFeed.Tap(new(point.X, point.Y));
        PlayUntil(() => InputFeed.IsIdle);
        Play(0.5f);

        Assert.True(Panel.Entity.ActiveSelf);
    }

    [Fact]
    public void AReopenedPanelStillSellsItsModulesLevels()
    {
        Coins = 10_000;
        Open();
        Panel.Hide();
        Play(0.5f);
        Open();

        Tap(Panel.Modules[0].upgradeButton);

        // Exactly 2: a button hooked up again on reopening would sell two levels with one tap.
        Assert.Equal(2, Factory.Modules[0].GetCurrentLevel());
    }

    [Fact]
    public void CoinsPromisedToAnExchangeCannotBeSpent()
    {
        Open();
        (Data.CoinsDecBuffer, Coins) = (1_990, 2_000);

        // 2,000 coins less the 1,990 promised leave 10 to spend, far below the 1,000 of the first
        // level.
        Factory.TryBuyUpgrade();

        Assert.Equal(0, Factory.CurrentLevel);
        Assert.False(Panel.BuyButton.interactable || Panel.Modules[0].upgradeButton.interactable);
    }

    [Fact]
    public void TheCloseButtonStillWorksAfterTheMapCutItsDelayShort()
    {
        Open();
        Panel.DelayedHide();
        // Hides the panel at once while the delayed hide is still pending. The next delayed hide
        // must nevertheless start anew and finish within 0.2 seconds.
        Panel.Hide();
        Open();

        Panel.DelayedHide();
        Play(0.2f);

        Assert.False(Panel.Entity.ActiveSelf);
    }

    [Fact]
    public void ALoadedFactoryHasItsModulesItsRealBonusAndFeedsThemInTurn()
    {
        // A level beyond the last is cut to 12 on loading, where the next upgrade costs 0. The
        // price of 45 is 20 * 2.25.
        RebootWith(record => record.ModuleFactories[0].Level = 999);
        Assert.Equal(
            (12, 0UL, 2.25f),
            (Factory.CurrentLevel, Factory.NextUpgradeCost(), Factory.CurrentProfitMultiplier)
        );
        Assert.Equal(45UL, Factory.Modules[0].GetProductPrice());

        // Two pieces for two modules: one product from each shows that they take turns, where a
        // greedy first module would make both.
        Fill(Factory.InputStock, Goods.Metal, 2);
        Play(7f);

        Assert.Equal([1, 1], Factory.Modules.Select(module => module.Outputs[0].OutputStock.Count));
    }

    private void Open()
    {
        Factory.OpenScreen();
        Play(0.5f);
    }
}
