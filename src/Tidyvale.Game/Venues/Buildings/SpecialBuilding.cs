namespace Tidyvale.Game.Venues.Buildings;

/// <summary>A building that is bought once, for coins or an advertisement. Its own object must stay active.</summary>
public sealed class SpecialBuilding : CoinWatcher
{
    private const string Placement = "special_building";

    private static readonly RunLocal<List<SpecialBuilding>> s_all = new(() => []);

    public List<Feedback> _onBuyPlay = [];

    /// <summary>Gets the trigger "pulse" after the purchase.</summary>
    public Animator? _buildPlayAnimator;
    public string id = "";
    public string visualName = "";
    public ulong price;

    /// <summary>What the player taps to open <see cref="payScreen"/>.</summary>
    public Entity payScreenActivator = null!;
    public Entity payScreen = null!;
    public List<Entity> enoughMoneyIndicators = [];
    public Label nameText = null!;
    public Label priceText = null!;
    public BuyZoneScreen buyZoneScreen = null!;
    public bool isBuyableBuyAds;

    /// <summary>Raised at the start of a level in which it is not owned yet.</summary>
    public Action? beforeBuy;

    /// <summary>Raised by the purchase only: for effects that happen once.</summary>
    public Action? onBuy;

    /// <summary>Raised by the purchase and by every later load, so it must build the whole bought state.</summary>
    public Action? afterBuy;

    private bool inited;

    public static List<SpecialBuilding> all => s_all.Value;

    // The last cycle's record is still there until the level has loaded.
    private static FacilitySaveData? Record =>
        Facility.Instance is { } level
        && PlayerData.CurrentData.Facilities.GetData(level.UID) is { } record
        && record.NewGameCycle == PlayerData.CurrentData.CurrentNewGameCycle
            ? record
            : null;

    private bool IsAffordable => PlayerData.CurrentData.CoinsBalance >= price;

    public void Init()
    {
        if (inited)
        {
            return;
        }

        inited = true;
        buyZoneScreen.SetupScreen(visualName, price, false, isBuyableBuyAds);
        if (Record is not null && !IsPurchased())
        {
            priceText.Text = price == 0 ? "FREE" : "<sprite=0> " + price.ToShortMoneyString();
        }

        (IsPurchased() ? afterBuy : beforeBuy)?.Invoke();
        nameText.Text = visualName;
        UpdateBalance();
    }

    public void OnBuy()
    {
        if (IsAffordable)
        {
            Click();
            Grant(price, "money");
        }
    }

    /// <summary>With no advertisement to show, the building is a gift.</summary>
    public void BuyForAd()
    {
        Click();
        AnalyticsEvent.Register_ClickAdsButton(Placement);
        if (GameManager.Instance.IsLoadRewardAds())
        {
            GameManager.Instance.ShowReward(Placement, () => Grant(0, "ads"));
        }
        else
        {
            Grant(0, "ads_fake");
        }
    }

    public bool IsPurchased() => Record?.purchasedIDs.Contains(id) ?? false;

    public void UpdateBalance()
    {
        var purchased = IsPurchased();
        if (purchased)
        {
            payScreen.SetActive(false);
            payScreenActivator.SetActive(false);
        }

        enoughMoneyIndicators.SetAllActive(!purchased && IsAffordable);
    }

    public UiRect? BuyButtonRT() => buyZoneScreen.BuyButtonRT();

    protected override void OnEnable()
    {
        base.OnEnable();
        all.Add(this);
        UpdateBalance();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        all.Remove(this);
    }

    protected override void OnStart() => Init();

    protected override void OnCoinsChanged(ulong coins) => UpdateBalance();

    private static void Click() => SoundsManager.CreateSoundOnCamera("ui:click", 2f, true);

    private void Grant(ulong cost, string payMethod)
    {
        if (Record is not { } record || IsPurchased())
        {
            return;
        }

        record.purchasedIDs.Add(id);
        if (cost > 0)
        {
            PlayerData.CurrentData.Coins.Value -= cost;
        }

        AnalyticsEvent.Register_BuildSpecialBuilding(id, payMethod);
        onBuy?.Invoke();
        afterBuy?.Invoke();
        UpdateBalance();
        StartRoutine(Celebrate());
    }

    private IEnumerator<Wait> Celebrate()
    {
        yield return Wait.PhysicsStep;
        _onBuyPlay.ForEach(static feedback => feedback.Play());
        _buildPlayAnimator?.SetTrigger("pulse");
    }
}
