namespace Tidyvale.Game.Progression.Hud;

/// <summary>The HUD's count of coins.</summary>
public sealed class SimpleMoneyCounter : BalanceCounter
{
    protected override ReactiveValue<ulong> Balance => PlayerData.CurrentData.Coins;
}
