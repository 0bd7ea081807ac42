namespace Tidyvale.Engine.Storage;

/// <summary>Where preferences outlive the run. Every value is a string or an int.</summary>
public interface IStorage
{
    Dictionary<string, object> Load();

    /// <summary>Replaces the whole content, or throws an <see cref="System.IO.IOException"/> and changes nothing.</summary>
    void Save(IReadOnlyDictionary<string, object> values);
}
