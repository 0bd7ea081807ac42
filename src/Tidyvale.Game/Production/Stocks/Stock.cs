namespace Tidyvale.Game.Production.Stocks;

/// <summary>A visible pile of items on a grid of slots: a building's store, a truck's bed, a worker's back.</summary>
public sealed partial class Stock : Component
{
    /// <summary>Gets the trigger "Pulse" for every item added.</summary>
    public Animator? _addItemAnim;

    /// <summary>Whether workers bring only the products of <see cref="ProductsFilter"/>.</summary>
    public bool UseFilter;

    public List<ProductSO> ProductsFilter = [];

    /// <summary>Slots along the grid's forward axis, along its right axis, and layers.</summary>
    public Int3 StockSize;

    public List<Transform> Ports = [];

    /// <summary>Areas from which workers reach the stock.</summary>
    public List<Volume> BoxPorts = [];

    /// <summary>Workers may put goods in.</summary>
    public bool Import;

    /// <summary>Seconds a worker needs per item put in.</summary>
    public float ImportTime = 0.3f;

    /// <summary>Workers may take goods out.</summary>
    public bool Export;

    /// <summary>Seconds a worker needs per item taken.</summary>
    public float ExportTime = 0.3f;

    /// <summary>Shown while the stock is full.</summary>
    public Entity? MaxCapacitySignal;

    /// <summary>Shows the signal as soon as workers may add no more.</summary>
    public bool ShowMaxSignalAtAIMax;

    /// <summary>The most items workers may fill the stock to.</summary>
    public int LimitAISpace = 8;

    /// <summary>Whether <see cref="Count"/> leaves out items still flying to their slot.</summary>
    public bool excludeItemsInTransit = true;

    /// <summary>Raised with <see cref="Count"/> when an item comes or goes, but not when one lands.</summary>
    public event Action<int>? OnStockChanged;

    /// <summary>Raised with <see cref="Count"/> and <see cref="LimitAISpace"/>.</summary>
    public event Action<int, int>? OnCountIncreased;

    /// <inheritdoc cref="OnCountIncreased"/>
    public event Action<int, int>? OnCountReduced;

    /// <summary>The held items; an item's index is its slot.</summary>
    public List<ProductItem> Stocked { get; } = [];

    public int StockCapacity => StockSize.X * StockSize.Y * StockSize.Z;
    public int TrueCount => Stocked.Count;
    public int Count => excludeItemsInTransit ? TrueCount - CurrentMoving.Count : TrueCount;
    public int FreeCapacity => StockCapacity - TrueCount;

    /// <summary>Room left for workers; negative when a machine has filled the stock past their limit.</summary>
    public int AIFreeCapacity => Math.Min(LimitAISpace - TrueCount, FreeCapacity);

    // How many of each kind it holds, for the kinds it holds: never more kinds than slots, so its room is made with them.
    private readonly List<(ProductSO Product, int Count)> _kinds = [];

    // A stock is saved every half minute, so its record and counts are kept and filled again rather than made new.
    private readonly StockSaveData _record = new();
    private readonly List<ProductsInStock> _entries = [];

    public int CountOfType(ProductSO prod) => KindOf(prod) is >= 0 and var kind ? _kinds[kind].Count : 0;

    public bool Contains(ProductSO? prod) => prod is not null && CountOfType(prod) > 0;

    public bool Contains(List<ProductSO> prods) => LastSlotOf(prods) >= 0;

    /// <summary>Whether workers may take this product from here.</summary>
    public bool Offers(ProductSO? prod) => Export && Contains(prod);

    /// <summary>Whether workers may bring this product here, room allowing.</summary>
    public bool Accepts(ProductSO prod) => Import && (!UseFilter || ProductsFilter.Contains(prod));

    /// <summary>Makes a product the first of the filter, and lets workers bring so many items.</summary>
    public void Reserve(ProductSO product, int limit)
    {
        LimitAISpace = limit;
        if (ProductsFilter.Count == 0)
        {
            ProductsFilter.Add(product);
        }

        ProductsFilter[0] = product;
    }

    public void SetStockLayers(int layers)
    {
        StockSize = new(StockSize.X, StockSize.Y, layers);
        ReserveSlots();
    }

    /// <summary>Takes an item in and flies it to its slot. A full stock answers false and leaves it alone.</summary>
    public bool AddItem(ProductItem item)
    {
        if (FreeCapacity <= 0)
        {
            return false;
        }

        item.Booker = null;
        Stocked.Add(item);
        item.Transform.SetParent(StockStart);
        item.Transform.LocalRotation = Quaternion.Identity;
        OnStockChanged?.Invoke(Count);
        item.ContainedIn = this;
        StartFlight(item);
        CountIn(item.Product, 1);
        OnCountIncreased?.Invoke(Count, LimitAISpace);
        _addItemAnim?.SetTrigger("Pulse");
        return true;
    }

    /// <summary>Makes up to so many new items at a point and takes them in; those without room are never made.</summary>
    public void AddNew(Template<ProductItem> template, Vector3 position, int count = 1)
    {
        for (var left = Math.Min(count, FreeCapacity); left > 0; left--)
        {
            AddItem(template.Instantiate(position, Quaternion.Identity));
        }
    }

    public ProductItem? RemoveLast() => Count > 0 ? RemoveAt(TrueCount - 1) : null;

    public ProductItem? RemoveItem(ProductItem item) => RemoveAt(Stocked.IndexOf(item));

    public ProductItem? RemoveLastOfType(ProductSO prod)
    {
        var slot = TrueCount - 1;
        while (slot >= 0 && Stocked[slot].Product != prod)
        {
            slot--;
        }

        return RemoveAt(slot);
    }

    public ProductItem? RemoveLastOfType(List<ProductSO> prods) => RemoveAt(LastSlotOf(prods));

    /// <summary>Uses up the last item, if there is one; it waits as a spare for the next item of its kind.</summary>
    public void DestroyLast()
    {
        if (RemoveLast() is { } item)
        {
            item.UseUp();
        }
    }

    /// <summary>A loose, visible copy of the last item, for scenery that moves goods without taking them.</summary>
    public ProductItem? CopyLast()
    {
        if (Count <= 0)
        {
            return null;
        }

        var copy = Stocked[^1].Duplicate();
        copy.SetKinematic(true);
        copy.Transform.Position = Transform.Position;
        copy.Transform.Rotation = Quaternion.Identity;
        copy.Entity.SetActive(true);
        return copy;
    }

    /// <summary>Uses up everything held, without raising an event.</summary>
    public void Clear()
    {
        foreach (var item in Stocked)
        {
            if (item.Exists())
            {
                item.UseUp();
            }
        }

        Stocked.Clear();
        CurrentMoving.Clear();
        _kinds.Clear();
    }

    public Volume? NereastBoxPort(Vector3 pos)
    {
        var nearest = new Nearest<Volume>(pos);
        foreach (var port in BoxPorts)
        {
            nearest.Offer(port, port.ClosestPoint(pos));
        }

        return nearest.Best;
    }

    public Transform? NereastPort(Vector3 pos) => Ports.MinBy(port => Vector3.DistanceSquared(pos, port.Position));

    /// <summary>The spot from which somebody at <paramref name="pos"/> reaches the stock soonest.</summary>
    public Vector3 ApproachPoint(Vector3 pos) => NereastBoxPort(pos)?.ClosestPoint(pos) ?? Transform.Position;

    /// <summary>The count of each product held, in the order of its first item; filled again at every save.</summary>
    public StockSaveData Save()
    {
        var counts = _record.Prods;
        counts.Clear();
        foreach (var item in Stocked)
        {
            if (item.Exists())
            {
                CountIn(counts, item.Product.ID);
            }
        }
        return _record;
    }

    /// <summary>Replaces the content. Unknown products, and whatever the record holds beyond the room, are left out.</summary>
    public void Load(StockSaveData? record)
    {
        if (record is null)
        {
            return;
        }

        Clear();
        foreach (var entry in record.Prods)
        {
            if (Facility.Instance?.GetTemplateForProduct(entry.ProductID) is { } template)
            {
                AddNew(template, StockStart.Position, entry.Count);
            }
        }
    }

    protected override void OnWake() => ReserveSlots();

    protected override void OnUpdate()
    {
        AdvanceFlights();
        MaxCapacitySignal?.SetActive((ShowMaxSignalAtAIMax ? AIFreeCapacity : FreeCapacity) <= 0);
    }

    protected override void OnDisable() => Facility.Instance?.Stocks.Remove(this);

    private int KindOf(ProductSO product)
    {
        for (var kind = 0; kind < _kinds.Count; kind++)
        {
            if (_kinds[kind].Product == product)
            {
                return kind;
            }
        }

        return -1;
    }

    // A kind that none is left of is let go, so that the kinds never outnumber the slots.
    private void CountIn(ProductSO product, int change)
    {
        if (KindOf(product) is not (>= 0 and var kind))
        {
            _kinds.Add((product, change));
        }
        else if (_kinds[kind].Count + change is > 0 and var count)
        {
            _kinds[kind] = (product, count);
        }
        else
        {
            _kinds.RemoveAt(kind);
        }
    }

    private void CountIn(List<ProductsInStock> counts, string product)
    {
        foreach (var entry in counts)
        {
            if (entry.ProductID == product)
            {
                entry.Count++;
                return;
            }
        }

        if (_entries.Count == counts.Count)
        {
            _entries.Add(new());
        }
        var added = _entries[counts.Count];
        (added.ProductID, added.Count) = (product, 1);
        counts.Add(added);
    }

    private int LastSlotOf(List<ProductSO> products)
    {
        var slot = TrueCount - 1;
        while (slot >= 0 && !products.Contains(Stocked[slot].Product))
        {
            slot--;
        }

        return slot;
    }

    private ProductItem? RemoveAt(int slot)
    {
        if (slot < 0)
        {
            return null;
        }

        var item = Stocked[slot];
        Stocked.RemoveAt(slot);
        CancelFlight(item);
        CountIn(item.Product, -1);
        item.ContainedIn = null;
        item.Transform.SetParent(null);
        item.Entity.SetActive(true);
        OnCountReduced?.Invoke(Count, LimitAISpace);
        CloseGap(slot);
        OnStockChanged?.Invoke(Count);
        return item;
    }
}
