using System.Diagnostics.CodeAnalysis;

namespace Tidyvale.Game.Production.Workers;

/// <summary>How the workers of one field job share out its crops.</summary>
internal static class CropChoice
{
    /// <summary>Whether a crop belongs to the job's field and is in need of its work.</summary>
    public static bool Suits([NotNullWhen(true)] Crop? crop, FarmJob job) =>
        crop.Exists()
        && job.FieldTarget?.HashsedCrops.Contains(crop) == true
        && job.JobType switch
        {
            FarmJob.FarmJobType.Tilt => !crop.Tilted,
            FarmJob.FarmJobType.Water => !crop.Watered,
            FarmJob.FarmJobType.Harvest => crop.Matured,
            _ => false,
        };

    /// <summary>A lone worker starts anywhere; of several, one takes each end and one the middle, and a fourth none.</summary>
    public static Crop? For(Worker worker, FarmJob job)
    {
        if (job.FieldTarget is not { Crops: { Count: > 0 and var count } crops } field)
        {
            return null;
        }

        if (field.WorkersUseClosestCrop)
        {
            return NearestUnbooked(crops, job, worker.Transform.Position);
        }

        var middle = count / 2;
        var (first, step, length) = job.CurrentWorkers.IndexOf(worker) switch
        {
            _ when job.CurrentWorkers.Count == 1 => (Rng.Range(0, count) + 1, 1, count),
            0 => (0, 1, count),
            1 => (count - 1, -1, count),
            2 => Rng.Value < 0.5f ? (middle, 1, count - middle) : (middle, -1, middle + 1),
            _ => (0, 0, 0),
        };
        return Enumerable
            .Range(0, length)
            .Select(i => crops[(first + i * step) % count])
            .FirstOrDefault(crop => Suits(crop, job));
    }

    private static Crop? NearestUnbooked(List<Crop> crops, FarmJob job, Vector3 from) =>
        crops
            .Where(crop => Suits(crop, job) && !Worker.BookingProcessor.Exists(other => other.TrgCrop == crop))
            .MinBy(crop => Vector3.DistanceSquared(from, crop.Transform.Position));
}
