using System.Collections.Concurrent;
using System.Diagnostics;
using System.IO;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tidyvale.Desktop.Files;
using Tidyvale.Playtest.Bots;
using Tidyvale.Playtest.Sessions;
using Tidyvale.Tests.Game.Foundation;
using Xunit.Abstractions;

namespace Tidyvale.Tests.Playtest;

/// <summary>A late game whose newest save was damaged, with the one before it whole beside it, as a player's disk holds them.</summary>
public sealed class DamagedSaveTests(ITestOutputHelper output)
{
    private readonly ConcurrentDictionary<string, int> _outcomes = [];

    private static readonly string s_lateSave = new StreamReader(
        typeof(DamagedSaveTests).Assembly.GetManifestResourceStream("late-save.json")!
    ).ReadToEnd();

    private static readonly byte[] s_goodFile = FileOf(s_lateSave);

    private static readonly (int Scene, int Level) s_goodPlace = (2, 2);

    /// <summary>Random instances of each kind in a run; set DAMAGED_SAVES=100 for a thorough one.</summary>
    private static int Instances => int.Parse(Environment.GetEnvironmentVariable("DAMAGED_SAVES") ?? "3");

    // Damage that is the same every time is tried once a run.
    private static readonly Harm[] s_alwaysAlike =
    [
        Harm.LoneSurrogate,
        Harm.OversizedList,
        Harm.OversizedFile,
        Harm.Directory,
        Harm.Pipe,
    ];

    /// <summary>Each member of the late save that holds numbers, with the places of its numbers there.</summary>
    private static readonly Dictionary<string, List<string>> s_members = SaveNumbers
        .In(JsonNode.Parse(s_lateSave)!)
        .GroupBy(SaveNumbers.MemberOf, number => number.GetPath())
        .ToDictionary(member => member.Key, member => member.ToList());

    /// <summary>
    /// Every kind of damage in every run, each a few times with seeds of its own, and every member that holds numbers
    /// once, with one of its numbers just below its range.
    /// </summary>
    [Fact]
    public void NoDamageLosesTheGoodSaveOrStopsTheGame()
    {
        var seeds = new Random();
        List<(Harm Harm, int Seed, string? Member)> cases =
        [
            .. Enum.GetValues<Harm>()
                .Where(harm => harm != Harm.OutOfRange)
                .SelectMany(harm => Enumerable.Repeat(harm, s_alwaysAlike.Contains(harm) ? 1 : Instances))
                .Select(harm => (harm, seeds.Next(), (string?)null)),
            .. s_members.Keys.Select(member => (Harm.OutOfRange, seeds.Next(), (string?)member)),
        ];
        var failures = new ConcurrentBag<string>();
        cases
            .AsParallel()
            .WithDegreeOfParallelism(4)
            .ForAll(damage =>
            {
                try
                {
                    StartsAndKeepsTheGoodSave(damage.Harm, damage.Seed, damage.Member);
                }
                catch (Exception failure)
                {
                    failures.Add($"{damage.Harm} {damage.Member} with seed {damage.Seed}: {failure}");
                }
            });
        foreach (var (outcome, count) in _outcomes.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            output.WriteLine($"{outcome}: {count}");
        }
        // The list that a failure shows is cut short, so each is written out whole.
        foreach (var failure in failures)
        {
            output.WriteLine(failure);
        }
        Assert.Empty(failures);
        Assert.Equal(Enum.GetValues<Harm>().Length, _outcomes.Keys.Select(key => key.Split(',')[0]).Distinct().Count());
    }

    private void StartsAndKeepsTheGoodSave(Harm harm, int seed, string? member)
    {
        var folder = Directory.CreateTempSubdirectory("tidyvale-damaged-").FullName;
        try
        {
            var main = Path.Combine(folder, "preferences.json");
            File.WriteAllBytes(Path.Combine(folder, "preferences.previous.json"), s_goodFile);
            var damaged = Damage(harm, new Dice(seed), main, member);
            var host = new Host { Storage = new FileStorage(main) };

            using var session = new GameSession(host);
            var notice = SaveNotice.AtStart;
            var place = (PlayerData.CurrentData.CurrentScene, PlayerData.CurrentData.CurrentLevel.Value);
            var bot = new Bot(session);
            while (session.Seconds < 20)
            {
                bot.TakeTurn();
            }
            session.Restart();
            session.Pass(1f);
            session.Dispose();

            var outcome = notice switch
            {
                null => "taken as it was",
                { Restored: not null } => "the good save restored",
                { Partly: true } => "read in part",
                _ => "a new game",
            };
            _outcomes.AddOrUpdate($"{harm}, {outcome}", 1, (_, count) => count + 1);

            Assert.True(session.Errors.Count == 0, string.Join(Environment.NewLine, session.Errors));
            var saved = LastSave(main);
            Assert.True(saved.Faults.Count == 0, string.Join(", ", saved.Faults));
            Assert.True(saved.Place.CompareTo(place) >= 0, $"{saved.Place} is before {place}");
            // A number outside its member's range is one that play could not have written.
            Assert.True(harm != Harm.OutOfRange || notice is not null, $"{member} out of its range was taken");
            if (notice is null)
            {
                // Damage that left a save that play could have written is no damage: that save is played on.
                Assert.NotNull(damaged);
                return;
            }

            Assert.Equal(s_goodPlace, place);
            Assert.Equal("preferences.previous.json", notice.Restored);
            Assert.All(notice.KeptAs, kept => Assert.True(Path.Exists(kept), kept));
            if (damaged is not null)
            {
                Assert.Contains(notice.KeptAs, kept => Contents(kept)?.SequenceEqual(damaged) == true);
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    public enum Harm
    {
        Cut,
        FlippedBytes,
        InvalidUtf8,
        WrongOuterType,
        WrongInnerType,
        WrongMemberValue,
        HugeOrNegativeNumber,
        MissingMember,
        DeepNesting,
        LoneSurrogate,
        OversizedList,
        OversizedFile,
        Directory,
        Pipe,
        OutOfRange,
    }

    /// <summary>Puts a damaged copy of the late save where the newest save goes.</summary>
    /// <returns>The bytes written, or null when what is there is no file.</returns>
    /// <param name="member">For damage out of range, the member whose number it puts there.</param>
    private static byte[]? Damage(Harm harm, Dice dice, string path, string? member)
    {
        var bytes = harm switch
        {
            Harm.Cut => s_goodFile[..dice.Range(1, s_goodFile.Length - 1)],
            Harm.FlippedBytes => Flip(s_goodFile, dice, 1 << dice.Range(0, 8)),
            Harm.InvalidUtf8 => Flip(s_goodFile, dice, 0x80),
            Harm.WrongOuterType => Encoding.UTF8.GetBytes(
                dice.Pick(
                    """{"playerdata":5}""",
                    """{"playerdata":null}""",
                    "[]",
                    "\"5\"",
                    "{}",
                    """{"playerdata":{}}"""
                )
            ),
            Harm.WrongInnerType => FileOf(dice.Pick("null", "[]", "5", "", "{}", "\"{}\"", "-1")),
            Harm.WrongMemberValue => FileOf(new SaveVandal(dice.Range(0, int.MaxValue)).Damage(s_lateSave)),
            Harm.HugeOrNegativeNumber => FileOf(
                Replace(dice, dice.Pick("-5", "-0.5", "1e308", "18446744073709551616", "18446744073709551615", "-1"))
            ),
            Harm.MissingMember => FileOf(Replace(dice, null)),
            // Too deep to be built as a node, so it is spliced into the text.
            Harm.DeepNesting => FileOf(
                Replace(dice, "\"deep\"").Replace("\"deep\"", new string('[', 70) + new string(']', 70))
            ),
            Harm.LoneSurrogate => FileOf(s_lateSave.Replace("\"paper-1\"", "\"paper-\\ud800\"")),
            Harm.OversizedList => FileOf(
                Replace("MergeCardsInventory", $"[{string.Join(',', Enumerable.Repeat("\"paper-1\"", 1_000_000))}]")
            ),
            Harm.OutOfRange => FileOf(BelowRange(dice, member!)),
            Harm.OversizedFile => [.. s_goodFile, .. Enumerable.Repeat((byte)' ', (int)RegularFile.LargestBytes)],
            _ => null,
        };

        if (bytes is not null)
        {
            File.WriteAllBytes(path, bytes);
        }
        else if (harm == Harm.Directory)
        {
            Directory.CreateDirectory(path);
        }
        else
        {
            Process.Start("mkfifo", [path])!.WaitForExit();
        }
        return bytes;
    }

    /// <summary>The late save with one number of the member, chosen at random, set just below the least that play writes.</summary>
    private static string BelowRange(Dice dice, string member)
    {
        var document = JsonNode.Parse(s_lateSave)!;
        var place = dice.Pick<string>(s_members[member]);
        var number = SaveNumbers.In(document).First(number => number.GetPath() == place);
        number.ReplaceWith(JsonValue.Create(SaveNumbers.Least(number) - 1));
        return document.ToJsonString();
    }

    /// <summary>Where the save on disk stands, and what is wrong with it.</summary>
    private static ((int, int) Place, List<string> Faults) LastSave(string path)
    {
        var values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllBytes(path))!;
        var save = Json.ReadWithReport<PlayerData>(values[PlayerData.key].GetString()!, out var report)!;
        List<string> faults = [.. report.Unusable, .. report.Missing, .. SaveCheck.Faults(save, levels: 3, cards: [])];
        return ((save.CurrentScene, save.CurrentLevel.Value), faults);
    }

    /// <summary>What a plain file holds; a pipe is never opened, since that would wait for a writer.</summary>
    private static byte[]? Contents(string path) =>
        new FileInfo(path) is { Exists: true, Length: > 0 } ? File.ReadAllBytes(path) : null;

    private static byte[] FileOf(string save) =>
        JsonSerializer.SerializeToUtf8Bytes(new Dictionary<string, string> { ["playerdata"] = save });

    private static byte[] Flip(byte[] file, Dice dice, int mask)
    {
        var copy = (byte[])file.Clone();
        for (var flips = dice.Range(1, 4); flips > 0; flips--)
        {
            copy[dice.Range(0, copy.Length)] ^= (byte)mask;
        }
        return copy;
    }

    /// <summary>The late save with a member chosen at random, at the top or in the level in play, set to a value.</summary>
    private static string Replace(Dice dice, string? value)
    {
        var document = JsonNode.Parse(s_lateSave)!.AsObject();
        var record = dice.Chance(0.5f) ? document : document["Facilities"]!.AsArray()[^1]!.AsObject();
        return Set(document, record, record.ElementAt(dice.Range(0, record.Count)).Key, value);
    }

    private static string Replace(string member, string value)
    {
        var document = JsonNode.Parse(s_lateSave)!.AsObject();
        return Set(document, document, member, value);
    }

    /// <param name="value">Null removes the member.</param>
    private static string Set(JsonObject document, JsonObject record, string member, string? value)
    {
        record.Remove(member);
        if (value is not null)
        {
            record[member] = JsonNode.Parse(value);
        }
        return document.ToJsonString();
    }
}
