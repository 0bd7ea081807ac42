/*
 * Drives a ground marker and its arrow through three sequences of steps: a camera flight to a new
 * target, a plain change of target, and a finish that shrinks both away. SetNavigationTarget
 * stores the wanted target and, like ForceStarted, arms one sequence, which OnUpdate then advances
 * each frame. The wanted target and the one the marker stands on are kept apart, so that the
 * marker can shrink at the old place before it moves.
 */
namespace Tidyvale.Game.Tutorial.Arrows;

/// <summary>The navigation arrow: a marker on the ground and an arrow over it, which grow on a target and shrink away.</summary>
public sealed class Navigator2 : Component
{
    /// <summary>The ground marker, kept on the target. The arrow is its child.</summary>
    public Transform tracker = null!;
    public Entity arrowDefault = null!;

    /// <summary>The arrow's second look, which a reset hides.</summary>
    public Entity arrowHorse = null!;
    public ScaleUpAnimationControl arrowAnimator = null!;
    public ScaleUpAnimationControl arrowDistanceAnimator_Default = null!;
    public ScaleUpAnimationControl arrowDistanceAnimator_Horse = null!;
    public ScaleUpAnimationControl trackerAnimator = null!;

    /// <summary>Seconds given to the camera's flight to the target, and again to its way back.</summary>
    public float durationCameraMovement;

    /// <summary>Seconds that the camera stays on the target.</summary>
    public float durationCameraShow;

    private readonly List<TaskStep> behaiviour_StartTracking;
    private readonly List<TaskStep> behaiviour_ChangeTarget;
    private readonly List<TaskStep> behaiviour_FinishTracking;
    /// <summary>
    /// Holds one of the three lists above by reference, and comparing it with them tells which
    /// sequence was armed last. It stays set after the last step.
    /// </summary>
    private List<TaskStep> currentBehaviour = [];
    private Transform? currentTarget;
    private Transform? trackedTarget;
    private bool trackingStarted;
    private float timer;

    /// <summary>
    /// The steps capture this instance but read the durations and animators only as they run, so
    /// values set after construction count.
    /// </summary>
    public Navigator2()
    {
        behaiviour_StartTracking = StartTrackingSteps();
        behaiviour_ChangeTarget = ChangeTargetSteps();
        behaiviour_FinishTracking = FinishTrackingSteps();
    }

    public bool IsActive =>
        currentBehaviour == behaiviour_StartTracking
        || trackedTarget.Exists()
        || (currentTarget.Exists() && trackingStarted);

    /// <summary>Moves the marker, or takes it away for null. Without the camera, tracking must have been started.</summary>
    public void SetNavigationTarget(Transform? _target, bool _use_camera)
    {
        // Taken before the new target is stored. TutorialManager repeats the same target frame
        // after frame, and arming each time would restart the steps.
        var unchanged = _target == currentTarget && trackingStarted;
        currentTarget = _target;
        if (_target is null)
        {
            if (currentBehaviour != behaiviour_FinishTracking)
            {
                Arm(behaiviour_FinishTracking);
            }
        }
        else if (_use_camera)
        {
            if (!unchanged || currentBehaviour != behaiviour_StartTracking)
            {
                Arm(behaiviour_StartTracking);
            }
        }
        else if (trackingStarted && !unchanged)
        {
            Arm(behaiviour_ChangeTarget);
        }
    }

    /// <summary>Starts tracking without a camera flight.</summary>
    public void ForceStarted()
    {
        // With no target stored, DropMarker turns this sequence into the finishing one.
        trackingStarted = true;
        Arm(behaiviour_ChangeTarget);
    }

    public void ResetNavigation()
    {
        arrowDefault.SetActive(true);
        arrowHorse.SetActive(false);
        arrowAnimator.ScaleDownFast();
        trackerAnimator.ScaleDownFast();
        arrowDistanceAnimator_Default.ScaleUpFast();
        arrowDistanceAnimator_Horse.ScaleUpFast();
        trackedTarget = null;
        // From here a target given without the camera is only stored, until ForceStarted or a
        // flight sets this again.
        trackingStarted = false;
    }

    protected override void OnWake() => ResetNavigation();

    protected override void OnUpdate()
    {
        if (trackedTarget.Exists())
        {
            tracker.Position = trackedTarget.Position;
        }

        currentBehaviour.Process();
    }

    protected override void OnDisable()
    {
        StopAllRoutines();
        if (tracker.Exists())
        {
            ResetNavigation();
        }
    }

    private static TaskStep Step(Action? start, Func<bool> until, Action? end = null)
    {
        var step = new TaskStep { start_func = start, end_func = end };
        step.process_func = () => step.ready = until();
        return step;
    }

    private List<TaskStep> StartTrackingSteps()
    {
        Action rewind = () => timer = 0f;
        // The combined delegate runs rewind first. Each timed step needs it, as they all count in
        // the same timer.
        var show_target = Step(rewind + FlyToTarget, () => Waited(durationCameraMovement));
        var show_scale_tracker = Step(rewind + DropMarker, HoldOnTarget);
        var return_to_palyer = Step(rewind, () => Waited(durationCameraMovement), () => arrowAnimator.ScaleUp(this));
        var finish = Step(null, () => arrowAnimator.ScaleUpReady());
        return [show_target, show_scale_tracker, return_to_palyer, finish];
    }

    private List<TaskStep> ChangeTargetSteps()
    {
        // trackedTarget is still the old one here, so the marker shrinks where it stood.
        var reset_last_target = Step(
            () =>
            {
                trackerAnimator.ScaleDown(this);
                arrowAnimator.ScaleUp(this);
            },
            () => trackerAnimator.ScaleDownReady()
        );
        // A target lost while the marker grows ends the step without waiting for the animation.
        var change_target = Step(DropMarker, () => !trackedTarget.Exists() || trackerAnimator.ScaleUpReady());
        return [reset_last_target, change_target];
    }

    private List<TaskStep> FinishTrackingSteps()
    {
        var reset_last_target = Step(
            () =>
            {
                trackerAnimator.ScaleDown(this);
                arrowAnimator.ScaleDown(this);
            },
            () => trackerAnimator.ScaleDownReady() && arrowAnimator.ScaleDownReady()
        );
        return [reset_last_target, Step(ResetNavigation, () => true)];
    }

    private void Arm(List<TaskStep> behaviour)
    {
        // The list may have been run before, in part or to its end, and must start from its first
        // step again.
        behaviour.ResetAll();
        currentBehaviour = behaviour;
    }

    /// <summary>
    /// Adds the frame's time on each call, so call it once a frame: at 0.5 seconds a frame, a wait
    /// of 2 is over on the fourth call.
    /// </summary>
    private bool Waited(float seconds) => (timer += Time.Delta) >= seconds;

    private void FlyToTarget()
    {
        trackingStarted = true;
        if (currentTarget.Exists())
        {
            CameraController.ShowPoint(currentTarget.Position);
        }
    }

    private bool HoldOnTarget()
    {
        // The camera drops a point that it is showing already.
        FlyToTarget();
        return Waited(durationCameraShow);
    }

    private void DropMarker()
    {
        trackedTarget = currentTarget.OrNull();
        if (trackedTarget is null)
        {
            // The sequence in progress is abandoned, and later frames shrink the arrow and the
            // marker away.
            Arm(behaiviour_FinishTracking);
            return;
        }

        // Placed here before it grows, as OnUpdate has already done its move for this frame.
        tracker.Position = trackedTarget.Position;
        trackerAnimator.ScaleUp(this);
    }
}
