/*
 * Checks that each source of coins and tokens pays the right sum once, however the player taps and
 * whenever the game is closed. Sums travel to the counter for about a second, and meanwhile they
 * sit in buffers of the player's data, so many tests restart the game in mid-flight and compare
 * the balance afterwards. Others measure that popups and coins taken from a pool allocate nothing
 * once a first round has filled it. The investor tests share StartWithInvestor, which returns when
 * he stands at his waiting point.
 */
namespace Tidyvale.Tests.Game.Progression;

public sealed class IncomeTests : ProgressionTest
{
    /// <summary>
    /// At 0 and 0.6 s the 70 coins are still in flight and the counter shows 5; at 1.2 s they have
    /// landed and it shows 75. The restart must give 75 in all three cases, and the second restart
    /// shows that the sum is not credited again.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.6f)]
    [InlineData(FlightSeconds)]
    public void ASumIsCreditedOnceWheneverTheGameIsClosed(float secondsBeforeClosing)
    {
        Start(5);
        UI_PopupLabel.Pay(70, Vector3.Zero);
        Play(secondsBeforeClosing);
        Assert.Equal(secondsBeforeClosing < 1f ? 5ul : 75ul, Coins);

        Reboot();
        Play(FlightSeconds);
        Reboot();

        Assert.Equal(75ul, Coins);
    }

    // The sprites of the pool have all flown before; their flights are played again, and their landings kept.
    [Fact]
    public void CoinsThatFlyAgainCreditEverySumAndBuildNothing()
    {
        Start(0);
        var scene = Facility.Current!.Entity.Scene.Name;
        ulong[] sums = [1, 2, 4];
        Array.ForEach(sums, sum => Hud.ShowFlyMoneyFromScreen(Vector3.Zero, sum, scene));
        Play(FlightSeconds);
        Assert.Equal(7ul, Coins);

        // Only the launches are measured, not the flights. The second round sends 10, 20 and 40,
        // which brings the 7 coins of the first to 77, and the empty buffer shows that nothing is
        // still owed.
        var made = new Allocations();
        foreach (var sum in sums)
        {
            made.Begin();
            Hud.ShowFlyMoneyFromScreen(Vector3.One, 10 * sum, scene);
            made.End();
        }

        Play(FlightSeconds);
        made.AssertNothingMade();
        Assert.Equal((77ul, 0ul), (Coins, Data.CoinsIncBuffer));
    }

    // Seconds that a popup lives, from the pool's point of view, and a little more.
    private const float PopupSeconds = 8f;

    [Fact]
    public void APaymentThatRisesAgainMakesNothing()
    {
        // The game saves every 30 s, in one of the stretches, to a store that keeps the bytes as a file does.
        Start(0, host: NewHost() with { Storage = new Disk() });
        // Three unmeasured payments build the popup and whatever else is made on first use. With
        // the three measured ones they add up to 1,111 x (1 + 2 + 3 + 4 + 5 + 6) = 23,331.
        for (var sum = 1ul; sum <= 3; sum++)
        {
            UI_PopupLabel.Pay(sum * 1_111, Vector3.Zero);
            Play(PopupSeconds);
        }

        var made = new Allocations();
        for (var sum = 4ul; sum <= 6; sum++)
        {
            made.Begin();
            UI_PopupLabel.Pay(sum * 1_111, Vector3.Zero);
            Play(PopupSeconds);
            made.End();
        }

        made.AssertNothingMade();
        Assert.Equal(23_331ul, Coins);
    }

    [Fact]
    public void APopupFromThePoolRisesAndFadesAsANewOne()
    {
        Start(0);
        UI_PopupLabel.Pay(10, Vector3.Zero);
        var kept = Find<UI_PopupLabel>();
        Play(PopupSeconds);

        // Two popups are needed at once and the pool has one to give, so the first payment or the
        // second must build a new one. That puts an old and a new popup side by side, started in
        // the same frame.
        UI_PopupLabel.Pay(20, new Vector3(-8f, 0f, 0f));
        UI_PopupLabel.Pay(20, new Vector3(8f, 0f, 0f));
        var popups = World.FindAll<UI_PopupLabel>().Where(static popup => popup.IsActiveAndEnabled).ToList();
        var fresh = Assert.Single(popups, popup => popup != kept);
        Assert.Contains(kept, popups);
        // The comparison runs frame by frame over the whole life of both, as the check after the
        // loop confirms: by then both have switched themselves off.
        for (var frame = 0; frame < 120; frame++)
        {
            Step();
            Assert.Equal(Look(fresh), Look(kept));
        }

        Assert.Equal((false, false), (kept.IsActiveAndEnabled, fresh.IsActiveAndEnabled));
    }

    /// <summary>
    /// Position and scale are taken relative to the popup, so two popups at different places in the
    /// world can still be equal.
    /// </summary>
    private static (string, Vector3, Vector3, Color) Look(UI_PopupLabel popup) =>
        (popup.label.Text, popup.label.Transform.LocalPosition, popup.label.Transform.LocalScale, popup.label.Color);

    [Fact]
    public void SumsPaidTogetherRiseOneAboveAnotherAndAreAllCredited()
    {
        Start(0);
        // The heights are read before a frame is played, so they are the starting places: three
        // sums paid at one point must not cover each other.
        Array.ForEach([10ul, 20ul, 30ul], sum => UI_PopupLabel.Pay(sum, Vector3.Zero));
        var heights = World.FindAll<UI_PopupLabel>().Select(static popup => popup.Transform.Position.Y).ToList();
        Play(FlightSeconds);

        Assert.Equal(3, heights.Distinct().Count());
        Assert.Equal(60ul, Coins);
        Play(1f);
        UI_PopupLabel.Pay(5, Vector3.Zero);
        Assert.Contains(World.FindAll<UI_PopupLabel>(), static popup => popup.Transform.Position.Y == 0f);
    }

    [Fact]
    public void NothingOfAFlightOrAnExchangeHauntsTheNextScene()
    {
        Boot(
            OneLevel(level => level.Facility.StartMoney = 90, "First"),
            OneLevel(level => level.Facility.StartMoney = 20, "Second")
        );
        UI_PopupLabel.Pay(70, Vector3.Zero);
        FlyCurrencyScreen.Instance!.CreateEcoTokens(50);

        // The scene changes while the coins and tokens are still on their way. The 50 tokens must
        // arrive all the same, and all three buffers must end at zero so that nothing is credited
        // or taken later.
        World.LoadNow(OneLevel(_ => { }, "Second"));
        Play(FlightSeconds);

        Assert.Equal((40ul, 50ul), (Coins, Data.EcoTokens.Value));
        Assert.Equal((0ul, 0ul, 0ul), (Data.CoinsIncBuffer, Data.CoinsDecBuffer, Data.EcoTokensIncBuffer));
    }

    /// <summary>
    /// The kiosk trades 45 at a time: two of the three taps take 100 coins to 10 and give 90
    /// tokens, and the third finds too little to trade. At each moment the tokens that have landed
    /// and those still in the buffer must add up to 90; the 6 s case is the one where all have
    /// landed.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.15f)]
    [InlineData(2f)]
    [InlineData(3f)]
    [InlineData(6f)]
    public void ExchangesNeitherMakeNorLoseAnythingWheneverTheGameIsClosed(float secondsBeforeClosing)
    {
        Start(100, level => level.TokenKiosk(new(0, -3), amount: 45));
        var kiosk = Named("Token kiosk").GetInChildren<Button>()!;
        for (var tap = 0; tap < 3; tap++)
        {
            Tap(kiosk);
        }

        Play(secondsBeforeClosing);
        Assert.Equal((10ul, 90ul), (Data.CoinsBalance, Data.EcoTokens.Value + Data.EcoTokensIncBuffer));
        Assert.Equal(secondsBeforeClosing > 5f, Data.EcoTokens.Value == 90);
        Reboot();

        Assert.Equal((10ul, 90ul), (Coins, Data.EcoTokens.Value));
    }

    [Theory]
    [InlineData(Key.Q, 9ul, 9ul)]
    [InlineData(Key.Q, 10ul, 0ul)]
    [InlineData(Key.F4, 0ul, 100ul)]
    public void ShortcutsNeverTakeMoreThanThereIs(Key key, ulong coins, ulong coinsAfter)
    {
        Start(coins);
        // The key is held for the whole 5 s. Q leaves 9 coins alone and takes 10 down to 0, and F4
        // gives its 100 once and not again with every frame.
        InputFeed.Key(key, down: true);
        Play(5f);
        Assert.Equal(coinsAfter, Coins);
    }

    /// <summary>
    /// The sack pays 73, more than its own reward of 40, as the prices of the cards on offer count
    /// too. A running boost doubles the whole sum to 146, not just the 40.
    /// </summary>
    [Theory]
    [InlineData(0f, 73ul)]
    [InlineData(30f, 146ul)]
    public void ASackPaysOnceWithAShareOfTheCardPrice(float boostSeconds, ulong paid)
    {
        Action drop = null!;
        Start(
            0,
            level =>
            {
                level.Hiring(
                    [],
                    [WorkerCards.Paper().At(100), WorkerCards.Metal().At(150), WorkerCards.Seller().At(151)]
                );
                drop = level.MoneyPickup(new(0, -3), reward: 40);
            }
        );
        Data.moneyBoostTimerSec = boostSeconds;
        drop();
        Play(1f);
        var sack = Find<MoneyPickup>();

        // Two taps and a direct call try to collect the same sack three times; one payment may
        // come of it. The restart follows at once, so the sum must also survive being closed in
        // flight.
        DoubleTap(sack.GetInChildren<Button>()!);
        sack.Pickup();
        Reboot();

        Assert.Equal(paid, Coins);
    }

    [Fact]
    public void ALuckyCoinRaisesTheFactorForAMinuteOnATouchAndIsBackAMinuteLater()
    {
        MoneyBonus bonus = null!;
        Start(0, level => bonus = level.LuckyCoin(new(0, -3)));
        var touch = bonus.GetInChildren<PointerDownButton>()!;

        Tap(touch);
        Assert.Equal((2, false), (Facility.Instance!.moneyBonus, touch.IsVisible()));
        Assert.True(Named("Reward note").IsVisible(), "Nothing tells of the reward.");
        // After 30 s the timer reads half a minute. The next 31 s go just past the end of the
        // minute, where the factor is 1 again but the coin still hidden; 60 s more bring the coin
        // back.
        Play(30f);
        Assert.Equal((true, "0:30"), (Hud.tempTimerGo.IsVisible(), Hud.tempTimerText.Text));
        Play(31f);
        Assert.Equal((1, false), (Facility.Instance.moneyBonus, touch.IsVisible()));
        Assert.False(Hud.tempTimerGo.IsVisible());
        Play(60f);
        Assert.True(touch.IsVisible());
    }

    [Fact]
    public void ALuckyCoinLowOnTheScreenTellsOfItsRewardAboveTheHudTimerAndNotOnIt()
    {
        MoneyBonus bonus = null!;
        Start(0, level => bonus = level.LuckyCoin(new(0, -3)));

        // The coin stands where its note, 2.4 over it, would fall right on the timer.
        var timer = Hud.tempTimerGo.Rect;
        var below = Camera.Main!.ScreenRay(timer.ScreenCenter).HitGround(2.4f)!.Value;
        bonus.Transform.Position = below - Vector3.Up * 2.4f;
        Step();
        // The action is called directly, so the check does not depend on whether a finger could
        // reach the coin at this place.
        bonus.GetInChildren<PointerDownButton>()!.Action!();
        Play(1f);

        var note = Named("Reward note").Rect.ScreenRegion;
        Assert.True(Hud.tempTimerGo.IsVisible() && Named("Reward note").IsVisible());
        Assert.True(
            note.Intersect(timer.ScreenRegion).IsEmpty,
            $"The note {note} covers the timer {timer.ScreenRegion}."
        );
        Assert.True(note.Min.Y > timer.ScreenRegion.Max.Y, "The note is not above the timer.");
    }

    /// <summary>
    /// The restart comes 5 s into the minute. The factor and the timer must both be gone: a timer
    /// left running would promise a bonus that no longer applies.
    /// </summary>
    [Fact]
    public void ARestartEndsALuckyCoinsMinuteAndItsTimerTogether()
    {
        MoneyBonus bonus = null!;
        Start(0, level => bonus = level.LuckyCoin(new(0, -3)));
        Tap(bonus.GetInChildren<PointerDownButton>()!);
        Play(5f);
        Reboot();
        Play(2f);
        Assert.Equal((1, false), (Facility.Instance!.moneyBonus, Hud.tempTimerGo.IsVisible()));
    }

    /// <summary>
    /// Neither the starting money nor its return from a save is a rise. Afterwards 30 and 5 count
    /// and the loss of 20 is not taken off, which gives 35 and not 15. The large case still fits
    /// the int that holds the start money.
    /// </summary>
    [Theory]
    [InlineData(0ul)]
    [InlineData(2_000_000_000ul)]
    public void OnlyRisesCountAsEarned(ulong startMoney)
    {
        Start(startMoney);
        Reboot();
        Assert.Equal(0ul, Data.EarnedMoney.Value);

        Coins += 30;
        Coins -= 20;
        Coins += 5;

        Assert.Equal(35ul, Data.EarnedMoney.Value);
    }

    /// <summary>
    /// The offer is five times the converter's upgrade price. On the first visit a double tap pays
    /// it once and he leaves; on the second the tap alone leaves the balance as it was, and the
    /// coins come after the advertisement.
    /// </summary>
    [Fact]
    public void TheInvestorPaysOncePerVisitFreeAtFirstThenForAnAdvertisement()
    {
        var investor = StartWithInvestor();
        var screen = Find<InvestorScreen>();
        var offer = (ulong)investor.GetCurrentReward();
        Assert.Equal(5 * Find<ProducerConverter>().GetUpgradePrice(), offer);

        TapAndSettle(investor._button);
        DoubleTap(screen.applyRewardButton);
        Play(FlightSeconds);
        Assert.Equal(offer, Coins);
        Assert.False(investor.WaitPointIsReached());

        PlayUntil(investor.WaitPointIsReached);
        TapAndSettle(investor._button);
        Tap(screen.applyRewardButton);
        Play(FlightSeconds);
        Assert.Equal(offer, Coins);
        WatchAd();
        Play(FlightSeconds);
        Assert.Equal(2 * offer, Coins);
        Assert.Equal(2, Analytics.Starting("use_investor").Count);
    }

    [Fact]
    public void TheInvestorLeavesWhenDeclinedOrOutOfTimeUnlessTheTutorialHoldsHim()
    {
        var investor = StartWithInvestor();
        // While locked he stays beyond his waiting time and also after his window is closed. His
        // time has run out by then, so the unlock sends him away within two steps.
        investor.Tutorial_SetLock(true);
        Play(investor._waitTime + 5f);
        investor.GetMoney();
        Find<InvestorScreen>().Close();
        Assert.True(investor.WaitPointIsReached());

        investor.Tutorial_SetLock(false);
        Step(2);
        Assert.False(investor.WaitPointIsReached());

        PlayUntil(investor.WaitPointIsReached);
        investor.GetMoney();
        Find<InvestorScreen>().Close();
        Assert.False(investor.WaitPointIsReached());
        // Declining pays nothing and does not use up the free offer either.
        Assert.Equal((0ul, false), (Coins, Data.IsFreeInvestorTaked));
    }

    [Fact]
    public void AHugeOfferIsCappedAndNeverFalls()
    {
        var investor = StartWithInvestor();
        var stage = Find<ProducerConverter>().CurrentStage;

        // Five times 900,000,000 is 4,500,000,000, beyond the largest int of 2,147,483,647, so the
        // offer stops there and must not wrap round. It then stays at that height although the
        // price drops to 1.
        stage.UpgradePriceBase = 900_000_000;
        Assert.Equal(int.MaxValue, investor.GetCurrentReward());
        stage.UpgradePriceBase = 1;
        Assert.Equal(int.MaxValue, investor.GetCurrentReward());
    }

    /// <summary>
    /// The price rises sevenfold after the bubble has been shown. The bubble has to follow, or the
    /// player would see one sum over his head and another in the window.
    /// </summary>
    [Fact]
    public void HisBubbleShowsTheOfferOfHisWindowWhilePricesRise()
    {
        var investor = StartWithInvestor();
        var bubble = Find<BuyerProgressBar>().rewardAmountText;
        Find<ProducerConverter>().CurrentStage.UpgradePriceBase *= 7;
        Play(0.5f);

        investor.GetMoney();
        Play(0.5f);

        Assert.Equal(Find<InvestorScreen>().rewardValueText.Text, bubble.Text);
        Assert.Equal($"+{5 * Find<ProducerConverter>().GetUpgradePrice()}", bubble.Text);
    }

    /// <summary>
    /// The successor would stay away for 900 s by himself. That he waits at his point within 6 s
    /// shows that the first one's hiding calls him in, and the HUD button must point to him from
    /// then on.
    /// </summary>
    [Fact]
    public void AnInvestorHiddenDuringHisVisitStaysAwayAndHisSuccessorComesAtOnce()
    {
        Buyer first = null!;
        Start(
            0,
            level =>
            {
                first = level.Investor(new(4, -3), new(0, -3), awaySeconds: 1f);
                first._nextBuyer = level.Investor(new(-4, -3), new(-2, -3), awaySeconds: 900f).Hidden();
            }
        );
        PlayUntil(first.WaitPointIsReached);

        first.Hide();
        first._nextBuyer!.Entity.SetActive(true);
        Play(6f);

        Assert.Equal((false, true), (first._model.ActiveSelf, first._nextBuyer.WaitPointIsReached()));
        Assert.Same(first._nextBuyer, Hud.investorButtonController.Investor);
    }

    [Theory]
    [InlineData(0f, 40ul)]
    [InlineData(60f, 80ul)]
    public void AGiftIsDoubledByTheBoost(float boostSeconds, ulong paid)
    {
        // The level hands out the action that gives the gift while it is being built, so it can be
        // called only after Start. The boost is set before the call, since it decides between 40
        // and 80.
        Action give = null!;
        Start(0, level => give = level.MoneyGift(new(0, -3), 40));
        Data.moneyBoostTimerSec = boostSeconds;

        give();
        Play(FlightSeconds);

        Assert.Equal(paid, Coins);
    }

    [Fact]
    public void TheHudButtonOpensTheOfferOfTheInvestorWhoWaitsOutOfView()
    {
        Buyer waiting = null!;
        Start(
            0,
            level =>
            {
                level.Investor(new(4, -3), new(0, -3), awaySeconds: 900f);
                waiting = level.Investor(new(4, 18), new(0, 19), awaySeconds: 1f);
                // A factor of 7 tells his offer apart from one made with the usual 5. The other
                // investor is away for 900 s, so the button must find the one who waits.
                waiting._multiplayr = 7;
                level.Converter(Buildings.PaperMill, new(-6, -6));
            }
        );
        PlayUntil(waiting.WaitPointIsReached);
        // He is moved far off after he has arrived, so that he still counts as waiting but is out
        // of the camera's view.
        waiting.Transform.Position += Vector3.Forward * 30f;
        Play(1f);

        TapAndSettle(Hud.investorBtn.GetInChildren<CustomButton>()!);

        Assert.Equal(
            $"+{7 * Find<ProducerConverter>().GetUpgradePrice()}",
            Find<InvestorScreen>().rewardValueText.Text
        );
    }

    [Fact]
    public void TheBoostIsFreeOnceRunsOnAfterARestartAndThenCostsAnAdvertisement()
    {
        Start(0);
        // The second tap must not add another minute or ask for an advertisement: the timer stands
        // at 59 after both.
        DoubleTap(Find<DoubleProfitController>().button);
        Assert.Equal(59f, Data.moneyBoostTimerSec);

        Reboot();
        var boost = Find<DoubleProfitController>();
        Assert.True(boost.adIcon.ActiveSelf);
        // With game time stopped the boost must still run down, within 61 s at most; its clock
        // does not follow the time scale.
        Time.Scale = 0f;
        PlayUntil(() => boost.button.interactable, 61f);
        Time.Scale = 1f;

        Tap(boost.button);
        Assert.False(PlayerData.moneyBoostActive);
        WatchAd();
        Assert.Equal(59f, Data.moneyBoostTimerSec);
    }

    /// <summary>
    /// The advertisement alone pays double. When the player closes the window after asking for the
    /// double, the plain sum is paid and the advertisement adds nothing to it, so both together
    /// give one reward.
    /// </summary>
    [Theory]
    [InlineData(false, true, 2ul)]
    [InlineData(true, false, 1ul)]
    [InlineData(true, true, 1ul)]
    public void OfflineEarningsWaitUntilTakenAndPayOnce(bool takePlain, bool watchAd, ulong times)
    {
        Start(0, level => level.Converter(Buildings.PaperMill, new(-6, -6)));
        // The reward of 30 hours is left untaken through a second restart, and the screen must
        // offer it again.
        Reboot(TimeSpan.FromHours(30));
        Play(1f);
        Reboot();
        Play(1f);
        var screen = Find<OfflineRewardScreen>();
        var reward = Facility.Current!.OfflineRewards.CalculatedReward;
        Assert.True(screen.Entity.ActiveSelf);

        if (watchAd)
        {
            screen.GetX2Reward();
        }

        if (takePlain)
        {
            screen.CloseAndGetX1();
            screen.CloseAndGetX1();
        }

        Play(7f);
        Reboot();
        Play(1f);

        Assert.Equal(times * reward, Coins);
        Assert.False(Find<OfflineRewardScreen>().Entity.ActiveSelf);
    }

    /// <summary>
    /// The converter is needed because its upgrade price sets the offer. The 0.4 s after his
    /// arrival let his button appear before a test taps it.
    /// </summary>
    private Buyer StartWithInvestor()
    {
        Start(
            0,
            level =>
            {
                level.Converter(Buildings.PaperMill, new(-6, -6));
                level.Investor(from: new(8, -3), waitsAt: new(2, -3), awaySeconds: 5f);
            }
        );
        var investor = Find<Buyer>();
        PlayUntil(investor.WaitPointIsReached);
        Play(0.4f);
        return investor;
    }

    // A card of the hiring panel, an upgrade's button, a screen: each follows the coins only while it is shown.
    [Fact]
    public void AWatcherOfTheCoinsThatComesAndGoesMakesNothing()
    {
        Start(0);
        var watcher = World.Create("Watcher").Add(new CountingWatcher());
        Allocations.AssertNoneIn(() =>
        {
            watcher.Entity.SetActive(false);
            watcher.Entity.SetActive(true);
        });

        // One change must be heard once. A watcher that signed up again at each switch without
        // signing off would hear it several times, and one that is told the balance when shown
        // would already have counted.
        Coins += 1;
        Assert.Equal(1, watcher.Heard);
    }

    private sealed class CountingWatcher : CoinWatcher
    {
        public int Heard { get; private set; }

        protected override void OnCoinsChanged(ulong coins) => Heard++;
    }
}
