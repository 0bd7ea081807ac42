namespace Tidyvale.Game.Progression.Quests;

/// <summary>The quests of one level.</summary>
public sealed class QuestSettings
{
    public QuestBase[] Quests = [];

    /// <summary>Paid at the level's end when every quest is complete.</summary>
    public CurrencyCost RewardForAllQuests;

    public int CountCompleted() => Quests.Count(quest => quest.IsCompleted());

    public bool AllCompleted() => CountCompleted() == Quests.Length;
}
