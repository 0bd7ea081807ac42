namespace Tidyvale.Game.Production.Workers;

public sealed partial class Worker
{
    private const float NowhereToUnloadSeconds = 1.5f;
    private const float FullDestinationSeconds = 4f;
    private const float DropInterval = 0.2f;
    private const float StrayCargoSeconds = 1f;
    private const float LitterSeconds = 5f;

    /// <summary>Seconds left of the current exchange with a stock.</summary>
    private float sendCd;
    private bool _isAtStock;
    private float deliverFailTimer;

    /// <summary>Seconds spent delivering; never reset.</summary>
    private float recheckDeliverStock;
    private bool goneToDest;

    /// <summary>The loose item that the worker is fetching.</summary>
    private ProductItem? currentItemTrg;

    /// <summary>Seconds that moving one item takes at the stock where the worker stands; 0 elsewhere.</summary>
    public float CurrentSendDuration { get; private set; }

    /// <summary>The share of that time that is left.</summary>
    public float SendProgress => CurrentSendDuration > 0f ? sendCd / CurrentSendDuration : 0f;

    /// <summary>Fetches a job's product from the nearest stock that has it, then brings it to the job's stock.</summary>
    private void Deliver(FarmJob job)
    {
        if (job is not { StockTarget: { } destination, ProductTarget: { } product })
        {
            return;
        }

        if (HasCargo && !StockTarget.Exists())
        {
            HandOver(destination, product);
            return;
        }

        deliverFailTimer = 0f;
        SetStockTarget(
            StockTarget.OrNull() ?? MyFacility?.NeareastStockWithItem(Transform.Position, product, destination)
        );
        if (StockTarget is not { } source)
        {
            return;
        }

        var enoughUnderWay = job.CarriedCount >= destination.AIFreeCapacity;
        if (enoughUnderWay && !HasCargo)
        {
            ResetJob();
        }
        else if (enoughUnderWay || IsFull || !source.Contains(product))
        {
            SetStockTarget(null);
        }
        else if (Serve(source, source.ExportTime) && LowerForks())
        {
            Move(source.RemoveLastOfType(product), Carry, source.ExportTime);
        }
    }

    private void HandOver(Stock destination, ProductSO product)
    {
        if ((recheckDeliverStock += Time.Delta) > StrayCargoSeconds)
        {
            DropAllBut(product);
        }

        CurrentAct = CurrentActEnum.Carry;
        if (!RaiseForks() || !Serve(destination, destination.ImportTime))
        {
            return;
        }

        if (destination.AIFreeCapacity > 0)
        {
            Move(Carry.RemoveLast(), destination, destination.ImportTime);
        }
        else if ((deliverFailTimer += Time.Delta) > FullDestinationSeconds)
        {
            deliverFailTimer -= DropInterval;
            Drop(Carry.RemoveLast());
        }
    }

    private void DropAllBut(ProductSO product)
    {
        for (var slot = Carry.TrueCount - 1; slot >= 0; slot--)
        {
            if (Carry.Stocked[slot].Product != product)
            {
                Drop(Carry.RemoveItem(Carry.Stocked[slot]));
            }
        }
    }

    // Nobody ever comes for it, so it must not lie there for good: it comes again as the next item of its kind.
    private static void Drop(ProductItem? item)
    {
        if (item is not null)
        {
            item.SetKinematic(false);
            item.UseUp(LitterSeconds);
        }
    }

    /// <summary>Takes the cargo to the nearest stock that accepts it. Cargo that none accepts is thrown away.</summary>
    private void CarryToImportStock()
    {
        if (!HasCargo)
        {
            SetStockTarget(null);
            return;
        }

        if (CurrentAct != CurrentActEnum.Carry || StockTarget.OrNull() is not { AIFreeCapacity: > 0 })
        {
            CurrentAct = CurrentActEnum.Carry;
            SetStockTarget(MyFacility?.NeareastImportStock(Transform.Position, Carry.Stocked[^1].Product));
        }

        if (StockTarget is { } stock)
        {
            deliverFailTimer = 0f;
            Unload(stock);
        }
        else if ((deliverFailTimer += Time.Delta) > NowhereToUnloadSeconds)
        {
            deliverFailTimer = 0f;
            Carry.Clear();
        }
    }

    private void Unload(Stock stock)
    {
        if (!Serve(stock, stock.ImportTime) || !LowerForks())
        {
            return;
        }

        var item = stock.UseFilter ? Carry.RemoveLastOfType(stock.ProductsFilter) : Carry.RemoveLast();
        Move(item, stock, stock.ImportTime);
        if (item is null)
        {
            SetStockTarget(null);
        }
    }

    /// <summary>Gathers the goods of a Carry job, and answers whether there is more to gather.</summary>
    private bool PickUp(FarmJob job) =>
        !IsFull
        && job switch
        {
            { FieldTarget: { } field } => PickUpFromField(field),
            { ItemTarget: { } item } => PickUpSingle(item, job),
            { StockTarget: { } stock } => PickUpFromStock(stock, job),
            _ => false,
        };

    private bool PickUpFromField(CropField field)
    {
        if (currentItemTrg.OrNull()?.Booker != this)
        {
            Book(field.NearestProduct(Transform.Position));
        }

        if (currentItemTrg is not { } item)
        {
            return false;
        }

        if (item.ContainedIn is not null || TakeBookedItem(item))
        {
            field.RemoveProductFromField(item);
            LetGoOfItem();
        }

        return true;
    }

    private bool PickUpSingle(ProductItem item, FarmJob job)
    {
        if (!item.Exists() || item.ContainedIn is not null || (item.Booker.Exists() && item.Booker != this))
        {
            return false;
        }

        Book(item);
        if (TakeBookedItem(item))
        {
            job.JobDone = true;
            LetGoOfItem();
        }

        return true;
    }

    private bool PickUpFromStock(Stock stock, FarmJob job)
    {
        // Only as many workers take part as there are items; one that has dropped out stays out until it has unloaded.
        goneToDest = (goneToDest && HasCargo) || job.CurrentWorkers.IndexOf(this) >= stock.Count;
        if (goneToDest)
        {
            return false;
        }

        if (Serve(stock, stock.ExportTime) && LowerForks())
        {
            Move(stock.RemoveLast(), Carry, stock.ExportTime);
        }

        if (_isAtStock && stock.NereastBoxPort(Transform.Position) is { } port)
        {
            TurnTo(port.Transform.Rotation, TurnSpeed);
        }

        return true;
    }

    private void Book(ProductItem? item)
    {
        currentItemTrg = item;
        item?.Booker = this;
        item?.SetKinematic(true);
    }

    private bool TakeBookedItem(ProductItem item) =>
        Reach(item.Transform.Position) && LowerForks() && Carry.AddItem(item);

    private void LetGoOfItem()
    {
        if (currentItemTrg?.Booker == this)
        {
            currentItemTrg.Booker = null;
        }

        currentItemTrg = null;
    }

    /// <summary>Walks to a stock and works there; answers whether the time for one item has passed.</summary>
    private bool Serve(Stock stock, float secondsPerItem)
    {
        var spot = stock.ApproachPoint(Transform.Position);
        if (!Reach(spot))
        {
            EndInteraction();
            return false;
        }

        if (!_isAtStock)
        {
            // The worker may have been passing on its way to somewhere else.
            navAgent.SetDestination(spot);
            _isAtStock = true;
            sendCd = CurrentSendDuration = secondsPerItem;
        }

        return Countdown.Tick(ref sendCd, Time.Delta * StockInteractionSpeedMultiplier);
    }

    private void Move(ProductItem? item, Stock to, float secondsToNext)
    {
        sendCd = secondsToNext;
        if (item is not null)
        {
            to.AddItem(item);
        }
    }

    private void SetStockTarget(Stock? stock)
    {
        if (StockTarget != stock)
        {
            StockTarget = stock;
            _repath = 0f;
            EndInteraction();
        }
    }

    private void EndInteraction()
    {
        _isAtStock = false;
        CurrentSendDuration = 0f;
    }
}
