namespace Tidyvale.Game.Map.Ground;

/// <summary>The ground tiles of a level, laid on the cells of its trash grid.</summary>
public sealed class CosmeticGrid : Component
{
    private static readonly Int2 DefaultPatternSize = new(2, 2);

    public TrashGrid MyParentGrid = null!;

    /// <summary>The world scale given to every tile.</summary>
    public float BaseCellScale = 1f;

    /// <summary>Size in cells of the light and dark blocks of the checker; (2, 2) when left at zero.</summary>
    public Int2 GridPaternSize;

    public Int2 GridPaternShift;

    /// <summary>What <see cref="AutoFill"/> paints the tiles, their sides and their corners with.</summary>
    public Material? DirtMaterial;

    public Material? SideDirtMaterial;
    public Material? CornerDirtMaterial;

    /// <summary>The block of cells that <see cref="AutoFill"/> covers, with which tile and under which parent.</summary>
    public Int2 AutoFillStart;

    public Int2 AutoFillSize;
    public Template<CosmeticNode>? AutofillTemplate;
    public Transform? AutofillParent;

    public readonly Dictionary<Int2, CosmeticNode> NodesInPositions = [];

    /// <summary>Moves a tile onto the nearest cell and redraws the borders around it. Tile meshes are built z-up.</summary>
    public void SnapToGridPos(CosmeticNode CN)
    {
        var cell = MyParentGrid.WorldPosToGridPos(CN.Transform.Position);
        CN.Transform.Position = MyParentGrid.GridPosToWorldPos(new Vector2(cell.X, cell.Y));
        CN.Transform.LocalScale *= new Vector3(BaseCellScale) / CN.Transform.WorldScale;
        CN.Transform.Rotation = Rotations.Euler(-90f, 0f, 0f);
        CN.MyGridPos = cell;
        CN.MyGrid = this;
        CN.IsLight = IsLight(cell);
        NodesInPositions[cell] = CN;
        CN.UpdVis();
        RefreshAround(cell);
    }

    public void RemoveCell(CosmeticNode C)
    {
        if (NodesInPositions.GetValueOrDefault(C.MyGridPos) == C)
        {
            NodesInPositions.Remove(C.MyGridPos);
            RefreshAround(C.MyGridPos);
        }
    }

    /// <summary>For laying out a level: puts a tile on each cell of the fill block that <paramref name="wanted"/> accepts.</summary>
    public void AutoFill(Predicate<Int2> wanted)
    {
        for (var i = 0; AutofillTemplate is not null && i < AutoFillSize.X * AutoFillSize.Y; i++)
        {
            var cell = new Int2(AutoFillStart.X + i % AutoFillSize.X, AutoFillStart.Y + i / AutoFillSize.X);
            if (wanted(cell))
            {
                var position = MyParentGrid.GridPosToWorldPos(new Vector2(cell.X, cell.Y));
                Paint(AutofillTemplate.Instantiate(position, Quaternion.Identity, AutofillParent ?? Transform));
            }
        }
    }

    private void Paint(CosmeticNode tile)
    {
        if (DirtMaterial is not null && tile.IsDirt)
        {
            tile.MyRenderer?.Material = DirtMaterial;
        }

        if (SideDirtMaterial is not null)
        {
            tile.ReplaceAllSideMaterials(SideDirtMaterial);
        }

        if (CornerDirtMaterial is not null)
        {
            tile.ReplaceAllCornerMaterials(CornerDirtMaterial);
        }
    }

    private bool IsLight(Int2 cell)
    {
        if (GridPaternSize == default)
        {
            GridPaternSize = DefaultPatternSize;
        }

        var column = Maths.FloorToInt((float)(cell.X + GridPaternShift.X) / GridPaternSize.X);
        var row = Maths.FloorToInt((float)(cell.Y + GridPaternShift.Y) / GridPaternSize.Y);
        return int.IsOddInteger(column + row);
    }

    private void RefreshAround(Int2 cell)
    {
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(1, 0), (-1, 0), (0, 1), (0, -1)])
        {
            NodesInPositions.GetValueOrDefault(new Int2(cell.X + x, cell.Y + y)).OrNull()?.UpdVis();
        }
    }
}
