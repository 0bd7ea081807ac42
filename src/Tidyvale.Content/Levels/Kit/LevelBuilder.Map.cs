namespace Tidyvale.Content.Levels.Kit;

public sealed partial class LevelBuilder
{
    private Dump? _dump;

    /// <summary>The level's trash, once <see cref="TrashGrid"/> has laid it out.</summary>
    public Dump Dump => _dump ?? throw new InvalidOperationException($"{Plan.Id} has no trash grid yet.");

    public TrashGrid Grid => Dump.Grid;

    /// <summary>What <see cref="Exit"/> has built.</summary>
    public LevelExit? WayOut { get; private set; }

    /// <summary>Makes the workers that upgrades and bonuses bring; card workers come from the merger.</summary>
    public WorkerSpawner Spawner { get; } = new();

    /// <summary>What the level-change truck raises for this level.</summary>
    public LevelSettingForTruck Events { get; } = new();

    /// <summary>
    /// Lays out the level's one dump, which is entered from the bottom row of the map. A cell is 2 units. Keep 2 units
    /// free on either side of it, and leave no open cell that is walled in.
    /// </summary>
    /// <param name="map">
    /// p paper, m metal, l plastic, g glass, e electronics; a capital is a hard heap. A letter with + to its right,
    /// below it and between those is one large heap. # is a rock, x ground taken by a landmark, _ a dirt track and
    /// . open grass. The order of the heaps is part of the save: add rows at the top only.
    /// </param>
    /// <param name="at">The middle of the dump's south edge.</param>
    /// <param name="regrowth">What it turns into; the scene's own woodland otherwise.</param>
    public Dump TrashGrid(string map, Vector2 at, DumpHardness? hardness = null, Regrowth? regrowth = null)
    {
        _dump = new Dump(this, new DumpMap(map, hardness ?? new()), at, regrowth ?? new(Theme));
        Facility.MyGrid = Saved(_dump.Grid);
        this.Clearing(at + new Vector2(0f, _dump.Size.Y / 2f), _dump.Size + Vector2.One);
        return _dump;
    }

    /// <summary>
    /// Shuts the level's north end until all of its trash is cleared; call it after <see cref="TrashGrid"/>. A scene's
    /// last exit shows the win screen and leads to the next scene, so it can give no cards.
    /// </summary>
    /// <param name="reward">Cards for the next level, at most three.</param>
    public LevelExit Exit(params MergeCardModel[] reward) => WayOut = new LevelExit(this, reward);

    /// <summary>Binds an action to the start of play here: the truck's arrival, and every start of the scene.</summary>
    public void WhenEntered(Action action)
    {
        Events.OnLevelStart += action;
        Events.OnSceneLoad += action;
    }

    /// <summary>Returns the action that brings a trash worker for a while. Bind it to an event that happens once.</summary>
    public Action TemporaryHelper(float seconds) =>
        () => Facility.AddTempTrashWorker(seconds, Spawner.GetSpawnPosition(WorkerType.TempTrashWorker));

    /// <summary>Chooses the trash workers that upgrades and timed bonuses bring; paper cleaners of level 1 otherwise.</summary>
    public void Helpers(TrashTypeEnum kind, int cardLevel)
    {
        var template = TrashWorkerTemplates.Of(kind, cardLevel, Jobs);
        Facility.SampleTrashWorker = template;
        Spawner.templates.Get(WorkerType.TrashWorker)!.Template = template;
        Spawner.templates.Get(WorkerType.TempTrashWorker)!.Template = template;
    }

    private void AddMap()
    {
        Events.cameraMapParametersRank = Index;
        Facility.WorkerSpawner = Place("Hired workers").Add(Spawner);
        Spawner.boxTemplate = GiftBoxes.WorkerBox;
        foreach (var kind in Enum.GetValues<WorkerType>())
        {
            var settings = new WorkerSpawnSettings { Template = Facility.SampleTradeWorker! };
            Spawner.templates.data.Add(new(kind, settings));
            Later(() => PlaceSpawnPoints(kind, settings));
        }

        Helpers(TrashTypeEnum.white, cardLevel: 1);
        CrewWelcome.Build(this);
    }

    private void PlaceSpawnPoints(WorkerType kind, WorkerSpawnSettings settings)
    {
        var rest = kind == WorkerType.TradeWorker ? Facility.restBox_TradeWorkers : Facility.restBox_TrashWorkers;
        foreach (var east in (float[])[0f, 1.5f, -1.5f])
        {
            settings.SpawnPoints.Add((rest?.Entity ?? Root).Child("Gift box spot", Vector3.Right * east).Transform);
        }

        if (kind == WorkerType.TempTrashWorker)
        {
            // A helper restored from a save appears at the spawner.
            Spawner.Transform.Position = settings.SpawnPoints[0].Position;
        }
    }
}
