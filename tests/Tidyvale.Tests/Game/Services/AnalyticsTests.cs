/*
 * Checks the events that the game reports for sessions, levels, buildings and frame rate, in the
 * main log and in a secondary one that carries JSON text. The constructor boots a scene named
 * Meadow, and that start already produces reports, which the expected lists include. Tests call
 * the AnalyticsEvent methods directly, change the saved data they read, or restart, then compare
 * the recorded events in order.
 */
using System.Globalization;

namespace Tidyvale.Tests.Game.Services;

public sealed class AnalyticsTests : GameTest
{
    public AnalyticsTests() => Boot(new SceneDefinition("Meadow", _ => { }));

    [Fact]
    public void SessionsAreCountedFromTheFirst()
    {
        Assert.False(Analytics.WasActivatedAsUpdate);
        Reboot();
        // Whole days are counted, so 2.9 days away give 2.
        Reboot(away: TimeSpan.FromDays(2.9));

        Assert.Equal(
            [
                "session_first",
                "custom_session_start current=1",
                "custom_session_start current=2",
                "custom_session_start current=3",
            ],
            Analytics.Starting("session", "custom")
        );
        Assert.Equal((3, 2), (Analytics.Properties["pSessionID"], Analytics.Properties["DaysAfterReg"]));
        Assert.True(Analytics.WasActivatedAsUpdate);

        // A registration date that can't be parsed counts as 0 days instead of throwing.
        Preferences.SetString("regDataStr", "the other day");
        Assert.Equal(0, AnalyticsEvent.DaysSinceReg());
    }

    [Fact]
    public void EachLevelIsReportedOnceWithItsOwnNumbers()
    {
        // The start of level 1 was reported by the boot, so the first call here finishes it.
        // Repeated calls must add nothing.
        Twice(() => AnalyticsEvent.Register_SubLevel_Finish(finishScene: false));
        // The saved level counts from zero: 1 is reported as total_level 2.
        Data.CurrentLevel.Value = 1;
        Twice(() => AnalyticsEvent.Register_SubLevel_Start("Meadow", startScene: false));
        // Reported as 1.5 minutes in the main log and as 90 seconds in the secondary one.
        Data.analytics_level_play_time_minutes = 1.5f;
        Twice(() => AnalyticsEvent.Register_SubLevel_Finish(finishScene: true));
        Reboot();

        Assert.Equal(
            [
                "game_level_start game_level=1 total_level=1 game_level_scene=Meadow",
                "sub_level_start game_level=1 total_level=1 sub_level=1",
                "sub_level_finish game_level=1 total_level=1 sub_level=1",
                "sub_level_start game_level=1 total_level=2 sub_level=2",
                "sub_level_finish game_level=1 total_level=2 sub_level=2",
                "game_level_finish game_level=1 total_level=2 game_level_scene=Meadow game_level_play_time=1.5",
            ],
            Analytics.Starting("game_level", "sub_level")
        );
        Assert.Equal(
            [
                ("level_start", """{"level":"1","days_since_reg":"0"}"""),
                ("level_complete", """{"level":"1","time_spent":"90","days_since_reg":"0"}"""),
                ("level_start", """{"level":"2","days_since_reg":"0"}"""),
            ],
            Analytics.Secondary.Where(report => report.Name.StartsWith("level_"))
        );
    }

    [Fact]
    public void BuildingsAreNumberedWithinTheirScene()
    {
        // Without a record for the scene there is nothing to number against, and no event is
        // expected.
        AnalyticsEvent.Register_BuildFactory("before any record");
        Data.scenesData.Add(new("Meadow"));
        AnalyticsEvent.Register_UpgradeFactory("mill", 0);
        // The upgrade has already given the mill number 1, so this adds no build event and the
        // kiln becomes number 2.
        AnalyticsEvent.Register_BuildFactory("mill");
        Twice(() => AnalyticsEvent.Register_BuildFactory("kiln"));

        Assert.Equal(
            [
                "upgrade_factory game_level=1 total_level=1 factory_name=mill factory_level=1 factory_num=1",
                "build_factory game_level=1 total_level=1 factory_name=kiln factory_num=2 total_factory_num=1",
            ],
            Analytics.Starting("build", "upgrade")
        );
    }

    [Fact]
    public void TheSecondaryTextIsValidJsonInAnyLocale()
    {
        var culture = CultureInfo.CurrentCulture;
        // A decimal comma would turn 0.5 into 0,5 if the text followed the current culture.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        AnalyticsEvent.Post("odd", ("text", "a \"b\"\\\n"), ("share", 0.5f), ("on", true), ("empty", ""));
        CultureInfo.CurrentCulture = culture;

        Assert.Equal("""{"text":"a \"b\"\\\n","share":"0.5","on":"True","empty":""}""", Analytics.Secondary[^1].Json);
        // An event without parameters has null in place of JSON text.
        Assert.Contains(("session_first", null), Analytics.Secondary);
    }

    [Fact]
    public void FrameRateReportsThinOutWhilePlayTimeAddsUp()
    {
        // With the game's time stopped, the reports have to run on real time.
        Time.Scale = 0f;
        // Seconds add up while the report count is a running total: the reports fall between 9 and
        // 11 seconds, 69 and 71, then 369 and 371, so the gaps grow from about 10 to 60 to 300
        // seconds.
        foreach (var (seconds, reports) in new[] { (9f, 0), (2f, 1), (58f, 1), (2f, 2), (298f, 2), (2f, 3) })
        {
            Play(seconds);
            Assert.Equal(reports, Analytics.Starting("fps_report scene_name=Meadow").Count);
        }

        // 371 seconds are 6.18 minutes, so the saved play time may lag behind what was really
        // played.
        Assert.Equal(6f, Data.analytics_play_time_minutes, tolerance: 0.02f);
    }

    private static void Twice(Action report)
    {
        report();
        report();
    }
}
