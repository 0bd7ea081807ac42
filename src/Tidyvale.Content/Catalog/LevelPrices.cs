namespace Tidyvale.Content.Catalog;

/// <summary>A building's whole level track, from the price of its first level.</summary>
public sealed record LevelPrices(ulong First)
{
    /// <summary>The minor levels before each star. A building's model grows with its first three stars.</summary>
    public int[] Stages { get; init; } = [4, 5, 6];

    /// <summary>The factor on the price from one level to the next.</summary>
    public float Growth { get; init; } = 1.3f;

    /// <summary>How much dearer a star is than a minor level in its place would be.</summary>
    public float StarSurcharge { get; init; } = 2f;

    /// <summary>The factor on the product's price for each minor level.</summary>
    public float ProfitPerLevel { get; init; } = 1.1f;

    public float ProfitPerStar { get; init; } = 1.5f;

    /// <summary>The share of the production time that the whole track takes off.</summary>
    public float TimeSaved { get; init; } = 0.7f;

    /// <summary>
    /// The stages for a building of so many lines, whose speed changes by <paramref name="speedGain"/> over the whole
    /// track; a star is worth three minor levels of it.
    /// </summary>
    public UpgradeSettings[] Build(float speedGain, int lines = 1)
    {
        const float StarWeight = 3f;
        var gainPerLevel = speedGain / (Stages.Sum() + StarWeight * Stages.Length);
        float[] Each(float value) => [.. Enumerable.Repeat(value, lines)];
        ulong PriceAt(int level, float factor = 1f) => (ulong)MathF.Round(First * MathF.Pow(Growth, level) * factor);

        return
        [
            .. Stages.Select(
                (levels, stage) =>
                {
                    var bought = Stages[..stage].Sum() + stage;
                    return new UpgradeSettings
                    {
                        UpgradePriceBase = PriceAt(bought),
                        UpgradePricePerLevel = Growth - 1f,
                        SpeedModPerLevel = Each(gainPerLevel),
                        PriceModPerLevel = Each(ProfitPerLevel),
                        MajorUpgradeSettings = new()
                        {
                            LevelsCount = levels,
                            MajorUpgradePrice = PriceAt(bought + levels, StarSurcharge),
                            MajorSpeedMod = Each(StarWeight * gainPerLevel),
                            MajorPriceMod = Each(ProfitPerStar),
                        },
                    };
                }
            ),
        ];
    }
}
