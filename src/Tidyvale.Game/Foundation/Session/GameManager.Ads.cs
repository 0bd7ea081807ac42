namespace Tidyvale.Game.Foundation.Session;

public sealed partial class GameManager
{
    private const string TimerPlacement = "timer_inter";
    private const float InterstitialAttemptPeriod = 0.3f;

    private static readonly RunLocal<bool> s_adminSkipAds = new();

    public AdsManager_Base adsManager = null!;

    /// <summary>Real seconds before the first interstitial of a run that starts with interstitials allowed.</summary>
    public float interstitial_start_timer = 120f;

    /// <summary>Real seconds between interstitials.</summary>
    public float interstitial_cooldown_sec = 120f;

    /// <summary>Real seconds without an interstitial after a rewarded advertisement; 0 for none.</summary>
    public float inter_after_reward_timeout;

    private Routine? interCooldownRoutine;
    private bool canShowInterstitial = true;
    private bool inter_wait_timer;

    /// <summary>Developer switch: rewarded requests complete at once.</summary>
    public static bool adminSkipADS
    {
        get => s_adminSkipAds.Value;
        set => s_adminSkipAds.Value = value;
    }

    /// <summary>A rewarded advertisement is on screen.</summary>
    public bool advertisementActive { get; set; }

    /// <summary>Whole seconds counted by the running cooldown.</summary>
    public float inter_timer { get; private set; }

    /// <summary>The length of the last cooldown started.</summary>
    public float inter_timer_max { get; private set; }

    public bool IsLoadRewardAds() => adsManager.IsLoadReward();

    /// <returns>False when no advertisement could be shown; neither callback runs then.</returns>
    public bool ShowReward(string placement, Action? completeCallback, Action? failureCallback = null) =>
        adsManager.ShowRewarded(placement, completeCallback, failureCallback);

    public bool CanShowInterstitial() => PlayerData.CurrentData.unlock_interstitial_ads && canShowInterstitial;

    /// <summary>The end action runs after the interstitial, or at once when none is shown.</summary>
    public bool TryShowInterstitial(string placement, Action? endAction = null)
    {
        if (CanShowInterstitial())
        {
            if (adsManager.IsLoadInterstitial())
            {
                adsManager.ShowInterstitial(placement, endAction);
                ResetInterstitialCooldown(interstitial_cooldown_sec);
                return true;
            }
            AnalyticsEvent.PostWithLevel(
                AnalyticsEvent.interstitial_ad_start,
                ("started", "false"),
                ("placement", placement)
            );
        }
        endAction?.Invoke();
        return false;
    }

    /// <summary>Tries after some seconds of game time, unless such an attempt is already waiting.</summary>
    public void TryShowInterstitialWithTimer(string placement, float timer)
    {
        if (inter_wait_timer)
        {
            return;
        }
        if (timer <= 0f)
        {
            TryShowInterstitial(placement);
            return;
        }

        inter_wait_timer = true;
        StartTimer(
            timer,
            () =>
            {
                inter_wait_timer = false;
                TryShowInterstitial(placement);
            }
        );
    }

    public void ResetInterstitialCooldown(float seconds)
    {
        inter_timer_max = seconds;
        interCooldownRoutine?.Stop();
        canShowInterstitial = false;
        interCooldownRoutine = StartRoutine(CountCooldown(seconds));
    }

    private IEnumerator<Wait> CountCooldown(float seconds)
    {
        for (var counted = 0; counted < seconds; )
        {
            yield return Wait.RealSeconds(1f);
            inter_timer = ++counted;
        }
        canShowInterstitial = true;
    }

    private IEnumerator<Wait> OfferInterstitials()
    {
        if (PlayerData.CurrentData.unlock_interstitial_ads)
        {
            yield return Wait.RealSeconds(interstitial_start_timer);
        }
        while (true)
        {
            yield return Wait.RealSeconds(InterstitialAttemptPeriod);
            TryShowInterstitial(TimerPlacement);
        }
    }
}
