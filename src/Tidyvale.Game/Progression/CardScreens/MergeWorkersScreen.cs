namespace Tidyvale.Game.Progression.CardScreens;

/// <summary>The screen on which cards are hired, moved between inventory and hand, and merged.</summary>
public sealed partial class MergeWorkersScreen : ClosingScreen
{
    public Template<DragableCard> cardTemplate = null!;
    public CustomButton closeButton = null!;
    public SmoothGridView InventoryGrid = null!;
    public ElasticView HandList = null!;

    /// <summary>The scrolling area around the inventory.</summary>
    public ScrollView Scroll = null!;
    public CustomButton buySlotBtn = null!;
    public Label buySlotPriceText = null!;

    private static WorkerMerger? Merger => WorkerMerger.CurrentMerger;

    // Kept, so that showing it again makes no new delegate.
    private Action<ulong>? _onCoins;

    protected override void OnEnable() => PlayerData.CurrentData.Coins.OnChange += _onCoins ??= UpdateMoney;

    protected override void OnDisable() => PlayerData.CurrentData.Coins.OnChange -= _onCoins;

    protected override void OnShow(object? args)
    {
        ShutBuyPanel();
        Refresh();
        Merger?.MergeUI.HideNewWorkerMarker();
    }

    protected override void OnHide() => Merger?.MergeUI.HideNewWorkerMarker();

    public void Refresh() => UpdateBuySlotBtn();

    public void UpdateMoney(ulong coins) => UpdateBuySlotBtn();

    public void UpdateBuySlotBtn()
    {
        if (Merger is { } merger)
        {
            var price = merger.GetSlotBuyPrice();
            buySlotBtn.interactable = PlayerData.CurrentData.CoinsBalance >= price;

            // Written into the label, as it follows every change of the coins.
            if (merger.IsMaxSlotsBuyed())
            {
                buySlotPriceText.Text = "MAX";
            }
            else
            {
                buySlotPriceText.Write($"<size=80%><sprite=0></size> {new ShortMoney(price)}");
            }
        }
    }

    public void ClickOnBuySlot()
    {
        var data = PlayerData.CurrentData;
        if (Merger is not { } merger || data.CoinsBalance < merger.GetSlotBuyPrice())
        {
            return;
        }

        var price = merger.GetSlotBuyPrice();
        merger.BuySlot();
        data.Coins.Value -= price;
        UpdateBuySlotBtn();
        merger.MergeUI.UpdateCount(true);
    }

    /// <summary>Makes the element of an owned card, for the row or the grid to take in.</summary>
    public DragableCard CreateNewCard(WorkerCardInstance card)
    {
        // Made under its container: a closed window may be scaled to nothing, and could not take over a place on screen.
        var inHand = Merger?.CardsInHand.Contains(card) == true;
        var element = cardTemplate.Instantiate(inHand ? HandList.CardsContainer : InventoryGrid.Root);
        element.MyCardView.SetCard(card.MyModel);
        element.MyCardInstance = card;
        element.newCardMarker.SetActive(card.IsNew);
        card.MyCardRoot = element;
        return element;
    }

    public void CreateCardIntoInventory(WorkerCardInstance card) =>
        InventoryGrid.AddElementImmidiate(CreateInventoryElement(card), -1);

    public void CreateCardIntoInventory_unsafe(WorkerCardInstance card) =>
        InventoryGrid.unsafe_AddElementImmidiate(CreateInventoryElement(card), -1);

    public void CreateCardIntoHand(WorkerCardInstance card)
    {
        var element = CreateNewCard(card);
        element.SetInElasticView(HandList);
        HandList.AddCard(element.MyRect, 0);
    }

    /// <summary>Destroys the elements of the hand and of the inventory; the merger's cards are untouched.</summary>
    public void ClearAllCardsInHand()
    {
        HandList.ClearAndRemoveAll();
        InventoryGrid.ClearAndRemoveAll();
    }

    public void ScrollToCell(UiRect cellRT) => Scroll.ScrollToRow(cellRT, cardTemplate.Prototype.MyRect.Height);

    private UiRect CreateInventoryElement(WorkerCardInstance card)
    {
        var element = CreateNewCard(card);
        element.SetInSmoothGrid(InventoryGrid);
        return element.MyRect;
    }
}
