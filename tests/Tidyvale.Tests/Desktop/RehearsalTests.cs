using System.IO;
using System.Text.Json;
using System.Threading.Tasks;
using Tidyvale.Desktop;
using Tidyvale.Tests.Playtest;

namespace Tidyvale.Tests.Desktop;

public sealed class RehearsalTests : FolderTest
{
    [Fact]
    public async Task AReturningPlayersRehearsalBuildsTheSavedLevelAndLeavesTheSaveAlone()
    {
        using var late = new StreamReader(typeof(WholeGameTests).Assembly.GetManifestResourceStream("late-save.json")!);
        var save = PathOf("preferences.json");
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

    [Fact]
    public async Task ANewPlayersRehearsalStopsAtTheStart() =>
        Assert.Equal("Start", await Rehearsal.Begin(() => Campaign.Start(), PathOf("preferences.json")));
}
