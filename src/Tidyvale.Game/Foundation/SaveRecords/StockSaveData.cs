namespace Tidyvale.Game.Foundation.SaveRecords;

/// <summary>A stock as counts per product; the order of its items is not kept.</summary>
public sealed class StockSaveData
{
    public List<ProductsInStock> Prods = [];
}

/// <summary>How many items of one product a stock holds.</summary>
public sealed class ProductsInStock
{
    public string ProductID = "";
    public int Count;
}
