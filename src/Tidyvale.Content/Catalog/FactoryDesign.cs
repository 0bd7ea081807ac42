namespace Tidyvale.Content.Catalog;

/// <summary>A factory of two or three modules that all take the first one's input.</summary>
/// <param name="Id">Unique within a level, and part of the save.</param>
/// <param name="FirstPrice">Of the factory's own first level.</param>
public sealed record FactoryDesign(string Id, string Name, ulong FirstPrice, params BuildingDesign[] Modules)
{
    /// <summary>The levels that lead up to each major step.</summary>
    public int LevelsPerStep { get; init; } = 2;

    /// <summary>The factor on the price from one level to the next.</summary>
    public float Growth { get; init; } = 1.5f;

    /// <summary>The steps that follow the opening of the last module.</summary>
    public int ProfitSteps { get; init; } = 2;

    /// <summary>The factor that each of those puts on all the factory's prices.</summary>
    public float ProfitPerStep { get; init; } = 1.5f;

    /// <summary>The segment that ends in the major step of that number.</summary>
    public UpgradesSegment Segment(int step, Sprite picture, ModuleUpgradeTypeEnum kind, Action effect)
    {
        var price = FirstPrice * MathF.Pow(Growth, step * (LevelsPerStep + 1));
        return new()
        {
            SegmentImage = picture,
            BasePrice = (ulong)price,
            PriceModiferPerLevel = Growth,
            Levels = LevelsPerStep,
            MajorUpgrade = new()
            {
                MajorPrice = ((ulong)(price * MathF.Pow(Growth, LevelsPerStep))).ToRounded(),
                ModuleUpgradeType = kind,
                ProfitModifier = ProfitPerStep,
                OnBought = effect,
                OnLoad = effect,
            },
        };
    }
}
