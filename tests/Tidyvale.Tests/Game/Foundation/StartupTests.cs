/*
 * Follows the game from launch to quitting: consent, loading bar, scene order, resuming, saving
 * and notifications. The class plays the device itself, as browser, notifier and permissions, and
 * writes what it is asked into one list that the tests compare. Tests of the very first start use
 * Launch and tap through consent themselves, while the others use Boot and begin in a running
 * game. Saved data is checked by reading the host's storage, apart from the live document.
 */
namespace Tidyvale.Tests.Game.Foundation;

public sealed class StartupTests : GameTest, IBrowser, INotifier, IPermissions
{
    private static readonly SceneDefinition First = new("First", _ => { });
    private static readonly SceneDefinition Second = new("Second", _ => { });

    private readonly List<string> _asked = [];

    /// <summary>
    /// Each read builds a new host with its own storage. A test that needs a second start with the
    /// same data must pass Run.Host instead.
    /// </summary>
    private Host HostWithDevice =>
        new()
        {
            Device = new()
            {
                Browser = this,
                Notifier = this,
                Permissions = this,
            },
        };

    /// <summary>
    /// Parses what storage holds now, so a change that was made only in memory does not show. It
    /// fails if nothing has been saved yet.
    /// </summary>
    private PlayerData Stored => Json.Read<PlayerData>((string)Run.Host.Storage.Load()[0].Values![PlayerData.key])!;

    string? IBrowser.Open(string address)
    {
        _asked.Add(address);
        return null;
    }

    void INotifier.Show(LocalNotification notification, NotificationChannel channel) => _asked.Add(channel.Id);

    /// <summary>
    /// Permission is never granted, so asking for it shows up in the list.
    /// </summary>
    bool IPermissions.IsGranted(string permission) => false;

    void IPermissions.Request(string permission) => _asked.Add("permission");

    [Fact]
    public void TheFirstStartWaitsForConsentAndTheSecondDoesNot()
    {
        Launch(HostWithDevice, First);
        Play(2f);
        Tap(Named("Privacy policy button"));
        Tap(Named("Terms of use button"));
        // Reading both documents must not count as agreeing, so the start scene is still active.
        Assert.Equal("Start", World.ActiveScene.Name);

        Tap(Named("Agree button"));
        PlayUntilLoaded();
        Assert.Equal("First", World.ActiveScene.Name);

        // The same host carries the stored consent over. Nothing is tapped this time, and a
        // repeated question would add entries to the list compared below.
        Launch(Run.Host, First);
        PlayUntilLoaded();
        Assert.Equal(["permission", IBrowser.PrivacyPage, IBrowser.TermsPage], _asked);
    }

    [Fact]
    public void TheLoadingBarIsFullOnlyOnceTheSceneStands()
    {
        Launch(HostWithDevice, First);
        var bar = UI_GlobalCanvas.Instance.LoadingScreen.loadingBar;
        Play(1f);
        Tap(Named("Agree button"));

        var fills = new List<float>();
        // The bar is read before each step, so the list holds only values from frames in which the
        // scene was not yet active.
        while (World.ActiveScene.Name != "First")
        {
            fills.Add(bar.FillAmount);
            Step();
        }

        Assert.All(fills, fill => Assert.True(fill < 1f, $"The bar was full at {fill} before the scene stood."));
        Assert.Contains(fills, fill => fill > 0f);
        Assert.Equal(1f, bar.FillAmount);
    }

    [Fact]
    public void LeavingTheLastSceneStartsTheNextCycleWithAnEmptyPurse()
    {
        Boot(First, Second);
        var left = new SceneSaveData("First")
        {
            cameraZoomRank = 2,
            openedHiddenZones = ["z"],
            scenePreviewComplete = true,
        };
        // The data is filled with things that must be cleared, such as coins, upgrades and zones,
        // and things that must survive, such as the taken quest reward and the finished preview.
        Data.scenesData.Add(left);
        Data.HashedBoughtUpgrades.Add("upgrade");
        Data.QuestsTakedReward.Add("quest");
        (Data.Coins.Value, Data.CurrentLevel.Value, Data.NeedToResetMoney) = (90, 2, false);
        Data.EarnedMoney.Value = 40;

        // With two scenes, the first move leads to Second in cycle 0. The next one runs past the
        // end and wraps to First in cycle 1.
        foreach (var (scene, cycle) in new[] { ("Second", 0), ("First", 1) })
        {
            SimpleSceneLoader.Instance.LoadNextScene();
            PlayUntilLoaded();
            Assert.Equal((scene, cycle), (World.ActiveScene.Name, Data.CurrentNewGameCycle));
        }

        Assert.Equal((0ul, 0, true), (Data.Coins.Value, Data.CurrentLevel.Value, Data.NeedToResetMoney));
        Assert.Equal(0ul, Data.EarnedMoney.Value);
        Assert.Equal((0, 1), (Data.HashedBoughtUpgrades.Count, Data.QuestsTakedReward.Count));
        Assert.Equal((0, 0, true), (left.cameraZoomRank, left.openedHiddenZones.Count, left.scenePreviewComplete));
    }

    /// <summary>
    /// With two scenes, index 1 is Second, 7 lies past the end and starts a new cycle at First, and
    /// -1 falls back to First without counting a cycle.
    /// </summary>
    [Theory]
    [InlineData(1, "Second", 0)]
    [InlineData(7, "First", 1)]
    [InlineData(-1, "First", 0)]
    public void PlayResumesInTheStoredScene(int stored, string scene, int cycle)
    {
        Boot(First, Second);
        Data.CurrentScene = stored;
        Reboot();

        Assert.Equal((scene, cycle), (World.ActiveScene.Name, Data.CurrentNewGameCycle));
    }

    [Fact]
    public void EveryWayOfLeavingSavesAndTeardownDoesNot()
    {
        // The spoiler empties the purse when it is destroyed, so a save made after that would
        // store 0 coins and fail the comparison.
        Boot(new SceneDefinition("First", scene => scene.Add("Spoiler").Add<SpendsWhenDestroyed>()));
        // Quit must stay last, because the loop goes on using the run after each of the other
        // ways.
        Action[] ways = [() => Run.SetFocus(false), () => Run.SetFocus(true), () => Run.SetPaused(true), Run.Quit];

        foreach (var leave in ways)
        {
            // Ten more coins each time make sure that a save left by the previous way cannot pass
            // for a new one.
            var coins = Data.Coins.Value += 10;
            leave();
            Assert.Equal(coins, Stored.Coins.Value);
        }
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void OnlyAPlayerWhoStaysAwayIsNotifiedAndOnlyOnce(bool returns, int expected)
    {
        Boot(HostWithDevice, First);
        // Leaving twice must not leave two notifications pending: the first absence ended with a
        // return, so only the second may count.
        Run.SetFocus(false);
        Run.SetFocus(true);
        Run.SetFocus(false);
        Play(1f);
        // The clock then jumps by the whole notification delay. A player who came back just before
        // gets nothing, and one still away gets one notification.
        Run.SetFocus(returns);
        ((ManualClock)Run.Host.Clock).Advance(TimeSpan.FromHours(GameManager.Instance.NotificationSettings.HourDelay));
        Play(1f);

        Assert.Equal(expected, _asked.Count(id => id == "offline_reward_channel"));
    }

    [Fact]
    public void ASecondManagerRemovesItselfAndLeavesTheDocumentAlone()
    {
        Boot(First);
        var (manager, data) = (GameManager.Instance, Data);
        var second = World.Create("Second manager").Add<GameManager>();
        Step();

        Assert.False(second.Exists());
        Assert.Equal((manager, data), (GameManager.Instance, Data));
    }

    private sealed class SpendsWhenDestroyed : Component
    {
        protected override void OnDestroy() => Data.Coins.Value = 0;
    }
}
