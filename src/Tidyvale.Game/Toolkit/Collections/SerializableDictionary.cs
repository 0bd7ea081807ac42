using System.Diagnostics.CodeAnalysis;

namespace Tidyvale.Game.Toolkit.Collections;

/// <summary>A list of pairs that the designer fills and the code reads by key. It is indexed once, on first use.</summary>
public sealed class SerializableDictionary<TKey, TValue>
    where TKey : notnull
{
    public List<SerializableKeyValuePair<TKey, TValue>> data = [];

    private Dictionary<TKey, int>? _indexes;

    /// <summary>Builds the index. Of two entries with one key the first wins.</summary>
    [MemberNotNull(nameof(_indexes))]
    public void Initialize()
    {
        _indexes = [];
        for (var i = 0; i < data.Count; i++)
        {
            if (!_indexes.TryAdd(data[i].Key, i))
            {
                Log.Error($"Item {data[i].Key} has already been added");
            }
        }
    }

    /// <summary>The value of the key; a missing key is logged and gives the empty value.</summary>
    public TValue? Get(TKey key)
    {
        if (!TryGet(key, out var value))
        {
            Log.Info($"Item is not found: {key}");
        }

        return value;
    }

    public bool TryGet(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        if (_indexes is null)
        {
            Initialize();
        }

        var found = _indexes.TryGetValue(key, out var index);
        value = found ? data[index].Value : default;
        return found;
    }
}
