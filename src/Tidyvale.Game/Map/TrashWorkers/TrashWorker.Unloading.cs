/*
 * Brings a worker's cargo to a stock, one frame at a time, when LookForWork has found no node to
 * dig. Unload remembers the stock that FindStockFor chose until it is full or gone, and meanwhile
 * either walks towards it or hands over the cargo item by item. LeaveStock gives up the stock
 * together with the delivery job joined for it.
 */
namespace Tidyvale.Game.Map.TrashWorkers;

public sealed partial class TrashWorker
{
    private Stock? LastStockTarget;
    private float _interaction;
    private bool prevInRange;
    private bool pathInvalid;

    /// <summary>One frame of bringing the cargo to a stock; false when there is no cargo or nowhere to bring it.</summary>
    private bool Unload()
    {
        StopDigging();
        if (Carry.TrueCount == 0)
        {
            LeaveStock();
            Anmtr.SetFloat("carry", 0f);
            return false;
        }

        LastStockTarget ??= FindStockFor(Carry.Stocked[0].Product);
        if (LastStockTarget.OrNull() is not { AIFreeCapacity: > 0 } stock)
        {
            LeaveStock();
            return false;
        }

        var port = stock.ApproachPoint(Transform.Position);
        if (pathInvalid || InWorkingDistance(port))
        {
            HandOver(stock);
        }
        else
        {
            WalkTo(port);
        }

        return true;
    }

    private Stock? FindStockFor(ProductSO product)
    {
        if (Facility.Instance is not { } level)
        {
            return null;
        }

        if (level.TrashStock.Exists())
        {
            return level.TrashStock;
        }

        if (level.NeareastFreeDeliveryWork(Transform.Position, JobFilter, product) is { StockTarget: not null } job)
        {
            CurrentJob = job;
            job.CurrentWorkers.Add(this);
            return job.StockTarget;
        }

        return level.NeareastImportStock(Transform.Position, product, JobFilter);
    }

    private void WalkTo(Vector3 port)
    {
        prevInRange = false;
        if (RepathIsDue())
        {
            navAgent.SetDestination(port);

            // At the end of a path that falls short, it is better to throw the cargo over than to be stuck with it.
            pathInvalid = navAgent is { HasPath: false, PathStatus: not PathStatus.Complete };
        }
    }

    private void HandOver(Stock stock)
    {
        if (!prevInRange)
        {
            prevInRange = true;
            // Arriving starts a full wait, so the first item takes as long as the next: an
            // ImportTime of 0.5 with a multiplier of 2 means 0.25 seconds each.
            _interaction = stock.ImportTime;
        }

        if ((_interaction -= Time.Delta * StockInteractionSpeedMultiplier) > 0f)
        {
            return;
        }

        _interaction = stock.ImportTime;
        if (Carry.RemoveLast() is { } item)
        {
            stock.AddItem(item);
        }

        if (Carry.TrueCount == 0)
        {
            // Also ends the strolling, so the worker looks for marked nodes again.
            ResetTarget();
        }
    }

    private void LeaveStock()
    {
        CurrentJob?.CurrentWorkers.Remove(this);
        CurrentJob = null;
        LastStockTarget = null;
        // Without this, a failed path to one stock would let him throw his cargo at the next from
        // afar.
        pathInvalid = prevInRange = false;
    }
}
