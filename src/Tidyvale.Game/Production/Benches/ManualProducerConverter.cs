namespace Tidyvale.Game.Production.Benches;

/// <summary>A workbench: a worker turns one input item into one product, but only while a docked truck wants it.</summary>
public sealed class ManualProducerConverter : WorkStation
{
    private static readonly RunLocal<List<ManualProducerConverter>> s_producers = new(() => []);

    /// <summary>Its first filter product is the bench's input.</summary>
    public Stock InputStock = null!;

    public Template<ProductItem> ResultProductTemplate = null!;

    /// <summary>Seconds of work per item before upgrades.</summary>
    public float productionTimeBase;

    /// <summary>Seconds that building levels have taken off.</summary>
    public float ProductionTimeModifier;

    /// <summary>Where the worker stands.</summary>
    public Transform ProdutionPos = null!;

    /// <summary>Where a finished item appears, on its way to the worker's hands.</summary>
    public Transform ProductSpawnPoint = null!;

    /// <summary>Has "produce", and a "speed" that fits a clip of one second to the work.</summary>
    public Animator? anmtr;

    /// <summary>Seconds of work done on the current item.</summary>
    private float _prod;

    /// <summary>Every bench that has started and has not been switched off since.</summary>
    public static List<ManualProducerConverter> Producers => s_producers.Value;

    /// <summary>An input item has been used up and its product is not finished.</summary>
    public bool workInProgress { get; private set; }

    public FarmJob MyProductionJob => Job;
    public ProductSO Product => ResultProductTemplate.Prototype.Product;
    public float ProductionTime => MathF.Max(productionTimeBase - ProductionTimeModifier, 0f);
    public float ProductionProgress => ProductionTime > 0f ? _prod / ProductionTime : 0f;

    /// <summary>Possible while the trucks want more than is being made or carried; as urgent as their docks.</summary>
    public override void CheckPossible()
    {
        var product = Product;
        var unmet = -BenchesAtWorkOn(product);
        Job.Priority = 0;
        foreach (var dock in Facility.Instance?.Docks ?? [])
        {
            if (dock.CurrentDocker.OrNull() is not { OrderGenerated: true } truck)
            {
                continue;
            }

            foreach (var slot in truck.Stocks)
            {
                if (slot.IsActiveAndEnabled && slot.ProductsFilter[0] == product)
                {
                    unmet += slot.AIFreeCapacity - dock.WorkersInDelivery(product);
                    Job.Priority = Math.Max(Job.Priority, dock.CurrentDeliveryPriority);
                }
            }
        }

        Job.JobPossible = workInProgress || (unmet > 0 && InputStock.Count > 0);
    }

    public override void WorkTheWorker(Worker worker)
    {
        if (!workInProgress && InputStock.Count <= 0)
        {
            worker.ResetJob();
            SetWorking(worker, false);
        }
        else if (!Bring(worker, ProdutionPos))
        {
            worker.Anmtr.SetBool("produce", false);
        }
        else if (workInProgress || TryBegin())
        {
            SetWorking(worker, true);
            _prod += Work(worker, ProdutionPos);
            if (_prod >= ProductionTime)
            {
                Finish(worker);
            }
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        Producers.Add(this);
        Facility.Instance?.AddNewProductCapacity(Product);
        Facility.Instance?.AddNewProductUsage(InputStock.ProductsFilter[0]);
    }

    protected override void OnDisable() => Producers.Remove(this);

    private static int BenchesAtWorkOn(ProductSO product)
    {
        var count = 0;
        foreach (var bench in Producers)
        {
            count += bench.workInProgress && bench.Product == product ? 1 : 0;
        }

        return count;
    }

    private bool TryBegin()
    {
        if (!IsJobValid())
        {
            return false;
        }

        anmtr?.SetFloat("speed", 1f / ProductionTime);
        InputStock.DestroyLast();
        return true;
    }

    private void Finish(Worker worker)
    {
        worker.Carry.AddNew(ResultProductTemplate, ProductSpawnPoint.Position);
        _prod = 0f;
        SetWorking(worker, false);
        if (worker.Carry.FreeCapacity <= 0)
        {
            worker.ResetJob();
            worker.CarryItemsImmidiate();
        }
    }

    private void SetWorking(Worker worker, bool working)
    {
        workInProgress = working;
        worker.Anmtr.SetBool("produce", working);
        anmtr?.SetBool("produce", working);
    }
}
