namespace Tidyvale.Game.Production.Feeders;

/// <summary>A robot arm that lifts copies of a stock's top item onto a belt, without end.</summary>
public abstract class ClawArm<TBelt> : Component
    where TBelt : Belt
{
    private const float AimTolerance = 0.1f;
    private const float GripReach = 1.1f;

    private static readonly Vector3 s_gripperRest = new(0f, 0.55f, 0f);

    public Stock _stock = null!;
    public TBelt _conveyor = null!;

    /// <summary>The turning base. It stands pitched by -90 degrees.</summary>
    public Transform _rotationPoint = null!;

    /// <summary>The arm that slides out; a child of the base, at rest at its origin.</summary>
    public Transform _offsetPoint = null!;

    /// <summary>The gripper that comes down; a child of the arm.</summary>
    public Transform _descent = null!;

    /// <summary>Where an item hangs; at rest it must be higher than the stock and the belt.</summary>
    public Transform _resourcePoint = null!;

    /// <summary>Units per second along the ground.</summary>
    public float _movementSpeed = 2f;

    /// <summary>Units per second up and down.</summary>
    public float _liftingSpeed = 2f;

    /// <summary>Degrees per second.</summary>
    public float _rotationSpeed = 100f;

    /// <summary>The item is gripped and on its way to the belt.</summary>
    private bool _moveToFinish;

    /// <summary>The item being reached for or carried.</summary>
    public ProductItem? CurrentCargo { get; private set; }

    /// <summary>Makes the next item to carry, if it is time for one.</summary>
    protected abstract ProductItem? NextCargo();

    protected override void OnUpdate()
    {
        if (!CurrentCargo.Exists())
        {
            _moveToFinish = false;
            CurrentCargo = NextCargo();
        }
        else if (_moveToFinish)
        {
            Throw(_conveyor.InputPoint.Position);
        }
        else
        {
            Take(CurrentCargo);
        }
    }

    /// <summary>One frame of reaching for an item. The gripper comes down only while the belt has room.</summary>
    private void Take(ProductItem item)
    {
        var place = item.Transform.Position;
        if (MoveOver(place) && _conveyor.CanAddResource && LowerTo(place))
        {
            _moveToFinish = true;
            item.AttachTo(_resourcePoint);
        }
    }

    /// <summary>One frame of bringing the item to the belt, over which it hangs until there is room.</summary>
    private void Throw(Vector3 input)
    {
        if (MoveOver(input) && LowerTo(input) && _conveyor.CanAddResource)
        {
            _conveyor.AddResource(CurrentCargo);
            CurrentCargo = null;
        }
    }

    /// <summary>Draws in, turns and slides out; answers whether the gripper hangs over the target.</summary>
    private bool MoveOver(Vector3 target)
    {
        var bearing = target - Transform.Position;
        var heading = Rotations.Euler(-90f, MathF.Atan2(bearing.X, bearing.Z) * Maths.Rad2Deg, 0f);
        if (!_rotationPoint.Rotation.IsAt(heading))
        {
            if (Retract(_descent, s_gripperRest, _liftingSpeed) && Retract(_offsetPoint, Vector3.Zero, _movementSpeed))
            {
                _rotationPoint.Rotation = Rotations.RotateTowards(
                    _rotationPoint.Rotation,
                    heading,
                    _rotationSpeed * Time.Delta
                );
            }

            return false;
        }

        var gap = (target - _resourcePoint.Position).Flat();
        if (gap.Length() <= AimTolerance)
        {
            return true;
        }

        _offsetPoint.Position += Maths.MoveTowards(Vector3.Zero, gap, _movementSpeed * Time.Delta);
        return false;
    }

    private bool LowerTo(Vector3 target)
    {
        var inReach = Vector3.Distance(_resourcePoint.Position, target) <= GripReach;
        if (!inReach)
        {
            _descent.Position += Vector3.Down * MathF.Min(_liftingSpeed * Time.Delta, GripReach);
        }

        return inReach;
    }

    private static bool Retract(Transform part, Vector3 rest, float speed)
    {
        var isAtRest = part.LocalPosition.IsAt(rest);
        part.LocalPosition = Maths.MoveTowards(part.LocalPosition, rest, speed * Time.Delta);
        return isAtRest;
    }
}
