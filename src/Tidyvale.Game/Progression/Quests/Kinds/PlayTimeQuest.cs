/*
 * Measures the play time that PlayTimeTimer adds up in the player data against targetTimeSeconds,
 * and updates the quest whenever that time changes.
 */
namespace Tidyvale.Game.Progression.Quests.Kinds;

/// <summary>Play for some time, counted over the whole game.</summary>
public sealed class PlayTimeQuest : QuestBase
{
    public float targetTimeSeconds;

    public override bool HasTarget => false;

    private static ReactiveValue<float> Played => PlayerData.CurrentData.CurrentPlayTime;

    /// <summary>
    /// GoalListener hands back the one kept delegate, so this removes exactly what StartListening
    /// added; InitializeQuest relies on that to restart without listening twice.
    /// </summary>
    public override void ShutdownQuest() => Played.OnChange -= GoalListener<float>();

    public override float GetProgressPercent() => Played.Value / targetTimeSeconds;

    public override string GetProgressString() =>
        $"{MathF.Min(Played.Value, targetTimeSeconds).ToShortTimeString()}/{targetTimeSeconds.ToShortTimeString()}";

    public override void WriteProgress(Label label) =>
        label.Write($"{new ShortTime(MathF.Min(Played.Value, targetTimeSeconds))}/{new ShortTime(targetTimeSeconds)}");

    protected override void StartListening() => Played.OnChange += GoalListener<float>();
}
