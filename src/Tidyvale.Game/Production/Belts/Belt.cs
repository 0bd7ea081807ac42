namespace Tidyvale.Game.Production.Belts;

/// <summary>What both kinds of conveyor have in common. Belts are scenery: they never put anything into a stock.</summary>
public abstract class Belt : Component
{
    /// <summary>When set, items vanish at the end, as if into this stock.</summary>
    public Stock? _stock;

    public int _maxResources = 5;

    private ProductItem? _readyResource;

    /// <summary>A line worker has claimed the waiting item. The belt forgets this in every frame.</summary>
    public bool resourceOccupied { get; set; }

    /// <summary>An item waits at the end.</summary>
    public bool resourceReady => _readyResource.Exists();

    public bool CanAddResource => _resources.Count < _maxResources;

    public abstract Transform InputPoint { get; }

    /// <summary>The items on the belt, the front one first.</summary>
    public List<ProductItem> _resources { get; } = [];

    /// <summary>Puts an item on the input end. Ask <see cref="CanAddResource"/> first.</summary>
    public void AddResource(ProductItem? item)
    {
        if (!item.Exists())
        {
            return;
        }

        _resources.Add(item);
        item.AttachTo(Transform);
        item.Transform.Position = InputPoint.Position;
        item.Time = Time.Now;
        item.T = 0f;
    }

    /// <summary>Hands over the item that waits at the end.</summary>
    public ProductItem? GetReadyResource()
    {
        var item = _readyResource.OrNull();
        if (item is not null)
        {
            _resources.Remove(item);
        }

        _readyResource = null;
        resourceOccupied = false;
        return item;
    }

    protected override void OnUpdate()
    {
        _resources.RemoveAll(static item => !item.Exists());
        for (var place = 0; place < _resources.Count; place++)
        {
            var before = _resources.Count;
            Advance(_resources[place], place);
            place -= before - _resources.Count;
        }
    }

    /// <summary>One frame for the item at a place in the line; 0 is the front.</summary>
    protected abstract void Advance(ProductItem item, int place);

    /// <summary>Lets an item at the end vanish or wait, and answers whether it waits.</summary>
    protected bool Arrive(ProductItem item)
    {
        _readyResource = item;
        resourceOccupied = false;
        if (_stock.Exists())
        {
            GetReadyResource()?.Entity.Destroy();
        }

        return resourceReady;
    }
}
