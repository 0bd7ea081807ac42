namespace Tidyvale.Game.Toolkit.DragAndDrop;

/// <summary>
/// Decides for each press whether it scrolls the list (a swipe) or drags the element (a hold). It sits on the part
/// that takes input; the draggable is a child that takes none, so that a press goes to the list first.
/// </summary>
public sealed class DragOrScroll : Component, IPressHandler, IMoveHandler, IReleaseHandler, IEnterHandler, IExitHandler
{
    /// <summary>The element that a hold hands the press to.</summary>
    public DraggableComponent MyDraggable = null!;

    /// <summary>The list's content. Without one every press goes to the draggable at once.</summary>
    public Transform? MyScroll;

    /// <summary>A zone that is told when the pointer enters and leaves this element.</summary>
    public DropZone? MyDropZone;

    /// <summary>Real seconds after which a press becomes a drag.</summary>
    public float ScrollToDragTime = 0.3f;

    private PointerEvent? _heldPress;
    private float _holdTime;
    private Vector2 _startPosition;

    /// <summary>Squared pixels beyond which an early move is a swipe.</summary>
    public static float cacheMaxDelta => Screen.Width * Screen.Width * 0.05f;

    public void OnPress(PointerEvent e)
    {
        _heldPress = e;
        _holdTime = 0f;
        _startPosition = e.Position;
    }

    public void OnMove(PointerEvent e)
    {
        if (MyScroll.Exists() && Vector2.DistanceSquared(_startPosition, e.Position) > cacheMaxDelta)
        {
            _heldPress = null;
        }
    }

    public void OnRelease(PointerEvent e) => _heldPress = null;

    public void OnEnter(PointerEvent e) => MyDropZone.OrNull()?.OnEnter(e);

    public void OnExit(PointerEvent e) => MyDropZone.OrNull()?.OnExit(e);

    protected override void OnDisable() => _heldPress = null;

    protected override void OnUpdate()
    {
        if (_heldPress is not { } press)
        {
            return;
        }

        // A fast swipe leaves the element, and with it the move events, before it has gone far enough.
        OnMove(press);
        _holdTime += Time.UnscaledDelta;
        if (_heldPress is not null && (_holdTime >= ScrollToDragTime || !MyScroll.Exists()))
        {
            press.Selected = press.ClickTarget = press.DragTarget = MyDraggable.Entity;
            _heldPress = null;
        }
    }
}
