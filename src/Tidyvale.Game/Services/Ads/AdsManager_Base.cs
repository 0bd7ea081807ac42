namespace Tidyvale.Game.Services.Ads;

/// <summary>The ad service. By itself it is the service of a game without advertisements.</summary>
public class AdsManager_Base : Component
{
    /// <summary>An advertisement of either kind is on screen.</summary>
    public bool IsShowing { get; protected set; }

    public virtual int LoadedInterstitialAds() => 0;

    public virtual int LoadedRewardedAds() => 0;

    public virtual bool IsLoadInterstitial() => false;

    public virtual void ShowInterstitial(string placement, Action? endAction) { }

    public virtual bool IsLoadReward() => false;

    /// <returns>Whether the request was taken. If so, one of the two actions runs when the advertisement ends.</returns>
    public virtual bool ShowRewarded(string reward_placement, Action? rewardAction, Action? dismissAdAction) => false;
}
