/*
 * Keeps a list of slots per signal and calls them in the order they were added. A send runs at
 * once, or through a routine at the end of the frame. OnWake claims the shared instance through
 * which other code reaches the bus.
 */
namespace Tidyvale.Game.Foundation.Signals;

/// <summary>The scene's signal bus: senders and listeners meet here without knowing each other.</summary>
public sealed class EventsManager : Component
{
    private static readonly SoleInstance<EventsManager> s_instance = new();

    private readonly Dictionary<EventSignal, List<EventSlot>> slots = [];

    public static EventsManager? Instance => s_instance.Value;

    protected override int Order => -900;

    public void Add_SLOT(EventSignal signal, EventSlot slot)
    {
        // A slot already listed is not added again, so one send does not call it twice.
        if (!Contains_SLOT(signal, slot))
        {
            slots.TryAdd(signal, []);
            slots[signal].Add(slot);
        }
    }

    public void Remove_SLOT(EventSignal signal, EventSlot slot) => slots.GetValueOrDefault(signal)?.Remove(slot);

    public bool Contains_SLOT(EventSignal signal, EventSlot slot) =>
        slots.TryGetValue(signal, out var listeners) && listeners.Contains(slot);

    public void Clear() => slots.Clear();

    /// <summary>Calls the listeners in order, including one that registers during this very send.</summary>
    public void Send_SIGNAL(EventSignal signal, Dictionary<string, object>? parameters = null)
    {
        if (!slots.TryGetValue(signal, out var listeners))
        {
            return;
        }

        // Indexed with a live count, because a listener may add to this list while it is being
        // walked, which would make a foreach throw.
        for (var i = 0; i < listeners.Count; i++)
        {
            listeners[i]?.Invoke(parameters);
        }
    }

    /// <summary>
    /// Listeners are looked up when the routine fires, so one added later in the same frame is
    /// still called.
    /// </summary>
    public void Send_SIGNAL_EndFrame(EventSignal signal, Dictionary<string, object>? parameters = null) =>
        this.StartTimerEndOfFrame(() => Send_SIGNAL(signal, parameters));

    protected override void OnWake() => s_instance.Claim(this);
}
