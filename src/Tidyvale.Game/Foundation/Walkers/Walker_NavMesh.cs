/*
 * Hands a target to the navigation agent and then only watches for arrival. StartMovement stores
 * the target and releases the agent; the base class's update calls Advance until the ground
 * distance is small enough, then PauseMovement stops the agent. With checkStuck on, Advance also
 * times how long the position has stood still.
 */
namespace Tidyvale.Game.Foundation.Walkers;

/// <summary>Walks over the navigation map, around whatever is in the way.</summary>
public sealed class Walker_NavMesh : Walker
{
    private const float StuckSeconds = 4f;

    public NavAgent nmAgent = null!;

    /// <summary>Ground distance that counts as arrival; the agent's own stopping distance must be smaller.</summary>
    public float stopDistance = 0.25f;

    /// <summary>Puts a walker that has not moved for four seconds on its target.</summary>
    public bool checkStuck;

    private Vector3 targetPoint;
    private Vector3 lastPosition;
    private float stuck_timer;

    public Vector3 CurrentDestination => targetPoint;

    public void StartMovement(Vector3 target)
    {
        // Takes the walker's own height, so the target's height is dropped.
        targetPoint = target.WithY(Transform.Position.Y);
        nmAgent.IsStopped = false;
        nmAgent.SetDestination(targetPoint);
        stuck_timer = 0f;
        BeginMovement();
    }

    public override void PauseMovement()
    {
        // Disabling the walker also leads here, when the agent may already be gone or inactive.
        if (nmAgent.Exists() && nmAgent.IsActiveAndEnabled)
        {
            nmAgent.IsStopped = true;
        }

        base.PauseMovement();
    }

    public void SetPosition(Vector3 position)
    {
        nmAgent.Warp(position);
        Transform.Position = position;
    }

    public bool DestinationIs(Vector3 point) => targetPoint.X == point.X && targetPoint.Z == point.Z;

    public float RemainsDistanceToDestination() => Transform.DistanceXZ(targetPoint);

    public float SqrRemainsDistanceToDestination() => Transform.Position.SqrDistanceXZ(targetPoint);

    protected override void OnStart() => targetPoint = Transform.Position;

    protected override bool Advance()
    {
        if (checkStuck && IsStuck())
        {
            // This brings the remaining distance to zero, so the check below reports arrival in
            // the same frame.
            SetPosition(targetPoint);
        }

        return SqrRemainsDistanceToDestination() <= stopDistance * stopDistance;
    }

    private bool IsStuck()
    {
        var shouldMove = Time.Delta > 0f && !nmAgent.IsStopped;
        // Any movement, a stopped agent or a frame of zero length restarts the count. At 0.5
        // seconds a frame, eight still frames give 4, which is not yet over the limit; the ninth
        // is.
        stuck_timer = shouldMove && Transform.Position.IsAt(lastPosition) ? stuck_timer + Time.Delta : 0f;
        lastPosition = Transform.Position;
        return stuck_timer > StuckSeconds;
    }
}
