namespace Tidyvale.Game.Production.Factories;

/// <summary>A building of several converters that share one input, with a level track that opens them one by one.</summary>
public sealed class ModuleFactory : IPlayerdataSaveable
{
    private static readonly RunLocal<ModuleFactory?> s_instance = new();
    private static readonly RunLocal<Action?> s_onFactoryChanged = new();

    /// <summary>Save key and analytics name.</summary>
    public string ID = "";

    /// <summary>In the order of their cards.</summary>
    public List<ProducerConverter> Modules = [];

    /// <summary>The stock that all modules name as their input.</summary>
    public Stock InputStock = null!;

    public List<UpgradesSegment> Upgrades = [];

    /// <summary>Feeds the modules in turn, so that the first cannot take everything.</summary>
    public bool ControllConsuption = true;

    public ButtonOpenScree? screenOpener;

    /// <summary>Index of the module that is fed next.</summary>
    private int consuptionOrder;

    /// <summary>Raised when <see cref="Instance"/> finds a factory.</summary>
    public static event Action? OnFactoryChanged
    {
        add => s_onFactoryChanged.Value += value;
        remove => s_onFactoryChanged.Value -= value;
    }

    public static ModuleFactory? Instance
    {
        get
        {
            if (!s_instance.Value.Exists() && (s_instance.Value = World.Find<ModuleFactory>()) is not null)
            {
                s_onFactoryChanged.Value?.Invoke();
            }

            return s_instance.Value;
        }
    }

    public override string UID => ID;

    /// <summary>Levels bought.</summary>
    public int CurrentLevel { get; private set; }

    /// <summary>The bonus shown on the screen. Prices follow it only where the steps' events are bound to do so.</summary>
    public float CurrentProfitMultiplier { get; private set; } = 1f;

    /// <summary>How far the current segment has come; 1 on a complete track.</summary>
    public float LevelsProgress => Next() is ({ } segment, var level) ? (float)level / segment.Length : 1f;

    /// <summary>The segment of the next level; none on a complete track.</summary>
    public UpgradesSegment? CurrentSegment() => Next().Segment;

    /// <summary>0 on a complete track.</summary>
    public ulong NextUpgradeCost() => Next() is ({ } segment, var level) ? segment.PriceOf(level) : 0;

    public bool isNextUpgradeMajor() => Next() is ({ } segment, var level) && level == segment.Levels;

    /// <summary>The number of bought levels from which a module's card is open.</summary>
    public int ModuleUnlockedAtLevel(int moduleIndex)
    {
        var (level, opened) = (0, 0);
        foreach (var segment in Upgrades.TakeWhile(_ => opened < moduleIndex))
        {
            level += segment.Length;
            opened += segment.MajorUpgrade.ModuleUpgradeType == ModuleUpgradeTypeEnum.UnlockModule ? 1 : 0;
        }

        return level;
    }

    public void OpenScreen() => screenOpener?.Click();

    public void TryBuyUpgrade()
    {
        VibrationPaterns.StartVibration("short");
        var cost = NextUpgradeCost();
        if (cost == 0 || PlayerData.CurrentData.CoinsBalance < cost || CurrentSegment() is not { } segment)
        {
            return;
        }

        if (isNextUpgradeMajor())
        {
            SoundsManager.CreateSoundOnCamera("ui:local_major_upgrade", 2f, true);
        }

        ApplyLevel(segment, segment.MajorUpgrade.OnBought);
        PlayerData.CurrentData.Coins.Value -= cost;
        AnalyticsEvent.Register_UpgradeFactory(UID, CurrentLevel);
    }

    public override void Save()
    {
        // The record is filled again where it is: the level is saved every half minute.
        var records = LevelRecord.ModuleFactories;
        var record = records.FindByUid(UID) ?? new ModuleFactorySaveData { UID = UID };
        record.Level = CurrentLevel;
        records.ReplaceOrAppend(record);
    }

    public override void Load()
    {
        var saved = LevelRecord.ModuleFactories.FindByUid(UID)?.Level ?? 0;
        while (CurrentLevel < saved && CurrentSegment() is { } segment)
        {
            ApplyLevel(segment, segment.MajorUpgrade.OnLoad);
        }
    }

    protected override void OnWake() => Modules.ForEach(module => module.myFactory = this);

    protected override void OnEnable() => AnalyticsEvent.Register_BuildFactory(UID);

    protected override void OnDisable() => s_instance.Value = null;

    protected override void OnUpdate()
    {
        if (!ControllConsuption || Modules.Count == 0)
        {
            return;
        }

        // An idle module keeps the turn until it has had an item.
        var module = Modules[consuptionOrder];
        if (module.Outputs[0].producing || !module.Entity.ActiveInHierarchy || module.TryConsumeInput())
        {
            consuptionOrder = (consuptionOrder + 1) % Modules.Count;
        }
    }

    private (UpgradesSegment? Segment, int LevelInSegment) Next()
    {
        var level = CurrentLevel;
        foreach (var segment in Upgrades)
        {
            if (level < segment.Length)
            {
                return (segment, level);
            }

            level -= segment.Length;
        }

        return (null, level);
    }

    private void ApplyLevel(UpgradesSegment segment, Action? onMajorStep)
    {
        if (isNextUpgradeMajor())
        {
            onMajorStep?.Invoke();
            var step = segment.MajorUpgrade;
            CurrentProfitMultiplier *=
                step.ModuleUpgradeType == ModuleUpgradeTypeEnum.ProfitMultiplier ? step.ProfitModifier : 1f;
        }
        else
        {
            CurrentProfitMultiplier *= segment.ProfitModifier;
        }

        CurrentLevel++;
    }
}
