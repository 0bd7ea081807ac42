namespace Tidyvale.Playtest.Bots.Habits;

/// <summary>Keeps every flag planted, shared out among the kinds of worker in the team, working from the south.</summary>
public sealed class MarkingHeaps : Habit
{
    public override bool TryAct(Finger finger)
    {
        if (!Windows.MapIsOpen || Facility.Instance?.MyGrid is not { } grid)
        {
            return false;
        }

        var flags = grid.MarkedNodesList;
        var wanted = Needs
            .OpenHeaps()
            .Where(node => !node.Marked && Needs.InTeam(node.TrashType) > 0)
            .OrderBy(node => node.InfiniteNode)
            .ThenBy(node => Flagged(node) / (float)Needs.InTeam(node.TrashType))
            .ThenBy(node => node.MyGridPos.Y + node.TrashLevel * 2)
            .ToList();
        if (grid.CurrentMarked < grid.MaximumMarked)
        {
            return wanted.Take(6).Any(node => finger.Tap(node.TrashRoot));
        }

        // A flag is taken back when nobody can work there, or when one kind has several and another none.
        var someoneIsIdle = wanted is [var first, ..] && Flagged(first) == 0;
        var wasted = flags.FindLast(node => Needs.InTeam(node.TrashType) == 0 || (someoneIsIdle && Flagged(node) > 1));
        return wanted.Count > 0 && finger.Tap(wasted?.TrashRoot);

        int Flagged(TrashNode like) => flags.Count(node => node.TrashType == like.TrashType);
    }
}
