namespace Tidyvale.Content.Levels.Kit.Works;

/// <summary>Builders for machines that work by themselves.</summary>
public static class ConverterKit
{
    /// <summary>Cleaners stand still while their input is full, so it holds far more than it shows.</summary>
    private const int InputCapacity = 80;

    private const int OutputCapacity = 24;

    /// <summary>
    /// A workshop with its machine in front, its input on the left, its output on the right and its level panel. It
    /// takes 7 by 6 around <paramref name="at"/>; leave a way along its south side.
    /// </summary>
    public static ProducerConverter Converter(this Site site, BuildingDesign design, Vector2 at = default)
    {
        var root = site.Place(design.Name, at);
        var model = root.Child(BuildingMoves.ModelPart);
        design.Machine.ShowOn(model, new(0f, 0f, -1.15f));
        root.Add(new NavObstacle { Center = new(0f, 0f, -1.1f), Size = new(2.3f, 1f, 1.6f) });

        var input = site.Level.Input(root, design.Input, new(-2.5f, -1.6f));
        var converter = site.Level.Machine(root, design, input, outputAt: new(2.5f, -1.6f));
        converter.AutomaticConsumption = true;
        converter.AddEmptySign();

        model.AddHouse(converter, design.House, design.Output, new(0f, 1.2f));
        site.LevelPanel(converter, root.Child("Panel", new(-2.3f, 0f, 1.4f)), height: 2.6f);
        return converter;
    }

    /// <summary>A pallet that sellers fetch a good from, and that nothing fills unless you do. It is not saved.</summary>
    public static Stock Pallet(this Site site, Good good, Vector2 at, int capacity = OutputCapacity)
    {
        var stock = site.Root.AddPallet($"{good.Product.DisplayName} pallet", at, capacity).Giving(good);
        site.Level.Facility.Stocks.Add(stock);
        return stock;
    }

    /// <summary>A bin that trash workers and sellers fill with one good.</summary>
    internal static Stock Input(
        this LevelBuilder level,
        Entity parent,
        Good good,
        Vector2 at,
        int capacity = InputCapacity
    )
    {
        var stock = parent.AddPallet("Input", at, capacity, YardModels.Bin).Taking(good);
        stock.MaxCapacitySignal = stock.AddFullSign();
        stock.AddSacks();
        level.Jobs.IncludeStock.Add(stock);
        return stock;
    }

    /// <summary>Makes a converter of an entity whose child "Model" shows the design's machine.</summary>
    internal static ProducerConverter Machine(
        this LevelBuilder level,
        Entity root,
        BuildingDesign design,
        Stock input,
        Vector2 outputAt
    )
    {
        var output = root.AddPallet("Output", outputAt, OutputCapacity).Giving(design.Output);
        var animator = root.Add(new Animator(design.Machine.Controller));
        var bar = root.AddWorldCanvas("Progress", new(0f, 0.2f, -2.45f)).AddBar(130f, 24f, Tone.Green, onWorld: true);
        var converter = root.Add(
            new ProducerConverter
            {
                ProducerUID = level.Uid(design.Id),
                VisualName = design.Name,
                MyFacility = level.Facility,
                ProductInput = design.Input,
                Input = input,
                Outputs =
                [
                    new()
                    {
                        OutputStock = output,
                        ItemTemplate = design.Output.Item,
                        Interval = design.Seconds,
                        ConsumedPerCycle = design.Takes,
                        ProducedPerCycle = design.Makes,
                        ProductionLineFull = output.AddFullSign(),
                    },
                ],
                upgrades = design.Levels.Build(design.Seconds * design.Levels.TimeSaved),
                Anmtr = animator,
                _stateAnims = [animator],
                _animatorsBuild = [animator],
                _buildFX = root.Emitter(ParticleLooks.Poof, new(0f, 1f, 0f)),
                progressWidget = root.Add(new UI_ProductionProgressWidget { fillImage = bar }),
            }
        );
        level.Facility.Upgraders.Add(converter);
        return level.Saved(converter);
    }

    internal static void AddEmptySign(this ProducerConverter converter)
    {
        converter.emptyCapacityIcon = converter.Input.AddWantSign(converter.ProductInput.Icon, new(0f, 0.6f, 0f));
        converter.emptyCapacitySignal = converter.emptyCapacityIcon.Frame().Entity;
    }
}
