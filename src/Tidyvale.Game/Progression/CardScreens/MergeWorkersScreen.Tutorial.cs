/*
 * Finds cards and offers on the card screen for callers that need to point at them, and can make
 * an offer free. Card lookups read the current merger's lists through one shared walk, newest
 * position first, and give none when there is no merger. Offer lookups search the list that
 * opening the hiring panel fills and shutting it empties.
 */
namespace Tidyvale.Game.Progression.CardScreens;

public sealed partial class MergeWorkersScreen
{
    public MainScreenMergeCard? GetActiveDraggableCard() => DragableCard.CurrentlyDragged?.MyCardView;

    /// <summary>The last card of the inventory that is on screen.</summary>
    public DragableCard? GetLastCard() => LastShownCard(null);

    public DragableCard? GetLastCardByType(TrashTypeEnum trashType) => LastShownCard(trashType);

    /// <summary>Two cards that can merge, preferring the inventory and the later cards; both none without a pair.</summary>
    public void GetMergeCardsPair(out DragableCard? c1, out DragableCard? c2) => (c1, c2) = FindPair(null);

    public void GetMergeCardsPairByType(out DragableCard? c1, out DragableCard? c2, TrashTypeEnum targetType) =>
        (c1, c2) = FindPair(targetType);

    public UiRect TUTOR_GetHireWorkersButtonRT() => hireWorkersBtn.Rect;

    public Entity TUTOR_BuyWorkersPanel() => buyWorkersPanel;

    public UiRect? TUTOR_HireWorkerCardRT(TrashTypeEnum type) =>
        _buyCards.Find(card => card.CardModel?.Kind == type)?.Rect;

    public UiRect? TUTOR_FirstHireWorkerCardRT() => _buyCards.FirstOrDefault()?.Rect;

    public void TUTOR_SetCardFree(UiRect? cardRT)
    {
        // A closing panel is left alone, as its offers can no longer be hired.
        if (_buyCards.Find(card => card.Rect == cardRT) is { CardModel: { } model } buyCard && !_isPanelClosing)
        {
            // A price of 0 makes the offer count as free, which the hire then passes on to skip
            // the charge.
            buyCard.SetupCard(model, 0);
        }
    }

    private static DragableCard? LastShownCard(TrashTypeEnum? kind) =>
        ElementsFromLast(Merger?.CardsInInventory, kind).FirstOrDefault(element => element.Entity.ActiveInHierarchy);

    /// <summary>
    /// For an inventory of A, B, A and an empty hand, the candidates run A, B, A from the end, and
    /// the last and first cards are returned.
    /// </summary>
    private static (DragableCard?, DragableCard?) FindPair(TrashTypeEnum? kind)
    {
        var candidates = ElementsFromLast(Merger?.CardsInInventory, kind)
            .Concat(ElementsFromLast(Merger?.CardsInHand, kind))
            .Where(element => element.Entity.ActiveSelf)
            .ToList();
        foreach (var first in candidates)
        {
            if (candidates.Find(other => first.MyCardView.CanBeMerged(other.MyCardView)) is { } second)
            {
                return (first, second);
            }
        }

        return (null, null);
    }

    /// <summary>
    /// Called as a static method because the list's own Reverse would reorder the merger's cards in
    /// place.
    /// </summary>
    private static IEnumerable<DragableCard> ElementsFromLast(List<WorkerCardInstance>? cards, TrashTypeEnum? kind) =>
        Enumerable
            .Reverse(cards ?? [])
            .Where(card => kind is null || card.MyModel.Kind == kind)
            .Select(card => card.MyCardRoot.OrNull())
            .OfType<DragableCard>();
}
