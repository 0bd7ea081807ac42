namespace Tidyvale.Game.Tutorial.Showing;

/// <summary>Shows an object with the tutorial's own camera, and can put the navigation arrow on it.</summary>
public sealed class Tutorial_ShowObject : TutorialStage_Base
{
    public Entity target = null!;

    /// <summary>Seconds before the camera switches.</summary>
    public float delaySec;

    /// <summary>Seconds that it stays.</summary>
    public float timeUnfocusSec = 3f;
    public Vector3 cameraOffset = new(0f, 32f, -28f);
    public Vector3 cameraFocusOffset;
    public bool lockJoystick = true;

    /// <summary>Where the navigation arrow stands.</summary>
    public Transform? pointForTracker;
    public bool showNavigationTracker;

    /// <summary>Leave the arrow standing afterwards.</summary>
    public bool dontOffTutorialNavigation;

    private readonly TutorialStep show_object = new();

    public override void StartStage()
    {
        show_object.start_func = () => Manager.StartTimer(delaySec, Focus);
        SetSteps(show_object);
    }

    private void Focus()
    {
        ClosePanels();
        Manager.SetCameraPoint(target.Transform.Position, cameraOffset, cameraFocusOffset);
        Manager.SetActiveCamera(true);
        if (lockJoystick)
        {
            Manager.LockJoystick();
        }

        if (showNavigationTracker && pointForTracker.Exists())
        {
            Manager.navigationTransform = pointForTracker;
            Manager.SetActiveNavigator(true);
        }

        Manager.StartTimer(timeUnfocusSec, Unfocus);
    }

    private void Unfocus()
    {
        Manager.SetActiveCamera(false);
        show_object.ready = true;
        Manager.UnlockJoystick();
        if (showNavigationTracker && !dontOffTutorialNavigation)
        {
            Manager.SetActiveNavigator(false);
        }
    }
}
