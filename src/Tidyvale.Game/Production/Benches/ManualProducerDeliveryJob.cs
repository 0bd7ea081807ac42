namespace Tidyvale.Game.Production.Benches;

/// <summary>Asks for input for a workbench, the less urgently the more is waiting.</summary>
public sealed class ManualProducerDeliveryJob : Component
{
    public ManualProducerConverter MyProducer = null!;

    /// <summary>The stock to fill; normally the bench's input.</summary>
    public Stock StockTarget = null!;

    /// <summary>Priority while the stock is empty; each item in it takes one off.</summary>
    public int BasePriority = 50;

    public FarmJob? DeliveryJob { get; private set; }

    public void StockUpdated(int newCount) => DeliveryJob?.Priority = BasePriority - newCount;

    protected override void OnStart()
    {
        var product = MyProducer.InputStock.ProductsFilter[0];
        DeliveryJob = Facility.Instance?.Post(
            FarmJob.Delivery(StockTarget, product, BasePriority - StockTarget.Count, maxWorkers: 4)
        );
        StockTarget.OnStockChanged += StockUpdated;
    }

    protected override void OnDestroy() => StockTarget.OnStockChanged -= StockUpdated;
}
