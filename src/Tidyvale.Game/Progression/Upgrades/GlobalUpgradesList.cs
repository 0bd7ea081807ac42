namespace Tidyvale.Game.Progression.Upgrades;

/// <summary>The upgrades of one level, in the order in which their effects are applied at load.</summary>
public sealed class GlobalUpgradesList
{
    public List<Upgrade> Upgrades = [];
}
