/*
 * Turns a pinch into zoom and lets it coast after release. ZoomControl calls PinchZoom once a
 * frame; the first pinching frame only records the starting zoom, and later ones scale that start
 * by a factor. Reaching a zoom limit ends the coasting, since ZoomWithinRange then calls
 * StopZoomInertia.
 */
namespace Tidyvale.Game.Map.Cameras;

public sealed partial class CameraController
{
    public float zoomSensitivity = 1f;

    /// <summary>Seconds that a released pinch coasts.</summary>
    public float zoomInertiaTimeSec = 1.2f;

    // A pinch scales the zoom it started from by a factor; coasting keeps changing that factor.
    private Vector3 startZoomOffsetY;
    private float startZoomOrthoSize;
    private float lastZoomParameter = 1f;
    private float zoomInertiaParameter;
    private float zoomInertiaTimer;
    private bool zoomInertiaActive;
    private bool zoom_controled_in_last_frame;

    private bool PinchZoom(float deltaTime)
    {
        var wasPinching = zoom_controled_in_last_frame;
        zoom_controled_in_last_frame = controlPanel.ZoomIsActive;
        if (!controlPanel.ZoomIsActive)
        {
            zoomInertiaActive |= wasPinching;
            return zoomInertiaActive && CoastZoom(deltaTime);
        }

        if (!wasPinching)
        {
            StopZoomInertia();
            return false;
        }

        // A new distance of zero would make the factor below infinite, so the starting zoom is
        // applied instead.
        if (controlPanel.worldTouchDistance == 0f || controlPanel.uiNewTouchDistance == 0f)
        {
            return ScaleZoom(1f);
        }

        // At sensitivity 1, fingers twice as far apart give 0.5; at sensitivity 0.5 they give
        // 0.75.
        var factor = zoomSensitivity * (controlPanel.uiStartTouchDistance / controlPanel.uiNewTouchDistance - 1f) + 1f;
        zoomInertiaTimer = 0f;
        zoomInertiaParameter = factor - lastZoomParameter;
        lastZoomParameter = factor;
        return ScaleZoom(factor);
    }

    private bool CoastZoom(float deltaTime)
    {
        if (zoomInertiaTimer >= zoomInertiaTimeSec)
        {
            StopZoomInertia();
            return false;
        }

        zoomInertiaTimer += deltaTime;
        // Fades the last pinching frame's change: -0.02 adds only -0.01 halfway through the
        // coasting time.
        lastZoomParameter += zoomInertiaParameter * (1f - Maths.Clamp01(zoomInertiaTimer / zoomInertiaTimeSec));
        return ScaleZoom(lastZoomParameter);
    }

    private bool ScaleZoom(float factor) =>
        ZoomWithinRange(factor * (useOrthographicScale ? startZoomOrthoSize : startZoomOffsetY.Y));

    /// <summary>
    /// Also takes the present zoom as the new start, so call it after changing the zoom, not
    /// before.
    /// </summary>
    private void StopZoomInertia()
    {
        zoomInertiaActive = false;
        zoomInertiaParameter = 0f;
        zoomInertiaTimer = zoomInertiaTimeSec;
        startZoomOffsetY = FollowOffset;
        startZoomOrthoSize = virtualCamera.OrthoSize;
        lastZoomParameter = 1f;
    }
}
