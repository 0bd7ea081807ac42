/*
 * Checks how the tills of shops, stalls and carousels fill, pay out, survive a restart and empty
 * in a new cycle. Build turns a venue's name into one of the three, so that a theory runs the same
 * steps on each, and Find<Till> gets whichever till was built. PayService puts a payment in
 * without a visitor, CollectPay or a tap takes the sum out, and Earned measures the coins that
 * arrive.
 */
namespace Tidyvale.Tests.Game.Venues;

public sealed class TillTests : VenueTest
{
    public static TheoryData<string> Venues => ["shop", "stall", "carousel"];

    [Theory]
    [MemberData(nameof(Venues))]
    public void VisitorsFillATillThatSurvivesARestartAndPaysOnATap(string venue)
    {
        BootWith(level => Build(level, venue));
        PlayUntil(() => Find<Till>().Accumulated == 30);
        Reboot();
        var till = Find<Till>();
        Assert.Equal(30UL, till.Accumulated);
        Play(0.5f);
        Assert.Equal(30UL, Earned(() => Tap(till.getRewardButtonGO!)));
        // Nothing comes from a second collection, so the tap has emptied the till and no visitor
        // has paid since.
        Assert.Equal(0UL, Earned(Find<Till>().CollectPay));
    }

    [Theory]
    [MemberData(nameof(Venues))]
    public void ANewCycleStartsWithAnEmptyTill(string venue)
    {
        BootWith(level => Build(level, venue));
        Find<Till>().PayService();
        Data.CurrentNewGameCycle++;
        Reboot();
        Assert.Equal(0UL, Find<Till>().Accumulated);
    }

    [Theory]
    [InlineData("shop")]
    [InlineData("stall")]
    public void TheBoostCountsWhenPaidInAndAgainWhenCollected(string venue)
    {
        BootWith(level => Build(level, venue));
        Data.moneyBoostTimerSec = 100f;
        Find<Till>().PayService();
        // The payment of 10 is doubled on its way in and again on its way out: 10 x 2 x 2 = 40.
        Assert.Equal(40UL, Earned(Find<Till>().CollectPay));
    }

    // The widget is turned to the new sum by a routine that the till keeps and begins again at each payment.
    [Theory]
    [MemberData(nameof(Venues))]
    public void APaymentMakesNothingOnceTheFirstHasBeenShown(string venue)
    {
        BootWith(level => Build(level, venue));
        var till = Find<Till>();
        if (till.gratuity is { } pile)
        {
            // A pile that holds a tip takes no other, so that only the payment is measured.
            pile.chance = 1f;
            pile.TryCreateGratuity(1, Vector3.Zero);
        }

        var made = new Allocations();
        for (var payment = 0; payment < 4; payment++)
        {
            made.Begin();
            till.PayService();
            // The first payment is the warm-up; skipping End for it leaves the other three to be
            // measured.
            if (payment > 0)
            {
                made.End();
            }

            // Gives the widget time to reach the new sum, which the last assertion compares with
            // its text.
            Play(2f);
        }

        made.AssertNothingMade();
        Assert.Equal($"{till.Accumulated}", till.WidgetText.counterText.Text);
    }

    [Fact]
    public void AShopPaysOutThroughBothProfitModifiers()
    {
        BootWith(level => level.ServiceBuilding("shop", Shops.Florist, default, pay: 100));
        var shop = Find<ServiceBuilding>();
        shop.IncreaseLocalProfitModificator(0.1f);
        Facility.Instance!.IncreaseSocialBuildingsProfitModifier(0.1f);
        shop.PayService();
        // The modifiers multiply: 100 x 1.1 x 1.1 = 121, where adding them up would give 120.
        Assert.Equal(121UL, Earned(shop.CollectPay));
    }

    [Fact]
    public void VenuesWithoutPathsStillServeTheirVisitorsAndSendThemAway()
    {
        BootWith(level =>
        {
            var shop = level.ServiceBuilding("shop", Shops.Bakery, new(-8f, 0f), pay: 10);
            var stall = level.MarketStall("stall", new(8f, 0f), pay: 10);
            (shop.EnterPath.Points, shop.ExitPath.Points, stall.enterPath, stall.exitPath) = ([], [], [], []);
        });
        Play(60f);
        Assert.All(World.FindAll<Till>(), till => Assert.InRange(till.Accumulated, 50UL, 100UL));
        // At 10 a visit each till has served at least five visitors, so three or fewer in the
        // world means that the served ones have left.
        Assert.InRange(World.FindAll<VisitorFade>().Count, 0, 3);
    }

    [Theory]
    [MemberData(nameof(Venues))]
    public void VisitorsGoWithTheirLevel(string venue)
    {
        BootWith(level => Build(level, venue));
        PlayUntil(() => Find<Till>().Accumulated > 0);

        // No frame is played before the check, so the visitors have to go within this very call.
        Facility.Instance!.Entity.SetActive(false);

        Assert.Empty(World.FindAll<VisitorFade>());
    }

    [Fact]
    public void ARiderSeatedBeforeItNoticedItsArrivalStillLeaves()
    {
        BootWith(level => Build(level, "carousel"));
        var carousel = Find<Carrousel>();
        PlayUntil(() => carousel.queue.Count > 0);
        // Seats the rider by hand as soon as it is queued, ahead of its own handling of the
        // arrival.
        var rider = carousel.queue[0];
        carousel.AddClient(rider, carousel.GetRandomFreePlace()!);
        PlayUntil(() => !rider.Entity.ActiveInHierarchy, withinSeconds: 25f);
    }

    /// <summary>
    /// Any name other than "shop" and "stall" builds a carousel, so a misspelt venue would not fail
    /// here.
    /// </summary>
    private static Component Build(LevelBuilder level, string venue) =>
        venue switch
        {
            "shop" => level.ServiceBuilding(venue, Shops.Florist, new(0f, -4f), pay: 10),
            "stall" => level.MarketStall(venue, new(0f, -4f), pay: 10),
            _ => level.Carousel(venue, new(0f, -6f), pay: 10),
        };
}
