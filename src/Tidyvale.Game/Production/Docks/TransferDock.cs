namespace Tidyvale.Game.Production.Docks;

/// <summary>A loading dock. Workers fill its stocks; from there each item goes aboard the truck and is paid for.</summary>
public sealed class TransferDock : Component
{
    public Facility MyFacility = null!;

    /// <summary>The queue whose trucks may use the dock.</summary>
    public DockQueue MyQueue = null!;

    /// <summary>One stock per order slot of a truck.</summary>
    public List<Stock> MyStocks = [];

    /// <summary>Where a truck stands, and the way it faces.</summary>
    public Transform DockPoint = null!;

    /// <summary>Where a truck that has left is removed.</summary>
    public Transform ExitPoint = null!;

    /// <summary>When unset, the scene's own popup.</summary>
    public Template<UI_PopupLabel>? MoneyPopupTemplate;

    /// <summary>Priority of deliveries when a truck docks. It grows for as long as the truck waits.</summary>
    public int BaseDeliveryPriority = 50;

    /// <summary>Seconds per point of priority.</summary>
    public float PriorityIncreaseInterval = 3f;

    /// <summary>Seconds since the last priority step.</summary>
    private float _priorTmr;

    /// <summary>One per stock.</summary>
    public List<FarmJob> DeliverJobs { get; } = [];

    /// <summary>The truck that has claimed the dock, from the moment it leaves the queue.</summary>
    public Docker? CurrentDocker { get; set; }

    /// <summary>That truck's slots once it has an order; otherwise empty.</summary>
    public List<Stock> DockedStock { get; } = [];

    public int CurrentDeliveryPriority { get; private set; } = 50;

    public void Dock(Docker truck)
    {
        CurrentDocker = truck;
        DockedStock.Clear();
        DockedStock.AddRange(truck.Stocks);
        SetPriority(BaseDeliveryPriority);
    }

    public void Undock()
    {
        CurrentDocker = null;
        DockedStock.Clear();
    }

    public void SkipCurrentDocker() => CurrentDocker.OrNull()?.ForceSkip();

    /// <summary>How many workers are bringing a product here.</summary>
    public int WorkersInDelivery(ProductSO prod)
    {
        var count = 0;
        foreach (var job in DeliverJobs)
        {
            count += job.valid && job.ProductTarget == prod ? job.CurrentWorkers.Count : 0;
        }

        return count;
    }

    public bool ProductionRequired(ProductSO prod) =>
        DockedStock.Exists(slot => slot.ProductsFilter.FirstOrDefault() == prod);

    /// <summary>The share of a product's order that is aboard; 1 without a truck and until its first item is.</summary>
    public float GetFillPercentProduct(ProductSO product) =>
        CurrentDocker.OrNull()?.GetFillPercentProduct(product) ?? 1f;

    protected override void OnStart()
    {
        MyFacility.Docks.Add(this);
        foreach (var stock in MyStocks)
        {
            DeliverJobs.Add(MyFacility.Post(FarmJob.Delivery(stock, product: null, priority: 80, maxWorkers: 1)));
        }
    }

    protected override void OnUpdate()
    {
        if (DockedStock.Count == 0 || !CurrentDocker.Exists())
        {
            DeliverJobs.ForEach(Close);
            return;
        }

        if (CurrentDocker.OrderGenerated && (_priorTmr += Time.Delta) >= PriorityIncreaseInterval)
        {
            _priorTmr = 0f;
            SetPriority(CurrentDeliveryPriority + 1);
        }

        for (var i = 0; i < DockedStock.Count; i++)
        {
            if (DockedStock[i].Enabled)
            {
                AskFor(DockedStock[i], MyStocks[i], DeliverJobs[i]);
                Load(CurrentDocker, DockedStock[i], MyStocks[i]);
            }
            else
            {
                Close(DeliverJobs[i]);
                MyStocks[i].DestroyLast();
            }
        }
    }

    private static void Close(FarmJob job)
    {
        job.valid = false;
        job.JobDone = true;
    }

    /// <summary>Has workers bring no more than the slot still lacks, and calls a second one when that helps.</summary>
    private static void AskFor(Stock slot, Stock own, FarmJob job)
    {
        own.Enabled = true;
        job.valid = true;
        job.ProductTarget = slot.ProductsFilter[0];
        job.JobDone = own.AIFreeCapacity < 1 || slot.AIFreeCapacity < 1;

        var carried = job.CarriedCount;
        var needsSecond = carried < own.AIFreeCapacity && (carried > 0 || own.AIFreeCapacity > 2);
        job.MaxJobWorkers = needsSecond ? 2 : 1;
        own.Reserve(job.ProductTarget, slot.AIFreeCapacity);
    }

    private void Load(Docker truck, Stock slot, Stock own)
    {
        var moved = 0;
        var sum = 0UL;
        for (var due = Math.Min(own.Count, slot.AIFreeCapacity); moved < due && own.RemoveLast() is { } item; moved++)
        {
            slot.AddItem(item);
            sum += (ulong)MyFacility.GetCompositeProductsPrice_Cached(item.Product);
        }

        if (moved > 0)
        {
            truck.UpdWidgetText();
            truck.Pay(sum);
        }

        // What the truck has no use for is thrown away, an item a frame.
        if (own.Count > moved)
        {
            own.DestroyLast();
        }
    }

    private void SetPriority(int priority)
    {
        CurrentDeliveryPriority = priority;
        foreach (var job in DeliverJobs)
        {
            job.Priority = priority;
        }
    }
}
