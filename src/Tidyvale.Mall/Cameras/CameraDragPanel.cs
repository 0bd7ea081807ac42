/*
 * Hands drags to the listener and sends clicks on to the other graphics under the pointer. Init
 * must run before OnStart, which already gives the listener its bounds.
 */
namespace Tidyvale.Mall.Cameras;

/// <summary>A surface that turns drags into camera moves and lets clicks through.</summary>
public sealed class CameraDragPanel : Component, IDragHandler, IClickHandler
{
    /// <summary>Its centre is local to the panel; its size is in world units.</summary>
    public Bounds localDragBounds;

    public Vector3 dragPlaneNormal;

    private readonly List<Graphic> clickRaycastResults = new(8);
    private ICameraDragListener dragListener = null!;

    public void Init(ICameraDragListener listener) => dragListener = listener;

    public void OnBeginDrag(PointerEvent e) => dragListener.OnDragStart(e);

    public void OnDrag(PointerEvent e) => dragListener.OnDrag(e);

    public void OnEndDrag(PointerEvent e) => dragListener.OnDragEnd(e);

    public void OnClick(PointerEvent e)
    {
        // A click that belongs to a drag is dropped, so that panning presses nothing underneath.
        if (e.Dragging)
        {
            return;
        }

        clickRaycastResults.Clear();
        UiEvents.RaycastAll(e.Position, clickRaycastResults);
        // The panel is left out, since sending it the click would call this method again.
        foreach (var hit in clickRaycastResults.Where(hit => hit.Entity != Entity))
        {
            UiEvents.SendClick(hit.Entity, e);
        }
    }

    /// <summary>
    /// Only the centre is converted to world space; the panel's scale does not change the box's
    /// size.
    /// </summary>
    protected override void OnStart() =>
        dragListener.SetDragBounds(
            localDragBounds with
            {
                Center = Transform.TransformPoint(localDragBounds.Center),
            },
            dragPlaneNormal
        );
}
