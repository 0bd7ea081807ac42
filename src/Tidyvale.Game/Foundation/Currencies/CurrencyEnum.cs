namespace Tidyvale.Game.Foundation.Currencies;

/// <summary>The currencies that a price can be shown in. All of them are paid from the player's coins.</summary>
public enum CurrencyEnum
{
    Money = 0,
    Gem = 1,
    Token = 2,
}
