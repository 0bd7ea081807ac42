/*
 * Runs Rehearsal.Begin against different saves and checks which scene it reaches and what it
 * leaves on disk. A test prepares preferences.json, passes a callback that starts the campaign,
 * and awaits the name of the scene reached. One theory points TMPDIR at a folder of its own, which
 * affects the whole process, so the collection does not run in parallel with others.
 */
using System.IO;
using System.Text.Json;
using System.Threading.Tasks;
using Tidyvale.Desktop;
using Tidyvale.Desktop.Files;
using Tidyvale.Tests.Playtest;

namespace Tidyvale.Tests.Desktop;

/// <summary>Some of these send the temporary files of the whole process to a folder of their own for a while.</summary>
[CollectionDefinition(nameof(RehearsalTests), DisableParallelization = true)]
public sealed class RehearsalCollection;

[Collection(nameof(RehearsalTests))]
public sealed class RehearsalTests : FolderTest
{
    [Fact]
    public async Task AReturningPlayersRehearsalBuildsTheSavedLevelAndLeavesTheSaveAlone()
    {
        using var late = new StreamReader(typeof(WholeGameTests).Assembly.GetManifestResourceStream("late-save.json")!);
        var save = PathOf("preferences.json");
        // The save holds the player's data as a string inside the JSON, so the text is serialized
        // a second time and not inserted as an object.
        File.WriteAllText(
            save,
            JsonSerializer.Serialize(new Dictionary<string, string> { ["playerdata"] = late.ReadToEnd() })
        );
        var before = File.ReadAllBytes(save);

        var reached = await Rehearsal.Begin(() => Campaign.Start(), save);

        Assert.Equal("Orchard", reached);
        Assert.Equal(before, File.ReadAllBytes(save));
        Assert.Equal(["preferences.json"], Directory.GetFiles(Folder).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData("plain")]
    [InlineData("pipe")]
    [InlineData("too large")]
    [InlineData("endless device")]
    public async Task ARehearsalWritesNoCopyAndReadsOnlyWhatTheGameWould(string kind)
    {
        var save = PathOf("preferences.json");
        switch (kind)
        {
            case "plain":
                File.WriteAllText(save, "{}");
                break;
            case "pipe":
                Plant.Pipe(save);
                break;
            case "too large":
                using (var large = File.Create(save))
                {
                    // Setting the length makes the file one byte too large without writing its
                    // content.
                    large.SetLength(RegularFile.LargestBytes + 1);
                }
                break;
            default:
                File.CreateSymbolicLink(save, "/dev/zero");
                break;
        }
        var temporary = Directory.CreateDirectory(PathOf("temporary")).FullName;
        var before = Environment.GetEnvironmentVariable("TMPDIR");
        Environment.SetEnvironmentVariable("TMPDIR", temporary);
        // Stays at -1 if the callback never runs, so the 0 expected below shows both that it ran
        // and that no temporary file existed then.
        var copies = -1;
        try
        {
            var rehearsal = Rehearsal.Begin(
                () =>
                {
                    copies = Directory.GetFileSystemEntries(temporary).Length;
                    Campaign.Start();
                },
                save
            );

            // A read that blocks on the pipe or never ends on the device fails here after twenty
            // seconds.
            await rehearsal.WaitAsync(TimeSpan.FromSeconds(20));
            Assert.Equal(0, copies);
        }
        finally
        {
            // TMPDIR is put back before the pipe is released; if it was unset before, the null
            // removes it again.
            Environment.SetEnvironmentVariable("TMPDIR", before);
            if (kind == "pipe")
            {
                Plant.Release(save);
            }
        }
    }

    /// <summary>
    /// No preferences.json has been written here, which is what makes the player a new one.
    /// </summary>
    [Fact]
    public async Task ANewPlayersRehearsalStopsAtTheStart() =>
        Assert.Equal("Start", await Rehearsal.Begin(() => Campaign.Start(), PathOf("preferences.json")));
}
