namespace Tidyvale.Content.Levels.Kit.Works;

/// <summary>The builder of module factories.</summary>
public static class FactoryKit
{
    /// <summary>Room left of the first bay for the input bin, in world units.</summary>
    private const float BinRoom = 1.1f;

    /// <summary>
    /// A hall with a bay, a machine and an output pallet for each module, and one input bin on its left. Its levels
    /// open the modules one by one and then raise all their prices. With three modules it takes 11 by 8, with two 8 by
    /// 8. A level has at most one.
    /// </summary>
    public static ModuleFactory Factory(this Site site, FactoryDesign design, Vector2 at = default)
    {
        var level = site.Level;
        var root = site.Place(design.Name, at);
        var raw = design.Modules[0].Input;
        var west = -FactoryModels.BayWidth * design.Modules.Length / 2f;
        var input = level.Input(root, raw, new(west - 0.1f, -0.3f));
        var factory = level.Saved(root.Add(new ModuleFactory { ID = level.Uid(design.Id), InputStock = input }));
        foreach (var (index, module) in design.Modules.Index())
        {
            var place = root.Child(module.Name, new(west + BinRoom + (index + 0.5f) * FactoryModels.BayWidth, 0f, 1f));
            AddModule(level, factory, place, module with { Input = raw }, design);
        }

        for (var step = 0; step < design.ProfitSteps; step++)
        {
            factory.Upgrades.Add(
                design.Segment(
                    factory.Upgrades.Count,
                    Icons.CoinPile,
                    ModuleUpgradeTypeEnum.ProfitMultiplier,
                    RaisePrices
                )
            );
        }

        factory.Modules[0].AddEmptySign();
        FactoryPanel.AddTo(factory, design.Name, height: 4.2f, width: 2f * (BinRoom - west));
        return level.Facility.Factory = factory;

        void RaisePrices() => factory.Modules.ForEach(module => module.GlobalProfitUpgrade(design.ProfitPerStep));
    }

    private static void AddModule(
        LevelBuilder level,
        ModuleFactory factory,
        Entity place,
        BuildingDesign module,
        FactoryDesign design
    )
    {
        place.Add(new NavObstacle { Center = new(0f, 0f, 0.15f), Size = new(FactoryModels.BayWidth, 1f, 4.1f) });
        var works = place.Child("Module");
        var model = works.Child(BuildingMoves.ModelPart);
        module.Machine.ShowOn(model, new(0f, 0f, -1.15f));
        var converter = level.Machine(works, module, factory.InputStock, outputAt: new(0f, -3.6f));
        model.AddStages(
            converter,
            Enumerable.Range(0, Workshop.LastStage + 1).Select(stars => FactoryModels.Bay(module.House, stars))
        );
        factory.Modules.Add(converter);
        if (factory.Modules.Count == 1)
        {
            return;
        }

        works.SetActive(false);
        var closed = place.Show("Closed", FactoryModels.ClosedBay).Vanishes();
        var opening = design.Segment(
            factory.Upgrades.Count,
            module.Output.Icon,
            ModuleUpgradeTypeEnum.UnlockModule,
            () =>
            {
                closed.StartDestroy();
                works.SetActive(true);
            }
        );
        converter._factoryModel = model;
        converter._animTimer = Vanishing.Seconds;
        opening.MajorUpgrade.OnBought += converter.Upgrade;
        opening.MajorUpgrade.OnBought += converter._buildFX!.Restart;
        factory.Upgrades.Add(opening);
    }
}
