namespace Tidyvale.Game.Production.Stocks;

/// <summary>Shows objects according to how full a stock is.</summary>
public sealed class ObjectVisualFromStockFill : Component
{
    public Stock MyStock = null!;
    public List<ObjFromFill> Filling = [];

    protected override void OnStart()
    {
        MyStock.OnStockChanged += Show;
        Show(MyStock.Count);
    }

    protected override void OnDestroy() => MyStock.OnStockChanged -= Show;

    private void Show(int count)
    {
        var share = (float)count / MyStock.StockCapacity;
        foreach (var (visual, range) in Filling)
        {
            visual.SetActive(range.X <= share && share < range.Y);
        }
    }

    /// <summary>An object shown from the share X of the capacity up to, but not at, the share Y.</summary>
    public sealed record ObjFromFill(Entity Object, Vector2 EnableFill);
}
