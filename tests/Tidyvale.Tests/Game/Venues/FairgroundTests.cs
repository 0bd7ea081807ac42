/*
 * Puts nearly every kind of venue into one level and checks it twice: once for faults in its
 * wiring, and once by simulating half an hour of play. Everything declares the level for both
 * tests. The long run works in ten rounds of three minutes, and after each one compares takings,
 * visitors and object counts with what was noted before.
 */
namespace Tidyvale.Tests.Game.Venues;

public sealed class FairgroundTests : VenueTest
{
    [Fact]
    public void EveryVenueIsWiredSoundly()
    {
        Launch(NewHost());
        var faults = ContentCheck.Faults(Fair(Everything));
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void AllVenuesRunTogetherForHalfAnHourWithoutJammingOrGrowing()
    {
        BootWith(Everything);
        var tills = World.FindAll<Till>();
        List<int> objects = [];
        // Visitors present at the end of the previous round who have not left since; it is empty
        // in the first round, so that round cannot fail on it.
        HashSet<Component> lingering = [];
        for (var round = 0; round < 10; round++)
        {
            var (takings, coins) = (tills.ConvertAll(till => till.Accumulated), Coins);
            for (var frame = 0; frame < Maths.RoundToInt(180f / FrameSeconds); frame++)
            {
                Step();

                // One who has left and comes again is on another visit.
                lingering.RemoveWhere(visitor => !visitor.Entity.ActiveInHierarchy);
            }

            // Each till must take more than 100 in every round, so one jammed venue cannot hide
            // behind the others; its UID names it in the failure.
            Assert.All(
                tills.Zip(takings),
                till => Assert.True(till.First.Accumulated > till.Second + 100, till.First.UID)
            );
            Assert.True(Coins > coins, "The cafe has stopped earning.");
            Assert.NotEmpty(Find<RandomPeopleGenerator>().CurrentPedastrians);

            // A cafe guest may wait that long for the harvest; nobody else has a reason to.
            HashSet<Component> visitors =
            [
                .. World.FindAll<VisitorFade>().Where(visitor => visitor.Get<Cafe_Customer>() is null),
            ];
            // Anyone in both sets has stayed active for a full 180 seconds, which means he is
            // stuck.
            Assert.Empty(visitors.Intersect(lingering));
            lingering = visitors;
            // Inactive objects count too, since they would also pile up. Whatever lies under a
            // stock is left out, because goods come and go with trade.
            objects.Add(
                World.FindAll<Transform>(includeInactive: true).Count(place => place.GetInParents<Stock>() is null)
            );
        }

        // Averaging five rounds evens out chance: if the first half averages 1000 objects, the
        // second may average at most 1100.
        Assert.InRange(objects[5..].Average(), 0, 1.1 * objects[..5].Average());
    }

    private void Everything(LevelBuilder level)
    {
        level.TrashGrid("pp", at: new(16f, 24f));
        level.Farm("farm", "Farm", new(10), new(10f, -14f), CropDesign.Carrots);
        level.TerraceCafe("cafe", new(-4f, -8f), [Recipes.CarrotSoup], Mill, firstLevelPrice: 10);
        level.ServiceBuilding("shop", Shops.JuiceBar, new(-14f, 4f), pay: 10, tips: level.TipPile(new(-9f, 6f)));
        level.MarketStall("stall", new(-2f, 4f), pay: 10, tips: level.TipPile(new(2f, 6f), pyramid: false));
        level.Carousel("carousel", new(12f, 4f), pay: 10);
        level.GolfCourse(new(-10f, 18f), minReward: 0, maxReward: 1);
        level.CargoDrone(new(2f, 16f), new(8f, 20f), Props.Bench);
        level.SpecialBuilding(
            "bakery",
            "Bakery",
            500,
            new(2f, 24f),
            new(5f, 6f),
            plot => plot.Prop(Props.Bench, default)
        );
        level.Stroller(new(4f, 12f), new(14f, 12f));
        level.PassersBy();
    }
}
