namespace Tidyvale.Content.Catalog;

/// <summary>A dish of the cafe and the produce it is cooked from.</summary>
public sealed record Recipe(Good Ingredient, Good Dish);

/// <summary>What a cafe can put on its menu.</summary>
public static class Recipes
{
    public static Recipe CarrotSoup { get; } =
        new(Goods.Carrot, new("carrot-soup", "Carrot soup", DishModels.Soup, 40));
    public static Recipe Pancakes { get; } = new(Goods.Wheat, new("pancakes", "Pancakes", DishModels.Pancakes, 55));
    public static Recipe Pizza { get; } = new(Goods.Tomato, new("pizza", "Pizza", DishModels.Pizza, 70));
    public static Recipe PumpkinPie { get; } =
        new(Goods.Pumpkin, new("pumpkin-pie", "Pumpkin pie", DishModels.Pie, 130));
}
