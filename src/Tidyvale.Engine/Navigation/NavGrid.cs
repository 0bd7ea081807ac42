/*
 * Keeps the walkable ground as flat arrays with one entry per cell, and answers whether a cell is
 * open, which cells connect, what open point is nearest and whether a straight line is clear. A
 * cell is open when it is paved and nothing blocks it; avoided cells stay open but spoil a
 * straight line. Blocking and unblocking only mark the regions stale, and RegionAt rebuilds them
 * piece by piece when asked. Points are measured from _origin, and heights are ignored.
 */
namespace Tidyvale.Engine.Navigation;

/// <summary>The ground as square cells, each open or not.</summary>
internal sealed class NavGrid
{
    public const float CellSize = 0.5f;

    private readonly Vector3 _origin;
    private readonly bool[] _paved;
    /// <summary>
    /// Counts rather than flags, because blockers may overlap: a cell blocked twice opens only
    /// after two calls to Unblock with it.
    /// </summary>
    private readonly short[] _blockers;
    private readonly short[] _detours;
    private readonly int[] _regions;
    private readonly Stack<int> _flood = new();
    private bool _regionsAreStale = true;

    // A closed rim of cells lets every search step to a neighbour without a bounds test.
    public NavGrid(Bounds bounds)
    {
        // The origin lies two cells before the rounded minimum, and the five extra cells cover
        // both margins and the rounding. Bounds from 0 to 10 give an origin of -1 and 25 cells,
        // with the ground starting at cell 2.
        _origin = (Vector3.Round(bounds.Min / CellSize) - new Vector3(2f)).Flat() * CellSize;
        Width = Maths.CeilToInt(bounds.Size.X / CellSize) + 5;
        Depth = Maths.CeilToInt(bounds.Size.Z / CellSize) + 5;
        _paved = new bool[Count];
        _blockers = new short[Count];
        _detours = new short[Count];
        _regions = new int[Count];
        Search = new PathSearch(this);
    }

    public int Width { get; }
    public int Depth { get; }
    public int Count => Width * Depth;
    public PathSearch Search { get; }

    public Int2 CellAt(Vector3 point) =>
        new(Maths.FloorToInt((point.X - _origin.X) / CellSize), Maths.FloorToInt((point.Z - _origin.Z) / CellSize));

    public Vector3 CentreOf(Int2 cell) => _origin + new Vector3(cell.X + 0.5f, 0f, cell.Y + 0.5f) * CellSize;

    /// <summary>
    /// The cast turns a negative coordinate into a huge one, so one comparison checks both ends.
    /// </summary>
    public bool Holds(Int2 cell) => (uint)cell.X < Width && (uint)cell.Y < Depth;

    public int IndexOf(Int2 cell) => cell.Y * Width + cell.X;

    public Int2 CellOf(int index) => new(index % Width, index / Width);

    public bool IsOpen(int index) => _paved[index] && _blockers[index] == 0;

    public bool IsOpen(Int2 cell) => Holds(cell) && IsOpen(IndexOf(cell));

    public void Pave(List<int> cells) => cells.ForEach(cell => _paved[cell] = true);

    public void Block(List<int> cells) => CountBlockers(cells, +1);

    public void Unblock(List<int> cells) => CountBlockers(cells, -1);

    /// <summary>Whether agents would rather go round the cell.</summary>
    public bool IsAvoided(int index) => _detours[index] > 0;

    public void Avoid(List<int> cells) => cells.ForEach(cell => _detours[cell]++);

    public void StopAvoiding(List<int> cells) => cells.ForEach(cell => _detours[cell]--);

    /// <summary>Open cells that can reach each other share a number above 0.</summary>
    public int RegionAt(Int2 cell)
    {
        // However many blockers have changed since the last question, the regions are cleared
        // once, and only the region asked for is flooded again.
        if (_regionsAreStale)
        {
            _regionsAreStale = false;
            Array.Clear(_regions);
        }

        var index = IndexOf(cell);
        if (_regions[index] == 0 && IsOpen(index))
        {
            Flood(index);
        }

        return _regions[index];
    }

    /// <summary>The nearest open point on the ground, in the given region unless that is 0.</summary>
    public Vector3? Nearest(Vector3 point, float maxDistance, int region = 0)
    {
        point = point.Flat();
        var at = CellAt(point);
        if (Qualifies(at, region))
        {
            return point;
        }

        // A point off the grid starts its search from the closest rim cell.
        at = new(Math.Clamp(at.X, 0, Width - 1), Math.Clamp(at.Y, 0, Depth - 1));
        Vector3? nearest = null;
        // Cells in a ring are at least (ring - 1) cells away, and maxDistance shrinks with each
        // find. After a find at 0.3 in ring 1, ring 2 starts at 0.5 and the search ends.
        for (var ring = 0; (ring - 1) * CellSize <= maxDistance && ring <= Math.Max(Width, Depth); ring++)
        {
            for (var y = -ring; y <= ring; y++)
            {
                // The top and bottom rows are walked whole, the rows between only at their two
                // ends. Ring 0 takes the first branch, so the stride is never 0.
                for (var x = -ring; x <= ring; x += Math.Abs(y) == ring ? 1 : 2 * ring)
                {
                    var cell = at + new Int2(x, y);
                    if (Qualifies(cell, region) && Within(cell, point) is var inside)
                    {
                        var distance = Vector3.Distance(inside, point);
                        (nearest, maxDistance) = distance <= maxDistance ? (inside, distance) : (nearest, maxDistance);
                    }
                }
            }
        }

        return nearest;
    }

    /// <summary>Whether the straight line between two points crosses open cells only, and none avoided between them.</summary>
    public bool IsClear(Vector3 from, Vector3 to)
    {
        var (cell, end) = (CellAt(from), CellAt(to));
        var start = cell;
        var line = to - from;
        var step = new Int2(line.X < 0f ? -1 : 1, line.Z < 0f ? -1 : 1);
        var firstEdges = CentreOf(cell) + new Vector3(step.X, 0f, step.Y) * (CellSize / 2f);
        var pace = Vector3.One / Vector3.Max(Vector3.Abs(line), new Vector3(1e-9f));
        // The share of the line covered when it meets the next cell edge on each axis. A line of 2
        // by 1 adds 0.25 per cell in X and 0.5 in Z, so it takes two steps in X for one in Z.
        var crossing = Vector3.Abs(firstEdges - from) * pace;
        while (IsOpen(cell) && cell != end)
        {
            // The start is exempt here and the end by the loop's condition, so agents can leave or
            // enter an avoided cell.
            if (cell != start && IsAvoided(IndexOf(cell)))
            {
                return false;
            }

            // An axis that has reached its end cell moves no further, so rounding cannot carry the
            // walk past the end and the loop finishes.
            if (cell.Y == end.Y || (cell.X != end.X && crossing.X < crossing.Z))
            {
                cell.X += step.X;
                crossing.X += CellSize * pace.X;
            }
            else
            {
                cell.Y += step.Y;
                crossing.Z += CellSize * pace.Z;
            }
        }

        return IsOpen(cell);
    }

    private bool Qualifies(Int2 cell, int region) => IsOpen(cell) && (region == 0 || RegionAt(cell) == region);

    /// <summary>
    /// The box is slightly smaller than the cell, so that rounding does not put the point into a
    /// neighbour.
    /// </summary>
    private Vector3 Within(Int2 cell, Vector3 point) =>
        new Bounds(CentreOf(cell), new Vector3(CellSize - 0.02f)).ClosestPoint(point);

    private void CountBlockers(List<int> cells, short change)
    {
        foreach (var cell in cells)
        {
            _blockers[cell] += change;
            _regionsAreStale = true;
        }
    }

    private void Flood(int start)
    {
        // The start's own index serves as the region's number; it is above 0 because cell 0
        // belongs to the closed rim. Cells are numbered when pushed, so none is pushed twice.
        _regions[start] = start;
        _flood.Push(start);
        while (_flood.TryPop(out var index))
        {
            // Only cells that share a side connect; two that touch at a corner need another way
            // round.
            foreach (var next in (ReadOnlySpan<int>)[index - Width, index + Width, index - 1, index + 1])
            {
                if (_regions[next] == 0 && IsOpen(next))
                {
                    _regions[next] = start;
                    _flood.Push(next);
                }
            }
        }
    }
}
