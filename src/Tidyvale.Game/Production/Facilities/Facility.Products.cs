namespace Tidyvale.Game.Production.Facilities;

public sealed partial class Facility
{
    private readonly List<ProductSO> _candidates = [];

    /// <summary>Products that count as made here even without a producer.</summary>
    public List<ProductSO> AlwaysIncludeProductProduced = [];

    /// <summary>An item template for every product of the level; saved stocks are rebuilt from these.</summary>
    public List<Template<ProductItem>> ProductItemsTemplates = [];

    /// <summary>Products made in the level.</summary>
    public List<ProductSO> ProductsCapacity { get; } = [];

    /// <summary>Products used up in the level.</summary>
    public List<ProductSO> ProductsUsage { get; } = [];

    /// <summary>Products made and not used up.</summary>
    public List<ProductSO> ProductsUnused { get; } = [];

    /// <summary>Products that trucks may order.</summary>
    public List<ProductSO> ProductsToSell { get; } = [];

    /// <summary>The first output stock registered for each product.</summary>
    public Dictionary<ProductSO, Stock> ProductSourceStock { get; } = [];

    public Dictionary<ProductSO, ProducerConverter> ProducerProducts { get; } = [];

    /// <summary>The product last picked for an order, which the next order avoids.</summary>
    public ProductSO? LastProd { get; private set; }

    public void AddNewProductCapacity(ProductSO prod)
    {
        if (ProductsCapacity.Contains(prod))
        {
            return;
        }

        ProductsCapacity.Add(prod);
        if (prod.Exportable)
        {
            ProductsToSell.Add(prod);
        }

        RebuildUnused();
    }

    public void AddNewProductCapacity(ProductSO prod, ProducerConverter maker)
    {
        if (!ProductsCapacity.Contains(prod))
        {
            ProducerProducts[prod] = maker;
            AddNewProductCapacity(prod);
        }
    }

    /// <summary>Takes a product off sale, provided that it was registered as made before.</summary>
    public void AddNewProductUsage(ProductSO prod)
    {
        if (ProductsUsage.Contains(prod))
        {
            return;
        }

        ProductsUsage.Add(prod);
        ProductsToSell.Remove(prod);
        RebuildUnused();
    }

    public void RegisterProductStock(ProductSO prod, Stock source) => ProductSourceStock.TryAdd(prod, source);

    /// <summary>Items waiting in the product's source stock, or -1 when it has none.</summary>
    public int GetProductStockCount(ProductSO prod) => ProductSourceStock.GetValueOrDefault(prod)?.Count ?? -1;

    /// <summary>The displayed level of the product's converter, or 0 when it has none.</summary>
    public int GetProductionLevel(ProductSO prod) => ProducerProducts.GetValueOrDefault(prod)?.GetCurrentLevel() ?? 0;

    public ProductSO GetRandomExportProduct() => ProductsToSell.GetRandomElement();

    /// <summary>Draws up to so many different products for an order.</summary>
    public List<ProductSO> GetRandomExportProduct(int count)
    {
        List<ProductSO> picked = [];
        PickExportProducts(count, picked);
        return picked;
    }

    /// <summary>The same draw into a list of the caller's, which it empties first.</summary>
    public void PickExportProducts(int count, List<ProductSO> picked)
    {
        var candidates = _candidates;
        candidates.Clear();
        candidates.AddRange(ProductsToSell);
        if (LastProd is not null && candidates.Count > 1)
        {
            candidates.Remove(LastProd);
        }

        picked.Clear();
        while (picked.Count < count && candidates.Count > 0)
        {
            LastProd = candidates.GetRandomElement();
            picked.Add(LastProd);
            candidates.Remove(LastProd);
        }
    }

    /// <summary>Up to so many products, best stocked first, sparing the newest while a docked truck wants it.</summary>
    public List<ProductSO> GetProductsByStockCount(int count)
    {
        var newest = ProductsToSell[^1];
        var spared = AllDocks.Exists(dock => dock.ProductionRequired(newest));
        var picked = ProductsToSell
            .SkipLast(spared ? 1 : 0)
            .OrderByDescending(product => Math.Max(GetProductStockCount(product), 1))
            .Take(count)
            .ToList();
        return spared && picked.Count == 0 ? [newest] : picked;
    }

    public Template<ProductItem>? GetTemplateForProduct(ProductSO prod) =>
        ProductItemsTemplates.Find(template => template.Prototype.Product == prod);

    public Template<ProductItem>? GetTemplateForProduct(string id) =>
        ProductItemsTemplates.Find(template => template.Prototype.Product.ID == id);

    private void RebuildUnused()
    {
        ProductsUnused.Clear();
        ProductsUnused.AddRange(ProductsCapacity.Where(product => !ProductsUsage.Contains(product)));
    }
}
