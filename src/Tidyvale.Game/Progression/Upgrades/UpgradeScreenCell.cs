/*
 * Shows one upgrade and lets its pay button react only while the player has enough of the right
 * currency. The upgrade screen fills a new row with texts, click actions and price, then calls
 * UpdatePrice when the coins change. That check uses the price remembered by the last SetPrice.
 */
namespace Tidyvale.Game.Progression.Upgrades;

/// <summary>One row of the upgrade list.</summary>
public sealed class UpgradeScreenCell : Component
{
    public Image upgradeImage = null!;
    public Label upgradeNameText = null!;
    public Label upgradeDescriptionText = null!;
    public CustomButton upgradeButton = null!;
    public CustomButton? upgradeWithADButton;
    public Label upgradePriceText = null!;

    private CurrencyCost _price;

    public Upgrade? upgradeData { get; set; }

    public void SetInfo(string name, string description, Sprite? icon)
    {
        upgradeNameText.Text = name;
        upgradeImage.Sprite = icon;
        SetDescription(description);
    }

    public void SetDescription(string description) => upgradeDescriptionText.Text = description;

    public void SetPrice(CurrencyEnum currencyType, ulong cost)
    {
        upgradePriceText.Text = BuildCurrencyString(GameManager.Instance!.GetCurrency(currencyType), cost);
        // Must be stored before UpdatePrice runs, since that method reads the price from the
        // field.
        _price = new CurrencyCost { CurrencyType = currencyType, Cost = cost };
        UpdatePrice();
    }

    public void UpdatePrice() => upgradeButton.interactable = GameManager.Instance!.PlayerCurrencySufficient(_price);

    public void SetNoPrice()
    {
        upgradePriceText.Text = "MAX";
        upgradeButton.interactable = false;
    }

    public void SetClickActionAsAction(Action? pay, Action? watchAd)
    {
        SetClickAction(pay);
        upgradeWithADButton?.OnClick = watchAd;
    }

    /// <summary>
    /// Assigns instead of adding, so a second call replaces the earlier action.
    /// </summary>
    public void SetClickAction(Action? pay) => upgradeButton.OnClick = pay;

    public UiRect GetUpgradeButtonRT() => upgradeButton.Rect;

    private string BuildCurrencyString(CurrencySettings currency, ulong cost)
    {
        if (cost > 0)
        {
            return $"<size=50%>{currency.textToken}</size>{cost.ToShortMoneyString()}";
        }

        // A cost of 0 leaves nothing for an advertisement to replace, so only the pay button
        // remains.
        upgradeWithADButton?.Entity.SetActive(false);
        return "FREE";
    }
}
