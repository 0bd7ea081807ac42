namespace Tidyvale.Game.Tutorial.Stages;

/// <summary>A stage that can stand in the priority list.</summary>
public abstract class TutorialStagePriority_Base : TutorialStage_Base
{
    /// <summary>Of the stages that can start, the one with the highest value does.</summary>
    public float priority;
}
