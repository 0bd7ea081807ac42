namespace Tidyvale.Game.Tutorial.Marks;

/// <summary>Ties named regions to a stage.</summary>
public sealed class LockTabData
{
    public TutorialStage_Base? target_stage;
    public List<string> regions = [];
}
