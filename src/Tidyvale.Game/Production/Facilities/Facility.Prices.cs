namespace Tidyvale.Game.Production.Facilities;

public sealed partial class Facility
{
    private const int MaxCompositeDepth = 20;

    /// <summary>Price factors from building levels; a missing entry counts as 1.</summary>
    public Dictionary<ProductSO, float> ProductPriceModifier { get; } = [];

    /// <summary>Price factors from global upgrades; a missing entry counts as 1.</summary>
    public Dictionary<ProductSO, float> ProductPriceMultiplier { get; } = [];

    public Dictionary<ProductSO, int> CachedProductPrices { get; } = [];

    /// <summary>Multiplies a product's price: 1.2 raises it by a fifth.</summary>
    public void AddProductPriceModifer(ProductSO prod, float factor)
    {
        ProductPriceModifier[prod] = ModifierOf(prod) * factor;
        RecacheProductsPrices();
    }

    public void AddProductPriceMultiplier(ProductSO prod, float factor)
    {
        ProductPriceMultiplier[prod] = MultiplierOf(prod) * factor;
        RecacheProductsPrices();
    }

    public void RecacheProductsPrices()
    {
        foreach (var template in ProductItemsTemplates)
        {
            var product = template.Prototype.Product;
            CachedProductPrices[product] = GetCompositeProductPrice(product);
        }
    }

    /// <summary>What one delivered item earns.</summary>
    public int GetCompositeProductsPrice_Cached(ProductSO prod) =>
        CachedProductPrices.TryGetValue(prod, out var price) ? price : GetCompositeProductPrice(prod);

    public int GetCompositeProductPrice(ProductSO prod) => prod.BaseCost == 0 ? 0 : GetComponentsPrice(prod);

    /// <summary>The price with the shares of the product's components, even when it has no cost of its own.</summary>
    public int GetComponentsPrice(ProductSO prod) => ComponentsPrice(prod, depth: 1);

    /// <summary>The price without components.</summary>
    public int GetProductPrice(ProductSO prod) =>
        Maths.CeilToInt(ModifierOf(prod) * prod.BaseCost * MultiplierOf(prod));

    public ulong AvgPrice()
    {
        var (sum, count) = (0L, 0);
        foreach (var converter in Upgraders)
        {
            if (IsShown(converter))
            {
                (sum, count) = (sum + PriceOf(converter), count + 1);
            }
        }

        return count == 0 ? 0 : (ulong)(sum / count);
    }

    /// <summary>A sum between the cheapest and the dearest product of the converters in view: the size of a tip.</summary>
    public ulong RandomAvgPrice()
    {
        int lowest = 0,
            highest = 0;
        foreach (var converter in Upgraders)
        {
            if (!IsShown(converter))
            {
                continue;
            }

            var price = PriceOf(converter);
            lowest = lowest == 0 ? price : Math.Min(lowest, price);
            highest = Math.Max(highest, price);
        }

        return (ulong)Rng.Range((float)lowest, highest);
    }

    private int ComponentsPrice(ProductSO product, int depth)
    {
        if (depth > MaxCompositeDepth)
        {
            Log.Error("Composite price calculation stack overflow!");
            return 0;
        }

        if (product.Components.Count == 0)
        {
            return GetProductPrice(product);
        }

        var cost = product.BaseCost;
        foreach (var (component, fraction) in product.Components)
        {
            cost += Maths.CeilToInt(ComponentsPrice(component, depth + 1) * fraction);
        }

        return Maths.CeilToInt(MultiplierOf(product) * (ModifierOf(product) * cost));
    }

    private float ModifierOf(ProductSO product) => ProductPriceModifier.GetValueOrDefault(product, 1f);

    private float MultiplierOf(ProductSO product) => ProductPriceMultiplier.GetValueOrDefault(product, 1f);

    // Loops rather than queries, as a tip is asked for in play, where a list would be made each time.
    private static bool IsShown(ProducerConverter converter) =>
        converter.Exists() && converter.Entity.ActiveInHierarchy;

    private int PriceOf(ProducerConverter converter) => GetProductPrice(converter.Outputs[0].Product);
}
