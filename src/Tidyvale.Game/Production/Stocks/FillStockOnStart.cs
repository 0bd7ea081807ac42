namespace Tidyvale.Game.Production.Stocks;

/// <summary>Fills a stock with random items in its first frame.</summary>
public sealed class FillStockOnStart : Component
{
    public List<Template<ProductItem>> ProductTemplates = [];

    /// <summary>Share of the stock's capacity to add.</summary>
    public float fillUntill = 1f;

    public Stock MyStock = null!;

    protected override void OnStart()
    {
        for (var left = Maths.FloorToInt(fillUntill * MyStock.StockCapacity); left > 0; left--)
        {
            MyStock.AddNew(ProductTemplates.GetRandomElement(), MyStock.StockStart.Position);
        }
    }
}
