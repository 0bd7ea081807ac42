/*
 * Builds the run's grid when it is first read and brings it up to date on later reads. Adding or
 * removing a walkable area drops the whole grid, while an obstacle or detour only gives back its
 * own cells. The first read of Grid in a frame stamps again whatever has moved since its last
 * stamp. Each patch remembers the cells it changed, so that they can be restored before it takes
 * new ones.
 */
namespace Tidyvale.Engine.Navigation;

/// <summary>Keeps a run's <see cref="NavGrid"/> in step with its walkable areas, its obstacles and its detours.</summary>
internal sealed class NavGround
{
    /// <summary>How far paths keep from an obstacle.</summary>
    private const float Clearance = 0.2f;

    private static readonly RunLocal<NavGround> s_current = new(() => new NavGround());

    private readonly List<NavPatch> _areas = [];
    private readonly List<NavPatch> _obstacles = [];
    private NavGrid? _grid;
    /// <summary>
    /// The frame of the last check for movement; -1 forces a check at the next read, even within
    /// the same frame.
    /// </summary>
    private int _checkedInFrame = -1;

    public static NavGround Current => s_current.Value;

    /// <summary>Rises whenever the ground changes.</summary>
    public int Version { get; private set; }

    public NavGrid Grid
    {
        get
        {
            _grid ??= LayOut();
            if (_checkedInFrame != Time.Frame)
            {
                _checkedInFrame = Time.Frame;
                StampMovedObstacles(_grid);
            }

            return _grid;
        }
    }

    public void Add(NavPatch patch)
    {
        ListOf(patch).Add(patch);
        Changed(patch);
    }

    public void Remove(NavPatch patch)
    {
        ListOf(patch).Remove(patch);
        Changed(patch);
    }

    private List<NavPatch> ListOf(NavPatch patch) => patch is WalkableArea ? _areas : _obstacles;

    private void Changed(NavPatch patch)
    {
        // Order matters: with the grid dropped first, Lift does nothing for an area, and for an
        // obstacle it needs the cells that are cleared next.
        _grid = patch is WalkableArea ? null : _grid;
        Lift(patch);
        patch.Cells.Clear();
        patch.StampedVersion = 0;
        _checkedInFrame = -1;
        Version++;
    }

    private NavGrid LayOut()
    {
        // Aggregate throws on an empty sequence, so without areas the grid gets default bounds.
        var grid = new NavGrid(
            _areas.Count == 0 ? default : _areas.Select(area => area.Bounds).Aggregate((a, b) => a.Including(b))
        );
        foreach (var area in _areas)
        {
            FindCells(grid, area, margin: 0f);
            grid.Pave(area.Cells);
        }

        foreach (var obstacle in _obstacles)
        {
            // These indexes belong to the previous grid; kept, they would make Lift restore
            // unrelated cells of the new one.
            obstacle.Cells.Clear();
            obstacle.StampedVersion = 0;
        }

        return grid;
    }

    private void StampMovedObstacles(NavGrid grid)
    {
        foreach (var obstacle in _obstacles)
        {
            if (obstacle.StampedVersion != obstacle.Transform.Version)
            {
                obstacle.StampedVersion = obstacle.Transform.Version;
                Lift(obstacle);

                // A detour keeps no clearance: the ground beside it is where one goes round it.
                if (obstacle is NavDetour)
                {
                    FindCells(grid, obstacle, margin: 0f);
                    grid.Avoid(obstacle.Cells);
                }
                else
                {
                    FindCells(grid, obstacle, Clearance);
                    grid.Block(obstacle.Cells);
                }

                Version++;
            }
        }
    }

    private void Lift(NavPatch patch)
    {
        if (patch is NavDetour)
        {
            _grid?.StopAvoiding(patch.Cells);
        }
        else
        {
            _grid?.Unblock(patch.Cells);
        }
    }

    private static void FindCells(NavGrid grid, NavPatch patch, float margin)
    {
        patch.Cells.Clear();
        var bounds = patch.Bounds;
        var min = grid.CellAt(bounds.Min - new Vector3(margin));
        var max = grid.CellAt(bounds.Max + new Vector3(margin));
        for (var y = min.Y; y <= max.Y; y++)
        {
            for (var x = min.X; x <= max.X; x++)
            {
                // The bounds of a turned patch are larger than the patch, so each cell's centre is
                // tested too. With size 1, scale 1 and margin 0.2, centres up to 0.7 from the
                // middle count.
                var cell = new Int2(x, y);
                if (grid.Holds(cell) && patch.Covers(grid.CentreOf(cell), margin))
                {
                    patch.Cells.Add(grid.IndexOf(cell));
                }
            }
        }
    }
}
