namespace Tidyvale.Game.Map.Cameras;

public sealed partial class CameraController
{
    private const float ReturnAcceleration = 4f;

    /// <summary>Zoom and times of a flight that is asked for with a point alone.</summary>
    public CameraShowingSettings defaultShowingSettings = new();

    // The first record is the one being flown; it stays until its return flight is over.
    private readonly List<CameraShowingSettings> showingPointsQueue = [];

    // The steps of the flight under way. A flight's own events may replace or stop it, so it is not a routine handle.
    private IEnumerable<FlightStep>? moveRoutine;

    private enum FlightStep
    {
        WaitForEndOfFrame,
        EventRaised,
    }

    /// <summary>A flight or a return flight is under way.</summary>
    public bool IsFlying => moveRoutine is not null;

    /// <summary>Queues the caller's own record, which the flight keeps reading and may write into.</summary>
    public static void ShowPoint(CameraShowingSettings? showingSettings) =>
        Instance?.ShowPointWithSettings(showingSettings);

    public static void ShowPoint(Vector3 point) => ShowPoint(Instance?.DefaultFlight(point, canSkip: false));

    public static void ShowPoint(
        Vector3 _point,
        Vector3 _cameraOffset,
        float _orthoSize,
        float _timeMoveToPointSec,
        float _timeShowingSec,
        float _timeReturnSec
    ) =>
        ShowPoint(
            new CameraShowingSettings(
                _point,
                _cameraOffset,
                _orthoSize,
                _timeMoveToPointSec,
                _timeShowingSec,
                _timeReturnSec
            )
        );

    public static void ShowPointWithZoom(Vector3 point, DualModCameraState dualModZoom, bool canSkipAutoFocus)
    {
        if (Instance is { } camera)
        {
            var flight = camera.DefaultFlight(point, canSkipAutoFocus);
            var toMax = dualModZoom == DualModCameraState.MaxZoom;
            flight.orhtoSize = toMax ? camera.maxOrthoSize : camera.minOrthoSize;
            camera.StartDualModZoom(toMax);
            camera.ShowPointWithSettings(flight);
        }
    }

    public static void ShowPointWithPlayerZoom(Vector3 point, bool canSkipAutoFocus)
    {
        if (Instance is { } camera)
        {
            var flight = camera.DefaultFlight(point, canSkipAutoFocus);
            flight.usePlayerZoom = true;
            flight.orhtoSize = camera.virtualCamera.OrthoSize;
            flight.cameraOffset = camera.FollowOffset;
            camera.ShowPointWithSettings(flight);
        }
    }

    /// <summary>Queues a flight, unless one with the same stored point is queued already.</summary>
    public void ShowPointWithSettings(CameraShowingSettings? settings)
    {
        SetUp();
        if (settings is null || showingPointsQueue.ContainsPoint(settings.point))
        {
            return;
        }

        if (showingPointsQueue.Count == 0)
        {
            StopFlight();
        }

        showingPointsQueue.Add(settings);
        StartWaitingFlight();
    }

    /// <summary>Drops every flight without its events and leaves the view to the player where it is.</summary>
    public void SkipAutoFocusQueue()
    {
        StopFlight();
        showingPointsQueue.Clear();
        AdoptView();
    }

    private CameraShowingSettings DefaultFlight(Vector3 point, bool canSkip)
    {
        SetUp();
        return new CameraShowingSettings(defaultShowingSettings) { point = point, canSkipFocusing = canSkip };
    }

    private void AdoptView()
    {
        lastFocusPointPosition = focusPoint.Position;
        lastPlayerCameraOffset = FollowOffset;
        lastPlayerOrthoSize = virtualCamera.OrthoSize;
        UdateOrthoSize(lastPlayerOrthoSize);
    }

    private void StartWaitingFlight()
    {
        if (!IsFlying && showingPointsQueue.Count > 0)
        {
            HidePanelsOver(showingPointsQueue[0]);
            StartFlight(ShowPointRoutine(showingPointsQueue[0]));
        }
    }

    /// <summary>
    /// Closes the panels left open on the map, so that what the camera flies to is not hidden under one; a panel that
    /// is itself the flight's target stays.
    /// </summary>
    private void HidePanelsOver(CameraShowingSettings flight)
    {
        foreach (var screen in openedGroundScreens.ToArray())
        {
            if (IsShown(screen) && flight.pointTransform?.IsInside(screen.Transform) != true)
            {
                screen.Hide();
            }
        }
    }

    private void StartFlight(IEnumerable<FlightStep> steps)
    {
        if (IsActiveAndEnabled)
        {
            StopZoomInertia();
            moveRoutine = steps;
            StartRoutine(Fly(steps));
        }
    }

    private void StopFlight() => moveRoutine = null;

    private IEnumerator<Wait> Fly(IEnumerable<FlightStep> steps)
    {
        foreach (var step in steps)
        {
            if (step == FlightStep.WaitForEndOfFrame)
            {
                yield return Wait.EndOfFrame;
            }

            if (moveRoutine != steps)
            {
                yield break;
            }
        }

        if (moveRoutine == steps)
        {
            StopFlight();
            StartWaitingFlight();
        }
    }

    private IEnumerable<FlightStep> ShowPointRoutine(CameraShowingSettings flight)
    {
        var visit = Approach(flight)
            .Concat(Raise(() => flight.onFocusEvent))
            .Concat(Dwell(flight))
            .Concat(Raise(() => flight.onShowFinishEvent));
        foreach (var step in visit)
        {
            yield return step;
        }

        // Only the last of several flights goes back to the player's view.
        if (showingPointsQueue.Count > 1)
        {
            showingPointsQueue.Remove(flight);
            yield break;
        }

        var wayBack = ReturnToDefaultPointRoutine(
            flight.timeReturnSec,
            flight.needReturnToPlayerPosition,
            flight.useAccelerationForReturn
        );
        foreach (var step in wayBack)
        {
            yield return step;
        }

        showingPointsQueue.Remove(flight);
        flight.onReturnEvent?.Invoke();
    }

    // The listeners are looked up late, since they may be bound while the flight is on its way.
    private static IEnumerable<FlightStep> Raise(Func<Action?> listeners)
    {
        listeners()?.Invoke();
        yield return FlightStep.EventRaised;
    }
}
