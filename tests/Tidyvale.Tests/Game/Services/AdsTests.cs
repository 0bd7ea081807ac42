/*
 * Tests rewarded and interstitial advertisements, which appear as tip cards, in an empty scene.
 * ShowReward starts a rewarded card whose two callbacks write to _outcomes, so the list shows
 * which callback ran, how often and in what order. The tests then let time pass, press buttons or
 * restart, and compare the outcomes with the analytics reports.
 */
namespace Tidyvale.Tests.Game.Services;

public sealed class AdsTests : GameTest
{
    private const string Level = "game_level=1 total_level=1";

    private readonly List<string> _outcomes = [];

    public AdsTests() => Boot(new SceneDefinition("Empty", _ => { }));

    private static GameManager Manager => GameManager.Instance;

    private static TipCardAdClient Card => Find<TipCardAdClient>();

    [Theory]
    [InlineData("", "reward", "result=success error=")]
    [InlineData("tap", "dismissed", "result=fail error=SKIPPED")]
    [InlineData("escape", "dismissed", "result=fail error=SKIPPED")]
    public void ARewardIsPaidOnlyForAWholeCard(string skip, string outcome, string report)
    {
        Assert.True(ShowReward());
        // The card is still undecided after 4.5 seconds and complete within the one second played
        // below, so a skip here comes just before the reward. One loaded advertisement is in use,
        // leaving 2 until the count is back at 3.
        Play(4.5f);
        Assert.Equal((0, 2), (_outcomes.Count, Manager.adsManager.LoadedRewardedAds()));
        Assert.Equal(Card.Card, UiEvents.TopAt(new(40f, 40f))?.Entity);

        if (skip == "tap")
        {
            Tap(Named("Skip button"));
        }
        else if (skip == "escape")
        {
            PressEscape();
        }
        Play(1f);

        Assert.Equal([outcome], _outcomes);
        Assert.Equal(
            [$"reward_ad_start {Level} placement=here", $"reward_ad_finish {Level} placement=here {report}"],
            Analytics.Starting("reward_ad")
        );
        Assert.Equal((1f, false, 3), (Time.Scale, Card.IsShowing, Manager.adsManager.LoadedRewardedAds()));
    }

    [Fact]
    public void AFailedShowDismissesAtTheEndOfTheFrame()
    {
        var ads = Find<AdsManager>();
        ShowReward();
        // Reports the failure by hand; the callback must wait for the frame to end, hence the
        // empty list before the step.
        ads.OnAdShowFailure(ads.rewardedUnitID, AdShowError.NO_CONNECTION, "");
        Assert.Empty(_outcomes);
        Step();

        Assert.Equal(["dismissed"], _outcomes);
        Assert.EndsWith("result=fail error=NO_CONNECTION", Analytics.Events[^1]);
    }

    [Fact]
    public void TheSkipSwitchPaysWithoutACard()
    {
        GameManager.adminSkipADS = true;
        ShowReward();
        Step();

        Assert.Equal(["reward"], _outcomes);
        Assert.False(Card.IsShowing);
    }

    [Fact]
    public void NoTipComesTwiceInARowNotEvenOverARestart()
    {
        var shown = new List<int>();
        for (var run = 0; run < 10; run++)
        {
            ShowReward();
            Play(0.5f);
            // FindIndex gives -1 when no tip is active, so two runs without a tip would also fail
            // the comparison of neighbours.
            shown.Add(Card.Tips.FindIndex(static tip => tip.ActiveSelf));
            Card.Close();
            Reboot();
        }

        Assert.All(shown.Zip(shown.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Fact]
    public void ACardLeftOpenIsReportedOnceAtTheNextStart()
    {
        ShowReward();
        Reboot();
        // The second restart shows that the unfinished card was cleared from the save when it was
        // reported.
        Reboot();

        Assert.Equal(
            [$"reward_ad_finish {Level} placement=here result=fail error=exit_app"],
            Analytics.Starting("reward_ad_finish")
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void InterstitialsWaitToBeAllowedAndKeepTheirDistance(bool byEscape)
    {
        (Manager.interstitial_cooldown_sec, Manager.inter_after_reward_timeout) = (10f, 3f);
        Play(2f);
        Assert.False(Card.IsShowing);

        Data.unlock_interstitial_ads = true;
        ShowReward();
        // Now 9.5 seconds have been played, still short of the 10 second cooldown.
        Play(7.5f);
        Assert.Equal(["reward"], _outcomes);
        Assert.False(Card.IsShowing);

        Play(1.5f);
        if (byEscape)
        {
            PressEscape();
        }
        else
        {
            Tap(Named("Continue button"));
        }
        // The distance counts anew from the closed card: nothing after 9.5 seconds, the next card
        // by 11.
        Play(9.5f);
        Assert.False(Card.IsShowing);
        PlayUntil(() => Card.IsShowing, withinSeconds: 1.5f);
        Assert.Single(Analytics.Starting($"interstitial_ad_finish {Level} placement=timer_inter result=success"));
    }

    private void PressEscape()
    {
        // Press and release fall into separate frames, so that the game sees both.
        InputFeed.Key(Key.Escape, down: true);
        Step();
        InputFeed.Key(Key.Escape, down: false);
        Step();
    }

    private bool ShowReward() =>
        Manager.ShowReward("here", () => _outcomes.Add("reward"), () => _outcomes.Add("dismissed"));
}
