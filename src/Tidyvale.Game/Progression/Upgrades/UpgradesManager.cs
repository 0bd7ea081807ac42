namespace Tidyvale.Game.Progression.Upgrades;

/// <summary>Holds each level's upgrades, tells which are for sale and restores the effects of the bought ones.</summary>
public sealed class UpgradesManager : Component
{
    private static readonly RunLocal<UpgradesManager?> s_instance = new();

    /// <summary>One entry for each level of the scene.</summary>
    public GlobalUpgradesList[] GlobalUpgrades = [];

    /// <summary>Applies the bought upgrades at the scene's start, on top of what the level root applies.</summary>
    public bool InitUpgradesOnStart;

    public static UpgradesManager? Instance =>
        s_instance.Value = s_instance.Value.OrNull() ?? World.Find<UpgradesManager>();

    /// <summary>The current level's list; empty for a level beyond the table.</summary>
    public List<Upgrade> Upgrades =>
        GlobalUpgrades.ElementAtOrDefault(PlayerData.CurrentData.CurrentLevel.Value)?.Upgrades ?? [];

    protected override void OnStart()
    {
        if (InitUpgradesOnStart)
        {
            StartRoutine(LevelLoadWait.Then(InitUpgrades));
        }
    }

    public IEnumerable<Upgrade> GetNotBoughtUpgrades() => Upgrades.Where(IsOnOffer);

    public bool CanAffordAnyUpgrade()
    {
        var coins = PlayerData.CurrentData.Coins.Value;
        foreach (var upgrade in Upgrades)
        {
            if (IsOnOffer(upgrade) && upgrade.Price <= coins)
            {
                return true;
            }
        }

        return false;
    }

    public void InitUpgrades()
    {
        foreach (var upgrade in Upgrades.Where(upgrade => upgrade.IsBought()))
        {
            upgrade.AlreadyBuyOnStart();
        }
    }

    private static bool IsOnOffer(Upgrade? upgrade) => upgrade is not null && !upgrade.IsBought() && upgrade.CanBuy();
}
