/*
 * Finds two cards that can be merged and moves a pointer from the first to the second, passing the
 * merge signal on to AcceptMove. Prepare holds the lesson back until a pair exists;
 * AnimationControl then keeps the demonstration going and picks a new pair when the old one is
 * disturbed. Both work on the shared card fields and on the parents recorded with them.
 */
namespace Tidyvale.Game.Tutorial.Lessons.Cards;

/// <summary>Shows how to drop a card on its equal. It starts only when the screen holds such a pair.</summary>
public sealed class Tutorial_UseMerge : CardDragLesson
{
    /// <summary>Show a pair of <see cref="targetType"/> rather than any pair.</summary>
    public bool useTargetTrashType;
    public TrashTypeEnum targetType;

    private DragableCard? card1;
    private DragableCard? card2;
    private Transform? card1_parent;
    private Transform? card2_parent;

    protected override EventSignal Signal => EventSignal.MergeComplete;

    protected override EventSlot OnSignal => OnMergeComplete;

    public void OnMergeComplete(Dictionary<string, object>? parameters) => AcceptMove();

    public void UpdateCardsForAnimation()
    {
        if (useTargetTrashType)
        {
            workersPanel.GetMergeCardsPairByType(out card1, out card2, targetType);
        }
        else
        {
            workersPanel.GetMergeCardsPair(out card1, out card2);
        }

        // LiesIn later compares against these parents to notice that a card has been moved
        // elsewhere.
        card1_parent = card1?.Transform.Parent;
        card2_parent = card2?.Transform.Parent;
    }

    protected override bool Prepare()
    {
        if (!base.Prepare())
        {
            return false;
        }

        // A pair that still exists is kept, so repeated calls search again only once a card is
        // gone.
        if (!card1.Exists() || !card2.Exists())
        {
            UpdateCardsForAnimation();
        }

        return card1.Exists() && card2.Exists();
    }

    protected override bool AnimationControl()
    {
        // Between passes a fresh pair is fetched anyway; during a pass, only when a card has gone,
        // been hidden or changed parent.
        if (Demonstration.IsAtRest || !LiesIn(card1, card1_parent) || !LiesIn(card2, card2_parent))
        {
            Demonstration.ResetAnimation();
            UpdateCardsForAnimation();
        }

        if (card1 is null || card2 is null)
        {
            return false;
        }

        Demonstration.PointerAnimationIteration(card1.Rect, card2.Rect);
        ShowPointer();
        return true;
    }

    private static bool LiesIn(DragableCard? card, Transform? parent) =>
        card.Exists() && card.Entity.ActiveSelf && card.Transform.Parent == parent;
}
