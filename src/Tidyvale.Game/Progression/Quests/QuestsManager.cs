namespace Tidyvale.Game.Progression.Quests;

/// <summary>Holds each level's quests and keeps those of the current level listening.</summary>
public sealed class QuestsManager : Singleton<QuestsManager>
{
    /// <summary>One entry for each level of the scene.</summary>
    public QuestSettings[] Quests = [];

    private QuestBase[] _listening = [];

    private Listeners<Action> _anyUpdated = new();

    /// <summary>Heard by the quest board while it is open.</summary>
    public event Action? OnAnyQuestUpdated
    {
        add => _anyUpdated.Add(value);
        remove => _anyUpdated.Remove(value);
    }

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

    // Counted by hand, as the quest board asks at every change while it is open, and a sum over an array makes.
    public int CountOfCompletedQuests()
    {
        var count = 0;
        foreach (var level in Quests)
        {
            count += level.CountCompleted();
        }

        return count;
    }

    public int TotalQuestsCount()
    {
        var count = 0;
        foreach (var level in Quests)
        {
            count += level.Quests.Length;
        }

        return count;
    }

    public void AnyQuestUpdated() => _anyUpdated.Tell(0, static (listener, _) => listener());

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
