namespace Tidyvale.Playtest.Bots.Habits;

/// <summary>While the tutorial's hand is shown, does just what it points at and nothing else.</summary>
public sealed class FollowingTheHand : Habit
{
    /// <summary>Long enough to take in the hand, and to see whether its target has come to rest.</summary>
    private const float GlanceSeconds = 0.6f;

    public override bool TryAct(Finger finger)
    {
        if (TutorialManager.Instance is not { } tutorial || !tutorial.PointerHand.IsVisible())
        {
            return false;
        }

        var before = Target(tutorial);
        finger.Watch(GlanceSeconds, "the hand");
        var target = Target(tutorial);
        if (!tutorial.PointerHand.IsVisible() || Vector2.Distance(before, target) > 40f)
        {
            return true;
        }

        if (tutorial.DemonstratedDrag is var (from, to))
        {
            finger.Carry(from, to);
        }
        else if (IsInReach(target) || !finger.PanTo(target))
        {
            finger.TapAt(target, tutorial.GetCurrentTutorialStage()?.id ?? "a hint");
        }

        return true;
    }

    private static Vector2 Target(TutorialManager tutorial) =>
        tutorial.DemonstratedDrag?.From ?? tutorial.pointer.Position.XY();

    // The hints point at the ground wherever it is: off the screen, or behind the HUD.
    private static bool IsInReach(Vector2 point) =>
        UiEvents.TopAt(point) is { } top
        && (TutorialManager.Instance?.LastPointerActivator is null || top.GetInParents<MainScreen>() is null);
}
