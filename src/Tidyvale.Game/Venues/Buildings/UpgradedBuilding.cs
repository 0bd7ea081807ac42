namespace Tidyvale.Game.Venues.Buildings;

/// <summary>The level of a venue, which it turns into two factors. It runs none of its stages' events.</summary>
public sealed class UpgradedBuilding : LevelTrack<UpgradeSettings>
{
    public string BuildingID = "";

    /// <summary>Captions on the level panel.</summary>
    public string upgradeLeftText = "";
    public string upgradeRightText = "";

    /// <summary>Raised after every purchase, but not by a load.</summary>
    public Action? onUpdate;

    public override string UID => BuildingID;

    public float PriceModifier { get; private set; } = 1f;

    public float SpeedModifier { get; private set; } = 1f;

    /// <summary>It has no picture of its own, so the panel shows its fallback.</summary>
    public Sprite? GetBuildingImage() => null;

    /// <summary>Counts the minor levels only, so the bar is full when the major step is next.</summary>
    public override float GetLevelPercent() =>
        IsComplete ? 1f : (float)_currentLevel / Math.Max(1, CurrentStage.MajorUpgradeSettings.LevelsCount);

    public override void BuyUpgrade()
    {
        if (IsComplete)
        {
            return;
        }

        var price = GetUpgradePrice();
        if (CountLevel())
        {
            NextStage();
        }

        PlayerData.CurrentData.Coins.Value -= price;
        Save();
        ComputeModifiers();
        onUpdate?.Invoke();
    }

    public override void Save()
    {
        // The record is filled again where it is: the level is saved every half minute.
        if (PlayerData.LoadedFacility?.Buildings is { } records)
        {
            var record = records.FindByUid(UID) ?? new BuildingSaveData { UID = UID };
            (record.MajorLevel, record.CurrentLevel, record.TotalLevel) = (
                _currentMajorLevel,
                _currentLevel,
                _totalLevel
            );
            records.ReplaceOrAppend(record);
        }
    }

    /// <summary>A record that claims more than the stages hold, or less than nothing, is brought within them.</summary>
    public override void Load()
    {
        var record = PlayerData.LoadedFacility?.Buildings.FindByUid(UID) ?? new BuildingSaveData();
        _currentMajorLevel = Math.Clamp(record.MajorLevel, 0, upgrades.Length);
        _currentLevel = IsComplete
            ? 0
            : Math.Clamp(record.CurrentLevel, 0, CurrentStage.MajorUpgradeSettings.LevelsCount);
        _totalLevel = LevelAfterStages(_currentMajorLevel) - 1 + _currentLevel;
        ComputeModifiers();
    }

    protected override float PriceGrowth(float rate, int level) => rate * level + 1f;

    private void ComputeModifiers()
    {
        PriceModifier = SpeedModifier = 1f;
        foreach (var stage in upgrades.AsSpan(0, _currentMajorLevel))
        {
            var major = stage.MajorUpgradeSettings;
            PriceModifier += stage.PriceModPerLevel[0] * major.LevelsCount + major.MajorPriceMod[0];
            SpeedModifier += stage.SpeedModPerLevel[0] * major.LevelsCount + major.MajorSpeedMod[0];
        }

        if (!IsComplete)
        {
            PriceModifier += CurrentStage.PriceModPerLevel[0] * _currentLevel;
            SpeedModifier += CurrentStage.SpeedModPerLevel[0] * _currentLevel;
        }
    }
}
