namespace Tidyvale.Mall.Gold;

/// <summary>The patch of floor on which an area is paid for.</summary>
public sealed class PurchaseZone : Component
{
    public TriggerTransmitter trigger = null!;

    /// <summary>Shows what is still to pay.</summary>
    public Label priceText = null!;
}
