/*
 * Turns the engine's trigger callbacks into events that other components, such as PurchasedArea,
 * can subscribe to. Both directions pass through the same layer filter.
 */
namespace Tidyvale.Mall.Levels;

/// <summary>Tells others what enters and leaves the trigger beside it.</summary>
public sealed class TriggerTransmitter : Component
{
    public Layers layerMask = Layers.All;

    public event Action<Volume>? TriggerEntered;
    public event Action<Volume>? TriggerExited;

    protected override void OnTriggerEnter(Volume other) => Relay(TriggerEntered, other);

    protected override void OnTriggerExit(Volume other) => Relay(TriggerExited, other);

    private void Relay(Action<Volume>? listeners, Volume other)
    {
        // One shared bit is enough to pass; an empty mask silences both events.
        if ((other.Entity.Layer & layerMask) != 0)
        {
            listeners?.Invoke(other);
        }
    }
}
