namespace Tidyvale.Engine.Scenes;

/// <summary>
/// The children or the components of one entity: a plain array and a count, kept in the owner's own fields, so that
/// the tens of thousands of small lists of a scene cost no object of their own and nothing at all while empty.
/// Order is kept as a list keeps it. A mutable struct: hold it in a field and never copy it.
/// </summary>
internal struct CompactList<T>
    where T : class
{
    private T[] _items;
    private int _count;

    public CompactList() => _items = [];

    public readonly int Count => _count;

    public readonly T this[int index] =>
        (uint)index < (uint)_count ? _items[index] : throw new ArgumentOutOfRangeException(nameof(index));

    public readonly ReadOnlySpan<T> AsSpan() => _items.AsSpan(0, _count);

    public void Add(T item) => Insert(_count, item);

    public void Insert(int index, T item)
    {
        if (_count == _items.Length)
        {
            // Most hold one or two, so the first array is as small as it can be.
            Array.Resize(ref _items, Math.Max(1, 2 * _count));
        }

        Array.Copy(_items, index, _items, index + 1, _count - index);
        _items[index] = item;
        _count++;
    }

    public readonly int IndexOf(T item) => Array.IndexOf(_items, item, 0, _count);

    /// <summary>Removes the first occurrence, keeping the order of the rest.</summary>
    public bool Remove(T item)
    {
        var index = IndexOf(item);
        if (index < 0)
        {
            return false;
        }

        _count--;
        Array.Copy(_items, index + 1, _items, index, _count - index);
        _items[_count] = null!;
        return true;
    }

    /// <summary>Lets the array go.</summary>
    public void Clear() => (_items, _count) = ([], 0);
}
