namespace Tidyvale.Game.Tutorial.Preconditions;

/// <summary>The player can spend this much.</summary>
public sealed class TP_EnoughMoney : Tutorial_Precondition_Base
{
    public ulong targetSum;

    public override bool IsTrue() => PlayerData.CurrentData.CoinsBalance >= targetSum;
}
