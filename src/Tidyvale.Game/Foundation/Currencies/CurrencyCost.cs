namespace Tidyvale.Game.Foundation.Currencies;

/// <summary>A price or a reward.</summary>
public record struct CurrencyCost(CurrencyEnum CurrencyType, ulong Cost)
{
    /// <summary>The index of the currency's inline sprite in rich text.</summary>
    public readonly int GetSpriteIndex() =>
        CurrencyType switch
        {
            CurrencyEnum.Token => 6,
            CurrencyEnum.Gem => 3,
            _ => 0,
        };
}
