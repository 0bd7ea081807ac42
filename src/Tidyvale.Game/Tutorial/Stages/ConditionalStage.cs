namespace Tidyvale.Game.Tutorial.Stages;

/// <summary>A stage that waits for the designer's conditions, and completes unseen if the player gets there first.</summary>
public abstract class ConditionalStage : TutorialStagePriority_Base
{
    public List<Tutorial_Precondition_Base> conditions = [];

    public sealed override bool CanStart()
    {
        if (IsGoalReached())
        {
            ApplyCompletedState();
            return true;
        }

        return conditions.AllCompleted() && Prepare();
    }

    /// <summary>Whether the player has already done what the stage would teach.</summary>
    protected virtual bool IsGoalReached() => false;

    /// <summary>Looks up what the steps need, and tells whether it is all there.</summary>
    protected virtual bool Prepare() => true;
}
