/*
 * Enter and exit events track one shared current zone; a draggable calls its DropHere when the
 * drag ends, and the subclass decides and handles the item.
 */
namespace Tidyvale.Game.Toolkit.DragAndDrop;

/// <summary>A target that accepts or refuses what is dropped on it.</summary>
public abstract class DropZone : Component, IEnterHandler, IExitHandler
{
    private static readonly RunLocal<DropZone?> s_current = new();

    public Action? onDropSuccess;
    public Action? onDropFail;

    /// <summary>The zone under the pointer, or none.</summary>
    public static DropZone? CurrentDropZone
    {
        // A zone destroyed under the pointer gets read as none.
        get => s_current.Value.OrNull();
        set => s_current.Value = value;
    }

    public virtual void OnEnter(PointerEvent e) => CurrentDropZone = this;

    public virtual void OnExit(PointerEvent e)
    {
        // When another zone was entered before this exit arrives, that one stays current.
        if (CurrentDropZone == this)
        {
            CurrentDropZone = null;
        }
    }

    public abstract bool CanDropHere(DraggableComponent draggable);

    public abstract void HandleDroppedItem(DraggableComponent draggable);

    public void DropHere(DraggableComponent draggable)
    {
        if (CanDropHere(draggable))
        {
            // Runs before the draggable returns to its parent, so it is still on the drag canvas.
            HandleDroppedItem(draggable);
            onDropSuccess?.Invoke();
        }
        else
        {
            onDropFail?.Invoke();
        }
    }
}
