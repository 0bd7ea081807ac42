namespace Tidyvale.Game.Tutorial.Preconditions;

/// <summary>Another stage is the one that is running.</summary>
public sealed class TP_OtherStageIsCurrent : Tutorial_Precondition_Base
{
    public TutorialStage_Base stage = null!;

    public override bool IsTrue() => TutorialManager.Instance?.GetCurrentTutorialStage() == stage;
}
