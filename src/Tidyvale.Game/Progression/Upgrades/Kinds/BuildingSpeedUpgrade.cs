namespace Tidyvale.Game.Progression.Upgrades.Kinds;

/// <summary>Makes one converter work faster.</summary>
public sealed class BuildingSpeedUpgrade : ConverterUpgrade
{
    /// <summary>Added to the divisor of the converter's production times.</summary>
    public float speedModificator;

    protected override void Improve(ProducerConverter converter) => converter.ProducerSpeedModifier += speedModificator;
}
