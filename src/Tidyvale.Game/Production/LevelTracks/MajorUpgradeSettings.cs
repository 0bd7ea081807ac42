namespace Tidyvale.Game.Production.LevelTracks;

/// <summary>The length of a stage and the major step that closes it.</summary>
public sealed class MajorUpgradeSettings
{
    /// <summary>Minor levels before the major step.</summary>
    public int LevelsCount;

    /// <summary>Per line, what the step adds to its speed: for a converter, seconds off the cycle.</summary>
    public float[] MajorSpeedMod = [];

    /// <summary>Per line, the factor the step puts on its product's price.</summary>
    public float[] MajorPriceMod = [];

    public ulong MajorUpgradePrice;

    /// <summary>The level-up screen announces a new work place when the step is bought.</summary>
    public bool IsNeedShopPlacePlank;

    /// <summary>The level-up screen announces the time saved.</summary>
    public bool IsNeedShowTimePlank;

    /// <summary>The level-up screen announces the higher profit.</summary>
    public bool IsNeedShowProfitPlank;

    // Only hand-worked buildings raise these three; converters and farms never do.
    public Action? OnBuyOnly;
    public Action? OnBuyAndLoad;
    public Action? OnLoadOnly;
}
