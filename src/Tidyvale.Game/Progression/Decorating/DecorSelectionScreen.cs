/*
 * Lets the player try looks on a place and buy one. Opening it with a DecorationsSelector fills
 * the three slots and previews slot 0; each slot click then goes through Preview, which selects
 * the look on the place and swaps the buy buttons. The buy clicks pass through Confirm, which
 * hands the place and its selected look to one of three ways of paying. All of them end in
 * CloseIfBought, which hides the screen only once the selected look counts as bought.
 */
namespace Tidyvale.Game.Progression.Decorating;

/// <summary>The choice among two free looks and a paid one, each previewed on the place itself.</summary>
public sealed class DecorSelectionScreen : UIScreen
{
    private const int PaidSlot = 2;

    public DecorSelectionSlot slot1 = null!;
    public DecorSelectionSlot slot2 = null!;
    public DecorSelectionSlot slot3 = null!;
    public Label priceText = null!;
    public Entity buyFreeButton = null!;
    public Entity buyWithTokensButton = null!;
    public Entity buyWithADButton = null!;
    public CustomButton adButton = null!;

    public DecorationsSelector? decorData { get; private set; }

    private DecorSelectionSlot[] Slots => [slot1, slot2, slot3];

    protected override void OnShow(object? args)
    {
        decorData = args as DecorationsSelector;
        // With any other argument decorData becomes null, and later clicks on slots or buy buttons
        // do nothing.
        if (decorData is not { Decorations.Count: > 0 } place)
        {
            return;
        }

        foreach (var (index, slot) in Slots.Index())
        {
            slot.Show(place.LookAt(index));
        }

        priceText.Text = place.LookAt(PaidSlot)?.PriceText ?? "";
        Preview(place, 0);
    }

    public void ClickSlot(int index)
    {
        if (decorData is { } place)
        {
            SoundsManager.CreateSoundOnCamera("ui:click");
            Preview(place, index);
        }
    }

    public void ClickBuyFree() => Confirm((place, id) => Grant(place, id));

    public void ClickBuyWithTokens() =>
        Confirm(
            (place, id) =>
            {
                // The outcome is read from the look's Bought state, so a purchase that fails
                // leaves the screen open.
                place.TryBuyDecoration(id);
                CloseIfBought(place);
            }
        );

    public void ClickBuyWithAD() =>
        Confirm((place, id) => GameManager.Instance?.ShowReward("best_design", () => Grant(place, id), null));

    private void Preview(DecorationsSelector place, int index)
    {
        place.SelectDecoration(index);
        // The place has already been told of the index here; only the slots and buttons stay as
        // they were.
        if (index is < 0 or > PaidSlot)
        {
            return;
        }

        foreach (var (slotIndex, slot) in Slots.Index())
        {
            slot.animator.SetBool("up", slotIndex == index);
        }

        // A missing look counts as not affordable. Slot 2 thus shows either the token button or
        // the advertisement button, and slots 0 and 1 only the free one.
        var affordable = place.LookAt(index)?.IsAffordable == true;
        buyFreeButton.SetActive(index != PaidSlot);
        buyWithTokensButton.SetActive(index == PaidSlot && affordable);
        buyWithADButton.SetActive(index == PaidSlot && !affordable);
        adButton.interactable = GameManager.Instance?.IsLoadRewardAds() == true;
    }

    /// <summary>Buys the look that is previewed now, whatever is previewed by the time an advertisement ends.</summary>
    private void Confirm(Action<DecorationsSelector, int> buy)
    {
        if (decorData is { } place)
        {
            SoundsManager.CreateSoundOnCamera("ui:click");
            buy(place, place.SelectedDecoration);
        }
    }

    private void Grant(DecorationsSelector place, int id)
    {
        place.SetBought(id);
        CloseIfBought(place);
    }

    private void CloseIfBought(DecorationsSelector place)
    {
        if (place.LookAt(place.SelectedDecoration) is { Bought: true })
        {
            buyFreeButton.SetActive(false);
            buyWithTokensButton.SetActive(false);
            buyWithADButton.SetActive(false);
            Hide();
        }
    }
}
