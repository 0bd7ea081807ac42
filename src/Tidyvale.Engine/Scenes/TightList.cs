using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Tidyvale.Engine.Scenes;

/// <summary>
/// The components of one entity, in one field of the owner: nothing while empty, the component itself while there
/// is one, and an array of exactly the rest once there are more. Components are added as an entity is built and are
/// seldom taken away, so the array is made anew on each change rather than kept with room to spare, as the children
/// of <see cref="CompactList{T}"/> are. A mutable struct: hold it in a field and never copy it.
/// </summary>
internal struct TightList<T>
    where T : class
{
    // Null, one T, or a T[] made here and so of exactly that type.
    private object? _store;

    public readonly int Count =>
        _store is null ? 0
        : HoldsArray ? Unsafe.As<T[]>(_store).Length
        : 1;

    public readonly T this[int index] =>
        (uint)index < (uint)Count ? AsSpan()[index] : throw new ArgumentOutOfRangeException(nameof(index));

    private readonly bool HoldsArray => _store?.GetType() == typeof(T[]);

    /// <summary>
    /// The items as they are now. The span reads the list's own field while it holds one item, so it must not be
    /// kept past a change to the list, nor across a call that might make one.
    /// </summary>
    [UnscopedRef]
    public readonly ReadOnlySpan<T> AsSpan()
    {
        if (HoldsArray)
        {
            return Unsafe.As<T[]>(_store!);
        }

        return _store is null ? default : new(in Unsafe.As<object?, T>(ref Unsafe.AsRef<object?>(in _store)));
    }

    public void Add(T item)
    {
        var items = AsSpan();
        if (items.IsEmpty)
        {
            _store = item;
            return;
        }

        var grown = new T[items.Length + 1];
        items.CopyTo(grown);
        grown[^1] = item;
        _store = grown;
    }

    /// <summary>Removes the first occurrence, keeping the order of the rest.</summary>
    public bool Remove(T item)
    {
        var items = AsSpan();
        var index = 0;
        while (index < items.Length && !EqualityComparer<T>.Default.Equals(items[index], item))
        {
            index++;
        }

        if (index == items.Length)
        {
            return false;
        }

        _store = items.Length switch
        {
            1 => null,
            2 => items[1 - index],
            _ => (T[])[.. items[..index], .. items[(index + 1)..]],
        };
        return true;
    }

    /// <summary>Lets the storage go.</summary>
    public void Clear() => _store = null;
}
