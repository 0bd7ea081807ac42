namespace Tidyvale.Game.Foundation.SaveRecords;

/// <summary>A worker card on sale.</summary>
public struct UnlockedCardsInfo()
{
    public string CardId = "";
    public ulong BasePrice;

    /// <summary>The fraction by which each card bought raises the price of the next.</summary>
    public float PriceModificator;
}
