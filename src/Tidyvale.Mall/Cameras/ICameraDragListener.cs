namespace Tidyvale.Mall.Cameras;

/// <summary>Moves a camera as the pointer drags.</summary>
public interface ICameraDragListener
{
    /// <summary>The box that the middle of the view stays in, and the plane through it on which that is measured.</summary>
    void SetDragBounds(Bounds dragBounds, Vector3 dragPlaneNormal);

    void OnDragStart(PointerEvent e);

    void OnDrag(PointerEvent e);

    void OnDragEnd(PointerEvent e);
}
