namespace Tidyvale.Engine.Navigation;

/// <summary>Walks its entity to a destination and turns it the way it goes. At rest it leaves the transform alone.</summary>
public sealed class NavAgent : Component
{
    /// <summary>How near an inner corner counts as passing it.</summary>
    private const float CornerReach = 0.2f;

    /// <summary>How far off the ground an agent is put back on it when it is enabled or warped.</summary>
    private const float SnapReach = 3f;

    /// <summary>Corners that an agent has room for from the start: the longest path walked on the levels has 21.</summary>
    private const int RoomForCorners = 24;

    public float Speed = 3.5f;
    public float Acceleration = 12f;

    /// <summary>Degrees a second; 0 leaves the turning to others.</summary>
    public float AngularSpeed = 540f;

    public float StoppingDistance;

    /// <summary>The room that others give this agent; at 0 it neither gives way nor is given any.</summary>
    public float Radius = 0.45f;

    /// <summary>An agent gives way only to those with the same number or a lower one.</summary>
    public int AvoidancePriority = 50;

    /// <summary>Holds the agent where it is; the path is kept.</summary>
    public bool IsStopped;

    // Made with the agent, so that its first walk across the level builds nothing.
    private readonly List<Vector3> _corners = new(RoomForCorners);
    private int _nextCorner;
    private int _groundVersion;
    private float _pace;

    /// <summary>The point asked for, which may be off the walkable ground.</summary>
    public Vector3 Destination { get; private set; }

    public PathStatus PathStatus { get; private set; }

    /// <summary>True from <see cref="SetDestination"/> until the agent arrives.</summary>
    public bool HasPath { get; private set; }

    public Vector3 Velocity { get; private set; }

    /// <summary>Full speed along the path; exactly zero at rest.</summary>
    public Vector3 DesiredVelocity =>
        HasPath && !IsStopped ? (_corners[_nextCorner] - Transform.Position).Flat().Normalized() * Speed : default;

    public float RemainingDistance
    {
        get
        {
            var (distance, at) = (0f, Transform.Position.Flat());
            for (var i = _nextCorner; i < _corners.Count; at = _corners[i++])
            {
                distance += Vector3.Distance(at, _corners[i]);
            }

            return distance;
        }
    }

    /// <summary>Plans a path inside the call. A disabled agent ignores it.</summary>
    public void SetDestination(Vector3 destination)
    {
        if (IsActiveAndEnabled && !(HasPath && destination == Destination))
        {
            Destination = destination;
            Plan();
        }
    }

    public void ClearPath()
    {
        _corners.Clear();
        Rest();
    }

    /// <summary>Puts the agent on the ground at a point and forgets its path.</summary>
    public void Warp(Vector3 position)
    {
        NavMap.TrySample(position, SnapReach, out var onGround);
        Transform.Position = Destination = onGround;
        ClearPath();
    }

    internal void Advance(Crowd crowd, float seconds)
    {
        if (!HasPath || IsStopped)
        {
            (_pace, Velocity) = (0f, default);
            return;
        }

        if (_groundVersion != crowd.GroundVersion)
        {
            ReviewPath();
        }

        // Aiming a little inside the stopping distance keeps callers' own range tests true despite rounding.
        var toGo = RemainingDistance - StoppingDistance * 0.98f;
        if (!HasPath || toGo <= 1e-4f)
        {
            Rest();
            return;
        }

        var brakingSpeed = MathF.Sqrt(2f * Acceleration * toGo);
        _pace = MathF.Min(Maths.MoveTowards(_pace, Speed, Acceleration * seconds), brakingSpeed);
        var from = Transform.Position.Flat();
        var to = crowd.Sidestep(this, from, StepAlongPath(from, MathF.Min(_pace * seconds, toGo)), toGo);
        Velocity = (to - from) / seconds;
        Transform.Position = to;
        var rotation = Transform.Rotation;
        Transform.Rotation = Rotations.RotateTowards(
            rotation,
            Rotations.LookOr(Velocity, rotation),
            AngularSpeed * seconds
        );
    }

    protected override void OnEnable()
    {
        Crowd.Current.Add(this);
        Warp(Transform.Position);
    }

    protected override void OnDisable()
    {
        Crowd.Current.Remove(this);
        ClearPath();
    }

    private Vector3 StepAlongPath(Vector3 from, float step)
    {
        while (_nextCorner < _corners.Count - 1 && Vector3.Distance(from, _corners[_nextCorner]) < CornerReach)
        {
            _nextCorner++;
        }

        return Maths.MoveTowards(from, _corners[_nextCorner], step);
    }

    private void Plan()
    {
        PathStatus = NavMap.FindPath(Transform.Position, Destination, _corners);
        _groundVersion = NavGround.Current.Version;
        var startsHere = _corners.Count > 1 && Vector3.Distance(_corners[0], Transform.Position.Flat()) < CornerReach;
        _nextCorner = startsHere ? 1 : 0;
        HasPath = _corners.Count > 0 && RemainingDistance > StoppingDistance;
    }

    private void ReviewPath()
    {
        var grid = NavGround.Current.Grid;
        var isGood = PathStatus == PathStatus.Complete;
        for (var i = Math.Max(_nextCorner, 1); isGood && i < _corners.Count; i++)
        {
            isGood = grid.IsClear(_corners[i - 1], _corners[i]);
        }

        _groundVersion = NavGround.Current.Version;
        if (!isGood)
        {
            Plan();
        }
    }

    private void Rest() => (HasPath, _pace, Velocity) = (false, 0f, default);
}
