/*
 * Builds each product once, as a static property, and gathers them all in All. Building designs
 * name these objects as what they take in and give out, Recipes uses some as ingredients, and Raw
 * turns a kind of trash into the product that it yields. Static initialisers run from top to
 * bottom, so a product made from others must stand below them, and All must stand below every
 * product. A product listed too early would be read as null.
 */
namespace Tidyvale.Content.Catalog;

/// <summary>Every product of the valley. The ids are part of the save; a level scales the prices with <c>level.Reprice</c>.</summary>
public static class Goods
{
    /// <summary>
    /// The five raw materials are what Raw hands out. They name no price, so the constructor's
    /// default of 0 applies, Exportable becomes false and no truck orders them.
    /// </summary>
    public static Good Paper { get; } = new("paper", "Waste paper", RawModels.Paper);
    public static Good Metal { get; } = new("metal", "Scrap metal", RawModels.Metal);
    public static Good Plastic { get; } = new("plastic", "Old plastic", RawModels.Plastic);
    public static Good Glass { get; } = new("glass", "Empty bottles", RawModels.Glass);
    public static Good Electronics { get; } = new("electronics", "Old electronics", RawModels.Electronics);

    /// <summary>
    /// From here on a price above 0 makes a product exportable. It is the price of one item before
    /// any upgrade, and the level track of the building that makes it multiplies it.
    /// </summary>
    public static Good Cardboard { get; } = new("cardboard", "Cardboard", GoodsModels.Cardboard, price: 6);
    public static Good Notebook { get; } = new("notebook", "Notebooks", GoodsModels.Notebook, price: 14);
    public static Good Kite { get; } = new("kite", "Kites", ValeWares.Kite, price: 26);
    public static Good WateringCan { get; } = new("watering-can", "Watering cans", ValeWares.WateringCan, price: 65);
    public static Good Ingot { get; } = new("ingot", "Ingots", GoodsModels.Ingot, price: 20);
    public static Good Bicycle { get; } = new("bicycle", "Bicycles", GoodsModels.Bicycle, price: 45);
    public static Good Pellets { get; } = new("pellets", "Pellets", GoodsModels.Pellets, price: 30);
    public static Good Toy { get; } = new("toy", "Toy ducks", GoodsModels.Toy, price: 70);
    public static Good Jar { get; } = new("jar", "Jars", GoodsModels.Jar, price: 50);
    public static Good Vase { get; } = new("vase", "Vases", GoodsModels.Vase, price: 110);
    public static Good Circuit { get; } = new("circuit", "Circuits", GoodsModels.Circuit, price: 90);

    public static Good Anchor { get; } = new("anchor", "Anchors", HarbourGoodsModels.Anchor, price: 20);
    public static Good Buoy { get; } = new("buoy", "Buoys", HarbourGoodsModels.Buoy, price: 50);
    public static Good BeachBall { get; } = new("beach-ball", "Beach balls", HarbourGoodsModels.BeachBall, price: 60);
    public static Good BottleShip { get; } =
        new("bottle-ship", "Bottle ships", HarbourGoodsModels.BottleShip, price: 130);

    /// <summary>
    /// Goods after the price are components, each adding half of its own price: a present comes to
    /// 25 + 6 / 2 = 28 coins. Cardboard must already be built here, since the constructor reads its
    /// Product at once and a null would make the whole class fail to initialise.
    /// </summary>
    public static Good Present { get; } = new("present", "Presents", GoodsModels.Present, price: 25, Cardboard);
    /// <summary>
    /// With its parts a lamp comes to 140 + 90 / 2 + 50 / 2 = 210 coins, so a new price for
    /// circuits or jars moves this one too.
    /// </summary>
    public static Good Lamp { get; } = new("lamp", "Lamps", GoodsModels.Lamp, price: 140, Circuit, Jar);
    /// <summary>
    /// By the same sum a robot comes to 220 + 90 / 2 + 30 / 2 = 280 coins.
    /// </summary>
    public static Good Robot { get; } = new("robot", "Toy robots", GoodsModels.Robot, price: 220, Circuit, Pellets);

    /// <summary>
    /// Carrots, tomatoes, wheat and pumpkins are also ingredients in Recipes. A dish there does not
    /// list its ingredient as a component, so carrot soup costs its own 40 coins with nothing added
    /// for the carrot's 12.
    /// </summary>
    public static Good Carrot { get; } = new("carrot", "Carrots", ProduceModels.Carrot, price: 12);
    public static Good Tomato { get; } = new("tomato", "Tomatoes", ProduceModels.Tomato, price: 20);
    public static Good Wheat { get; } = new("wheat", "Wheat", ProduceModels.Wheat, price: 16);
    public static Good Pumpkin { get; } = new("pumpkin", "Pumpkins", ProduceModels.Pumpkin, price: 40);
    public static Good Apple { get; } = new("apple", "Apples", ProduceModels.Apple, price: 28);
    /// <summary>
    /// Water has no price and so cannot be exported, like the raw materials, but Raw does not
    /// return it, as no kind of trash yields it.
    /// </summary>
    public static Good Water { get; } = new("water", "Water", ProduceModels.Water);

    public static Good Seeds { get; } = new("seeds", "Seed packets", CountryWares.Seeds, price: 110);
    public static Good Flowerpot { get; } = new("flowerpot", "Flowerpots", CountryWares.Flowerpot, price: 220);
    public static Good Cider { get; } = new("cider", "Cider", CountryWares.Cider, price: 600);
    public static Good Lantern { get; } = new("lantern", "Lanterns", CountryWares.Lantern, price: 1_400);
    public static Good Kettle { get; } = new("kettle", "Kettles", CountryWares.Kettle, price: 3_200);
    public static Good GolfBalls { get; } = new("golf-balls", "Golf balls", CountryWares.GolfBalls, price: 22_000);
    public static Good GolfClubs { get; } = new("golf-clubs", "Golf clubs", CountryWares.GolfClubs, price: 45_000);
    public static Good Trophy { get; } = new("trophy", "Trophies", CountryWares.Trophy, price: 90_000);
    public static Good Radio { get; } = new("radio", "Radios", CountryWares.Radio, price: 180_000);
    public static Good Scorecard { get; } = new("scorecard", "Scorecards", CountryWares.Scorecard, price: 11_000);

    /// <summary>
    /// This list is kept by hand, so a new product must be added here as well as above. The dishes
    /// in Recipes are Goods too but are not in it.
    /// </summary>
    public static IReadOnlyList<Good> All { get; } =
    [
        Paper,
        Metal,
        Plastic,
        Glass,
        Electronics,
        Cardboard,
        Notebook,
        Kite,
        WateringCan,
        Ingot,
        Bicycle,
        Pellets,
        Toy,
        Jar,
        Vase,
        Circuit,
        Anchor,
        Buoy,
        BeachBall,
        BottleShip,
        Present,
        Lamp,
        Robot,
        Carrot,
        Tomato,
        Wheat,
        Pumpkin,
        Apple,
        Water,
        Seeds,
        Flowerpot,
        Cider,
        Lantern,
        Kettle,
        GolfBalls,
        GolfClubs,
        Trophy,
        Radio,
        Scorecard,
    ];

    /// <summary>What a heap of one kind of trash yields.</summary>
    public static Good Raw(TrashTypeEnum kind) =>
        kind switch
        {
            TrashTypeEnum.white => Paper,
            TrashTypeEnum.gray => Metal,
            TrashTypeEnum.red => Plastic,
            TrashTypeEnum.green => Glass,
            TrashTypeEnum.blue => Electronics,
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "This is no kind of trash."),
        };
}
