namespace Tidyvale.Game.Progression.Quests;

/// <summary>The quests of one level.</summary>
public sealed class QuestSettings
{
    public QuestBase[] Quests = [];

    /// <summary>Paid at the level's end when every quest is complete.</summary>
    public CurrencyCost RewardForAllQuests;

    /// <summary>A quest whose reward was taken counts, though its goal may read otherwise once play has moved on.</summary>
    public int CountCompleted() => Quests.Count(quest => quest.IsRewardTaked() || quest.IsCompleted());

    public bool AllCompleted() => CountCompleted() == Quests.Length;
}
