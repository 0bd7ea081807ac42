/*
 * Floods the grid to find out which nodes can be reached, and picks nodes to work on.
 * RebuildAccesibility floods from the entrance row, collects the owners of the reached cells and
 * writes the result to each node's CacheExposed. The interaction search reads that flag, so it is
 * only as fresh as the last rebuild.
 */
namespace Tidyvale.Game.Map.Grids;

public sealed partial class TrashGrid
{
    /// <summary>Raised at every recount of the exposure that finds nothing left to clear.</summary>
    public Action? OnNoTrashLeft;

    /// <summary>
    /// Doubles as the flood's visited set, and also holds the reached cells of living nodes.
    /// </summary>
    private readonly HashSet<Int2> CacheAccesibility = [];
    private readonly Queue<Int2> _frontier = [];
    private readonly HashSet<TrashNode> _reached = [];
    private bool PreventRebuild;

    /// <summary>Floods the grid from its entrance row; a living node is reached, but lets nothing past.</summary>
    public void RebuildAccesibility()
    {
        if (PreventRebuild)
        {
            return;
        }

        Flood();
        _reached.Clear();
        foreach (var cell in CacheAccesibility)
        {
            if (NodeAt(cell) is { } node)
            {
                // One reached cell is enough to expose a whole node, and the set merges the cells
                // of a node that covers several.
                _reached.Add(node);
            }
        }

        // Each node is told once, so that one whose way stays open hears of no change.
        foreach (var node in NodesInGrid.Values)
        {
            node.CacheExposed = _reached.Contains(node);
        }

        if (FindFirstMineableTrashNode(includeMarked: true) is null && FindFirstInterractableTrashNode() is null)
        {
            OnNoTrashLeft?.Invoke();
        }
    }

    public TrashNode? FindFirstMineableTrashNode(bool includeMarked) =>
        includeMarked
            ? FindFirst(static node => node.IsMineable)
            : FindFirst(static node => node.IsMineable && !node.Marked);

    public TrashNode? FindFirstInterractableTrashNode() =>
        FindFirst(static node => node.CacheExposed && node.InterractionNeeded);

    public TrashNode? GetRandomAccessibleNode() => PickMineable(MyNodes);

    public TrashNode? GetRandomAccessibleNode(TrashTypeEnum Typed) => PickMineable(OfKind(TypedNodes, Typed));

    // Counts first and picks second, because idle workers ask in every frame.
    private static TrashNode? PickMineable(List<TrashNode> nodes)
    {
        var count = 0;
        foreach (var node in nodes)
        {
            count += node.IsMineable && node.Exists() ? 1 : 0;
        }

        var skip = count > 0 ? Rng.Range(0, count) : 0;
        for (var i = 0; count > 0 && i < nodes.Count; i++)
        {
            // The short circuit lowers skip only on a match: with skip at 1, the first match makes
            // it 0 and the second is returned.
            if (nodes[i].IsMineable && nodes[i].Exists() && skip-- == 0)
            {
                return nodes[i];
            }
        }

        return null;
    }

    private TrashNode? FindFirst(Predicate<TrashNode> match)
    {
        foreach (var node in NodesInGrid.Values)
        {
            if (node.Exists() && match(node))
            {
                return node;
            }
        }

        return null;
    }

    private void Flood()
    {
        CacheAccesibility.Clear();
        for (var x = 0; x < GridSize.X; x++)
        {
            Reach(new Int2(x, GridSize.Y - 1));
        }

        while (_frontier.TryDequeue(out var cell))
        {
            Reach(new Int2(cell.X + 1, cell.Y));
            Reach(new Int2(cell.X - 1, cell.Y));
            Reach(new Int2(cell.X, cell.Y + 1));
            Reach(new Int2(cell.X, cell.Y - 1));
        }
    }

    private void Reach(Int2 cell)
    {
        // The order matters: Add refuses a cell seen before, so none is queued twice, and it
        // records a living node's cell before the health test keeps that cell out of the queue. An
        // empty cell or a node at zero health lets the flood on.
        if (IsOnGrid(cell) && CacheAccesibility.Add(cell) && NodeAt(cell) is not { TrashHealth: > 0f })
        {
            _frontier.Enqueue(cell);
        }
    }
}
