namespace Tidyvale.Playtest.Bots.Habits;

/// <summary>Passes the time by waking tired workers who are in view.</summary>
public sealed class BoostingWorkers : Habit
{
    public override bool IsUseful => false;

    public override bool TryAct(Finger finger)
    {
        var tired =
            WorkerMerger
                .CurrentMerger?.CardsInHand.Select(card => card.MyWorker)
                .Where(worker => worker?.SlowedIndicator.IsVisible() == true)
            ?? [];
        return Windows.MapIsOpen && finger.Tap(tired.FirstOrDefault(worker => UiEvents.PointOn(worker!) is not null));
    }
}
