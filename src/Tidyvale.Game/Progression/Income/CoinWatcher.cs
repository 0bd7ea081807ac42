namespace Tidyvale.Game.Progression.Income;

/// <summary>A component that follows the player's coins while it is enabled.</summary>
public abstract class CoinWatcher : Component
{
    protected override void OnEnable() => PlayerData.CurrentData.Coins.OnChange += OnCoinsChanged;

    protected override void OnDisable() => PlayerData.CurrentData.Coins.OnChange -= OnCoinsChanged;

    protected abstract void OnCoinsChanged(ulong coins);
}
