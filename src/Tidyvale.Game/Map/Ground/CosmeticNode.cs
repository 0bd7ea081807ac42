namespace Tidyvale.Game.Map.Ground;

/// <summary>A ground tile that shows a border wherever dirt meets clean ground. Right is the grid's +x, up its +y.</summary>
public sealed class CosmeticNode : Component
{
    private const int Same = 0;
    private const int Border = 1;
    private const int OtherShade = 2;

    public bool IsDirt;

    /// <summary>The pieces to choose from for each side and corner, all hidden at first. No list may be empty.</summary>
    public List<MeshView> RightEdge = [];

    public List<MeshView> LeftEdge = [];
    public List<MeshView> UpEdge = [];
    public List<MeshView> DownEdge = [];
    public List<MeshView> UpRightEdge = [];
    public List<MeshView> UpLeftEdge = [];
    public List<MeshView> DownRightEdge = [];
    public List<MeshView> DownLeftEdge = [];

    private readonly List<(MeshView Piece, int X, int Y)> _chosen = [];

    public Int2 MyGridPos { get; internal set; }

    public CosmeticGrid? MyGrid { get; internal set; }

    /// <summary>The tile lies on a light block of the checker.</summary>
    public bool IsLight { get; internal set; }

    public MeshView? MyRenderer => field ??= Get<MeshView>();

    /// <summary>1 when a border belongs between this tile and the cell; else 2 for another shade and 0 for the same.</summary>
    public int IsSame(Int2 cell)
    {
        var other = MyGrid?.NodesInPositions.GetValueOrDefault(cell).OrNull();
        if (IsDirt != (other?.IsDirt ?? false))
        {
            return Border;
        }

        return IsLight == (other?.IsLight ?? false) ? Same : OtherShade;
    }

    public void UpdVis()
    {
        if (_chosen.Count == 0)
        {
            RerollChosen();
        }

        foreach (var (piece, x, y) in _chosen)
        {
            var isCorner = x != 0 && y != 0;
            var shown = HasBorder(x, y) && (!isCorner || (HasBorder(x, 0) && HasBorder(0, y)));
            piece.OrNull()?.Entity.SetActive(shown);
        }
    }

    public void RerollChosen()
    {
        if (RightEdge.Count == 0)
        {
            Log.Error("No edges selected in cosmetic grid " + Name);
        }

        // Or the pieces of the last choice would stay, beside the new ones.
        _chosen.ForEach(static old => old.Piece.OrNull()?.Entity.SetActive(false));
        _chosen.Clear();
        Choose(RightEdge, 1, 0);
        Choose(LeftEdge, -1, 0);
        Choose(UpEdge, 0, 1);
        Choose(DownEdge, 0, -1);
        Choose(UpRightEdge, 1, 1);
        Choose(UpLeftEdge, -1, 1);
        Choose(DownRightEdge, 1, -1);
        Choose(DownLeftEdge, -1, -1);
    }

    public void ReplaceAllSideMaterials(Material M) => Paint(M, [.. RightEdge, .. LeftEdge, .. UpEdge, .. DownEdge]);

    public void ReplaceAllCornerMaterials(Material M) =>
        Paint(M, [.. UpRightEdge, .. UpLeftEdge, .. DownRightEdge, .. DownLeftEdge]);

    protected override void OnEnable()
    {
        RerollChosen();
        (GetInParents<Facility>() ?? Facility.Instance)?.CosmeticGrid?.SnapToGridPos(this);
    }

    protected override void OnDisable() => MyGrid.OrNull()?.RemoveCell(this);

    private static void Paint(Material material, List<MeshView> pieces) =>
        pieces.ForEach(piece => piece.Material = material);

    private bool HasBorder(int x, int y) => IsSame(new Int2(MyGridPos.X + x, MyGridPos.Y + y)) == Border;

    private void Choose(List<MeshView> pieces, int x, int y)
    {
        if (pieces.Count > 0)
        {
            _chosen.Add((pieces.GetRandomElement(), x, y));
        }
    }
}
