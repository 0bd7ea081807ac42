namespace Tidyvale.Game.Progression.CardScreens;

public sealed partial class MergeWorkersScreen
{
    private const float HiredFlightSeconds = 0.65f;

    public CustomButton hireWorkersBtn = null!;
    public Entity buyWorkersPanel = null!;
    public Template<BuyWorkerCard> buyCardTemplate = null!;
    public Transform buyCardsContainer = null!;
    public TweenAnimator buyPanelCloseAnimator = null!;

    private readonly List<BuyWorkerCard> _buyCards = [];
    private bool _isPanelClosing;

    // Made once, so that the closing animation can play its sequence again.
    private Action? _closeBuyPanel;

    /// <summary>The cards of the hiring panel as it was last opened.</summary>
    public IReadOnlyList<BuyWorkerCard> BuyCards => _buyCards;

    public void ClickOnOpenBuyPanel()
    {
        if (Merger is not { } merger)
        {
            return;
        }

        // Ends a closing animation, which would shut the reopened panel.
        buyWorkersPanel.SetActive(false);
        _isPanelClosing = false;
        buyCardsContainer.ClearChildren();
        _buyCards.Clear();
        foreach (var offer in merger.AvailableCards)
        {
            var buyCard = buyCardTemplate.Instantiate(buyCardsContainer);
            buyCard.SetupCard(offer.Card, merger.GetBuyPrice(offer.Card));
            buyCard.SetClickAction(() => Hire(buyCard, offer.Card));
            _buyCards.Add(buyCard);
        }

        buyWorkersPanel.SetActive(true);
    }

    public void ClickOnCloseBuyPanel()
    {
        if (!_isPanelClosing)
        {
            _isPanelClosing = true;
            buyPanelCloseAnimator.SetCallback(_closeBuyPanel ??= () => buyWorkersPanel.SetActive(false));
            buyPanelCloseAnimator.Animate();
        }
    }

    /// <summary>Hires a card and closes the panel; none when the player cannot pay.</summary>
    public WorkerCardInstance? BuyCardAction(MergeCardModel card, bool isFree)
    {
        if (Merger is not { } merger)
        {
            return null;
        }

        var price = isFree ? 0 : merger.GetBuyPrice(card);
        if (PlayerData.CurrentData.CoinsBalance < price)
        {
            return null;
        }

        UIProvider.Hud.AnimatreMoneyChanging();
        var hired = merger.BuyCard(card);
        PlayerData.CurrentData.Coins.Value -= price;
        ClickOnCloseBuyPanel();
        return hired;
    }

    private bool Hire(BuyWorkerCard buyCard, MergeCardModel card)
    {
        // The cards of a closing panel still show the prices from before the last purchase.
        if (_isPanelClosing || BuyCardAction(card, buyCard.IsFree)?.MyCardRoot is not { } element)
        {
            return false;
        }

        FlyTo(element, buyCard.CardView);
        return true;
    }

    private void FlyTo(DragableCard element, MainScreenMergeCard flying)
    {
        element.Entity.SetActive(false);
        flying.Transform.SetParent(Transform);
        flying
            .Transform.TweenPosition(element.Transform.Children[0].Position, HiredFlightSeconds)
            .Unscaled()
            .OnComplete(() =>
            {
                element.OrNull()?.Entity.SetActive(true);
                flying.Entity.Destroy();
            });
    }
}
