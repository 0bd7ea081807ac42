namespace Tidyvale.Game.Tutorial.Lessons.Heaps;

/// <summary>Leads the player to buy a zone and to open the box that comes with it.</summary>
public sealed class Tutorial_BuyFirstZone : Lesson
{
    /// <summary>The zone's sign, on a world canvas.</summary>
    public UiRect buyTriggerRT = null!;

    /// <summary>The buy button of the panel that the sign opens.</summary>
    public UiRect? buyScreenButtonRT;
    public TrashField buyZoneField = null!;

    /// <summary>Once this is shown, the zone counts as bought and the box as opened.</summary>
    public Entity? targetBuilding;

    /// <summary>Seconds before the camera flies.</summary>
    public float delay;
    public bool lockScreen = true;
    public CameraShowingSettings showingSettings = new();

    private readonly MarkedBox _box = new(TutorialMarks.BuildingBox);

    public override void StartStage()
    {
        var wait_purchasing = TutorialStep.Until(AskToBuy, start: Manager.DeactivateTransparentBlocker);
        var open_box = TutorialStep.Until(AskToOpenBox);
        SetSteps(HoldStill(delay), BringIntoView(showingSettings, buyTriggerRT), wait_purchasing, open_box);
    }

    protected override bool IsGoalReached() => buyZoneField.Bought;

    protected override bool Prepare() => buyTriggerRT.IsVisible() && Save.CoinsBalance >= buyZoneField.ClearCost;

    private bool AskToBuy()
    {
        var target = buyScreenButtonRT.IsVisible() ? buyScreenButtonRT : buyTriggerRT;
        Manager.SetPositionPointerAndInteractiveRect_World(target, MapCamera);
        AskForTap(lockScreen, FromUpperRight);
        return buyZoneField.Bought || targetBuilding.IsVisible();
    }

    private bool AskToOpenBox()
    {
        if (_box.Target.Exists())
        {
            Manager.SetPositionPointerAndInteractiveRect_World(_box.Target.Transform as UiRect, MapCamera);
            ShowHand(blocking: false, FromAbove);
        }
        else if (_box.Target is null)
        {
            _box.Find(targetBuilding);
        }

        return _box.IsDone || targetBuilding.IsVisible();
    }
}
