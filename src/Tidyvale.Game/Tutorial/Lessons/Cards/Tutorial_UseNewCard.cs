namespace Tidyvale.Game.Tutorial.Lessons.Cards;

/// <summary>Shows how to drag a card from the inventory into the hand.</summary>
public sealed class Tutorial_UseNewCard : CardDragLesson
{
    /// <summary>Show a card of <see cref="priorityType"/> if there is one.</summary>
    public bool usePriorityType;
    public TrashTypeEnum priorityType;

    /// <summary>There is nothing to teach when such a card is in the hand already.</summary>
    public bool applyStageIfPriorityTypeInHand;

    /// <summary>Where the drag ends; left empty, the hand row.</summary>
    public UiRect? animationFinishCard;

    private DragableCard? animatedDragCard;
    private UiRect? _target;

    protected override EventSignal Signal => EventSignal.UseSlot;

    protected override EventSlot OnSignal => OnUseSlot;

    public void OnUseSlot(Dictionary<string, object>? parameters) => AcceptMove();

    public override void ResetCompletedState() => Save.oneTimeEvents.Remove(finishID);

    protected override bool IsGoalReached() =>
        base.IsGoalReached()
        || (applyStageIfPriorityTypeInHand && TP_WorkerTypeIsCollected.WorkerTypeInHand(priorityType));

    protected override bool AnimationControl()
    {
        if (!animatedDragCard.IsVisible())
        {
            animatedDragCard =
                (usePriorityType ? workersPanel.GetLastCardByType(priorityType) : null) ?? workersPanel.GetLastCard();
        }

        if (Demonstration.IsAtRest)
        {
            _target = animationFinishCard ?? CardToReplace() ?? workersPanel.HandList.CardsContainer;
        }

        if (!animatedDragCard.IsVisible() || !_target.IsVisible())
        {
            return false;
        }

        ShowPointer();
        Demonstration.PointerAnimationIteration(animatedDragCard.Rect, _target);
        return true;
    }

    /// <summary>A full hand takes a card only in exchange: for the weakest of its commonest kind.</summary>
    private static UiRect? CardToReplace() =>
        WorkerMerger.CurrentMerger is { CardsInHand: var hand } merger && hand.Count >= merger.MaxCardsOnScene
            ? hand.GroupBy(card => card.MyModel.Kind)
                .OrderBy(kind => kind.Key)
                .MaxBy(kind => kind.Count())
                ?.MinBy(card => card.MyModel.WorkerLevel)
                ?.MyCardRoot.OrNull()
                ?.Rect
            : null;
}
