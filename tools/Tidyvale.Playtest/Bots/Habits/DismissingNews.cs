namespace Tidyvale.Playtest.Bots.Habits;

/// <summary>Reads the windows that open unasked or end a level, and goes on.</summary>
public sealed class DismissingNews : Habit
{
    public override bool NeedsLevel => false;

    public override bool TryAct(Finger finger)
    {
        if (
            Windows.Topmost
            is not ((OfflineRewardScreen or NewWorkerScreen or ProductAnnouncement or LevelEndScreen) and var news)
        )
        {
            return false;
        }

        finger.Watch(1.5f, news.GetType().Name);
        finger.Tap(Windows.ButtonSaying(news, "Collect", "Close") ?? Windows.ButtonsOf(news).LastOrDefault());
        return true;
    }
}
