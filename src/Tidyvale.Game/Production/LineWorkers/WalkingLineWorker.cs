namespace Tidyvale.Game.Production.LineWorkers;

/// <summary>A line worker that walks between fixed points, all at the height of its feet, and also feeds a belt.</summary>
public abstract class WalkingLineWorker<TBelt> : LineWorker
    where TBelt : Belt
{
    private const float ArrivalRadius = 0.1f;

    /// <summary>Has the float "Speed" and the bool "Work".</summary>
    public Animator _anim = null!;

    /// <summary>The belt that it feeds with copies of the top item of <see cref="_inputStock"/>.</summary>
    public TBelt _conveyorIn = null!;

    public Stock? _inputStock;

    /// <summary>Where it stands to feed the belt.</summary>
    public Transform _conveyorPoint = null!;

    /// <summary>Where it stands to take a waiting item.</summary>
    public Transform _resourcePoint = null!;

    /// <summary>Holds the progress bar; shown during the work.</summary>
    public Entity? _canvas;

    /// <summary>Degrees per second.</summary>
    public float _rotationSpeed = 100f;

    /// <summary>Units per second.</summary>
    public float _moveSpeed = 10f;

    /// <summary>The held item came off a belt and is to be worked.</summary>
    protected bool _workResource { get; private set; }

    protected bool CanFeed => !_workResource && _inputStock.OrNull()?.Count > 0 && _conveyorIn.CanAddResource;

    protected virtual float TurnSpeed => _rotationSpeed;

    protected override void ShowWorking(bool working)
    {
        _workResource = working;
        _anim.SetBool("Work", working);
        _canvas?.SetActive(working);
    }

    /// <summary>One frame of fetching a copy from the stock and putting it on the belt.</summary>
    protected void Feed()
    {
        if (_resource is null)
        {
            if (_inputStock.Exists() && StepTo(_inputStock.Transform))
            {
                Hold(_inputStock.CopyLast());
            }
        }
        else if (StepTo(_conveyorPoint) && _conveyorIn.CanAddResource)
        {
            _conveyorIn.AddResource(_resource);
            Hold(null);
        }
    }

    /// <summary>One frame of going for the item that waits at the end of a belt, if nobody else is.</summary>
    protected void FetchFrom(Belt belt)
    {
        if (belt is not { resourceReady: true, resourceOccupied: false })
        {
            _anim.SetFloat("Speed", 0f);
            return;
        }

        belt.resourceOccupied = true;
        if (StepTo(_resourcePoint))
        {
            Hold(belt.GetReadyResource());
            _workResource = true;
        }
    }

    /// <summary>Turns toward a point and steps forward; answers whether the worker has arrived.</summary>
    protected bool StepTo(Transform point)
    {
        var way = point.Position - Transform.Position;
        if (way.Length() > ArrivalRadius)
        {
            var turn = TurnSpeed * Time.Delta;
            Transform.Rotation = Rotations.RotateTowards(Transform.Rotation, Rotations.Look(way), turn);
            Transform.Position += Transform.Forward * StepLength(way, turn);
        }

        var hasArrived = Vector3.Distance(Transform.Position, point.Position) <= ArrivalRadius;
        _anim.SetFloat("Speed", hasArrived ? 0f : 1f);
        return hasArrived;
    }

    /// <summary>At full speed the worker would circle for ever around a point that lies inside its turning circle.</summary>
    private float StepLength(Vector3 way, float turnDegrees)
    {
        var distance = way.Length();
        var ahead = Maths.Clamp01(Vector3.Dot(Transform.Forward, way / distance));
        var radiusThroughPoint = distance / MathF.Max(2f * MathF.Sqrt(1f - ahead * ahead), 1e-4f);
        var fullStep = MathF.Min(_moveSpeed * Time.Delta, MathF.Min(distance, 1f));
        return MathF.Min(fullStep, radiusThroughPoint * turnDegrees * Maths.Deg2Rad);
    }
}
