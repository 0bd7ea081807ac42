namespace Tidyvale.Game.Progression.Cards;

/// <summary>One offer of the hiring panel.</summary>
/// <param name="Card">The card sold.</param>
/// <param name="BasePrice">The price while no card of its kind has been bought on the level.</param>
/// <param name="PriceModificator">Growth of the price with each card of the kind bought: 0.5 is half as much again.</param>
public record struct CardSetup(MergeCardModel Card, ulong BasePrice, float PriceModificator)
{
    public readonly ulong PriceAfter(int cardsBought) =>
        (ulong)MathF.Round(MathF.Pow(1f + PriceModificator, cardsBought) * BasePrice);
}
