namespace Tidyvale.Game.Tutorial.Lessons.Visits;

/// <summary>Leads the player to buy a special building once he can pay for it, and gives up if he no longer can.</summary>
public sealed class Tutorial_BuySpecialBuilding : PatchLesson
{
    /// <summary>What opens the buy panel: a rectangle of a world canvas, or any object.</summary>
    public Transform? buyTriggerRT;
    public UiRect? buyScreenButtonRT;

    /// <summary>Left empty, the first one on sale is taken, together with its trigger and button.</summary>
    public SpecialBuilding? specialBuilding;

    /// <summary>Seconds before the camera flies.</summary>
    public float delay;
    public bool lockScreen = true;

    private bool IsAffordable => Save.CoinsBalance >= specialBuilding?.price;

    public override void StartStage()
    {
        var wait_purchasing = TutorialStep.Until(AskToBuy, start: Manager.DeactivateTransparentBlocker);
        SetSteps(HoldStill(delay), BringIntoView(showingSettings, buyTriggerRT), wait_purchasing);
    }

    public override void UpdateTutorialStage(float deltaTime)
    {
        base.UpdateTutorialStage(deltaTime);
        if (!IsGoalReached() && !IsAffordable)
        {
            GiveUp();
        }
    }

    protected override bool IsGoalReached() => specialBuilding?.IsPurchased() == true;

    protected override bool Prepare()
    {
        if (specialBuilding is not null)
        {
            return buyTriggerRT.IsVisible() && IsAffordable;
        }

        specialBuilding = SpecialBuilding.all.Find(static building => building.IsVisible() && !building.IsPurchased());
        buyTriggerRT = specialBuilding?.Transform;
        buyScreenButtonRT = specialBuilding?.BuyButtonRT();
        return false;
    }

    private bool AskToBuy()
    {
        var panelIsOpen = buyScreenButtonRT.IsVisible();
        if ((panelIsOpen ? buyScreenButtonRT : buyTriggerRT) is UiRect rect)
        {
            Manager.SetPositionPointerAndInteractiveRect_World(rect, MapCamera);
        }
        else if (buyTriggerRT.Exists())
        {
            PointAtPatch(buyTriggerRT.Position);
        }

        AskForTap(lockScreen, panelIsOpen ? FromUpperRight : FromAbove);
        return IsGoalReached();
    }
}
