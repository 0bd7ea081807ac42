namespace Tidyvale.Game.Venues.Cafes.Orders;

/// <summary>The bubble over the counter that shows what the first guest has ordered.</summary>
public sealed class UI_CafeOrderWidget : Component
{
    public Transform cellsRoot = null!;

    /// <summary>Laid out again at once, in this order, when the cells have changed.</summary>
    public List<UiRect> updatedLayouts = [];
    public Template<UI_CafeOrderCell> cellTemplate = null!;

    public void SetOrder(CafeOrder order)
    {
        foreach (var old in cellsRoot.GetAllInChildren<UI_CafeOrderCell>())
        {
            old.Entity.Destroy();
        }

        foreach (var line in order.products)
        {
            var cell = cellTemplate.Instantiate(cellsRoot);
            cell.productIcon.Sprite = line.product.Icon;
            cell.countText.Text = FormattableString.Invariant($"x{line.count}");
        }

        updatedLayouts.ForEach(Layout.RebuildNow);
    }
}
