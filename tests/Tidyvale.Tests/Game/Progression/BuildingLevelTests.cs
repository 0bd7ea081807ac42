/*
 * Drives a building's upgrade track through its panel: prices, stage callbacks, saving, closing,
 * and what the coins can reach. OpenPanel starts a level with a paper mill and a workshop, then
 * taps the workshop's marker. Building, Panel and Marker look their objects up on each use, so
 * they can still be used after Reboot. The stages that Stage makes write to _stageEvents, which
 * shows a test which callbacks ran and in what order. One test builds its own level around a
 * service building instead.
 */
namespace Tidyvale.Tests.Game.Progression;

public sealed class BuildingLevelTests : ProgressionTest
{
    private readonly List<string> _stageEvents = [];

    private static MultiUpgrader Building => Find<MultiUpgrader>();

    private static MultiUpgradeScreen Panel => Find<MultiUpgradeScreen>();

    private static Entity Marker => Find<CanUpgradeMultiUpgraderObserver>().markerObj;

    [Fact]
    public void TheWholeTrackIsBoughtByPointerAndReplayedAtLoad()
    {
        OpenPanel(10_000);
        List<ulong> paid = [];
        // Five levels are for sale and the sixth tap finds none, so it costs 0. The first stage
        // asks 100, then 150 with the half added per level, then 500 for its major upgrade; the
        // second asks 1234, paid as 1230, then 2000.
        for (var tap = 0; tap < 6; tap++)
        {
            var before = Coins;
            Tap(Panel.upgradeButton);
            paid.Add(before - Coins);
        }

        Assert.Equal([100ul, 150ul, 500ul, 1230ul, 2000ul, 0ul], paid);
        Assert.Equal(
            ("MAX", "LEVEL 6", false),
            (Panel.upgradePriceText.Text, Panel.lvlNumText.Text, Marker.ActiveSelf)
        );
        Assert.All(Panel.stars.stars, star => Assert.True(star.Entity.ActiveSelf));
        Assert.Equal(["both", "bought", "both", "bought"], _stageEvents);
        var reached = Yield();
        // Three minor levels take off 0.5 s each and two major ones 2 s each: 10 - 1.5 - 4 = 4.5
        // s.
        Assert.Equal(10f - 3 * 0.5f - 2 * 2f, reached.Seconds);

        // Cleared so that the list holds only what loading calls: each major upgrade runs its
        // shared callback and the load one, but not the purchase one.
        _stageEvents.Clear();
        Reboot();

        Assert.Equal(reached, Yield());
        Assert.Equal(["both", "loaded", "both", "loaded"], _stageEvents);
    }

    [Fact]
    public void TheTapRightAfterTheOneThatOpenedThePanelBuysNoLevel()
    {
        OpenPanel(10_000, settle: false);
        Tap(Panel.upgradeButton);
        Assert.Equal((10_000ul, 0), (Coins, Building.GetTotalLevel()));

        // After 0.4 s the same tap counts, and the first level takes 100 of the 10,000.
        Play(0.4f);
        Tap(Panel.upgradeButton);
        Assert.Equal((9_900ul, 1), (Coins, Building.GetTotalLevel()));
    }

    [Fact]
    public void ButtonAndMarkerFollowTheCoinsAndAClickNeverOverdraws()
    {
        OpenPanel(99);
        Assert.False(Panel.upgradeButton.interactable || Marker.ActiveSelf);

        Coins = 100;
        Assert.True(Panel.upgradeButton.interactable && Marker.ActiveSelf);

        // The method is called directly, without going through a tap on the button. The first call
        // spends all 100 coins, and the second finds nothing left for the next level.
        Panel.ClickOnUpgrade();
        Panel.ClickOnUpgrade();
        Assert.Equal((0ul, 1), (Coins, Building.GetTotalLevel()));
    }

    // Every screen of the level hears each payment, open or not, and the price it shows stays the same.
    [Fact]
    public void ThePriceFollowsTheCoinsWithoutMakingText()
    {
        OpenPanel(99);
        var shown = Panel.upgradePriceText.Text;
        Allocations.AssertNoneIn(() =>
        {
            // Balances from 95 to 104 cross the price of 100, so the button switches on within the
            // measured run and is left on.
            for (var balance = 95ul; balance < 105; balance++)
            {
                Panel.UpdateMoney(balance);
            }
        });
        Assert.Equal(
            ("<sprite=0> 100", shown, true),
            (shown, Panel.upgradePriceText.Text, Panel.upgradeButton.interactable)
        );
    }

    [Fact]
    public void TheMillsPanelOpenedAgainByATapWritesItsTextsWithoutMakingAnything()
    {
        // A save after a tap goes to a store that copies nothing, as a file does.
        OpenPanel(0, storage: new Disk());
        var mill = UiEvents.PointOn(Find<CanUpgradeProducerObserver>())!.Value;
        var mills = Find<ServicesUpgradeScreen>();

        // Past the first report of the frame rate, which the level sends 10 s after it starts.
        Play(10f);
        Allocations.AssertNoneIn(() =>
        {
            InputFeed.Tap(mill);
            Play(2.5f);
            Assert.True(mills.Entity.ActiveSelf);
            InputFeed.Tap(new(1000f, 1400f));
            Play(2.5f);
        });
        Assert.Equal(("1", false), (mills.lvlNumText.Text, mills.Entity.ActiveSelf));
    }

    [Fact]
    public void ASaveBeyondTheLastStageLoadsAsComplete()
    {
        OpenPanel(0);
        // The track has only five levels to buy, so a count of 99 loads as 5.
        Building._totalLevel = 99;

        Reboot();

        Assert.Equal((5, true), (Building.GetTotalLevel(), Building.IsComplete));
    }

    [Fact]
    public void OnePanelIsOpenAtATimeAndAPressOnTheGroundClosesIt()
    {
        OpenPanel(0);
        var other = Find<ServicesUpgradeScreen>();

        TapAndSettle(Find<CanUpgradeProducerObserver>());
        Assert.Equal((false, true), (Panel.Entity.ActiveSelf, other.Entity.ActiveSelf));

        InputFeed.Tap(new(1000f, 1400f));
        Play(0.6f);
        Assert.False(other.Entity.ActiveSelf);
    }

    [Fact]
    public void AServiceBuildingsUpgradeActsFromItsPurchase()
    {
        // Each call starts a fresh level with no coins, so the balance it returns is the takings
        // alone. The upgrade is bought before the first pay builds up, so its 100 percent doubles
        // the whole amount.
        ulong Takings(bool upgraded)
        {
            Start(
                0,
                level =>
                {
                    var shop = level.ServiceBuilding("florist", Shops.Florist, new(0, -6), pay: 10);
                    level.Upgrades(u => [u.Visitors(shop, "Florist", 0, percent: 100)]);
                }
            );
            var till = Find<ServiceBuilding>();
            if (upgraded)
            {
                UpgradesManager.Instance!.Upgrades[0].BuyAction();
            }

            PlayUntil(() => till.Accumulated > 0);
            till.CollectPay();
            Play(FlightSeconds);
            return Coins;
        }

        Assert.Equal(2 * Takings(upgraded: false), Takings(upgraded: true));
    }

    private static (float Seconds, int Price) Yield() =>
        (Building.GetProducingTime(), Facility.Current!.GetCompositeProductsPrice_Cached(Building.GetProduct()));

    private MultiUpgradeSettings Stage(int minorLevels, ulong price, ulong majorPrice) =>
        new()
        {
            UpgradePriceBase = price,
            UpgradePricePerLevel = 0.5f,
            UpgradeModificatorsPerLevel = new() { SpeedModPerLevel = [0.5f], PriceModPerLevel = [1.1f] },
            MajorUpgradeSettings = new()
            {
                LevelsCount = minorLevels,
                MajorUpgradePrice = majorPrice,
                MajorSpeedMod = [2f],
                MajorPriceMod = [2f],
                IsNeedShowTimePlank = true,
                OnBuyAndLoad = () => _stageEvents.Add("both"),
                OnBuyOnly = () => _stageEvents.Add("bought"),
                OnLoadOnly = () => _stageEvents.Add("loaded"),
            },
        };

    /// <summary>
    /// The mill gives the tests a second building whose panel can take the place of the workshop's.
    /// With settle off, the method returns straight after the opening tap, while the panel still
    /// ignores a purchase. The host's storage is replaced only when one is given.
    /// </summary>
    private void OpenPanel(ulong coins, bool settle = true, IStorage? storage = null)
    {
        Start(
            coins,
            level =>
            {
                level.Converter(Buildings.PaperMill, new(4, -9));
                var root = level.Place("Workshop", new(-4, -6));
                var bench = new ManualProducerConverter
                {
                    InputStock = level.Pallet(Goods.Paper, new(-7, -6)),
                    ResultProductTemplate = Goods.Cardboard.Item,
                    productionTimeBase = 10f,
                };
                root.Child("Bench").Hidden().Add(bench);
                var track = new MultiUpgrader
                {
                    Uid = "workshop",
                    upgradables = [bench],
                    upgrades = [Stage(2, 100, 500), Stage(1, 1234, 2000)],
                };
                level.LevelPanel(level.Saved(root.Add(track)), root, height: 3f);
            },
            storage is null ? null : NewHost() with { Storage = storage }
        );
        Tap(Find<CanUpgradeMultiUpgraderObserver>());
        if (settle)
        {
            Play(0.4f);
        }
    }
}
