namespace Tidyvale.Game.Progression.Quests.Kinds;

/// <summary>Finish the level.</summary>
public sealed class UnblockNewSegmentQuest : QuestBase
{
    private Facility? _level;

    public override void ShutdownQuest() => _level?.IsCompleted.OnChange -= OnGoalChanged;

    public override float GetProgressPercent() => Facility.Current?.IsCompleted.Value == true ? 1f : 0f;

    protected override void StartListening()
    {
        _level = Facility.Current;
        _level?.IsCompleted.OnChange += OnGoalChanged;
    }
}
