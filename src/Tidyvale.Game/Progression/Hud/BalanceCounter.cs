namespace Tidyvale.Game.Progression.Hud;

/// <summary>A HUD number that counts towards one of the player's balances.</summary>
public abstract class BalanceCounter : Component
{
    public TickableText moneyText = null!;

    protected abstract ReactiveValue<ulong> Balance { get; }

    protected override void OnEnable()
    {
        Balance.OnChange += moneyText.SmoothChangeValue;
        moneyText.InitValue(Balance.Value);
    }

    protected override void OnDisable() => Balance.OnChange -= moneyText.SmoothChangeValue;
}
