using System.Text;

namespace Tidyvale.Game.Foundation.Saving;

/// <summary>A save document as read from a stored copy, with the faults that reading and the check found.</summary>
internal sealed record StoredSave(PlayerData? Document, JsonReport Report)
{
    private static readonly UTF8Encoding s_strictUtf8 = new(
        encoderShouldEmitUTF8Identifier: false,
        throwOnInvalidBytes: true
    );

    public bool IsWhole => Document is not null && Report.IsWhole;

    /// <param name="value">The stored value: a text, or anything else that a damaged copy holds in its place.</param>
    public static StoredSave Read(object value)
    {
        if (value is not string text)
        {
            return new(null, new(["the save is not a text"], []));
        }
        if (!IsWellFormed(text))
        {
            // Parsing would quietly put a stand-in letter in place of the broken one, and change an id.
            return new(null, new(["the save holds a broken letter"], []));
        }

        var document = Json.ReadWithReport<PlayerData>(text, out var report);
        if (document is not null)
        {
            var loader = SimpleSceneLoader.Instance.OrNull();
            var cards = GameManager.Instance.OrNull()?.CardIds ?? [];
            var faults = SaveCheck.Faults(document, loader?.MostLevels ?? 0, [.. cards]);
            report = report with { Unusable = [.. report.Unusable, .. faults] };
        }
        return new(document, report);
    }

    /// <summary>
    /// The newest whole save among the stored copies, or else the newest that can be read in part, or none. Every copy
    /// that holds a save and is passed over or taken damaged is set aside, so that no later save writes over it.
    /// </summary>
    public static StoredSave? Find()
    {
        var candidates = Candidates().ToList();
        var taken = candidates.FindIndex(candidate => candidate.Save?.IsWhole == true);
        var partly = taken < 0;
        if (partly)
        {
            taken = candidates.FindIndex(candidate => candidate.Save?.Document is not null);
        }

        var kept = Preferences.Copies.Where(copy => copy.KeptAs is not null).Select(copy => copy.KeptAs!).ToList();
        for (var index = 0; index < candidates.Count; index++)
        {
            var (copy, save) = candidates[index];
            if (copy is not null && (index < taken || (partly && save is not null)))
            {
                var keptAs = Preferences.SetAside(copy);
                kept.Add(keptAs);
                Log.Warning($"The save in {copy.Name} is damaged, and kept as {keptAs}: {Describe(save)}");
            }
        }

        if (taken >= 0 && candidates[taken].Copy is { } source && source != Preferences.InUse)
        {
            Preferences.Use(source);
        }
        if (kept.Count > 0)
        {
            Preferences.MarkUnwritten();
            var restored = taken >= 0 && !partly ? candidates[taken].Copy?.Name ?? "" : null;
            SaveNotice.AtStart = new(kept, restored, partly && taken >= 0);
        }
        return taken >= 0 ? candidates[taken].Save : null;
    }

    private static bool IsWellFormed(string text)
    {
        try
        {
            s_strictUtf8.GetByteCount(text);
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    private static string Describe(StoredSave? save) =>
        save is null
            ? "it holds no save"
            : string.Join(
                ", ",
                save.Report.Unusable.Concat(save.Report.Missing.Select(place => $"{place} is missing")).Take(5)
            );

    /// <summary>The values in use first, since a run may have changed them, then every older copy.</summary>
    private static IEnumerable<(StoredCopy? Copy, StoredSave? Save)> Candidates()
    {
        var inUse = Preferences.InUse;
        yield return (inUse, Preferences.Has(PlayerData.key) ? Read(Preferences.Get(PlayerData.key)!) : null);

        var copies = Preferences.Copies;
        for (
            var index = inUse is null ? copies.Count : copies.ToList().IndexOf(inUse) + 1;
            index < copies.Count;
            index++
        )
        {
            if (copies[index].Values is { } values)
            {
                yield return (copies[index], values.TryGetValue(PlayerData.key, out var value) ? Read(value) : null);
            }
        }
    }
}
