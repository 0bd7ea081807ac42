namespace Tidyvale.Game.Tutorial.Stages;

/// <summary>A stage that leads the player with the hand.</summary>
public abstract class Lesson : ConditionalStage
{
    /// <summary>The hand's aim when it hangs above its target.</summary>
    protected const float FromAbove = 90f;

    /// <summary>The hand's aim when it stands below its target.</summary>
    protected const float FromBelow = -90f;

    /// <summary>The hand's aim when it reaches down from the upper right.</summary>
    protected const float FromUpperRight = 45f;

    private const float StrayDistance = 1f;

    private bool _holdsCamera;
    private CameraShowingSettings? _view;

    public override void UpdateTutorialStage(float deltaTime)
    {
        base.UpdateTutorialStage(deltaTime);
        if (_holdsCamera)
        {
            KeepView();
        }
    }

    public override void OnFinishStage()
    {
        base.OnFinishStage();
        Manager.DeactivatePointerAndBlocker();
        Manager.trackMainScreen = false;
        _view = null;
        if (_holdsCamera)
        {
            _holdsCamera = false;
            CameraController.UnlockCameraControl();
        }
    }

    /// <summary>Shows the hand where it was last put; blocking leaves the player only the hole.</summary>
    protected static void ShowHand(bool blocking, float? aim = null)
    {
        if (blocking)
        {
            Manager.ActivatePointerAndBlocker();
        }
        else
        {
            Manager.ActivatePointer();
        }

        if (aim is { } angle)
        {
            Manager.SetAimPointer(angle);
        }
    }

    /// <summary>Shows the hand tapping where it was last put.</summary>
    protected static void AskForTap(bool blocking, float? aim = null)
    {
        ShowHand(blocking, aim);
        Manager.PlayPointerAnimation_PointingClick();
    }

    /// <summary>A panel opened under the hand would take the tap that is asked for, and might spend coins on it.</summary>
    protected internal static void UncoverTarget() => CameraController.Instance?.Uncover(Manager.pointer.Position.XY());

    protected static void HideHandUnderWindows() => Manager.trackMainScreen = true;

    /// <summary>Flies to the lesson's target, and back there whenever the locked camera is taken elsewhere.</summary>
    protected void StayAt(CameraShowingSettings flight, Vector3 point)
    {
        _view = flight;
        FlyTo(flight, point);
    }

    /// <summary>A step that holds the player and the camera still for some seconds.</summary>
    protected TutorialStep HoldStill(float seconds) =>
        TutorialStep.Delay(
            seconds,
            start: () =>
            {
                LockCamera();
                Manager.ActivateTransparentBlocker();
                HideHandUnderWindows();
            }
        );

    /// <summary>A step that takes the camera to a target and leaves it there, locked.</summary>
    protected TutorialStep BringIntoView(CameraShowingSettings flight, Transform? target)
    {
        flight.needReturnToPlayerPosition = false;
        return TutorialStep.Delay(
            flight.timeMoveToPointSec,
            start: () =>
            {
                // A box that was tapped just before the stage began is gone by now.
                if (target.Exists())
                {
                    StayAt(flight, target.Position);
                }

                LockCamera();
            }
        );
    }

    /// <summary>Opens a lesson on the map, with a flight if there is one.</summary>
    /// <param name="blocking">Keeps the camera there too, or a stray drag would carry the hole off the screen.</param>
    protected void Approach(CameraShowingSettings? flight, Vector3 point, bool blocking)
    {
        HideHandUnderWindows();
        if (flight is null)
        {
            return;
        }

        StayAt(flight, point);
        if (blocking)
        {
            LockCamera();
        }
    }

    /// <summary>Takes the camera from the player until the lesson ends.</summary>
    protected void LockCamera()
    {
        _holdsCamera = true;
        CameraController.LockCameraControl();
    }

    /// <summary>Hands back whether a step is done, and gives up if it is not and a window covers the map.</summary>
    protected bool UnlessCovered(bool done)
    {
        if (!done && !Manager.CurrentScreenIsMain())
        {
            GiveUp();
        }

        return done;
    }

    // Quests and zones start flights of their own, and a player who cannot pan would never find the target again.
    private void KeepView()
    {
        if (
            _view is not { needReturnToPlayerPosition: false }
            || CameraController.Instance is not { IsFlying: false } map
        )
        {
            return;
        }

        var wanted = map.ClampPoint(_view.Point(), false, 1f, false, false, false);
        if (Vector3.Distance(wanted, map.focusPoint.Position) > StrayDistance)
        {
            CameraController.ShowPoint(_view);
        }
    }
}
