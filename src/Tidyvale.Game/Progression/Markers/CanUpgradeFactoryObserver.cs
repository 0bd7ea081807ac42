namespace Tidyvale.Game.Progression.Markers;

/// <summary>The can-upgrade marker of the module factory; a level of any working module lights it too.</summary>
public sealed class CanUpgradeFactoryObserver : CanUpgradeObserver
{
    public ModuleFactory? Factory;

    public bool Active => markerObj.ActiveSelf;

    protected override bool CanAfford(ulong coins)
    {
        if (!Factory.Exists())
        {
            return false;
        }

        foreach (var module in Factory.Modules)
        {
            if (module.Entity.ActiveInHierarchy && Covers(coins, module.GetUpgradePrice()))
            {
                return true;
            }
        }

        return Covers(coins, Factory.NextUpgradeCost().ToRounded());
    }
}
