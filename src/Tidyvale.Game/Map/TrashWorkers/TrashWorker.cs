namespace Tidyvale.Game.Map.TrashWorkers;

/// <summary>Clears marked trash of one kind and carries what it drops to a stock. Unlike sellers, it never tires.</summary>
public sealed partial class TrashWorker : SpawnableWorker
{
    private const float RepathSeconds = 0.5f;
    private const float BoostFactor = 2f;
    private const float BoostAcceleration = 5f;
    private const int TrashCheckFrames = 3;

    private static readonly RunLocal<List<TrashWorker>> s_workers = new(() => []);

    /// <summary>
    /// Shown when trash is left, but none of this worker's kind; none while hidden. Taken up from those its template
    /// keeps beside the workers, or made when none is kept; hiding it gives it back.
    /// </summary>
    public Entity? cantFindTrashMarker;

    /// <summary>Brings <see cref="cantFindTrashMarker"/> over the worker, shown, and sets <see cref="cantFindTrashIcon"/>.</summary>
    public Func<TrashWorker, Entity> makeCantFindTrashMarker = null!;

    public Image? cantFindTrashIcon;

    /// <summary>
    /// Waits switched off from the worker's hiring: every worker sleeps sooner or later, and his first sleep is then
    /// no moment to build it.
    /// </summary>
    public Entity? sleepFX;

    private float _repath;
    private Vector3 LastPos;
    private Vector3 targetRestPoint;
    private bool restPointSelected;
    private Facility? _watchedLevel;
    private int _framesToTrashCheck;

    public static List<TrashWorker> Workers => s_workers.Value;

    /// <summary>The worker has reached its rest point and sleeps.</summary>
    public bool restPointDestinated { get; private set; }

    public bool OnRest() => restPointDestinated;

    protected override void OnEnable()
    {
        _watchedLevel = Facility.Current;
        _watchedLevel?.OnNodesHealthPercentChanged += ScheduleTrashCheck;
        ScheduleTrashCheck();
    }

    protected override void OnStart()
    {
        Workers.Add(this);
        Anmtr.SetBool("walk", false);
        AddToolNum(curentToolNum);
        CurrentJob = null;
        LastPos = Transform.Position;
        Carry.OnStockChanged += count => Anmtr.SetFloat("carry", count > 0 ? 1f : 0f);
    }

    protected override void OnUpdate()
    {
        var moved = !Transform.Position.IsAt(LastPos);
        LastPos = Transform.Position;
        CountDownBoost(moved);
        if (Carry.FreeCapacity <= 0 || LastStockTarget is not null)
        {
            Unload();
        }
        else if (CurrentTrashNode.OrNull() is { } node)
        {
            WorkOn(node);
        }
        else
        {
            LookForWork();
        }

        Anmtr.SetBool("move", moved);
        ToolAnimator?.SetBool("move", moved);
        ApplySpeed();
        if (_framesToTrashCheck > 0 && --_framesToTrashCheck == 0)
        {
            CheckTrashLeft();
        }
    }

    protected override void OnDisable() => _watchedLevel?.OnNodesHealthPercentChanged -= ScheduleTrashCheck;

    protected override void OnDestroy()
    {
        Workers.Remove(this);
        CurrentTrashNode = null;
        LeaveStock();
    }

    protected override void ApplySpeed()
    {
        var pace = (idleFindTrashNode ? idleMoveSpeedMultiplier : 1f) * (IsBoosted ? BoostFactor : 1f);
        navAgent.Speed = MoveSpeed * MoveSpeedBonus * pace;
        if (IsBoosted)
        {
            navAgent.Acceleration = BoostAcceleration * navAgent.Speed;
        }
    }

    /// <summary>Answers true twice a second, when a walking worker should ask for a fresh path.</summary>
    private bool RepathIsDue()
    {
        if ((_repath -= Time.Delta) > 0f)
        {
            return false;
        }

        _repath = RepathSeconds;
        return true;
    }

    // The health changes in every frame of every worker's work; one pending check serves them all.
    private void ScheduleTrashCheck()
    {
        if (_framesToTrashCheck == 0)
        {
            _framesToTrashCheck = TrashCheckFrames;
        }
    }

    private void CheckTrashLeft() =>
        ShowMarker(
            _watchedLevel is { } level
                && level.GetHealthPercentForAllGrid() > 0f
                && Maths.Approximately(level.GetHealthPercentFor(TrashWorkerType), 0f)
        );

    private void ShowIconOfKind()
    {
        if (MergeCardsGlobalStorage.Instance is { } cards && cantFindTrashIcon is { } icon)
        {
            icon.Sprite = cards.GetVisualSettings(TrashWorkerType).CantFindTrashIcon;
        }
    }

    private void Rest()
    {
        if (restPointDestinated || !RestBox.Exists())
        {
            return;
        }

        if (!restPointSelected)
        {
            targetRestPoint = RestPoints.RandomIn(RestBox, Vector3.One).WithY(Transform.Position.Y);
            navAgent.SetDestination(targetRestPoint);
            restPointSelected = true;
            ToolAnimator?.SetFloat("idle_blend", 0f);
        }
        else if (InWorkingDistance(targetRestPoint))
        {
            restPointDestinated = true;
            sleepFX.OrNull()?.SetActive(true);
        }
    }

    private void WakeUp()
    {
        if (restPointSelected)
        {
            restPointSelected = restPointDestinated = false;
            sleepFX.OrNull()?.SetActive(false);
        }
    }
}
