namespace Tidyvale.Game.Tutorial.Directing;

/// <summary>
/// Runs a scene's tutorial stages and lends them its means: the hand, the blockers, two message boxes, a camera and
/// the navigation arrow. These are shared, and the last caller wins.
/// </summary>
public sealed partial class TutorialManager : Component
{
    private static readonly SoleInstance<TutorialManager> s_instance = new();

    /// <summary>Ticked a few times a second beside the others; they never become current.</summary>
    public List<TutorialStage_Base> permanentStages = [];

    /// <summary>Run one after another, in this order.</summary>
    public List<TutorialStage_Base> stages = [];

    /// <summary>Run whenever they can start, the highest priority first; they pause the sequence.</summary>
    public List<TutorialStagePriority_Base> priorityStages = [];

    /// <summary>The point that the tutorial camera follows.</summary>
    public Entity followPointCamera = null!;

    /// <summary>A child of the follow point, at which the tutorial camera looks.</summary>
    public Entity focusPointCamera = null!;

    /// <summary>Inactive except while a stage shows something with it.</summary>
    public CameraRig tutorialCamera = null!;

    /// <summary>When set, the follow point tracks it.</summary>
    public Transform? cameraFollowTransform;
    public Navigator2 navigator = null!;

    /// <summary>Where the navigation arrow stands.</summary>
    public Transform? navigationTransform;

    /// <summary>Makes <see cref="NavigationActive"/> true without a target.</summary>
    public bool captureNavigation;
    public List<TutorialTrackerPoint> trackerPoints = [];

    public static TutorialManager? Instance => s_instance.Value;

    public static bool NavigationActive() =>
        Instance is { } manager && (manager.navigator.IsActive || manager.captureNavigation);

    /// <summary>True while no window covers the map.</summary>
    public bool CurrentScreenIsMain() => GameManager.Instance.GlobalScreensIsHidden();

    /// <summary>Runs an action after some seconds of game time. A negative time starts nothing.</summary>
    public Routine? StartTimer(float time, Action? action) =>
        time < 0f || action is null ? null : StartRoutine(Timer(time, action));

    public void SetCameraPoint(Vector3 point, Vector3 offset, Vector3 focusOffset)
    {
        MoveFollowPoint(point);
        focusPointCamera.Transform.LocalPosition = focusOffset;
        tutorialCamera.FollowOffset = offset;
    }

    public void SetActiveCamera(bool value) => tutorialCamera.Entity.SetActive(value);

    public void SetActiveNavigator(bool value)
    {
        if (!value)
        {
            navigationTransform = null;
        }

        UpdateNavigationLine(navigationTransform);
        if (value && !navigator.IsActive)
        {
            navigator.ForceStarted();
        }
    }

    public void UpdateNavigationLine(Transform? target) => navigator.SetNavigationTarget(target, _use_camera: false);

    // The map is steered by dragging, so the four joystick hooks have nothing to act on.
    public void PointNavigator() { }

    public void ResetJoystick() { }

    public void LockJoystick() { }

    public void UnlockJoystick() { }

    public void UpdateTrackerPoints() =>
        trackerPoints = [.. World.FindAll<TutorialTrackerPoint>(includeInactive: true)];

    public List<TutorialTrackerPoint> GetTrackerPointsByStageID(string stage_id) =>
        trackerPoints.FindAll(point => point.tutorialStageID == stage_id);

    protected override void OnWake()
    {
        if (s_instance.Claim(this))
        {
            FrameTheHole();
        }
    }

    protected override void OnStart()
    {
        if (Instance == this)
        {
            StartRoutine(RunSequence());
        }
    }

    protected override void OnLateUpdate()
    {
        if (!navigationTransform.Exists() || navigator.IsVisible())
        {
            UpdateNavigationLine(navigationTransform.OrNull());
        }

        if (cameraFollowTransform.Exists())
        {
            MoveFollowPoint(cameraFollowTransform.Position);
        }

        if (trackMainScreen)
        {
            pointerHand.Entity.SetActive(CurrentScreenIsMain());
        }
    }

    protected override void OnDisable()
    {
        active_tutorial = false;
        StopAllRoutines();
    }

    private static IEnumerator<Wait> Timer(float time, Action action)
    {
        yield return Wait.Seconds(time);
        action();
    }

    private void MoveFollowPoint(Vector3 point) =>
        followPointCamera.Transform.Position = point.WithY(followPointCamera.Transform.Position.Y);
}
