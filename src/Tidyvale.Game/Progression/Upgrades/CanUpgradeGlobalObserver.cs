/*
 * Recomputes the marker from scratch on enabling and whenever the coins, the level or the scene
 * change, so no affordability is remembered here. Handlers added in OnEnable are removed in
 * OnDisable, which pairs each subscription.
 */
namespace Tidyvale.Game.Progression.Upgrades;

/// <summary>Lights a marker while the player can afford at least one upgrade.</summary>
public sealed class CanUpgradeGlobalObserver : CoinWatcher
{
    public Entity canUpgradeMarker = null!;

    protected override void OnEnable()
    {
        base.OnEnable();
        World.SceneLoaded += OnSceneLoaded;
        PlayerData.CurrentData.CurrentLevel.OnChange += OnLevelChanged;
        Refresh();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        World.SceneLoaded -= OnSceneLoaded;
        PlayerData.CurrentData.CurrentLevel.OnChange -= OnLevelChanged;
    }

    protected override void OnCoinsChanged(ulong coins) => Refresh();

    private void OnSceneLoaded(Scene scene) => Refresh();

    private void OnLevelChanged(int level) => Refresh();

    /// <summary>
    /// Without a manager the call yields null, which is not equal to true, so the marker goes dark.
    /// </summary>
    private void Refresh() =>
        canUpgradeMarker.SetActive(
            Facility.Instance.Exists() && UpgradesManager.Instance?.CanAffordAnyUpgrade() == true
        );
}
