/*
 * Checks that a farm's fields are tilled, watered and harvested, and that levels and crops survive
 * saving, loading and damaged records. Farmland builds a level with one farm whose fields grow the
 * given crops, and First is the field most cases look at. Progress is either played out in game
 * time or forced with MakeMatured and Buy, and Reboot or RebootWith then loads the farm back from
 * its record.
 */
namespace Tidyvale.Tests.Game.Production;

public sealed class FarmTests : WorksTest
{
    private static Farm Farm => Find<Farm>();
    private static FarmField First => Farm.Fields[0];

    [Fact]
    public void EveryKindOfFieldIsWorkedUntilItsPalletIsFull()
    {
        var scene = Farmland(CropDesign.Carrots, CropDesign.Tomatoes, CropDesign.Apples);
        Boot(scene);
        Assert.Empty(ContentCheck.Faults(scene));
        PlayUntil(() => First.OutputStock.Count > 0);
        Assert.False(Level.ProductsToSell.Contains(Goods.Tomato), "The second field opens with the first star.");

        // Eleven levels are enough to open the other two fields, which the wait below needs, as it
        // looks at all three pallets.
        Buy(Farm, 11);
        PlayUntil(() => Farm.Fields.TrueForAll(field => field.OutputStock.FreeCapacity == 0), withinSeconds: 240f);
    }

    [Fact]
    public void NothingIsWateredWithoutBuckets()
    {
        Boot(Farmland(CropDesign.Tomatoes));
        // Stops the producer of buckets, so the crops are tilled but stay unwatered in state 0.
        Find<SimpleProducer>().Enabled = false;

        Play(40f);

        Assert.All(
            First.Field.Crops,
            crop => Assert.Equal((true, false, 0), (crop.Tilted, crop.Watered, crop.CropCurrentState))
        );
    }

    // The autosave fills the farm's records again in place, down to each crop: the next save builds nothing.
    [Fact]
    public void EachSaveOfAFarmFillsItsRecordsAgainAndBuildsNothing()
    {
        Boot(Farmland(CropDesign.Carrots));
        Farm.Save();
        var record = PlayerData.LoadedFacility!.Farms.FindByUid(Farm.UID)!;

        // Changes the crops after the first save, so the record can match them at the end only if
        // the later saves wrote the new states into it.
        First.Field.MakeMatured();
        var made = new Allocations();
        for (var round = 0; round < Allocations.Rounds; round++)
        {
            Buy(Farm, 1);
            made.Begin();
            Farm.Save();
            made.End();
        }

        made.AssertNothingMade();
        Assert.Same(record, Assert.Single(PlayerData.LoadedFacility.Farms, saved => saved.UID == Farm.UID));
        Assert.Equal(Allocations.Rounds, record.TotalLevel);
        Assert.Equal(
            First.Field.Crops.Select(crop => crop.CropCurrentState),
            Assert.Single(record.Fields).Field!.CropState.Select(crop => crop.State)
        );
    }

    [Fact]
    public void GrownCropsAndLevelsComeBackAndAreHarvestedWithoutBeingTilledAgain()
    {
        // Returns the three values as one boxed tuple, which compares by value, so the state
        // before and after the restart can be checked in one go.
        static object Levels() => (Farm.GetLevelString(), Farm.GetWorkerSpeed(), Farm.GetProductPrice());

        Boot(Farmland(CropDesign.Carrots));
        Buy(Farm, 7);
        var bought = Levels();
        First.Field.MakeMatured();
        Fill(First.OutputStock, Goods.Carrot, 2);

        Reboot();

        Assert.Equal(("Lv 8/12", bought), (Farm.GetLevelString(), Levels()));
        Assert.All(First.Field.Crops, crop => Assert.True(crop.Tilted && crop.CropCurrentState == crop.LastState));
        // Two carrots were on the pallet before the restart, so a third has to come from the grown
        // crops.
        PlayUntil(() => First.OutputStock.Count > 2, withinSeconds: 30f);
    }

    [Fact]
    public void ADamagedRecordIsCutToWhatTheFarmHas()
    {
        Boot(Farmland(CropDesign.Carrots));

        RebootWith(record =>
        {
            var farm = record.Farms[0];
            (farm.MajorLevel, farm.CurrentLevel) = (1, 999);
            // A field the farm does not have; loading must pass over it. The crop states 999 and
            // -999 are cut to 3 and -1, and level 999 to the last one before the next star.
            farm.Fields.Add(new());
            (farm.Fields[0].Field!.CropState[0].State, farm.Fields[0].Field!.CropState[1].State) = (999, -999);
        });

        Assert.True(Farm is { _currentMajorLevel: 1 } && Farm.IsNextUpgradeIsMajor());
        Assert.Equal([3, -1], First.Field.Crops.Take(2).Select(crop => crop.CropCurrentState));
    }

    /// <summary>
    /// In a field of 5 by 5, index 12 is row 2, column 2, the middle, and index 0 is a corner. The
    /// curve runs from 0 to 3, giving 3 in the middle and 0 at the corner; a lone crop counts as
    /// the middle.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 3)]
    [InlineData(5, 12, 3)]
    [InlineData(5, 0, 0)]
    public void PilesAreHighestInTheMiddleAndShrinkByOneWithEachHarvest(int side, int index, int height)
    {
        Boot(Farmland(CropDesign.Carrots));
        var field = First.Field;
        (field.fieldSize, field.CropStateByDistance) = (new(side, side), true);
        field.CropStateFromDistanceCenter = Curve.Linear((0f, 0f), (1f, 3f));
        field.EditorPregenrate();
        var pile = field.Crops[index];
        pile.HarvestDecreasesState = true;

        // Counts the harvests that succeed out of five tries: a pile of 3 gives three and then
        // refuses two.
        var harvests = Enumerable.Range(0, 5).Count(_ => pile.Harvest());

        Assert.Equal((height, height, field), (harvests, pile.DroppedItem.Count, pile.MyField));
    }

    [Fact]
    public void AWorkerWithoutToolsHarvestsByHand()
    {
        Boot(Farmland(CropDesign.Carrots));
        // With the tool list empty the worker finds nothing to pick up, and the pallet must still
        // receive a crop.
        First.MyFieldWorker._workerTools.Clear();

        PlayUntil(() => First.OutputStock.Count > 0);
    }

    private static SceneDefinition Farmland(params CropDesign[] crops) =>
        OneLevel(level => level.Farm("farm", "Farm", new(20), new(0f, -3f), crops));
}
