/*
 * Keeps, for each kind of worker, a list of the workers and the running totals of their upgrades.
 * OnWake fills these tables and enlists the workers already in the scene; the other methods index
 * the tables directly, so it has to run first. SpawnBox drops a gift box that calls
 * SpawnOnStartScene when it opens, while AddNew goes there at once. Enlist then gives the newcomer
 * the totals so far, and the upgrade methods raise a total and update the workers already listed.
 */
namespace Tidyvale.Game.Map.Spawning;

/// <summary>Makes a level's hired workers and keeps the bonuses of each kind applied to them. Nothing here is saved.</summary>
public sealed class WorkerSpawner : Component
{
    public SerializableDictionary<WorkerType, WorkerSpawnSettings> templates = new();
    public List<SpawnableWorker> trashWorkersOnScene = [];
    public List<SpawnableWorker> sellerWorkersOnScene = [];

    /// <summary>The factor on walking and loading speed before any upgrade.</summary>
    public float baseSpeedBonus = 1f;

    public Template<WorkerGiftBox> boxTemplate = null!;

    private readonly Dictionary<WorkerType, List<SpawnableWorker>> _spawnedWorkers = [];
    private readonly Dictionary<WorkerType, float> _speedBonuses = [];
    private readonly Dictionary<WorkerType, float> _actionSpeedBonuses = [];
    private readonly Dictionary<WorkerType, int> _capacityBonus = [];
    private readonly Dictionary<WorkerType, float> _slowdownUpgrades = [];

    // Index of the spawn point for the next gift box.
    private readonly Dictionary<WorkerType, int> _spawnedCount = [];

    // Speed and capacity upgrades bought for the trash workers; it chooses their tool.
    private int _currentWorkerLevel;

    /// <summary>
    /// Hands out the live lists, so a caller sees later hires and removals. A worker still in its
    /// gift box is not among them yet.
    /// </summary>
    public IReadOnlyDictionary<WorkerType, List<SpawnableWorker>> GetBoughtWorkers() => _spawnedWorkers;

    public Vector3 GetSpawnPosition(WorkerType workerType) =>
        templates.Get(workerType)!.SpawnPoints[_spawnedCount[workerType]].Position;

    public Entity SpawnOnStartScene(WorkerType workerType, Vector3 potition)
    {
        var spawned = templates.Get(workerType)!.Template.InstantiateEntity(Transform);
        spawned.Transform.Rotation = Quaternion.Identity;
        spawned.Transform.Position = potition;
        if (spawned.Get<SpawnableWorker>() is { } worker)
        {
            worker.SetPosition(potition);
            // Chosen before Enlist adds the worker, so the count is its own zero-based index: with
            // two workers listed, the third gets index 2.
            worker.RestBox = RestBoxFor(workerType, _spawnedWorkers[workerType].Count);
            Enlist(workerType, worker);
        }

        return spawned;
    }

    public void AddNew(WorkerType workerType) => AddNew(workerType, Transform.Position);

    public void AddNew(WorkerType workerType, Vector3 pos) => SpawnOnStartScene(workerType, pos);

    /// <summary>Removes the newest worker of the kind.</summary>
    public void RemoveWorker(WorkerType workerType)
    {
        if (_spawnedWorkers[workerType] is [.., var newest] workers)
        {
            workers.Remove(newest);
            // The floor of 0 keeps the index valid for GetSpawnPosition, even when it has just
            // wrapped round.
            _spawnedCount[workerType] = Math.Max(_spawnedCount[workerType] - 1, 0);
            newest.OrNull()?.Entity.Destroy();
        }
    }

    /// <summary>Drops a gift box with a new worker once the upgrade screen closes, so that the player sees it land.</summary>
    public void BuyNew(WorkerType workerType) =>
        UIProvider.UIManager.GetScreen<UpgradeScreen>()?.SetClosingCallback(() => SpawnBox(workerType));

    public void SpawnBox(WorkerType workerType)
    {
        var position = GetSpawnPosition(workerType);
        // Advanced only after the position was read, and wrapped so that boxes take the points in
        // turn: with three points 0, 1, 2, then 0 again. The box's action holds on to the position
        // read above, so the worker appears where its own box landed.
        _spawnedCount[workerType] = (_spawnedCount[workerType] + 1) % templates.Get(workerType)!.SpawnPoints.Count;
        boxTemplate
            .Instantiate(position, Quaternion.Identity, Transform)
            .SetOpenBoxAction(() => SpawnOnStartScene(workerType, position));
    }

    public void Tutorial_SpawnWorker(WorkerType workerType) => SpawnBox(workerType);

    public void IncreaseSpeedBonus(WorkerType workerType, float speedBonus)
    {
        // The total starts at baseSpeedBonus and grows by addition: from 1, two upgrades of 0.1
        // give a factor of 1.2.
        var total = _speedBonuses[workerType] += speedBonus;
        _spawnedWorkers[workerType].ForEach(worker => worker.MoveSpeedBonus = total);
        ImproveTool(workerType);
    }

    public void IncreaseCapacityBonus(WorkerType workerType, int upgradeBonus)
    {
        _capacityBonus[workerType] += upgradeBonus;
        // Passes on the increase, not the total as the other upgrades do: after upgrades of 2 and
        // 3, a listed worker has been passed 2 and then 3, while a later one gets 5 from Enlist.
        _spawnedWorkers[workerType].ForEach(worker => worker.IncreaseCarryStock(upgradeBonus));
        ImproveTool(workerType);
    }

    public void IncreaseActionSpeedBonus(WorkerType workerType, float upgradeBonus)
    {
        var total = _actionSpeedBonuses[workerType] += upgradeBonus;
        _spawnedWorkers[workerType].ForEach(worker => worker.StockInteractionSpeedMultiplier = total);
    }

    public void UgradeSlowdownTimer(WorkerType workerType, int upgradeTime)
    {
        var total = _slowdownUpgrades[workerType] += upgradeTime;
        _spawnedWorkers[workerType].ForEach(worker => worker.UpgradeSlowdownTimer(total));
    }

    protected override void OnWake()
    {
        foreach (var kind in Enum.GetValues<WorkerType>())
        {
            _spawnedWorkers[kind] = [];
            _speedBonuses[kind] = _actionSpeedBonuses[kind] = baseSpeedBonus;
            _slowdownUpgrades[kind] = _capacityBonus[kind] = _spawnedCount[kind] = 0;
        }

        trashWorkersOnScene.ForEach(worker => Enlist(WorkerType.TrashWorker, worker));
        sellerWorkersOnScene.ForEach(worker => Enlist(WorkerType.TradeWorker, worker));
    }

    /// <summary>
    /// Gives a worker the point at its index, or the shared box of its kind once the points run
    /// out; a TempTrashWorker gets the shared trash box whatever its index. Null when there is no
    /// level.
    /// </summary>
    private static Volume? RestBoxFor(WorkerType kind, int index) =>
        Facility.Instance is not { } level
            ? null
            : kind switch
            {
                WorkerType.TrashWorker => level.TrashWorkersPoints.ElementAtOrDefault(index)
                    ?? level.restBox_TrashWorkers,
                WorkerType.TradeWorker => level.TradeWorkersPoints.ElementAtOrDefault(index)
                    ?? level.restBox_TradeWorkers,
                _ => level.restBox_TrashWorkers,
            };

    private void Enlist(WorkerType kind, SpawnableWorker worker)
    {
        _spawnedWorkers[kind].Add(worker);
        worker.MoveSpeedBonus = _speedBonuses[kind];
        worker.StockInteractionSpeedMultiplier = _actionSpeedBonuses[kind];
        worker.IncreaseCarryStock(_capacityBonus[kind]);
        worker.UpgradeSlowdownTimer(_slowdownUpgrades[kind]);
        if (kind == WorkerType.TrashWorker)
        {
            worker.AddToolNum(_currentWorkerLevel);
        }
    }

    private void ImproveTool(WorkerType kind)
    {
        if (kind == WorkerType.TrashWorker)
        {
            // An upgrade counts as one step whatever its size, so two for speed and one for
            // capacity ask for tool 3, which TrashWorker caps at its last tool.
            _currentWorkerLevel++;
            _spawnedWorkers[kind].ForEach(worker => worker.AddToolNum(_currentWorkerLevel));
        }
    }
}
