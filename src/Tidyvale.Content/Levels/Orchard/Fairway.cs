/*
 * Lays out one level and its economy through calls on a LevelBuilder; OrchardScene registers Plan
 * and Build together. Build places the trash and the buildings first, then hands the zones and
 * converters it got back to Upgrades and Quests, so those two calls must stay below the buildings.
 * Landmarks also creates the closing cut scene round the balloon's launch pad. Positions are level
 * coordinates, x to the east and z to the north: the buildings stand at negative z and the trash
 * grid starts at z 1.
 */
namespace Tidyvale.Content.Levels.Orchard;

/// <summary>The last level: a golf club under all five kinds of trash. Its juice bar pays whatever else has run out.</summary>
internal static class Fairway
{
    /// <summary>How much dearer each hire makes the next of its kind.</summary>
    private const float WageGrowth = 0.8f;

    /// <summary>
    /// The first row is the northernmost, and a character covers 2 by 2 units, so twelve columns
    /// span x -12 to 12 and sixteen rows span z 1 to 33. The blocks of x lie under the clubhouse,
    /// the launch pad and the golf plot. The lower left one, seven columns by five rows, covers x
    /// -12 to 2 and z 1 to 11, and its centre is the golf zone's (-5, 6). Move a block and its
    /// building together.
    /// </summary>
    private const string Trash = """
        xxxxxEe+exxx
        xxxxxe++Exxx
        xxxxxeEeexxx
        gG+gGe#eEeEe
        g++ggEeeE+ee
        GgggGgme++mM
        gggG+mMmm#mm
        lLg++mmMM+mM
        l+Llmmmm++ml
        ++l#lLlmmlLl
        plLllllLLl+l
        xxxxxxxpl++p
        xxxxxxxP+lpp
        xxxxxxx++ppP
        xxxxxxxppppp
        xxxxxxxp_pp.
        """;

    /// <summary>
    /// Centre of the upper left block of x in Trash: five columns give x -12 to -2 and three rows
    /// give z 27 to 33.
    /// </summary>
    private static readonly Vector2 s_clubhouse = new(-7f, 30f);
    /// <summary>
    /// Centre of the upper right block, three columns wide, from x 6 to 12.
    /// </summary>
    private static readonly Vector2 s_launchPad = new(9f, 30f);

    /// <summary>
    /// A half width of 14 leaves 2 units on either side of the trash grid, where the fences and
    /// topiaries stand.
    /// </summary>
    public static LevelPlan Plan { get; } =
        new("fairway", "Fairway")
        {
            HalfWidth = 14f,
            South = 23f,
            North = 34f,
            ViewSouth = 16.5f,
        };

    public static void Build(LevelBuilder level)
    {
        level
            .TrashGrid(Trash, at: new(0f, 1f), new(Health: 7, Level: 4, HardHealth: 10, HardLevel: 5), Course())
            .HideCoins(60_000, chance: 0.08f)
            .HideCard(6, 11, WorkerCards.Electronics(4).At(3_000_000, WageGrowth));

        // This converter has no price, while the four works below each come with a zone that has
        // to be bought.
        var printRoom = level.Converter(CountryWorks.PrintRoom, at: new(9f, -4.6f));
        var (ballZone, balls) = level.WorksForSale(CountryWorks.BallWorks, 120_000, at: new(0f, -4.6f));
        var (forgeZone, forge) = level.WorksForSale(CountryWorks.ClubForge, 500_000, at: new(-9f, -4.6f));
        var (trophyZone, trophies) = level.WorksForSale(CountryWorks.TrophyStudio, 1_500_000, at: new(9.4f, -13.6f));
        var (radioZone, radios) = level.WorksForSale(CountryWorks.RadioShop, 4_000_000, at: new(-9.4f, -13.6f));
        // Positions inside the lambda count from the plot's centre, so the tip pile ends up at
        // (0.6, 1.6) in the level, by the plot's south-east corner.
        var golfZone = level.Zone(
            "golf-plot",
            "Golf course",
            30_000_000,
            at: new(-5f, 6f),
            size: new(13f, 9f),
            plot => plot.GolfCourse(default, 80_000, 160_000, tips: plot.TipPile(at: new(5.6f, -4.4f)), interval: 16f)
        );
        // Trigger leads away from the zone, so settings of the zone itself must come before it in
        // the chain.
        golfZone.ForVisitors().Major().ShownWhenAffordable().Trigger.Show("Rough", FarmProps.Rough);

        golfZone.WithIcon(GolfArt.Picture);
        ballZone.WidensView();
        // The works form a chain that forks: ball works, then club forge, then both the trophy
        // studio and the radio shop. The golf course stands outside it, though the exit depends on
        // it.
        forgeZone.After(ballZone);
        trophyZone.After(forgeZone);
        radioZone.After(forgeZone);
        // Unlike positions in a plot, from and to are level coordinates here. They lie 4.2 south
        // of the bar's centre, on the southern paving.
        var bar = level.ServiceBuilding(
            "juice-bar",
            Shops.JuiceBar,
            at: new(0f, -14.2f),
            pay: 12_000,
            from: new(-4.5f, -18.4f),
            to: new(4.5f, -18.4f)
        );

        level.Dock(x: -4f, OrchardScene.Orders);
        level.Dock(x: 4f, OrchardScene.Orders);
        level.RestAreas(trashWorkers: new(6f, -0.4f), sellers: new(0f, -19.8f));
        // The start at x -24 is well outside the half width of 14, so the investor comes in from
        // beyond the level's edge.
        level.Investor(from: new(-24f, Plan.RoadZ + 2f), waitsAt: new(-7.4f, -22f));
        level.Decoration("forecourt", at: new(-11f, -20f), OrnamentSet.Garden, tokens: 200_000, rechosen: true);
        level.TokenKiosk(at: new(11.6f, -21.6f), amount: 100_000);
        level.PassersBy();

        Crew(level);
        Upgrades(level, printRoom, bar, balls, forge, trophies, radios);
        Quests(level, ballZone, forgeZone, golfZone, trophyZone, radioZone, trophies, radios);
        level.Exit().Requires(golfZone, "Clear up and open the golf course");

        Landmarks(level);
        Scenery(level.Backdrop);
    }

    /// <summary>
    /// Prices rise down the list, and each works' profit upgrade costs more than the works did:
    /// 600,000 for the balls against 120,000.
    /// </summary>
    private static void Upgrades(
        LevelBuilder level,
        ProducerConverter printRoom,
        ServiceBuilding bar,
        ProducerConverter balls,
        ProducerConverter forge,
        ProducerConverter trophies,
        ProducerConverter radios
    )
    {
        level.Upgrades(u =>
            [
                u.Flags(60_000, count: 2),
                u.BigOrders(100_000, items: 2),
                u.Profit(printRoom, 150_000),
                u.Visitors(bar, "Juice bar", 200_000, percent: 100),
                u.Dock(400_000),
                u.Profit(balls, 600_000),
                u.Flags(900_000, count: 2),
                u.Profit(forge, 1_600_000),
                u.Profit(trophies, 4_000_000),
                u.Profit(radios, 8_000_000),
            ]
        );
    }

    /// <summary>
    /// The nine rewards and the bonus for all come to 19,640,000, less than the golf course's
    /// 30,000,000, so quests alone can't pay for it.
    /// </summary>
    private static void Quests(
        LevelBuilder level,
        Zone ballZone,
        Zone forgeZone,
        Zone golfZone,
        Zone trophyZone,
        Zone radioZone,
        ProducerConverter trophies,
        ProducerConverter radios
    )
    {
        level.Quests(
            rewardForAll: 1_000_000,
            q =>
                [
                    q.Buy(ballZone, "Build the ball works", reward: 40_000),
                    q.Buy(forgeZone, "Build the club forge", reward: 150_000),
                    q.Buy(golfZone, "Open the golf course", reward: 250_000),
                    q.Buy(trophyZone, "Build the trophy studio", reward: 400_000),
                    q.Buy(radioZone, "Build the radio shop", reward: 800_000),
                    q.Earn(20_000_000, reward: 1_000_000),
                    q.Upgrade(trophies, toLevel: 8, reward: 2_000_000),
                    q.Upgrade(radios, toLevel: 8, reward: 4_000_000),
                    q.Earn(150_000_000, reward: 10_000_000),
                ]
        );
    }

    private static void Crew(LevelBuilder level)
    {
        level.Helpers(TrashTypeEnum.red, cardLevel: 3);
        // Offers stop at rank 3. The rank 4 electronics card is hidden in the trash, and its price
        // is over four times that of the rank 3 one.
        level.Hiring(
            hand: [WorkerCards.Paper(3), WorkerCards.Seller(3)],
            offers:
            [
                WorkerCards.Paper(3).At(70_000, WageGrowth),
                WorkerCards.Plastic(3).At(100_000, WageGrowth),
                WorkerCards.Metal(3).At(200_000, WageGrowth),
                WorkerCards.Glass(3).At(400_000, WageGrowth),
                WorkerCards.Electronics(3).At(700_000, WageGrowth),
                WorkerCards.Seller(3).At(120_000, WageGrowth),
            ],
            slots: [250_000, 1_000_000],
            handSize: 5
        );
    }

    /// <summary>
    /// The with expression copies the theme, so the other levels' flowers stay as they are.
    /// </summary>
    private static Regrowth Course() =>
        new Regrowth(Theme.Orchard with { Flowers = OrchardScene.Lawn }) { BedAt = FairwayGrounds.TurfAt }
            .Prop(FairwayGrounds.TeeMarkers, FairwayGrounds.Tee)
            .Prop(FairwayGrounds.Pin, FairwayGrounds.Green)
            .Prop(FairwayGrounds.Pin, FairwayGrounds.PracticeGreen)
            .Prop(GolfArt.Cart, at: new(4f, 13f), yaw: -50f)
            .Centrepiece(FairwayGrounds.Pond, at: new(-10f, 15f));

    private static void Landmarks(LevelBuilder level)
    {
        FairwayClubhouse.Restore(level.Landmark(0.6f, s_clubhouse, FairwayClubhouse.Ruin));
        level.GlanceOnArrival(s_clubhouse);
        var pad = level.Landmark(0.85f, s_launchPad, FairwayBalloon.Wreck).Root;
        pad.Show("Launch pad", FairwayBalloon.Pad);
        // Inflate runs before GrandFinale.Build because it is an argument, so the cut scene has a
        // moored balloon to hide.
        level.Scene.CutScene = GrandFinale.Build(level, s_launchPad, moored: FairwayBalloon.Inflate(pad));

        var fete = level.OnceGreen(0.3f);
        fete.Prop(FarmProps.Bunting(3f), at: new(5f, 0f), blocks: false);
        // Nine pairs, from z 3 to 31.8, in the margin between the grid's edge at 12 and the fence
        // at 14.
        for (var north = 3f; north < 33f; north += 3.6f)
        {
            fete.Prop(FarmProps.Topiary, at: new(-13f, north), blocks: false);
            fete.Prop(FarmProps.Topiary, at: new(13f, north), blocks: false);
        }
    }

    private static void Scenery(Site ground)
    {
        var stone = Color.Hex(0xE8E4D6);
        // Three strips meet edge to edge: paving from z -1.2 to -8.6, lawn to -17.4, then paving
        // to -22.8. Resize one and its neighbour must follow.
        ground.Paving(at: new(0f, -4.9f), size: new(27.4f, 7.4f), stone);
        ground.Paving(at: new(0f, -20.1f), size: new(27.4f, 5.4f), stone);
        ground.Prop(FairwayGrounds.Lawn(new(27f, 8.8f)), at: new(0f, -13f), blocks: false);
        // Paved islands in the lawn under the radio shop, the juice bar and the trophy studio.
        // Each reaches z -17.4, where it joins the southern paving.
        foreach (var (east, width) in ((float, float)[])[(-9.4f, 7.8f), (0f, 5.2f), (9.4f, 7.8f)])
        {
            ground.Paving(at: new(east, -14.1f), size: new(width, 6.6f), stone);
        }

        // Bridges the gap between the paving's edge at z -1.2 and the trash grid's at z 1.
        ground.Path([new(5f, -1.4f), new(5.1f, 0f), new(5f, 1.4f)]);
        ground.Fence([new(-14f, -1f), new(-14f, 33.5f)], Palette.White);
        ground.Fence([new(14f, -1f), new(14f, 33.5f)], Palette.White);
        // Mirrors each prop about x 0. The parasols at 4.1 stand on the grass between the paved
        // islands.
        foreach (var side in (float[])[-1f, 1f])
        {
            ground.Prop(FarmProps.Topiary, at: new(4.5f * side, -2.2f));
            ground.Prop(Props.Parasol(Palette.Red), at: new(4.1f * side, -15.6f), blocks: false, scale: 0.8f);
            ground.Prop(FarmProps.Topiary, at: new(13f * side, -9.7f), blocks: false);
        }

        ground.Prop(GolfArt.Cart, at: new(8.4f, -21f), yaw: 205f);
        ground.Prop(Props.Planter, at: new(0f, -22f));
        ground.Tree(at: new(-12.6f, -0.4f), Trees.RedMaple, scale: 0.7f);

        ground.Scatter(at: new(0f, 0f), size: new(27f, 2f), count: 30);
    }
}
