namespace Tidyvale.Game.Production.Products;

/// <summary>An item as it was when somebody took note of it; once it is used up it is gone for them, even if it comes again.</summary>
public readonly record struct HeldItem(ProductItem? Item, int Use)
{
    public HeldItem(ProductItem? item)
        : this(item, item?.Use ?? 0) { }

    /// <summary>The item, while it is still in that use.</summary>
    public ProductItem? Current => Item.Exists() && Item.Use == Use ? Item : null;
}
