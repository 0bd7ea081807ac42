namespace Tidyvale.Tests.Game.Venues;

public sealed class TipTests : VenueTest
{
    [Theory]
    [InlineData(true, 500UL, new[] { 6, 4, 2 })]
    [InlineData(true, 7UL, new[] { 6, 1 })]
    [InlineData(false, 500UL, new[] { 4, 2 })]
    public void CoinsStackInLayersUpToThePyramidsRoom(bool pyramid, ulong sum, int[] layers)
    {
        BootWith(level => level.TipPile(default, chance: 1f, pyramid));
        var pile = Find<Gratuity>();
        Assert.True(pile.TryCreateGratuity(sum, Vector3.One));
        PlayUntil(() => pile.rewardCanvas.ActiveSelf);
        Assert.Equal(layers, pile.Coins.CountBy(coin => coin.targetPosition.Y).Select(layer => layer.Value));
        Assert.Distinct(pile.Coins.Select(coin => coin.targetPosition));

        // By then the camera is back from its opening flight.
        Play(5f);
        Assert.Equal(sum, Earned(() => Tap(pile.rewardCanvas.GetInChildren<Button>()!)));
    }

    [Fact]
    public void APileTakesATipOnlyWhileItIsIdleAndActive()
    {
        BootWith(level => level.TipPile(default, chance: 1f));
        var pile = Find<Gratuity>();
        bool Tip() => pile.TryCreateGratuity(9, Vector3.One);

        pile.Entity.SetActive(false);
        Assert.False(Tip());
        pile.Entity.SetActive(true);
        Assert.True(Tip());
        Assert.False(Tip());
        Assert.Equal(9UL, Earned(pile.ClickGetReward));
        Assert.False(Tip());
        Play(1.1f);
        Assert.True(Tip());
    }
}
