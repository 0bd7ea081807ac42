namespace Tidyvale.Content.Levels.Kit.Works;

/// <summary>Builders for farms, and for those who work fields.</summary>
public static class FieldKit
{
    private const int FieldSide = 3;
    private const int OrchardSide = 2;
    private const float FieldSpacing = 4.8f;

    /// <summary>The share by which a farm's whole track speeds up its workers.</summary>
    private const float SpeedGain = 0.9f;

    private static readonly Workshop s_barn = new(Color.Hex(0xDB5A4E), Palette.Cream, RoofStyle.Gabled)
    {
        Shape = CountryHouses.Barn,
    };

    /// <summary>
    /// A barn with a row of up to four fields south of it, each with a pallet, a field hand and a carrier who also loads
    /// trucks. The first field is open from the start and each star opens the next. It takes 11 from south to north,
    /// and 4.8 across for each field but at least 9.
    /// </summary>
    /// <param name="id">Unique within the level, and part of the save, as is the order of the fields.</param>
    public static Farm Farm(
        this Site site,
        string id,
        string name,
        LevelPrices levels,
        Vector2 at,
        params CropDesign[] crops
    )
    {
        var root = site.Place(name, at);
        var farm = root.Add(
            new Farm
            {
                FarmUID = site.Level.Uid(id),
                VisualName = name,
                upgrades = levels.Build(SpeedGain, crops.Length),
            }
        );
        var barn = root.Child("Barn", new(0f, 0f, 4f));
        var growth = barn.Child(BuildingMoves.ModelPart).AddHouse(farm, s_barn, crops[0].Yield, default);
        foreach (var (index, crop) in crops.Index())
        {
            var ground = root.Child("Field", new((index - (crops.Length - 1) / 2f) * FieldSpacing, 0f, 0f));
            ground.Show("Bed", CropModels.Bed(FieldSide)).CastsShadow = false;
            site.Clearing(at + ground.Transform.LocalPosition.XZ(), new(FieldSide * CropModels.Cell));
            var plot = new Plot(site.Level, ground.Child(crop.Yield.Product.DisplayName));
            farm.Fields.Add(plot.Field(crop));
            growth.workers.Add(plot.Root);
            plot.Root.Add(new Weeding(ground.Show("Weeds", CropModels.Overgrown).Vanishes()));
        }

        growth.SetLevel(0);
        if (crops.Any(crop => crop.NeedsBuckets))
        {
            site.Pump(at + new Vector2(-4f, 3.4f));
        }

        site.LevelPanel(farm, barn.Child("Panel", new(-1.9f, 0f, -0.4f)), height: 2.6f);
        return site.Level.Saved(farm);
    }

    /// <summary>
    /// A worker who tills, waters and harvests one field, of crops or of trash piles, and takes the yield to the nearest
    /// stock that accepts it; it harvests only while such a stock has room.
    /// </summary>
    /// <param name="mark">Lets the tutorial find the worker and its boost button.</param>
    public static Worker FieldHand(
        this Site site,
        CropField field,
        Vector2 at,
        Outfit? outfit = null,
        int load = 4,
        string? mark = null
    )
    {
        var worker = site.Employ(FieldHands.Build(outfit ?? FieldHands.Farmer, load), at);
        worker.JobFilter.IncludeField.Add(field);
        if (field.CropTemplate.Prototype.HarvestDecreasesState)
        {
            var bar = worker
                .AddWorldCanvas("Digging", new(0f, 2.6f, 0f), turns: true)
                .AddBar(110f, 26f, Tone.Orange, onWorld: true);
            worker.Entity.Add(
                new CleanerMineWidget
                {
                    MyWorker = worker,
                    FillImg = bar,
                    WidgetRoot = bar.Frame().Hidden().Entity,
                }
            );
        }

        var boost = worker.AddBoostSigns();
        if (mark is not null)
        {
            worker.Entity.Add(new TutorialObject { mark = mark });
            boost.Entity.Add(new TutorialObject { mark = mark + TutorialMarks.BoostButtonSuffix });
        }

        return worker;
    }

    private static FarmField Field(this Plot plot, CropDesign crop)
    {
        const float Side = FieldSide * CropModels.Cell;
        var cells = crop.Tree is null ? FieldSide : OrchardSide;
        var corner = new Vector2((Side / cells - Side) / 2f);
        var field = plot.Root.Add(
            new CropField
            {
                CropTemplate = CropCells.Of(crop),
                FieldStart = plot.Place("First cell", corner).Transform,
                fieldSize = new(cells, cells),
                cellSize = new(Side / cells),
                JobPosCollider = plot.Place("Edge").Add(new Volume { Size = new(Side, 1f, Side) }),
                WorkersUseClosestCrop = true,
            }
        );
        var buckets = plot.Root.AddPallet("Buckets", new(-1.15f, -3.4f), capacity: 8).Taking(Goods.Water);
        buckets.Entity.SetActive(crop.NeedsBuckets);

        var hand = plot.FieldHand(field, new(-1.2f, 2.3f));
        hand.JobFilter.IncludeStock.Add(buckets);
        hand.JobFilter.ExcludeJobTypes.Add(FarmJob.FarmJobType.Deliver);

        var carrier = plot.Employ(Sellers.Build(level: 1), new(1f, -5f));
        carrier.JobFilter.IncludeStock.Add(buckets);
        carrier.JobFilter.ExcludeJobTypes.Add(FarmJob.FarmJobType.Use);

        // A farm has too many hands for the player to keep tapping them all.
        hand.SlowdownTime = carrier.SlowdownTime = float.PositiveInfinity;
        plot.Level.Later(() => carrier.JobFilter.Extend(plot.Level.Jobs));
        return new()
        {
            Field = field,
            InputStock = buckets,
            OutputStock = plot.Root.AddPallet("Harvest", new(1.15f, -3.4f), capacity: 24).Giving(crop.Yield),
            MyFieldWorker = hand,
            MyFacilityWorker = carrier,
        };
    }

    private static void Pump(this Site site, Vector2 at)
    {
        var buckets = site.Pallet(Goods.Water, at, capacity: 8);
        (buckets.Import, buckets.ItemArrivedSound) = (false, "");
        buckets.Entity.Show("Pump", YardModels.Pump, new(-0.3f, 0f, 1.3f), yaw: 50f);
        buckets.Entity.Add(
            new SimpleProducer
            {
                MyFacility = site.Level.Facility,
                Output = buckets,
                ItemTemplate = Goods.Water.Item,
                ProducedPerCycle = 1,
                Interval = 1f,
            }
        );
    }

    /// <summary>Clears a field's weeds when the field opens.</summary>
    private sealed class Weeding(AnimatedDestroy weeds) : Component
    {
        protected override void OnStart() => weeds.StartDestroy();
    }
}
