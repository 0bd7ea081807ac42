namespace Tidyvale.Game.Tutorial.Lessons.Boxes;

/// <summary>Leads the player to buy a worker in the upgrade screen and to open his gift box.</summary>
public sealed class Tutorial_BuyWorker : UpgradeScreenLesson
{
    public Upgrade targetUpgrade = null!;

    /// <summary>Seconds on the wall clock before the stage may start.</summary>
    public float delaySec;
    public CameraShowingSettings showingSettingsWorkerBox = new();

    /// <summary>The wait applies only if these hold when the stage could first start.</summary>
    public List<Tutorial_Precondition_Base> conditionsForStartDelayTimer = [];

    /// <summary>When this fails before the screen is open, the stage gives up.</summary>
    public Tutorial_Precondition_Base moneyForUpgrade = null!;

    private WallClockDelay? _delay;

    public Tutorial_BuyWorker() => lockScreen = true;

    public string keyDelayStarted => Delay.keyDelayStarted;

    public string keyDelayFinished => Delay.keyDelayFinished;

    private WallClockDelay Delay => _delay ??= new(id);

    public override void StartStage()
    {
        var wait_open_worker_box = GiftBoxStep.Create(
            Manager,
            new(TutorialMarks.WorkerBox),
            showingSettingsWorkerBox,
            tapping: true
        );
        SetSteps(TutorialStep.Until(AskWhileAffordable), BuyStep(targetUpgrade), CloseStep(), wait_open_worker_box);
    }

    protected override bool IsGoalReached() => targetUpgrade.IsBought();

    protected override bool Prepare() => Delay.IsOver(delaySec, conditionsForStartDelayTimer) && base.Prepare();

    private bool AskWhileAffordable()
    {
        if (moneyForUpgrade.IsTrue())
        {
            return AskToOpenScreen();
        }

        GiveUp();
        return false;
    }
}
