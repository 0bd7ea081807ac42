namespace Tidyvale.Game.Tutorial.Showing;

/// <summary>A stage in which the camera follows a moving object until there is no more to see.</summary>
public abstract class FollowingStage : TutorialStagePriority_Base
{
    public Entity target = null!;

    /// <summary>Seconds before the camera flies.</summary>
    public float delaySec;

    /// <summary>Needs <c>followTransform</c>, and a <c>point</c> that no other flight has.</summary>
    public CameraShowingSettings showingSettings = new();
    public List<Tutorial_Precondition_Base> startTriggerConditions = [];
    public List<Tutorial_Precondition_Base> finishTriggerConditions = [];
    public List<Entity> activateOnStart = [];
    public List<Entity> deactivateOnFinish = [];

    public override bool CanStart() => startTriggerConditions.AllCompleted();

    public override void StartStage()
    {
        var show_object = TutorialStep.Until(
            HasSeenEnough,
            start: () =>
            {
                activateOnStart.SetAllActive(true);

                // The flight takes place even if the stage is over by then; it only does not follow.
                Manager.StartTimer(delaySec, Fly);
            }
        );
        SetSteps(show_object);
    }

    public override void OnFinishStage()
    {
        base.OnFinishStage();
        showingSettings.followTransform = false;
        deactivateOnFinish.SetAllActive(false);
    }

    protected virtual bool HasSeenEnough() => finishTriggerConditions.AllCompleted();

    protected virtual void Fly()
    {
        showingSettings.pointTransform = target.Transform;
        FlyTo(showingSettings, showingSettings.point);
    }
}
