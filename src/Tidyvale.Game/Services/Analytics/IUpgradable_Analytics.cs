namespace Tidyvale.Game.Services.Analytics;

/// <summary>An upgradable building as analytics knows it.</summary>
public interface IUpgradable_Analytics
{
    string aID { get; }

    int aLevel { get; }
}
