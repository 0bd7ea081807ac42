namespace Tidyvale.Game.Progression.Upgrades.Kinds;

/// <summary>Opens one more loading dock.</summary>
public sealed class BuyDockUpgrade : Upgrade
{
    public override void AlreadyBuyOnStart() => Level.AddDock();
}
