namespace Tidyvale.Engine.Ui.Layouts;

/// <summary>Arranges the active children of its rectangle, in their order.</summary>
public abstract class LayoutGroup : LayoutComponent
{
    public Insets Padding;

    /// <summary>Where the children gather when there is room to spare: (0, 1) is the top left.</summary>
    public Vector2 Alignment = Anchors.Center;

    /// <summary>The size that would just hold the children.</summary>
    internal Vector2 PreferredSize => MeasureCells() + Padding.Total;

    protected List<UiRect> Cells { get; } = [];

    internal void SizeChildren()
    {
        Cells.Clear();
        for (var i = 0; i < Rect.Children.Count; i++)
        {
            if (Rect.Children[i] is UiRect { IgnoresLayout: false, Entity: { ActiveSelf: true, IsDoomed: false } } cell)
            {
                Cells.Add(cell);
                SizeCell(cell);
                Layout.Rebuild(cell);
            }
        }
    }

    internal void PlaceChildren()
    {
        var room = Padding.Shrink(Rect.LocalRegion);
        var size = MeasureCells();
        var min = room.Min + (room.Size - size) * Alignment;
        PlaceCells(new Region(min, min + size));
    }

    protected abstract void SizeCell(UiRect cell);

    protected abstract Vector2 MeasureCells();

    protected abstract void PlaceCells(Region block);

    protected static void Place(UiRect cell, Vector2 bottomLeft) =>
        cell.LocalPosition = (bottomLeft + cell.Size * cell.Pivot).XY0();

    protected override void OnEnable() => Rect.Arranger = this;

    protected override void OnDisable() => Rect.Arranger = null;
}
