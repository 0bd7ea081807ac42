namespace Tidyvale.Game.Production.Jobs;

/// <summary>An entry on a level's job board.</summary>
public sealed class FarmJob
{
    public enum FarmJobType
    {
        Carry,
        Water,
        Use,
        Harvest,
        Tilt,
        Deliver,
    }

    /// <summary>False while the owner is switched off or gone.</summary>
    public bool valid;

    public FarmJobType JobType;
    public int MaxJobWorkers;

    /// <summary>There is nothing to do just now.</summary>
    public bool JobDone;

    /// <summary>What the work needs is at hand.</summary>
    public bool JobPossible;

    /// <summary>The higher wins.</summary>
    public int Priority;

    /// <summary>The stock to fill (Deliver) or to empty (Carry).</summary>
    public Stock? StockTarget;

    public ProductItem? ItemTarget;
    public ProductSO? ProductTarget;
    public CropField? FieldTarget;
    public IUseJob? UseJobTarget;

    public List<SpawnableWorker> CurrentWorkers { get; } = [];

    /// <summary>There is work left and room for one more worker.</summary>
    public bool IsOpen => valid && !JobDone && CurrentWorkers.Count < MaxJobWorkers;

    /// <summary>Items that the job's workers carry between them.</summary>
    public int CarriedCount
    {
        get
        {
            var carried = 0;
            foreach (var worker in CurrentWorkers)
            {
                carried += worker.Exists() ? worker.Carry.Count : 0;
            }

            return carried;
        }
    }

    /// <summary>A job to bring a product into a stock.</summary>
    public static FarmJob Delivery(Stock target, ProductSO? product, int priority, int maxWorkers) =>
        new()
        {
            JobType = FarmJobType.Deliver,
            StockTarget = target,
            ProductTarget = product,
            Priority = priority,
            MaxJobWorkers = maxWorkers,
        };

    /// <summary>A job to empty a producer's output stock.</summary>
    public static FarmJob Collection(Stock output, int maxWorkers) =>
        new()
        {
            JobType = FarmJobType.Carry,
            StockTarget = output,
            Priority = 44,
            MaxJobWorkers = maxWorkers,
        };

    /// <summary>A job for one worker to operate something.</summary>
    public static FarmJob Operation(IUseJob target) =>
        new()
        {
            JobType = FarmJobType.Use,
            UseJobTarget = target,
            MaxJobWorkers = 1,
        };

    public void RegisterWorker(SpawnableWorker worker)
    {
        if (!CurrentWorkers.Contains(worker))
        {
            CurrentWorkers.Add(worker);
        }
    }

    public void RemoveWorker(SpawnableWorker worker) => CurrentWorkers.Remove(worker);

    /// <summary>Forgets workers that are gone or have taken other work.</summary>
    public void PruneWorkers()
    {
        for (var i = CurrentWorkers.Count - 1; i >= 0; i--)
        {
            if (CurrentWorkers[i].OrNull()?.CurrentJob != this)
            {
                CurrentWorkers.RemoveAt(i);
            }
        }
    }

    /// <summary>The position by which jobs of equal priority are ranked. Field work ranks from the world origin.</summary>
    public Vector3 JobPos()
    {
        var place = JobType switch
        {
            FarmJobType.Carry => StockTarget.OrNull() ?? ItemTarget.OrNull() ?? (SceneObject?)FieldTarget.OrNull(),
            FarmJobType.Deliver => StockTarget,
            FarmJobType.Use => UseJobTarget?.myObject,
            _ => null,
        };
        return place?.Transform.Position ?? Vector3.Zero;
    }

    /// <summary>Where a worker standing at <paramref name="fromPos"/> has to go.</summary>
    public Vector3 ContextedJobPos(Vector3 fromPos)
    {
        if (StockTarget.Exists())
        {
            return (StockTarget.NereastBoxPort(fromPos)?.Transform ?? StockTarget.Transform).Position;
        }

        return FieldTarget.Exists() && !ItemTarget.Exists()
            ? FieldTarget.JobPosCollider.ClosestPoint(fromPos)
            : JobPos();
    }
}
