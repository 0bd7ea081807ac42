namespace Tidyvale.Game.Tutorial.Preconditions;

/// <summary>Another stage could start now. Two stages must not ask this of each other.</summary>
public sealed class TP_OtherStageCanStart : Tutorial_Precondition_Base
{
    public TutorialStage_Base stage = null!;

    public override bool IsTrue() => stage.CanStart();
}
