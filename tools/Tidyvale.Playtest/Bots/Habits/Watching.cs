namespace Tidyvale.Playtest.Bots.Habits;

/// <summary>Keeps its finger still while the clouds lift from a new level, and while a lesson shows something.</summary>
public sealed class Watching : Habit
{
    private const float ArrivalSeconds = 4f;

    private LevelMark? _level;

    public override bool IsUseful => false;

    public override bool TryAct(Finger finger)
    {
        var hasArrived = _level is not null && _level != LevelMark.Current;
        _level = LevelMark.Current;
        if (hasArrived)
        {
            finger.Watch(ArrivalSeconds, "the new level");
            return true;
        }

        var isShown = TutorialManager.Instance?.GetCurrentTutorialStage() is Tutorial_ShowObjectPriority;
        if (isShown)
        {
            finger.Watch(0.5f, "the lesson");
        }

        return isShown;
    }
}
