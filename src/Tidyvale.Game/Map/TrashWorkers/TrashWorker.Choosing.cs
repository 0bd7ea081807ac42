namespace Tidyvale.Game.Map.TrashWorkers;

public sealed partial class TrashWorker
{
    /// <summary>Seconds without a marked node after which the worker picks an unmarked one.</summary>
    public float idleToStartWorkTime = 5f;

    /// <summary>The factor on its speed while it works unasked.</summary>
    public float idleMoveSpeedMultiplier = 0.5f;

    // Filled and read within one choice, so all workers share it.
    private static readonly RunLocal<List<TrashNode>> s_leastCrowded = new(() => []);

    private TrashNode? _currentTrashNode;
    private TrashNode? lastTrashNode;
    private float idleTime;
    private bool _idleFind;

    /// <summary>The node being worked; setting it keeps the grid's count of workers on each node.</summary>
    public TrashNode? CurrentTrashNode
    {
        get => _currentTrashNode;
        set
        {
            if (value != _currentTrashNode)
            {
                _currentTrashNode?.MyGrid.CountWorker(_currentTrashNode, -1);
                _currentTrashNode = value;
                value?.MyGrid.CountWorker(value, 1);
            }
        }
    }

    /// <summary>The worker got tired of waiting and strolls to nodes of its own choice.</summary>
    public bool idleFindTrashNode
    {
        get => _idleFind;
        private set
        {
            _idleFind = value;
            Anmtr.SetBool("walk", value);
            ApplySpeed();
        }
    }

    private static TrashGrid? TrashField => Facility.Current?.MyGrid;

    /// <summary>Makes every worker choose again, because a node has been marked.</summary>
    public static void ResetTargetsForWorkers() => Workers.ForEach(static worker => worker.ResetTargetForMarker());

    /// <summary>Lets go of the node, but goes back to it if it is still among the best choices.</summary>
    public void ResetTargetForMarker()
    {
        lastTrashNode = CurrentTrashNode;
        ResetTarget();
    }

    public void ResetTarget()
    {
        idleFindTrashNode = false;
        DropNode();
    }

    private void LookForWork()
    {
        CurrentTrashNode = idleFindTrashNode
            ? TrashField?.GetRandomAccessibleNode(TrashWorkerType)
            : ChooseMarkedNode();
        if (CurrentTrashNode is not null)
        {
            idleTime = 0f;
            return;
        }

        if (Carry.TrueCount == 0)
        {
            Rest();
        }
        else if (Unload())
        {
            WakeUp();
        }
        else
        {
            Rest();
            return;
        }

        idleTime += Time.Delta;
        if (idleTime >= idleToStartWorkTime && !idleFindTrashNode)
        {
            idleFindTrashNode = true;
        }
    }

    private static List<TrashNode> LeastCrowded => s_leastCrowded.Value;

    private TrashNode? ChooseMarkedNode()
    {
        var chosen = ChooseAmong(CollectLeastCrowded());
        LeastCrowded.Clear();
        return chosen;
    }

    private TrashNode? ChooseAmong(int fewestWorkers)
    {
        if (LeastCrowded.Count == 0)
        {
            return null;
        }

        if (fewestWorkers > 0)
        {
            return LeastCrowded.GetRandomElement();
        }

        var previous = lastTrashNode;
        lastTrashNode = null;
        return previous is not null && LeastCrowded.Contains(previous) ? previous : ClosestToDone();
    }

    private int CollectLeastCrowded()
    {
        LeastCrowded.Clear();
        var fewest = int.MaxValue;
        if (TrashField?.TypedNodesWithWorkers.GetValueOrDefault(TrashWorkerType) is not { } marked)
        {
            return fewest;
        }

        foreach (var (node, workers) in marked)
        {
            // A cleared node keeps its mark until its look has caught up.
            if (workers > fewest || node.TrashHealth <= 0f)
            {
                continue;
            }

            if (workers < fewest)
            {
                fewest = workers;
                LeastCrowded.Clear();
            }

            LeastCrowded.Add(node);
        }

        return fewest;
    }

    // The first of equals wins. Written out, since a query would make a closure and an enumerator at every choice.
    private TrashNode? ClosestToDone()
    {
        TrashNode? closest = null;
        var least = (0f, 0f);
        foreach (var node in LeastCrowded)
        {
            var key = (node.HealthPercent, Vector3.DistanceSquared(node.Transform.Position, Transform.Position));
            if (closest is null || key.CompareTo(least) < 0)
            {
                (closest, least) = (node, key);
            }
        }

        return closest;
    }
}
