/*
 * Gives every cell the same size as the base class gathers Cells, then measures and places from
 * that list, so a child's index alone decides its row and column.
 */
namespace Tidyvale.Engine.Ui.Layouts;

/// <summary>Gives its children one size and sets them in rows, from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    public int Columns = 1;
    public Vector2 CellSize = new(100f);
    public Vector2 Spacing;

    private Vector2 Pitch => CellSize + Spacing;

    protected override void SizeCell(UiRect cell) => cell.Size = CellSize;

    protected override Vector2 MeasureCells()
    {
        var rows = (Cells.Count + Columns - 1) / Columns;
        // Each pitch includes a spacing, so the one after the last cell is taken off.
        return rows == 0 ? Vector2.Zero : new Vector2(Math.Min(Columns, Cells.Count), rows) * Pitch - Spacing;
    }

    protected override void PlaceCells(Region block)
    {
        var first = new Vector2(block.Min.X, block.Max.Y - CellSize.Y);
        for (var i = 0; i < Cells.Count; i++)
        {
            // With 3 columns, index 4 goes to column 1 of row 1, one pitch below the first row.
            Place(Cells[i], first + new Vector2(i % Columns, -(i / Columns)) * Pitch);
        }
    }
}
