namespace Tidyvale.Game.Progression.CardDragging;

/// <summary>A slot that accepts a dragged element whose payload is a card it can merge with.</summary>
public sealed class MergeCardDropZone : DropZone
{
    public MainScreenMergeCard card = null!;

    public override bool CanDropHere(DraggableComponent draggable) =>
        !card.IsLocked && card.CanBeMerged(draggable.DraggedObjectInfo as MainScreenMergeCard);

    public override void HandleDroppedItem(DraggableComponent draggable) =>
        EventsManager.Instance?.Send_SIGNAL(EventSignal.UseSlot, null);

    /// <summary>Has no effect: a dropped card moves itself, in <see cref="DragableCard.DragEnd"/>.</summary>
    public void FromInventoryToSlot(MainScreenMergeCard moved) { }

    /// <inheritdoc cref="FromInventoryToSlot"/>
    public void FromInventoryToInventory(MainScreenMergeCard moved) { }

    /// <inheritdoc cref="FromInventoryToSlot"/>
    public void FromSlotToSlot(MainScreenMergeCard moved) { }

    /// <inheritdoc cref="FromInventoryToSlot"/>
    public void FromSlotToInventory(MainScreenMergeCard moved) { }
}
