namespace Tidyvale.Engine.Navigation;

/// <summary>How near to its target a path leads.</summary>
public enum PathStatus
{
    Complete,

    /// <summary>The target is cut off; the path ends as near to it as can be walked.</summary>
    Partial,

    /// <summary>There is no walkable ground near the start; the path has no corners.</summary>
    Invalid,
}

/// <summary>Questions about the walkable ground of the current run.</summary>
public static class NavMap
{
    /// <summary>How far off the walkable ground a path may begin.</summary>
    private const float StartReach = 5f;

    public static bool IsWalkable(Vector3 point) => TrySample(point, 0f, out _);

    /// <summary>Finds the nearest walkable point within a distance, measured along the ground.</summary>
    public static bool TrySample(Vector3 point, float maxDistance, out Vector3 nearest)
    {
        var found = NavGround.Current.Grid.Nearest(point, maxDistance);
        nearest = found ?? point;
        return found.HasValue;
    }

    /// <summary>Fills the list with a path's corners. Both ends are first moved onto the walkable ground.</summary>
    public static PathStatus FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        var grid = NavGround.Current.Grid;
        if (grid.Nearest(from, StartReach) is not { } start || grid.Nearest(to, float.MaxValue) is not { } goal)
        {
            return PathStatus.Invalid;
        }

        corners.Add(start);
        if (grid.IsClear(start, goal))
        {
            corners.Add(goal);
            return PathStatus.Complete;
        }

        var region = grid.RegionAt(grid.CellAt(start));
        var isReachable = grid.RegionAt(grid.CellAt(goal)) == region;
        var end = isReachable ? goal : grid.Nearest(to, float.MaxValue, region) ?? start;
        grid.Search.AppendCorners(start, end, corners);
        return isReachable ? PathStatus.Complete : PathStatus.Partial;
    }
}
