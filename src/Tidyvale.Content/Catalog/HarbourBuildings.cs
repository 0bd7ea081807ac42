/*
 * Describes the seaside works as static designs, in two ways. New works are built from an id, a
 * name, the product taken in, the product made, a machine and a house. The others copy a design
 * from Buildings using a with expression and replace only the members named, so they keep its id,
 * products and all else. A change to such a design in Buildings therefore reaches its seaside
 * copy, except in the members replaced here.
 */
namespace Tidyvale.Content.Catalog;

/// <summary>The works by the sea.</summary>
public static class HarbourBuildings
{
    public static BuildingDesign AnchorForge { get; } =
        new(
            "anchor-forge",
            "Anchor forge",
            Goods.Metal,
            Goods.Anchor,
            Machines.Furnace,
            new(ShoreProps.Navy, Palette.Red, default) { Shape = ShoreHouses.Boathouse }
        )
        {
            // Replaces the design's default time. Works that leave Seconds out, such as BallWorks,
            // keep that default.
            Seconds = 2.5f,
        };

    public static BuildingDesign BuoyPress { get; } =
        new(
            "buoy-press",
            "Buoy press",
            Goods.Plastic,
            Goods.Buoy,
            Machines.Rollers,
            new(Palette.Cream, Palette.Red, RoofStyle.Sawtooth)
        )
        {
            Seconds = 4f,
        };

    /// <summary>
    /// Only the time and the house differ from the glassworks. The copy is shallow, so other
    /// objects that the design refers to are shared with it.
    /// </summary>
    public static BuildingDesign JarKiln { get; } =
        Buildings.Glassworks with
        {
            Seconds = 2.5f,
            House = new(Palette.Blossom, Palette.Teal, default) { Shape = ShoreHouses.Huts },
        };

    public static BuildingDesign BallWorks { get; } =
        new(
            "ball-works",
            "Ball works",
            Goods.Plastic,
            Goods.BeachBall,
            Machines.Extruder,
            new(Palette.Blue, Palette.Red, default) { Shape = ShoreHouses.Huts }
        );

    /// <summary>
    /// Seconds is not named here, so the vase studio's own time carries over along with its
    /// products and prices.
    /// </summary>
    public static BuildingDesign VaseCabana { get; } =
        Buildings.VaseStudio with
        {
            House = new(Props.PaleWood, Palette.Purple, default) { Shape = ShoreHouses.Cabana },
        };

    /// <summary>Makes circuits in pairs, since two other works live on them.</summary>
    public static BuildingDesign CircuitStation { get; } =
        Buildings.CircuitLab with
        {
            Makes = 2,
            House = new(Palette.White, Palette.Teal, default) { Shape = ShoreHouses.SignalStation },
        };

    public static BuildingDesign BottleYard { get; } =
        new(
            "bottle-yard",
            "Bottle yard",
            Goods.Glass,
            Goods.BottleShip,
            Machines.Kiln,
            new(Palette.Red, ShoreProps.Navy, default) { Shape = ShoreHouses.Boathouse }
        );

    public static BuildingDesign LampHall { get; } =
        Buildings.LampWorks with
        {
            House = new(Palette.White, Palette.Red, default) { Shape = ShoreHouses.LanternHall },
        };

    public static BuildingDesign RobotStation { get; } =
        Buildings.RobotWorks with
        {
            House = new(Palette.Steel.Lighter(0.4f), Palette.Orange, default) { Shape = ShoreHouses.SignalStation },
        };
}
