namespace Tidyvale.Game.Tutorial.Lessons.Heaps;

/// <summary>Leads the player to speed up a walking worker with his boost button.</summary>
public sealed class Tutorial_SpeedUpCleaner : Lesson
{
    public Worker? targetWorker;

    /// <summary>Find the worker and his button by <see cref="tutorialMark"/>.</summary>
    public bool searchWorkerByTutorialMark;
    public string tutorialMark = TutorialMarks.Worker;
    public Button? workerSpeedUpButton;
    public UiRect? workerSpeedUpButtonRT;

    /// <summary>Seconds before the camera flies.</summary>
    public float delaySec;
    public CameraShowingSettings showingSettings = new();

    /// <summary>Lock the camera from the flight on.</summary>
    public bool lockJoystick = true;

    /// <summary>Stop the game while the hand points. Only for a stage of the priority list.</summary>
    public bool freezeTime;
    public List<Entity> activateOnStart = [];
    public List<Entity> deactivateOnFinish = [];

    private TutorialStep speed_up_worker = new();
    private string? _buttonMark;

    public void WorkerButtonOnClick() => speed_up_worker.ready = true;

    public override void StartStage()
    {
        showingSettings.followTransform = true;
        workerSpeedUpButton!.Clicked += WorkerButtonOnClick;
        var timer = 0f;
        var delay_timer = TutorialStep.Until(() =>
            (timer += Time.Delta) >= delaySec && CameraController.Instance?.OpenedGroundScreenCount() is null or 0
        );
        var show_object = TutorialStep.Delay(showingSettings.timeMoveToPointSec, start: FlyToWorker);
        speed_up_worker = new() { start_func = () => FreezeTime(true), process_func = PointAtButton };
        SetSteps(delay_timer, show_object, speed_up_worker);
    }

    public override void OnFinishStage()
    {
        base.OnFinishStage();
        FreezeTime(false);
        workerSpeedUpButton?.Clicked -= WorkerButtonOnClick;
        showingSettings.followTransform = false;
        deactivateOnFinish.SetAllActive(false);
    }

    protected override bool Prepare()
    {
        if (searchWorkerByTutorialMark)
        {
            targetWorker = TutorialObject.FindTarget(tutorialMark)?.Get<Worker>();
            _buttonMark ??= tutorialMark + TutorialMarks.BoostButtonSuffix;
            workerSpeedUpButton = TutorialObject.GetTutorialObject(_buttonMark)?.Get<Button>();
            workerSpeedUpButtonRT = TutorialObject.FindRect(_buttonMark);
        }

        return targetWorker.Exists() && workerSpeedUpButton.Exists() && targetWorker.IsRun();
    }

    private void FlyToWorker()
    {
        if (lockJoystick)
        {
            LockCamera();
        }

        Manager.ActivateTransparentBlocker();
        activateOnStart.SetAllActive(true);
        StayAt(showingSettings, targetWorker!.Transform.Position);
    }

    private void PointAtButton()
    {
        Manager.SetPositionPointerAndInteractiveRect_World(workerSpeedUpButtonRT, MapCamera);
        ShowHand(blocking: true);

        // A button that has gone would leave the player behind the blocker, perhaps with time stopped.
        if (!workerSpeedUpButton.IsVisible())
        {
            GiveUp();
        }
    }

    private void FreezeTime(bool frozen)
    {
        // A stage that never began must not restart time under an advertisement.
        if (freezeTime && IsStarted())
        {
            Time.Scale = frozen ? 0f : 1f;
        }
    }
}
