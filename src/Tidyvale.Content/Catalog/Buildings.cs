/*
 * Lists ready-made designs that join an input, an output, a machine model and a house. Each is
 * created once, when the class is initialised, and is then shared by all who read it. Those that
 * set no Seconds run at the default of 3, and all of them keep one item in, one item out and level
 * prices derived from their output's base cost. A copy made by with keeps the Levels already
 * worked out, even if it swaps the Output.
 */
namespace Tidyvale.Content.Catalog;

/// <summary>The valley's works. One that takes another's goods must be declared after it, which takes those off sale.</summary>
public static class Buildings
{
    /// <summary>
    /// The start of a chain, as its cardboard is what GiftShop takes. At 2.5 seconds it makes 24 a
    /// minute before any level, against the 20 that a gift shop uses.
    /// </summary>
    public static BuildingDesign PaperMill { get; } =
        new(
            "paper-mill",
            "Paper mill",
            Goods.Paper,
            Goods.Cardboard,
            Machines.Rollers,
            new(Palette.Cream, Palette.Teal, RoofStyle.Ridged)
        )
        {
            Seconds = 2.5f,
        };

    /// <summary>
    /// Takes the same paper as PaperMill, so the two compete for it in a level that has both.
    /// </summary>
    public static BuildingDesign Bindery { get; } =
        new(
            "bindery",
            "Bindery",
            Goods.Paper,
            Goods.Notebook,
            Machines.Press,
            new(Palette.White, Palette.Blue, RoofStyle.Gabled)
        )
        {
            Seconds = 4f,
        };

    public static BuildingDesign Smelter { get; } =
        new(
            "smelter",
            "Smelter",
            Goods.Metal,
            Goods.Ingot,
            Machines.Furnace,
            new(Color.Hex(0xE8946C), Color.Hex(0x66739A), RoofStyle.Sawtooth)
        );

    public static BuildingDesign BicycleShop { get; } =
        new(
            "bicycle-shop",
            "Bicycle shop",
            Goods.Metal,
            Goods.Bicycle,
            Machines.Press,
            new(Palette.Cream, Palette.Red, RoofStyle.Gabled)
        )
        {
            Seconds = 4.5f,
        };

    public static BuildingDesign PelletWorks { get; } =
        new(
            "pellet-works",
            "Pellet works",
            Goods.Plastic,
            Goods.Pellets,
            Machines.Extruder,
            new(Palette.White, Palette.Orange, RoofStyle.Barrel)
        );

    public static BuildingDesign ToyShop { get; } =
        new(
            "toy-shop",
            "Toy shop",
            Goods.Plastic,
            Goods.Toy,
            Machines.Press,
            new(Color.Hex(0xFFE9A8), Palette.Blossom, RoofStyle.Ridged)
        )
        {
            Seconds = 4.5f,
        };

    public static BuildingDesign Glassworks { get; } =
        new(
            "glassworks",
            "Glassworks",
            Goods.Glass,
            Goods.Jar,
            Machines.Kiln,
            new(Color.Hex(0xD8F3EC), Palette.Leaf, RoofStyle.Barrel)
        );

    public static BuildingDesign VaseStudio { get; } =
        new(
            "vase-studio",
            "Vase studio",
            Goods.Glass,
            Goods.Vase,
            Machines.Kiln,
            new(Palette.Cream, Palette.Purple, RoofStyle.Gabled)
        )
        {
            Seconds = 4.5f,
        };

    /// <summary>
    /// Feeds both LampWorks and RobotWorks. It makes 20 circuits a minute before any level, while
    /// those two use 15 and 12, so one lab can't keep both busy. The house has the bindery's
    /// colours, and the roof alone makes it a different key for the shared meshes.
    /// </summary>
    public static BuildingDesign CircuitLab { get; } =
        new(
            "circuit-lab",
            "Circuit lab",
            Goods.Electronics,
            Goods.Circuit,
            Machines.Assembler,
            new(Palette.White, Palette.Blue, RoofStyle.Sawtooth)
        );

    /// <summary>
    /// Works on PaperMill's output and not on a sorted material, so it depends on the mill for its
    /// supply.
    /// </summary>
    public static BuildingDesign GiftShop { get; } =
        new(
            "gift-shop",
            "Gift shop",
            Goods.Cardboard,
            Goods.Present,
            Machines.Rollers,
            new(Color.Hex(0xFFE3EC), Palette.Purple, RoofStyle.Ridged)
        );

    public static BuildingDesign LampWorks { get; } =
        new(
            "lamp-works",
            "Lamp works",
            Goods.Circuit,
            Goods.Lamp,
            Machines.Press,
            new(Palette.Cream, Palette.Yellow, RoofStyle.Barrel)
        )
        {
            Seconds = 4f,
        };

    public static BuildingDesign RobotWorks { get; } =
        new(
            "robot-works",
            "Robot works",
            Goods.Circuit,
            Goods.Robot,
            Machines.Assembler,
            new(Color.Hex(0xDCE6F5), Palette.Orange, RoofStyle.Sawtooth)
        )
        {
            // The longest cycle here: 12 robots a minute before any level.
            Seconds = 5f,
        };
}
