using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Tidyvale.Engine.Scenes;

/// <summary>
/// The children or the components of one entity, kept in the owner's own fields, so that the tens of thousands of
/// small lists of a scene cost no object of their own: nothing while empty, the item itself while there has only ever
/// been one, and an array with room to grow once a second one comes, which is kept from then on. Order is kept as a
/// list keeps it. A mutable struct: hold it in a field and never copy it.
/// </summary>
internal struct CompactList<T>
    where T : class
{
    // Null, one T, or a T[] made here and so of exactly that type.
    private object? _store;
    private int _count;

    public readonly int Count => _count;

    public readonly T this[int index] =>
        (uint)index < (uint)_count ? AsSpan()[index] : throw new ArgumentOutOfRangeException(nameof(index));

    private readonly bool HoldsArray => _store?.GetType() == typeof(T[]);

    /// <summary>
    /// The items as they are now. The span reads the list's own field while it holds one item, so it must not be
    /// kept past a change to the list, nor across a call that might make one.
    /// </summary>
    [UnscopedRef]
    public readonly ReadOnlySpan<T> AsSpan() =>
        HoldsArray ? new(Unsafe.As<T[]>(_store!), 0, _count)
        : _count == 0 ? default
        : new(in Unsafe.As<object?, T>(ref Unsafe.AsRef<object?>(in _store)));

    public void Add(T item) => Insert(_count, item);

    public void Insert(int index, T item)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)index, (uint)_count, nameof(index));
        if (_store is null)
        {
            (_store, _count) = (item, 1);
            return;
        }

        if (!HoldsArray)
        {
            var single = Unsafe.As<T>(_store!);
            _store = index == 0 ? new T[] { item, single } : new T[] { single, item };
            _count = 2;
            return;
        }

        var items = Unsafe.As<T[]>(_store!);
        if (_count == items.Length)
        {
            Array.Resize(ref items, 2 * _count);
            _store = items;
        }

        Array.Copy(items, index, items, index + 1, _count - index);
        items[index] = item;
        _count++;
    }

    public readonly int IndexOf(T item)
    {
        var items = AsSpan();
        for (var i = 0; i < items.Length; i++)
        {
            if (EqualityComparer<T>.Default.Equals(items[i], item))
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>Removes the first occurrence, keeping the order of the rest.</summary>
    public bool Remove(T item)
    {
        var index = IndexOf(item);
        if (index < 0)
        {
            return false;
        }

        _count--;
        if (HoldsArray)
        {
            var items = Unsafe.As<T[]>(_store!);
            Array.Copy(items, index + 1, items, index, _count - index);
            items[_count] = null!;
        }
        else
        {
            _store = null;
        }

        return true;
    }

    /// <summary>Makes room for that many items at once, so that growing to them later builds nothing.</summary>
    public void Reserve(int capacity)
    {
        var room = HoldsArray ? Unsafe.As<T[]>(_store!).Length : _count;
        if (capacity <= Math.Max(room, 1))
        {
            return;
        }

        var items = new T[capacity];
        AsSpan().CopyTo(items);
        _store = items;
    }

    /// <summary>Lets the storage go.</summary>
    public void Clear() => (_store, _count) = (null, 0);
}
