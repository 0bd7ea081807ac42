namespace Tidyvale.Game.Map.Grids;

/// <summary>A level's trash, as nodes on a grid of square cells. It is entered from the row with the highest y.</summary>
public sealed partial class TrashGrid : IPlayerdataSaveable
{
    public string ID = "";

    /// <summary>The centre of cell (0, 0); x runs along its right axis and y along its forward axis.</summary>
    public Transform GridStart = null!;

    public Int2 GridSize;
    public float CellSize;
    public bool ShowTrashHealthWidgets = true;

    /// <summary>Says over a heap that cannot be marked yet why not; none for silence.</summary>
    public RefusalNote? refusalNote;

    /// <summary>Every node under this object's parent, in hierarchy order. The save knows them by this order.</summary>
    public readonly List<TrashNode> MyNodes = [];

    /// <summary>The owner of each occupied cell, in the order of registration.</summary>
    public readonly OrderedDictionary<Int2, TrashNode> NodesInGrid = [];

    private readonly Dictionary<TrashTypeEnum, List<TrashNode>> TypedNodes = [];
    private int totalNodes;
    private bool inited;

    public override string UID => ID;

    /// <summary>How many nodes have turned green.</summary>
    public int cleanNodes { get; set; }

    public float CleanPercent => totalNodes > 0 ? (float)cleanNodes / totalNodes : 0f;

    /// <summary>Sets the grid up and lets its nodes appear one by one.</summary>
    public void Setup() => Init(smooth: true);

    public void Init(bool smooth)
    {
        if (inited)
        {
            return;
        }

        inited = true;
        MyNodes.Clear();
        MyNodes.AddRange((Transform.Parent ?? Transform).GetAllInChildren<TrashNode>(includeInactive: true));
        MyNodes.ForEach(node => node.InitFromParentGrid(this));
        MyNodes.ForEach(node => node.MakeConnections());
        totalNodes += MyNodes.Count(node => node.TrashLevel >= 0);
        HoldRoomForAll();
        if (smooth)
        {
            Entity.SetActive(true);
        }
        else
        {
            MyNodes.ForEach(node => node.Entity.SetActive(true));
        }

        // On the game manager, since this object may not be active yet.
        Component host = GameManager.Instance is { } manager ? manager : this;
        host.StartRoutine(PrepareNodes(reveal: smooth));
        RebuildAccesibility();
    }

    public Vector3 GridPosToWorldPos(Vector2 cell) =>
        GridStart.Position + CellSize * (cell.X * GridStart.Right + cell.Y * GridStart.Forward);

    public Int2 WorldPosToGridPos(Vector3 point)
    {
        var offset = point - GridStart.Position;
        return new Int2(
            Maths.RoundToInt(Vector3.Dot(offset, GridStart.Right) / CellSize),
            Maths.RoundToInt(Vector3.Dot(offset, GridStart.Forward) / CellSize)
        );
    }

    public TrashNode? NodeAt(Int2 cell) => NodesInGrid.TryGetValue(cell, out var node) ? node.OrNull() : null;

    public void ResetGrid()
    {
        NodesInGrid.Clear();
        CacheAccesibility.Clear();
        MyNodes.Clear();
    }

    /// <summary>Turns every node green at once, without drops and without telling the level's totals.</summary>
    public void ClearAllTrash()
    {
        ShowTrashHealthWidgets = false;
        PreventRebuild = true;
        foreach (var node in MyNodes)
        {
            node.ClearNodeNoGridRebuild();
            node.LoadClean();
        }
    }

    /// <summary>Gives the node each cell of its block that lies on the grid and has no owner yet.</summary>
    internal void Register(TrashNode node)
    {
        var corner = WorldPosToGridPos(node.Transform.Position);
        for (var i = 0; i < node.MyGridSize.X; i++)
        {
            for (var j = 0; j < node.MyGridSize.Y; j++)
            {
                var cell = new Int2(corner.X + i, corner.Y + j);
                if (IsOnGrid(cell) && NodeAt(cell) is null)
                {
                    NodesInGrid[cell] = node;
                }
            }
        }

        OfKind(TypedNodes, node.TrashType).Add(node);
    }

    protected override void OnStart()
    {
        Init(smooth: false);
        UI_FlagsCounter.Instance?.UpdateUI();
    }

    private static T OfKind<T>(Dictionary<TrashTypeEnum, T> map, TrashTypeEnum kind)
        where T : new() => map.TryGetValue(kind, out var entry) ? entry : map[kind] = new T();

    // Clearing heaps one by one in play then grows none of the grid's working sets.
    private void HoldRoomForAll()
    {
        _bare.EnsureCapacity(MyNodes.Count);
        _reached.EnsureCapacity(MyNodes.Count);
        CacheAccesibility.EnsureCapacity(GridSize.X * GridSize.Y);
        _frontier.EnsureCapacity(GridSize.X * GridSize.Y);
    }

    private bool IsOnGrid(Int2 cell) => cell.X >= 0 && cell.X < GridSize.X && cell.Y >= 0 && cell.Y < GridSize.Y;

    // One node a frame. The routine outlives the scene, so the grid may be gone at any step.
    private IEnumerator<Wait> PrepareNodes(bool reveal)
    {
        for (var i = 0; this.Exists() && i < MyNodes.Count; i++)
        {
            if (MyNodes[i].OrNull() is { } node)
            {
                node.DamageBlink.OrNull()?.Initialize();
                if (reveal)
                {
                    node.Entity.SetActive(true);
                }
                else
                {
                    node.UpdVisOnLoad();
                }
            }

            yield return Wait.EndOfFrame;
        }
    }
}
