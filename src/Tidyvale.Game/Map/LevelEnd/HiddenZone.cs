namespace Tidyvale.Game.Map.LevelEnd;

/// <summary>The way out of a level: it pays the rewards, sends the truck off and lets its fog fall.</summary>
public sealed class HiddenZone : Component
{
    private const float FirstInterstitialSeconds = 60f;

    public string id = "";

    /// <summary>Saves the zone under its object's name, which must then be unique in the scene.</summary>
    public bool useObjectNameForID = true;

    /// <summary>Gets the trigger "open".</summary>
    public Animator forceFieldAnimator = null!;

    public List<Particles> fog = [];

    /// <summary>Range of the gravity with which each part of the fog falls.</summary>
    public Vector2 minMaxGravityMod;

    /// <summary>Plays once the fog is gone; the zone's object goes off when it ends.</summary>
    public TweenAnimator closingAnimator = null!;

    public MergeCardModel[] reward = [];

    public bool opened { get; private set; }

    public string ID => useObjectNameForID ? Name : id.OrPosition(Transform);

    private static List<string>? OpenedZones =>
        PlayerData.CurrentData.scenesData.GetDataCurrentScene()?.openedHiddenZones;

    /// <summary>Completes the level and shows its rewards; the zone opens when that window closes.</summary>
    public void ShowButton()
    {
        // A tap while the fog falls would complete the next level as well.
        if (opened)
        {
            return;
        }

        Log.Info("Show hidden zone");
        UIProvider.UIManager.OpenModal<NextLevelScreen>(reward, OpenZone);
        Facility.Instance?.IsCompleted.Value = true;
        AnalyticsEvent.Register_SubLevel_Finish(false);

        var player = PlayerData.CurrentData;
        if (!player.unlock_interstitial_ads && player.analytics_total_segment > 1)
        {
            GameManager.Instance?.ResetInterstitialCooldown(FirstInterstitialSeconds);
            player.unlock_interstitial_ads = true;
        }
    }

    public void OpenZone()
    {
        if (opened)
        {
            return;
        }

        opened = true;
        PayRewards();

        // Before the truck saves: a save with the new level but a closed zone would pay again and skip a level.
        if (OpenedZones is { } zones && !zones.Contains(ID))
        {
            zones.Add(ID);
        }

        LevelChangerTruck.Instance?.NextLevel();
        forceFieldAnimator.SetTrigger("open");
        fog.LetFall(minMaxGravityMod);
        if (Entity.ActiveInHierarchy)
        {
            StartRoutine(CloseAfterFog());
        }
    }

    protected override void OnStart()
    {
        if (OpenedZones?.Contains(ID) ?? false)
        {
            opened = true;
            Entity.SetActive(false);
        }
    }

    private void PayRewards()
    {
        QuestsManager.Instance?.TakeAllRewards();
        if (WorkerMerger.CurrentMerger is { } merger)
        {
            Array.ForEach(reward, merger.TakeRewardCard);
            merger.Save();
        }
    }

    private IEnumerator<Wait> CloseAfterFog()
    {
        do
        {
            yield return Wait.EndOfFrame;
        } while (fog.Exists(static cloud => cloud.Exists() && cloud.LiveCount > 0));

        closingAnimator.SetCallback(() => Entity.SetActive(false));
        closingAnimator.Animate();
    }
}
