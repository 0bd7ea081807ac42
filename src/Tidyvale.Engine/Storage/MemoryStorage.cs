namespace Tidyvale.Engine.Storage;

/// <summary>Storage without a disk. A new run over the same instance is a restart. It keeps one copy from before.</summary>
public sealed class MemoryStorage : IStorage
{
    /// <summary>The content as of the last flush.</summary>
    public Dictionary<string, object> Values { get; private set; } = [];

    /// <summary>The content before the last flush, if there was one.</summary>
    public Dictionary<string, object>? Previous { get; set; }

    /// <summary>The copies that were set aside, by the names they were kept under.</summary>
    public Dictionary<string, Dictionary<string, object>> Kept { get; } = [];

    public IReadOnlyList<StoredCopy> Load() =>
        Previous is { } previous
            ? [new("current", new(Values)), new("previous", new(previous))]
            : [new("current", new(Values))];

    // Like a file that was set aside, an empty copy leaves the one before it where it is.
    public void Save(Dictionary<string, object> values, bool keepOlder) =>
        (Previous, Values) = (
            Values.Count > 0 && !keepOlder ? Values : Previous,
            values.ToDictionary(pair => pair.Key, pair => pair.Value is StoredText text ? text.ToString() : pair.Value)
        );

    public string SetAside(StoredCopy copy)
    {
        var name = $"{copy.Name}-kept-{Kept.Count + 1}";
        if (copy.Name == "current")
        {
            (Kept[name], Values) = (Values, []);
        }
        else if (Previous is { } previous)
        {
            (Kept[name], Previous) = (previous, null);
        }
        return name;
    }
}
