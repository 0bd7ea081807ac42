namespace Tidyvale.Game.Progression.CardScreens;

/// <summary>One offer on the hiring panel.</summary>
/// <remarks>A renewed offer keeps the flight of its picture, to play it again.</remarks>
[Keeps(nameof(_flight))]
public sealed class BuyWorkerCard : CoinWatcher
{
    public MainScreenMergeCard CardView = null!;
    public Label priceText = null!;
    public Button buyButton = null!;

    private ulong _buyPrice;
    private Func<BuyWorkerCard, bool>? _buyAction;

    // What a hire tells its listeners, filled again at each hire.
    private readonly Dictionary<string, object> _hired = new(1);

    private HireFlight? _flight;

    public MergeCardModel? CardModel { get; private set; }

    public bool IsFree => _buyPrice == 0;

    protected override void OnCoinsChanged(ulong coins) => UpdateMoney(coins);

    public void SetupCard(MergeCardModel model, ulong price)
    {
        CardModel = model;
        _buyPrice = price;
        CardView.SetCard(model);
        UpdateMoney(PlayerData.CurrentData.CoinsBalance);
    }

    public void UpdateMoney(ulong balance)
    {
        var affordable = balance >= _buyPrice;
        buyButton.Interactable = affordable;
        priceText.Write(
            $"{(affordable ? "" : "<color=#FF7878>")}<size=120%><sprite=0></size>{new ShortMoney(_buyPrice)}"
        );
    }

    /// <summary>The flight of the picture at a hire: made at the first, played again at the next unless it still flies.</summary>
    public HireFlight Flight(float seconds, Action<HireFlight> landed) =>
        _flight is { IsFlying: false } ? _flight : _flight = new HireFlight(this, seconds, landed);

    /// <summary>Sets what a click does; the action is given this card and answers whether it was hired.</summary>
    public void SetClickAction(Func<BuyWorkerCard, bool> action) => _buyAction = action;

    public void ClickOnBuy()
    {
        if (_buyAction?.Invoke(this) != false && CardModel is { } model)
        {
            _hired["card_model"] = model;
            EventsManager.Instance?.Send_SIGNAL(EventSignal.BuyWorker, _hired);
        }
    }
}
