/*
 * Keeps the level's job board and picks work from it. WatchJobs prunes workers and refreshes
 * JobPossible on a timer, so a search for empty-handed workers may read an answer about 0.2
 * seconds old. Both kinds of search scan the whole board and let Better settle each pair of
 * candidates; they return null when nothing fits, and they claim nothing for the worker.
 */
namespace Tidyvale.Game.Production.Facilities;

public sealed partial class Facility
{
    private const float JobRefreshSeconds = 0.2f;

    /// <summary>Seconds since the job board was refreshed.</summary>
    private float jobWathcerTest;

    /// <summary>The job board.</summary>
    public List<FarmJob> ActiveJobs { get; } = [];

    /// <summary>Puts a job on the board and hands it back.</summary>
    public FarmJob Post(FarmJob job)
    {
        job.valid = true;
        // The place in the list decides ties, and the poster can go on changing the same object,
        // as a dock does to close its deliveries.
        ActiveJobs.Add(job);
        return job;
    }

    public FarmJob? NeareastFreeWork(Vector3 pos, List<FarmJob>? excludeJobs) =>
        NeareastFreeWork(pos, null, excludeJobs);

    /// <summary>The best job that a worker with empty hands can start now.</summary>
    public FarmJob? NeareastFreeWork(Vector3 pos, FarmJobFilter? filter, List<FarmJob>? excludeJobs)
    {
        FarmJob? best = null;
        foreach (var job in ActiveJobs)
        {
            // A null exclusion list or filter shuts nothing out, since null is neither true nor
            // false in these comparisons.
            if (job.IsOpen && job.JobPossible && excludeJobs?.Contains(job) != true && filter?.Allows(job) != false)
            {
                best = Better(best, job, pos);
            }
        }

        return best;
    }

    public FarmJob? NeareastFreeDeliveryWork(Vector3 pos, ProductSO prod) => NeareastFreeDeliveryWork(pos, null, prod);

    /// <summary>The best delivery for a worker that already carries the product.</summary>
    public FarmJob? NeareastFreeDeliveryWork(Vector3 pos, FarmJobFilter? filter, ProductSO prod)
    {
        FarmJob? best = null;
        foreach (var job in ActiveJobs)
        {
            var wanted = job.JobType == FarmJob.FarmJobType.Deliver && job.ProductTarget == prod;
            // JobPossible is left out: for a delivery it tells whether a stock has the item to
            // fetch, and this worker already holds one.
            if (wanted && job.IsOpen && filter?.IncludesTargetOf(job) != false)
            {
                best = Better(best, job, pos);
            }
        }

        return best;
    }

    /// <summary>The higher priority wins, then the nearer job, then the one that was posted first.</summary>
    private static FarmJob Better(FarmJob? best, FarmJob job, Vector3 from)
    {
        if (best is null || job.Priority > best.Priority)
        {
            return job;
        }

        // Distance counts only between equal priorities: 51 far away beats 50 next door. Strictly
        // less keeps the earlier job on a tie.
        var nearer =
            job.Priority == best.Priority
            && Vector3.DistanceSquared(from, job.JobPos()) < Vector3.DistanceSquared(from, best.JobPos());
        return nearer ? job : best;
    }

    private void WatchJobs()
    {
        jobWathcerTest += Time.Delta;
        if (jobWathcerTest < JobRefreshSeconds)
        {
            return;
        }

        jobWathcerTest = 0f;
        // Nothing called in this loop may post or remove a job, as changing the list while it is
        // enumerated throws.
        foreach (var job in ActiveJobs)
        {
            job.PruneWorkers();
            RefreshPossible(job);
        }
    }

    private void RefreshPossible(FarmJob job)
    {
        // A Use, Harvest or Carry job without its target matches no case and keeps its last
        // JobPossible.
        switch (job)
        {
            case { JobType: FarmJob.FarmJobType.Use, UseJobTarget: { } target }:
                target.CheckPossible();
                break;
            case { JobType: FarmJob.FarmJobType.Harvest, FieldTarget: { } field }:
                job.JobPossible = HasRoomFor(field.Product) && field.hasMaturedCrop();
                break;
            case { JobType: FarmJob.FarmJobType.Carry, FieldTarget: { } field }:
                job.JobPossible = !job.JobDone && HasRoomFor(field.Product);
                break;
            case { JobType: FarmJob.FarmJobType.Tilt }:
                job.JobPossible = true;
                break;
            case { JobType: FarmJob.FarmJobType.Deliver }:
                job.JobPossible = NeareastStockWithItem(Vector3.Zero, job.ProductTarget, job.StockTarget) is not null;
                break;
        }
    }

    /// <summary>
    /// The position is arbitrary, because only whether a stock is found matters here, not which
    /// one.
    /// </summary>
    private bool HasRoomFor(ProductSO product) => NeareastImportStock(Vector3.Zero, product) is not null;
}
