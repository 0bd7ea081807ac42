namespace Tidyvale.Game.Venues.Cafes.Orders;

/// <summary>One line of the order bubble.</summary>
public sealed class UI_CafeOrderCell : Component
{
    public Image productIcon = null!;
    public Label countText = null!;
}
