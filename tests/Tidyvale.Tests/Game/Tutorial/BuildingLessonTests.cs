/*
 * Plays tutorial lessons about opening boxes, filling a stock and buying a building, mostly where
 * the player's timing or the level's state is awkward. Each test builds its level in the BootLevel
 * callback, which also assigns the zones, stocks and lessons that the test reads afterwards.
 * Complete then takes a lesson to its end with a stated number of moves, and the assertions look
 * at the world that is left.
 */
namespace Tidyvale.Tests.Game.Tutorial;

public sealed class BuildingLessonTests : TutorialTest
{
    private TutorialStage_Base _lesson = null!;

    [Fact]
    public void ABoxBoughtAheadOfItsLessonWaitsForTheHand()
    {
        Zone zone = null!;
        BootLevel(level =>
        {
            zone = level.Zone(
                "mill",
                "Mill",
                1,
                new(0f, -5f),
                new(7f, 6f),
                plot => plot.Converter(Buildings.PaperMill)
            );
            _lesson = level.Lesson(
                "box",
                new Tutorial_OpenFactoryBox { targetBuilding = zone.Plot.Root, showingSettings = LessonFlights.Glide() }
            );
        });
        // The purchase and the 15 seconds after it come before the lesson is followed, so the box
        // is already there and has to stay closed until the one move opens it.
        zone.Field.Buy();
        Play(15f);

        Complete(_lesson, moves: 1);
        PlayUntil(zone.Plot.Root.IsVisible, 3f);
    }

    [Fact]
    public void OfTwoBoxesOnTheMapTheHandPointsAtTheOneThatHoldsItsBuilding()
    {
        // Both zones are bought, and the unrelated one is created and bought first. A lesson that
        // took the first box it found would open the mill, and the shop's building would not
        // appear in time.
        Zone early = null!;
        Zone shop = null!;
        BootLevel(level =>
        {
            early = level.Zone("mill", "Mill", 1, new(-5f, -5f), new(6f, 6f), p => p.Converter(Buildings.PaperMill));
            shop = level.Zone("shop", "Shop", 1, new(5f, -5f), new(6f, 6f), p => p.Converter(Buildings.Smelter));
            _lesson = level.Lesson(
                "box",
                new Tutorial_OpenFactoryBox { targetBuilding = shop.Plot.Root, showingSettings = LessonFlights.Glide() }
            );
        });
        early.Field.Buy();
        shop.Field.Buy();
        Play(15f);

        Complete(_lesson, moves: 1);
        PlayUntil(shop.Plot.Root.IsVisible, 3f);
    }

    /// <summary>
    /// The delays put the restart at different moments after the tap, early and late in the
    /// opening, since the card could be lost or granted twice depending on what was saved by then.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.9f)]
    [InlineData(1.05f)]
    public void QuittingWhileTheCardBoxOpensNeitherLosesNorDoublesTheCard(float secondsAfterTap)
    {
        BootLevel(level => _lesson = CardBoxLesson(level));
        PlayUntil(Manager.PointerIsActive);
        Tap(Find<SpawnerBox>());
        Play(secondsAfterTap);
        Reboot();

        // After the restart the lesson may already count as completed, and then no move is left to
        // make. On either path the hand must end up with exactly one card.
        Complete(_lesson, moves: _lesson.IsCompleted() ? 0 : 1);
        Assert.Single(WorkerMerger.CurrentMerger!.CardsInHand);
    }

    [Fact]
    public void ItemsThatDoNotFitTheStockAreNotLeftLying()
    {
        Stock pallet = null!;
        BootLevel(level =>
        {
            pallet = level.Pallet(Goods.Paper, Vector2.Zero, capacity: 4);
            _lesson = level.Then(
                "fill",
                new Tutorial_StockFilling
                {
                    targetStock = pallet,
                    productTemplate = Goods.Paper.Item,
                    count = 50,
                }
            );
        });

        Complete(_lesson, moves: 0);
        // The lesson asks for 50 items and the pallet is built for 4, so most do not fit. Inactive
        // items are counted as well, so surplus items that were merely hidden would fail the test.
        Assert.Equal(pallet.StockCapacity, World.FindAll<ProductItem>(includeInactive: true).Count);
    }

    [Fact]
    public void ASpecialBuildingIsBoughtAndItsTakingsAreCollected()
    {
        TutorialStage_Base collect = null!;
        BootLevel(level =>
        {
            // Set by the site callback below. That callback has to run within SpecialBuilding,
            // because the second lesson reads the shop's reward button while the level is still
            // being built.
            ServiceBuilding shop = null!;
            var plot = level.SpecialBuilding(
                "florist",
                "Florist",
                10,
                new(0f, -5f),
                new(6f, 7f),
                site => shop = site.ServiceBuilding("florist", Shops.Florist, Vector2.Zero, pay: 5)
            );
            _lesson = level.Lesson(
                "special",
                new Tutorial_BuySpecialBuilding
                {
                    specialBuilding = plot.Building,
                    buyTriggerRT = plot.SignButton.Rect,
                    buyScreenButtonRT = plot.BuyButton.Rect,
                    showingSettings = LessonFlights.Glide(),
                }
            );
            collect = level.Lesson(
                "collect",
                new Tutorial_GetRewardFromService
                {
                    service = shop,
                    serviceButtonRT = shop.getRewardButtonGO!.Rect,
                    lockScreen = true,
                    showingSettings = LessonFlights.Glide(),
                }
            );
        });

        // Two moves match the two targets given to the lesson: the sign on the plot, then the buy
        // button on the screen it opens.
        Complete(_lesson, moves: 2);
        PlayUntil(collect.IsStarted);
        Complete(collect, moves: 1);
    }
}
