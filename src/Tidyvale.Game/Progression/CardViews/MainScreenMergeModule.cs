namespace Tidyvale.Game.Progression.CardViews;

/// <summary>The card part of the HUD: the hand counter and its markers.</summary>
public sealed class MainScreenMergeModule : CoinWatcher
{
    /// <summary>Shown while a slot or a worker can be afforded.</summary>
    public Entity canBuyMarkerObj = null!;

    /// <summary>Shown while new cards wait in the inventory.</summary>
    public Entity newWorkerMarkerObj = null!;
    public Label counterText = null!;
    public MergeWorkersScreen MergeScreen = null!;

    /// <summary>Shown while the hand is empty.</summary>
    public Entity emptyListObj = null!;
    public TweenAnimator updateCounterAnimator = null!;
    public Animator? anim;

    /// <summary>Played when a card is refused by a full hand.</summary>
    public TweenAnimator maxHandCountAnim = null!;

    protected override void OnEnable()
    {
        base.OnEnable();
        UpdateMoney(PlayerData.CurrentData.CoinsBalance);
    }

    protected override void OnCoinsChanged(ulong coins) => UpdateMoney(coins);

    public void UpdateMoney(ulong balance)
    {
        if (WorkerMerger.CurrentMerger is { } merger)
        {
            canBuyMarkerObj.SetActive(merger.CanBuyAny());
        }
    }

    public void UpdateCount(bool animateUpdating)
    {
        if (WorkerMerger.CurrentMerger is not { } merger)
        {
            return;
        }

        emptyListObj.SetActive(merger.CardsInHand.Count == 0);
        counterText.Write($"{merger.CardsInHand.Count}/{merger.MaxCardsOnScene}");
        if (animateUpdating)
        {
            updateCounterAnimator.Animate();
        }
    }

    public void ShowNewWorkerMarker() => newWorkerMarkerObj.SetActive(true);

    /// <summary>Counts every card of the inventory as seen.</summary>
    public void HideNewWorkerMarker()
    {
        newWorkerMarkerObj.SetActive(false);
        foreach (var card in WorkerMerger.CurrentMerger?.CardsInInventory ?? [])
        {
            card.IsNew = false;
            card.MyCardRoot.OrNull()?.newCardMarker.SetActive(false);
        }
    }

    public void ShowMaxHandSize() => maxHandCountAnim.Animate();

    /// <summary>For the card screen's opening: the module folds away, hence the trigger's name.</summary>
    public void Open() => anim?.SetTrigger("close");

    /// <summary>For the card screen's closing: the module comes back.</summary>
    public void Close() => anim?.SetTrigger("open");

    /// <summary>Has no effect: the HUD shows no cards of its own.</summary>
    public void RefreshAll() { }

    /// <inheritdoc cref="RefreshAll"/>
    public void Refresh(int cardIndex) { }
}
