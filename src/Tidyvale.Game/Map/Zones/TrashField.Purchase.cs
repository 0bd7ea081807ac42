namespace Tidyvale.Game.Map.Zones;

public sealed partial class TrashField
{
    private const float BuyFeedbackDelay = 4f;
    private const float CheerDelay = 3.2f;

    public ulong ClearCost;
    public List<Entity> EnableAfterBuy = [];
    public List<Entity> DisableAfterBuy = [];

    /// <summary>Shown while the player can afford the zone.</summary>
    public Entity canBuyMarker = null!;

    public bool increaseCameraRankAfterPayment;

    /// <summary>Name of a vibration pattern; empty for none.</summary>
    public string VibrationOnBuy = "";

    public TweenAnimator? noMoneyAnimator;

    /// <summary>Played four seconds after the purchase, if the zone's object is still active.</summary>
    public Feedback? _onBuyPlay;

    public Action? OnBuy;

    public event Action? OnFieldBuy;

    public bool Bought { get; private set; }

    public bool IsBought => Bought;

    /// <summary>The zone holds a building, as opposed to a place that people cheer about.</summary>
    public bool IsBuilding { get; set; }

    public void Buy()
    {
        // The buy button can still be pressed while its panel closes.
        if (Bought)
        {
            return;
        }

        var player = PlayerData.CurrentData;
        if (player.CoinsBalance < ClearCost)
        {
            noMoneyAnimator.OrNull()?.Animate();
            UIProvider.Hud.AnimateNoMoney();
            return;
        }

        if (VibrationOnBuy.Length > 0)
        {
            VibrationPaterns.StartVibration(VibrationOnBuy);
        }

        player.Coins.Value -= ClearCost;
        SetBought();
        Celebrate();
        OnBuy?.Invoke();
        OnFieldBuy?.Invoke();
        if (increaseCameraRankAfterPayment)
        {
            WidenView();
        }
    }

    protected override void OnEnable()
    {
        PlayerData.CurrentData.Coins.OnChange += UpdateMarker;
        UpdateMarker(0);
    }

    protected override void OnDisable() => PlayerData.CurrentData.Coins.OnChange -= UpdateMarker;

    private void UpdateMarker(ulong coins) => canBuyMarker.SetActive(PlayerData.CurrentData.CoinsBalance >= ClearCost);

    private void SetBought()
    {
        Bought = true;
        SetCleared();
        EnableAfterBuy.SetAllActive(true);
        DisableAfterBuy.SetAllActive(false);
    }

    private void Celebrate()
    {
        PlayFeedbackDelayed(_onBuyPlay, BuyFeedbackDelay);
        SoundsManager.CreateSoundOnCamera("ui:buy_zone", 2f, true);
        if (!IsBuilding)
        {
            // On the level manager, since the purchase may have switched this object off.
            LevelManager.Instance?.StartTimer(
                CheerDelay,
                static () => SoundsManager.CreateSoundOnCamera("ui:buy_social", 8f, true)
            );
        }
    }
}
