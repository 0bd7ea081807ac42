namespace Tidyvale.Game.Venues.Markets;

/// <summary>What a stall sells. It is used up stage by stage, on the trigger "next_stage".</summary>
public sealed class ServiceItem : Component
{
    public Animator animator = null!;

    public bool lastStageCompleted { get; private set; }

    /// <summary>The animation event of the last stage.</summary>
    public void SetLastStageComplete() => lastStageCompleted = true;
}
