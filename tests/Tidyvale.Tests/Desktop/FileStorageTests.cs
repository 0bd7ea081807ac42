/*
 * Runs the preferences against real files to check what outlives a restart, a damaged file, a
 * link, a failed write or a kill in mid-save. The constructor leaves "newer" in preferences.json
 * and "older" in preferences.previous.json, and the tests start from that pair. Save sets the text
 * and flushes it, Reopen starts a run on what the folder holds, and Reread looks into one of the
 * files by name without going through the running preferences.
 */
using System.Diagnostics;
using System.IO;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Threading.Tasks;
using Tidyvale.Desktop.Files;
using Tidyvale.Tests.Playtest;

namespace Tidyvale.Tests.Desktop;

public sealed class FileStorageTests : FolderTest
{
    /// <summary>
    /// Reopen has to come first, because it vouches for what was loaded. Without that the second
    /// save would not turn the first one into the backup.
    /// </summary>
    public FileStorageTests()
    {
        Reopen();
        Save("older");
        Save("newer");
    }

    private string Main => PathOf("preferences.json");

    private string Pending => PathOf("preferences.pending.json");

    [Fact]
    public void OnlyWhatWasFlushedOutlivesTheRun()
    {
        Preferences.SetInt("count", -7);
        Save("\"quoted\" 💰");
        // Set after the last flush, so it is only in memory when the folder is opened again. The
        // count above was set before Save, whose flush writes all that is pending.
        Preferences.SetInt("unflushed", 1);
        Reopen();

        Assert.Equal(("\"quoted\" 💰", -7), (Preferences.GetString("text"), Preferences.GetInt("count")));
        Assert.False(Preferences.Has("unflushed"));
    }

    /// <summary>
    /// The last three are valid JSON, but not an object of texts and whole numbers, and so count as
    /// unreadable too.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"text\": \"new")]
    [InlineData("[1]")]
    [InlineData("{\"text\": null}")]
    [InlineData("{\"text\": 1.5}")]
    public void AnUnreadableFileIsKeptAndTheLastGoodOneLoaded(string damaged)
    {
        // In the second round the name with 1 is taken, so the damaged file has to be kept under
        // 2.
        for (var time = 1; time <= 2; time++)
        {
            File.WriteAllText(Main, damaged);
            Reopen();

            Assert.Equal("older", Preferences.GetString("text"));
            Assert.Equal(PathOf($"preferences.unreadable-{time}.json"), Preferences.Copies[0].KeptAs);
            Save("newest");
            Assert.Equal(damaged, File.ReadAllText(PathOf($"preferences.unreadable-{time}.json")));
            // The damaged file must not become the backup when the next save replaces it, or the
            // last good text would be gone.
            Assert.Equal("older", Reread("preferences.previous.json"));
        }
    }

    [Fact]
    public void AFlushThatNobodyVouchedForLeavesTheOlderFileAlone()
    {
        // Restarts without vouching, unlike Reopen. The save itself is still written, but "newer"
        // is not moved to the backup, so it is in neither file afterwards.
        Restart(new Host { Storage = new FileStorage(Main) });
        Save("unjudged");

        Assert.Equal("unjudged", Reread("preferences.json"));
        Assert.Equal("older", Reread("preferences.previous.json"));
    }

    [Fact]
    public void AFlushOfNothingNewWritesNothing()
    {
        // With the backup gone, a flush that did write would give itself away by making it again.
        File.Delete(PathOf("preferences.previous.json"));
        Save("newer");
        Preferences.Flush();

        Assert.False(File.Exists(PathOf("preferences.previous.json")));
        Save("newest");
        Assert.Equal("newer", Reread("preferences.previous.json"));
    }

    [Theory]
    [InlineData("{\"Name\":\"a \\\"b\\\"\",\"Sum\":[1,2]}")]
    [InlineData("\"quoted\" 💰, Zoë & <tags> + 'marks'")]
    [InlineData("back\\slash, line\nbreak, tab\t, bell\u0007, \u2028")]
    public void ATextGivenAsItsBytesIsFiledAsTheSameString(string text)
    {
        Preferences.SetInt("count", 3);
        Preferences.SetText("text", Encoding.UTF8.GetBytes(text));
        Preferences.Flush();
        Reopen();

        // Whole files are compared byte for byte, so escapes, indentation and the order of the
        // keys all count. The text comes first because the constructor set it before the count was
        // added.
        var asString = new Dictionary<string, object> { ["text"] = text, ["count"] = 3 };
        Assert.Equal(JsonSerializer.SerializeToUtf8Bytes(asString, FormatOfPlayersFiles), File.ReadAllBytes(Main));
        Assert.Equal((text, text), (Preferences.GetString("text"), Preferences.Get("text")));
    }

    [Fact]
    public void TheSameTextGivenAgainAsBytesIsNothingNew()
    {
        Preferences.SetText("text", "newer"u8);
        Preferences.Flush();
        // Changed and changed back between two flushes, the text equals what is on disk, so the
        // second flush has nothing to write. Had either flush written, the backup would now hold
        // "newer" instead of "older".
        Preferences.SetText("text", "newest"u8);
        Preferences.SetText("text", "newer"u8);
        Preferences.Flush();

        Assert.Equal("older", Reread("preferences.previous.json"));
        Assert.True(Preferences.HoldsText("text", "newer"u8));
        Preferences.SetText("text", "newest"u8);
        Preferences.Flush();
        Assert.Equal("newer", Reread("preferences.previous.json"));
    }

    [Fact]
    public void AChangedLongTextIsSavedWithoutMakingAnything()
    {
        // A string of the text alone would take 68 KB; on Linux the file it is written to is made, written and moved
        // over the save's name without a byte of the managed heap.
        var text = Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat("{\"Coins\":12345},", 2000)));
        var save = 0;
        Allocations.AssertNoneIn(() =>
        {
            // Changes one digit on each run, since a flush of the same text would write nothing
            // and so prove nothing.
            text[10] = (byte)('0' + save++);
            Preferences.SetText("text", text);
            Preferences.Flush();
        });

        Assert.Equal(Encoding.UTF8.GetString(text), Reread("preferences.json"));
        // Each run wrote a character one higher than the run before, so one lower gives the text
        // that the backup must hold.
        text[10]--;
        Assert.Equal(Encoding.UTF8.GetString(text), Reread("preferences.previous.json"));
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("endless device")]
    [InlineData("link to a pipe")]
    [InlineData("too large")]
    public void WhatIsNoPlainFileIsSetAsideUnopened(string kind)
    {
        File.Delete(Main);
        // Opening a pipe that has no writer would wait for ever, and reading the endless device
        // would never finish. The storage must therefore judge the kind and size before it reads,
        // or this test hangs.
        switch (kind)
        {
            case "folder":
                Directory.CreateDirectory(Main);
                break;
            case "pipe":
                Process.Start("mkfifo", [Main])!.WaitForExit();
                break;
            case "endless device":
                File.CreateSymbolicLink(Main, "/dev/zero");
                break;
            case "link to a pipe":
                Process.Start("mkfifo", [PathOf("pipe")])!.WaitForExit();
                File.CreateSymbolicLink(Main, PathOf("pipe"));
                break;
            default:
                File.WriteAllBytes(Main, new byte[RegularFile.LargestBytes + 1]);
                break;
        }
        Reopen();

        Assert.Equal("older", Preferences.GetString("text"));
        Save("newest");
        // The thing set aside may be a folder, for which File.Exists would be false.
        Assert.True(Path.Exists(PathOf("preferences.unreadable-1.json")));
        Assert.Equal("older", Reread("preferences.previous.json"));
    }

    [Theory]
    [InlineData("pipe", "not a plain file")]
    [InlineData("endless device", "not a plain file")]
    [InlineData("folder", "a folder")]
    public async Task WhatIsOpenedIsJudgedRatherThanWhatTheNameHeldBefore(string kind, string complaint)
    {
        // As though the save had been given to another kind of thing after the name was found to be a plain file.
        var target = kind switch
        {
            "endless device" => "/dev/zero",
            "folder" => Directory.CreateDirectory(PathOf("a-folder")).FullName,
            _ => PathOf("pipe"),
        };
        if (kind == "pipe")
        {
            Plant.Pipe(target);
        }
        try
        {
            // The first path is the name the caller asked for, the second what is really opened.
            // The time limit turns a read that hangs into a TimeoutException, which fails the
            // assertion below because it is no IOException.
            var read = Task.Run(() => RegularFile.ReadOpened(Main, target)).WaitAsync(TimeSpan.FromSeconds(10));

            var refusal = await Assert.ThrowsAsync<IOException>(() => read);
            Assert.Contains(complaint, refusal.Message);
        }
        finally
        {
            if (kind == "pipe")
            {
                Plant.Release(target);
            }
        }
    }

    [AdministratorTheory("only the administrator may make a file unchangeable")]
    [InlineData("{\"text\": \"older\"}")]
    [InlineData("{\"text\": ")]
    public void ABackupThatMayNotBeReplacedIsLeftAsItWasAndTheSavesGoOn(string backup)
    {
        var previous = PathOf("preferences.previous.json");
        File.WriteAllText(previous, backup);
        Plant.Unchangeable(previous);
        try
        {
            Reopen();
            Save("newest");
            // A second save shows that the backup in the way does not stop the ones after the
            // first.
            Save("latest");

            Assert.Equal(previous, Preferences.BackupNotKept);
            Assert.Equal("latest", Reread("preferences.json"));
            Assert.Equal(backup, File.ReadAllText(previous));
            // No half-written or set-aside file may remain beside the two. The names are sorted
            // because GetFiles promises no order.
            Assert.Equal(
                ["preferences.json", "preferences.previous.json"],
                Directory.GetFiles(Folder).Select(Path.GetFileName).Order()
            );
        }
        finally
        {
            // An unchangeable file cannot be deleted either, so this must run even when an
            // assertion fails.
            Plant.ChangeableAgain(Folder);
        }
    }

    [Fact]
    public void ALinkInPlaceOfTheSaveIsReadThroughButNeverWrittenThrough()
    {
        var outside = Directory.CreateTempSubdirectory("tidyvale-outside-").FullName;
        try
        {
            var theirs = Path.Combine(outside, "theirs.json");
            File.WriteAllText(theirs, "{\"text\": \"synced\"}");
            File.Delete(Main);
            File.CreateSymbolicLink(Main, theirs);
            // The name that a save is first written under is a link as well, so a write that
            // followed it would overwrite the file outside.
            File.CreateSymbolicLink(Pending, theirs);
            Reopen();

            Assert.Equal("synced", Preferences.GetString("text"));
            Save("newest");
            Assert.Equal("{\"text\": \"synced\"}", File.ReadAllText(theirs));
            Assert.Equal(["theirs.json"], Directory.GetFiles(outside).Select(Path.GetFileName));
            // The save has replaced the link itself with a plain file, instead of writing to what
            // it pointed at.
            Assert.Null(new FileInfo(Main).LinkTarget);
            Assert.Equal("newest", Reread("preferences.json"));
            Assert.Equal("synced", Reread("preferences.previous.json"));
        }
        finally
        {
            Directory.Delete(outside, recursive: true);
        }
    }

    [Theory]
    [InlineData(false, "newer")]
    [InlineData(true, "older")]
    public void ASaveCutShortLosesNoEarlierOne(bool betweenRenames, string expected)
    {
        // The half-written file must not be loaded in either case. With the main file in place
        // "newer" is read; with it gone, as between the two renames, loading falls back on the
        // backup, "older".
        File.WriteAllText(Pending, "{\"text\": \"half");
        if (betweenRenames)
        {
            File.Delete(Main);
        }
        Reopen();

        Assert.Equal(expected, Preferences.GetString("text"));
    }

    [Fact]
    public void AFailedFlushIsLoggedLeavesTheFileAndIsTriedAgain()
    {
        // A folder under every name that the save may be written under before it takes its own.
        var before = File.ReadAllText(Main);
        // Blocking just one of these names would let the save go through under another.
        var asides = FreshFile.AsidesOf(Main).ToArray();
        Array.ForEach(asides, aside => Directory.CreateDirectory(aside));
        Save("blocked");

        ExpectError("could not be saved");
        Assert.Equal(before, File.ReadAllText(Main));

        Array.ForEach(asides, aside => Directory.Delete(aside));
        // Nothing is set again before this flush, so it only writes if the failed one left the
        // text marked as unsaved.
        Preferences.Flush();
        Reopen();
        Assert.Equal("blocked", Preferences.GetString("text"));
    }

    [Fact]
    public void ASaveCutShortAtAnyByteLeavesTheOldSaveOrTheNew()
    {
        using var late = new StreamReader(typeof(WholeGameTests).Assembly.GetManifestResourceStream("late-save.json")!);
        var game = late.ReadToEnd();
        // Hides the class's own Save inside this test: it only builds the values, and the storage
        // is called directly.
        Dictionary<string, object> Save(string marker) => new() { ["playerdata"] = game, ["marker"] = marker };
        // With keepOlder false, a save moves the file it replaces into the backup's place. Two
        // saves thus set up both files.
        new FileStorage(Main).Save(Save("older"), keepOlder: false);
        new FileStorage(Main).Save(Save("old"), keepOlder: false);
        var (old, older) = (File.ReadAllBytes(Main), File.ReadAllBytes(PathOf("preferences.previous.json")));

        // A kill at any byte of the write leaves the save and the one before it as they were, byte for byte.
        for (var cut = 0; cut <= old.Length; cut++)
        {
            var storage = new FileStorage(Main, file => new KilledAfter(file, cut));
            Assert.Throws<KilledAfter.Killed>(() => storage.Save(Save("new"), keepOlder: false));

            Assert.True(
                File.ReadAllBytes(Main).AsSpan().SequenceEqual(old)
                    && File.ReadAllBytes(PathOf("preferences.previous.json")).AsSpan().SequenceEqual(older),
                $"Killed after {cut} of {old.Length} bytes, the save or the one before it is not what it was."
            );
        }
        // Loading gives the main save first and the backup second, and nothing left by the kills
        // may appear among them.
        Assert.Equal(["old", "older"], new FileStorage(Main).Load().Select(copy => copy.Values!["marker"]));

        new FileStorage(Main).Save(Save("new"), keepOlder: false);
        Assert.Equal(["new", "old"], new FileStorage(Main).Load().Select(copy => copy.Values!["marker"]));
    }

    /// <summary>A file that the program is killed in while it writes the byte after so many.</summary>
    private sealed class KilledAfter(Stream file, long bytes) : Stream
    {
        /// <summary>
        /// A type of its own, so that a real I/O error cannot pass for the planned kill:
        /// Assert.Throws accepts only this exact type.
        /// </summary>
        public sealed class Killed : Exception;

        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => file.Length;
        public override long Position
        {
            get => file.Position;
            set => throw new NotSupportedException();
        }

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            // Only the bytes up to the limit get through. With a limit of 5, a position of 3 and a
            // buffer of 4, two bytes are written and the kill follows.
            var room = (int)Math.Min(buffer.Length, Math.Max(0, bytes - file.Position));
            file.Write(buffer[..room]);
            // The second condition kills as soon as the limit is reached, not at the next write.
            // Without it, a cut at the full length would let the save succeed.
            if (room < buffer.Length || file.Position == bytes)
            {
                throw new Killed();
            }
        }

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Flush() { }

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();
    }

    // What the files of earlier versions hold, and what every version reads.
    private static readonly JsonSerializerOptions FormatOfPlayersFiles = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static void Save(string text)
    {
        Preferences.SetString("text", text);
        Preferences.Flush();
    }

    /// <summary>
    /// A new storage reads the disk afresh, so the result cannot come from the values held in
    /// memory. It throws if no copy of that name was loaded, and gives an empty text if the value
    /// is not a string.
    /// </summary>
    private string Reread(string name) =>
        new FileStorage(Main).Load().First(copy => copy.Name == name).Values!["text"] as string ?? "";

    /// <summary>Opens the folder as the game does, which judges what it reads before it saves.</summary>
    private void Reopen()
    {
        Restart(new Host { Storage = new FileStorage(Main) });
        // Must follow the restart, since a new run starts without anyone having vouched for what
        // it loaded.
        Preferences.Vouch();
    }
}
