namespace Tidyvale.Playtest.Bots.Habits;

/// <summary>Takes the way out once it is open and nothing else wants doing.</summary>
public sealed class LeavingTheLevel : Habit
{
    public override bool TryAct(Finger finger) =>
        Windows.MapIsOpen
        && finger.Tap(Windows.ButtonsOf(TutorialObject.FindTarget(TutorialMarks.NextLevelButton)).FirstOrDefault());
}
