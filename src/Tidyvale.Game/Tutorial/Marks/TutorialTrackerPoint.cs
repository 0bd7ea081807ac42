namespace Tidyvale.Game.Tutorial.Marks;

/// <summary>A hand of its own that the designer places on an element for one stage.</summary>
public sealed class TutorialTrackerPoint : Component
{
    public string tutorialStageID = "default_id";

    /// <summary>Its turn among the points of that stage.</summary>
    public int number;

    /// <summary>Move onto the target whenever enabled.</summary>
    public bool autoAlignment = true;
    public UiRect pointer = null!;
    public UiRect pointerHand = null!;

    /// <summary>Left empty, the parent is the target.</summary>
    public UiRect? target;

    /// <summary>A connected button has been clicked.</summary>
    public bool ready;

    public bool CheckTarget() => GetTarget() is not null;

    public UiRect? GetTarget() => target = target.OrNull() ?? Transform.Parent as UiRect;

    public void AutoAlignment()
    {
        if (GetTarget() is { } rect)
        {
            pointer.AlignCenterPosition(rect);
            pointerHand.AimFromScreenCentre(pointer.Position);
        }
    }

    public void ConnectToTargetButton()
    {
        if (target.OrNull()?.Get<Button>() is { } button)
        {
            ConnectToButton(button);
        }
    }

    public void ConnectToButton(Button button) => button.Clicked += () => ready = true;

    protected override void OnEnable()
    {
        if (autoAlignment)
        {
            AutoAlignment();
        }
    }
}
