/*
 * Numbers reports from two counters and an id list held in the player's data, which ReportStart
 * fills and ReportFinish reads.
 */
namespace Tidyvale.Game.Tutorial.Stages;

/// <summary>Reports the starts and finishes of stages, numbered in the order in which they first began.</summary>
internal static class TutorialAnalytics
{
    public static void ReportStart(string id)
    {
        var save = PlayerData.CurrentData;
        Post("tutorial_stage_start", save.analytics_tutorial_started_num++, id);
        // A stage begun again after a reset keeps its first place in the list.
        if (!save.analytics_tutorial_stages.Contains(id))
        {
            save.analytics_tutorial_stages.Add(id);
        }
    }

    public static void ReportFinish(string id)
    {
        var save = PlayerData.CurrentData;
        // The third id gives 3; an id never reported as started gives -1 + 1 = 0, so the finish
        // counter is sent.
        var position = save.analytics_tutorial_stages.IndexOf(id) + 1;
        Post("tutorial_stage_finish", position > 0 ? position : save.analytics_tutorial_index, id);
        save.analytics_tutorial_index++;
    }

    private static void Post(string name, int number, string id) =>
        AnalyticsEvent.PostWithLevel(name, ("tutorial_num", number), ("tutorial_name", id));
}
