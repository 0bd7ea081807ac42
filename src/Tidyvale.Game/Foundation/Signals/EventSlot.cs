namespace Tidyvale.Game.Foundation.Signals;

/// <summary>A listener of a signal. Two slots are the same when they name the same method of the same object.</summary>
public delegate void EventSlot(Dictionary<string, object>? parameters);
