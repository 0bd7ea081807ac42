namespace Tidyvale.Game.Progression.BuildingLevels;

/// <summary>The levels of a building made of hand-worked converters that share one input stock.</summary>
public sealed class MultiUpgrader : LevelTrack<MultiUpgradeSettings>, IUpgradable, IUpgradable_Analytics
{
    // A stock that is refilled within about one production run does not count as starved.
    private const float EmptyGraceSeconds = 0.7f;

    /// <summary>The save key; it must also differ from that of every converter of the level.</summary>
    public string Uid = null!;

    /// <summary>At least one. The first stands for the building: its product, input stock and time.</summary>
    public ManualProducerConverter[] upgradables = [];
    public EmptyCapacityMarker? emptyCapacityMarker;

    private Routine? _openingEmptySignalRoutine;

    /// <summary>Raised with the total level after each purchase, and once after loading.</summary>
    public event Action<int>? OnCommonUpgrade;

    public override string UID => Uid;

    public string aID => Uid;

    public int aLevel => _totalLevel;

    private Stock Input => upgradables[0].InputStock;

    protected override void OnWake()
    {
        Input.OnCountIncreased += OnInputRefilled;
        Input.OnCountReduced += OnInputReduced;
        OnInputReduced(Input.Count, Input.AIFreeCapacity);
    }

    protected override void OnDestroy()
    {
        Input.OnCountIncreased -= OnInputRefilled;
        Input.OnCountReduced -= OnInputReduced;
    }

    public int GetTotalLevel() => _totalLevel;

    public string GetLevelString() => $"LEVEL {GetCurrentLevel()}";

    /// <summary>Writes <see cref="GetLevelString"/> into a label without making a string.</summary>
    public void WriteLevel(Label label) => label.Write($"LEVEL {GetCurrentLevel()}");

    /// <summary>The major step of the current stage; only while a stage remains.</summary>
    public MajorUpgradeSettings GetMajorUpgradeInfo() => CurrentStage.MajorUpgradeSettings;

    public ProductSO GetProduct() => upgradables[0].Product;

    public float GetProducingTime() => upgradables[0].ProductionTime;

    public override void BuyUpgrade()
    {
        if (IsComplete)
        {
            return;
        }

        VibrationPaterns.StartVibration("short");
        var price = GetUpgradePrice().ToRounded();
        var isMajor = CountLevel();
        OnCommonUpgrade?.Invoke(_totalLevel);
        ApplyLevel(isMajor, GetMajorUpgradeInfo().OnBuyOnly);
        PlayerData.CurrentData.Coins.Value -= price;
        AnalyticsEvent.Register_UpgradeFactory(Uid, _totalLevel);
    }

    /// <summary>Applies the next level without price or announcement.</summary>
    public void BuyUpgradeViaLoading()
    {
        if (!IsComplete)
        {
            ApplyLevel(CountLevel(), GetMajorUpgradeInfo().OnLoadOnly);
        }
    }

    public void ForcingBuyLastUpgrade() => Replay(int.MaxValue, BuyUpgradeViaLoading);

    public void GlobalSpeedUpgrade(float speedModificator) =>
        Array.ForEach(upgradables, converter => converter.ProductionTimeModifier += speedModificator);

    public void GlobalProfitUpgrade(float profitModificator) =>
        Facility.Instance?.AddProductPriceModifer(GetProduct(), profitModificator);

    public void CheckInputIsEmpty(int current, int max)
    {
        if (current > 0)
        {
            _openingEmptySignalRoutine?.Stop();
        }
        else if (_openingEmptySignalRoutine is not { IsRunning: true })
        {
            OnInputReduced(current, max);
        }
    }

    public override void Save() =>
        ProducerSaveData.Refill(
            LevelRecord.Producers,
            Uid,
            (_currentMajorLevel, _currentLevel, _totalLevel),
            Input.Save()
        );

    public override void Load()
    {
        if (LevelRecord.Producers.FindByUid(Uid) is { } record)
        {
            Array.ForEach(upgradables, converter => converter.InputStock.Load(record.InputStock));
            Replay(record.TotalLevel, BuyUpgradeViaLoading);
        }

        OnCommonUpgrade?.Invoke(_totalLevel);
    }

    private void ApplyLevel(bool isMajor, Action? afterMajorStep)
    {
        var (minor, major) = (CurrentStage.UpgradeModificatorsPerLevel, CurrentStage.MajorUpgradeSettings);
        for (var i = 0; i < upgradables.Length; i++)
        {
            upgradables[i].ProductionTimeModifier += isMajor ? major.MajorSpeedMod[i] : minor.SpeedModPerLevel[i];
        }

        GlobalProfitUpgrade(isMajor ? major.MajorPriceMod[0] : minor.PriceModPerLevel[0]);
        if (isMajor)
        {
            major.OnBuyAndLoad?.Invoke();
            afterMajorStep?.Invoke();
            NextStage();
        }
    }

    private void OnInputRefilled(int current, int max)
    {
        _openingEmptySignalRoutine?.Stop();
        emptyCapacityMarker?.SetCount(current, max);
    }

    private void OnInputReduced(int current, int max)
    {
        _openingEmptySignalRoutine?.Stop();
        if (Entity.ActiveInHierarchy)
        {
            _openingEmptySignalRoutine = StartRoutine(SignalLater(current, max));
        }
    }

    private IEnumerator<Wait> SignalLater(int current, int max)
    {
        yield return Wait.Seconds(GetProducingTime() + EmptyGraceSeconds);
        emptyCapacityMarker?.SetCount(current, max);
    }
}
