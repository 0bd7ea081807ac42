namespace Tidyvale.Game.Production.Stocks;

public sealed partial class Stock
{
    private const float EffectSeconds = 3f;

    /// <summary>Origin and orientation of the grid; held items are its children.</summary>
    public Transform StockStart = null!;

    /// <summary>Spacing of the slots along the right, up and forward axes.</summary>
    public Vector3 CellSize;

    /// <summary>Seconds an item flies to its slot.</summary>
    public float ItemMoveTime = 1f;

    /// <summary>Height added to a flight, by its progress from 0 to 1.</summary>
    public Curve FlyTrajectoy = Curve.Constant(0f);

    /// <summary>Slots that are drawn; items in later slots are hidden as they land.</summary>
    public int MaxVisibleObjects = 8;

    public string ItemArrivedSound = "";

    /// <summary>Made where an item lands out of sight.</summary>
    public Template<Entity>? _pufFx;

    private List<MoveingStockItem> CurrentMoving { get; } = [];

    public Vector3 SlotPosition(int slot)
    {
        var (layer, inLayer) = Math.DivRem(slot, StockSize.X * StockSize.Y);
        var (row, column) = Math.DivRem(inLayer, StockSize.X);
        return StockStart.Position
            + StockStart.Forward * (column * CellSize.Z)
            + StockStart.Right * (row * CellSize.X)
            + StockStart.Up * (layer * CellSize.Y);
    }

    protected override void OnEnable()
    {
        for (var slot = 0; slot < Math.Min(TrueCount, MaxVisibleObjects); slot++)
        {
            Stocked[slot].Entity.SetActive(true);
            Stocked[slot].Transform.Position = SlotPosition(slot);
        }
    }

    // A stock fills deeper, the first time, long after it was built: room for every slot, its items and their flights
    // alike, is made with it, so that filling it never builds anything.
    private void ReserveSlots()
    {
        Stocked.EnsureCapacity(StockCapacity);
        CurrentMoving.EnsureCapacity(StockCapacity);
        _kinds.EnsureCapacity(StockCapacity);
        StockStart.ReserveChildren(StockCapacity - TrueCount);
    }

    private void StartFlight(ProductItem item) => CurrentMoving.Add(new(item, item.Transform.Position, 0f));

    private void CancelFlight(ProductItem item)
    {
        if (FlightOf(item) is >= 0 and var flight)
        {
            CurrentMoving.RemoveAt(flight);
        }
    }

    private int FlightOf(ProductItem item)
    {
        var flight = CurrentMoving.Count - 1;
        while (flight >= 0 && CurrentMoving[flight].Item != item)
        {
            flight--;
        }

        return flight;
    }

    /// <summary>Moves up the items behind a slot that has just been vacated.</summary>
    private void CloseGap(int vacated)
    {
        for (var slot = vacated; slot < TrueCount; slot++)
        {
            var item = Stocked[slot];
            if (slot < MaxVisibleObjects)
            {
                item.Entity.SetActive(true);
            }

            if (FlightOf(item) < 0)
            {
                StartFlight(item);
            }
        }
    }

    private void AdvanceFlights()
    {
        var kept = 0;
        for (var i = 0; i < CurrentMoving.Count; i++)
        {
            var flight = CurrentMoving[i] with { T = CurrentMoving[i].T + Time.Delta / ItemMoveTime };
            if (flight.Item.Exists() && Fly(flight))
            {
                CurrentMoving[kept++] = flight;
            }
        }

        CurrentMoving.RemoveRange(kept, CurrentMoving.Count - kept);
    }

    /// <summary>Places a flying item and answers whether it is still in the air.</summary>
    private bool Fly(MoveingStockItem flight)
    {
        var (item, start, t) = flight;
        var slot = Math.Min(Stocked.IndexOf(item), MaxVisibleObjects);
        var target = SlotPosition(slot);
        if (t < 1f)
        {
            item.Transform.Position = Maths.Lerp(start, target, t) + Vector3.Up * FlyTrajectoy.Evaluate(t);
            return true;
        }

        SoundsManager.CreateSoundOnPos(ItemArrivedSound, EffectSeconds, true, Transform.Position);
        item.Transform.Position = target;
        item.Transform.LocalRotation = Quaternion.Identity;
        if (slot == MaxVisibleObjects)
        {
            _pufFx?.Instantiate(target, Quaternion.Identity).Destroy(EffectSeconds);
            item.Entity.SetActive(false);
        }

        return false;
    }

    /// <summary>An item on its way to its slot; <paramref name="T"/> runs from 0 to 1.</summary>
    private readonly record struct MoveingStockItem(ProductItem Item, Vector3 StartPos, float T);
}
