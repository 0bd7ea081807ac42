/*
 * Passes on the other stage's own answer and keeps no state here.
 */
namespace Tidyvale.Game.Tutorial.Preconditions;

/// <summary>Another stage has been completed.</summary>
public sealed class TP_OtherStageCompleted : Tutorial_Precondition_Base
{
    public TutorialStage_Base stage = null!;

    public override bool IsTrue() => stage.IsCompleted();
}
