/*
 * Taps the cleared root of a node whose trash is used up, unless it is clean or its greening has
 * started.
 */
namespace Tidyvale.Playtest.Bots.Habits;

/// <summary>Greens the ground that has been cleared.</summary>
public sealed class Greening : Habit
{
    public override bool TryAct(Finger finger) =>
        Windows.MapIsOpen
        && finger.TapAny(
            TrashNode
                .all.Where(node => node is { TrashHealth: <= 0f, Clean: false, GreeningStarted: false })
                .Select(node => node.TrashRemovedRoot)
        );
}
