namespace Tidyvale.Game.Tutorial.Showing;

/// <summary>Shows an object with a flight of the map camera, once in a whole game.</summary>
public sealed class Tutorial_ShowObjectPriority : ConditionalStage
{
    public Entity target = null!;

    /// <summary>Seconds before the camera flies.</summary>
    public float delaySec;
    public CameraShowingSettings showingSettings = new();

    /// <summary>Lock the camera from the flight on.</summary>
    public bool lockJoystick = true;

    /// <summary>Lock it from the start of the stage.</summary>
    public bool lockJoystickBeforeDelay;
    public List<Entity> activateOnStart = [];
    public List<Entity> deactivateOnFinish = [];

    /// <summary>Done when the flight starts.</summary>
    public List<TutorialAction_Base> onStartShowingEvents = [];

    /// <summary>Done when it arrives.</summary>
    public List<TutorialAction_Base> onFocusEvents = [];

    private readonly TutorialStep show_object = new();

    public override void StartStage()
    {
        show_object.start_func = () =>
        {
            activateOnStart.SetAllActive(true);
            LockCameraIf(lockJoystickBeforeDelay);
            After(delaySec, Fly);
        };
        SetSteps(show_object);
    }

    public override void OnFinishStage()
    {
        base.OnFinishStage();
        CameraController.UnlockCameraControl();
        deactivateOnFinish.SetAllActive(false);
    }

    protected override bool IsGoalReached() => Save.oneTimeEvents.Contains(id);

    private static void LockCameraIf(bool wanted)
    {
        if (wanted)
        {
            CameraController.LockCameraControl();
        }
    }

    private void Fly()
    {
        LockCameraIf(lockJoystick);
        FlyTo(showingSettings, target.Transform.Position);
        Remember(id);
        After(showingSettings.FullTime(), () => show_object.ready = true);
        onStartShowingEvents.InvokeAll();
        After(showingSettings.timeMoveToPointSec, onFocusEvents.InvokeAll);
    }
}
