using System.Buffers;
using System.IO;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tidyvale.Desktop.Files;

/// <summary>
/// Preferences as one JSON file. A save is written aside, synced and renamed into place, so a kill at any moment leaves
/// the old content or the new. The file it replaces is kept as the fallback; should the fallback be a file that may not
/// be replaced, the save goes on without it, and says so in <see cref="BackupNotKept"/>. A file that cannot be read, or
/// that the game finds damaged, is moved aside under a name of its own and never written over. The text of a save is
/// made in a buffer kept from one save to the next, so that a long text given as bytes is written without a string of
/// it, and on Linux the file is written by a <see cref="PendingFile"/> kept as well: a save then builds nothing.
/// </summary>
/// <param name="writeThrough">
/// Stands between the save and the file it is written to, for a test that cuts a save short at every byte.
/// </param>
public sealed class FileStorage(string path, Func<Stream, Stream>? writeThrough = null) : IStorage
{
    private static readonly JsonWriterOptions Format = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly string _previous = Path.ChangeExtension(path, "previous.json");
    private readonly PendingFile _pending = new(FreshFile.AsidesOf(path));

    /// <summary>Files to be set aside that could not be moved yet, and where each goes before any save.</summary>
    private readonly Dictionary<string, string> _toSetAside = [];

    private readonly ArrayBufferWriter<byte> _text = new();
    private Utf8JsonWriter? _writer;

    public IReadOnlyList<StoredCopy> Load()
    {
        // No file and no save under way is a new player, or one who deleted the file to start over.
        if (!Path.Exists(path) && !_pending.Names.Any(Path.Exists))
        {
            return [];
        }
        return [.. new[] { path, _previous }.Where(Path.Exists).Select(Read)];
    }

    public string? BackupNotKept { get; private set; }

    public void Save(Dictionary<string, object> values, bool keepOlder)
    {
        var whyNoBackup = SetAsideWhatWaits();
        var aside = _pending.Create();
        try
        {
            (writeThrough?.Invoke(_pending) ?? _pending).Write(TextOf(values));
            _pending.Sync();
        }
        finally
        {
            _pending.Done();
        }

        if (File.Exists(path) && !keepOlder && whyNoBackup is null)
        {
            try
            {
                File.Replace(aside, path, _previous);
                BackupNotKept = null;
                return;
            }
            catch (Exception failure) when (failure.IsFileTrouble())
            {
                // The save itself may still take its name, with the one before it gone rather than the game since.
                whyNoBackup = failure.Message;
            }
        }
        File.Move(aside, path, overwrite: true);
        if (whyNoBackup is not null)
        {
            if (BackupNotKept is null)
            {
                Log.Warning($"{_previous} cannot be replaced, so the saves leave it as it was: {whyNoBackup}");
            }
            BackupNotKept = _previous;
        }
        else if (!keepOlder)
        {
            BackupNotKept = null;
        }
    }

    /// <summary>Moves what is still to be set aside before a save is written.</summary>
    /// <returns>Why the backup could not be moved, when it could not: the save then leaves it where it is.</returns>
    /// <exception cref="IOException">The save itself could not be moved, so no save may take its name.</exception>
    private string? SetAsideWhatWaits()
    {
        string? why = null;
        foreach (var (file, spare) in _toSetAside.ToArray())
        {
            try
            {
                Move(file, spare);
                _toSetAside.Remove(file);
            }
            catch (Exception failure) when (failure.IsFileTrouble() && file == _previous)
            {
                why = failure.Message;
            }
        }
        return why;
    }

    /// <summary>One JSON object of the values, indented, with the letters of any language left as they are.</summary>
    private ReadOnlySpan<byte> TextOf(Dictionary<string, object> values)
    {
        _text.ResetWrittenCount();
        var writer = _writer ??= new Utf8JsonWriter(_text, Format);
        writer.Reset(_text);
        writer.WriteStartObject();
        foreach (var (key, value) in values)
        {
            writer.WritePropertyName(key);
            switch (value)
            {
                case string text:
                    writer.WriteStringValue(text);
                    break;
                case StoredText text:
                    writer.WriteStringValue(text.Bytes);
                    break;
                case int number:
                    writer.WriteNumberValue(number);
                    break;
                default:
                    throw new NotSupportedException($"A {value.GetType().Name} cannot be stored as {key}.");
            }
        }
        writer.WriteEndObject();
        writer.Flush();
        return _text.WrittenSpan;
    }

    public string SetAside(StoredCopy copy) => SetAside(copy.Name == Path.GetFileName(_previous) ? _previous : path);

    /// <summary>True of what reading a file can throw when the file is not a save that this game wrote.</summary>
    internal static bool IsUnreadable(Exception failure) =>
        failure.IsFileTrouble() || failure is JsonException or InvalidOperationException or FormatException;

    internal static Dictionary<string, object> Parse(byte[] text)
    {
        using var document = JsonDocument.Parse(text);
        var values = new Dictionary<string, object>();
        foreach (var member in document.RootElement.EnumerateObject())
        {
            values[member.Name] =
                member.Value.ValueKind == JsonValueKind.String ? member.Value.GetString()! : member.Value.GetInt32();
        }
        return values;
    }

    private static void Move(string file, string spare)
    {
        if (Directory.Exists(file))
        {
            Directory.Move(file, spare);
        }
        else if (Path.Exists(file))
        {
            // A rename, which leaves no copy behind when the file may not be moved; the spare name is one of its own.
            File.Move(file, spare, overwrite: true);
        }
    }

    private static string SpareName(string file) =>
        Enumerable
            .Range(1, int.MaxValue)
            .Select(number => Path.ChangeExtension(file, $"unreadable-{number}.json"))
            .First(name => !Path.Exists(name));

    private StoredCopy Read(string file)
    {
        try
        {
            return new(Path.GetFileName(file), Parse(RegularFile.TryRead(file) ?? []));
        }
        catch (Exception failure) when (IsUnreadable(failure))
        {
            var kept = SetAside(file);
            Log.Warning($"{file} cannot be read, and is kept as {kept}. {failure.Message}");
            return new(Path.GetFileName(file), null, kept, failure.Message);
        }
    }

    private string SetAside(string file)
    {
        var spare = _toSetAside.GetValueOrDefault(file) ?? SpareName(file);
        try
        {
            Move(file, spare);
            _toSetAside.Remove(file);
            return spare;
        }
        catch (Exception failure) when (failure.IsFileTrouble())
        {
            // Until it can be moved, it stays where it is, and no save is written in its place.
            _toSetAside[file] = spare;
            return file;
        }
    }
}
