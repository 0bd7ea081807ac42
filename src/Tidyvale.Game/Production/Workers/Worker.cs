namespace Tidyvale.Game.Production.Workers;

/// <summary>A production worker: it takes the best job on its level's board, does it, and rests when there is none.</summary>
public sealed partial class Worker : SpawnableWorker
{
    private const float WanderSeconds = 10f;

    /// <summary>When unset, the active level.</summary>
    public Facility? MyFacility;

    public bool UseJobFilter = true;

    /// <summary>Seconds, give or take a fifth, from the end of one job until the worker looks for the next.</summary>
    public float JobFindDelay = 2f;

    public bool ReturnsToRestIfNoJob = true;

    /// <summary>Factor on how often an idle worker sets off for its rest box again.</summary>
    public float JoblessWanderRate = 1f;

    /// <summary>Shown while the worker has no job.</summary>
    public Entity? IdleWidget;

    /// <summary>Seconds until the next search for a job.</summary>
    private float _jbfnd;
    private bool _isWorking;

    /// <summary>Idle time counted toward the next stroll.</summary>
    private float _wndr;

    /// <summary>Random factor on the idle time, drawn anew for each stroll.</summary>
    private float wndrSpeed = 0.9f;

    public enum CurrentActEnum
    {
        Move,
        Tilt,
        Water,
        Harvest,
        Use,
        Carry,
        ReturnToRest,
    }

    public CurrentActEnum CurrentAct
    {
        get;
        private set
        {
            if (field != value)
            {
                field = value;
                MatchOutfit();
            }
        }
    }

    /// <summary>The stock the worker is fetching from or unloading at.</summary>
    public Stock? StockTarget { get; private set; }

    public int CarryCapacity => Carry.StockCapacity;

    private bool HasCargo => Carry.TrueCount > 0;
    private bool IsFull => Carry.FreeCapacity <= 0;
    private FarmJobFilter? Filter => UseJobFilter ? JobFilter : null;

    /// <summary>A delivery stays possible for a worker that has the goods, even when their source has run dry.</summary>
    public bool CurrentJobPossible() =>
        CurrentJob is { } job
        && (
            job.JobPossible
            || (job.JobType == FarmJob.FarmJobType.Deliver && HasCargo && Carry.Stocked[0].Product == job.ProductTarget)
        );

    /// <summary>Leaves the job and lays down whatever went with it.</summary>
    public void ResetJob()
    {
        LeaveJob();
        StockTarget = null;
        StopFieldWork();
        OnFinishHarvest?.Invoke();
    }

    /// <summary>Sets off with the cargo: to whoever has asked for it, or else to any stock that takes it.</summary>
    public void CarryItemsImmidiate()
    {
        if (!HasCargo)
        {
            return;
        }

        CurrentAct = CurrentActEnum.Carry;
        if (MyFacility?.NeareastFreeDeliveryWork(Transform.Position, Filter, Carry.Stocked[0].Product) is { } delivery)
        {
            // A delivery reads the stock target as its source, and would help itself to the stock it was unloading at.
            SetStockTarget(null);
            Take(delivery);
        }
        else
        {
            CarryToImportStock();
        }
    }

    public Vector3 GetRandomRestPoint() =>
        RestBox is { } box ? RestPoints.RandomIn(box, Vector3.One) : Transform.Position;

    protected override void OnStart()
    {
        MyFacility = MyFacility.OrNull() ?? Facility.Instance;
        CurrentJob = null;
        _jbfnd = JobFindDelay;
        if (ProcessedInCropBooking)
        {
            BookingProcessor.Add(this);
        }

        StartMoving();
        StartAnimating();
    }

    protected override void OnDestroy() => BookingProcessor.Remove(this);

    protected override void OnUpdate()
    {
        UpdatePace();
        var isCarrying = CurrentAct == CurrentActEnum.Carry && HasCargo;
        if (CurrentJob is { valid: true } held && (held.JobDone || !CurrentJobPossible()) && !isCarrying)
        {
            ResetJob();
        }

        Animate();
        if (CurrentJob is { valid: true } job && CurrentJobPossible())
        {
            _isWorking = true;
            Work(job);
        }
        else
        {
            Idle();
        }
    }

    private void Work(FarmJob job)
    {
        switch (CurrentAct)
        {
            case CurrentActEnum.Tilt or CurrentActEnum.Water or CurrentActEnum.Harvest:
                WorkField(job);
                break;
            case CurrentActEnum.Use:
                job.UseJobTarget?.WorkTheWorker(this);
                break;
            case CurrentActEnum.Carry when !HasCargo:
                CurrentAct = CurrentActEnum.Move;
                StockTarget = null;
                break;
            case CurrentActEnum.Carry when job.JobType != FarmJob.FarmJobType.Deliver:
                CarryToImportStock();
                break;
            case CurrentActEnum.Carry:
                Deliver(job);
                break;
            default:
                Approach(job);
                break;
        }
    }

    private void Approach(FarmJob job)
    {
        switch (job.JobType)
        {
            case FarmJob.FarmJobType.Deliver:
                CurrentAct = CurrentActEnum.Move;
                Deliver(job);
                return;
            case FarmJob.FarmJobType.Carry:
                if (!PickUp(job))
                {
                    CarryToImportStock();
                }

                return;
            case FarmJob.FarmJobType.Harvest when IsFull:
                CarryHarvestAway();
                return;
        }

        var place = job.ContextedJobPos(Transform.Position);
        if (!InWorkingDistance(place))
        {
            WalkTo(place);
            return;
        }

        CurrentAct = job.JobType switch
        {
            FarmJob.FarmJobType.Tilt => CurrentActEnum.Tilt,
            FarmJob.FarmJobType.Water => CurrentActEnum.Water,
            FarmJob.FarmJobType.Harvest => CurrentActEnum.Harvest,
            _ => CurrentActEnum.Use,
        };
    }

    private void Idle()
    {
        if (CurrentJob is { } lost)
        {
            LeaveJob();
            StopFieldWork();
            if (lost is { valid: false, JobType: FarmJob.FarmJobType.Harvest })
            {
                OnFinishHarvest?.Invoke();
            }
        }

        if (_isWorking)
        {
            _isWorking = false;
            _jbfnd = JobFindDelay * Rng.Range(0.8f, 1.2f);
        }

        if (HasCargo)
        {
            CarryItemsImmidiate();
            return;
        }

        SetStockTarget(null);
        if (!Countdown.Tick(ref _jbfnd, Time.Delta) || !FindJob(except: null))
        {
            Rest();
        }
    }

    private bool FindJob(FarmJob? except)
    {
        var job = MyFacility?.NeareastFreeWork(Transform.Position, Filter, except is null ? null : [except]);
        if (job is null || job.UseJobTarget?.IsJobValid() == false)
        {
            return false;
        }

        Take(job);
        return true;
    }

    private void Take(FarmJob job)
    {
        CurrentJob = job;
        job.RegisterWorker(this);
        IdleWidget?.SetActive(false);
        _repath = 0f;
    }

    private void LeaveJob()
    {
        CurrentJob?.RemoveWorker(this);
        CurrentJob = null;
        CurrentAct = CurrentActEnum.Move;
        LetGoOfItem();
        EndInteraction();
    }

    private void Rest()
    {
        IdleWidget?.SetActive(true);
        if (!ReturnsToRestIfNoJob || !RestBox.Exists())
        {
            CurrentAct = CurrentActEnum.Move;
            return;
        }

        if (CurrentAct != CurrentActEnum.ReturnToRest)
        {
            CurrentAct = CurrentActEnum.ReturnToRest;
            _wndr = 0f;
        }

        if (CanMove && Countdown.Every(WanderSeconds, ref _wndr, Time.Delta * wndrSpeed * JoblessWanderRate))
        {
            wndrSpeed = Rng.Range(0.85f, 1.3f);
            DrawAvoidancePriority();
            navAgent.SetDestination(RestBox.Transform.Position);
        }
    }
}
