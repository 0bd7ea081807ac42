/*
 * Lays out one level and its economy through calls on a LevelBuilder; OrchardScene registers Plan
 * and Build together. Build sets up the trash, prices, garden and buildings, then passes the
 * resulting converters and zones to Upgrades and Quests, which therefore have to run later. The
 * lantern studio must also come before the cafe, which takes it as its recycler. Groves decides
 * what grows where trash has been cleared, Scenery dresses the backdrop, and Vineyard fills the
 * site that OnceGreen returns.
 */
namespace Tidyvale.Content.Levels.Orchard;

/// <summary>A cafe terrace under a silted-up watermill. The kitchen garden pays whatever else has run out.</summary>
internal static class Terrace
{
    /// <summary>How much dearer each hire makes the next of its kind. Steep, to keep the top rank for the last level.</summary>
    private const float WageGrowth = 1.2f;

    /// <summary>
    /// Twelve columns by twelve rows, with the northernmost first and 2 by 2 units to a character.
    /// Keep the rows equally long. BedAt counts its rows the other way, from the south.
    /// </summary>
    private const string Trash = """
        ...mMmxxxxxx
        ..mM+mxxxxxx
        .mm++Mxxxxxx
        gMm#mmxxxxxx
        G+gmMmgGgmMm
        ++gGgmMmm#Mm
        gGg#ggM+mmmM
        mmggGg++gGgg
        mMmG+gg#g+gg
        M+m++gGg++_g
        ++m..gGggg_g
        .m...ggggg_g
        """;

    /// <summary>
    /// Centre of the block of x in Trash: columns 6 to 11 give x 0 to 12, and the top four rows
    /// give z 17 to 25. Shift both together.
    /// </summary>
    private static readonly Vector2 s_watermill = new(6f, 21f);
    /// <summary>
    /// Shared by the repricing loop and the cafe, so a recipe added here is repriced as well as
    /// served.
    /// </summary>
    private static readonly Recipe[] s_menu = [Recipes.Pancakes, Recipes.Pizza, Recipes.PumpkinPie];

    public static LevelPlan Plan { get; } =
        new("terrace", "Terrace")
        {
            HalfWidth = 14f,
            South = 31f,
            North = 26f,
        };

    public static void Build(LevelBuilder level)
    {
        level
            .TrashGrid(Trash, at: new(0f, 1f), new(Health: 7, Level: 2, HardHealth: 10, HardLevel: 4), Groves())
            .HideCoins(4_000, chance: 0.08f)
            .HideCard(5, 4, WorkerCards.Metal(2).At(24_000, WageGrowth));
        // Sets flat prices for this level, the same for each recipe: 25 for the ingredient and 40
        // for the dish.
        foreach (var recipe in s_menu)
        {
            level.Reprice(recipe.Ingredient, 25f);
            level.Reprice(recipe.Dish, 40f);
        }

        level.Farm(
            "garden",
            "Kitchen garden",
            new(2_000) { Growth = 1.38f },
            at: new(-5.8f, -23f),
            CropDesign.Wheat,
            CropDesign.Tomatoes,
            CropDesign.Pumpkins
        );
        var studio = level.Converter(CountryWorks.LanternStudio, at: new(9f, -4.8f));
        var (smithZone, smith) = level.WorksForSale(CountryWorks.Coppersmith, 55_000, at: new(9f, -14.4f));
        // The default position puts the cafe at the plot's centre. The plot spans x -12.6 to 3.4
        // and z -13.1 to -2.1, which just fits on the paving that Scenery lays.
        var cafeZone = level.Zone(
            "cafe-plot",
            "Terrace cafe",
            700_000,
            at: new(-4.6f, -7.6f),
            size: new(16f, 11f),
            plot => plot.TerraceCafe("cafe", default, s_menu, recycler: studio, firstLevelPrice: 9_000)
        );
        // Trigger comes last because it leads away from the zone, and what follows it would no
        // longer set up the zone.
        cafeZone
            .WithIcon(Recipes.Pancakes.Dish.Icon)
            .Major()
            .ShownWhenAffordable()
            .WidensView()
            .Trigger.Show("Stores", FarmProps.BuildersStores);
        var bakery = Bakery(level);

        Forecourt(level);

        Crew(level);
        Upgrades(level, studio, smith, bakery);
        Quests(level, studio, cafeZone, smithZone, smith);
        // The way out hangs on the cafe alone, at 700,000 the dearest plot here; the coppersmith
        // and bakery are optional.
        level
            .Exit(WorkerCards.Paper(3), WorkerCards.Plastic(3), WorkerCards.Seller(3))
            .Requires(cafeZone, "Clear up and open the cafe");

        TerraceWatermill.Restore(level.Landmark(0.6f, s_watermill, TerraceWatermill.Ruin));
        level.GlanceOnArrival(s_watermill);
        Scenery(level.Backdrop);
        Vineyard(level.OnceGreen(0.25f));
    }

    private static ServiceBuilding Bakery(LevelBuilder level)
    {
        // Filled in by the lambda below. This relies on SpecialBuilding running the lambda before
        // it returns; otherwise Upgrades would be handed null.
        ServiceBuilding bakery = null!;
        level.SpecialBuilding(
            "bakery-plot",
            "Bakery",
            120_000,
            at: new(9.6f, -24.6f),
            size: new(5f, 6f),
            plot =>
                bakery = plot.ServiceBuilding(
                    "bakery",
                    Shops.Bakery,
                    default,
                    pay: 6_000,
                    from: new(3.6f, -3.2f),
                    to: new(-4.5f, -3.2f)
                ),
            forAds: true
        );
        return bakery;
    }

    private static void Forecourt(LevelBuilder level)
    {
        // Both docks lie within the eastern paving, which spans x 2.5 to 13.5.
        level.Dock(x: 3.6f, OrchardScene.Orders);
        level.Dock(x: 10.4f, OrchardScene.Orders);
        level.Facility.gratuity = level.TipPile(at: new(-0.2f, -30f));
        level.RestAreas(trashWorkers: new(4.4f, -0.9f), sellers: new(4.2f, -24.5f));
        level.Investor(from: new(-24f, Plan.RoadZ + 2f), waitsAt: new(-3f, -30.2f));
        level.Decoration("green", at: new(-4f, 2.2f), OrnamentSet.Harvest, tokens: 20_000);
        level.TokenKiosk(at: new(-11.4f, 0.6f), amount: 10_000);
        level.PassersBy();
    }

    private static void Crew(LevelBuilder level)
    {
        level.Helpers(TrashTypeEnum.green, cardLevel: 3);
        // Only glass, metal and seller cards are on offer, at the default rank, while the opening
        // hand holds rank 2.
        level.Hiring(
            hand: [WorkerCards.Glass(2), WorkerCards.Seller(2)],
            offers:
            [
                WorkerCards.Glass().At(5_000, WageGrowth),
                WorkerCards.Metal().At(9_000, WageGrowth),
                WorkerCards.Seller().At(6_000, WageGrowth),
            ],
            slots: [20_000, 80_000],
            handSize: 4
        );
    }

    /// <summary>
    /// Prices rise from 6,000 to 200,000 down the list. Flags and big orders come twice, the second
    /// time at about ten times the price or close to it.
    /// </summary>
    private static void Upgrades(
        LevelBuilder level,
        ProducerConverter studio,
        ProducerConverter smith,
        ServiceBuilding bakery
    )
    {
        level.Upgrades(u =>
            [
                u.Flags(6_000, count: 2),
                u.BigOrders(12_000, items: 2),
                u.Speed(studio, 16_000),
                u.Profit(studio, 30_000),
                u.Dock(35_000),
                u.Helper(40_000),
                u.Flags(60_000),
                u.HelperLoad(70_000, items: 3),
                u.BigOrders(100_000, items: 4),
                u.Profit(smith, 140_000),
                u.Visitors(bakery, "Bakery", 200_000),
            ]
        );
    }

    /// <summary>
    /// The studio has two goals, level 3 and then level 10. The coppersmith's upgrade is listed
    /// after its purchase because the converter stands on that plot. With the bonus, the rewards
    /// come to 280,000, well short of the cafe's price.
    /// </summary>
    private static void Quests(
        LevelBuilder level,
        ProducerConverter studio,
        Zone cafeZone,
        Zone smithZone,
        ProducerConverter smith
    )
    {
        level.Quests(
            rewardForAll: 100_000,
            q =>
                [
                    q.Upgrade(studio, toLevel: 3, reward: 2_000),
                    q.Buy(cafeZone, "Open the terrace cafe", reward: 6_000),
                    q.Earn(100_000, reward: 10_000),
                    q.Buy(smithZone, "Build the coppersmith", reward: 12_000),
                    q.Upgrade(studio, toLevel: 10, reward: 20_000),
                    q.Earn(1_000_000, reward: 50_000),
                    q.Upgrade(smith, toLevel: 10, reward: 40_000),
                    q.Finish(reward: 40_000),
                ]
        );
    }

    /// <summary>Apple trees in the west and rows of lavender below the mill, with a strip of grass between.</summary>
    private static Regrowth Groves()
    {
        var theme = Theme.Orchard with
        {
            Woodland = [Trees.Apple],
            Shrubs = [Plants.BerryBush],
            Flowers = OrchardScene.Lawn,
        };
        // The first BedAt is Regrowth's property, the second the local function below.
        return new Regrowth(theme) { BedAt = BedAt }
            .Prop(FarmProps.Beehive, at: new(3f, 14.2f), yaw: 15f)
            .Prop(FarmProps.Beehive, at: new(4.6f, 14f), yaw: -10f)
            .Prop(Props.Picnic, at: new(-1.4f, 12.2f), yaw: 10f);

        // Picks the bed for a cell, or null for none, which leaves the cell to the lawn.
        static Mesh? BedAt(Vector2 cell)
        {
            // The cast comes before the division, so both are whole-number steps of 2 units. Cell
            // (-7, 6) gives 5 / 2 = 2 and 6 / 2 = 3: column 2, row 3, a fruit tree.
            var (column, row) = ((int)(cell.X + 12f) / 2, (int)cell.Y / 2);
            // Lavender fills the seven southern rows of the eastern half and stops short of the
            // mill. Trees take columns 0, 2 and 4 in odd rows, which leaves space between them.
            // Column 5 matches neither case and stays grass.
            return column >= 6 && row < 7 ? GardenBeds.Lavender
                : column < 5 && column % 2 == 0 && row % 2 == 1 ? GardenBeds.FruitTree
                : null;
        }
    }

    private static void Scenery(Site ground)
    {
        ground.Paving(at: new(0f, -7.6f), size: new(27f, 12.4f), Color.Hex(0xF0D2B0));
        ground.Paving(at: new(8f, -22.3f), size: new(11f, 17.2f));
        ground.Path([new(9f, -1.6f), new(9.2f, 0f), new(9f, 1.4f)]);
        ground.Path([new(-12.5f, -29.2f), new(-5f, -29f), new(2.6f, -28.8f)], width: 1.6f);
        // Ten trees from z -24 to 21. The odd step of 5 flips between even and odd, so cypress and
        // birch alternate. The steps are whole numbers, so the exact comparison with 0 holds; a
        // fractional step would upset the pattern.
        for (var north = -24f; north < 26f; north += 5f)
        {
            ground.Tree(at: new(-13.7f, north), north % 2f == 0f ? Trees.Cypress : Trees.GoldenBirch, scale: 0.75f);
        }

        ground.Fence([new(14f, -29f), new(14f, 25.5f)], Palette.Cream);
        ground.Prop(Props.Planter, at: new(-10f, -14.6f));
        ground.Prop(Props.Planter, at: new(0.6f, -14.6f));
        ground.Prop(Props.Well, at: new(0.2f, -18.4f), yaw: 15f);
        ground.Prop(Props.Lamp, at: new(4.2f, -2.2f));
        ground.Prop(Props.Lamp, at: new(7f, -30.2f));
        ground.Prop(Props.Barrel, at: new(12.7f, -20.6f));
        ground.Prop(Props.Bench, at: new(5.6f, -20.4f), yaw: -20f);
        ground.Tree(at: new(-10f, 24f), Trees.Maple, scale: 1.1f);
        ground.Scatter(at: new(0f, -14f), size: new(27f, 30f), count: 170);
    }

    private static void Vineyard(Site ground)
    {
        ground.Prop(FarmProps.Bunting(3f), at: new(9f, -0.2f), blocks: false);
        // Uneven on purpose of access: the wide gap between 5.4 and 12.4 leaves room for the path
        // at x 9 and the bunting over it, and the one west of 0.4 faces the decoration at x -4.
        foreach (var east in (float[])[-8.4f, 0.4f, 5.4f, 12.4f])
        {
            ground.Root.Plant(FarmProps.Vine, new(east, 0f, -0.2f));
        }

        // Ten vines from z 3 to 24.6, between the trash grid's edge at x 12 and the fence at 14.
        for (var north = 3f; north < 25f; north += 2.4f)
        {
            ground.Root.Plant(FarmProps.Vine, new(12.95f, 0f, north), yaw: 20f, scale: 0.75f);
        }
    }
}
