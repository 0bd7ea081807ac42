using System.IO;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tidyvale.Desktop.Files;

/// <summary>
/// Preferences as one JSON file. A save is written aside, synced and renamed into place, so a kill at any moment leaves
/// the old content or the new. The file it replaces is kept as the fallback.
/// </summary>
public sealed class FileStorage(string path) : IStorage
{
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly string _pending = Path.ChangeExtension(path, "pending.json");
    private readonly string _previous = Path.ChangeExtension(path, "previous.json");

    /// <summary>Files that could not be read, and where each goes before anything is written in its place.</summary>
    private readonly Dictionary<string, string> _unreadable = [];

    public Dictionary<string, object> Load()
    {
        // No file and no save under way is a new player, or one who deleted the file to start over.
        if (!File.Exists(path) && !File.Exists(_pending))
        {
            return [];
        }
        return TryRead(path) ?? TryRead(_previous) ?? [];
    }

    public void Save(IReadOnlyDictionary<string, object> values)
    {
        using (var file = new FileStream(_pending, FileMode.Create, FileAccess.Write))
        {
            JsonSerializer.Serialize(file, values, Format);
            file.Flush(flushToDisk: true);
        }

        foreach (var (unreadable, spare) in _unreadable.ToArray())
        {
            if (File.Exists(unreadable))
            {
                File.Move(unreadable, spare);
            }
            _unreadable.Remove(unreadable);
        }

        if (File.Exists(path))
        {
            File.Replace(_pending, path, _previous);
        }
        else
        {
            File.Move(_pending, path);
        }
    }

    private static Dictionary<string, object> Parse(byte[] text)
    {
        using var document = JsonDocument.Parse(new MemoryStream(text));
        var values = new Dictionary<string, object>();
        foreach (var member in document.RootElement.EnumerateObject())
        {
            values[member.Name] =
                member.Value.ValueKind == JsonValueKind.String ? member.Value.GetString()! : member.Value.GetInt32();
        }
        return values;
    }

    private static string SpareName(string file) =>
        Enumerable
            .Range(1, int.MaxValue)
            .Select(number => Path.ChangeExtension(file, $"unreadable-{number}.json"))
            .First(name => !Path.Exists(name));

    private Dictionary<string, object>? TryRead(string file)
    {
        try
        {
            return File.Exists(file) ? Parse(File.ReadAllBytes(file)) : null;
        }
        catch (Exception failure)
            when (failure.IsFileTrouble() || failure is JsonException or InvalidOperationException or FormatException)
        {
            _unreadable[file] = SpareName(file);
            Log.Error(
                $"{file} cannot be read, so the last good save is used, if there is one. "
                    + $"The file is kept as {Path.GetFileName(_unreadable[file])}. {failure.Message}"
            );
            return null;
        }
    }
}
