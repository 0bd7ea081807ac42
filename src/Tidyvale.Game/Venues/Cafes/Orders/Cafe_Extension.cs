/*
 * Gives the order, stock and staff code its lookups and tallies over plain lists. The searches by
 * product id share FirstWithId, and AddProduct uses it to keep one line per product, which
 * GetCount then reads when an order is checked for readiness. The chair lookups take the first
 * fitting table in list order.
 */
namespace Tidyvale.Game.Venues.Cafes.Orders;

/// <summary>List operations of the cafe. Products are matched by their id.</summary>
public static class Cafe_Extension
{
    public static void AddProduct(this List<CafeOrderLine> lines, ProductSO product, int count)
    {
        if (lines.FirstWithId(product.ID, static line => line.product) is { } known)
        {
            // Changes the line already in the list: adding 2 to a line of 1 leaves one line of 3.
            known.count += count;
        }
        else
        {
            lines.Add(new CafeOrderLine(product, count));
        }
    }

    /// <summary>
    /// Passes on only the product and the count, so later changes to the tally leave the given line
    /// as it was.
    /// </summary>
    public static void AddProduct(this List<CafeOrderLine> lines, CafeOrderLine line) =>
        lines.AddProduct(line.product, line.count);

    public static void AddProducts(this CafeOrder order, CafeOrder other) =>
        other.products.ForEach(order.products.AddProduct);

    /// <summary>
    /// Sums over all lines, so a product listed twice counts in full; a missing product gives 0.
    /// </summary>
    public static int GetCount(this List<CafeOrderLine> lines, ProductSO product)
    {
        var count = 0;
        foreach (var line in lines)
        {
            count += line.product.ID == product.ID ? line.count : 0;
        }

        return count;
    }

    public static int TotalCount(this List<CafeOrderLine> lines) => lines.Sum(static line => line.count);

    public static bool ContainsProduct(this List<ProductSO> products, string id) =>
        products.FirstWithId(id, static product => product) is not null;

    public static bool ContainsProduct(this List<ProductItem> items, string id) =>
        items.FirstWithId(id, static item => item.Product) is not null;

    public static bool HasRecipe(this List<SimpleConverterLine> recipes, string id) =>
        recipes.FirstWithId(id, static recipe => recipe.Ingredient) is not null;

    public static bool ProduceProduct(this List<Crop> crops, string id) =>
        crops.FirstWithId(id, static crop => crop.ResultProduct.Prototype.Product) is not null;

    public static Cafe_Chair? GetFreeChair(this List<Cafe_Table> tables) =>
        tables.Find(static table => table.HasFreePlace())?.GetFreePlace();

    public static Cafe_Chair? GetDirtyPlace(this List<Cafe_Table> tables) =>
        tables.Find(static table => table.GetDirtyPlace() is not null)?.GetDirtyPlace();

    /// <summary>
    /// The first entry whose product has the id. Idle staff ask every frame, so it allocates nothing.
    /// </summary>
    internal static T? FirstWithId<T>(this List<T> entries, string id, Func<T, ProductSO?> productOf)
        where T : class
    {
        foreach (var entry in entries)
        {
            // An entry without a product does not match a real id. The selectors passed in this
            // class are static lambdas; one that captured a variable would allocate on each call.
            if (productOf(entry)?.ID == id)
            {
                return entry;
            }
        }

        return null;
    }

    /// <summary>Hands an item to a stock. One that is refused is thrown away rather than left lying about.</summary>
    internal static void AddOrDiscard(this Stock stock, ProductItem item)
    {
        // A refused item is destroyed, so the caller must not use it afterwards.
        if (!stock.AddItem(item))
        {
            item.Entity.Destroy();
        }
    }
}
