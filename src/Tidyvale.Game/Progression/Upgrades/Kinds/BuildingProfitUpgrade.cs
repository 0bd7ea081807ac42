namespace Tidyvale.Game.Progression.Upgrades.Kinds;

/// <summary>Makes everything that one converter produces dearer.</summary>
public sealed class BuildingProfitUpgrade : ConverterUpgrade
{
    /// <summary>A factor: 1.2 is a fifth more.</summary>
    public float profitModificator;

    protected override void Improve(ProducerConverter converter) => converter.GlobalProfitUpgrade(profitModificator);
}
