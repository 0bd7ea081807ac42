namespace Tidyvale.Game.Production.Docks;

/// <summary>The order desk of a dock: a worker must take a truck's order here before it can be loaded.</summary>
public sealed class DockGetOrderJob : WorkStation
{
    public TransferDock MyDock = null!;

    /// <summary>Where the worker stands.</summary>
    public Transform TakeOrderPos = null!;

    /// <summary>Seconds of work per order.</summary>
    public float TakeOrderTime;

    private float _orderTime;

    public FarmJob MyUseJob => Job;
    public float TakeOrderProgress => TakeOrderTime > 0f ? _orderTime / TakeOrderTime : 0f;

    private Docker? TruckWithoutOrder =>
        MyDock.CurrentDocker.OrNull() is { OrderGenerated: false } truck ? truck : null;

    public override void CheckPossible() => Job.JobPossible = TruckWithoutOrder is { OrderCanBeTaken: true };

    public override void WorkTheWorker(Worker worker)
    {
        if (TruckWithoutOrder is not { } truck || !Bring(worker, TakeOrderPos))
        {
            return;
        }

        _orderTime += Work(worker, TakeOrderPos);
        if (_orderTime >= TakeOrderTime)
        {
            truck.GenerateOrder();
            _orderTime = 0f;
        }
    }
}
