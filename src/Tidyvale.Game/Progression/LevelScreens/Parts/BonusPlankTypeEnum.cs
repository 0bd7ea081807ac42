namespace Tidyvale.Game.Progression.LevelScreens.Parts;

/// <summary>What a bonus plank announces.</summary>
public enum BonusPlankTypeEnum
{
    BonusTime,
    BonusWorker,
    Capacity,
    Profit,
}
