namespace Tidyvale.Game.Tutorial.Showing;

/// <summary>Points at the way out of the level until it is clicked.</summary>
public sealed class Tutorial_NextLevel : TutorialStage_Base
{
    /// <summary>The button stands on a world canvas.</summary>
    public bool worldCanvas;

    /// <summary>Fly to the button first.</summary>
    public bool showButton;
    public CameraShowingSettings showingSettings = new();

    /// <summary>Left empty, it is found by its mark.</summary>
    public CustomButton? nextLevelButton;

    private readonly TutorialStep wait_click = new();

    // The click is missed when it comes while another stage keeps this one from beginning.
    private bool WayIsTaken => nextLevelButton?.GetInParents<HiddenZone>() is { opened: true };

    public void OnNextLevelClick() => wait_click.ready = true;

    public override bool CanStart()
    {
        nextLevelButton ??= TutorialObject.FindTarget(TutorialMarks.NextLevelButton)?.Get<CustomButton>();
        return WayIsTaken || (nextLevelButton.IsVisible() && nextLevelButton.interactable);
    }

    public override void StartStage()
    {
        var button = nextLevelButton!;
        button.OnClick += OnNextLevelClick;
        wait_click.start_func = showButton && !WayIsTaken ? () => FlyToButton(button.Transform) : null;
        wait_click.process_func = () => PointAt(button.Rect);
        SetSteps(wait_click);
    }

    public override void OnFinishStage()
    {
        base.OnFinishStage();
        nextLevelButton?.OnClick -= OnNextLevelClick;
        Manager.DeactivatePointer();
    }

    private void FlyToButton(Transform button)
    {
        showingSettings.pointTransform = button;
        FlyTo(showingSettings, button.Position);
    }

    private void PointAt(UiRect button)
    {
        if (WayIsTaken)
        {
            wait_click.ready = true;
            return;
        }

        if (worldCanvas)
        {
            // A window may open over the map, and the hand must not point through it.
            if (!Manager.CurrentScreenIsMain())
            {
                Manager.DeactivatePointer();
                return;
            }

            Manager.SetPositionPointer_WorldCanvas(button, MapCamera);
        }
        else
        {
            Manager.SetPointer(button);
        }

        Manager.ActivatePointer();
        Manager.PlayPointerAnimation_PointingClick();
    }
}
