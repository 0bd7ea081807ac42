namespace Tidyvale.Game.Tutorial.Lessons.Upgrades;

/// <summary>Records whether the HUD's upgrades button is to be shown, after an optional wait.</summary>
public sealed class Tutorial_UpgradesButtonControl : TutorialStage_Base
{
    public bool setupValue;

    /// <summary>Seconds on the wall clock.</summary>
    public float delaySec;

    /// <summary>The wait applies only if these hold when the stage could first start.</summary>
    public List<Tutorial_Precondition_Base> conditionsForStartDelayTimer = [];
    public List<Tutorial_Precondition_Base> conditions = [];

    private WallClockDelay? _delay;

    public override bool CanStart() =>
        conditions.AllCompleted() && (_delay ??= new(id)).IsOver(delaySec, conditionsForStartDelayTimer);

    public override void StartStage()
    {
        var setup_value = TutorialStep.Once(() =>
        {
            Save.GlobalUpgradesButtonActive = setupValue;
            UIProvider.Instance?.manager.GetScreen<MainScreen>()?.UpdateGlobalUpgradesButtonState();
        });
        SetSteps(setup_value);
    }
}
