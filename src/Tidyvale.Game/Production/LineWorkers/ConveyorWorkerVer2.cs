namespace Tidyvale.Game.Production.LineWorkers;

/// <summary>Feeds one curved belt, takes from a second, and delivers its product to a third or to a stock.</summary>
public sealed class ConveyorWorkerVer2 : WalkingLineWorker<ConveyorVer2>
{
    /// <summary>The belt whose waiting item it takes.</summary>
    public ConveyorVer2 _conveyorOut = null!;

    /// <summary>Receives the product.</summary>
    public ConveyorVer2 _conveyorWork = null!;

    /// <summary>When set, the product is carried here instead, and vanishes.</summary>
    public Stock? _outputStock;

    public Transform _workPoint = null!;

    private bool _moveToOut;

    protected override float TurnSpeed => 2f * _rotationSpeed;

    protected override void OnUpdate()
    {
        if (_work)
        {
            return;
        }

        if (_moveToOut)
        {
            CarryProductAway();
        }
        else if (_workResource)
        {
            if (StepTo(_workPoint))
            {
                StartWork(_conveyorWork);
            }
        }
        else if (_resource is not null || (CanFeed && !_conveyorOut.resourceReady))
        {
            Feed();
        }
        else
        {
            FetchFrom(_conveyorOut);
        }
    }

    protected override void PassOn(ProductItem product, Belt receiver)
    {
        _moveToOut = _outputStock.Exists();
        if (_moveToOut)
        {
            Hold(product);
        }
        else
        {
            base.PassOn(product, receiver);
        }
    }

    private void CarryProductAway()
    {
        if (!_outputStock.Exists() || StepTo(_outputStock.Transform))
        {
            _resource.OrNull()?.Entity.Destroy();
            Hold(null);
            _moveToOut = false;
        }
    }
}
