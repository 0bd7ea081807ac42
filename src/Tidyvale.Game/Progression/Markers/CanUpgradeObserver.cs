namespace Tidyvale.Game.Progression.Markers;

/// <summary>Shows a marker at a building while the player can afford its next level.</summary>
public abstract class CanUpgradeObserver : CoinWatcher
{
    public Entity markerObj = null!;

    /// <summary>Whether the first look waits until the level root has loaded the building's levels.</summary>
    protected virtual bool WaitsForLoad => true;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (WaitsForLoad)
        {
            StartRoutine(DelayedInitialization());
        }
        else
        {
            ForceUpdate();
        }
    }

    public void UpdateMarker(ulong coins) => markerObj.SetActive(CanAfford(coins));

    public void ForceUpdate() => UpdateMarker(PlayerData.CurrentData.CoinsBalance);

    /// <summary>A price of 0 stands for a building that has no level left.</summary>
    protected static bool Covers(ulong coins, ulong price) => price > 0 && coins >= price;

    protected static bool Covers(ulong coins, LevelTrack track) => Covers(coins, track.GetUpgradePrice().ToRounded());

    protected abstract bool CanAfford(ulong coins);

    protected sealed override void OnCoinsChanged(ulong coins) => UpdateMarker(coins);

    private IEnumerator<Wait> DelayedInitialization() => LevelLoadWait.Then(ForceUpdate);
}
