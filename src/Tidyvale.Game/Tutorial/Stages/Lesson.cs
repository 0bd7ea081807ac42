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

    public override void OnFinishStage()
    {
        base.OnFinishStage();
        Manager.DeactivatePointerAndBlocker();
        Manager.trackMainScreen = false;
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

    protected static void HideHandUnderWindows() => Manager.trackMainScreen = true;

    protected static void FlyTo(CameraShowingSettings flight, Vector3 point)
    {
        flight.point = point;
        CameraController.ShowPoint(flight);
    }

    /// <summary>Opens a lesson on the map that leaves the camera free: the flight, if there is one, is only an offer.</summary>
    protected static void Approach(CameraShowingSettings? flight, Vector3 point)
    {
        if (flight is not null)
        {
            FlyTo(flight, point);
        }

        HideHandUnderWindows();
    }

    /// <summary>A step that holds the player and the camera still for some seconds.</summary>
    protected static TutorialStep HoldStill(float seconds) =>
        TutorialStep.Delay(
            seconds,
            start: () =>
            {
                CameraController.LockCameraControl();
                Manager.ActivateTransparentBlocker();
                HideHandUnderWindows();
            }
        );

    /// <summary>A step that takes the camera to a target and leaves it there, locked.</summary>
    protected static TutorialStep BringIntoView(CameraShowingSettings flight, Transform? target)
    {
        flight.needReturnToPlayerPosition = false;
        return TutorialStep.Delay(
            flight.timeMoveToPointSec,
            start: () =>
            {
                // A box that was tapped just before the stage began is gone by now.
                if (target.Exists())
                {
                    FlyTo(flight, target.Position);
                }

                CameraController.LockCameraControl();
            }
        );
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
}
