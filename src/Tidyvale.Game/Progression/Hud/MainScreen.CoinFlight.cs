namespace Tidyvale.Game.Progression.Hud;

public sealed partial class MainScreen
{
    private const int CoinsPerFlight = 5;

    /// <summary>Where flying coins land, at the coin counter.</summary>
    public Transform fxEndPoint = null!;

    /// <summary>The coin sprites.</summary>
    public TransformPool pool = null!;

    /// <summary>Parent of the coins that fly from a window, drawn over open windows; the HUD itself when unset.</summary>
    public Transform? coinLayer;

    /// <summary>Parent of the coins that fly from the map, drawn under open windows; <see cref="coinLayer"/> when unset.</summary>
    public Transform? mapCoinLayer;

    private readonly Stack<Landing> _spareLandings = new();
    private SpriteBurst? _coinFlights;
    private ulong _coinsInFlight;

    private SpriteBurst CoinFlights => _coinFlights ??= new(pool, fxEndPoint, scatterSeconds: 0.4f, homeSeconds: 0.65f);

    /// <summary>Flies coins from a world point to the counter and credits the sum when they land.</summary>
    public void ShowFlyMoney(Vector3 position, ulong summ, string sceneName) =>
        Fly(SpriteBurst.ScreenPointOf(position), summ, sceneName, mapCoinLayer ?? coinLayer);

    public void ShowFlyMoneyFromScreen(Vector3 screenPoint, ulong summ, string sceneName) =>
        Fly(screenPoint, summ, sceneName, coinLayer);

    private void Fly(Vector3 screenPoint, ulong summ, string sceneName, Transform? layer)
    {
        // Held in the save while it flies, so that closing the game now does not lose it.
        PlayerData.CurrentData.CoinsIncBuffer += summ;
        _coinsInFlight += summ;

        for (var i = 1; i <= CoinsPerFlight; i++)
        {
            var coin = pool.SpawnObject(layer ?? Transform);
            coin.LocalEulerAngles = new Vector3(0f, 0f, Rng.Range(0f, 360f));
            CoinFlights.Fly(coin, screenPoint, i == CoinsPerFlight ? LandingOf(summ, sceneName) : null);
        }
    }

    /// <summary>Credits a landed sum, unless play has left the scene in which it was earned.</summary>
    public void OnFlyEnd(ulong summ, string sceneName)
    {
        ReleaseFromSave(summ);
        if (Facility.Current.OrNull()?.Entity.Scene.Name == sceneName)
        {
            PlayerData.CurrentData.Coins.Value += summ;
        }
    }

    protected override void OnDestroy()
    {
        if (!Run.Current.IsQuitting)
        {
            ReleaseFromSave(_coinsInFlight);
        }
    }

    private Action LandingOf(ulong summ, string sceneName)
    {
        var landing = _spareLandings.TryPop(out var spare) ? spare : new Landing(this);
        (landing.Sum, landing.SceneName) = (summ, sceneName);
        return landing.Land;
    }

    private void ReleaseFromSave(ulong summ)
    {
        var held = Math.Min(summ, _coinsInFlight);
        if (held > 0)
        {
            var data = PlayerData.CurrentData;
            _coinsInFlight -= held;
            data.CoinsIncBuffer -= Math.Min(held, data.CoinsIncBuffer);
        }
    }

    /// <summary>What the last coin of a flight credits as it lands; kept for the next flight once it has.</summary>
    private sealed class Landing
    {
        public Landing(MainScreen screen) =>
            Land = () =>
            {
                screen._spareLandings.Push(this);
                screen.OnFlyEnd(Sum, SceneName);
            };

        public Action Land { get; }
        public ulong Sum { get; set; }
        public string SceneName { get; set; } = "";
    }
}
