namespace Tidyvale.Game.Venues.Cafes.Orders;

/// <summary>A recipe: one ingredient makes one dish.</summary>
public sealed class SimpleConverterLine
{
    public Template<ProductItem> inputItem = null!;
    public Template<ProductItem> outputItem = null!;

    public ProductSO Ingredient => inputItem.Prototype.Product;

    public ProductSO Dish => outputItem.Prototype.Product;
}
