namespace Tidyvale.Content.Levels.Harbour;

/// <summary>A sandy bay under broken bottles, with a big wheel on its pier. It brings glass and the carousel.</summary>
internal static class Beach
{
    private const string Trash = """
        ..GLG+GGL..
        GLGG++#LG+G
        gG+lLGgg++G
        .++gllGgL+L
        ..gg#llg++g
        ...glg+gllg
        ....g++#glg
        .....ggllgg
        .....lgl+gg
        .....gg++g#
        .....ggglgg
        .....g_ggg.
        """;

    public static LevelPlan Plan { get; } =
        new("beach", "Beach")
        {
            HalfWidth = 14f,
            South = 27f,
            North = 27f,
            Sand = 1f,
            Bay = Curve.Linear(
                (-9f, 0f),
                (-6f, 5f),
                (-3f, 10.5f),
                (-1f, 12.9f),
                (1f, 14f),
                (4f, 14.6f),
                (8f, 14.2f),
                (11f, 12.8f),
                (14f, 10.2f),
                (17f, 6.4f),
                (20f, 2.6f),
                (24f, 0f)
            ),
        };

    public static void Build(LevelBuilder level)
    {
        level.Reprice(Goods.Jar, 16f);
        level.Reprice(Goods.BeachBall, 30f);
        level.Reprice(Goods.Vase, 60f);
        level
            .TrashGrid(Trash, at: new(2f, 1f), new(Health: 8, Level: 3, HardHealth: 13, HardLevel: 5))
            .Harden(from: new(0, 5), to: new(10, 7), level: 4)
            .HideCoins(2_000);

        // These two stand from the start: the kiln for the first trash, the stall to earn even when all trash is gone.
        var kiln = level.Converter(HarbourBuildings.JarKiln.From(1_500), at: new(0.4f, -4.4f));
        level.MarketStall("ice-cream", at: new(11.2f, -13f), pay: 1_500, from: new(13f, -16.8f), to: new(9.4f, -17f));

        ProducerConverter ballWorks = null!;
        MultiUpgrader studio = null!;
        var ballZone = level
            .Zone(
                "ball-plot",
                "Ball works",
                12_000,
                at: new(8.6f, -4.4f),
                size: new(7f, 6f),
                plot => ballWorks = plot.Converter(HarbourBuildings.BallWorks.From(3_500))
            )
            .Showing(Goods.BeachBall);
        var studioZone = level
            .Zone(
                "studio-plot",
                "Vase studio",
                45_000,
                at: new(3.9f, -13.6f),
                size: new(9.5f, 7f),
                plot => studio = plot.Benches(HarbourBuildings.VaseCabana.From(8_000))
            )
            .Announcing(Goods.Vase);
        var carousel = level
            .Zone(
                "carousel-plot",
                "Carousel",
                180_000,
                at: new(-8.8f, -13.4f),
                size: new(10f, 9f),
                plot => plot.Carousel("carousel", default, pay: 5_000)
            )
            .ForVisitors()
            .Major()
            .After(studioZone)
            .LockedUntil(studio, level: 5, "Upgrade the vase studio")
            .WidensView();
        var belts = level
            .Zone("belts", "Belts: glass +50%", 350_000, at: new(7.3f, -20.6f), size: new(12.5f, 4.5f), Belts)
            .After(ballZone);
        var drones = level
            .Zone("drones", "Drones: all +50%", 800_000, at: new(-8.6f, -21.2f), size: new(8f, 4.5f), Drones)
            .After(belts);

        // Vases are made to order, so only the dock with the desk asks for several.
        level.Dock(x: -2.2f, new() { Products = 2 });
        level.Dock(x: 4.2f, new() { AtDesk = true, Products = 2 });
        level.RestAreas(trashWorkers: new(4.5f, -0.3f), sellers: new(-2f, -19.5f));
        level.Investor(from: new(24f, Plan.RoadZ), waitsAt: new(1f, -24.6f));
        level.PassersBy();
        level.Stroller(from: new(-2.4f, -22f), to: new(-2.8f, -1f), waitsFor: carousel.Plot);
        level.Decoration("sands", at: new(-11.8f, 22.6f), OrnamentSet.Seaside, tokens: 20_000, rechosen: true);
        level.TokenKiosk(at: new(-7.6f, 25.6f), amount: 10_000);

        level.Hiring(
            hand: [WorkerCards.Glass(2), WorkerCards.Plastic(2), WorkerCards.Seller(2)],
            offers:
            [
                WorkerCards.Glass(2).At(4_000, growth: 0.7f),
                WorkerCards.Plastic(2).At(8_000, growth: 0.7f),
                WorkerCards.Seller(2).At(6_000, growth: 0.7f),
            ],
            slots: [15_000, 90_000],
            handSize: 5
        );
        level.Upgrades(u =>
            [
                u.BigOrders(2_000, items: 2),
                u.Flags(4_000, count: 2),
                u.Profit(kiln, 16_000),
                u.Helper(25_000),
                u.Dock(30_000),
                u.BigOrders(35_000, items: 2),
                u.Speed(kiln, 50_000),
                u.HelperLoad(60_000, items: 3),
                u.Profit(ballWorks, 90_000),
                u.Flags(110_000, count: 2),
                u.Price(Goods.Vase, 280_000),
                u.Price(Goods.BeachBall, 600_000, percent: 100),
            ]
        );
        level.Quests(
            rewardForAll: 150_000,
            q =>
                [
                    q.Upgrade(kiln, toLevel: 4, reward: 3_000),
                    q.Buy(ballZone, "Build the ball works", reward: 6_000),
                    q.Buy(studioZone, "Open the vase studio", reward: 15_000),
                    q.Earn(300_000, reward: 25_000),
                    q.Buy(carousel, "Bring the carousel to the beach", reward: 40_000),
                    q.Buy(belts, "Start the winding belts", reward: 60_000),
                    q.Buy(drones, "Launch the sorting drones", reward: 150_000),
                    q.Finish(reward: 100_000),
                ]
        );
        level.Exit(WorkerCards.Electronics(2), WorkerCards.Seller(3));

        Promenade(level.Backdrop);
        Bay(level);
        Bathers(level);
    }

    private static void Belts(Plot plot)
    {
        plot.CurvedLine(Goods.Glass, Goods.Jar, Goods.Vase);
        plot.Raises(1.5f, Goods.Jar, Goods.Vase);
    }

    private static void Drones(Plot plot)
    {
        plot.DroneLine(Goods.BeachBall, Goods.Jar);
        plot.Raises(1.5f, Goods.Jar, Goods.Vase, Goods.BeachBall);
    }

    private static void Promenade(Site ground)
    {
        ground.Floor(ShoreProps.Boards(new(17.4f, 7.2f)), at: new(4.7f, -4.8f));
        ground.Floor(ShoreProps.Boards(new(2.4f, 15.2f)), at: new(-2.4f, -16f));
        ground.Floor(ShoreProps.Boards(new(27.4f, 3f)), at: new(0f, -25.2f));
        foreach (var (index, paint) in new[] { Palette.Red, Palette.Blue, Palette.Yellow }.Index())
        {
            ground.Prop(ShoreProps.BeachHut(paint), at: new(-12.2f + 2.1f * index, -7.8f + 0.5f * index), yaw: -12f);
        }

        ground.Prop(Props.Bench, at: new(10.4f, -25f));
        ground.Prop(ShoreProps.Surfboards, at: new(-5f, -5.2f), yaw: 15f);
        ground.Prop(Props.Rowboat, at: new(-10.6f, 17.6f), yaw: -30f, blocks: false);
        ground.Prop(Props.Bench, at: new(-7.4f, -25f));
        ground.Prop(Props.Planter, at: new(-10f, -25f));
        ground.Tree(at: new(13.4f, -0.2f), Trees.Palm);
        ground.Tree(at: new(13f, -25f), Trees.SmallPalm);
        ground.Tree(at: new(-13.4f, -25.4f), Trees.SmallPalm);
        ground.Tree(at: new(11.4f, 24.6f), Trees.Palm);
        ground.Scatter(at: new(2f, 25.8f), size: new(24f, 1.6f), count: 20, Waterfront.Beachcombings);
        ground.Scatter(at: new(6f, -12f), size: new(16f, 25f), count: 90, Waterfront.Beachcombings);
        ground.Scatter(at: new(-8f, -15f), size: new(12f, 18f), count: 50, Waterfront.Beachcombings);
    }

    private static void Bay(LevelBuilder level)
    {
        const float WheelTurns = 0.45f;
        Vector2 pier = new(-7.8f, 4f);

        level.Backdrop.Prop(BeachWheel.Pier, pier);
        BeachWheel.Turning(level.Landmark(WheelTurns, pier, BeachWheel.Derelict).Root);
        level.Flotsam(new(-9.6f, -0.8f), new(-14f, 2f), new(-13.5f, 13f));
        level.Backdrop.Gulls(over: new(-6f, 12f), count: 2);
        level.OnceGreen(0.8f).Dolphin(at: new(-14.5f, 12f));
    }

    private static void Bathers(LevelBuilder level)
    {
        (Vector2 At, Color Color)[] pitches =
        [
            new(new(-6.2f, 15.6f), Palette.Red),
            new(new(-0.9f, 7.6f), Palette.Teal),
            new(new(-3f, 12f), Palette.Orange),
        ];
        foreach (var (index, (at, color)) in pitches.Index())
        {
            var pitch = level.OnceGreen(0.15f + 0.25f * index, at).Root;
            pitch.Show("Towel", ShoreProps.Towel(color), yaw: 60f);
            pitch.Show("Parasol", Props.Parasol(color), new(0.4f, 0f, 1.1f), scale: 0.85f);
            pitch.Bystander(Outfit.Casual(3 + 4 * index), Moves.Sit, Vector3.Down * 0.35f, yaw: 235f);
        }

        level.Backdrop.Prop(ShoreProps.LifeguardTower, at: new(-4.9f, -2.6f), yaw: 20f);
        var safe = level.OnceGreen(0.6f);
        safe.Place("Lifeguard", new(-4.9f, -2.6f))
            .Bystander(
                new()
                {
                    Shirt = Palette.Yellow,
                    Trousers = Palette.Red,
                    Hat = Hat.Cap,
                    HatColor = Palette.Red,
                },
                Moves.Idle,
                Vector3.Up * 1.7f,
                yaw: 215f
            );
        safe.Afloat(SeaLife.SwimRing, at: new(-8.4f, -0.4f))
            .Bystander(Outfit.Casual(8), Moves.Wave, Vector3.Down * 0.6f);
        safe.Afloat(SeaLife.SwimRing, at: new(-11.6f, -1.4f))
            .Bystander(Outfit.Casual(14), Moves.Idle, Vector3.Down * 0.6f);
        safe.Afloat(Props.Sailboat, at: new(-15f, 3f), yaw: 20f);
    }
}
