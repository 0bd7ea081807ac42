namespace Tidyvale.Game.Tutorial.Preconditions;

/// <summary>The player can pay for this upgrade.</summary>
public sealed class TP_EnoughMoneyForUpgrade : Tutorial_Precondition_Base
{
    public Upgrade targetUpgrade = null!;

    public override bool IsTrue() => PlayerData.CurrentData.CoinsBalance >= targetUpgrade.Price;
}
