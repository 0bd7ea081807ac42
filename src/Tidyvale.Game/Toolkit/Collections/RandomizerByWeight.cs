namespace Tidyvale.Game.Toolkit.Collections;

/// <summary>Picks one of its items at random, each as often as its weight says.</summary>
public sealed class RandomizerByWeight<T>
{
    private readonly List<ItemWithWeight<T>> _items = [];

    public int Count => _items.Count;

    public void AddVariant(T item, float chanceWeight) => _items.Add(new(item, chanceWeight));

    public void Clear() => _items.Clear();

    /// <summary>A random item, or the empty value when there is none.</summary>
    public T? GetRandom()
    {
        if (_items.Count == 0)
        {
            return default;
        }

        var draw = Rng.Range(0f, _items.Sum(item => item.ChanceWeight));
        var reached = 0f;
        foreach (var item in _items)
        {
            reached += item.ChanceWeight;
            if (draw <= reached)
            {
                return item.Value;
            }
        }

        // Rounding can leave the running sum just short of the draw.
        return _items[^1].Value;
    }
}
