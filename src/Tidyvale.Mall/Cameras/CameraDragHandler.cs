/*
 * Drags move only a wished position; OnUpdate eases the camera towards it, clamped so that the
 * view's centre stays in the bounds. OnStart measures the view and the plane the camera slides in,
 * and both are kept from then on. SetDragBounds supplies the box and the plane for the clamp.
 */
namespace Tidyvale.Mall.Cameras;

/// <summary>Pans an orthographic camera smoothly after the pointer, within bounds.</summary>
public sealed class CameraDragHandler : Component, ICameraDragListener
{
    /// <summary>When unset, the camera on the same entity.</summary>
    public Camera? dragCamera;

    public float dragSpeed;
    public float dragSmoothTime;

    private Plane cameraPlane;
    private Vector2 originZoomSize;
    private Vector2 previousDragPos;
    /// <summary>
    /// Null until the first drag, which leaves the camera where it stands; kept after a drag so
    /// that the easing can finish.
    /// </summary>
    private Vector3? camDragTargetPos;
    private Vector3 dragVelocity;
    private Bounds dragBounds;
    private Plane dragBoundsPlane;

    private Camera Lens => dragCamera ??= Get<Camera>()!;

    public void SetDragBounds(Bounds bounds, Vector3 dragPlaneNormal)
    {
        dragBounds = bounds;
        dragBoundsPlane = PlaneThrough(bounds.Center, dragPlaneNormal);
    }

    public void OnDragStart(PointerEvent e) =>
        (previousDragPos, camDragTargetPos) = (e.Position, Lens.Transform.Position);

    public void OnDrag(PointerEvent e)
    {
        // The share of the screen crossed, times the view's world size: 108 of 1080 pixels in a
        // view 10 units high is 1 unit.
        var moved = (e.Position - previousDragPos) / new Vector2(Lens.PixelWidth, Lens.PixelHeight) * originZoomSize;
        previousDragPos = e.Position;
        // Subtracted, so that the scene goes along with the pointer.
        camDragTargetPos -= Lens.Transform.Right * moved.X + Lens.Transform.Up * moved.Y;
    }

    public void OnDragEnd(PointerEvent e) { }

    protected override void OnStart()
    {
        cameraPlane = PlaneThrough(Lens.Transform.Position, Lens.Transform.Forward);
        // OrthoSize is half the view's height, hence the doubling.
        originZoomSize = 2f * Lens.OrthoSize * new Vector2(Lens.Aspect, 1f);
    }

    protected override void OnUpdate()
    {
        if (camDragTargetPos is { } target)
        {
            var cameraTransform = Lens.Transform;
            cameraTransform.Position = Maths.SmoothDamp(
                cameraTransform.Position,
                ClampDragPos(target),
                ref dragVelocity,
                dragSmoothTime,
                dragSpeed,
                Time.Delta
            );
        }
    }

    private static Plane PlaneThrough(Vector3 point, Vector3 normal) =>
        new(normal.Normalized(), -Vector3.Dot(normal.Normalized(), point));

    private Vector3 ClampDragPos(Vector3 position)
    {
        var forward = Lens.Transform.Forward;
        var approach = Plane.DotNormal(dragBoundsPlane, forward);
        // Distance along the view to the bounds plane: 10 units above it with an approach of -0.5
        // gives 20. A view parallel to the plane never meets it, so the position itself is tested.
        var distance = MathF.Abs(approach) < 1e-6f ? 0f : -Plane.DotCoordinate(dragBoundsPlane, position) / approach;
        var viewCentre = position + forward * distance;
        if (dragBounds.Contains(viewCentre))
        {
            return position;
        }

        var nearest = dragBounds.ClosestPoint(viewCentre);
        // Drops the nearest allowed point squarely onto the camera's plane, which keeps the
        // camera's depth while centring the view on that point.
        return nearest - cameraPlane.Normal * Plane.DotCoordinate(cameraPlane, nearest);
    }
}
