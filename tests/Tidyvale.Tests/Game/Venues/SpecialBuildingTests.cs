/*
 * Checks the sale of a building from its sign, for coins and for an advertisement. The constructor
 * boots a level with a florist priced at 100 and keeps its plot. A reboot builds the level again
 * through the same callback, so _plot then refers to the new objects and can be used without
 * another lookup.
 */
namespace Tidyvale.Tests.Game.Venues;

public sealed class SpecialBuildingTests : VenueTest
{
    private SpecialPlot _plot = null!;

    public SpecialBuildingTests() =>
        BootWith(level =>
            _plot = level.SpecialBuilding(
                "florist",
                "Florist",
                100,
                new(0f, -4f),
                new(5f, 6f),
                plot => plot.ServiceBuilding("shop", Shops.Florist, default, pay: 10),
                forAds: true
            )
        );

    [Fact]
    public void ItIsPaidForOnceStandsAfterARestartAndIsOnSaleAgainInANewCycle()
    {
        _plot.Building.OnBuy();
        Assert.False(_plot.Building.IsPurchased());

        Data.Coins.Value = 250;
        OpenAndTap(_plot.BuyButton);
        // A second purchase takes nothing: 250 less a single price of 100 leaves 150.
        _plot.Building.OnBuy();
        Assert.Equal(150UL, Coins);
        Reboot();
        Assert.True(_plot.Plot.Root.ActiveSelf);
        Assert.False(_plot.SignButton.IsVisible());

        Data.CurrentNewGameCycle++;
        Reboot();
        Assert.False(_plot.Plot.Root.ActiveSelf);
        Data.Coins.Value = 100;
        OpenAndTap(_plot.BuyButton);
        Assert.True(_plot.Plot.Root.ActiveSelf);
    }

    [Fact]
    public void AnAdvertisementBuysItWithoutCoins()
    {
        var before = Coins;
        PlayUntil(GameManager.Instance.IsLoadRewardAds);
        OpenAndTap(_plot.Building.buyZoneScreen.adsButton);
        // The tap only starts the advertisement, so the building becomes the player's some time
        // later.
        Assert.False(_plot.Building.IsPurchased());
        PlayUntil(_plot.Building.IsPurchased);
        Assert.Equal(before, Coins);
    }

    private void OpenAndTap(CustomButton button)
    {
        Play(0.5f);
        Tap(_plot.SignButton);
        Play(0.5f);
        Tap(button);
    }
}
