using System.Collections.Concurrent;

namespace Tidyvale.Engine.Graphics.Meshes;

/// <summary>Models made on first use, one for each key. Hold it in a static field.</summary>
/// <param name="make">Must make the same for a key every time, as it runs again after the model was let go.</param>
public sealed class SharedModelSet<TKey, T> : SharedModels.IReleasable
    where TKey : notnull
    where T : class
{
    private readonly Func<TKey, T> _make;
    private readonly ConcurrentDictionary<TKey, Entry> _entries = new();

    public SharedModelSet(Func<TKey, T> make)
    {
        _make = make;
        SharedModels.Add(this);
    }

    public T this[TKey key]
    {
        get
        {
            var entry = _entries.GetOrAdd(key, static (key, make) => new Entry(make(key)), _make);
            entry.UsedIn = SharedModels.Scene;
            return entry.Value;
        }
    }

    void SharedModels.IReleasable.ReleaseUnusedSince(int scene)
    {
        foreach (var (key, entry) in _entries)
        {
            if (entry.UsedIn < scene)
            {
                _entries.TryRemove(new(key, entry));
            }
        }
    }

    private sealed class Entry(T value)
    {
        public T Value { get; } = value;
        public int UsedIn { get; set; }
    }
}
