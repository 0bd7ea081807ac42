namespace Tidyvale.Mall.Stations;

/// <summary>
/// A station of a shop: a generator, which hands out products without end, or a holder of units that visitors take
/// and others refill. Once emptied, a holder serves nobody until it is full again.
/// </summary>
public partial class InteractiveObject : Component
{
    [ConfigKey(InteractiveObjectsKeysConfig.AssetPath)]
    public string key = "";

    public Entity? stateFull;

    /// <summary>Shown while the station waits to be refilled.</summary>
    public Entity? stateEmpty;

    public bool isGenerator;
    public Template<Entity>? spawnByGeneratorTemplate;

    /// <summary>Seconds of a worker's take, or of one refill step.</summary>
    public float workerTimeInteraction;

    /// <summary>Where a worker stands and which way it faces.</summary>
    public Transform interactPointForWorker = null!;

    public CharacterAnimationTypeEnum workerAnimationType;
    public int capacityMaxSize;
    public int startCapacitySize;
    public int fillCountByPlayer = 1;
    public int fillCountByWorker = 1;

    private readonly List<WorkerCharacter> workers = [];
    private bool isNotFullInLastCheck;

    public string Key => key;
    public bool IsGenerator => isGenerator;
    public Transform InteractPointForWorker => interactPointForWorker;
    public CharacterAnimationTypeEnum WorkerAnimationType => workerAnimationType;
    public int CapacityMaxSize => capacityMaxSize;
    public int WorkerCount => workers.Count;
    public int CurrentCapacity { get; private set; }
    public bool IsFullCapacity => CurrentCapacity >= capacityMaxSize;
    public bool IsEmpty => CurrentCapacity == 0;

    public virtual bool CanVisitorInteract => !isNotFullInLastCheck;

    public void AddWorker(WorkerCharacter worker) => workers.Add(worker);

    public void RemoveWorker(WorkerCharacter worker) => workers.Remove(worker);

    public FrameTask<Template<Entity>?> GetProductTemplateByWorker(CancellationToken token) =>
        GenerateAfter(FrameTask.Delay(workerTimeInteraction, token));

    public FrameTask<Template<Entity>?> GetProductTemplateByPlayer(TimeSpan interactionTime, CancellationToken token) =>
        GenerateAfter(FrameTask.Delay((float)interactionTime.TotalSeconds, token));

    public FrameTask TryAddProductByWorkerAsync(WorkerCharacter worker, CancellationToken token) =>
        RefillAfter(worker.InteractWithInteractiveObjectAsync(workerTimeInteraction, token), fillCountByWorker);

    public FrameTask AddProductByPlayer(TimeSpan interactionTime, CancellationToken token) =>
        RefillAfter(FrameTask.Delay((float)interactionTime.TotalSeconds, token), fillCountByPlayer);

    protected override void OnWake()
    {
        CurrentCapacity = startCapacitySize;
        queuePoints = [.. LayOutQueue()];
        if (!isGenerator)
        {
            TryChangeState();
        }
    }

    private async FrameTask<Template<Entity>?> GenerateAfter(FrameTask wait)
    {
        await wait;
        return spawnByGeneratorTemplate;
    }

    private async FrameTask RefillAfter(FrameTask wait, int units)
    {
        await wait;
        CurrentCapacity = Math.Min(CurrentCapacity + units, capacityMaxSize);
        TryChangeState();
    }

    private void TryChangeState()
    {
        isNotFullInLastCheck = (IsEmpty || isNotFullInLastCheck) && !IsFullCapacity;
        var looksEmpty = isNotFullInLastCheck || IsEmpty;
        stateEmpty?.SetActive(looksEmpty);
        stateFull?.SetActive(!looksEmpty);
    }
}
