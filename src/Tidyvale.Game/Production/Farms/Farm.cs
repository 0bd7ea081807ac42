namespace Tidyvale.Game.Production.Farms;

/// <summary>Crop fields with their stocks and workers, whose levels make the workers faster and the crops dearer.</summary>
public sealed class Farm : LevelTrack<UpgradeSettings>
{
    private const float JobUpdateSeconds = 0.2f;

    public string FarmUID = "";

    /// <summary>Their order is part of the save, and the index into each stage's lists.</summary>
    public List<FarmField> Fields = [];

    /// <summary>Seconds until the fields' jobs are looked over.</summary>
    private float jobUpdateTmr = JobUpdateSeconds;

    public override string UID => FarmUID;

    public string GetLevelString() =>
        IsComplete ? "MAX" : $"Lv {GetCurrentLevel()}/{LevelAfterStages(_currentMajorLevel + 1)}";

    /// <summary>Writes <see cref="GetLevelString"/> into a label without making a string.</summary>
    public void WriteLevel(Label label)
    {
        if (IsComplete)
        {
            label.Text = "MAX";
        }
        else
        {
            label.Write($"Lv {GetCurrentLevel()}/{LevelAfterStages(_currentMajorLevel + 1)}");
        }
    }

    /// <summary>A farm has no picture of its own; its screen shows a stand-by.</summary>
    public Sprite? GetProductImage() => null;

    public ulong GetProductPrice() =>
        (ulong)(Facility.Instance?.GetCompositeProductsPrice_Cached(Fields[0].MyProduct) ?? 0);

    public float GetWorkerSpeed() => Fields[0].MyFieldWorker.MoveSpeedBonus;

    public override void BuyUpgrade()
    {
        if (IsComplete)
        {
            return;
        }

        var price = GetUpgradePrice().ToRounded();
        ApplyLevel();
        PlayerData.CurrentData.Coins.Value -= price;
    }

    public override void Save()
    {
        // The record is filled again where it is, as its fields' are: the level is saved every half minute.
        var records = LevelRecord.Farms;
        var record = records.FindByUid(UID) ?? new FarmSaveData { UID = UID };
        (record.MajorLevel, record.CurrentLevel, record.TotalLevel) = (_currentMajorLevel, _currentLevel, _totalLevel);
        record.Fields.Clear();
        for (var i = 0; i < Fields.Count; i++)
        {
            record.Fields.Add(Fields[i].Save());
        }

        records.ReplaceOrAppend(record);
    }

    public override void Load()
    {
        if (LevelRecord.Farms.FindByUid(UID) is not { } record)
        {
            return;
        }

        foreach (var (field, saved) in Fields.Zip(record.Fields))
        {
            field.Load(saved);
        }

        Replay(LevelAfterStages(record.MajorLevel) - 1, ApplyLevel);
        if (!IsComplete)
        {
            Replay(Math.Min(record.CurrentLevel, CurrentStage.MajorUpgradeSettings.LevelsCount), ApplyLevel);
        }
    }

    protected override void OnStart()
    {
        if (Facility.Instance is { } facility)
        {
            Fields.ForEach(field => field.Register(facility));
        }
    }

    protected override void OnUpdate()
    {
        if (Countdown.Every(JobUpdateSeconds, ref jobUpdateTmr, Time.Delta))
        {
            Fields.ForEach(static field => field.UpdateJobs());
        }
    }

    private void ApplyLevel()
    {
        var stage = CurrentStage;
        var isMajor = CountLevel();
        var (speeds, prices) = stage.Modifiers(isMajor);
        for (var i = 0; i < Math.Min(stage.PriceModPerLevel.Length, Fields.Count); i++)
        {
            Fields[i].MyFieldWorker.MoveSpeedBonus += speeds[i];
            Fields[i].MyFacilityWorker.MoveSpeedBonus += speeds[i];
            Facility.Instance?.AddProductPriceModifer(Fields[i].MyProduct, prices[i]);
        }

        if (isMajor)
        {
            NextStage();
        }
    }
}
