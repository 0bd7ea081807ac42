namespace Tidyvale.Game.Tutorial.Switching;

/// <summary>Switches objects once its conditions hold. With no objects it is a gate in the sequence.</summary>
public sealed class Tutorial_ActiveStateControl : ConditionalStage
{
    public List<Entity> targetGO = [];
    public bool setupValue;

    public override void StartStage() => SetSteps(TutorialStep.Once(() => targetGO.SetAllActive(setupValue)));
}
