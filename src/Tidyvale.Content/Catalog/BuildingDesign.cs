namespace Tidyvale.Content.Catalog;

/// <summary>What a converter, a factory module or a row of benches makes, and how it looks. Vary one by <c>with</c>.</summary>
/// <param name="Id">Unique within a level, and part of the save.</param>
public sealed record BuildingDesign(
    string Id,
    string Name,
    Good Input,
    Good Output,
    MachineModel Machine,
    Workshop House
)
{
    /// <summary>Seconds per cycle before any level is bought.</summary>
    public float Seconds { get; init; } = 3f;

    /// <summary>Input items per cycle; a bench always takes one.</summary>
    public int Takes { get; init; } = 1;

    /// <summary>Items made per cycle; a bench always makes one.</summary>
    public int Makes { get; init; } = 1;

    /// <summary>By default the first level costs two of the products.</summary>
    public LevelPrices Levels { get; init; } = new(2UL * (ulong)Output.Product.BaseCost);
}
