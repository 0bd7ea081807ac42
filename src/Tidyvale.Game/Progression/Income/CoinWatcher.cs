namespace Tidyvale.Game.Progression.Income;

/// <summary>A component that follows the player's coins while it is enabled.</summary>
[Keeps(nameof(_onCoins))]
public abstract class CoinWatcher : Component
{
    // Kept, so that coming and going, and being kept to be shown again, makes no new delegate.
    private Action<ulong>? _onCoins;

    protected override void OnEnable() => PlayerData.CurrentData.Coins.OnChange += _onCoins ??= OnCoinsChanged;

    protected override void OnDisable() => PlayerData.CurrentData.Coins.OnChange -= _onCoins;

    protected abstract void OnCoinsChanged(ulong coins);
}
