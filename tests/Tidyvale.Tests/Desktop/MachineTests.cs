/*
 * Tests how the desktop machine treats its data folder and the files in it, mostly by planting
 * something awkward there first. A test puts a pipe, link, folder or device under a name the game
 * uses, then opens the machine, or a single service such as the browser or the log, and checks
 * both the outcome and that the player's save is unchanged. Theories that need administrator
 * rights pass their own cases to the ordinary theory methods. What was made unchangeable has to be
 * released before the base class deletes the folder.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.IO;
using System.Text.Json;
using System.Threading;
using Tidyvale.Desktop.Files;
using Tidyvale.Desktop.Services;

namespace Tidyvale.Tests.Desktop;

public sealed class MachineTests : FolderTest
{
    [Fact]
    public void AFolderServesOneCopyAtATime()
    {
        using (Open())
        {
            // TryOpen answers null, and does not throw, while another copy holds the folder.
            // Disposing the holder removes the lock file, after which the folder can be opened
            // again.
            Assert.Null(Open());
        }
        Assert.False(File.Exists(PathOf("running.lock")));
        using var later = Open();
        Assert.NotNull(later);
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("link to a pipe")]
    public void ALogIsNeverWaitedOn(string kind)
    {
        Process.Start("mkfifo", [PathOf("pipe")])!.WaitForExit();
        var log = kind == "pipe" ? PathOf("pipe") : PathOf("log.txt");
        if (log != PathOf("pipe"))
        {
            File.CreateSymbolicLink(log, PathOf("pipe"));
        }

        // Opening a pipe for writing normally blocks until someone reads it, so the append runs on
        // a thread of its own and the wait for it is limited.
        var writer = new Thread(() => new BoundedFile(log).Append("a line"));
        writer.Start();

        Assert.True(writer.Join(TimeSpan.FromSeconds(10)), "The log waits for a reader.");
        // The line can be read back after the writer has finished, so the log is an ordinary file
        // by now and no longer the pipe.
        Assert.Equal("a line\n", File.ReadAllText(log));
    }

    [Theory]
    [InlineData("", "has no name")]
    [InlineData("a-file", "is a file")]
    [InlineData("a-file/below", "cannot be made")]
    [InlineData("a-loop", "is a link that leads round in a loop")]
    public void AFolderThatCannotBeUsedIsNamedInOneLine(string name, string complaint)
    {
        File.WriteAllText(PathOf("a-file"), "");
        File.CreateSymbolicLink(PathOf("a-loop"), PathOf("a-loop"));
        // This case comes from the administrator theory below, which calls this method with its
        // own name and complaint.
        if (name == "unchangeable")
        {
            Plant.Unchangeable(Directory.CreateDirectory(PathOf("unchangeable")).FullName);
        }

        DataFolderException failure;
        try
        {
            // The empty name is passed on as it is, because PathOf("") would give the test's
            // folder itself, which can be claimed.
            failure = Assert.Throws<DataFolderException>(() =>
                DataFolder.TryClaim(name.Length == 0 ? "" : PathOf(name))
            );
        }
        finally
        {
            // The unchangeable flag must be lifted even when the assertion fails, or the base
            // class could not delete the folder.
            Plant.ChangeableAgain(Folder);
        }

        Assert.Contains(complaint, failure.Message);
        Assert.DoesNotContain('\n', failure.Message);
    }

    [AdministratorTheory("only the administrator may make a folder unchangeable")]
    [InlineData("unchangeable", "cannot be written")]
    public void AFolderThatOnlyTheAdministratorCanMakeUnusableIsNamedInOneLine(string name, string complaint) =>
        AFolderThatCannotBeUsedIsNamedInOneLine(name, complaint);

    [Theory]
    [InlineData("folder")]
    [InlineData("link to the save")]
    [InlineData("link out of the folder")]
    [InlineData("link loop")]
    [InlineData("pipe")]
    public void ALockThatCannotBeTakenKeepsTheGameOffTheFolder(string kind)
    {
        var save = PathOf("preferences.json");
        File.WriteAllText(save, "{\"text\": \"saved\"}");
        // A second folder stands for files that are not the game's, to show that a lock which is a
        // link changes nothing at its far end.
        var outside = Directory.CreateTempSubdirectory("tidyvale-outside-").FullName;
        var lockFile = PathOf("running.lock");
        try
        {
            File.WriteAllText(Path.Combine(outside, "theirs.txt"), "theirs");
            switch (kind)
            {
                case "folder":
                    Directory.CreateDirectory(lockFile);
                    break;
                case "link to the save":
                    File.CreateSymbolicLink(lockFile, save);
                    break;
                case "link out of the folder":
                    File.CreateSymbolicLink(lockFile, Path.Combine(outside, "theirs.txt"));
                    break;
                case "link loop":
                    File.CreateSymbolicLink(lockFile, lockFile);
                    break;
                case "pipe":
                    Plant.Pipe(lockFile);
                    break;
                // The device case and the default one are reached from the administrator theory
                // further down.
                case "device":
                    Assert.True(Plant.Device(lockFile, 5), "No device can be made here.");
                    break;
                default:
                    File.WriteAllText(lockFile, "");
                    Plant.Unchangeable(lockFile);
                    break;
            }

            // Should the folder be opened after all, it is disposed at once, so that the failing
            // test does not go on holding it.
            var refusal = Assert.Throws<DataFolderException>(() => Open()?.Dispose());

            // The player must learn from the message which file is in the way and which option
            // chooses another folder.
            Assert.Contains(lockFile, refusal.Message);
            Assert.Contains("--data-dir", refusal.Message);
            Assert.Equal("{\"text\": \"saved\"}", File.ReadAllText(save));
            Assert.Equal(["theirs.txt"], Directory.GetFiles(outside).Select(Path.GetFileName));
            Assert.Equal("theirs", File.ReadAllText(Path.Combine(outside, "theirs.txt")));
        }
        finally
        {
            Plant.ChangeableAgain(Folder);
            Directory.Delete(outside, recursive: true);
        }
    }

    [Theory]
    [InlineData("log.txt")]
    [InlineData("analytics-primary.jsonl")]
    [InlineData("privacy.html")]
    public void ASideFileThatIsALinkIsReplacedAndWhatItLedToIsLeftAlone(string name)
    {
        var save = PathOf("preferences.json");
        File.WriteAllText(save, "{\"text\": \"saved\"}");
        File.CreateSymbolicLink(PathOf(name), save);

        // The privacy page is written by the browser service when it is opened, while the log and
        // the analytics are written through an open machine. Both are disposed at the end of their
        // block, before the files are inspected.
        if (name == "privacy.html")
        {
            using var folder = DataFolder.TryClaim(Folder)!;
            new Browser(folder, _ => { }).Open(IBrowser.PrivacyPage);
        }
        else
        {
            using var machine = Open()!;
            machine.LogFile.Write(new(LogLevel.Info, "a line"));
            machine.Host.Device.PrimaryAnalytics!.LogEvent("an event", null);
        }

        Assert.Equal("{\"text\": \"saved\"}", File.ReadAllText(save));
        // No link target and a length above zero mean that a new file was written in the link's
        // place. Had the link been followed, the save would have changed instead.
        Assert.Null(new FileInfo(PathOf(name)).LinkTarget);
        Assert.NotEqual(0, new FileInfo(PathOf(name)).Length);
    }

    [Fact]
    public void AReportThatCannotBeWrittenNeverEndsTheGame()
    {
        var terminal = Console.Error;
        // Console.Error belongs to the whole process, so the replacement fails only for this
        // thread and the finally block puts the old writer back.
        Console.SetError(new FullDisk(terminal, Environment.CurrentManagedThreadId));
        try
        {
            // The test does not make the folder "gone", so the log has nowhere to go and the
            // terminal fails as well. There is nothing to assert: an exception that gets out fails
            // the test.
            var nowhere = PathOf("gone/log.txt");
            new BoundedFile(nowhere).Append("a line");
            new LogFile(nowhere, TimeProvider.System).Write(new(LogLevel.Warning, "a warning"));
        }
        finally
        {
            Console.SetError(terminal);
        }
    }

    /// <summary>A terminal sent to a file on a full disk, for the one thread of a test: others write on as before.</summary>
    private sealed class FullDisk(TextWriter others, int thread) : TextWriter
    {
        public override System.Text.Encoding Encoding => others.Encoding;

        public override void Write(char value) => Check().Write(value);

        public override void Write(string? value) => Check().Write(value);

        public override void WriteLine(string? value) => Check().WriteLine(value);

        /// <summary>
        /// Throws before a writer is handed back, so nothing from the failing thread reaches the
        /// real terminal.
        /// </summary>
        private TextWriter Check() =>
            Environment.CurrentManagedThreadId == thread ? throw new IOException("No space left on device") : others;
    }

    [AdministratorTheory("only the administrator may make an unchangeable file or a device")]
    [InlineData("unchangeable")]
    [InlineData("device")]
    public void ALockThatOnlyTheAdministratorCanPlantKeepsTheGameOffTheFolder(string kind) =>
        ALockThatCannotBeTakenKeepsTheGameOffTheFolder(kind);

    [Theory]
    [InlineData("https://example.org/terms?a=1", "https://example.org/terms?a=1")]
    [InlineData(IBrowser.PrivacyPage, "/privacy.html")]
    [InlineData(IBrowser.TermsPage, "/terms.html")]
    [InlineData("page:../preferences.json", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("javascript:alert(1)", null)]
    public void OnlyWebAddressesAndTheShippedPagesAreOpened(string address, string? expectedEnd)
    {
        using var folder = DataFolder.TryClaim(Folder)!;
        Uri? opened = null;

        new Browser(folder, uri => opened = uri).Open(address);

        // For a refused address opened stays null, the whole chain gives null and that equals the
        // expected null. If such an address were opened, the slice would be an empty string and
        // the test would fail. Otherwise the slice is as long as the expected end, 13 characters
        // for "/privacy.html".
        Assert.Equal(expectedEnd, opened?.AbsoluteUri[^(expectedEnd?.Length ?? 0)..]);
        // A web address passes by the first half; a local page must also exist and hold the game's
        // name.
        Assert.True(opened is not { IsFile: true } || File.ReadAllText(opened.LocalPath).Contains("Tidyvale"));
    }

    [Fact]
    public void APageThatNoBrowserCanShowIsToldWhereItIs()
    {
        using var folder = DataFolder.TryClaim(Folder)!;

        // The callback throws as a failed launch by the system would. Open must catch that and
        // return the address of the page, which has been written all the same.
        var where = new Browser(folder, _ => throw new Win32Exception()).Open(IBrowser.PrivacyPage);

        Assert.True(File.Exists(new Uri(where!).LocalPath));
    }

    /// <summary>
    /// The first text is valid JSON, and one of its two settings is kept. The second has an
    /// unquoted value, so it cannot be parsed and nothing is kept. Both must give exactly one
    /// warning, without the word "secret".
    /// </summary>
    [Theory]
    [InlineData("""{"adsGameId": "secret", "termsOfUseUrl": "file:///secret"}""", 1)]
    [InlineData("""{"adsGameId": secret}""", 0)]
    public void BadSettingsAreReportedWithoutTheirValues(string text, int kept)
    {
        File.WriteAllText(PathOf("settings.json"), text);
        var warnings = new List<string>();

        var settings = SettingsFile.Read(PathOf("settings.json"), warnings.Add);

        Assert.Equal(kept, settings.Count);
        Assert.DoesNotContain("secret", Assert.Single(warnings));
    }

    [Fact]
    public void AnalyticsStayBoundedValidAndFreeOfKeys()
    {
        using var machine = Open()!;
        var backEnd = machine.Host.Device.PrimaryAnalytics!;
        backEnd.Initialize("secret", logging: true);
        Assert.DoesNotContain("secret", File.ReadAllText(PathOf("analytics-primary.jsonl")));

        // A quote takes at least two bytes in JSON, so 300 events of 2000 quotes would come to 1.2
        // million bytes or more if all were kept, which is over the upper limit below.
        for (var i = 0; i < 300; i++)
        {
            backEnd.LogEvent("event", [new("text", new string('"', 2000))]);
        }

        // The pattern also takes in further files with the same beginning, so the limit holds for
        // their sum. The lower limit shows that a good part of the events is kept.
        var files = Directory.GetFiles(Folder, "analytics-primary*");
        Assert.InRange(files.Sum(file => new FileInfo(file).Length), 500_000, 1_100_000);
        // Each line has to parse by itself, so keeping within the limit may not cut an event in
        // two.
        Assert.All(files.SelectMany(File.ReadLines), line => JsonDocument.Parse(line).Dispose());
    }

    private Machine? Open() => Machine.TryOpen(Folder, withSound: false);
}
