/*
 * Measures the running sum of earned coins in the player data against targetMoney; a change of
 * that sum reaches UpdateQuest through the listener kept by QuestBase.
 */
namespace Tidyvale.Game.Progression.Quests.Kinds;

/// <summary>Earn a sum on this level.</summary>
public sealed class EarnMoneyQuest : QuestBase
{
    public ulong targetMoney;

    public override bool HasTarget => false;

    private static ReactiveValue<ulong> Earned => PlayerData.CurrentData.EarnedMoney;

    public override void ShutdownQuest() => Earned.OnChange -= GoalListener<ulong>();

    /// <summary>
    /// Not capped: 150 earned of 100 gives 1.5, which still passes the test for 1 or more in
    /// IsCompleted, while the texts stop at the target.
    /// </summary>
    public override float GetProgressPercent() => (float)Earned.Value / targetMoney;

    public override string GetProgressString() =>
        $"{Math.Min(Earned.Value, targetMoney).ToShortMoneyString()}/{targetMoney.ToShortMoneyString()}";

    public override void WriteProgress(Label label) =>
        label.Write($"{new ShortMoney(Math.Min(Earned.Value, targetMoney))}/{new ShortMoney(targetMoney)}");

    protected override void StartListening() => Earned.OnChange += GoalListener<ulong>();
}
