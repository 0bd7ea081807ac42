namespace Tidyvale.Game.Production.Farms;

/// <summary>A grid of crops. It asks workers to clear it, till it, water it and harvest it, in that order.</summary>
public sealed partial class CropField : Component
{
    private const float HarvestWaitSeconds = 2f;
    private const int MaxHarvesters = 3;

    public bool EnableCarryJob = true;
    public bool EnableTiltJob = true;
    public bool EnableWaterJob = true;
    public bool EnableHarvestJob = true;

    /// <summary>Workers head for its closest point before they choose a crop.</summary>
    public Volume JobPosCollider = null!;

    /// <summary>Workers take the nearest free crop instead of starting from different ends.</summary>
    public bool WorkersUseClosestCrop;

    private readonly List<FarmJob> _jobs = [];
    private bool _inited;
    private CropFieldSaveData? _record;

    /// <summary>Seconds until the crops are counted again.</summary>
    private float _updIntrvl;

    /// <summary>Ripe crops at the last count.</summary>
    private int lastToHarvest;

    /// <summary>Seconds for which ripe crops have been waiting.</summary>
    private float hrvstDelay;

    public Facility? MyFacility { get; private set; }
    public FarmJob? CarryJob { get; private set; }
    public FarmJob? TiltJob { get; private set; }
    public FarmJob? WaterJob { get; private set; }
    public FarmJob? HarvestJob { get; private set; }

    /// <summary>What the field yields.</summary>
    public ProductSO Product => CropTemplate.Prototype.ResultProduct.Prototype.Product;

    /// <summary>What each watering uses up, if anything.</summary>
    public ProductSO? WateringResource => CropTemplate.Prototype.NeedWateringResource;

    /// <summary>Generates the crops and posts the jobs, once.</summary>
    public void Init()
    {
        if (_inited)
        {
            return;
        }

        _inited = true;
        MyFacility = Facility.Instance;
        GenerateCropField();
        CarryJob = EnableCarryJob ? Post(FarmJob.FarmJobType.Carry, maxWorkers: 5, priority: 45) : null;
        TiltJob = EnableTiltJob ? Post(FarmJob.FarmJobType.Tilt, maxWorkers: 3, priority: 43) : null;
        WaterJob = EnableWaterJob ? Post(FarmJob.FarmJobType.Water, maxWorkers: 3, priority: 44) : null;
        HarvestJob = EnableHarvestJob ? Post(FarmJob.FarmJobType.Harvest, maxWorkers: 5, priority: 90) : null;
        SetJobsValid(Entity.ActiveInHierarchy);
    }

    public void Load(CropFieldSaveData? record)
    {
        Init();
        foreach (var (crop, saved) in Crops.Zip(record?.CropState ?? []))
        {
            crop.Load(saved);
        }
    }

    /// <summary>The field's record, kept and filled again at each save.</summary>
    public CropFieldSaveData Save()
    {
        _record ??= new();
        _record.CropState.Clear();
        for (var i = 0; i < Crops.Count; i++)
        {
            _record.CropState.Add(Crops[i].Save());
        }

        return _record;
    }

    public bool hasMaturedCrop() => Crops.Exists(static crop => crop.Matured);

    public bool DroppedItemsPicked() => Crops.TrueForAll(static crop => crop.DroppedItem.Count == 0);

    /// <summary>The nearest item on the ground that no worker has reserved.</summary>
    public ProductItem? NearestProduct(Vector3 pos)
    {
        var nearest = new Nearest<ProductItem>(pos);
        foreach (var crop in Crops)
        {
            foreach (var item in crop.DroppedItem)
            {
                if (item.Exists() && !item.Booker.Exists())
                {
                    nearest.Offer(item, item.Transform.Position);
                }
            }
        }

        return nearest.Best;
    }

    public void RemoveProductFromField(ProductItem item) =>
        Crops.Find(crop => crop.DroppedItem.Contains(item))?.DroppedItem.Remove(item);

    public void SwitchWaterJob(bool waterable) => WaterJob?.JobPossible = waterable;

    public void SwitchHarvestability(bool harvestable) => HarvestJob?.valid = harvestable;

    public void SetHarvestPriority(int priority) => HarvestJob?.Priority = priority;

    public void MakeMatured()
    {
        Init();
        Crops.ForEach(static crop => crop.SetState(crop.LastState, timeToNext: 0f));
    }

    public void MakeAlmostMatured()
    {
        Init();
        Crops.ForEach(static crop => crop.SetState(crop.LastState - 1, timeToNext: 2f));
    }

    protected override void OnStart()
    {
        Init();
        MyFacility?.AddNewProductCapacity(Product);
        if (WateringResource is { } resource)
        {
            MyFacility?.AddNewProductUsage(resource);
        }
    }

    protected override void OnEnable() => SetJobsValid(true);

    protected override void OnDisable() => SetJobsValid(false);

    protected override void OnDestroy() => MyFacility?.ActiveJobs.RemoveAll(_jobs.Contains);

    protected override void OnUpdate()
    {
        if (Countdown.Tick(ref _updIntrvl, Time.Delta))
        {
            // An uneven interval keeps the fields from all counting in the same frame.
            _updIntrvl = Rng.Range(0.2f, 0.3f);
            CountCrops();
        }

        hrvstDelay = lastToHarvest > 0 ? hrvstDelay + Time.Delta : 0f;
        HarvestJob?.JobDone = hrvstDelay <= HarvestWaitSeconds;
        HarvestJob?.MaxJobWorkers = Math.Min(lastToHarvest, MaxHarvesters);
    }

    private void CountCrops()
    {
        bool anyUntilled = false,
            anyDry = false;
        lastToHarvest = 0;
        foreach (var crop in Crops)
        {
            anyUntilled |= !crop.Tilted;
            anyDry |= crop.Tilted && !crop.Watered;
            lastToHarvest += crop.Tilted && crop.Matured ? 1 : 0;
        }

        var isClear = DroppedItemsPicked();
        CarryJob?.JobDone = isClear;
        TiltJob?.JobDone = !isClear || !anyUntilled;
        WaterJob?.JobDone = anyUntilled || !anyDry;
    }

    private FarmJob Post(FarmJob.FarmJobType kind, int maxWorkers, int priority)
    {
        var job = new FarmJob
        {
            JobType = kind,
            FieldTarget = this,
            MaxJobWorkers = maxWorkers,
            Priority = priority,
        };
        _jobs.Add(job);
        MyFacility?.Post(job);
        return job;
    }

    private void SetJobsValid(bool valid) => _jobs.ForEach(job => job.valid = valid);
}
