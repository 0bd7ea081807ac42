namespace Tidyvale.Game.Production.LevelTracks;

/// <summary>A stage whose minor levels act on each output line or field of a building, matched by index.</summary>
public sealed class UpgradeSettings : UpgradeStage
{
    /// <summary>Per line, what a minor level adds to its speed: for a converter, seconds off the cycle.</summary>
    public float[] SpeedModPerLevel = [];

    /// <summary>Per line, the factor a minor level puts on its product's price.</summary>
    public float[] PriceModPerLevel = [];

    /// <summary>What the stage's major step, or one of its minor levels, does to each line.</summary>
    public (float[] Speeds, float[] Prices) Modifiers(bool isMajor) =>
        isMajor
            ? (MajorUpgradeSettings.MajorSpeedMod, MajorUpgradeSettings.MajorPriceMod)
            : (SpeedModPerLevel, PriceModPerLevel);
}
