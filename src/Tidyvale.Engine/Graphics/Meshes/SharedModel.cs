using System.Threading;

namespace Tidyvale.Engine.Graphics.Meshes;

/// <summary>A model, or a few that go together, made on first use. Hold it in a static field.</summary>
/// <param name="make">Must make the same every time, as it runs again after the model was let go.</param>
public sealed class SharedModel<T> : SharedModels.IReleasable
    where T : class
{
    private readonly Func<T> _make;
    private T? _value;
    private int _usedIn;

    public SharedModel(Func<T> make)
    {
        _make = make;
        SharedModels.Add(this);
    }

    public T Value
    {
        get
        {
            _usedIn = SharedModels.Scene;
            return Volatile.Read(ref _value) ?? Make();
        }
    }

    void SharedModels.IReleasable.ReleaseUnusedSince(int scene)
    {
        if (_usedIn < scene)
        {
            Volatile.Write(ref _value, null);
        }
    }

    // Another thread may make it at the same time; both make the same, and the first is kept.
    private T Make()
    {
        var made = _make();
        return Interlocked.CompareExchange(ref _value, made, null) ?? made;
    }
}
