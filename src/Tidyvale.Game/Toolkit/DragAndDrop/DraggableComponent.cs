namespace Tidyvale.Game.Toolkit.DragAndDrop;

/// <summary>Follows the pointer above every screen while it is dragged, then returns to its parent's origin.</summary>
public sealed class DraggableComponent : Component, IDragHandler, IClickHandler
{
    private const string CanvasName = "DragAndDropCanvas";
    private const int CanvasSortOrder = 100;

    private static readonly RunLocal<Canvas?> s_canvas = new();

    public Action? onBeginDragEvent;
    public Action? onDragEvent;
    public Action? onEndDragEvent;
    public Action? onClickEvent;

    /// <summary>Hears every move of the drag, before the element follows it.</summary>
    public Action<PointerEvent>? pointerOnDrag;

    private Transform? _parentTransform;
    private bool alreadyDragged;

    /// <summary>What the element stands for, for drop zones to inspect.</summary>
    public object? DraggedObjectInfo { get; set; }

    /// <summary>The canvas that all dragged elements share.</summary>
    public static Canvas _dragCanvas => s_canvas.Value = s_canvas.Value.OrNull() ?? CreateDragCanvas();

    public Vector3 DraggedPos() => Transform.Position;

    public bool ActiveDragging() => alreadyDragged;

    public void OnBeginDrag(PointerEvent e)
    {
        onBeginDragEvent?.Invoke();
        if (alreadyDragged)
        {
            return;
        }

        alreadyDragged = true;
        _parentTransform = Transform.Parent;
        Transform.SetParent(_dragCanvas.Transform);
    }

    public void OnDrag(PointerEvent e)
    {
        onDragEvent?.Invoke();
        pointerOnDrag?.Invoke(e);
        Transform.Position = e.Position.XY0();
    }

    public void OnEndDrag(PointerEvent e)
    {
        if (!alreadyDragged)
        {
            return;
        }

        DropZone.CurrentDropZone?.DropHere(this);
        onEndDragEvent?.Invoke();
        ReturnToParent();
        alreadyDragged = false;
    }

    public void OnClick(PointerEvent e) => onClickEvent?.Invoke();

    // It takes no input, or the dragged element would cover every drop zone.
    private static Canvas CreateDragCanvas() =>
        new Template<Canvas>(() => Canvas.Overlay(CanvasName, CanvasSortOrder, takesInput: false)).Instantiate();

    private void ReturnToParent()
    {
        if (_parentTransform.OrNull() is { } parent)
        {
            Transform.SetParent(parent);
            Transform.Position = parent.Position;
        }
        else
        {
            // Its holder was destroyed during the drag; without this the element would hang over the screen for good.
            Entity.Destroy();
        }
    }
}
