namespace Tidyvale.Game.Progression.BuildingLevels;

/// <summary>What each minor level of a stage gives a hand-worked building.</summary>
public sealed class UpgradeLevel
{
    /// <summary>Per converter, seconds taken off its production time.</summary>
    public float[] SpeedModPerLevel = [];

    /// <summary>The first entry is the factor put on the product's price.</summary>
    public float[] PriceModPerLevel = [];
}
