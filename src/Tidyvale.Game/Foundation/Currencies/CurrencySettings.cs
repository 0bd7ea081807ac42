namespace Tidyvale.Game.Foundation.Currencies;

/// <summary>How a currency is shown.</summary>
public sealed class CurrencySettings
{
    public CurrencyEnum CurrencyType;
    public string currencyName = "";

    /// <summary>The rich text that stands before a price, such as an inline sprite.</summary>
    public string textToken = "";
    public Sprite? Icon;
}
