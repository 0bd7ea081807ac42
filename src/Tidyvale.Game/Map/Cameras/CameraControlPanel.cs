namespace Tidyvale.Game.Map.Cameras;

/// <summary>Measures drags and pinches for the map camera, and passes taps on to the buttons in the world.</summary>
public sealed class CameraControlPanel : Component, IDragHandler
{
    private const float TapSeconds = 0.2f;
    private const float TapScreenWidths = 0.03f;

    public CameraController cameraController = null!;

    /// <summary>The main camera when not set.</summary>
    public Camera? targetCamera;

    /// <summary>0 makes a pinch change nothing.</summary>
    public float worldTouchDistance = 10f;

    // World buttons are switched off while they are pressed, so that a drag from one pans instead of clicking.
    private readonly List<Selectable> lockedObjects = [];
    private readonly List<Selectable> _unlocking = [];
    private Vector2 oldMousePosition;
    private Vector3 oldWorldPoint;
    private Vector2 dragStart;
    private float dragTimer;
    private bool controlActive;
    private bool zoomActive;

    // The press is on a world control that cannot be taken away, such as a panel's buy button. It is left alone,
    // or it would count as a press on open map and close the panel under the finger.
    private bool _pressIsTaken;

    public bool ControlPositionIsActive => controlActive;

    public bool ZoomIsActive => zoomActive;

    /// <summary>How far the finger has slipped from the ground point it took hold of.</summary>
    public Vector3 worldVector { get; private set; }

    /// <summary>Pixels between the two fingers when the pinch began.</summary>
    public float uiStartTouchDistance { get; private set; }

    public float uiNewTouchDistance { get; private set; }

    /// <summary>Lets a drag take hold of the ground anew where the finger is now.</summary>
    public void ResetControlPositions()
    {
        if (controlActive)
        {
            // Whether this is a tap is still judged from where the finger went down.
            var pressedAt = dragStart;
            StartControl(needHideScreens: true);
            dragStart = pressedAt;
        }
    }

    public void ResetControl()
    {
        worldVector = Vector3.Zero;
        controlActive = false;
    }

    // Drags are read from the pointer itself; taking their events keeps them from whatever lies behind.
    void IDragHandler.OnBeginDrag(PointerEvent e) { }

    void IDragHandler.OnDrag(PointerEvent e) { }

    void IDragHandler.OnEndDrag(PointerEvent e) { }

    protected override void OnEnable() => dragTimer = 0f;

    protected override void OnDisable()
    {
        zoomActive = false;
        EndControl(canTriggerInteractiveObject: false, canUnlockInteractiveObjects: true);
    }

    protected override void OnUpdate()
    {
        // The panel reads the pointer itself, so nothing that merely covers the map would stop it.
        var onMap =
            UIProvider.UIManager.CurrentScreenIsMain() && GameManager.Instance is not { adsManager.IsShowing: true };
        if ((onMap || zoomActive) && ZoomControl())
        {
            EndControl(canTriggerInteractiveObject: false, canUnlockInteractiveObjects: false);
            return;
        }

        if (Pointer.Released)
        {
            EndControl(canTriggerInteractiveObject: IsTap(), canUnlockInteractiveObjects: true);
            dragTimer = 0f;
        }

        if (Pointer.Pressed)
        {
            _pressIsTaken = SelectedOther() is null && UiEvents.TopAt(Pointer.Position)?.Entity.Layer == Layers.WorldUI;
        }

        if (controlActive)
        {
            Control();
        }
        else if (onMap && Pointer.Held && !_pressIsTaken)
        {
            var onOpenMap = Pointer.Pressed && SelectedOther() is null;
            InterceptionSelectableObjects();
            dragTimer = 0f;
            StartControl(needHideScreens: onOpenMap);
        }
    }

    private bool IsTap() =>
        controlActive
        && dragTimer <= TapSeconds
        && Pointer.TouchCount < 2
        && Vector2.Distance(Pointer.Position, dragStart) < TapScreenWidths * Screen.Width;

    private void StartControl(bool needHideScreens)
    {
        worldVector = Vector3.Zero;
        dragStart = oldMousePosition = Pointer.Position;
        oldWorldPoint = GroundUnderPointer();
        controlActive = true;
        if (needHideScreens)
        {
            cameraController.HideAllScreensOnGround();
        }
    }

    private void Control()
    {
        var uiVector = Pointer.Position - oldMousePosition;
        var slip = GroundUnderPointer() - oldWorldPoint;
        oldMousePosition = Pointer.Position;
        worldVector = new Vector3(uiVector.X != 0f ? slip.X : 0f, 0f, uiVector.Y != 0f ? slip.Z : 0f);

        dragTimer += Time.UnscaledDelta;
        if (dragTimer > TapSeconds)
        {
            cameraController.HideAllScreensOnGround();
        }
    }

    /// <summary>Follows the two fingers and answers whether they are pinching.</summary>
    private bool ZoomControl()
    {
        var wasPinching = zoomActive;
        zoomActive = Pointer.TouchCount >= 2;
        uiNewTouchDistance = zoomActive ? Vector2.Distance(Pointer.Touch(0), Pointer.Touch(1)) : 0f;
        if (zoomActive == wasPinching)
        {
            return zoomActive;
        }

        uiStartTouchDistance = uiNewTouchDistance;
        if (zoomActive)
        {
            InterceptionSelectableObjects();
        }
        else
        {
            EndControl(canTriggerInteractiveObject: false, canUnlockInteractiveObjects: true);
        }

        cameraController.HideAllScreensOnGround();
        return zoomActive;
    }

    private void InterceptionSelectableObjects()
    {
        if (SelectedOther() is not { Layer: Layers.WorldUI } selected)
        {
            return;
        }

        if (!lockedObjects.ContainsGO(selected) && selected.Get<Selectable>() is { Enabled: true } button)
        {
            button.Enabled = false;
            lockedObjects.Add(button);
        }

        UiEvents.Selected = Entity;
    }

    private void EndControl(bool canTriggerInteractiveObject, bool canUnlockInteractiveObjects)
    {
        ResetControl();
        if (!canUnlockInteractiveObjects || lockedObjects.Count == 0)
        {
            return;
        }

        // Emptied first: a click may hide the main screen, and this panel with it.
        _unlocking.Clear();
        foreach (var button in lockedObjects)
        {
            if (button.Exists())
            {
                _unlocking.Add(button);
            }
        }

        lockedObjects.Clear();
        foreach (var button in _unlocking)
        {
            button.Enabled = true;
        }

        if (canTriggerInteractiveObject)
        {
            foreach (var button in _unlocking)
            {
                UiEvents.SendClick(button.Entity);
            }
        }
    }

    private Entity? SelectedOther() => UiEvents.Selected == Entity ? null : UiEvents.Selected.OrNull();

    private Vector3 GroundUnderPointer()
    {
        var camera = targetCamera ?? cameraController.mainCamera;
        return camera.ScreenRay(Pointer.Position).HitGround(0f) * cameraController.moveSensitivity ?? oldWorldPoint;
    }
}
