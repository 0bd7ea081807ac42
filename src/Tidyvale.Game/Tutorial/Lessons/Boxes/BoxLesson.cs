namespace Tidyvale.Game.Tutorial.Lessons.Boxes;

/// <summary>A lesson that holds the player, takes the camera to a box and has him open it.</summary>
public abstract class BoxLesson : PatchLesson
{
    /// <summary>Seconds before the camera flies.</summary>
    public float delay;

    protected abstract Entity? Box { get; }

    public override void StartStage()
    {
        var wait_delay = HoldStill(delay);
        var show_object = BringIntoView(showingSettings, Box?.Transform);
        var open_box = TutorialStep.Until(AskToOpen, start: Manager.DeactivateTransparentBlocker);
        SetSteps(wait_delay, show_object, open_box);
    }

    /// <summary>One tick of the last step; true when it is done.</summary>
    protected abstract bool AskToOpen();
}
