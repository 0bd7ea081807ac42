/*
 * Makes up guests' orders from what is unlocked, growing and cookable, and keeps the tally of
 * dishes handed in. GetRandomOrder draws from ActiveStocks, turns ingredients into dishes through
 * the recipes and prices them; the guest stores the result, and TargetOrder then shows it to the
 * chefs and the widget. Chefs go back from dish to stock with GetIngredient and StockForProduct.
 * The private stock and farm lists are refilled on every call, so a caller must neither keep nor
 * change them.
 */
namespace Tidyvale.Game.Venues.Cafes;

public sealed partial class Cafe
{
    /// <summary>The recipes.</summary>
    public List<SimpleConverterLine> convertationLines = [];

    /// <summary>The ingredients that orders may use.</summary>
    public List<ProductSO> unlockedIngredients = [];

    // Idle staff and a guest who cannot order ask for these in every frame.
    private readonly List<Stock> _activeStocks = [];
    private readonly List<Stock> _unlockedStocks = [];
    private readonly List<Farm> _farms = [];

    /// <summary>The dishes of the current order that have been handed in.</summary>
    public CafeOrder completedOrderParts { get; } = new();

    /// <summary>
    /// Null while the queue is empty or its first guest has not ordered; it passes to the next
    /// guest once the first leaves the queue.
    /// </summary>
    public CafeOrder? TargetOrder => queueCustomers is [var first, ..] ? first.MyOrder : null;

    /// <summary>One dish for every chef, from what the fields grow; none if nothing can be cooked.</summary>
    public CafeOrder? GetRandomOrder()
    {
        var stocks = ActiveStocks();
        if (stocks.Count == 0)
        {
            return null;
        }

        var order = new CafeOrder { price = 0 };
        // Shares one dish per chef out among random stocks. With 3 chefs the first draw takes 1 or
        // 2 dishes, as the upper bound is exclusive; a draw of 2 leaves 1, and the next draw ends
        // the loop. Without chefs the order stays empty and null is returned.
        for (var left = Cafe_Chef.AllChefs.Count; left > 0; )
        {
            var ingredient = stocks[Rng.Range(0, stocks.Count)].ProductsFilter[0];
            var count = left == 1 ? 1 : Rng.Range(1, left);
            // Subtracted even when the ingredient has no recipe, so the loop ends and the order is
            // merely smaller.
            left -= count;
            if (GetDish(ingredient)?.Prototype.Product is { } dish)
            {
                order.products.AddProduct(dish, count);
                order.price += count * GetDishPrice(dish);
            }
        }

        orderWidget.Entity.SetActive(true);
        return order.products.Count > 0 ? order : null;
    }

    /// <summary>
    /// Rounds up per dish, before the count is applied: a modifier of 1.5 on a price of 5 gives 8,
    /// so two dishes cost 16, not 15.
    /// </summary>
    public int GetDishPrice(ProductSO dish) =>
        Maths.CeilToInt(
            (upgradeControl?.PriceModifier ?? 1f) * Facility.Instance!.GetCompositeProductsPrice_Cached(dish)
        );

    public Template<ProductItem>? GetDish(ProductSO ingredient) =>
        convertationLines.FirstWithId(ingredient.ID, static recipe => recipe.Ingredient)?.outputItem;

    public Template<ProductItem>? GetIngredient(ProductSO dish) =>
        convertationLines.FirstWithId(dish.ID, static recipe => recipe.Dish)?.inputItem;

    public Stock? StockForProduct(ProductSO ingredient) =>
        productStocks.FirstWithId(
            ingredient.ID,
            static stock => stock.ProductsFilter is [var first, ..] ? first : null
        );

    public bool OrderIsReady(CafeOrder order) => completedOrderParts.ContainsAllProducts(order);

    public void UpdateOrderWidget()
    {
        orderWidget.Entity.SetActive(TargetOrder is not null);
        if (TargetOrder is { } order)
        {
            orderWidget.SetOrder(order);
        }
    }

    public void UnlockRecipe(ProductSO ingredient)
    {
        if (!IsUnlockedIngredient(ingredient))
        {
            unlockedIngredients.Add(ingredient);
        }
    }

    public bool IsUnlockedIngredient(ProductSO ingredient) => unlockedIngredients.ContainsProduct(ingredient.ID);

    /// <summary>One stock for each visible field whose produce is unlocked. Good until the next call.</summary>
    public List<Stock> ActiveStocks()
    {
        _activeStocks.Clear();
        foreach (var farm in Farms())
        {
            foreach (var field in farm.Fields)
            {
                if (field.Field.IsVisible() && IsUnlockedIngredient(field.MyProduct))
                {
                    ActivateStockFor(field.MyProduct);
                }
            }
        }

        return _activeStocks;
    }

    /// <summary>Every stock, once for each unlocked ingredient it takes. Good until the next call.</summary>
    public List<Stock> UnlockedIngredientStocks()
    {
        _unlockedStocks.Clear();
        foreach (var ingredient in unlockedIngredients)
        {
            foreach (var stock in productStocks)
            {
                if (stock.ProductsFilter.ContainsProduct(ingredient.ID))
                {
                    _unlockedStocks.Add(stock);
                }
            }
        }

        return _unlockedStocks;
    }

    /// <summary>The level's farms. Good until the next call.</summary>
    internal List<Farm> Farms()
    {
        _farms.Clear();
        var saveables = Facility.Instance?.SaveData.Saveables;
        // Without a facility the count is null, the comparison is false and the list stays empty.
        for (var i = 0; i < saveables?.Count; i++)
        {
            if (saveables[i] is Farm farm)
            {
                _farms.Add(farm);
            }
        }

        return _farms;
    }

    /// <summary>
    /// Takes the first matching stock not yet listed, so two fields of one crop activate two stocks
    /// if there are two, and one if there is one.
    /// </summary>
    private void ActivateStockFor(ProductSO produce)
    {
        foreach (var stock in productStocks)
        {
            if (!_activeStocks.Contains(stock) && stock.ProductsFilter.ContainsProduct(produce.ID))
            {
                _activeStocks.Add(stock);
                return;
            }
        }
    }
}
