namespace Tidyvale.Game.Map.Nodes;

/// <summary>One heap of trash: the player marks it, workers wear it down, and a tap greens the ground it leaves.</summary>
public sealed partial class TrashNode : Component
{
    private static readonly RunLocal<List<TrashNode>> s_all = new(() => []);

    public TrashTypeEnum TrashType;

    /// <summary>Hardness: each level above the worker's halves the damage. Below 0 the node is an obstacle.</summary>
    public int TrashLevel = 1;

    public float TrashHealth = 3f;
    public float MaxHealth = 3f;

    /// <summary>The lowest cell of the node's block; the node itself stands at the centre of that cell.</summary>
    public Int2 MyGridPos;

    public Int2 MyGridSize = new(1, 1);

    /// <summary>Keeps the grid from counting as cleared until <see cref="SetInterracted"/> is called.</summary>
    public bool InterractionNeeded;

    /// <summary>Where a worker stands when no side is free.</summary>
    public Volume MyBoundingBox = null!;

    /// <summary>Where a worker stands on each side. Top is the grid's -y and left its +x.</summary>
    public Volume TopBoundingBox = null!;

    public Volume BottomBoundingBox = null!;
    public Volume LeftBoundingBox = null!;
    public Volume RightBoundingBox = null!;

    public readonly List<TrashNode> TopNeighbors = [];
    public readonly List<TrashNode> BottomNeighbors = [];
    public readonly List<TrashNode> LeftNeighbors = [];
    public readonly List<TrashNode> RightNeighbors = [];

    /// <summary>The enabled nodes, in the order in which they were enabled.</summary>
    public static List<TrashNode> all => s_all.Value;

    /// <summary>Set when the grid is set up.</summary>
    public TrashGrid MyGrid { get; private set; } = null!;

    /// <summary>Raised when a way to the node opens or closes.</summary>
    public Action? OnExposureChanged;

    /// <summary>There is a way to this node from the grid's entrance.</summary>
    public bool CacheExposed
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                OnExposureChanged?.Invoke();
            }
        }
    }

    public float HealthPercent => MaxHealth > 0f ? TrashHealth / MaxHealth : 0f;

    /// <summary>A worker could start on this node now.</summary>
    public bool IsMineable => CacheExposed && TrashHealth > 0f && TrashLevel >= 0;

    public void InitFromParentGrid(TrashGrid grid)
    {
        MaxHealth = TrashHealth;
        MyGrid = grid;
        InsertSelfIntoGrid();
    }

    public void InsertSelfIntoGrid() => MyGrid.Register(this);

    public void EjectFromGrid()
    {
        foreach (var (cell, _) in MyGrid.NodesInGrid.Where(entry => entry.Value == this).ToArray())
        {
            MyGrid.NodesInGrid.Remove(cell);
        }
    }

    /// <summary>Lists the neighbours on each side, once for every cell along which they touch.</summary>
    public void MakeConnections()
    {
        var (at, size) = (MyGridPos, MyGridSize);
        Connect(LeftNeighbors, size.Y, j => new Int2(at.X + size.X, at.Y + j));
        Connect(RightNeighbors, size.Y, j => new Int2(at.X - 1, at.Y + j));
        Connect(TopNeighbors, size.X, i => new Int2(at.X + i, at.Y - 1));
        Connect(BottomNeighbors, size.X, i => new Int2(at.X + i, at.Y + size.Y));
    }

    /// <summary>The nearest side that has no neighbour, or a cleared one.</summary>
    public Volume ClosestFreeBoxTo(Vector3 pos)
    {
        var best = MyBoundingBox;
        var bestDistance = float.PositiveInfinity;
        Consider(TopNeighbors, TopBoundingBox);
        Consider(BottomNeighbors, BottomBoundingBox);
        Consider(LeftNeighbors, LeftBoundingBox);
        Consider(RightNeighbors, RightBoundingBox);
        return best;

        void Consider(List<TrashNode> neighbours, Volume box)
        {
            var free = neighbours.Count == 0 || neighbours.Exists(static node => node.TrashHealth <= 0f);
            var distance = Vector3.DistanceSquared(box.Transform.Position, pos);
            if (free && distance < bestDistance)
            {
                (best, bestDistance) = (box, distance);
            }
        }
    }

    public void SetInterracted()
    {
        if (InterractionNeeded)
        {
            InterractionNeeded = false;
            MyGrid.RebuildAccesibility();
        }
    }

    /// <summary>For laying out a level: takes over the look and the drops of a pile on the same object.</summary>
    public void ConvertFromCrop()
    {
        if (Get<Crop>() is not { } pile)
        {
            return;
        }

        Anmtr = pile.Anmtr;
        DamageBlink = pile.GetInChildren<DamageIndication>(includeInactive: true);
        DropPos = pile.HarvestDropPos;
        DropRadius = pile.HarvestDropRadius;
        VisualChangeDelay = pile.DelayStateChange;
        DropPerHealthTemplate = pile.ResultProduct;
        Visual =
        [
            .. pile.CropState.Select(
                (look, i) => new TrashVisualSettings { ShowOnHealth = new Int2(i + 1, i + 2), ShowObject = look }
            ),
        ];
    }

    // A heap is struck and cleared in a few moments of its level, each of which runs a routine: they are made with it.
    protected override void OnWake()
    {
        (_sinking, _sinkingSteps) = (ReadyRoutine(), new(this));
        (_attention, _attentionSteps) = (ReadyRoutine(), new(this));
    }

    protected override void OnEnable() => all.Add(this);

    protected override void OnDisable()
    {
        all.Remove(this);
        StopAllRoutines();
    }

    private void Connect(List<TrashNode> side, int length, Func<int, Int2> cellAt)
    {
        side.Clear();
        for (var i = 0; i < length && MyGridSize is { X: > 0, Y: > 0 }; i++)
        {
            if (MyGrid.NodeAt(cellAt(i)) is { } neighbour && neighbour != this)
            {
                side.Add(neighbour);
            }
        }
    }

    // A node may be cleared or tapped by a scene event before the grid has revealed it.
    private Routine? StartWhileShown(IEnumerator<Wait> routine) =>
        Entity.ActiveInHierarchy ? StartRoutine(routine) : null;
}
