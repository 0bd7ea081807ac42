/*
 * Looks through the current merger's inventory and hand for a card whose model has the wanted
 * kind. The two flags choose which lists count, and a match in either is enough; with both off the
 * condition is never true.
 */
namespace Tidyvale.Game.Tutorial.Preconditions;

/// <summary>The player owns a worker card of this kind.</summary>
public sealed class TP_WorkerTypeIsCollected : Tutorial_Precondition_Base
{
    public TrashTypeEnum targetType;
    public bool inInventory = true;
    public bool inHand = true;

    public static bool WorkerTypeInInventory(TrashTypeEnum type) =>
        Holds(WorkerMerger.CurrentMerger?.CardsInInventory, type);

    public static bool WorkerTypeInHand(TrashTypeEnum type) => Holds(WorkerMerger.CurrentMerger?.CardsInHand, type);

    public override bool IsTrue() =>
        (inInventory && WorkerTypeInInventory(targetType)) || (inHand && WorkerTypeInHand(targetType));

    private static bool Holds(List<WorkerCardInstance>? cards, TrashTypeEnum type)
    {
        // Without a merger the list is null, the comparison with null is false and the loop body
        // is skipped.
        for (var i = 0; i < cards?.Count; i++)
        {
            if (cards[i].MyModel.Kind == type)
            {
                return true;
            }
        }

        return false;
    }
}
