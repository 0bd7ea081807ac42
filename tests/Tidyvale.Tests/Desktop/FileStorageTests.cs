using System.IO;
using Tidyvale.Desktop.Files;

namespace Tidyvale.Tests.Desktop;

public sealed class FileStorageTests : FolderTest
{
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
        Preferences.SetInt("unflushed", 1);
        Reopen();

        Assert.Equal(("\"quoted\" 💰", -7), (Preferences.GetString("text"), Preferences.GetInt("count")));
        Assert.False(Preferences.Has("unflushed"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"text\": \"new")]
    [InlineData("[1]")]
    [InlineData("{\"text\": null}")]
    [InlineData("{\"text\": 1.5}")]
    public void AnUnreadableFileIsKeptAndTheLastGoodOneLoaded(string damaged)
    {
        for (var time = 1; time <= 2; time++)
        {
            File.WriteAllText(Main, damaged);
            Reopen();

            Assert.Equal("older", Preferences.GetString("text"));
            ExpectError("cannot be read");
            Save("newest");
            Assert.Equal(damaged, File.ReadAllText(PathOf($"preferences.unreadable-{time}.json")));
        }
    }

    [Theory]
    [InlineData(false, "newer")]
    [InlineData(true, "older")]
    public void ASaveCutShortLosesNoEarlierOne(bool betweenRenames, string expected)
    {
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
        var before = File.ReadAllText(Main);
        Directory.CreateDirectory(Pending);
        Save("blocked");

        ExpectError("could not be saved");
        Assert.Equal(before, File.ReadAllText(Main));

        Directory.Delete(Pending);
        Preferences.Flush();
        Reopen();
        Assert.Equal("blocked", Preferences.GetString("text"));
    }

    private static void Save(string text)
    {
        Preferences.SetString("text", text);
        Preferences.Flush();
    }

    private void Reopen() => Restart(new Host { Storage = new FileStorage(Main) });
}
