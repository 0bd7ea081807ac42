namespace Tidyvale.Game.Services.Analytics;

// To the back ends a scene is a "game level" and a level a "sub level". Counters move only after their event is
// posted, so that each event carries the numbers of the level that starts or ends.
public static partial class AnalyticsEvent
{
    /// <param name="startScene">A scene is loading, as opposed to the next level of a scene beginning.</param>
    public static void Register_SubLevel_Start(string sceneName, bool startScene)
    {
        if (!startScene)
        {
            if (Data.analytics_reg_started_sub_level != Data.CurrentLevel.Value)
            {
                StartLevel();
            }
            return;
        }

        if (AddOnce(Data.analytics_started_levels, sceneName))
        {
            Data.analytics_current_game_level_scene = sceneName;
            Data.analytics_level_play_time_minutes = 0f;
            PostWithLevel(game_level_start, ("game_level_scene", sceneName));
            Data.analytics_sub_level_num = 1;
            StartLevel();
        }
        SendToSecondaryNow("level_start", ("level", Data.analytics_game_level_num), ("days_since_reg", DaysSinceReg()));
    }

    /// <param name="finishScene">The whole scene is done, as opposed to one of its levels.</param>
    public static void Register_SubLevel_Finish(bool finishScene)
    {
        var sceneName = World.ActiveScene.Name;
        var isNews = finishScene
            ? AddOnce(Data.analytics_finished_levels, sceneName)
            : Data.analytics_reg_finished_sub_level != Data.CurrentLevel.Value;
        if (!isNews)
        {
            return;
        }

        Data.analytics_reg_finished_sub_level = Data.CurrentLevel;
        PostWithLevel(sub_level_finish, ("sub_level", Data.analytics_sub_level_num++));
        if (finishScene)
        {
            FinishScene(sceneName);
        }
        Data.analytics_total_segment++;
        SetLevelProperties();
    }

    private static void StartLevel()
    {
        Data.analytics_reg_started_sub_level = Data.CurrentLevel;
        PostWithLevel(sub_level_start, ("sub_level", Data.analytics_sub_level_num));
        SetLevelProperties();
    }

    private static void FinishScene(string sceneName)
    {
        var minutes = Data.analytics_level_play_time_minutes;
        Data.analytics_current_game_level_scene = "";
        PostWithLevel(game_level_finish, ("game_level_scene", sceneName), ("game_level_play_time", minutes));
        SendToSecondaryNow(
            "level_complete",
            ("level", Data.analytics_game_level_num),
            ("time_spent", (int)(minutes * 60f)),
            ("days_since_reg", DaysSinceReg())
        );
        Data.analytics_game_level_num++;
        Data.analytics_sub_level_num = 1;
    }

    private static void SetLevelProperties()
    {
        SetUserProperty("GameLevel", Data.analytics_game_level_num);
        SetUserProperty("TotalSegment", Data.analytics_total_segment);
    }

    private static void SendToSecondaryNow(
        string eventName,
        params ReadOnlySpan<(string Name, object Value)> parameters
    )
    {
        try
        {
            SecondaryAnalyticsActivator.PostAnalyticsEvent(eventName, Map(parameters));
            App.Services.SecondaryAnalytics?.SendBufferedEvents();
        }
        catch (Exception failure)
        {
            // A back end in trouble must not keep the player from the next level.
            Log.Warning($"The event {eventName} was not sent: {failure.Message}");
        }
    }
}
