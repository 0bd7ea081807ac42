namespace Tidyvale.Game.Tutorial.Hints;

/// <summary>When the player keeps marking trash that none of his workers can clear, leads him to one who can.</summary>
public sealed class HelpUseNewWorkerType : Component
{
    private static readonly SoleInstance<HelpUseNewWorkerType> s_instance = new();

    /// <summary>Run while no card of the kind is owned. It goes in no list.</summary>
    public Tutorial_BuyMergeWorkers buyTutor = null!;

    /// <summary>Run while such a card lies in the inventory. It goes in no list.</summary>
    public Tutorial_UseNewCard useCardTutor = null!;

    /// <summary>The card to offer for each kind of trash.</summary>
    public List<MergeCardModel> cards = [];

    /// <summary>The kind that is missing; set it before <see cref="Active"/>.</summary>
    public TrashTypeEnum workerType;

    private bool active;

    public static HelpUseNewWorkerType? Instance => s_instance.Value;

    /// <summary>The hint runs until a card of the kind is in the hand. Every write starts it from scratch.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            ResetTutors();
        }
    }

    public void ResetTutors()
    {
        Reset(buyTutor);
        Reset(useCardTutor);
    }

    protected override void OnWake() => s_instance.Claim(this);

    protected override void OnUpdate()
    {
        if (!active || TutorialManager.Instance?.HasActiveTutorialStage() != false)
        {
            return;
        }

        if (TP_WorkerTypeIsCollected.WorkerTypeInHand(workerType))
        {
            Active = false;
        }
        else if (TP_WorkerTypeIsCollected.WorkerTypeInInventory(workerType))
        {
            useCardTutor.usePriorityType = true;
            useCardTutor.priorityType = workerType;
            Drive(useCardTutor);
        }
        else
        {
            OfferCard();
            Drive(buyTutor);
        }
    }

    private static void Reset(TutorialStage_Base stage)
    {
        if (stage.IsStarted() && !stage.IsCompleted())
        {
            stage.OnFinishStage();
        }

        stage.ForceResetCompletedState();
        stage.ResetStartedState();
    }

    private void OfferCard()
    {
        foreach (var card in cards)
        {
            if (card.Kind == workerType)
            {
                buyTutor.SetCard(card);
                buyTutor.buySpecial = true;
                return;
            }
        }
    }

    private void Drive(TutorialStage_Base stage)
    {
        if (!stage.IsStarted())
        {
            stage.CheckBegin();
        }
        else if (stage.CanContinue())
        {
            stage.UpdateTutorialStage(Time.Delta);
        }
        else
        {
            ResetTutors();
        }
    }
}
