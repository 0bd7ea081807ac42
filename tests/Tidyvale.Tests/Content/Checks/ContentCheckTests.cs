/*
 * Tests the content check from both sides: the real scenes must give no fault, and a level with a
 * deliberate slip must give a fault that names it. The slips sit in one table, whose keys are at
 * once the test cases and the words looked for. Each test launches the game before it runs the
 * check.
 */
namespace Tidyvale.Tests.Content.Checks;

public sealed class ContentCheckTests : GameTest
{
    /// <summary>
    /// Maps a part of the expected message to the step that puts the slip into a level. Keys must
    /// differ, since a repeated one would silently replace the earlier entry. A new slip needs only
    /// a new entry here to be tested.
    /// </summary>
    private static readonly Dictionary<string, Action<LevelBuilder>> Slips = new()
    {
        ["(DockerSound): sound is not set"] = level => level.Place("Van").Add<DockerSound>(),
        ["template: Pop (DockerSound): reckoner is not set"] = level =>
            level.Scene.Managers.Get<SoundsManager>()!.uiEmitterTemplate = new(() =>
                new Entity("Pop").Add<DockerSound>().Entity.Add<AudioSource>()
            ),
        ["QueuePos has an empty entry"] = level => level.Place("Queue").Add(new DockQueue { QueuePos = [null!] }),
        ["the id \"same\" is also"] = level =>
        {
            // Two separate components are saved under the one id that Keepsake gives, which makes
            // the clash.
            level.Saved(level.Place("One").Add<Keepsake>());
            level.Saved(level.Place("Other").Add<Keepsake>());
        },
        ["stands 0 times"] = level => level.Place("Forgotten").Add<Keepsake>(),
        ["\"air\" has no item template"] = level =>
            level.Facility.AlwaysIncludeProductProduced.Add(new() { ID = "air" }),
        ["no sound \"ui:clack\""] = level => level.Place("Button").Add(new PlayUiSound { soundName = "ui:clack" }),
        ["nothing handles the animation event \"Done\""] = level =>
            level.Place("Door").Add(new Animator(AnimatorController.Playing(Clip.Once(1f).Event(1f, "Done")))),
        ["no parameter \"hit\""] = level =>
            level
                .Place("Bush")
                .Add(
                    new AnimatedObstacle
                    {
                        Anmtr = level.Place("Leaves").Add(new Animator(AnimatorController.Playing(Clip.Pose()))),
                    }
                ),
        ["off the walkable ground"] = level =>
            level.Place("Queue").Add(new DockQueue { QueuePos = [level.Place("Far", new(40f, 0f)).Transform] }),
        ["lies inside Level01/Rock"] = level =>
            level.Place("Queue").Add(new DockQueue { QueuePos = [level.Place("Rock").Add<NavObstacle>().Transform] }),
        ["Decoration low (DecorationsSelector): the view that shows it stops"] = level =>
            level.Decoration("low", at: new(0f, -12f), OrnamentSet.Garden, tokens: 1),
        ["Token kiosk (KioskButton): it stands 6 beyond where the view shows it clear of the HUD, by its east border"] =
            level => level.TokenKiosk(at: new(23f, 0f), amount: 1),
        ["Token kiosk (KioskButton): it stands 2.8 beyond where the view shows it clear of the HUD, by its south"] =
            level => level.TokenKiosk(at: new(0f, -25f), amount: 1),
    };

    /// <summary>
    /// Only the keys are handed to xUnit; the test looks the step up again, so each case shows
    /// under a readable name.
    /// </summary>
    public static TheoryData<string> SlipNames => [.. Slips.Keys];

    /// <summary>
    /// Runs with developer mode off and on, and takes in the start scene as well as those of the
    /// campaign.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EverySceneIsSound(bool developerMode)
    {
        Launch(new Host { Device = new() { DeveloperMode = developerMode } });

        var faults = ContentCheck.Faults([StartScene.Define(Campaign.Cycle), .. Campaign.Scenes]);

        // The message lists the first 40 faults at most, one to a line, so a widespread fault
        // stays readable.
        Assert.True(faults.Count == 0, string.Join('\n', faults.Take(40)));
    }

    [Theory]
    [MemberData(nameof(SlipNames))]
    public void ASlipIsNamed(string expected)
    {
        Launch(NewHost());

        // One fault holding the words is enough, and further faults do not fail the test. A kiosk
        // key that ends at "by its south" thus matches whatever follows it.
        Assert.Contains(ContentCheck.Faults(OneLevel(Slips[expected])), fault => fault.Contains(expected));
    }

    private sealed class Keepsake : IPlayerdataSaveable
    {
        /// <summary>
        /// Fixed, so that any two of them clash once both are saved. The "stands 0 times" slip
        /// places one without passing it to Saved.
        /// </summary>
        public override string UID => "same";
    }
}
