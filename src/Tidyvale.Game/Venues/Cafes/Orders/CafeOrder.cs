namespace Tidyvale.Game.Venues.Cafes.Orders;

/// <summary>The dishes a guest asks for, and what it will pay.</summary>
public sealed class CafeOrder
{
    public List<CafeOrderLine> products = [];
    public int price = 10;

    public bool ContainsAllProducts(CafeOrder other)
    {
        foreach (var line in other.products)
        {
            if (products.GetCount(line.product) < line.count)
            {
                return false;
            }
        }

        return true;
    }
}
