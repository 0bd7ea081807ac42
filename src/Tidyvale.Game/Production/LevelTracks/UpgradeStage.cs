namespace Tidyvale.Game.Production.LevelTracks;

/// <summary>One stage of a level track: a run of minor levels closed by a major step.</summary>
public abstract class UpgradeStage
{
    /// <summary>Price of the stage's first minor level.</summary>
    public ulong UpgradePriceBase;

    /// <summary>Growth of the minor price per level; 0.1 is ten percent.</summary>
    public float UpgradePricePerLevel;

    public MajorUpgradeSettings MajorUpgradeSettings = new();

    /// <summary>Purchases in the stage, its major step included.</summary>
    public int Length => MajorUpgradeSettings.LevelsCount + 1;
}
