/*
 * Counts loaded advertisements of each kind, spends one per real show and holds the caller's
 * actions until the client reports the end. Waking initializes the client with this object as
 * listener, and the listener half then starts the loads. A show stores its actions and marks the
 * save before calling the client, because the callbacks read both. The mark outlives the session,
 * so a later start can report an advertisement that never finished.
 */
namespace Tidyvale.Game.Services.Ads;

/// <summary>Keeps advertisements of both kinds loaded, shows them on request and reports how they ended.</summary>
public sealed partial class AdsManager : AdsManager_Base
{
    // What the save says while an advertisement is on screen.
    private const string RewardStarted = "reward";
    private const string InterstitialStarted = "interstitial";

    public IAdClient Client = null!;
    public string _androidGameId = "";
    public bool _testMode = true;
    public string rewardedUnitID = "Rewarded_Android";
    public string interstitialUnitID = "Interstitial_Android";

    /// <summary>
    /// Raised when a load succeeds and lowered just before a show, so an advertisement on screen is
    /// no longer counted.
    /// </summary>
    private int loadedRewardAds;
    private int loadedInterstitialAds;
    /// <summary>
    /// At most one of this and the dismiss action runs: this one after a completed view, the other
    /// after a skip or a failure.
    /// </summary>
    private Action? rewardAction;
    private Action? rewardDismissAdAction;
    private Action? interEndEvent;
    private string rewardPlacement = "";
    private string interstitialPlacement = "";

    public override int LoadedInterstitialAds() => loadedInterstitialAds;

    public override int LoadedRewardedAds() => loadedRewardAds;

    /// <summary>None is ready while an advertisement is on screen, so that the timed ones never cover another.</summary>
    public override bool IsLoadInterstitial() => loadedInterstitialAds > 0 && !IsShowing;

    /// <summary>
    /// With the admin switch on, no loaded advertisement is needed, since ShowRewarded then skips
    /// the client.
    /// </summary>
    public override bool IsLoadReward() => GameManager.adminSkipADS || loadedRewardAds > 0;

    public void InitializeAds()
    {
        // The pattern also fails for a null client, and an initialized one is not initialized
        // twice.
        if (Client is { IsInitialized: false, IsSupported: true })
        {
            Client.Initialize(_androidGameId, _testMode, this);
        }
    }

    public void LoadRewardAd() => Client.Load(rewardedUnitID, this);

    public void LoadInterstitialAd() => Client.Load(interstitialUnitID, this);

    public override bool ShowRewarded(string reward_placement, Action? rewardAction, Action? dismissAdAction)
    {
        // On false neither action is kept or run, so the caller has to deal with the refusal
        // itself.
        if (!IsLoadReward())
        {
            return false;
        }

        rewardPlacement = reward_placement;
        // The parameter hides the field of the same name, hence the qualifier.
        this.rewardAction = rewardAction;
        rewardDismissAdAction = dismissAdAction;
        AnalyticsEvent.PostWithLevel(AnalyticsEvent.reward_ad_start, ("placement", reward_placement));
        MarkStarted(RewardStarted, reward_placement);
        if (GameManager.adminSkipADS)
        {
            // Takes the path of a fully watched advertisement, so the reward and the finish event
            // still follow. The count stays as it was, because nothing loaded was used.
            OnAdShowComplete(rewardedUnitID, AdCompletionState.COMPLETED);
        }
        else
        {
            // Spent before the show, so that when it ends TopUp sees the lower count, say 2
            // instead of 3, and loads a replacement.
            loadedRewardAds--;
            GameManager.Instance.advertisementActive = true;
            Client.Show(rewardedUnitID, this);
        }
        return true;
    }

    public override void ShowInterstitial(string placement, Action? endAction)
    {
        if (!IsLoadInterstitial())
        {
            // The end action runs even when nothing can be shown, and no sooner than the end of
            // the frame, just as after a real show.
            this.StartTimerEndOfFrame(endAction);
            return;
        }

        loadedInterstitialAds--;
        interstitialPlacement = placement;
        interEndEvent = endAction;
        MarkStarted(InterstitialStarted, placement);
        Client.Show(interstitialUnitID, this);
    }

    protected override void OnWake() => InitializeAds();

    protected override void OnStart() => StartRoutine(ReportAbandonedAd());

    /// <summary>
    /// An empty error is posted as a success; any other text, such as "exit_app", as a fail along
    /// with that text.
    /// </summary>
    private static void PostFinish(string eventName, string placement, string error) =>
        AnalyticsEvent.PostWithLevel(
            eventName,
            ("placement", placement),
            ("result", error.Length == 0 ? "success" : "fail"),
            ("error", error)
        );

    /// <summary>Closes the books on an advertisement that was on screen when the game last ended.</summary>
    private static IEnumerator<Wait> ReportAbandonedAd()
    {
        for (var frame = 0; frame < 3; frame++)
        {
            yield return Wait.EndOfFrame;
        }

        var data = PlayerData.CurrentData;
        // An empty mark means the last advertisement was closed properly, so nothing is posted.
        if (data.analytics_ads_started is RewardStarted or InterstitialStarted)
        {
            var wasReward = data.analytics_ads_started == RewardStarted;
            var eventName = wasReward ? AnalyticsEvent.reward_ad_finish : AnalyticsEvent.interstitial_ad_finish;
            PostFinish(eventName, data.analytics_last_ads_placement, "exit_app");
        }
        data.analytics_ads_started = "";
        data.analytics_last_ads_placement = "";
        // The skip switch survives only if it was already on and the admin panel is active.
        GameManager.adminSkipADS &= AdminPanel.IsActive;
    }

    /// <summary>
    /// Records the kind and placement in the player's data, the only place from which
    /// ReportAbandonedAd can learn them after a restart.
    /// </summary>
    private void MarkStarted(string kind, string placement)
    {
        IsShowing = true;
        PlayerData.CurrentData.analytics_ads_started = kind;
        PlayerData.CurrentData.analytics_last_ads_placement = placement;
    }
}
