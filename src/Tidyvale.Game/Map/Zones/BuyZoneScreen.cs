/*
 * Shows a zone's name and price and keeps both buttons pressable only while they can be used.
 * BuyZoneSetupper hands over the price through SetupScreen; from show until hide or destruction,
 * each coin change compares the balance with it. The ad button is instead polled every frame.
 */
namespace Tidyvale.Game.Map.Zones;

/// <summary>The panel over a zone or a special building that names it and offers it for sale.</summary>
public sealed class BuyZoneScreen : UIScreen
{
    public List<Label> headerTexts = [];
    public Label priceText = null!;
    public CustomButton buyButton = null!;
    public CustomButton adsButton = null!;
    public TweenAnimator closingAnimator = null!;
    public Entity commonBg = null!;
    public Entity majorBg = null!;
    public Entity adsBuyBg = null!;

    private ulong _price;

    public void SetupScreen(string buildingName, ulong price, bool isMajor, bool isBuyableAd)
    {
        _price = price;
        headerTexts.ForEach(label => label.Text = buildingName);
        priceText.Text = "<sprite=0> " + price.ToShortMoneyString();
        commonBg.SetActive(!isMajor);
        majorBg.SetActive(isMajor);
        adsBuyBg.SetActive(isBuyableAd);
    }

    public UiRect? BuyButtonRT() => buyButton.Transform as UiRect;

    protected override void OnShow(object? args)
    {
        // Removing an absent handler does nothing, while a second show without a hide would
        // otherwise subscribe twice.
        StopListening();
        PlayerData.CurrentData.Coins.OnChange += UpdateBuyButton;
        UpdateBuyButton(0);
    }

    protected override void OnHide() => StopListening();

    protected override void HidingProcedure() => HideAfter(closingAnimator);

    protected override void OnUpdate() => adsButton.interactable = GameManager.Instance?.IsLoadRewardAds() ?? false;

    protected override void OnDestroy() => StopListening();

    private void StopListening() => PlayerData.CurrentData.Coins.OnChange -= UpdateBuyButton;

    /// <summary>
    /// Reads the balance and ignores the argument, which lets OnShow pass 0; a balance equal to the
    /// price is enough.
    /// </summary>
    private void UpdateBuyButton(ulong coins) => buyButton.interactable = PlayerData.CurrentData.CoinsBalance >= _price;
}
