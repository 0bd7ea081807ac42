namespace Tidyvale.Game.Map.Grids;

public sealed partial class TrashGrid
{
    /// <summary>How many nodes may be marked at once. Upgrades and hand slots raise it.</summary>
    public int MaximumMarked = 3;

    /// <summary>The marked nodes, oldest first.</summary>
    public readonly List<TrashNode> MarkedNodesList = [];

    /// <summary>How many workers are on each marked node.</summary>
    public readonly Dictionary<TrashNode, int> NodesWithWorkers = [];

    /// <summary>The same for each kind of trash, oldest mark first.</summary>
    public readonly Dictionary<TrashTypeEnum, OrderedDictionary<TrashNode, int>> TypedNodesWithWorkers = [];

    private bool _restoringMarks;

    public int CurrentMarked => MarkedNodesList.Count;

    /// <summary>Takes note of a node's mark. One too many unmarks the oldest.</summary>
    public void UpdateMarked(TrashNode TN)
    {
        var ofKind = OfKind(TypedNodesWithWorkers, TN.TrashType);
        if (!TN.Marked)
        {
            NodesWithWorkers.Remove(TN);
            ofKind.Remove(TN);
            MarkedNodesList.Remove(TN);
        }
        else if (NodesWithWorkers.TryAdd(TN, 0))
        {
            ofKind.Add(TN, 0);
            MarkedNodesList.Add(TN);

            // While a save is restored, the upgrades that raise the limit have not been applied yet.
            if (CurrentMarked > MaximumMarked && !_restoringMarks)
            {
                MarkedNodesList[0].ToggleMarked();
            }

            TrashWorker.ResetTargetsForWorkers();
        }

        UI_FlagsCounter.Instance?.UpdateUI();
    }

    internal void CountWorker(TrashNode node, int change)
    {
        if (NodesWithWorkers.TryGetValue(node, out var count))
        {
            // A worker that was on the node before it was marked leaves without having been counted.
            count = Math.Max(count + change, 0);
            NodesWithWorkers[node] = count;
            TypedNodesWithWorkers[node.TrashType][node] = count;
        }
    }
}
