namespace Tidyvale.Game.Venues.Cafes.Staff;

public sealed partial class Cafe_Waiter
{
    private const int IngredientsKeptPerChef = 4;

    private readonly List<ProductSO> _wanted = [];
    private Stock? farmStock;
    private ProductSO? targetProduct;
    private Stock? cafeStock;

    /// <summary>The level's farms. Good until the next call.</summary>
    public List<Farm> GetFarms() => Cafe.Farms();

    /// <summary>Whether a docked truck is being loaded with the product, which is then left for it.</summary>
    public bool ProductReserved(ProductSO product)
    {
        foreach (var dock in Facility.Instance!.Docks)
        {
            if (dock.GetFillPercentProduct(product) < 1f)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether the can holds more than the waiters who are about have room for.</summary>
    public bool ExistTrash()
    {
        var room = 0;
        foreach (var waiter in AllWaiters)
        {
            if (!waiter.isRest && !waiter.carryStock.Stocked.ContainsProduct(waiter.trashTemplate.Prototype.Product.ID))
            {
                room += waiter.carryStock.FreeCapacity;
            }
        }

        return room < Cafe.TrashcanStock.Count;
    }

    /// <summary>Looks for a field with produce that the kitchen wants, and takes the errand if asked to.</summary>
    public bool CheckDeliveryTask(bool getTask)
    {
        if (OthersDelivering(from: null) > AllWaiters.Count / 2 && ExistTrash())
        {
            return false;
        }

        ListWantedIngredients();
        foreach (var farm in GetFarms())
        {
            foreach (var field in farm.Fields)
            {
                if (!field.Field.IsVisible() || !IsWorthFetching(field.MyProduct, field.OutputStock))
                {
                    continue;
                }

                if (getTask)
                {
                    farmStock = field.OutputStock;
                    cafeStock = Cafe.StockForProduct(field.MyProduct);
                    targetProduct = field.MyProduct;
                }

                return true;
            }
        }

        return false;
    }

    private bool IsWorthFetching(ProductSO produce, Stock source) =>
        _wanted.ContainsProduct(produce.ID)
        && source.Count > 0
        && OthersDelivering(source) == 0
        && Cafe.StockForProduct(produce) is { FreeCapacity: > 0 }
        && !ProductReserved(produce);

    /// <summary>How many other waiters are fetching from one stock or, given none, from any.</summary>
    private int OthersDelivering(Stock? from)
    {
        var count = 0;
        foreach (var waiter in AllWaiters)
        {
            if (waiter != this && waiter.farmStock is { } source && (from is null || source == from))
            {
                count++;
            }
        }

        return count;
    }

    /// <summary>
    /// What the order lacks comes first, then what has run out, and last, with no trash about, what is low.
    /// </summary>
    private void ListWantedIngredients()
    {
        _wanted.Clear();
        if (Cafe.TargetOrder is { } order)
        {
            WantForOrder(order);
        }

        if (_wanted.Count == 0)
        {
            WantStocksBelow(1);
        }

        if (_wanted.Count == 0 && !ExistTrash())
        {
            WantStocksBelow(IngredientsKeptPerChef * Cafe_Chef.AllChefs.Count);
        }
    }

    private void WantForOrder(CafeOrder order)
    {
        foreach (var line in order.products)
        {
            if (
                Cafe.GetIngredient(line.product)?.Prototype.Product is { } ingredient
                && Cafe.StockForProduct(ingredient) is { } stock
                && line.count > Cafe.completedOrderParts.products.GetCount(line.product) + stock.Count
            )
            {
                _wanted.Add(ingredient);
            }
        }
    }

    private void WantStocksBelow(int count)
    {
        foreach (var stock in Cafe.UnlockedIngredientStocks())
        {
            if (stock.Count < count)
            {
                _wanted.Add(stock.ProductsFilter[0]);
            }
        }
    }
}
