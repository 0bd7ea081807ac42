namespace Tidyvale.Game.Venues.Actors;

/// <summary>A scripted person who walks over the navigation map.</summary>
public abstract class WalkingActor : ScriptedActor
{
    public NavAgent nmAgent = null!;
    public Animator animator = null!;
    public Walker_NavMesh walker = null!;

    public Vector3 CurrentDestination => walker.CurrentDestination;

    public void SetPosition(Vector3 position) => walker.SetPosition(position);

    /// <summary>Starts the action that the blend value picks.</summary>
    public void Act(int blend)
    {
        animator.SetFloat("action_blend", blend);
        animator.SetTrigger("action");
    }

    protected bool HasArrived() => walker.DestinationIsReached();

    protected void WalkTo(Vector3 point)
    {
        walker.Enabled = true;
        walker.StartMovement(point);
    }

    protected void Stand() => walker.Enabled = false;

    /// <summary>Gives people of one kind different priorities, so that of two who meet one always gives way.</summary>
    protected void TakePriority(RunLocal<int> counter)
    {
        nmAgent.AvoidancePriority = counter.Value;
        counter.Value = counter.Value >= 100 ? FirstPriority() : counter.Value + 1;
    }

    protected static int FirstPriority() => 10;
}
