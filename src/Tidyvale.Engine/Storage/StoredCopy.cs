namespace Tidyvale.Engine.Storage;

/// <summary>One copy of the preferences where they outlive the run: the newest, or one kept from before it.</summary>
/// <param name="Name">How the player finds it, such as a file's name.</param>
/// <param name="Values">Null when the copy could not be read at all.</param>
/// <param name="KeptAs">Where the copy was set aside, once it has been; nothing is ever written in its place.</param>
/// <param name="Fault">Why the copy could not be read.</param>
public sealed record StoredCopy(
    string Name,
    Dictionary<string, object>? Values,
    string? KeptAs = null,
    string? Fault = null
);
