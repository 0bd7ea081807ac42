/*
 * Covers what happens between the command line and the first scenes: parsing the options, noting
 * what a start compiles, and mapping the pointer into the letterboxed picture. The tests of the
 * note call StartCompilation.Begin with a folder and then EndAt with a scene, and look at the file
 * left behind. They share one folder through NoteFolder, which empties it before use.
 */
using System.IO;
using System.Runtime.CompilerServices;
using System.Threading;
using Tidyvale.Desktop;
using Tidyvale.Desktop.Windowing;

namespace Tidyvale.Tests.Desktop;

/// <summary>The tests that note a start, which the runtime does once at a time for the whole process.</summary>
[CollectionDefinition(nameof(StartCompilation))]
public sealed class StartCompilationCollection;

[Collection(nameof(StartCompilation))]
public sealed class LaunchTests
{
    [Theory]
    [InlineData("--fast")]
    [InlineData("--size 540")]
    [InlineData("--size 0x960")]
    [InlineData("--size 540x99999")]
    [InlineData("--data-dir")]
    public void AMistakePrintsTheUsageAndStartsNothing(string line)
    {
        var printed = new StringWriter();

        // The play callback returns 0, so an exit code other than 0 cannot be the game's own.
        var exitCode = LaunchOptions.Parse(line.Split(' '), play: _ => 0, new() { Output = printed, Error = printed });

        Assert.NotEqual(0, exitCode);
        Assert.Contains("Usage:", printed.ToString());
    }

    [Fact]
    public void OptionsReachTheGame()
    {
        LaunchOptions? given = null;

        LaunchOptions.Parse(
            ["--dev", "--size", "300x500", "--data-dir", "saves"],
            options => (given = options) is null ? 1 : 0
        );

        Assert.Equal(("saves", true, new Int2(300, 500)), (given!.DataPath, given.DeveloperMode, given.WindowSize));
    }

    // What a start compiles is noted for the next start to compile ahead, up to the first scene past the start scene.
    [Fact]
    public void AStartNotesItsCompilingInItsDataFolderOnceAScenePastTheStartSceneHasShown()
    {
        var data = NoteFolder.Empty();
        var note = Path.Combine(data, StartCompilation.NoteFile);
        StartCompilation.Begin(data);
        CompiledOnlyNow();
        // The start scene does not end the noting, so no file may exist until EndAt is given a
        // scene of another name.
        StartCompilation.EndAt(new Scene(StartScene.Name));
        Assert.False(File.Exists(note));

        StartCompilation.EndAt(new Scene("Dump"));
        Assert.True(new FileInfo(note).Length > 0);

        // A data folder that does not exist must not be created merely to hold a note.
        var missing = Path.Combine(data, "not yet made");
        StartCompilation.Begin(missing);
        StartCompilation.EndAt(new Scene("Dump"));
        Assert.False(Directory.Exists(missing));
    }

    /// <summary>Code that no other test has run, so that the runtime has something to note whichever test ran first.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void CompiledOnlyNow() => Assert.NotNull(typeof(LaunchTests).FullName);

    [Theory]
    [InlineData("pipe")]
    [InlineData("link to the save")]
    public void AStartNoteThatIsNoPlainFileNeitherHoldsUpTheStartNorIsWrittenThrough(string kind)
    {
        var data = new DirectoryInfo(NoteFolder.Empty());
        var note = Path.Combine(data.FullName, StartCompilation.NoteFile);
        var save = Path.Combine(data.FullName, "preferences.json");
        File.WriteAllText(save, "{}");
        try
        {
            if (kind == "pipe")
            {
                Plant.Pipe(note);
            }
            else
            {
                File.CreateSymbolicLink(note, save);
            }

            // Opening a pipe can block until its other end is opened. Begin therefore runs on a
            // background thread: a hang fails the test after ten seconds and cannot keep the
            // process alive.
            var start = new Thread(() => StartCompilation.Begin(data.FullName)) { IsBackground = true };
            start.Start();
            Assert.True(start.Join(TimeSpan.FromSeconds(10)), "The start waits on the note.");
            StartCompilation.EndAt(new Scene("Dump"));

            // An unchanged save shows that the note was not written through the link, and the
            // check below that a plain file took the link's place.
            Assert.Equal("{}", File.ReadAllText(save));
            Assert.True(
                new FileInfo(note) is { LinkTarget: null, Exists: true },
                "The note is not a plain file of its own."
            );
        }
        finally
        {
            if (kind == "pipe")
            {
                Plant.Release(note);
            }
        }
    }

    /// <summary>
    /// The picture is 1080 by 1920 with y counted from the bottom. At 1540x960 it is scaled by a
    /// half to 540x960, with bars of 500 at the sides: x is (635 - 500) * 2 = 270 and y is (960 -
    /// 720) * 2 = 480. At 270x1000 the scale is a quarter and the bars of 260 lie above and below:
    /// y is (480 - (620 - 260)) * 4 = 480.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 135f, 720f)]
    [InlineData(1540, 960, 635f, 720f)]
    [InlineData(270, 1000, 67.5f, 620f)]
    public void ThePointerFindsTheSameSpotInAWindowOfAnyShape(int width, int height, float x, float y) =>
        Assert.Equal(new Vector2(270f, 480f), Letterbox.In(new Int2(width, height)).ToScreen(new(x, y)));
}
