namespace Tidyvale.Game.Production.Farms;

/// <summary>One field of a farm, with its two stocks and its two workers.</summary>
public sealed class FarmField
{
    public CropField Field = null!;

    /// <summary>Holds the watering resource.</summary>
    public Stock InputStock = null!;

    /// <summary>Where the harvest waits.</summary>
    public Stock OutputStock = null!;

    /// <summary>Tills, waters and harvests.</summary>
    public Worker MyFieldWorker = null!;

    /// <summary>Carries to and from the field's stocks.</summary>
    public Worker MyFacilityWorker = null!;

    /// <summary>The job that brings the watering resource, when the crop needs one.</summary>
    public FarmJob? DeliverJob { get; private set; }

    private FieldSaveData? _record;

    public ProductSO MyProduct => Field.Product;

    internal void UpdateJobs()
    {
        Field.SwitchWaterJob(
            Field.WateringResource is not { } resource
                || InputStock.Count + MyFieldWorker.Carry.CountOfType(resource) > 0
        );
        DeliverJob?.JobDone = InputStock.AIFreeCapacity < 1;
    }

    internal void Register(Facility facility)
    {
        if (Field.WateringResource is { } resource)
        {
            DeliverJob = facility.Post(FarmJob.Delivery(InputStock, resource, priority: 43, maxWorkers: 3));
        }

        facility.RegisterStock(InputStock);
        facility.RegisterStock(OutputStock);
        facility.RegisterProductStock(MyProduct, OutputStock);
    }

    /// <summary>The field's record with its stocks', kept and filled again at each save.</summary>
    internal FieldSaveData Save()
    {
        _record ??= new();
        (_record.Field, _record.InputStock, _record.ExportStock) = (
            Field.Save(),
            InputStock.Save(),
            OutputStock.Save()
        );
        return _record;
    }

    internal void Load(FieldSaveData record)
    {
        Field.Load(record.Field);
        InputStock.Load(record.InputStock);
        OutputStock.Load(record.ExportStock);
    }
}
