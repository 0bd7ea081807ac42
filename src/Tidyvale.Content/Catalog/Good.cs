namespace Tidyvale.Content.Catalog;

/// <summary>A product with its model and its item template. Nothing in it changes, so all runs share it.</summary>
public sealed class Good
{
    /// <summary>Items in a truck's order, by the level of the converter that makes them.</summary>
    private static readonly Curve s_orderSize = Curve.Linear((0f, 4f), (1f, 3f), (6f, 5f), (12f, 7f), (24f, 10f));

    /// <param name="price">Coins per item before upgrades. At 0 no truck orders it.</param>
    /// <param name="madeFrom">Goods half of whose price is added to this one's.</param>
    public Good(string id, string name, Mesh model, int price = 0, params Good[] madeFrom)
    {
        Model = model;
        Icon = new ModelSprite(model);
        Product = new ProductSO
        {
            ID = id,
            DisplayName = name,
            Icon = Icon,
            BaseCost = price,
            Exportable = price > 0,
            ProductRequestFromProductionLevel = s_orderSize,
            Components = [.. madeFrom.Select(part => new PriceComposition(part.Product, 0.5f))],
        };
        Item = new(BuildItem) { IsKept = true };
    }

    /// <summary>The room that one item takes in a stock: across, up and deep.</summary>
    public static Vector3 Slot => new(0.7f, 0.5f, 0.68f);

    public ProductSO Product { get; }
    public Mesh Model { get; }
    public Sprite Icon { get; }
    public Template<ProductItem> Item { get; }

    public static implicit operator ProductSO(Good good) => good.Product;

    internal ProductItem BuildItem()
    {
        var item = new Entity(Product.ID);
        item.Add(new MeshView { Mesh = Model });
        return item.Add(new ProductItem { Product = Product, MyRigidBody = item.Add(new Body { IsKinematic = true }) });
    }
}
