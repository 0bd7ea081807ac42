namespace Tidyvale.Game.Production.Facilities;

/// <summary>The root of one level: one part of the map, with its own economy, workers and save record.</summary>
public sealed partial class Facility : Component
{
    private const float OfflineRewardDelay = 0.1f;

    /// <summary>The level's key in the save; unique in the whole game.</summary>
    public string FacilityUID = "";

    /// <summary>Coins the player holds when a scene begins with this level.</summary>
    public int StartMoney = 14;

    public FacilityToSave SaveData = new();
    public OfflineRewardModule OfflineRewards = new();
    public Gratuity? gratuity;
    public TrashGrid? MyGrid;
    public ModuleFactory? Factory;

    /// <summary>Where trash workers unload; without it they look for a delivery job.</summary>
    public Stock? TrashStock;

    public List<ProducerConverter> Upgraders = [];

    /// <summary>Every dock of the level, in opening order.</summary>
    public List<TransferDock> AllDocks = [];

    /// <summary>The look of the yard with one dock open, with two, and so on.</summary>
    public List<Entity> DocksVisual = [];

    public int StartDockCount = 1;

    /// <summary>Name, in the "world" group, of the sound of a truck reaching its dock.</summary>
    public string dockerInputSound = "car_input";

    /// <summary>Items added to every truck's order.</summary>
    public int StartDockerCapacityBonus;

    /// <summary>Rest boxes of spawned trash workers, by the worker's index.</summary>
    public List<Volume> TrashWorkersPoints = [];

    /// <summary>Rest boxes of spawned production workers, by the worker's index.</summary>
    public List<Volume> TradeWorkersPoints = [];

    /// <summary>Where trash workers placed from cards rest.</summary>
    public Volume? restBox_TrashWorkers;

    /// <summary>Where production workers placed from cards rest.</summary>
    public Volume? restBox_TradeWorkers;

    /// <summary>2 while the timed money bonus runs: what trucks pay is multiplied by it.</summary>
    public int moneyBonus = 1;

    private float _socialBuildingModificator = 1f;
    private MainScreen? _screen;

    public string UID => FacilityUID;
    public CosmeticGrid? CosmeticGrid { get; set; }
    public WorkerSpawner? WorkerSpawner { get; set; }
    public WorkerMerger? WorkerMerger { get; set; }
    public Template<Worker>? SampleTradeWorker { get; set; }
    public Template<TrashWorker>? SampleTrashWorker { get; set; }

    /// <summary>Set when the player has reached the way out of the level.</summary>
    public ReactiveValue<bool> IsCompleted { get; } = new(false);

    public int DockCount { get; private set; }

    /// <summary>The docks that have opened.</summary>
    public List<TransferDock> Docks { get; } = [];

    protected override int Order => -500;

    // Looked up on demand: screens register in their first frame, after the first level has woken.
    private MainScreen? Hud => _screen = _screen.OrNull() ?? World.Find<MainScreen>(includeInactive: true);

    /// <summary>Reveals a level that the player has just reached.</summary>
    public void Activate()
    {
        MyGrid?.Setup();
        Entity.SetActive(true);
    }

    public void AddDock()
    {
        DockCount++;
        UpdateDocks();
    }

    public void UpdateDocks()
    {
        for (var i = 0; i < AllDocks.Count; i++)
        {
            AllDocks[i].Entity.SetActive(i < DockCount);
            if (i < DocksVisual.Count)
            {
                DocksVisual[i].SetActive(DockCount == i + 1);
            }
        }
    }

    /// <summary>The first free dock that serves a queue.</summary>
    public TransferDock? GetBestDock(DockQueue dockQueue)
    {
        foreach (var dock in Docks)
        {
            if (dock.MyQueue == dockQueue && !dock.CurrentDocker.Exists())
            {
                return dock;
            }
        }

        return null;
    }

    public void IncreaseSocialBuildingsProfitModifier(float upgradeModificator) =>
        _socialBuildingModificator *= upgradeModificator + 1f;

    public float GetSocialBuildingsProfitModifier() => _socialBuildingModificator;

    /// <summary>Gives the tip pile its chance of a tip flying from a point.</summary>
    public bool CheckGratuity(Vector3 spawnPoint) =>
        gratuity.Exists() && gratuity.TryCreateGratuity(RandomAvgPrice(), spawnPoint);

    public Vector3 GetRandomRestPoint_TrashWorker() =>
        restBox_TrashWorkers is { } box ? RestPoints.RandomIn(box, box.Transform.WorldScale) : Transform.Position;

    protected override void OnEnable()
    {
        SoundsManager.PlaySceneMusic();
        StartRoutine(OfferOfflineReward());
        Hud?.ShowTimer(-1f);
    }

    protected override void OnDisable() => s_instance.Value = null;

    protected override void OnStart()
    {
        if (Current == this || Current is null)
        {
            Load();
        }

        AlwaysIncludeProductProduced.ForEach(AddNewProductCapacity);
        DockCount += StartDockCount;
        UpdateDocks();
        PlayerData.CurrentData.Coins.ForceInvokeOnChange();
    }

    protected override void OnUpdate()
    {
        WatchJobs();
        CountDownBonuses();
    }

    private IEnumerator<Wait> OfferOfflineReward()
    {
        yield return Wait.Seconds(OfflineRewardDelay);

        // One long frame can use up the delay before the level has loaded and its producers have registered.
        yield return Wait.NextFrame;
        OfflineRewards.Calculate(this);
    }
}
