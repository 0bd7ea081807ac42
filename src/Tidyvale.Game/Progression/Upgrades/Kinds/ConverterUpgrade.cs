/*
 * Finds its converter by id on each call and leaves the effect to Improve, which runs both on
 * purchase and at load. An unknown id is logged and skipped.
 */
namespace Tidyvale.Game.Progression.Upgrades.Kinds;

/// <summary>An upgrade of one converter, offered once that converter is at work.</summary>
public abstract class ConverterUpgrade : Upgrade
{
    public string buildingId = null!;

    /// <summary>
    /// A missing facility, an unknown id and a disabled converter all fail this pattern.
    /// </summary>
    public override bool CanBuy() => FindConverter() is { IsActiveAndEnabled: true };

    public override void AlreadyBuyOnStart()
    {
        if (FindConverter() is { } converter)
        {
            Improve(converter);
        }
        else
        {
            Log.Error("Converter not found: " + buildingId);
        }
    }

    protected abstract void Improve(ProducerConverter converter);

    private ProducerConverter? FindConverter() =>
        Facility.Instance?.Upgraders.Find(converter => converter.UID == buildingId);
}
