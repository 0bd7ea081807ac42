namespace Tidyvale.Game.Progression.Hud;

/// <summary>The HUD's count of eco tokens.</summary>
public sealed class EcoTokensCounter : BalanceCounter
{
    protected override ReactiveValue<ulong> Balance => PlayerData.CurrentData.EcoTokens;
}
