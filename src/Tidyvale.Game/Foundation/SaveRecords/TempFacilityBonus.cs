namespace Tidyvale.Game.Foundation.SaveRecords;

/// <summary>A timed bonus of a level.</summary>
public sealed class TempFacilityBonus
{
    /// <summary>Seconds left; at 0 or less the bonus has ended.</summary>
    public float Duration;
    public TempFacilityBonusTypeEnum BonusType;
}

/// <summary>What a timed bonus gives. The numbers are stored.</summary>
public enum TempFacilityBonusTypeEnum
{
    BonusTrashWorker = 0,
    BonusTradeWorker = 1,
    BonusProfit = 2,
}
