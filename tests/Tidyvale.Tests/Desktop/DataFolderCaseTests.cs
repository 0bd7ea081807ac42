using System.IO;
using System.Text.Json;
using System.Threading.Tasks;
using Tidyvale.Desktop;
using Tidyvale.Desktop.Files;
using Tidyvale.Desktop.Services;
using Xunit.Abstractions;
using static Tidyvale.Tests.Desktop.DataFolderCaseTests.Kind;
using static Tidyvale.Tests.Desktop.DataFolderCaseTests.Outcome;

namespace Tidyvale.Tests.Desktop;

/// <summary>
/// Every file that the game reads or writes in its data folder, against every kind of thing that may have its name
/// when a game starts: in no case is a save lost, a file outside the folder written, the start held up, a second copy
/// let in, or the program ended.
/// </summary>
[Collection(nameof(StartCompilation))]
public sealed class DataFolderCaseTests(ITestOutputHelper output) : IDisposable
{
    public enum Kind
    {
        LinkToAnotherOfTheGamesFiles,
        LinkOutOfTheFolder,
        LinkLoop,
        Pipe,
        Folder,
        EndlessDevice,
        FullDevice,
        Unreadable,
        Unwritable,
        Unchangeable,
    }

    public enum Outcome
    {
        /// <summary>The game plays, and saves.</summary>
        Plays,

        /// <summary>The game plays and saves, and says that the backup, which may not be replaced, holds older play.</summary>
        PlaysWithoutBackup,

        /// <summary>The game plays, says that it cannot save, and keeps the save it found.</summary>
        CannotSave,

        /// <summary>The game does not play on the folder, and says which file is in the way.</summary>
        Refused,
    }

    private static readonly string[] Files =
    [
        "preferences.json",
        "preferences.previous.json",
        "preferences.unreadable-1.json",
        "preferences.pending.json",
        "settings.json",
        "log.txt",
        "log.old.txt",
        "log.pending.txt",
        "analytics-primary.jsonl",
        "analytics-secondary.jsonl",
        "analytics-social.jsonl",
        "analytics-primary.old.jsonl",
        "analytics-primary.pending.jsonl",
        "start.profile",
        "start.pending.profile",
        "privacy.html",
        "privacy.pending.html",
        "running.lock",
    ];

    /// <summary>Where the game does anything but play on.</summary>
    private static readonly Dictionary<(string File, Kind Kind), Outcome> Otherwise = new()
    {
        [("preferences.json", Unchangeable)] = CannotSave,
        [("preferences.previous.json", Unchangeable)] = PlaysWithoutBackup,
        [("running.lock", LinkToAnotherOfTheGamesFiles)] = Refused,
        [("running.lock", LinkOutOfTheFolder)] = Refused,
        [("running.lock", LinkLoop)] = Refused,
        [("running.lock", Pipe)] = Refused,
        [("running.lock", Folder)] = Refused,
        [("running.lock", EndlessDevice)] = Refused,
        [("running.lock", FullDevice)] = Refused,
        [("running.lock", Unchangeable)] = Refused,

        // Permissions hold the administrator back in nothing, so these two are tried for real only by others.
        [("running.lock", Unreadable)] = Environment.IsPrivilegedProcess ? Plays : Refused,
        [("running.lock", Unwritable)] = Environment.IsPrivilegedProcess ? Plays : Refused,
    };

    public static TheoryData<string, Kind> Cases() => CasesOf(Enum.GetValues<Kind>().Except([Unchangeable]));

    public static TheoryData<string, Kind> UnchangeableCases() => CasesOf([Unchangeable]);

    private static TheoryData<string, Kind> CasesOf(IEnumerable<Kind> kinds)
    {
        var cases = new TheoryData<string, Kind>();
        foreach (var file in Files)
        {
            foreach (var kind in kinds)
            {
                cases.Add(file, kind);
            }
        }
        return cases;
    }

    private readonly string _folder = NoteFolder.Empty();
    private readonly string _outside = Directory.CreateTempSubdirectory("tidyvale-outside-").FullName;

    private string Save => PathOf(DataFolder.SaveFile);

    [Theory]
    [MemberData(nameof(Cases))]
    public Task NothingInTheFolderCostsASaveOrMore(string file, Kind kind) => PlayOn(file, kind);

    [AdministratorTheory("only the administrator may make a file unchangeable")]
    [MemberData(nameof(UnchangeableCases))]
    public Task NothingUnchangeableInTheFolderCostsASaveOrMore(string file, Kind kind) => PlayOn(file, kind);

    private async Task PlayOn(string file, Kind kind)
    {
        var theirs = Path.Combine(_outside, "theirs.json");
        File.WriteAllText(theirs, SaveText("outside"));
        File.WriteAllText(Save, file == "preferences.unreadable-1.json" ? "{\"marker\": " : SaveText("old"));
        File.WriteAllText(PathOf("preferences.previous.json"), SaveText("older"));
        File.WriteAllText(PathOf("settings.json"), "{}");
        var settings = File.ReadAllBytes(PathOf("settings.json"));
        foreach (var log in new[] { "log.txt", "analytics-primary.jsonl" })
        {
            // A full file is moved aside at the first line, which writes the old one's name.
            var full = file == log.Replace(".", ".old.");
            File.WriteAllText(PathOf(log), full ? new string('-', 600_000) + "\n" : "a line of the run before\n");
        }
        var expected = Otherwise.GetValueOrDefault((file, kind));
        if (Put(kind, PathOf(file), file == DataFolder.SaveFile ? "preferences.previous.json" : DataFolder.SaveFile))
        {
            expected = Otherwise.GetValueOrDefault((file, LinkOutOfTheFolder));
        }

        var (outcome, said) = await Task.Run(() => PlayOnce(file == DataFolder.SaveFile))
            .WaitAsync(TimeSpan.FromSeconds(30));
        output.WriteLine($"{file} | {kind} | {outcome} | now {Describe(PathOf(file))} | {said}");

        Assert.Equal(expected, outcome);
        Assert.Equal(["theirs.json"], Directory.GetFiles(_outside).Select(Path.GetFileName));
        Assert.Equal(SaveText("outside"), File.ReadAllText(theirs));
        if (file != "settings.json")
        {
            Assert.Equal(settings, File.ReadAllBytes(PathOf("settings.json")));
        }

        using var next = new Run(new Host { Storage = new FileStorage(Save) });
        var marker = Preferences.GetString("marker");
        switch (outcome)
        {
            case Plays:
                Assert.Equal("new", marker);
                Assert.Equal("", said);
                break;
            case PlaysWithoutBackup:
                Assert.Equal("new", marker);
                Assert.Equal(PathOf("preferences.previous.json"), said);
                Assert.Equal(SaveText("older"), File.ReadAllText(PathOf("preferences.previous.json")));
                break;
            case CannotSave:
                Assert.Equal("old", marker);
                Assert.Contains("could not be saved", said);
                break;
            default:
                Assert.Equal("old", marker);
                Assert.Contains(PathOf("running.lock"), said);
                break;
        }
    }

    public void Dispose()
    {
        Plant.ChangeableAgain(_folder);
        Directory.Delete(_outside, recursive: true);
    }

    /// <summary>Starts the game on the folder, plays a little, and ends it as a close of its window does.</summary>
    /// <returns>
    /// How it went, and the errors that it logged, the reason it gave to play no further, or the backup it said it could
    /// not keep.
    /// </returns>
    private (Outcome, string) PlayOnce(bool rehearse)
    {
        DataFolder? folder;
        try
        {
            folder = DataFolder.TryClaim(_folder);
        }
        catch (DataFolderException refusal)
        {
            return (Refused, refusal.Message);
        }
        Assert.NotNull(folder);

        var errors = new List<string>();
        string? backupNotKept;
        using (var machine = Machine.Open(folder, withSound: false))
        {
            AssertNoSecondCopyIsLetIn();
            StartCompilation.Begin(_folder);
            if (rehearse)
            {
                Rehearsal.Begin(() => Campaign.Start(), Save).GetAwaiter().GetResult();
            }

            using var run = new Run(machine.Host);
            Log.Logged += entry =>
            {
                if (entry.IsError)
                {
                    errors.Add(entry.Text);
                }
            };
            Log.Logged += machine.LogFile.Write;
            Preferences.Vouch();
            Preferences.SetString("marker", "new");
            Preferences.Flush();
            backupNotKept = Preferences.BackupNotKept;
            Log.Warning("A line of this run.");
            machine.Host.Device.PrimaryAnalytics!.LogEvent("an event", null);
            machine.Host.Device.SecondaryAnalytics!.ReportEvent("an event", null);
            machine.Host.Device.Social!.ReportActivation();
            new Browser(folder, _ => { }).Open(IBrowser.PrivacyPage);
            StartCompilation.EndAt(new Scene("Dump"));
        }
        return errors.Count > 0 ? (CannotSave, string.Join(" ", errors))
            : backupNotKept is not null ? (PlaysWithoutBackup, backupNotKept)
            : (Plays, "");
    }

    private void AssertNoSecondCopyIsLetIn()
    {
        try
        {
            using var second = DataFolder.TryClaim(_folder);
            Assert.Null(second);
        }
        catch (DataFolderException)
        {
            // Refused for what the lock is, which keeps a second copy out as well.
        }
    }

    /// <summary>Puts that kind of thing under the name, in place of what was there.</summary>
    /// <returns>True when a link to the system's device had to stand in for a device of its own.</returns>
    private bool Put(Kind kind, string path, string anotherFile)
    {
        var plain = File.Exists(path) ? File.ReadAllText(path) : "plain\n";
        File.Delete(path);
        switch (kind)
        {
            case LinkToAnotherOfTheGamesFiles:
                File.CreateSymbolicLink(path, PathOf(anotherFile));
                break;
            case LinkOutOfTheFolder:
                File.CreateSymbolicLink(path, Path.Combine(_outside, "theirs.json"));
                break;
            case LinkLoop:
                File.CreateSymbolicLink(path, path);
                break;
            case Pipe:
                Plant.Pipe(path);
                break;
            case Folder:
                Directory.CreateDirectory(path);
                break;
            case EndlessDevice or FullDevice:
                return !Plant.Device(path, kind == EndlessDevice ? 5 : 7);
            default:
                File.WriteAllText(path, plain);
                if (kind == Unchangeable)
                {
                    Plant.Unchangeable(path);
                }
                else if (!OperatingSystem.IsWindows())
                {
                    File.SetUnixFileMode(path, kind == Unreadable ? UnixFileMode.None : UnixFileMode.UserRead);
                }
                break;
        }
        return false;
    }

    private static string SaveText(string marker) =>
        JsonSerializer.Serialize(new Dictionary<string, string> { ["marker"] = marker });

    private static string Describe(string path)
    {
        var entry = new FileInfo(path);
        return entry switch
        {
            { LinkTarget: { } target } => $"a link to {Path.GetFileName(target)}",
            { Exists: true, Length: > 0 } => "a plain file",
            { Exists: true } => "an empty file, a pipe or a device",
            _ => Directory.Exists(path) ? "a folder" : "gone",
        };
    }

    private string PathOf(string name) => Path.Combine(_folder, name);
}
