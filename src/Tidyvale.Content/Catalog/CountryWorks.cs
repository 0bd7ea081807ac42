/*
 * Lists the designs for a second set of works, all made through two helpers. House picks a
 * modelling method and two colours, and Works adds the pace and prices that the whole set shares.
 * None of them takes what another makes, so no chain ties their order.
 */
namespace Tidyvale.Content.Catalog;

/// <summary>The orchard's works.</summary>
public static class CountryWorks
{
    /// <summary>
    /// These colours must stay above the properties that use them. Static initialisers run from top
    /// to bottom, so a house built earlier would get the default colour and keep it.
    /// </summary>
    private static readonly Color s_thatch = Color.Hex(0xE6BC62);
    private static readonly Color s_brick = Color.Hex(0xD9825B);
    private static readonly Color s_slate = Color.Hex(0x6C7BA3);

    public static BuildingDesign PottingShed { get; } =
        Works(
            "potting-shed",
            "Potting shed",
            Goods.Paper,
            Goods.Seeds,
            Machines.Rollers,
            House(CountryHouses.Cabin, Palette.Wood, Palette.Leaf)
        );

    public static BuildingDesign Pottery { get; } =
        Works(
            "pottery",
            "Pottery",
            Goods.Plastic,
            Goods.Flowerpot,
            CountryMachines.PottersWheel,
            House(CountryHouses.Thatched, Palette.Cream, s_thatch)
        );

    /// <summary>
    /// The one design here that takes a crop: apples are the yield of CropDesign.Apples. The others
    /// take materials such as paper, metal or glass.
    /// </summary>
    public static BuildingDesign CiderHouse { get; } =
        Works(
            "cider-house",
            "Cider house",
            Goods.Apple,
            Goods.Cider,
            CountryMachines.ScrewPress,
            House(CountryHouses.Oast, s_brick, s_slate)
        );

    public static BuildingDesign LanternStudio { get; } =
        Works(
            "lantern-studio",
            "Lantern studio",
            Goods.Glass,
            Goods.Lantern,
            Machines.Kiln,
            House(CountryHouses.Glazed, s_brick, Palette.Teal)
        );

    /// <summary>
    /// Shares its shape with CiderHouse. The colours differ, so the two houses are separate keys
    /// and get their own meshes.
    /// </summary>
    public static BuildingDesign Coppersmith { get; } =
        Works(
            "coppersmith",
            "Coppersmith",
            Goods.Metal,
            Goods.Kettle,
            CountryMachines.TripHammer,
            House(CountryHouses.Oast, Palette.Cream, Color.Hex(0xD8643F))
        );

    public static BuildingDesign PrintRoom { get; } =
        Works(
            "print-room",
            "Print room",
            Goods.Paper,
            Goods.Scorecard,
            Machines.Rollers,
            House(CountryHouses.Pavilion, Palette.White, Palette.Red)
        );

    public static BuildingDesign BallWorks { get; } =
        Works(
            "ball-works",
            "Ball works",
            Goods.Plastic,
            Goods.GolfBalls,
            Machines.Extruder,
            House(CountryHouses.Pavilion, Palette.Cream, Palette.Leaf)
        );

    public static BuildingDesign ClubForge { get; } =
        Works(
            "club-forge",
            "Club forge",
            Goods.Metal,
            Goods.GolfClubs,
            CountryMachines.TripHammer,
            House(CountryHouses.Cabin, Props.DarkWood, s_slate)
        );

    public static BuildingDesign TrophyStudio { get; } =
        Works(
            "trophy-studio",
            "Trophy studio",
            Goods.Glass,
            Goods.Trophy,
            Machines.Kiln,
            House(CountryHouses.Glazed, Palette.Cream, Palette.Purple)
        );

    public static BuildingDesign RadioShop { get; } =
        Works(
            "radio-shop",
            "Radio shop",
            Goods.Electronics,
            Goods.Radio,
            Machines.Assembler,
            House(CountryHouses.Thatched, Color.Hex(0xCFE6F7), s_thatch)
        );

    /// <summary>
    /// The initialiser runs after the constructor, so these values replace the defaults of
    /// BuildingDesign. A base cost of 10 makes the first level 30 and not 20, and a cycle of 2.5
    /// seconds gives 24 items a minute. A change here reaches all the works above.
    /// </summary>
    private static BuildingDesign Works(
        string id,
        string name,
        Good input,
        Good output,
        MachineModel machine,
        Workshop house
    ) =>
        new(id, name, input, output, machine, house)
        {
            Seconds = 2.5f,
            Levels = new(3UL * (ulong)output.Product.BaseCost) { Growth = 1.4f },
        };

    /// <summary>
    /// The constructor requires a roof style, but Workshop reads it only in its usual shape, which
    /// Shape replaces. The shape method therefore draws its own roof, and gets the Workshop to read
    /// both colours from. The sign and chimney are still added afterwards at the heights from
    /// EavesAt.
    /// </summary>
    private static Workshop House(Action<MeshBuilder, Workshop, int> shape, Color walls, Color roof) =>
        new(walls, roof, RoofStyle.Gabled) { Shape = shape };
}
