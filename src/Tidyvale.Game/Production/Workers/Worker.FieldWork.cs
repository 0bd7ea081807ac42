namespace Tidyvale.Game.Production.Workers;

// The worker only chooses a crop and stands at it. Its tool's hitboxes and swing events do the work.
public sealed partial class Worker
{
    private const int StatesPerPileLayer = 3;

    private static readonly RunLocal<List<Worker>> s_bookingProcessor = new(() => []);

    /// <summary>How far short of a crop the worker stands.</summary>
    public float FieldJobPositionShift = 1.5f;

    /// <summary>Others keep off this worker's crop, on fields where each takes the nearest.</summary>
    public bool ProcessedInCropBooking;

    /// <summary>Raised on arriving at a crop to harvest.</summary>
    public Action? OnStartHarvest;

    /// <summary>Raised on leaving that crop, and whenever a job is dropped.</summary>
    public Action? OnFinishHarvest;

    private bool cropWorkInRange;

    public event Action? OnResetWorkHitboxes;

    /// <summary>The workers that take part in crop booking.</summary>
    public static List<Worker> BookingProcessor => s_bookingProcessor.Value;

    /// <summary>Whether the tool's hitboxes act on the crops that they touch.</summary>
    public bool HitboxesActive { get; private set; }

    public Crop? TrgCrop { get; private set; }

    /// <summary>How far through a layer of its trash pile the worker has dug; -1 when it is not at one.</summary>
    public float Cleaner_MineProgress
    {
        get
        {
            if (!cropWorkInRange || !TrgCrop.Exists())
            {
                return -1f;
            }

            var dug = (StatesPerPileLayer - TrgCrop.CropCurrentState % StatesPerPileLayer) / (float)StatesPerPileLayer;
            return dug >= 1f ? 0f : dug;
        }
    }

    public void HarvestCurrentCrop() => TrgCrop.OrNull()?.Harvest(Carry);

    /// <summary>Lets the hitboxes act again, for the next swing.</summary>
    public void ResetWorkHitbox() => OnResetWorkHitboxes?.Invoke();

    private void WorkField(FarmJob job)
    {
        HoldTool();
        if (job.JobType == FarmJob.FarmJobType.Harvest && IsFull)
        {
            CarryHarvestAway();
        }
        else if (!CropChoice.Suits(TrgCrop, job))
        {
            ChooseCrop(job);
        }
        else if (
            job.JobType == FarmJob.FarmJobType.Water
            && TrgCrop.NeedWateringResource is { } resource
            && (StockTarget.Exists() || !Carry.Contains(resource))
        )
        {
            FetchForWatering(job, resource);
        }
        else
        {
            StandAt(TrgCrop, job.JobType);
        }
    }

    private void HoldTool()
    {
        HitboxesActive = true;
        if (CurrentAct != CurrentActEnum.Harvest)
        {
            Anmtr.SetBool(CurrentAct == CurrentActEnum.Tilt ? "tilt" : "water", true);
            return;
        }

        SwingTool();
        if (!IsRun())
        {
            CurrentTool()?.toolAnimator?.SetFloat("idle_blend", 1f);
            TrgCrop.OrNull()?.HarvestingProcessBegin();
        }
    }

    private void ChooseCrop(FarmJob job)
    {
        cropWorkInRange = false;
        _repath = 0f;
        TrgCrop.OrNull()?.HarvestingProcessEnd();
        TrgCrop = CropChoice.For(this, job);
        if (TrgCrop is null)
        {
            ResetJob();
        }
    }

    private void StandAt(Crop crop, FarmJob.FarmJobType work)
    {
        var position = crop.Transform.Position;
        var inRange = Reach(position - (position - Transform.Position).Flat().Normalized() * FieldJobPositionShift);
        if (work == FarmJob.FarmJobType.Harvest && inRange != cropWorkInRange)
        {
            (inRange ? OnStartHarvest : OnFinishHarvest)?.Invoke();
        }

        cropWorkInRange = inRange;
        var isDigging = inRange && work == FarmJob.FarmJobType.Tilt;
        Anmtr.SetBool("dig", isDigging);
        if (isDigging)
        {
            dontMoveTimer = 0.3f;
        }

        if (inRange)
        {
            Face(position, TurnSpeed);
        }
    }

    private void FetchForWatering(FarmJob job, ProductSO resource)
    {
        WaterOutfit.SetAllActive(false);
        Anmtr.SetBool("water", false);
        SetStockTarget(StockTarget.OrNull() ?? NearestStockWith(resource));
        if (StockTarget is not { } source)
        {
            LeaveJob();
            StopFieldWork();
            IdleWidget?.SetActive(true);
            FindJob(except: job);
        }
        else if (IsFull || !source.Contains(resource))
        {
            SetStockTarget(null);
            CurrentAct = CurrentActEnum.Move;
        }
        else if (RaiseForks() && Serve(source, source.ExportTime))
        {
            Move(source.RemoveLastOfType(resource), Carry, source.ExportTime);
        }
    }

    private Stock? NearestStockWith(ProductSO resource) =>
        UseJobFilter
            ? MyFacility?.FilteredNeareastStockWithItem(JobFilter.IncludeStock, Transform.Position, resource)
            : MyFacility?.NeareastStockWithItem(Transform.Position, resource);

    private void CarryHarvestAway()
    {
        ResetJob();
        CurrentAct = CurrentActEnum.Carry;
    }

    private void StopFieldWork()
    {
        HitboxesActive = cropWorkInRange = false;
        CurrentTool()?.toolAnimator?.SetFloat("idle_blend", 0f);
        TrgCrop.OrNull()?.HarvestingProcessEnd();
        TrgCrop = null;
        foreach (var work in (ReadOnlySpan<string>)["tilt", "dig", "water", "harvest"])
        {
            Anmtr.SetBool(work, false);
        }
    }
}
