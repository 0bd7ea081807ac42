namespace Tidyvale.Game.Tutorial.Lessons.Cards;

/// <summary>Leads the player to hire worker cards. The count is saved, so hires before a restart still count.</summary>
public sealed class Tutorial_BuyMergeWorkers : CardScreenLesson
{
    public int workersCount = 1;

    /// <summary>Only cards of the kind of <see cref="workerCard"/> count, and the level must offer one.</summary>
    public bool buySpecial;

    /// <summary>The card pointed at. Unless it is free or special, it must be the cheapest offer.</summary>
    public MergeCardModel workerCard = null!;
    public bool freePurchasing;

    private string? _counterId;
    private UiRect? workerCardRT;

    public Tutorial_BuyMergeWorkers() => lockScreen = useCloseButtonTutor = true;

    public int completedCount
    {
        get => Counters.GetInt(purchasedCounterID);
        set => Counters.SetInt(purchasedCounterID, value);
    }

    protected override EventSignal Signal => EventSignal.BuyWorker;

    protected override EventSlot OnSignal => OnClickWorkerCard;

    private string purchasedCounterID => _counterId ??= id + "_purchased";

    /// <summary>The saved counters, with this stage's among them.</summary>
    private List<String_Int> Counters
    {
        get
        {
            if (!Save.tutorialCounters.ContainsString(purchasedCounterID))
            {
                Save.tutorialCounters.Add(new(purchasedCounterID, 0));
            }

            return Save.tutorialCounters;
        }
    }

    private bool OffersAreOpen => workersPanel.TUTOR_BuyWorkersPanel().IsVisible();

    public void SetCard(MergeCardModel card) => workerCard = card;

    /// <summary>For a button that only looks like an offer: it hires nobody.</summary>
    public void ClickFakeBuyButton() { }

    public void OnClickWorkerCard(Dictionary<string, object>? parameters)
    {
        if (!buySpecial || (parameters?.GetValueOrDefault("card_model") as MergeCardModel)?.Kind == workerCard.Kind)
        {
            completedCount++;
        }
    }

    public override void ResetCompletedState() => Save.tutorialCounters.RemoveByString(purchasedCounterID);

    protected override bool IsGoalReached() => completedCount >= workersCount;

    protected override bool Prepare() =>
        WorkerMerger.CurrentMerger is { } merger
        && (!buySpecial || IsOffered(merger))
        && Save.Coins.Value >= Price(merger)
        && base.Prepare();

    protected override void LayOutSteps()
    {
        var open_buy_workers_subwindow = TutorialStep.Until(AskToOpenOffers);
        var buy_workers = TutorialStep.Until(AskToHire, start: () => workerCardRT = null);
        SetSteps(TutorialStep.Delay(delay), OpenStep(), open_buy_workers_subwindow, buy_workers, CloseStep());
    }

    // A plain walk: the hint for a missing kind asks this every frame while the hire cannot begin.
    private bool IsOffered(WorkerMerger merger)
    {
        foreach (var offer in merger.AvailableCards)
        {
            if (offer.Card.Kind == workerCard.Kind)
            {
                return true;
            }
        }

        return false;
    }

    private ulong Price(WorkerMerger merger) =>
        freePurchasing ? 0
        : buySpecial ? merger.TUTOR_GetBuyPriceByType(workerCard.Kind)
        : merger.TUTOR_GetBuyPriceMin();

    private bool AskToOpenOffers()
    {
        AskForTapOn(workersPanel.TUTOR_GetHireWorkersButtonRT());
        if (!ScreenIsOpen)
        {
            GiveUp();
        }

        return OffersAreOpen;
    }

    private bool AskToHire()
    {
        if (IsGoalReached())
        {
            return true;
        }

        // The offers close after every hire, and the blocker would stay over a card that is not there.
        if (!OffersAreOpen)
        {
            GiveUp();
        }
        else if (FindOffer() is { } offer)
        {
            AskForTapOn(offer, above: 100f);
        }
        else
        {
            Manager.DeactivatePointerAndBlocker();
        }

        return false;
    }

    private UiRect? FindOffer()
    {
        if (!workerCardRT.Exists())
        {
            workerCardRT = workersPanel.TUTOR_HireWorkerCardRT(workerCard.Kind);
            if (freePurchasing && workerCardRT is not null)
            {
                workersPanel.TUTOR_SetCardFree(workerCardRT);
            }
        }

        return workerCardRT;
    }
}
