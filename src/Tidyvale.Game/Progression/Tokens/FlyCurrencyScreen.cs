/*
 * Plays an exchange as two legs run one after the other by a routine: FlyCoins takes the coins,
 * then FlyTokens gives the tokens. The amounts live in a TokenExchange, which splits the count
 * over the sprites and keeps what is still due. Several exchanges may overlap; _running lists
 * them, so that the pot appears with the first and leaves with the last. Disabling the screen
 * stops the routines and settles the listed exchanges at once, except when the game is quitting.
 */
namespace Tidyvale.Game.Progression.Tokens;

/// <summary>Exchanges coins for eco tokens, one for one: coins fly into a pot and tokens fly out of it.</summary>
public sealed class FlyCurrencyScreen : Component
{
    private const ulong ShortcutAmount = 10;
    private static readonly SoleInstance<FlyCurrencyScreen> s_instance = new();

    /// <summary>Parent of the flying sprites.</summary>
    public UiRect flyCurrencyCommonContainer = null!;

    /// <summary>Most sprites in one leg of an exchange.</summary>
    public ulong v1_flyHardCurrencyLimit = 20;
    public Entity tokenPotGO = null!;
    public Animator tokenPotAnimator = null!;
    public Template<FlyCurrency> moneyFlyTemplate = null!;
    public Template<FlyCurrency> ecoTokenFlyTemplate = null!;
    public UiRect moneyStart = null!;
    public UiRect moneyFinish = null!;

    /// <summary>Where the tokens start; it also grows to show the pot filling.</summary>
    public UiRect ecoTokenStart = null!;
    public UiRect ecoTokenFinish = null!;

    private readonly List<TokenExchange> _running = [];

    public static FlyCurrencyScreen? Instance => s_instance.Value;

    protected override void OnWake() => s_instance.Claim(this);

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.Q))
        {
            CreateEcoTokens(ShortcutAmount);
        }
    }

    protected override void OnDisable()
    {
        // Comes before settling: a routine that ran on would take and give shares that Settle has
        // already dealt with.
        StopAllRoutines();
        // On quitting, the dues are left in the save's buffers for the next load.
        if (!Run.Current.IsQuitting)
        {
            _running.ForEach(exchange => exchange.Settle());
            _running.Clear();
        }
    }

    /// <summary>Starts an exchange, provided the player has that many coins to spend.</summary>
    public void CreateEcoTokens(ulong count)
    {
        // Refuses zero as well, since TokenExchange needs at least one unit to give its sprites a
        // share.
        if (count > 0 && count <= PlayerData.CurrentData.CoinsBalance && IsActiveAndEnabled)
        {
            StartRoutine(Exchange(new TokenExchange(count, v1_flyHardCurrencyLimit)));
        }
    }

    private IEnumerator<Wait> Exchange(TokenExchange exchange)
    {
        _running.Add(exchange);
        tokenPotGO.SetActive(true);
        if (_running.Count == 1)
        {
            tokenPotAnimator.SetTrigger("show");
        }

        ecoTokenStart.Entity.SetActive(true);
        ecoTokenStart.LocalScale = Vector3.Zero;
        yield return Wait.Seconds(1f);
        // The tokens wait until the last coin has arrived, so none is given before the whole count
        // has been taken.
        yield return Wait.For(StartRoutine(FlyCoins(exchange)));
        yield return Wait.For(StartRoutine(FlyTokens(exchange)));

        // Needs no Settle: the shares of the sprites add up to the count, so nothing is due after
        // both legs.
        _running.Remove(exchange);
        if (_running.Count == 0)
        {
            tokenPotAnimator.SetTrigger("hide");
        }
    }

    private IEnumerator<Wait> FlyCoins(TokenExchange exchange)
    {
        List<FlyCurrency> coins = [];
        // Counts arrivals rather than frames; the loop adds at most one coin a frame until there
        // are enough, and ends when the last has landed.
        for (var arrived = 0; arrived < exchange.Sprites; )
        {
            yield return Wait.EndOfFrame;
            if (coins.Count < exchange.Sprites)
            {
                // The list's length is the index of the next sprite. For 50 coins and 20 sprites,
                // indexes 0 to 9 carry 3 and the other ten carry 2, which makes 50.
                coins.Add(Launch(moneyFlyTemplate, exchange.ShareOf(coins.Count), moneyStart.Position));
                // Paid at launch, whereas tokens are credited on arrival.
                exchange.TakeCoins(coins[^1].cost);
            }

            foreach (var coin in coins)
            {
                // True in a single frame for a sprite, so those that have landed can stay in the
                // list without being counted again.
                if (coin.Advance(moneyStart.Position, moneyFinish.Position, shrinkInFlight: true))
                {
                    arrived++;
                    // The share is of the coins launched so far: 3 landed of 12 launched gives
                    // 0.25. It reaches 1 at the latest when the last coin lands.
                    ecoTokenStart.LocalScale = new Vector3((float)arrived / coins.Count);
                }
            }
        }

        coins.ForEach(coin => coin.Entity.Destroy());
    }

    private IEnumerator<Wait> FlyTokens(TokenExchange exchange)
    {
        List<FlyCurrency> tokens = [];
        // No wait inside this loop, so the tokens start together, unlike the coins; the jitter
        // keeps them from lying on one spot.
        while (tokens.Count < exchange.Sprites)
        {
            var jitter = new Vector3(Rng.Range(-20f, 20f), Rng.Range(-20f, 20f), 0f);
            tokens.Add(Launch(ecoTokenFlyTemplate, exchange.ShareOf(tokens.Count), ecoTokenStart.Position + jitter));
        }

        // Only hidden, as its position is still the start of the tokens' path below.
        ecoTokenStart.Entity.SetActive(false);
        for (var arrived = 0; arrived < tokens.Count; )
        {
            yield return Wait.EndOfFrame;
            foreach (var token in tokens)
            {
                if (token.Advance(ecoTokenStart.Position, ecoTokenFinish.Position, shrinkInFlight: false))
                {
                    arrived++;
                    exchange.GiveTokens(token.cost);
                }
            }
        }

        tokens.ForEach(token => token.Entity.Destroy());
    }

    private FlyCurrency Launch(Template<FlyCurrency> template, ulong amount, Vector3 position)
    {
        var sprite = template.Instantiate(flyCurrencyCommonContainer);
        sprite.Launch(amount, position);
        return sprite;
    }
}
