/*
 * Finds the current facility's converter with the id buildingId, listens to its upgrades and
 * measures its level against targetLevel.
 */
namespace Tidyvale.Game.Progression.Quests.Kinds;

/// <summary>Raise a converter to a level.</summary>
public sealed class UpgradeBuildingQuest : BuildingQuest
{
    public int targetLevel;

    private ProducerConverter? _cashedUpgrader;

    private int Level => _cashedUpgrader.OrNull()?.GetCurrentLevel() ?? 0;

    public override void ShutdownQuest() => _cashedUpgrader?.OnUpgrade -= GoalListener<int>();

    public override float GetProgressPercent() => (float)Level / targetLevel;

    /// <summary>
    /// Levels count from 0 but are shown from 1: with targetLevel 3, level 1 reads "2/4" and level
    /// 5 is held at "4/4". The progress share does not add the 1, so level 1 gives a third.
    /// </summary>
    public override string GetProgressString() => $"{Math.Min(Level, targetLevel) + 1}/{targetLevel + 1}";

    public override void WriteProgress(Label label) =>
        label.Write($"{Math.Min(Level, targetLevel) + 1}/{targetLevel + 1}");

    protected override void StartListening()
    {
        // Can be cleared here because InitializeQuest has already called ShutdownQuest, which
        // needs the old reference to unhook the listener.
        _cashedUpgrader = null;
        foreach (var converter in Facility.Current?.Upgraders ?? [])
        {
            _cashedUpgrader ??= converter.UID == buildingId ? converter : null;
        }

        if (_cashedUpgrader is null)
        {
            Log.Error("Upgrader not found. Quest: " + QuestId);
            return;
        }

        _cashedUpgrader.OnUpgrade += GoalListener<int>();
    }
}
