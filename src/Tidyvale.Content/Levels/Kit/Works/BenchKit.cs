namespace Tidyvale.Content.Levels.Kit.Works;

/// <summary>Builders for goods that are made by hand.</summary>
public static class BenchKit
{
    private const int BenchCount = 3;
    private const float BenchSpacing = 1.9f;

    private static readonly AnimatorController s_bench = new StateGraph()
        .State("idle", Clip.Pose().Scale("Piece", _ => 0f))
        .While(
            "produce",
            Clip.Loop(1f).Scale("Piece", t => 0.3f + 0.7f * t).TurnY("Piece", t => 8f * Keys.Wave(t, 8f)),
            fade: 0f,
            speed: "speed"
        );

    private static readonly AnimatorController s_house = BuildingMoves.Bounces();

    /// <summary>
    /// A workshop whose sellers make the design's goods by hand, and only while a truck waits for them. It starts with
    /// one bench and gains one with each of its first two stars. It takes 9.5 by 7; the level's dock needs
    /// <see cref="TruckOrders.AtDesk"/>, or every order will be for one item.
    /// </summary>
    public static MultiUpgrader Benches(this Site site, BuildingDesign design, Vector2 at = default)
    {
        var level = site.Level;
        var root = site.Place(design.Name, at);
        var input = level.Input(root, design.Input, new(-3.9f, -1.5f));
        var sign = input.AddWantSign(design.Input.Icon, new(0f, 0.6f, 0f));
        ManualProducerConverter[] benches =
        [
            .. Enumerable.Range(0, BenchCount).Select(i => Bench(level, root, design, input, i)),
        ];
        root.Add(new ManualProducerDeliveryJob { MyProducer = benches[0], StockTarget = input });

        // What is made beyond an order waits here for the next one, instead of being thrown away.
        site.Pallet(design.Output, at + new Vector2(3.9f, -1.5f));

        var upgrader = root.Add(
            new MultiUpgrader
            {
                Uid = level.Uid(design.Id),
                VisualName = design.Name,
                upgradables = benches,
                upgrades =
                [
                    .. design.Levels.Build(design.Seconds * design.Levels.TimeSaved, BenchCount).Select(ForBenches),
                ],
                emptyCapacityMarker = input.Entity.Add(
                    new EmptyCapacityMarker { resourceIcon = sign, animatorsGo = sign.Frame().Entity }
                ),
            }
        );
        root.Child(BuildingMoves.ModelPart).AddHouse(upgrader, design.House, design.Output, new(0f, 1.9f));
        BindStars(upgrader, root.Add(new Animator(s_house)), root.Emitter(ParticleLooks.Poof, new(0f, 1f, 1f)));
        site.LevelPanel(upgrader, root.Child("Panel", new(-2.3f, 0f, 1.8f)), height: 2.6f);
        return level.Saved(upgrader);
    }

    // The job's own place must be walkable, so it is the worker's spot and the bench stands before it.
    private static ManualProducerConverter Bench(
        LevelBuilder level,
        Entity parent,
        BuildingDesign design,
        Stock input,
        int index
    )
    {
        var spot = parent.Child("Bench", new((index - 1) * BenchSpacing, 0f, -1.1f));
        spot.SetActive(index == 0);
        var table = spot.Show("Table", YardModels.Workbench, new(0f, 0f, -0.7f)).Entity;
        table.Add(new NavObstacle { Size = new(1.4f, 1f, 0.5f) });
        var bench = spot.Add(
            new ManualProducerConverter
            {
                InputStock = input,
                ResultProductTemplate = design.Output.Item,
                productionTimeBase = design.Seconds,
                ProdutionPos = spot.Transform,
                ProductSpawnPoint = table.Show("Piece", design.Output.Model, new(0f, 0.82f, 0f)).Transform,
                anmtr = spot.Add(new Animator(s_bench)),
            }
        );
        spot.AddWorkBar(new ManualConverterWidget { converter = bench }, new(0f, 0.1f, -1.5f));
        level.Jobs.IncludeUseObjects.Add(spot);
        return bench;
    }

    private static MultiUpgradeSettings ForBenches(UpgradeSettings stage) =>
        new()
        {
            UpgradePriceBase = stage.UpgradePriceBase,
            UpgradePricePerLevel = stage.UpgradePricePerLevel,
            UpgradeModificatorsPerLevel = new()
            {
                SpeedModPerLevel = stage.SpeedModPerLevel,
                PriceModPerLevel = stage.PriceModPerLevel,
            },
            MajorUpgradeSettings = stage.MajorUpgradeSettings,
        };

    private static void BindStars(MultiUpgrader upgrader, Animator house, Particles dust)
    {
        foreach (var (index, star) in upgrader.upgrades.Select(stage => stage.MajorUpgradeSettings).Index())
        {
            var newBench = upgrader.upgradables.ElementAtOrDefault(index + 1);
            star.IsNeedShowProfitPlank = true;
            star.IsNeedShopPlacePlank = newBench is not null;
            star.IsNeedShowTimePlank = newBench is null;
            star.OnBuyAndLoad += () => newBench?.Entity.SetActive(true);
            star.OnBuyOnly += () => house.SetTrigger("Build");
            star.OnBuyOnly += dust.Restart;
        }
    }
}
