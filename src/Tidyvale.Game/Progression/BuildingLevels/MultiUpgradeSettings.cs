namespace Tidyvale.Game.Progression.BuildingLevels;

/// <summary>One stage of a hand-worked building.</summary>
public sealed class MultiUpgradeSettings : UpgradeStage
{
    public UpgradeLevel UpgradeModificatorsPerLevel = new();
}
