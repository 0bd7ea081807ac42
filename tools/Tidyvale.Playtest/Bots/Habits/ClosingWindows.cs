namespace Tidyvale.Playtest.Bots.Habits;

/// <summary>Closes a window in which no earlier habit had anything left to do.</summary>
public sealed class ClosingWindows : Habit
{
    public override bool IsUseful => false;

    public override bool TryAct(Finger finger) =>
        Windows.Topmost is { } window
        && finger.TapAny(
            Windows.ButtonsOf(window).Where(button => button.Name.Contains("Close", StringComparison.Ordinal))
        );
}
