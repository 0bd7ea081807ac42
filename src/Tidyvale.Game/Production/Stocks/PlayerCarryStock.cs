namespace Tidyvale.Game.Production.Stocks;

/// <summary>Picks up the items that its carrier walks through: loose ones, and those in export stocks.</summary>
public sealed class PlayerCarryStock : Component
{
    public Stock MyStock = null!;

    public HashSet<Stock> StockInContact { get; } = [];

    public void Purge() => MyStock.Clear();

    /// <summary>Does nothing: no record holds what a carrier has in hand.</summary>
    public void SavePlayerDeliveryForService() { }

    protected override void OnTriggerEnter(Volume other)
    {
        if (other.Get<ProductItem>() is { MyRigidBody: { } body } item)
        {
            if (MyStock.FreeCapacity > 0 && (!body.IsKinematic || TakeFromStock(item)))
            {
                item.SetKinematic(true);
                MyStock.AddItem(item);
            }
        }
        else if (other.Get<Stock>() is { } stock)
        {
            StockInContact.Add(stock);
        }
    }

    protected override void OnTriggerExit(Volume other)
    {
        if (other.Get<Stock>() is { } stock)
        {
            StockInContact.Remove(stock);
        }
    }

    private bool TakeFromStock(ProductItem item) =>
        item.ContainedIn is { Export: true } stock && stock != MyStock && stock.RemoveItem(item) is not null;
}
