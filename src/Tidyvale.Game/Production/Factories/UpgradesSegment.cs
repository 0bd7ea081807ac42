namespace Tidyvale.Game.Production.Factories;

/// <summary>A run of common factory levels and the major step that closes it.</summary>
public sealed class UpgradesSegment
{
    /// <summary>Shown on the screen while this is the current segment.</summary>
    public Sprite? SegmentImage;

    /// <summary>Price of the first common level.</summary>
    public ulong BasePrice;

    /// <summary>Factor on the price per common level; 1.15 is fifteen percent more.</summary>
    public float PriceModiferPerLevel = 1f;

    /// <summary>Common levels before the major step.</summary>
    public int Levels;

    /// <summary>Factor of each common level on the profit bonus.</summary>
    public float ProfitModifier = 1f;

    public MajorUpgradeSegment MajorUpgrade = new();

    /// <summary>Purchases in the segment, its major step included.</summary>
    public int Length => Levels + 1;

    /// <summary>Cut to a whole number, where other buildings round.</summary>
    public ulong PriceOf(int level) =>
        level >= Levels ? MajorUpgrade.MajorPrice : (ulong)(BasePrice * MathF.Pow(PriceModiferPerLevel, level));
}
