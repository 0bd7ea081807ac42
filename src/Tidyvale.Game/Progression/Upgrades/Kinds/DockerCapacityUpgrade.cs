namespace Tidyvale.Game.Progression.Upgrades.Kinds;

/// <summary>Trucks order more of every product, for the rest of the scene.</summary>
public sealed class DockerCapacityUpgrade : Upgrade
{
    public int upgradeBonus = 1;

    public override void AlreadyBuyOnStart() => Docker.ProductRequestUpgradeValue += upgradeBonus;
}
