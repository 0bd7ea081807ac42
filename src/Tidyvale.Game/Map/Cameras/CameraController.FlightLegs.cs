/*
 * Moves the camera through the stages of a flight as lazy step sequences. ShowPointRoutine chains
 * the approach, the stay and, for the last queued flight, the way back, which SetZoomRank also
 * runs alone. Fly draws the steps and stops drawing once the flight is replaced, so code after a
 * yield may never run.
 */
namespace Tidyvale.Game.Map.Cameras;

public sealed partial class CameraController
{
    private IEnumerable<FlightStep> Approach(CameraShowingSettings flight)
    {
        StopPanInertia();
        flight.usePlayerZoom |= !zoom;
        var shownZoom = useOrthographicScale ? flight.orhtoSize : flight.cameraOffset.Y;
        // Ratio of the zoom on arrival to the present one, so that the target is judged by the
        // view to come: from size 20 to 10 it is 0.5. It nears 1 as BlendZoom advances, so it is
        // worked out anew at each call.
        float ZoomToCome() => flight.usePlayerZoom ? 1f : shownZoom / CurrentZoom;

        var target = focusPoint.Position;
        if (flight.cancelFocusIfSubjectIsVisible && PointInViewport(flight.Point(), ZoomToCome()))
        {
            // The flight now stays where the view already is; with following switched off, Dwell
            // takes its timed branch.
            flight.point = target;
            flight.pointTransform = null;
            flight.followTransform = false;
            springActive = false;
        }
        else
        {
            target = ClampPoint(flight.Point(), false, ZoomToCome(), false, false, false);
        }

        var (start, startOffset, startSize) = (focusPoint.Position, FollowOffset, virtualCamera.OrthoSize);
        for (var timer = 0f; timer < flight.timeMoveToPointSec; )
        {
            yield return FlightStep.WaitForEndOfFrame;
            timer += Time.UnscaledDelta;
            if (flight.followTransform)
            {
                target = ClampPoint(flight.Point(), false, ZoomToCome(), false, false, false);
            }

            var t = Maths.Clamp01(timer / flight.timeMoveToPointSec);
            focusPoint.Position = Maths.Lerp(start, target, t);
            if (!flight.usePlayerZoom)
            {
                BlendZoom(startOffset, flight.cameraOffset, startSize, flight.orhtoSize, t);
            }
        }

        focusPoint.Position = target;
    }

    private IEnumerable<FlightStep> Dwell(CameraShowingSettings flight)
    {
        if (flight.followTransform && flight.pointTransform.Exists())
        {
            // Lasts until followTransform is cleared or the flight is stopped; timeShowingSec
            // plays no part here.
            while (flight.followTransform)
            {
                // ZoomControl stores what it sets as the player's zoom, so the way back keeps it.
                var zoomed = flight.usePlayerZoom && ZoomControl(Time.UnscaledDelta);
                focusPoint.Position = ClampPoint(flight.Point(), zoomed, 1f, false, false, false);
                yield return FlightStep.WaitForEndOfFrame;
            }

            yield break;
        }

        flight.timeShowingSec = MathF.Max(flight.timeShowingSec, 0f);
        for (var timer = 0f; timer < flight.timeShowingSec; timer += Time.UnscaledDelta)
        {
            yield return FlightStep.WaitForEndOfFrame;
        }
    }

    private IEnumerable<FlightStep> ReturnToDefaultPointRoutine(float time, bool returnToPosition, bool useAcceleration)
    {
        var (start, startOffset, startSize) = (focusPoint.Position, FollowOffset, virtualCamera.OrthoSize);
        for (var timer = 0f; timer < time; )
        {
            yield return FlightStep.WaitForEndOfFrame;
            timer += Time.UnscaledDelta;
            if (useAcceleration)
            {
                // Speeds the clock up as it runs: halfway this adds 0.5 * 4 = 2 frame times to the
                // one above, tripling the pace.
                timer += timer / time * Time.UnscaledDelta * ReturnAcceleration;
            }

            var t = Maths.Clamp01(timer / time);
            if (!dualMod)
            {
                BlendZoom(startOffset, lastPlayerCameraOffset, startSize, lastPlayerOrthoSize, t);
            }

            // A view that widens on the spot could otherwise reach past a border.
            focusPoint.Position = returnToPosition
                ? Maths.Lerp(start, lastFocusPointPosition, t)
                : KeptInside(focusPoint.Position);
        }

        if (returnToPosition)
        {
            focusPoint.Position = lastFocusPointPosition;
        }

        // After widening on the spot, the place where the view ended becomes the player's own.
        lastFocusPointPosition = focusPoint.Position;
    }

    /// <summary>
    /// Leaves the stored player zoom untouched, so the way back still has its goal.
    /// </summary>
    private void BlendZoom(Vector3 fromOffset, Vector3 toOffset, float fromSize, float toSize, float t)
    {
        FollowOffset = Maths.Lerp(fromOffset, toOffset, t);
        if (useOrthographicScale)
        {
            virtualCamera.OrthoSize = Maths.Lerp(fromSize, toSize, t);
            UdateOrthoSize(virtualCamera.OrthoSize);
        }
    }
}
