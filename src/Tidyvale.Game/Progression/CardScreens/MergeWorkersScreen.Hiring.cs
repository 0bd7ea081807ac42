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

    // Made once, so that the closing animation can play its sequence again and the offers need none of their own.
    private Action? _closeBuyPanel;
    private Func<BuyWorkerCard, bool>? _hire;
    private Action<HireFlight>? _landed;

    /// <summary>The cards of the hiring panel as it was last opened.</summary>
    public IReadOnlyList<BuyWorkerCard> BuyCards => _buyCards;

    public void ClickOnOpenBuyPanel()
    {
        if (Merger is not { } merger)
        {
            return;
        }

        // Ends a closing animation, which would shut the reopened panel.
        ShutBuyPanel();
        _isPanelClosing = false;
        foreach (var offer in merger.AvailableCards)
        {
            var buyCard = buyCardTemplate.Instantiate(buyCardsContainer);
            buyCard.SetupCard(offer.Card, merger.GetBuyPrice(offer.Card));
            buyCard.SetClickAction(_hire ??= Hire);
            _buyCards.Add(buyCard);
        }

        buyWorkersPanel.SetActive(true);
    }

    /// <summary>Hides the panel at once; its offers go back to their template, to be shown again at the next opening.</summary>
    private void ShutBuyPanel()
    {
        buyWorkersPanel.SetActive(false);
        foreach (var buyCard in _buyCards)
        {
            // One whose picture still flies to the new card goes back once the picture is home.
            if (buyCard.CardView.Transform.Parent == buyCard.Transform)
            {
                buyCardTemplate.Keeper.Retire(buyCard);
            }
        }

        _buyCards.Clear();
    }

    public void ClickOnCloseBuyPanel()
    {
        if (!_isPanelClosing)
        {
            _isPanelClosing = true;
            buyPanelCloseAnimator.SetCallback(_closeBuyPanel ??= ShutBuyPanel);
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

    private bool Hire(BuyWorkerCard buyCard)
    {
        // The cards of a closing panel still show the prices from before the last purchase.
        if (
            _isPanelClosing
            || buyCard.CardModel is not { } card
            || BuyCardAction(card, buyCard.IsFree)?.MyCardRoot is not { } element
        )
        {
            return false;
        }

        FlyTo(element, buyCard);
        return true;
    }

    private void FlyTo(DragableCard element, BuyWorkerCard offer) =>
        offer.Flight(HiredFlightSeconds, _landed ??= Landed).Fly(element, above: Transform);

    // One whose panel has shut, or opened again with other offers, goes back to the template once its picture is home.
    private void Landed(HireFlight flight)
    {
        if (!_buyCards.Contains(flight.Offer))
        {
            buyCardTemplate.Keeper.Retire(flight.Offer);
        }
    }
}
