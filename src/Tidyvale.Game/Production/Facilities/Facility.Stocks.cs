namespace Tidyvale.Game.Production.Facilities;

public sealed partial class Facility
{
    /// <summary>The stocks that workers know of. Converters and farms add theirs; any other must be listed.</summary>
    public List<Stock> Stocks = [];

    /// <summary>Adds a stock once, however many buildings share it.</summary>
    public void RegisterStock(Stock stock)
    {
        if (!Stocks.Contains(stock))
        {
            Stocks.Add(stock);
        }
    }

    /// <summary>The nearest export stock that holds a product.</summary>
    public Stock? NeareastStockWithItem(Vector3 pos, ProductSO? prod, Stock? excludeStock = null) =>
        NearestStock(
            Stocks,
            pos,
            (prod, excludeStock),
            static (stock, wish) => stock != wish.excludeStock && stock.Offers(wish.prod)
        );

    public Stock? NeareastStockWithItem(Vector3 pos, ProductSO prod, List<Stock>? excludeStocks) =>
        NearestStock(
            Stocks,
            pos,
            (prod, excludeStocks),
            static (stock, wish) => wish.excludeStocks?.Contains(stock) != true && stock.Offers(wish.prod)
        );

    /// <summary>The nearest of the given stocks that holds a product, whether it exports or not.</summary>
    public Stock? FilteredNeareastStockWithItem(IReadOnlyList<Stock?> filterStocks, Vector3 pos, ProductSO prod) =>
        NearestStock(filterStocks, pos, prod, static (stock, product) => stock.Contains(product));

    /// <summary>The nearest stock into which workers may put a product.</summary>
    public Stock? NeareastImportStock(Vector3 pos, ProductSO prod, FarmJobFilter? filter = null) =>
        NearestStock(
            Stocks,
            pos,
            (prod, filter),
            static (stock, wish) =>
                stock.AIFreeCapacity > 0
                && stock.Accepts(wish.prod)
                && wish.filter?.IncludeStock.Contains(stock) != false
        );

    public Stock? NeareastImportStock_ignoreLimit(Vector3 pos, ProductSO prod) =>
        NearestStock(Stocks, pos, prod, static (stock, product) => stock.FreeCapacity > 0 && stock.Accepts(product));

    public Stock? NeareastAnyImportStock(Vector3 pos) =>
        NearestStock(Stocks, pos, 0, static (stock, _) => stock.Import && stock.AIFreeCapacity > 0);

    // The wish is passed through rather than captured, since workers ask in every frame.
    private static Stock? NearestStock<TWish>(
        IReadOnlyList<Stock?> stocks,
        Vector3 pos,
        TWish wish,
        Func<Stock, TWish, bool> suits
    )
    {
        var nearest = new Nearest<Stock>(pos);
        for (var i = 0; i < stocks.Count; i++)
        {
            if (stocks[i].OrNull() is { Entity.ActiveInHierarchy: true } stock && suits(stock, wish))
            {
                nearest.Offer(stock, stock.Transform.Position);
            }
        }

        return nearest.Best;
    }
}
