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

        var writer = new Thread(() => new BoundedFile(log).Append("a line"));
        writer.Start();

        Assert.True(writer.Join(TimeSpan.FromSeconds(10)), "The log waits for a reader.");
        Assert.Equal("a line\n", File.ReadAllText(log));
    }

    [Theory]
    [InlineData("", "has no name")]
    [InlineData("a-file", "is a file")]
    [InlineData("a-file/below", "cannot be made")]
    public void AFolderThatCannotBeUsedIsNamedInOneLine(string name, string complaint)
    {
        File.WriteAllText(PathOf("a-file"), "");

        var failure = Assert.Throws<DataFolderException>(() =>
            DataFolder.TryClaim(name.Length == 0 ? "" : PathOf(name))
        );

        Assert.Contains(complaint, failure.Message);
        Assert.DoesNotContain('\n', failure.Message);
    }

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

        Assert.Equal(expectedEnd, opened?.AbsoluteUri[^(expectedEnd?.Length ?? 0)..]);
        Assert.True(opened is not { IsFile: true } || File.ReadAllText(opened.LocalPath).Contains("Tidyvale"));
    }

    [Fact]
    public void APageThatNoBrowserCanShowIsToldWhereItIs()
    {
        using var folder = DataFolder.TryClaim(Folder)!;

        var where = new Browser(folder, _ => throw new Win32Exception()).Open(IBrowser.PrivacyPage);

        Assert.True(File.Exists(new Uri(where!).LocalPath));
    }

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

        for (var i = 0; i < 300; i++)
        {
            backEnd.LogEvent("event", [new("text", new string('"', 2000))]);
        }

        var files = Directory.GetFiles(Folder, "analytics-primary*");
        Assert.InRange(files.Sum(file => new FileInfo(file).Length), 500_000, 1_100_000);
        Assert.All(files.SelectMany(File.ReadLines), line => JsonDocument.Parse(line).Dispose());
    }

    private Machine? Open() => Machine.TryOpen(Folder, withSound: false);
}
