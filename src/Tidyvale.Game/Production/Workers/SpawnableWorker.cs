namespace Tidyvale.Game.Production.Workers;

/// <summary>What production workers and trash workers have in common: a body that walks, carries and can be hurried.</summary>
public abstract class SpawnableWorker : Component
{
    private const float EffectSeconds = 4f;

    /// <summary>Factor on the pace at which items are taken from and put into stocks.</summary>
    public float StockInteractionSpeedMultiplier = 1f;

    /// <summary>Factor on <see cref="MoveSpeed"/>.</summary>
    public float MoveSpeedBonus = 1f;

    /// <summary>Where the worker goes with nothing to do; set by whoever creates it.</summary>
    public Volume? RestBox;

    public int curentToolNum;

    /// <summary>The stock on the worker's back; its grid is the carry capacity.</summary>
    public Stock Carry = null!;

    public FarmJob? CurrentJob;

    /// <summary>Made under the worker as he appears, and let go once it is over.</summary>
    public Template<Particles>? spawnFx;

    public Template<Particles>? removingFx;

    /// <summary>The kind of trash it clears; production workers are sellers.</summary>
    public TrashTypeEnum TrashWorkerType;

    public int WorkerLevel;
    public Animator Anmtr = null!;
    public NavAgent navAgent = null!;

    /// <summary>Units per second before bonuses.</summary>
    public float MoveSpeed;

    public FarmJobFilter JobFilter = new();

    /// <summary>One tool per tool level.</summary>
    public List<WorkerToolData> _workerTools = [];

    /// <summary>Seconds after which a worker that tires slows down.</summary>
    public float SlowdownTime = 30f;

    /// <summary>Speed factor while tired.</summary>
    public float SlowdownMultiplier = 0.6f;

    /// <summary>Length of a boost, in seconds of movement.</summary>
    public float _speedBoostTime = 5f;

    /// <summary>Seconds from the end of a boost until the next may start.</summary>
    public float _resetBoostTime = 5f;

    public Entity? SlowedIndicator;
    public Entity? BoostedIndicator;

    /// <summary>Make the indicators the first time they show, for a template that leaves them unbuilt.</summary>
    public Func<SpawnableWorker, Entity>? makeSlowedIndicator;

    /// <inheritdoc cref="makeSlowedIndicator"/>
    public Func<SpawnableWorker, Entity>? makeBoostedIndicator;

    /// <summary>Seconds of fatigue gathered since the start or the last boost.</summary>
    protected float _slowdown;

    protected float _slowdownTimeModifier;

    private float _boostTime;
    private float _boostCdTime;
    private bool _canBoost = true;

    public bool IsBoosted => _boostTime > 0f;

    /// <summary>Squared radius within which the worker counts as arrived.</summary>
    public float sqrStoppingDistance => 1.1f * navAgent.StoppingDistance * navAgent.StoppingDistance;

    public abstract void AddToolNum(int value);

    public virtual void UpgradeSlowdownTimer(float newTimer) => _slowdownTimeModifier = newTimer;

    /// <summary>Adds layers to the carry stock.</summary>
    public virtual void IncreaseCarryStock(int increaseValue) =>
        Carry.SetStockLayers(Carry.StockSize.Z + increaseValue);

    public virtual void SetPosition(Vector3 position) => navAgent.Warp(position);

    /// <summary>Takes the worker off the level for good; his tree goes at the end of the frame.</summary>
    public virtual void Dismiss() => Entity.Destroy();

    public bool InWorkingDistance(Vector3 pos) =>
        Vector3.DistanceSquared(Transform.Position, pos) <= sqrStoppingDistance;

    public void PlaySpawnFx()
    {
        if (spawnFx?.Instantiate(Transform) is { } effect)
        {
            effect.Play();
            effect.Entity.Destroy(EffectSeconds);
        }
    }

    public void PlayerRemovingFx()
    {
        if (removingFx?.Instantiate(Transform.Position, Quaternion.Identity) is { } effect)
        {
            effect.Play();
            effect.Entity.Destroy(EffectSeconds);
        }
    }

    /// <summary>The player's tap on the worker: a boost, unless one runs or has only just ended.</summary>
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
        _slowdown = 0f;
        ShowSlowed(false);
        this.Show(ref BoostedIndicator, makeBoostedIndicator, true);
        _boostTime = _speedBoostTime;
        _boostCdTime = _resetBoostTime;
        ApplySpeed();
    }

    public void IncreaseSpeedBoostTime(float time)
    {
        _speedBoostTime += time;
        if (IsBoosted)
        {
            _boostTime += time;
        }
    }

    public bool SpeedBoostIsActive() => _slowdown > 0f;

    protected void ShowSlowed(bool shown) => this.Show(ref SlowedIndicator, makeSlowedIndicator, shown);

    /// <summary>Gives the agent the speed that fits the worker's present state.</summary>
    protected abstract void ApplySpeed();

    /// <summary>One frame of the boost, which is used up only by walking, or else of its cooldown.</summary>
    protected void CountDownBoost(bool moved)
    {
        if (!IsBoosted)
        {
            _boostCdTime -= Time.Delta;
            _canBoost |= _boostCdTime <= 0f;
        }
        else if (moved)
        {
            _boostTime -= Time.Delta;
            if (!IsBoosted)
            {
                ApplySpeed();
                this.Show(ref BoostedIndicator, makeBoostedIndicator, false);
            }
        }
    }
}
