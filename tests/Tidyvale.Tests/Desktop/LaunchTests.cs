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

    [Theory]
    [InlineData(540, 960, 135f, 720f)]
    [InlineData(1540, 960, 635f, 720f)]
    [InlineData(270, 1000, 67.5f, 620f)]
    public void ThePointerFindsTheSameSpotInAWindowOfAnyShape(int width, int height, float x, float y) =>
        Assert.Equal(new Vector2(270f, 480f), Letterbox.In(new Int2(width, height)).ToScreen(new(x, y)));
}
