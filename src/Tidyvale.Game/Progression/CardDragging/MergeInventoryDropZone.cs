namespace Tidyvale.Game.Progression.CardDragging;

/// <summary>The inventory as a drop zone. It refuses everything, since cards find their own place when dropped.</summary>
public sealed class MergeInventoryDropZone : DropZone
{
    public override bool CanDropHere(DraggableComponent draggable) => false;

    public override void HandleDroppedItem(DraggableComponent draggable) { }
}
