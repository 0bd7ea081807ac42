namespace Tidyvale.Engine.Ui.Layouts;

/// <summary>Lines its children up, top to bottom or left to right, each at its own size.</summary>
public sealed class StackLayout : LayoutGroup
{
    public bool Horizontal;
    public float Spacing;

    /// <summary>Make every child as wide as the column, or as tall as the row.</summary>
    public bool StretchAcross;

    protected override void SizeCell(UiRect cell)
    {
        if (StretchAcross)
        {
            var room = Rect.Size - Padding.Total;
            cell.Size = Horizontal ? new(cell.Width, room.Y) : new(room.X, cell.Height);
        }
    }

    protected override Vector2 MeasureCells()
    {
        Vector2 sum = new(Spacing * Math.Max(0, Cells.Count - 1)),
            largest = Vector2.Zero;
        foreach (var cell in Cells)
        {
            sum += cell.Size;
            largest = Vector2.Max(largest, cell.Size);
        }

        return Horizontal ? new(sum.X, largest.Y) : new(largest.X, sum.Y);
    }

    protected override void PlaceCells(Region block)
    {
        var used = 0f;
        foreach (var cell in Cells)
        {
            var aligned = block.Min + (block.Size - cell.Size) * Alignment;
            Place(
                cell,
                Horizontal ? new(block.Min.X + used, aligned.Y) : new(aligned.X, block.Max.Y - used - cell.Height)
            );
            used += (Horizontal ? cell.Width : cell.Height) + Spacing;
        }
    }
}
