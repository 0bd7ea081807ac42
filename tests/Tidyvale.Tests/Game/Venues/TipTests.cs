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

    // The pile keeps the routine that stacks and bobs its coins, and begins it again for the next tip.
    [Fact]
    public void AnotherTipStacksAndBobsFrameByFrameAsTheFirstAndMakesNoRoutine()
    {
        BootWith(level => level.TipPile(default, chance: 1f));
        var pile = Find<Gratuity>();
        var plays = new List<string>();
        var made = new Allocations();
        for (var tip = 0; tip < 1 + Allocations.Rounds; tip++)
        {
            if (tip > 0)
            {
                made.Begin();
            }

            var created = pile.TryCreateGratuity(12, Vector3.One);
            made.End();
            Assert.True(created);
            var frames = new List<string>();
            for (var frame = 0; frame < 300; frame++)
            {
                Step();
                frames.Add($"{pile.rewardCanvas.ActiveSelf} {string.Join(" ", pile.Coins.Select(Place))}");
            }

            plays.Add(string.Join("\n", frames));
            Assert.Equal(12UL, Earned(pile.ClickGetReward));
            Play(pile.cooldownSec);
        }

        Assert.Contains("True", plays[0]);
        Assert.All(plays, play => Assert.Equal(plays[0], play));
        made.AssertNothingMade();

        static string Place(FlyGratuity coin) => coin.Transform.LocalPosition.ToString();
    }

    // The first tip of a pile may be its biggest, and come while nobody taps: laying it until its label shows builds
    // nothing, its label's pop included. Each round is the first tip of a pile of its own, the first pile the warm-up.
    [Fact]
    public void ThePilesFirstTipIsLaidAndShownBuildingNothing()
    {
        BootWith(level =>
        {
            for (var pile = 0; pile < 1 + Allocations.Rounds; pile++)
            {
                level.TipPile(new(-6f + 4f * pile, 4f), chance: 1f);
            }
        });
        var piles = World.FindAll<Gratuity>();
        Play(5f);
        var made = new Allocations();
        for (var round = 0; round < piles.Count; round++)
        {
            var pile = piles[round];
            if (round > 0)
            {
                made.Begin();
            }

            var created = pile.TryCreateGratuity(500, Vector3.One);
            for (var frame = 0; frame < 300 && !pile.rewardCanvas.ActiveSelf; frame++)
            {
                Step();
            }

            made.End();
            Assert.True(created && pile.rewardCanvas.ActiveSelf);
            Assert.Equal(12, pile.Coins.Count);
            Assert.Equal(500UL, Earned(pile.ClickGetReward));
        }

        made.AssertNothingMade();
    }

    // A tip is asked for in play, whenever a golfer scores or a visitor leaves, so pricing it walks the converters.
    [Fact]
    public void ATipIsWorthAProductOfTheConvertersInViewAndPricingItMakesNothing()
    {
        BootWith(level => level.TipPile(default, chance: 1f));
        var level = Facility.Instance!;
        var cardboard = (ulong)level.GetProductPrice(Mill.Outputs[0].Product);
        var (tip, average) = (0UL, 0UL);
        Allocations.AssertNoneIn(() => (tip, average) = (level.RandomAvgPrice(), level.AvgPrice()));
        Assert.Equal((cardboard, cardboard), (tip, average));

        Mill.Entity.SetActive(false);
        Assert.Equal((0UL, 0UL), (level.RandomAvgPrice(), level.AvgPrice()));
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
