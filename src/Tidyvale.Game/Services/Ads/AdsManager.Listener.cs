/*
 * Receives the advertisement client's callbacks and brings the shared counts, pending actions and
 * flags up to date. Loads form a chain: each result asks for one more of its kind until the
 * reserve is full. Completed, skipped and failed shows all pass through Finish, which hands on the
 * caller's action and clears the state set when the show began.
 */
namespace Tidyvale.Game.Services.Ads;

// Actions never run inside these calls: they wait for the end of the frame, when the books are in order again.
public sealed partial class AdsManager : IAdListener
{
    /// <summary>Advertisements kept loaded, of each kind.</summary>
    private const int Reserve = 3;

    public void OnInitializationComplete()
    {
        // One load of each kind is enough to start its chain, as OnAdLoaded asks for the next.
        LoadRewardAd();
        LoadInterstitialAd();
    }

    /// <summary>Nothing gets loaded then, so every request is refused.</summary>
    public void OnInitializationFailed(string error, string message) { }

    public void OnAdLoaded(string adUnitId)
    {
        if (adUnitId == rewardedUnitID)
        {
            loadedRewardAds++;
        }
        else if (adUnitId == interstitialUnitID)
        {
            loadedInterstitialAds++;
        }
        TopUp(adUnitId);
    }

    public void OnAdFailedToLoad(string adUnitId, string message) => TopUp(adUnitId);

    public void OnAdShowStart(string adUnitId) { }

    public void OnAdShowClick(string adUnitId) { }

    public void OnAdShowFailure(string adUnitId, AdShowError error, string message) =>
        Finish(adUnitId, error.ToString());

    public void OnAdShowComplete(string adUnitId, AdCompletionState state)
    {
        // Only COMPLETED becomes the empty string; another state passes its name, which Finish
        // treats as a failure.
        Finish(adUnitId, state == AdCompletionState.COMPLETED ? "" : state.ToString());

        var manager = GameManager.Instance;
        if (adUnitId == interstitialUnitID)
        {
            // The cooldown restarts after an interstitial whatever its completion state, but after
            // a rewarded one only if a positive timeout is set.
            manager.ResetInterstitialCooldown(manager.interstitial_cooldown_sec);
        }
        else if (adUnitId == rewardedUnitID && manager.inter_after_reward_timeout > 0f)
        {
            manager.ResetInterstitialCooldown(manager.inter_after_reward_timeout);
        }
    }

    /// <param name="error">Empty when the advertisement was watched to its end.</param>
    private void Finish(string adUnitId, string error)
    {
        if (adUnitId == rewardedUnitID)
        {
            // Picks one of the two actions before the fields are cleared below, so the next show
            // cannot run it again.
            this.StartTimerEndOfFrame(error.Length == 0 ? rewardAction : rewardDismissAdAction);
            PostFinish(AnalyticsEvent.reward_ad_finish, rewardPlacement, error);
            (rewardAction, rewardDismissAdAction, rewardPlacement) = (null, null, "");
        }
        else if (adUnitId == interstitialUnitID)
        {
            // The end action follows a failed interstitial as well, so its caller can go on either
            // way.
            this.StartTimerEndOfFrame(interEndEvent);
            PostFinish(AnalyticsEvent.interstitial_ad_finish, interstitialPlacement, error);
            (interEndEvent, interstitialPlacement) = (null, "");
        }

        TopUp(adUnitId);
        IsShowing = false;
        // An empty mark keeps the next start of the game from reporting this advertisement as
        // abandoned.
        PlayerData.CurrentData.analytics_ads_started = "";
        GameManager.Instance.advertisementActive = false;
        Time.Scale = 1f;
    }

    /// <summary>
    /// With 2 loaded, one more load is requested; with 3, the chain stops until a show uses one up.
    /// </summary>
    private void TopUp(string adUnitId)
    {
        if (adUnitId == rewardedUnitID && loadedRewardAds < Reserve)
        {
            this.StartTimerEndOfFrame(LoadRewardAd);
        }
        else if (adUnitId == interstitialUnitID && loadedInterstitialAds < Reserve)
        {
            this.StartTimerEndOfFrame(LoadInterstitialAd);
        }
    }
}
