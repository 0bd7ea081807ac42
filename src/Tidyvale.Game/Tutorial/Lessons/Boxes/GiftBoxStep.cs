namespace Tidyvale.Game.Tutorial.Lessons.Boxes;

/// <summary>The step that waits for a worker's gift box, flies to it and points at it until it is open.</summary>
internal static class GiftBoxStep
{
    /// <param name="box">Found already, or looked for at every tick until it has dropped.</param>
    /// <param name="tapping">The hand taps rather than just points.</param>
    public static TutorialStep Create(
        TutorialManager manager,
        MarkedBox box,
        CameraShowingSettings flight,
        bool tapping
    )
    {
        var flown = false;
        return TutorialStep.Until(
            Tick,
            start: () =>
            {
                manager.DeactivatePointerAndBlocker();
                manager.trackMainScreen = true;
            }
        );

        bool Tick()
        {
            if ((box.Target is null && !box.Find()) || !box.Target.Exists())
            {
                manager.DeactivatePointer();
                return box.IsDone;
            }

            if (!flown)
            {
                flown = true;
                TutorialStage_Base.FlyTo(flight, box.Target.Transform.Position);
            }

            manager.SetPositionPointer_WorldPoint(box.Target, Camera.Main);
            Lesson.UncoverTarget();
            manager.ActivatePointer();
            manager.SetAimPointer(90f);
            if (tapping)
            {
                manager.PlayPointerAnimation_PointingClick();
            }

            return box.IsDone;
        }
    }
}
