namespace Tidyvale.Engine.Storage;

/// <summary>Storage without a disk. A new run over the same instance is a restart.</summary>
public sealed class MemoryStorage : IStorage
{
    /// <summary>The content as of the last flush.</summary>
    public Dictionary<string, object> Values { get; private set; } = [];

    public Dictionary<string, object> Load() => new(Values);

    public void Save(IReadOnlyDictionary<string, object> values) => Values = new(values);
}
