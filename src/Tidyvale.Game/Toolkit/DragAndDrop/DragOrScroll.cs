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

    /// <summary>The press that is being timed; none once it has been handed on, swiped away or let go.</summary>
    private PointerEvent? lastData;

    private float holdTmr;
    private Vector2 StartPos;

    /// <summary>Squared pixels beyond which an early move is a swipe.</summary>
    public static float cacheMaxDelta => Screen.Width * Screen.Width * 0.05f;

    public void OnPress(PointerEvent e)
    {
        lastData = e;
        holdTmr = 0f;
        StartPos = e.Position;
    }

    public void OnMove(PointerEvent e)
    {
        if (MyScroll.Exists() && Vector2.DistanceSquared(StartPos, e.Position) > cacheMaxDelta)
        {
            lastData = null;
        }
    }

    public void OnRelease(PointerEvent e) => lastData = null;

    public void OnEnter(PointerEvent e) => MyDropZone.OrNull()?.OnEnter(e);

    public void OnExit(PointerEvent e) => MyDropZone.OrNull()?.OnExit(e);

    protected override void OnDisable() => lastData = null;

    protected override void OnUpdate()
    {
        if (lastData is not { } press)
        {
            return;
        }

        // A fast swipe leaves the element, and with it the move events, before it has gone far enough.
        OnMove(press);
        holdTmr += Time.UnscaledDelta;
        if (lastData is not null && (holdTmr >= ScrollToDragTime || !MyScroll.Exists()))
        {
            press.Selected = press.ClickTarget = press.DragTarget = MyDraggable.Entity;
            lastData = null;
        }
    }
}
