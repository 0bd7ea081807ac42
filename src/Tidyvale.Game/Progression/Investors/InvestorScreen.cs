/*
 * Shows the investor's offer handed to OnShow and settles it in one of two ways. ClickOnTake runs
 * the offer's take action, at once while IsFreeInvestorTaked is false and otherwise from
 * ShowReward's callback, while Close runs its close action. OnHide drops _offer, so both read it
 * before they hide the screen.
 */
namespace Tidyvale.Game.Progression.Investors;

/// <summary>The investor's offer: free the first time, for an advertisement from then on.</summary>
public sealed class InvestorScreen : UIScreen
{
    public Label rewardValueText = null!;
    public CustomButton applyRewardButton = null!;
    public Entity freeLabel = null!;
    public Entity adLabel = null!;

    private InventoryScreenArgs? _offer;

    protected override void OnShow(object? args)
    {
        _offer = args as InventoryScreenArgs;
        rewardValueText.Text = "+" + (_offer?.RewardValue ?? 0).ToShortMoneyString();
        SoundsManager.CreateSoundOnCamera("ui:open_investor_screen");
        adLabel.SetActive(PlayerData.CurrentData.IsFreeInvestorTaked);
        freeLabel.SetActive(!PlayerData.CurrentData.IsFreeInvestorTaked);
    }

    protected override void OnHide() => _offer = null;

    public void ClickOnTake()
    {
        // The reward callback captures this local, so it still has the offer after OnHide has
        // cleared the field.
        if (_offer is not { } offer)
        {
            return;
        }

        if (PlayerData.CurrentData.IsFreeInvestorTaked)
        {
            GameManager.Instance?.ShowReward("investor_screen", () => Take(offer, "ads"), null);
        }
        else
        {
            Take(offer, "free");
        }

        // Set after the branch has read it; set earlier, it would send the first take to
        // ShowReward too.
        PlayerData.CurrentData.IsFreeInvestorTaked = true;
        Hide();
    }

    public void Close()
    {
        UIProvider.Hud.HideInvestorBtn();
        _offer?.CloseRewardAction();
        Hide();
    }

    private static void Take(InventoryScreenArgs offer, string method)
    {
        offer.TakeRewardAction();
        AnalyticsEvent.PostWithLevel(AnalyticsEvent.use_investor, ("method", method));
    }
}
