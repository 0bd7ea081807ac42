namespace Tidyvale.Engine.Navigation;

/// <summary>A* over a grid, with the result pulled straight. Its tables are reused from search to search.</summary>
internal sealed class PathSearch(NavGrid grid)
{
    private const float Diagonal = 1.4142135f;

    /// <summary>Overrating the distance left searches far fewer cells; straightening hides the small detours.</summary>
    private const float Eagerness = 1.3f;

    /// <summary>A step onto avoided ground counts as this many.</summary>
    private const float DetourCost = 4f;

    private static readonly Int2[] s_steps =
    [
        new(1, 0),
        new(-1, 0),
        new(0, 1),
        new(0, -1),
        new(1, 1),
        new(-1, 1),
        new(1, -1),
        new(-1, -1),
    ];

    private readonly Visit[] _visits = new Visit[grid.Count];
    private readonly PriorityQueue<int, float> _frontier = new();
    private int _search;

    /// <summary>Appends the corners after <paramref name="from"/>. Both ends must lie in one region.</summary>
    public void AppendCorners(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        // Searching from the far end leaves each cell pointing the way onward.
        var (start, goal) = (grid.IndexOf(grid.CellAt(from)), grid.IndexOf(grid.CellAt(to)));
        Explore(goal, start);
        var previous = from;
        for (var index = start; index != goal; )
        {
            index = _visits[index].Onward;
            var point = index == goal ? to : grid.CentreOf(grid.CellOf(index));
            if (previous != corners[^1] && !grid.IsClear(corners[^1], point))
            {
                corners.Add(previous);
            }

            previous = point;
        }

        corners.Add(to);
    }

    private void Explore(int origin, int target)
    {
        _frontier.Clear();
        _visits[origin] = new Visit(++_search, 0f, origin);
        _frontier.Enqueue(origin, 0f);
        while (_frontier.TryDequeue(out var index, out _) && index != target)
        {
            if (!_visits[index].IsSettled)
            {
                _visits[index].IsSettled = true;
                Expand(index, grid.CellOf(target));
            }
        }
    }

    private void Expand(int index, Int2 target)
    {
        var left = target - grid.CellOf(index);
        foreach (var step in s_steps)
        {
            var next = index + step.X + step.Y * grid.Width;
            if (!grid.IsOpen(next) || !grid.IsOpen(index + step.X) || !grid.IsOpen(index + step.Y * grid.Width))
            {
                continue;
            }

            var cost = _visits[index].Cost + Length(step) * (grid.IsAvoided(next) ? DetourCost : 1f);
            ref var visit = ref _visits[next];
            if (visit.Search != _search || (!visit.IsSettled && cost < visit.Cost))
            {
                visit = new Visit(_search, cost, index);
                _frontier.Enqueue(next, cost + Length(left - step) * Eagerness);
            }
        }
    }

    private static float Length(Int2 offset)
    {
        var (x, y) = (Math.Abs(offset.X), Math.Abs(offset.Y));
        return Math.Abs(x - y) + Math.Min(x, y) * Diagonal;
    }

    private record struct Visit(int Search, float Cost, int Onward, bool IsSettled = false);
}
