using System.IO;
using Tidyvale.Desktop;
using Tidyvale.Desktop.Windowing;

namespace Tidyvale.Tests.Desktop;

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
        var data = Directory.CreateTempSubdirectory("tidyvale-start");
        try
        {
            var note = Path.Combine(data.FullName, StartCompilation.NoteFile);
            StartCompilation.Begin(data.FullName);
            StartCompilation.EndAt(new Scene(StartScene.Name));
            Assert.False(File.Exists(note));

            StartCompilation.EndAt(new Scene("Dump"));
            Assert.True(new FileInfo(note).Length > 0);

            var missing = Path.Combine(data.FullName, "not yet made");
            StartCompilation.Begin(missing);
            StartCompilation.EndAt(new Scene("Dump"));
            Assert.False(Directory.Exists(missing));
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    [Theory]
    [InlineData(540, 960, 135f, 720f)]
    [InlineData(1540, 960, 635f, 720f)]
    [InlineData(270, 1000, 67.5f, 620f)]
    public void ThePointerFindsTheSameSpotInAWindowOfAnyShape(int width, int height, float x, float y) =>
        Assert.Equal(new Vector2(270f, 480f), Letterbox.In(new Int2(width, height)).ToScreen(new(x, y)));
}
