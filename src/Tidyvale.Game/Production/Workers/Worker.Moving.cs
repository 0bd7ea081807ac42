namespace Tidyvale.Game.Production.Workers;

public sealed partial class Worker
{
    private const float RepathSeconds = 0.3f;
    private const float TurnSpeed = 360f;

    /// <summary>A destination is sent again every 0.3 seconds divided by this; at 0 it is sent once.</summary>
    public float PathRefreshRate = 1f;

    /// <summary>The forks of a worker who drives a forklift.</summary>
    public Forklifts? _forklifts;

    private float _repath;
    private float dontMoveTimer;
    private Vector3 _lastPos;

    public bool IsTired => _slowdown >= SlowdownTime + _slowdownTimeModifier;

    private bool CanMove => dontMoveTimer <= 0f;

    /// <summary>Turns toward a point on the ground, at so many degrees a second.</summary>
    public void Face(Vector3 point, float turnSpeed) =>
        TurnTo(Rotations.LookOr((point - Transform.Position).Flat(), Transform.Rotation), turnSpeed);

    protected override void ApplySpeed()
    {
        var factor =
            IsTired ? SlowdownMultiplier
            : IsBoosted ? 2f
            : 1f;
        navAgent.Speed = MoveSpeed * MoveSpeedBonus * factor;
        navAgent.Acceleration = 5f * navAgent.Speed;
    }

    private void StartMoving()
    {
        DrawAvoidancePriority();

        // Puts the agent on the walkable ground under wherever the worker has been placed since it woke.
        navAgent.Warp(Transform.Position);
        _lastPos = Transform.Position;
    }

    // Workers of equal priority would block each other's way for good.
    private void DrawAvoidancePriority() => navAgent.AvoidancePriority = Rng.Range(40, 60);

    private void UpdatePace()
    {
        if (!IsBoosted && !IsTired)
        {
            _slowdown += Time.Delta;
        }

        CountDownBoost(moved: !Transform.Position.IsAt(_lastPos));
        ShowSlowed(IsTired);
        ApplySpeed();
        _lastPos = Transform.Position;
        dontMoveTimer -= Time.Delta;
    }

    private void WalkTo(Vector3 point)
    {
        if (CanMove && Countdown.Every(RepathSeconds, ref _repath, Time.Delta * PathRefreshRate))
        {
            navAgent.SetDestination(point);
        }
    }

    /// <summary>Keeps walking to a point and answers whether, seen from above, the worker is there.</summary>
    private bool Reach(Vector3 point)
    {
        var isThere = Transform.Position.SqrDistanceXZ(point) <= sqrStoppingDistance;
        if (!isThere)
        {
            WalkTo(point);
        }

        return isThere;
    }

    private void TurnTo(Quaternion heading, float turnSpeed) =>
        Transform.Rotation = Rotations.RotateTowards(Transform.Rotation, heading, turnSpeed * Time.Delta);

    private bool LowerForks() => _forklifts?.LiftDown() ?? true;

    private bool RaiseForks() => _forklifts?.LiftUp() ?? true;
}
