/*
 * Offers cheats that act directly on the current save data and on the running scene's objects, and
 * shows how ready the advertisements are. While the panel is enabled, a routine waits for the
 * level manager and then refreshes the ad display every 0.3 seconds. Most cheats do nothing when
 * the object they act on is absent. The ad buttons use the game manager's service, even when the
 * indicators are set to show another one.
 */
namespace Tidyvale.Game.Services.Developer;

/// <summary>The developers' cheats, and a view of the ad service.</summary>
public sealed class AdminPanel : Component
{
    private const string TestPlacement = "test";
    private const float RefreshSeconds = 0.3f;

    private static readonly Color Loaded = new(0f, 1f, 0f, 1f);
    private static readonly Color NotLoaded = new(1f, 0f, 0f, 1f);
    private static readonly RunLocal<bool> s_isActive = new();

    public Label skipADSStateText = null!;
    public Button interstitialAdsButton = null!;
    public Button rewardedAdsButton = null!;
    public Image interstitialIndicator = null!;
    public Image rewardIndicator = null!;
    public Label? interstitialCounterText;
    public Label? rewardedCounterText;
    public Label interstitialTimerText = null!;

    /// <summary>The service that the indicators show; by default the game manager's.</summary>
    public AdsManager_Base? adsManager;

    /// <summary>Keeps the ad service from clearing the skip switch when it starts.</summary>
    public static bool IsActive
    {
        get => s_isActive.Value;
        set => s_isActive.Value = value;
    }

    /// <summary>Play goes on, and the next start begins a new game.</summary>
    public void ClickOnDropData()
    {
        PlayerData.CurrentData.NeedToResetData = true;
        PlayerData.CurrentData.SaveData();
    }

    public void Add_1K() => AddMoney(1_000);

    public void Add_1M() => AddMoney(1_000_000);

    public void AddMoney(int count)
    {
        var coins = PlayerData.CurrentData.Coins;
        // The sum is made in Int128, so a negative count works and nothing overflows; the result
        // is then held within the range of ulong. With 5 coins, a count of -10 gives 0, and near
        // the maximum the value stays at the maximum.
        coins.Value = ulong.CreateSaturating((Int128)coins.Value + count);
    }

    public void RemoveMoney() => PlayerData.CurrentData.Coins.Value = 0;

    public void CleanTrash()
    {
        // Goes through a copy, so that clearing a node may change the grid's own collection during
        // the loop.
        foreach (var node in World.Find<TrashGrid>()?.MyNodes.ToArray() ?? [])
        {
            node.ClearNode();
        }
    }

    public void SkipTruck()
    {
        foreach (var dock in Facility.Instance?.Docks ?? [])
        {
            dock.SkipCurrentDocker();
        }
    }

    /// <summary>
    /// Affects just the first producer found among the facility's saveables.
    /// </summary>
    public void SwitchProducerCheat() =>
        Facility.Instance?.SaveData.Saveables.OfType<ProducerConverter>().FirstOrDefault()?.SwitchCheat();

    /// <summary>
    /// Opens the hidden zone nearest to the camera controller's south point, measured by XZ
    /// position, then has the truck arrive and the tutorial completed where these exist. Without a
    /// camera controller or a hidden zone, none of the three steps happens.
    /// </summary>
    public void ForceNextLevel()
    {
        if (CameraController.Instance?.south.Position.NearestComponentXZ(World.FindAll<HiddenZone>()) is { } zone)
        {
            zone.OpenZone();
            LevelChangerTruck.Instance?.OnArrived();
            TutorialManager.Instance?.Admin_ForceComplete();
        }
    }

    public void SwitchSkipADS()
    {
        GameManager.adminSkipADS = !GameManager.adminSkipADS;
        // The refresh routine writes this label just once, when it begins, so each switch has to
        // update it.
        ShowSkipState();
    }

    public void ShowInterstitialAds() => GameManager.Instance.adsManager.ShowInterstitial(TestPlacement, null);

    /// <summary>
    /// Goes through the game manager, unlike the interstitial above, which is asked of the ad
    /// service directly. The reward is 10 coins.
    /// </summary>
    public void ShowRewardedAds() => GameManager.Instance.ShowReward(TestPlacement, () => AddMoney(10));

    // Closing the panel ends its routine, so every opening starts one.
    protected override void OnEnable() => StartRoutine(KeepRefreshing());

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> KeepRefreshing()
    {
        // The ad display reads the game manager without a null check, so refreshing is put off
        // until the level manager exists.
        while (!LevelManager.Instance.Exists())
        {
            yield return Wait.EndOfFrame;
        }

        ShowSkipState();
        while (true)
        {
            ShowAdState(GameManager.Instance);
            yield return Wait.Seconds(RefreshSeconds);
        }
    }

    private void ShowSkipState() => skipADSStateText.Text = GameManager.adminSkipADS ? "ON" : "OFF";

    private void ShowAdState(GameManager manager)
    {
        // A service set on the panel wins over the game manager's, but for the indicators and
        // counters alone. The buttons follow the manager, because their clicks go there.
        var shown = adsManager.OrNull() ?? manager.adsManager;
        interstitialAdsButton.Interactable = manager.adsManager.IsLoadInterstitial();
        rewardedAdsButton.Interactable = manager.IsLoadRewardAds();
        interstitialIndicator.Color = shown.IsLoadInterstitial() ? Loaded : NotLoaded;
        rewardIndicator.Color = shown.IsLoadReward() ? Loaded : NotLoaded;
        interstitialCounterText?.Text = $"{shown.LoadedInterstitialAds()}";
        rewardedCounterText?.Text = $"{shown.LoadedRewardedAds()}";
        // Reads like "12.50/30.00 : True": the timer, its maximum, and whether the manager would
        // allow an interstitial now. The invariant culture keeps the decimal point on every
        // device.
        interstitialTimerText.Text = FormattableString.Invariant(
            $"{manager.inter_timer:0.00}/{manager.inter_timer_max:0.00} : {manager.CanShowInterstitial()}"
        );
    }
}
