namespace Tidyvale.Engine.Storage;

/// <summary>
/// Where preferences outlive the run. Every value is a string or an int; one that is given as a
/// <see cref="StoredText"/> is a string to be stored from its bytes.
/// </summary>
public interface IStorage
{
    /// <summary>
    /// Every copy, newest first. One that cannot be read has been set aside already, so that no save replaces it.
    /// </summary>
    IReadOnlyList<StoredCopy> Load();

    /// <summary>
    /// Replaces the newest copy, or throws an <see cref="System.IO.IOException"/> and changes nothing. A
    /// <see cref="StoredText"/> among the values changes after the call, so it is read here and not kept. The values are
    /// only read: they come as the dictionary itself, whose walk makes nothing, where a walk of it as an interface
    /// would make its enumerator at every save.
    /// </summary>
    /// <param name="keepOlder">
    /// Leaves the copy before the newest as it is, rather than putting the newest in its place: nobody has yet judged
    /// what the newest holds, so the older one may be the only sound one.
    /// </param>
    void Save(Dictionary<string, object> values, bool keepOlder);

    /// <summary>Keeps a copy exactly as it is under a name of its own, where no save will write.</summary>
    /// <returns>
    /// That name. Should the move fail, it is the copy's own, and the move is tried again before the next save. A save
    /// fails without it when it is the newest copy; when it is the one before, the save leaves it where it is.
    /// </returns>
    string SetAside(StoredCopy copy);

    /// <summary>
    /// The copy before the newest, when saves go on without replacing it since it may not be replaced: it then holds
    /// older play than the last save but one. Null while it is replaced as it should be.
    /// </summary>
    string? BackupNotKept => null;
}
