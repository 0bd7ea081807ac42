namespace Tidyvale.Game.Tutorial.Preconditions;

/// <summary>A stock's filling stands so to a given share or count.</summary>
public sealed class TP_StockFillingState : Tutorial_Precondition_Base
{
    public Stock stock = null!;
    public CompareEnum capacityPercentToValue;

    /// <summary>Compare with <see cref="valuePercent"/>; otherwise with <see cref="count"/>.</summary>
    public bool usePercent = true;

    /// <summary>A share of the capacity, from 0 to 1.</summary>
    public float valuePercent;
    public int count;

    public override bool IsTrue() =>
        usePercent
            ? capacityPercentToValue.Holds((float)stock.Count / stock.StockCapacity, valuePercent)
            : capacityPercentToValue.Holds(stock.Count, count);
}
