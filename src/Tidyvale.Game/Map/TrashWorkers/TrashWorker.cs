namespace Tidyvale.Game.Map.TrashWorkers;

/// <summary>Clears marked trash of one kind and carries what it drops to a stock. Unlike sellers, it never tires.</summary>
public sealed partial class TrashWorker : SpawnableWorker
{
    private const float RepathSeconds = 0.5f;
    private const float BoostFactor = 2f;
    private const float BoostAcceleration = 5f;
    private const int TrashCheckFrames = 3;

    private static readonly RunLocal<List<TrashWorker>> s_workers = new(() => []);

    public Animator Anmtr = null!;

    /// <summary>Its stopping distance must be above 0, and no more than the tools' own.</summary>
    public NavAgent navAgent = null!;

    public float MoveSpeed;

    /// <summary>Seconds of walking that a boost lasts.</summary>
    public float _speedBoostTime = 5f;

    /// <summary>Seconds from the end of one boost until the next may start.</summary>
    public float _resetBoostTime = 5f;

    public Entity? BoostedIndicator;

    /// <summary>Shown when trash is left, but none of this worker's kind.</summary>
    public Entity cantFindTrashMarker = null!;

    public Image cantFindTrashIcon = null!;
    public Entity? sleepFX;

    private float sqrStoppingDistance;
    private float _repath;
    private Vector3 LastPos;
    private bool _canBoost = true;
    private float _boostTime;
    private float _boostCdTime;
    private Vector3 targetRestPoint;
    private bool restPointSelected;
    private Facility? _watchedLevel;
    private int _framesToTrashCheck;

    public static List<TrashWorker> Workers => s_workers.Value;

    /// <summary>The worker has reached its rest point and sleeps.</summary>
    public bool restPointDestinated { get; private set; }

    public bool OnRest() => restPointDestinated;

    public bool SpeedBoostIsActive() => _boostTime > 0f;

    /// <summary>The player's tap on the worker.</summary>
    public void GetSpeedBoost()
    {
        if (_canBoost)
        {
            Boost();
        }
    }

    public void Boost()
    {
        _canBoost = false;
        _boostTime = _speedBoostTime;
        _boostCdTime = _resetBoostTime;
        BoostedIndicator.OrNull()?.SetActive(true);
        ApplySpeed();
        navAgent.Acceleration = BoostAcceleration * navAgent.Speed;
    }

    public void IncreaseSpeedBoostTime(float time)
    {
        _speedBoostTime += time;
        if (SpeedBoostIsActive())
        {
            _boostTime += time;
        }
    }

    /// <summary>There is no tiredness to put off.</summary>
    public override void UpgradeSlowdownTimer(float newTimer) { }

    public override void IncreaseCarryStock(int increaseValue) =>
        Carry.SetStockLayers(Carry.StockSize.Z + increaseValue);

    public override void SetPosition(Vector3 position) => navAgent.Warp(position);

    public bool InWorkingDistance(Vector3 pos) =>
        Vector3.DistanceSquared(Transform.Position, pos) <= sqrStoppingDistance;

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
        sqrStoppingDistance = 1.1f * navAgent.StoppingDistance * navAgent.StoppingDistance;
        Carry.OnStockChanged += count => Anmtr.SetFloat("carry", count > 0 ? 1f : 0f);
        if (MergeCardsGlobalStorage.Instance is { } cards)
        {
            cantFindTrashIcon.Sprite = cards.GetVisualSettings(TrashWorkerType).CantFindTrashIcon;
        }
    }

    protected override void OnUpdate()
    {
        bool moved = !Transform.Position.IsAt(LastPos);
        LastPos = Transform.Position;
        RunBoost(moved);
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

    private void ApplySpeed() =>
        navAgent.Speed =
            MoveSpeed
            * MoveSpeedBonus
            * (idleFindTrashNode ? idleMoveSpeedMultiplier : 1f)
            * (SpeedBoostIsActive() ? BoostFactor : 1f);

    private void RunBoost(bool moved)
    {
        if (!SpeedBoostIsActive())
        {
            _canBoost = _canBoost || (_boostCdTime -= Time.Delta) <= 0f;
        }
        else if (moved && (_boostTime -= Time.Delta) <= 0f)
        {
            BoostedIndicator.OrNull()?.SetActive(false);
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
        cantFindTrashMarker.SetActive(
            _watchedLevel is { } level
                && level.GetHealthPercentForAllGrid() > 0f
                && Maths.Approximately(level.GetHealthPercentFor(TrashWorkerType), 0f)
        );

    private void Rest()
    {
        if (restPointDestinated || !RestBox.Exists())
        {
            return;
        }

        if (!restPointSelected)
        {
            var box = RestBox.Transform;
            var offset =
                box.Right * (Rng.Range(-0.5f, 0.5f) * RestBox.Size.X)
                + box.Forward * (Rng.Range(-0.5f, 0.5f) * RestBox.Size.Z);
            targetRestPoint = (box.Position + RestBox.Center + offset).WithY(Transform.Position.Y);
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
