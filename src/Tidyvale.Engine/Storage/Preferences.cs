using System.IO;

namespace Tidyvale.Engine.Storage;

/// <summary>
/// Strings and integers by key. Changes outlive the run only once they are flushed. A long text that changes often can
/// be given as its UTF-8 bytes, which are kept in a buffer of their own instead of a new string each time.
/// </summary>
public static class Preferences
{
    private static readonly RunLocal<Shelf> s_shelf = new(() => new Shelf(Run.Current.Host.Storage));

    /// <summary>Every stored copy as the run found it, newest first.</summary>
    public static IReadOnlyList<StoredCopy> Copies => s_shelf.Value.Copies;

    /// <summary>The copy that the values were taken from; none when no copy could be read.</summary>
    public static StoredCopy? InUse => s_shelf.Value.InUse;

    /// <summary>Why the last flush failed; null once one succeeds.</summary>
    public static string? FlushTrouble => s_shelf.Value.Trouble;

    /// <inheritdoc cref="IStorage.BackupNotKept"/>
    public static string? BackupNotKept => Run.Current.Host.Storage.BackupNotKept;

    public static bool Has(string key) => Values.ContainsKey(key);

    /// <summary>The value, whatever its kind, and a text as a string; null when there is none.</summary>
    public static object? Get(string key) =>
        Values.GetValueOrDefault(key) is StoredText text ? text.ToString() : Values.GetValueOrDefault(key);

    public static string GetString(string key, string fallback = "") => Get(key) as string ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key) as int? ?? fallback;

    public static void SetString(string key, string value) => Values[key] = value;

    /// <summary>Sets a text from its UTF-8 bytes, which are copied.</summary>
    public static void SetText(string key, ReadOnlySpan<byte> utf8)
    {
        if (Values.GetValueOrDefault(key) is not StoredText text)
        {
            Values[key] = text = new();
        }
        text.Set(utf8);
    }

    /// <summary>Whether the value is this text, told without making a string of it.</summary>
    public static bool HoldsText(string key, ReadOnlySpan<byte> utf8) =>
        StoredText.Holds(Values.GetValueOrDefault(key), utf8);

    public static void SetInt(string key, int value) => Values[key] = value;

    public static void Delete(string key) => Values.Remove(key);

    /// <summary>Replaces every value with those of an older copy.</summary>
    public static void Use(StoredCopy copy)
    {
        var shelf = s_shelf.Value;
        (shelf.Values, shelf.InUse, shelf.Flushed) = (new(copy.Values ?? []), copy, null);
    }

    /// <summary>
    /// Says that what the values hold has been judged sound by the one who reads it. Until then a flush leaves the
    /// copy before the newest alone, since a run that cannot judge the save (the mall's) must not push out the last
    /// good one.
    /// </summary>
    public static void Vouch() => s_shelf.Value.Vouched = true;

    /// <summary>Makes the next flush write even if nothing changed, since what is stored is no longer what is held.</summary>
    public static void MarkUnwritten() => s_shelf.Value.Flushed = null;

    /// <inheritdoc cref="IStorage.SetAside"/>
    public static string SetAside(StoredCopy copy) => Run.Current.Host.Storage.SetAside(copy);

    /// <summary>Writes everything, unless nothing changed since the last flush. A failure is logged and kept.</summary>
    public static void Flush()
    {
        var shelf = s_shelf.Value;
        if (shelf.IsFlushed())
        {
            return;
        }

        try
        {
            Run.Current.Host.Storage.Save(shelf.Values, keepOlder: !shelf.Vouched);
            shelf.RememberFlushed();
            shelf.Trouble = null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Every later flush tries again, and only a new reason is logged again.
            if (shelf.Trouble != failure.Message)
            {
                Log.Error($"The game could not be saved: {failure.Message}");
            }
            shelf.Trouble = failure.Message;
        }
    }

    private static Dictionary<string, object> Values => s_shelf.Value.Values;

    private sealed class Shelf
    {
        public Shelf(IStorage storage)
        {
            Copies = storage.Load();
            InUse = Copies.FirstOrDefault(copy => copy.Values is not null);
            Values = new(InUse?.Values ?? []);
            Flushed = InUse is not null && InUse == Copies[0] ? new(Values) : null;
        }

        public IReadOnlyList<StoredCopy> Copies { get; }

        public StoredCopy? InUse { get; set; }

        public Dictionary<string, object> Values { get; set; }

        /// <summary>What the last successful flush wrote. Its texts are its own, never those of the values.</summary>
        public Dictionary<string, object>? Flushed { get; set; }

        /// <summary>The buffers that the flushed texts are copied into, kept from one flush to the next.</summary>
        private Dictionary<string, StoredText> FlushedTexts { get; } = [];

        public string? Trouble { get; set; }

        public bool Vouched { get; set; }

        public bool IsFlushed()
        {
            if (Flushed is not { } flushed || flushed.Count != Values.Count)
            {
                return false;
            }
            foreach (var (key, value) in Values)
            {
                if (!flushed.TryGetValue(key, out var written) || !Same(value, written))
                {
                    return false;
                }
            }
            return true;
        }

        public void RememberFlushed()
        {
            var flushed = Flushed ??= [];
            flushed.Clear();
            foreach (var (key, value) in Values)
            {
                if (value is StoredText text)
                {
                    if (!FlushedTexts.TryGetValue(key, out var copy))
                    {
                        FlushedTexts[key] = copy = new();
                    }
                    copy.Set(text.Bytes);
                    flushed[key] = copy;
                }
                else
                {
                    flushed[key] = value;
                }
            }
        }

        // A text loaded as a string is the same as the bytes that the game sets again.
        private static bool Same(object value, object written) =>
            value is StoredText text ? StoredText.Holds(written, text.Bytes)
            : written is StoredText other ? StoredText.Holds(value, other.Bytes)
            : Equals(value, written);
    }
}
