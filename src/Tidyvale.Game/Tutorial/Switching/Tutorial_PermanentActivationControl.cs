namespace Tidyvale.Game.Tutorial.Switching;

/// <summary>Switches objects on one set of conditions and back on another. Once completed, it leaves them as authored.</summary>
public sealed class Tutorial_PermanentActivationControl : TutorialStagePriority_Base
{
    /// <summary>The state given first.</summary>
    public bool firstSetupValue;
    public List<Entity> targetGO = [];

    /// <summary>The targets of these marks are switched too.</summary>
    public List<string> tutorialMarks = [];
    public List<Tutorial_Precondition_Base> conditionsForSetupValue = [];
    public List<Tutorial_Precondition_Base> conditionsForResetValue = [];

    // Kept, because a mark cannot be found while its object is hidden.
    private readonly List<Entity> toList = [];

    public override void StartStage()
    {
        var setup_value_1 = TutorialStep.Until(() => SwitchIf(conditionsForSetupValue, firstSetupValue, FindMarked));
        var setup_value_2 = TutorialStep.Until(() => SwitchIf(conditionsForResetValue, !firstSetupValue));
        SetSteps(setup_value_1, setup_value_2);
    }

    private bool SwitchIf(List<Tutorial_Precondition_Base> conditions, bool active, Action? first = null)
    {
        if (!conditions.AllCompleted())
        {
            return false;
        }

        first?.Invoke();
        targetGO.SetAllActive(active);
        toList.SetAllActive(active);
        return true;
    }

    private void FindMarked() =>
        toList.AddRange(
            tutorialMarks.SelectMany(TutorialObject.GetTutorialObjects).Select(mark => mark.target).OfType<Entity>()
        );
}
