using System.Text.Json.Serialization;

namespace Tidyvale.Game.Foundation.Saving;

/// <summary>The save document. The names and the order of its fields are the stored format.</summary>
public sealed partial class PlayerData
{
    public bool PrivacyAgreed;

    /// <summary>Index into the scene loader's list.</summary>
    public int CurrentScene;

    /// <summary>Index of the level within its scene.</summary>
    public ReactiveInt CurrentLevel = new(0);

    /// <summary>The next start discards this document.</summary>
    public bool NeedToResetData;

    /// <summary>The next level to load replaces the coins with its start money.</summary>
    public bool NeedToResetMoney = true;
    public ReactiveFloat MusicVol = new(1f);
    public ReactiveFloat SoundVol = new(1f);
    public bool Vibes = true;
    public ReactiveValue<ulong> Coins = new(50);

    /// <summary>Coins that lay uncollected on the map at the last save; the next level load pays them.</summary>
    public ulong Pickups;
    public ReactiveValue<ulong> EcoTokens = new(0);

    /// <summary>Coins owed to the player; paid at the next start.</summary>
    public ulong CoinsIncBuffer;

    /// <summary>Coins promised to a running exchange; taken at the next start.</summary>
    public ulong CoinsDecBuffer;

    /// <summary>Eco tokens owed by a running exchange; paid at the next start.</summary>
    public ulong EcoTokensIncBuffer;

    /// <summary>The stored form of <see cref="HashedBoughtUpgrades"/>, rebuilt at every save.</summary>
    public List<string> BoughtUpgrades = [];

    [JsonIgnore]
    public HashSet<string> HashedBoughtUpgrades = [];

    /// <summary>The stored form of <see cref="QuestsTakedReward"/>, rebuilt at every save.</summary>
    public List<string> QuestsForSave = [];

    [JsonIgnore]
    public HashSet<string> QuestsTakedReward = [];

    /// <summary>Coins earned in the current level.</summary>
    public ReactiveValue<ulong> EarnedMoney = new(0);

    /// <summary>Seconds of play counted for quests.</summary>
    public ReactiveValue<float> CurrentPlayTime = new(0f);
    public List<FacilitySaveData> Facilities = [];
    public List<WorkerMergerSaveData> MergersSaves = [];
    public List<TutrialStage_SaveData> openedTutorialStages = [];
    public List<String_Int> tutorialCounters = [];
    public List<string> oneTimeEvents = [];
    public List<SceneSaveData> scenesData = [];
    public List<string> MergeCardsInventory = [];
    public bool GlobalUpgradesButtonActive = true;

    /// <summary>Completed passes through the scene list.</summary>
    public int CurrentNewGameCycle;
    public bool IsFreeInvestorTaked;
    public bool IsFreeDoubleProfitTaked;

    /// <summary>Real seconds left of the money boost.</summary>
    public float moneyBoostTimerSec;
    public int analytics_tutorial_index = 1;
    public int analytics_tutorial_started_num = 1;

    /// <summary>The kind of advertisement on screen. Found set at a start, the game ended during one.</summary>
    public string analytics_ads_started = "";
    public string analytics_last_ads_placement = "";
    public int analytics_global_upgrade_num = 1;
    public int analytics_purchased_factory_num = 1;
    public int analytics_purchased_special_building_num = 1;
    public float analytics_play_time_minutes;
    public float analytics_level_play_time_minutes;
    public List<string> analytics_tutorial_stages = [];
    public bool unlock_interstitial_ads;

    /// <summary>The number of the scene in play, counted over the whole game.</summary>
    public int analytics_game_level_num = 1;

    /// <summary>The number of the level in play, counted within its scene.</summary>
    public int analytics_sub_level_num = 1;

    /// <summary>The number of the level in play, counted over the whole game.</summary>
    public int analytics_total_segment = 1;
    public string analytics_current_game_level_scene = "";
    public int analytics_reg_started_sub_level = -1;
    public int analytics_reg_finished_sub_level = -1;
    public List<string> analytics_started_levels = [];
    public List<string> analytics_finished_levels = [];

    /// <summary>The cards whose new-worker window has been shown.</summary>
    public List<string> FirstUnlockedWorkers = [];

    /// <summary>The cycle whose quest rewards <see cref="QuestsForSave"/> holds; a save without it holds those of the first.</summary>
    [AddedLater]
    public int QuestsCycle;

    public static bool moneyBoostActive => CurrentData.moneyBoostTimerSec > 0f;

    /// <summary>The coins that may be spent: those not promised to a running exchange.</summary>
    public ulong CoinsBalance => Coins.Value > CoinsDecBuffer ? Coins.Value - CoinsDecBuffer : 0;

    public void Init(InitPlayerData? initData)
    {
        if (initData is not null)
        {
            Coins.Value = (ulong)Math.Max(initData.Money, 0);
        }
    }

    public void ApplyCoinsFromBuffer(ulong count)
    {
        Coins.Value += count;
        CoinsIncBuffer -= Math.Min(count, CoinsIncBuffer);
    }

    /// <summary>The start values of a fresh document.</summary>
    public sealed class InitPlayerData
    {
        public int Money;
    }
}
