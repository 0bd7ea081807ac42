namespace Tidyvale.Game.Map.Cameras;

public sealed partial class CameraController
{
    // What a resting finger leaves of the pan's momentum each frame.
    private const float RestingFingerDamping = 0.5f;

    /// <summary>Scales a drag; at 1 the ground stays under the finger.</summary>
    public float moveSensitivity = 1f;

    /// <summary>Seconds that a released pan coasts.</summary>
    public float positionInertiaTimeSec = 1.2f;

    /// <summary>Share of the last frame's movement with which the coasting starts.</summary>
    public float positionInertiaMultiplier = 0.5f;

    private Vector3 lastFocusPointPosition;
    private Vector3 positionInertia;
    private float positionInertiaTimer;
    private bool work_in_last_frame;

    // Late, so that the touch panel has measured this frame's drag and pinch.
    protected override void OnLateUpdate()
    {
        // A panel on the map has no close button of its own: Escape closes it as a tap on the map would.
        if (Keyboard.WasPressed(Key.Escape) && !EscapeButton.TookTheKey && OpenedGroundScreenCount() > 0)
        {
            HideAllScreensOnGround();
        }

        if (!PlayerHasControl())
        {
            work_in_last_frame = false;
            StopPanInertia();
            return;
        }

        // The view has moved since the finger took hold; following the old grip would make it jump.
        if (!work_in_last_frame && !controlPanel.worldVector.IsAt(Vector3.Zero))
        {
            controlPanel.ResetControlPositions();
            work_in_last_frame = true;
            return;
        }

        Pan(zoomed: ZoomControl(Time.UnscaledDelta));
    }

    /// <summary>Also lets a finger on the map cut short the flights that allow it.</summary>
    private bool PlayerHasControl()
    {
        if (lockedControl)
        {
            return false;
        }

        if (IsFlying && controlPanel.ControlPositionIsActive && showingPointsQueue.CanSkip())
        {
            SkipAutoFocusQueue();
        }

        return showingPointsQueue.Count == 0;
    }

    private void Pan(bool zoomed)
    {
        var delta = -controlPanel.worldVector;
        var coasting = false;
        if (!controlPanel.ZoomIsActive && delta.IsAt(Vector3.Zero) && !springActive)
        {
            coasting = PositionInertiaActive(ref delta, Time.UnscaledDelta);
            if (!coasting && !zoomed && !enableMagnetForCoordinateX)
            {
                return;
            }
        }

        var from = focusPoint.Position;
        var to = ClampPoint(from + delta, zoomed, 1f, true, controlPanel.ControlPositionIsActive, true);
        if (!coasting && work_in_last_frame && !springActive)
        {
            positionInertia = positionInertiaMultiplier * (to - from);
            positionInertiaTimer = 0f;
            if (enableMagnetForCoordinateX && positionInertia.X != 0f)
            {
                magnetDirection = MathF.Sign(positionInertia.X);
            }
        }

        focusPoint.Position = lastFocusPointPosition = to;
    }

    private bool PositionInertiaActive(ref Vector3 delta, float deltaTime)
    {
        if (controlPanel.ControlPositionIsActive)
        {
            // Not dropped at once: a flick often ends with a frame in which the pointer reported no movement.
            positionInertia *= RestingFingerDamping;
            return false;
        }

        if (positionInertiaTimer >= positionInertiaTimeSec)
        {
            positionInertia = Vector3.Zero;
            return false;
        }

        positionInertiaTimer += deltaTime;
        delta = positionInertia * (1f - Maths.Clamp01(positionInertiaTimer / positionInertiaTimeSec));
        work_in_last_frame = false;
        return true;
    }

    private void StopPanInertia()
    {
        positionInertia = Vector3.Zero;
        positionInertiaTimer = positionInertiaTimeSec;
    }
}
