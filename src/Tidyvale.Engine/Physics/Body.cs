namespace Tidyvale.Engine.Physics;

/// <summary>Lets a loose item fall, bounce and come to rest on the ground. At rest it costs nothing.</summary>
public sealed class Body : Component
{
    private const float Gravity = 9.81f;
    private const float Bounce = 0.3f;
    private const float GroundGrip = 0.5f;
    private const float RestingSpeed = 0.6f;

    public float Mass = 1f;
    public bool UseGravity = true;

    /// <summary>The height of the entity's origin when it lies on the ground.</summary>
    public float RestHeight;

    private Routine? _flight;
    private Flight? _flightSteps;

    /// <summary>A kinematic body is moved by code alone.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            Velocity = Vector3.Zero;
        }
    }

    public Vector3 Velocity
    {
        get;
        set
        {
            field = value;
            Release();
        }
    }

    /// <summary>Pushes the body for the length of one physics step, whatever its mass.</summary>
    public void AddAcceleration(Vector3 acceleration) => Velocity += acceleration * Time.PhysicsDelta;

    // What a fall needs is made with the body, so that its first fall builds nothing.
    protected override void OnWake()
    {
        _flightSteps ??= new(this);
        _flight ??= ReadyRoutine();
    }

    protected override void OnEnable() => Release();

    private void Release()
    {
        if (!IsKinematic && IsRunning && _flight is not { IsRunning: true })
        {
            _flight = RestartRoutine(_flight, _flightSteps ??= new(this));
        }
    }

    /// <returns>False once the body has come to rest.</returns>
    private bool Move()
    {
        var velocity = Velocity + Vector3.Down * (UseGravity ? Gravity * Time.PhysicsDelta : 0f);
        var position = Transform.Position + velocity * Time.PhysicsDelta;
        if (position.Y <= RestHeight)
        {
            position.Y = RestHeight;
            velocity *= new Vector3(GroundGrip, -Bounce, GroundGrip);
            velocity = velocity.Length() < RestingSpeed ? Vector3.Zero : velocity;
        }

        Transform.Position = position;
        Velocity = velocity;
        return velocity != Vector3.Zero || (UseGravity && position.Y > RestHeight);
    }

    /// <summary>Moves the body after each physics step until it rests; kept, so that falling again makes nothing.</summary>
    private sealed class Flight(Body body) : RoutineSteps
    {
        private bool _waited;

        public override void Reset() => (_waited, Current) = (false, Wait.PhysicsStep);

        public override bool MoveNext()
        {
            if (!_waited)
            {
                return _waited = true;
            }
            return !body.IsKinematic && body.Enabled && body.Move();
        }
    }
}
