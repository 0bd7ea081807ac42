namespace Tidyvale.Game.Progression.Tokens;

/// <summary>
/// The account of one exchange of coins for eco tokens. What is still to be taken and given stands in the save's
/// buffers, so an exchange that is cut short by closing the game is finished by the next load.
/// </summary>
internal sealed class TokenExchange
{
    private readonly PlayerData _data = PlayerData.CurrentData;
    private readonly ulong _count;
    private ulong _coinsDue;
    private ulong _tokensDue;

    public TokenExchange(ulong count, ulong mostSprites)
    {
        _count = _coinsDue = _tokensDue = count;
        Sprites = (int)Math.Clamp(mostSprites, 1, count);
        _data.CoinsDecBuffer += count;
        _data.EcoTokensIncBuffer += count;
    }

    public int Sprites { get; }

    /// <summary>The amount that a sprite carries; the first ones share the remainder.</summary>
    public ulong ShareOf(int sprite) => _count / (ulong)Sprites + ((ulong)sprite < _count % (ulong)Sprites ? 1u : 0u);

    public void TakeCoins(ulong amount)
    {
        _coinsDue -= amount;
        _data.CoinsDecBuffer -= amount;

        // A scene change empties the purse under a running exchange.
        _data.Coins.Value -= Math.Min(amount, _data.Coins.Value);
    }

    public void GiveTokens(ulong amount)
    {
        _tokensDue -= amount;
        _data.EcoTokensIncBuffer -= amount;
        _data.EcoTokens.Value += amount;
    }

    public void Settle()
    {
        TakeCoins(_coinsDue);
        GiveTokens(_tokensDue);
    }
}
