namespace Tidyvale.Game.Progression.Quests.Kinds;

/// <summary>Finish the level.</summary>
public sealed class UnblockNewSegmentQuest : QuestBase
{
    /// <summary>The level, within its scene, whose way out this is.</summary>
    public int levelIndex;

    private Facility? _level;

    public override void ShutdownQuest() => _level?.IsCompleted.OnChange -= GoalListener<bool>();

    // A level that play has moved on from was finished, though its root is no longer the current one.
    public override float GetProgressPercent() =>
        PlayerData.CurrentData.CurrentLevel.Value > levelIndex
        || (PlayerData.CurrentData.CurrentLevel.Value == levelIndex && Facility.Current?.IsCompleted.Value == true)
            ? 1f
            : 0f;

    protected override void StartListening()
    {
        _level = Facility.Current;
        _level?.IsCompleted.OnChange += GoalListener<bool>();
    }
}
