namespace Tidyvale.Game.Progression.Upgrades.Kinds;

/// <summary>Visitors of every service building pay more.</summary>
public sealed class SocialBuildingsProfitUpgrade : Upgrade
{
    /// <summary>An increase: 0.1 is a tenth more.</summary>
    public float upgradeModificator = 0.1f;

    public override void AlreadyBuyOnStart() =>
        Facility.Current?.IncreaseSocialBuildingsProfitModifier(upgradeModificator);
}
