namespace Tidyvale.Game.Production.Jobs;

/// <summary>Which jobs a worker takes. Empty lists match nothing; a null entry matches every job without such a target.</summary>
public sealed class FarmJobFilter
{
    public List<Stock?> IncludeStock = [];
    public List<ProductSO?> IncludeItems = [];
    public List<CropField?> IncludeField = [];
    public List<Entity> IncludeUseObjects = [];
    public List<FarmJob.FarmJobType> ExcludeJobTypes = [];

    /// <summary>Whether a worker with empty hands may take the job.</summary>
    public bool Allows(FarmJob job) =>
        !ExcludeJobTypes.Contains(job.JobType)
        && (
            IncludesTargetOf(job)
            || (job.ItemTarget.Exists() && IncludeItems.Contains(job.ItemTarget.Product))
            || (job.UseJobTarget is { } target && IncludeUseObjects.Contains(target.myObject))
        );

    /// <summary>Whether the job's field, stock or product is listed, whatever its kind.</summary>
    public bool IncludesTargetOf(FarmJob job) =>
        IncludeField.Contains(job.FieldTarget)
        || IncludeStock.Contains(job.StockTarget)
        || IncludeItems.Contains(job.ProductTarget);

    /// <summary>Appends the lists of another filter to this one's.</summary>
    public void Extend(FarmJobFilter other)
    {
        IncludeStock.AddRange(other.IncludeStock);
        IncludeItems.AddRange(other.IncludeItems);
        IncludeField.AddRange(other.IncludeField);
        IncludeUseObjects.AddRange(other.IncludeUseObjects);
        ExcludeJobTypes.AddRange(other.ExcludeJobTypes);
    }
}
