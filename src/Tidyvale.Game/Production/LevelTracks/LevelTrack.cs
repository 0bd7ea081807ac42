namespace Tidyvale.Game.Production.LevelTracks;

/// <summary>A building whose levels are bought one at a time, stage after stage.</summary>
public abstract class LevelTrack : IPlayerdataSaveable
{
    /// <summary>Index of the current stage, and so the number of stars earned.</summary>
    public int _currentMajorLevel;

    /// <summary>Minor levels bought in the current stage.</summary>
    public int _currentLevel;

    /// <summary>Every level bought, minor or major.</summary>
    public int _totalLevel;

    public string VisualName { get; set; } = "";

    public abstract IReadOnlyList<UpgradeStage> Stages { get; }

    public bool IsComplete => _currentMajorLevel >= Stages.Count;

    /// <summary>Buys the next level without looking at the balance; does nothing on a complete track.</summary>
    public abstract void BuyUpgrade();

    public int GetMajorLevel() => _currentMajorLevel;

    /// <summary>The level as the player reads it, counted from 1.</summary>
    public int GetCurrentLevel() => _totalLevel + 1;

    public bool IsNextUpgradeIsMajor() =>
        !IsComplete && _currentLevel == Stages[_currentMajorLevel].MajorUpgradeSettings.LevelsCount;

    /// <summary>Price of the next level before it is rounded for display; 0 on a complete track.</summary>
    public ulong GetUpgradePrice() =>
        IsNextUpgradeIsMajor()
            ? Stages[_currentMajorLevel].MajorUpgradeSettings.MajorUpgradePrice
            : GetUpgradePriceByLevel(_currentLevel);

    /// <summary>Price of a minor level of the current stage; 0 on a complete track.</summary>
    public ulong GetUpgradePriceByLevel(int level)
    {
        if (IsComplete)
        {
            return 0;
        }

        var stage = Stages[_currentMajorLevel];
        return (ulong)MathF.Round(PriceGrowth(stage.UpgradePricePerLevel, level) * stage.UpgradePriceBase);
    }

    /// <summary>How far the current stage has come, from 0 to 1.</summary>
    public virtual float GetLevelPercent() =>
        IsComplete ? 1f : (float)_currentLevel / Stages[_currentMajorLevel].Length;

    /// <summary>The displayed level at which so many stages are done.</summary>
    public int LevelAfterStages(int stageCount)
    {
        var level = 1;
        for (var i = 0; i < stageCount && i < Stages.Count; i++)
        {
            level += Stages[i].Length;
        }

        return level;
    }

    public string GetNearestMajorLv() => IsComplete ? "" : $"Lv {LevelAfterStages(_currentMajorLevel + 1)}";

    /// <summary>The factor on a stage's base price after so many minor levels.</summary>
    protected virtual float PriceGrowth(float rate, int level) => MathF.Pow(1f + rate, level);

    /// <summary>Counts one more level and answers whether it is the major step, to be ended by <see cref="NextStage"/>.</summary>
    protected bool CountLevel()
    {
        _currentLevel++;
        _totalLevel++;
        return _currentLevel > Stages[_currentMajorLevel].MajorUpgradeSettings.LevelsCount;
    }

    protected void NextStage()
    {
        _currentMajorLevel++;
        _currentLevel = 0;
    }

    /// <summary>Applies saved levels again, one by one. A save that claims more than the track holds stops at its end.</summary>
    protected void Replay(int levels, Action applyLevel)
    {
        for (var i = 0; i < levels && !IsComplete; i++)
        {
            applyLevel();
        }
    }
}

/// <summary>A level track whose stages are of one kind.</summary>
public abstract class LevelTrack<TStage> : LevelTrack
    where TStage : UpgradeStage
{
    /// <summary>The stages, in order.</summary>
    public TStage[] upgrades = [];

    public sealed override IReadOnlyList<UpgradeStage> Stages => upgrades;

    /// <summary>The stage being bought; there is none on a complete track.</summary>
    public TStage CurrentStage => upgrades[_currentMajorLevel];
}
