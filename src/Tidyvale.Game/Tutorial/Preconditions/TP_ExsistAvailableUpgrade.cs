namespace Tidyvale.Game.Tutorial.Preconditions;

/// <summary>The player can pay for some upgrade of the level that he does not own.</summary>
public sealed class TP_ExsistAvailableUpgrade : Tutorial_Precondition_Base
{
    public override bool IsTrue() =>
        UpgradesManager.Instance?.Upgrades.Exists(static upgrade =>
            !upgrade.IsBought() && upgrade.Price <= PlayerData.CurrentData.CoinsBalance
        ) == true;
}
