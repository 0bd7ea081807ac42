/*
 * Describes the works of these levels, some as copies of designs in Buildings with their own
 * house, time and prices, others built afresh. Each takes its level prices from Track, which needs
 * only the cost of the first level and lowers the profit factors. Over the default 15 minor levels
 * and three stars the product's price grows about 7 times (1.08^15 × 1.3^3), against about 14
 * times with the usual factors.
 */
namespace Tidyvale.Content.Catalog;

/// <summary>The works of the scrapyard and the village green, priced for those levels.</summary>
public static class MeadowBuildings
{
    /// <summary>
    /// With a first price of 45 and the default growth of 1.3, the first star follows four minor
    /// levels and costs 45 × 1.3^4 × 2, which rounds to 257.
    /// </summary>
    public static BuildingDesign Foundry { get; } =
        Buildings.Smelter with
        {
            Seconds = 2.4f,
            Levels = Track(45),
            House = new(Color.Hex(0xD9825B), Color.Hex(0x7C8BAE), default) { Shape = ValeHouses.Foundry },
        };

    public static BuildingDesign CycleShop { get; } =
        Buildings.BicycleShop with
        {
            Seconds = 3f,
            Levels = Track(110),
            House = new(Palette.Cream, Palette.Red, default) { Shape = ValeHouses.CycleShop },
        };

    public static BuildingDesign KiteLoft { get; } =
        new(
            "kite-loft",
            "Kite loft",
            Goods.Paper,
            Goods.Kite,
            Machines.Rollers,
            new(Color.Hex(0xFFE9A8), Palette.Teal, RoofStyle.Barrel)
        )
        {
            Levels = Track(55),
        };

    public static BuildingDesign Tinsmith { get; } =
        new(
            "tinsmith",
            "Tinsmith",
            Goods.Metal,
            Goods.WateringCan,
            Machines.Press,
            new(Palette.Cream, Color.Hex(0xE2B457), default) { Shape = ValeHouses.HalfTimbered }
        )
        {
            Levels = Track(150),
        };

    /// <summary>
    /// The prefix Buildings is needed: the bare name would mean this very property, which is still
    /// null while its initialiser runs.
    /// </summary>
    public static BuildingDesign PelletWorks { get; } =
        Buildings.PelletWorks with
        {
            Seconds = 2.4f,
            Levels = Track(220),
            House = new(Palette.White, Palette.Red, default) { Shape = ValeHouses.HalfTimbered },
        };

    public static BuildingDesign ToyShop { get; } =
        Buildings.ToyShop with
        {
            Seconds = 3.5f,
            Levels = Track(650),
            House = new(Color.Hex(0xFFE9A8), Palette.Blossom, default) { Shape = ValeHouses.ToyCastle },
        };

    // Gentler than the usual track, since what a level earns at its end is carried into the next.
    private static LevelPrices Track(ulong first) => new(first) { ProfitPerLevel = 1.08f, ProfitPerStar = 1.3f };
}
