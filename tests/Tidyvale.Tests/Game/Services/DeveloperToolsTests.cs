/*
 * Exercises the tools that a device in developer mode gets: cheats, the vibration tuner, the error
 * console and the stress scenes. The constructor boots such a device with a one-level scene, and
 * tests that need another host or level boot again over it. Open taps a tool's button by its label
 * and lets half a second pass, so it serves both for opening panels and for pressing cheats inside
 * them.
 */
namespace Tidyvale.Tests.Game.Services;

public sealed class DeveloperToolsTests : GameTest
{
    public DeveloperToolsTests() => Boot(new Host { Device = new() { DeveloperMode = true } }, OneLevel(_ => { }));

    [Fact]
    public void PlayersNeverSeeTheTools()
    {
        Boot(OneLevel(_ => { }));

        // Inactive objects are searched too: the panel must not exist at all, not merely be
        // hidden.
        Assert.Null(World.Find<AdminPanel>(includeInactive: true));
    }

    [Fact]
    public void CheatsWorkByPointerAndAWipeWaitsForTheNextStart()
    {
        Open("Cheats");
        foreach (
            var cheat in new[] { "No coins", "+1K coins", "Skip ads", "Rewarded", "Next level", "Wipe at next start" }
        )
        {
            Tap(Named($"{cheat} button"));
        }
        // The coins are still there after the wipe was tapped, which shows that it is deferred.
        Assert.Equal(1010ul, Data.Coins.Value);

        // Launching on the same host keeps its saved data, so the lost privacy consent proves that
        // the wipe ran at this start.
        Launch(Run.Host, OneLevel(_ => { }));
        Assert.False(Data.PrivacyAgreed);
    }

    [Fact]
    public void CheatsReachTheHeapsTheTruckAndTheMill()
    {
        Boot(
            new Host { Device = new() { DeveloperMode = true } },
            OneLevel(level =>
            {
                level.Converter(Buildings.PaperMill, new(0f, -5f));
                level.TrashGrid("ppp", new(0f, 1f));
                level.Dock(-2f);
            })
        );
        var dock = Find<TransferDock>();
        PlayUntil(() => dock.CurrentDocker.Exists(), 60f);
        // Kept for comparison, because the dock's current truck is expected to change after the
        // skip.
        var truck = dock.CurrentDocker;

        Open("Cheats");
        Array.ForEach(["No coins", "+100 coins", "+1M coins", "Clear all trash", "Skip truck", "Producer cheat"], Open);

        // 0 + 100 + 1,000,000, so the coins must be emptied before the two additions.
        Assert.Equal(1_000_100ul, Data.Coins.Value);
        Assert.All(TrashNode.all, heap => Assert.Equal(0f, heap.TrashHealth));
        Assert.True(Find<ProducerConverter>().cheat_dont_consume_res);
        PlayUntil(() => dock.CurrentDocker != truck, 5f);
    }

    [Fact]
    public void CheatsScheduleANotificationAndShowAnInterstitial()
    {
        Play(3f);
        Open("Cheats");
        Open("Notify in 1 min");
        // Slightly under 60 seconds remain, as Open plays half a second after the tap.
        Assert.InRange((Assert.Single(Notifications.Pending).Due - Clock.Now).TotalSeconds, 55, 60);

        Open("Interstitial");
        Assert.True(Find<TipCardAdClient>().IsShowing);
    }

    [Fact]
    public void OpeningTheTunerLeavesThePatternAsItWas()
    {
        Open("Buzz");

        var buzz = VibrationPaterns.Instance!.Paterns[0].Patern[1];
        Assert.Equal(160, buzz.Power);
        Assert.Equal(0.1f, buzz.Length, 4);
    }

    [Fact]
    public void TheConsoleShowsTwentyErrorsLiterallyAndGoesWithItsScene()
    {
        var console = Find<UI_Console>();
        Log.Warning("Ignored");
        Assert.False(console.NewErrNotif.ActiveSelf);
        // One error more than the console holds. The first twenty stay and the twenty-first is
        // dropped, rather than pushing out the oldest.
        for (var i = 1; i <= 21; i++)
        {
            // The tag would enlarge the text if it were not escaped. The full stop keeps one
            // number from matching the start of a longer one.
            Log.Error($"<size=900%>fault {i}.");
        }
        Assert.True(console.NewErrNotif.ActiveSelf);
        Assert.Contains(RichText.Escape("<size=900%>fault 20."), console.TextField.Text);
        Assert.DoesNotContain("fault 21.", console.TextField.Text);

        console.Clear();
        // The old console is still referenced here and must no longer receive errors once its
        // scene is gone.
        Load(_ => { });
        Log.Error("fault after the scene");
        Assert.Empty(console.TextField.Text);
        ExpectError("fault");
    }

    // Level 1 of a scene of one level is the drive out of it, which must not take the stress test into the campaign.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheStressScenesFillWithIdleWorkersAndLeadToEachOther(int level)
    {
        Boot(Run.Host, OneLevel(_ => { }), PerformanceScenes.Empty, PerformanceScenes.Playable);
        Data.CurrentLevel.Value = level;
        Open("Cheats");
        Open("Stress test");

        // Empty comes twice to show that the way leads back. Finding a single worker there again
        // means that the earlier crowd did not carry over.
        foreach (var scene in new[] { PerformanceScenes.Empty, PerformanceScenes.Playable, PerformanceScenes.Empty })
        {
            Assert.Equal(scene.Name, World.ActiveScene.Name);
            Open("Add a worker");
            Assert.False(Assert.Single(Named("Crowd").GetAllInChildren<Worker>()).Enabled);
            Open("Other scene");
        }

        Assert.Equal(level, Data.CurrentLevel.Value);
    }

    private void Open(string tool)
    {
        Tap(Named($"{tool} button"));
        Play(0.5f);
    }
}
