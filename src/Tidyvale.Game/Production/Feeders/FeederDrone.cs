namespace Tidyvale.Game.Production.Feeders;

/// <summary>Flies items from a stock to a curved belt, one at a time.</summary>
public abstract class FeederDrone : Component
{
    public Stock? _inputStock;
    public ConveyorVer2 _conveyor = null!;

    /// <summary>Units per second.</summary>
    public float _speed = 10f;

    /// <summary>Cruising height above the target.</summary>
    public float _hight = 5f;

    /// <summary>Where an item hangs: one unit below the drone.</summary>
    public Transform _resourcePoint = null!;

    private ProductItem? _resource;
    private bool _resourceTaken;

    /// <summary>The point of the drone that has to come close to a target.</summary>
    protected abstract Vector3 Probe { get; }

    /// <summary>How close it has to come.</summary>
    protected abstract float Reach { get; }

    /// <summary>How far beside the belt's input the descent may begin.</summary>
    protected abstract float DropRadius { get; }

    protected abstract ProductItem? GetResource();

    protected override void OnUpdate()
    {
        if (!_resource.Exists())
        {
            _resourceTaken = false;
            _resource = GetResource();
        }
        else if (_resourceTaken)
        {
            MoveToOutput();
        }
        else
        {
            MoveToInput(_resource);
        }
    }

    private void MoveToInput(ProductItem item)
    {
        if (FlyTo(item.Transform.Position, descentRadius: 0.1f, mayDescend: true))
        {
            Take(item);
        }
    }

    private void MoveToOutput()
    {
        if (FlyTo(_conveyor.InputPoint.Position, DropRadius, _conveyor.CanAddResource))
        {
            Throw();
        }
    }

    private void Take(ProductItem item)
    {
        _resourceTaken = true;
        item.AttachTo(_resourcePoint);
    }

    private void Throw()
    {
        _conveyor.AddResource(_resource);
        _resource = null;
    }

    /// <summary>Cruises over a target and comes down on it; answers whether it is within reach.</summary>
    private bool FlyTo(Vector3 target, float descentRadius, bool mayDescend)
    {
        var position = Transform.Position;
        Vector3 goal;
        if (mayDescend && Probe.DistanceXZ(target) <= descentRadius)
        {
            // The descent ends exactly one unit up, which rounding may put a hair beyond a reach of one.
            if (Vector3.Distance(Probe, target) <= Reach + 1e-4f)
            {
                return true;
            }

            goal = target + Vector3.Up;
        }
        else
        {
            var isFarBelow = MathF.Abs(_hight + position.Y - target.Y) <= Reach;
            goal = (isFarBelow ? position : target) + Vector3.Up * _hight;
        }

        Transform.Position = Maths.MoveTowards(position, goal, _speed * Time.Delta);
        return false;
    }
}
