namespace Tidyvale.Game.Production.Products;

/// <summary>A developer's snapshot of the level's prices, taken whenever it is enabled.</summary>
public sealed class Debug_DisplayPrices : Component
{
    public List<ProductSO> Prods = [];
    public List<int> cost = [];

    protected override void OnEnable()
    {
        Prods.Clear();
        cost.Clear();
        if (Facility.Instance is not { } facility)
        {
            return;
        }

        Prods.AddRange(facility.ProductItemsTemplates.Select(template => template.Prototype.Product));
        cost.AddRange(Prods.Select(facility.GetCompositeProductsPrice_Cached));
    }
}
