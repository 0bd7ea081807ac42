namespace Tidyvale.Game.Progression.Upgrades.Kinds;

/// <summary>Visitors of one service building pay more; offered once that building is open.</summary>
public sealed class SocialBuildingProfitUpgrade : Upgrade
{
    public string buildingId = null!;

    /// <summary>An increase: 0.1 is a tenth more.</summary>
    public float profitModificator = 0.1f;

    public override bool CanBuy() => FindBuilding() is { IsActiveAndEnabled: true };

    public override void AlreadyBuyOnStart() => FindBuilding()?.IncreaseLocalProfitModificator(profitModificator);

    private ServiceBuilding? FindBuilding() =>
        Facility.Instance?.SaveData.Saveables.OfType<ServiceBuilding>().FirstOrDefault(b => b.UID == buildingId);
}
