namespace Tidyvale.Game.Production.Converters;

/// <summary>Fills a stock at a fixed pace from nothing. It neither registers its product nor saves.</summary>
public sealed class SimpleProducer : Component
{
    public Facility MyFacility = null!;
    public Template<ProductItem> ItemTemplate = null!;
    public int ProducedPerCycle;
    public Stock Output = null!;

    /// <summary>Seconds between batches.</summary>
    public float Interval;

    private float _countdown = 1.5f;

    /// <summary>A Carry job, in spite of its name.</summary>
    public FarmJob? DeliverJob { get; private set; }

    protected override void OnStart() => DeliverJob = MyFacility.Post(FarmJob.Collection(Output, maxWorkers: 1));

    protected override void OnUpdate()
    {
        if (Output.FreeCapacity > 0 && Countdown.Every(Interval, ref _countdown, Time.Delta))
        {
            Output.AddNew(ItemTemplate, Output.Transform.Position, ProducedPerCycle);
        }

        DeliverJob?.JobDone = Output.Export || Output.Count < 1;
    }
}
