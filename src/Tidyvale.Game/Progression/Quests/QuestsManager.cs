namespace Tidyvale.Game.Progression.Quests;

/// <summary>Holds each level's quests and keeps those of the current level listening.</summary>
public sealed class QuestsManager : Singleton<QuestsManager>
{
    /// <summary>One entry for each level of the scene.</summary>
    public QuestSettings[] Quests = [];

    private QuestBase[] _listening = [];

    public event Action? OnAnyQuestUpdated;

    private QuestSettings CurrentSettings => SettingsOf(PlayerData.CurrentData.CurrentLevel.Value);

    protected override void OnWake()
    {
        base.OnWake();
        ForgetEarlierCycles(PlayerData.CurrentData);
        PlayerData.CurrentData.CurrentLevel.OnChange += OnLevelChanged;
        InitializeQuests();
    }

    protected override void OnDestroy()
    {
        PlayerData.CurrentData.CurrentLevel.OnChange -= OnLevelChanged;
        ShutdownQuests();
        base.OnDestroy();
    }

    /// <summary>A level's quests; none for a level beyond the table.</summary>
    public QuestSettings SettingsOf(int level) => Quests.ElementAtOrDefault(level) ?? new QuestSettings();

    public void InitializeQuests()
    {
        ShutdownQuests();

        // Taken quests too: they count as complete only once they have found their zone or building.
        _listening = CurrentSettings.Quests;
        Array.ForEach(_listening, quest => quest.InitializeQuest());
    }

    /// <summary>Pays, at the level's end, what the player has earned and not collected.</summary>
    public void TakeAllRewards()
    {
        var settings = CurrentSettings;
        foreach (var quest in settings.Quests.Where(quest => quest.IsCompleted() && !quest.IsRewardTaked()))
        {
            quest.TakeReward();
        }

        if (settings.AllCompleted())
        {
            PlayerData.CurrentData.Coins.Value += settings.RewardForAllQuests.Cost;
        }
    }

    public bool IsAllQuestsCompleted() => CurrentSettings.AllCompleted();

    public QuestBase? GetFirstQuest() => Array.Find(CurrentSettings.Quests, quest => !quest.IsRewardTaked());

    public int CountOfCompletedQuests() => Quests.Sum(level => level.CountCompleted());

    public int TotalQuestsCount() => Quests.Sum(level => level.Quests.Length);

    public void AnyQuestUpdated() => OnAnyQuestUpdated?.Invoke();

    private void OnLevelChanged(int level) => InitializeQuests();

    /// <summary>Each cycle offers its quests afresh, as it does its levels.</summary>
    private static void ForgetEarlierCycles(PlayerData data)
    {
        if (data.QuestsCycle != data.CurrentNewGameCycle)
        {
            data.QuestsTakedReward.Clear();
            data.QuestsCycle = data.CurrentNewGameCycle;
        }
    }

    private void ShutdownQuests() => Array.ForEach(_listening, quest => quest.ShutdownQuest());
}
