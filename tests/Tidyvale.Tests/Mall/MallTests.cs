/*
 * Plays the mall scene from consent to shops, staff, visitors, gold and cameras. The constructor
 * starts the scene anew for each test, and the static properties look their objects up at each
 * use, so they stay right after a restart. Tests place the player with StandAt or feed keys and
 * pointer moves, then let frames pass with Play, Step or PlayUntil before asserting. Those that
 * tap or drag on the scene accept the consent popup first, because it covers the controls, while
 * BuyAll opens the whole mall where one shop is not enough.
 */
namespace Tidyvale.Tests.Mall;

using Tidyvale.Content.Mall;
using Tidyvale.Mall.Cameras;
using Tidyvale.Mall.Characters;
using Tidyvale.Mall.Gold;
using Tidyvale.Mall.Movers;
using Tidyvale.Mall.Screens;
using Tidyvale.Mall.Shops;
using Tidyvale.Mall.Staff;
using Tidyvale.Mall.Stations;
using Tidyvale.Mall.Visitors;
using Tidyvale.Mall.Widgets;

public sealed class MallTests : RunTest
{
    /// <summary>
    /// A spot clear of the stations and pay zones, where the player is put to break contact with
    /// them.
    /// </summary>
    private static readonly Vector3 s_aisle = new(0f, 0f, -6f);

    /// <summary>How far a figure's shoes reach from the middle of its feet, to the side and forward.</summary>
    private const float ShoesReach = 0.25f;

    public MallTests() => MallScene.Start();

    private static PlayerCharacter Player => World.Find<PlayerCharacter>()!;
    private static ResourcesStorage Gold => World.Find<ResourcesStorage>()!;
    /// <summary>
    /// Takes the first active shop that the search meets; tests that use it after BuyAll rely on
    /// that still being the bakery.
    /// </summary>
    private static Shop Bakery => World.Find<Shop>()!;
    /// <summary>
    /// Single throws unless the shop has exactly one such station, so a second bread oven or bread
    /// shelf would break the tests that use these properties.
    /// </summary>
    private static InteractiveObject Oven => Bakery.GetInteractiveObjects("bread", isGenerator: true).Single();
    private static InteractiveObject Shelf => Bakery.GetInteractiveObjects("bread", isGenerator: false).Single();
    private static CashBox Till => Bakery.GetInChildren<CashBox>()!;
    private static CharacterProductsHolder Stack => Player.Get<CharacterProductsHolder>()!;

    [Fact]
    public void ConsentIsAskedOnceAndLiesAboveTheJoystick()
    {
        Play(0.5f);
        // No point of the joystick can be hit while the popup lies over it.
        Assert.Null(UiEvents.PointOn(World.Find<Joystick>()!));
        Tap(World.Find<PlayerConsentPopup>()!.acceptButton);
        // Searching the inactive entities too shows that the popup is gone and not merely hidden.
        Assert.Null(World.Find<PlayerConsentPopup>(includeInactive: true));

        Restart();
        MallScene.Start();
        Assert.Null(World.Find<PlayerConsentPopup>(includeInactive: true));
        Assert.Equal(1, Preferences.GetInt("PlayerConsent"));
    }

    [Fact]
    public void TheConsentLeavesTheLastGoodSaveOfTheGameWhereItIs()
    {
        // The mall cannot judge the game's save, which may be damaged in the newest copy.
        var storage = new MemoryStorage { Previous = new() { ["playerdata"] = "the last good save" } };
        // The newest copy is cut short on purpose. If storing the consent moved it into Previous,
        // it would replace the good save there.
        storage.Save(new Dictionary<string, object> { ["playerdata"] = "{\"Coins\":" }, keepOlder: true);
        Restart(new Host { Storage = storage });
        MallScene.Start();
        Play(0.5f);
        Tap(World.Find<PlayerConsentPopup>()!.acceptButton);

        Assert.Equal(1, storage.Values["PlayerConsent"]);
        Assert.Equal("the last good save", storage.Previous!["playerdata"]);
    }

    [Fact]
    public void EveryRouteEndsAtATillAndUsesKnownKeysOnWalkableGround()
    {
        BuyAll();
        foreach (var shop in World.FindAll<Shop>())
        {
            Assert.True(shop.VisitorsRoute.Points[^1].GetMoneyAtPoint);
            foreach (var point in shop.VisitorsRoute.Points)
            {
                Assert.Contains(point.InteractiveObjectKey, MallScene.Keys.GetKeys());
                // A visitor's stop names only a key, so each shop needs exactly one station under
                // it that is not a generator.
                var station = Assert.Single(shop.GetInteractiveObjects(point.InteractiveObjectKey, isGenerator: false));
                // The first four places of each queue have to lie within 0.3 of walkable ground,
                // or visitors could not line up there.
                Assert.All(
                    [0, 1, 2, 3],
                    place =>
                        Assert.True(NavMap.TrySample(station.GetQueuePoint(place), 0.3f, out _), $"{station} {place}")
                );
            }
        }
    }

    [Fact]
    public void AnEmptiedShelfStaysShutUntilThePlayerHasFilledIt()
    {
        PlayUntil(() => Shelf.IsEmpty, 120f);
        Assert.True(Shelf.stateEmpty!.ActiveSelf && !Shelf.stateFull!.ActiveSelf);

        StandAt(Oven.InteractPointForWorker.Position, 4f);
        Assert.True(!Stack.HasFreeSpace && Stack.maxIndicator.ActiveSelf);
        // Only moves the player, so that the next wait can stop at the moment the fifth product
        // lands. The shelf is full then but still shut to visitors, and opens shortly after.
        StandAt(Shelf.InteractPointForWorker.Position, 0f);
        PlayUntil(() => Shelf.CurrentCapacity == 5, 5f);
        Assert.False(Shelf.CanVisitorInteract);
        PlayUntil(() => Shelf.CanVisitorInteract, 1f);
        Play(0.5f);
        Assert.True(Stack.IsEmpty);
    }

    [Fact]
    public void WalkingFromOneStationToAnotherInMidFlightEndsTheFirstExchange()
    {
        StandAt(Oven.InteractPointForWorker.Position, 0f);
        PlayUntil(() => Stack.ProductsCount == 1, 1f);
        StandAt(s_aisle, 0.05f);
        StandAt(Shelf.InteractPointForWorker.Position, 3f);
        // An exchange that outlived the stay at the oven would go on adding products, so the count
        // has to be 1 still.
        Assert.Equal(1, Stack.ProductsCount);
    }

    [Fact]
    public void TheManualTillServesOnlyWhileMannedAndForgetsThePlayerWhenAutomatic()
    {
        PlayUntil(() => Till.IsBusy, 120f);
        Play(4f);
        // The till counts down from zero as it serves, so 0 means that nobody has been served in
        // these 4 seconds, and a negative number means that somebody has.
        Assert.Equal(0, Till.CurrentCapacity);

        var income = new List<int>();
        Gold.GoldValueChanged += change => income.Add(change.NewValue - change.OldValue);
        StandAt(Till.playerTriggerDetector.Transform.Position, 2f);
        Assert.True(Till.CurrentCapacity < 0);
        Assert.InRange(income[0], 10, 50);

        // The player is standing at the till when it turns automatic and walks off meanwhile. A
        // till that still remembered the player would count as manned once it is manual again.
        Till.UpdateAutomaticState(true);
        StandAt(s_aisle, 0.1f);
        Till.UpdateAutomaticState(false);
        Assert.False(Till.CanVisitorInteract);
    }

    [Fact]
    public void VisitorsWhoGiveUpOrVanishNeverBlockAQueue()
    {
        PlayUntil(() => Shelf.IsEmpty && Shelf.QueueSize >= 2, 120f);
        // Without newcomers the world can run out of visitors, which the wait below needs.
        World.Find<VisitorsSpawner>()!.Enabled = false;
        // Destroys the visitor nearest the head of the queue, so that it has no chance to walk
        // away, and those behind it have to get past its place.
        World
            .FindAll<VisitorCharacter>()
            .MinBy(visitor => Vector3.Distance(visitor.Transform.Position, Shelf.GetQueuePoint(0)))!
            .Entity.Destroy();

        PlayUntil(() => World.Find<VisitorCharacter>() is null, 120f);
        Assert.All(World.FindAll<InteractiveObject>(), station => Assert.False(station.IsBusy));
    }

    [Fact]
    public void AVisitorWhoVanishesOnTheWayGivesUpItsPlace()
    {
        PlayUntil(() => World.FindAll<InteractiveObject>().Exists(station => station.IsBusy), 1f);
        World.Find<VisitorCharacter>()!.Entity.Destroy();
        // Nobody tells the station that the visitor is gone, so its place has to be given up
        // within these two frames.
        Step(2);
        Assert.All(World.FindAll<InteractiveObject>(), station => Assert.False(station.IsBusy));
    }

    [Fact]
    public void AStationWithoutAQueueSaysSoAndSendsItsVisitorsToTheOrigin()
    {
        Step();
        var visitor = World.Find<VisitorCharacter>()!;
        // Ends the visitor's own route, so that only the bare station decides where it goes.
        visitor.StopRoutingProcess();
        Step();
        World.Create("Bare station").Add<InteractiveObject>().AddPendingVisitor(visitor);
        ExpectError("Queue points prefab or queue points root is not set!");
        PlayUntil(() => visitor.Transform.Position.Length() < 0.1f, 20f);
    }

    [Theory]
    [InlineData(1.5f)]
    [InlineData(0f)]
    public void AnAreaTakesItsPriceOnceOnCreditHoweverOftenItIsEntered(float paymentTime)
    {
        // Just one area is on offer at the start; Single throws if there are none or several.
        var area = World.FindAll<PurchasedArea>().Single(area => area.noActiveState.ActiveSelf);
        var (purchases, before) = (0, Gold.GetGoldValue());
        area.paymentTime = paymentTime;
        area.purchasedStateChanged += isPaid => purchases += isPaid ? 1 : 0;
        // Three stays of 0.1 seconds fall far short of a payment time of 1.5, so the purchase has
        // to complete after the player has left, and only once.
        for (var entry = 0; entry < 3; entry++)
        {
            StandAt(area.zone.Transform.Position, 0.1f);
            StandAt(s_aisle, 0.1f);
        }

        Play(2f);
        Assert.Equal((1, before - area.price), (purchases, Gold.GetGoldValue()));
        Assert.Equal($"{before - area.price:n0}", World.Find<GoldAmountDisplay>()!.goldValueText.Text);
        // The player is back in the aisle, so the till can serve only because the bought area has
        // made it work unmanned.
        Assert.True(Till.CanVisitorInteract);
    }

    [Theory]
    [InlineData(Key.Left, 1f, 0f)]
    [InlineData(Key.Right, -1f, 0f)]
    [InlineData(Key.Up, 0f, -1f)]
    [InlineData(Key.Down, 0f, 1f)]
    public void WalkingOntoAPayZoneFromAnySideStartsThePayment(Key key, float fromX, float fromZ)
    {
        var area = World.FindAll<PurchasedArea>().Single(area => area.noActiveState.ActiveSelf);
        var before = Gold.GetGoldValue();
        // Starts 2.5 units from the zone on the side the key leads away from: for Left that is +X,
        // and the walk goes towards -X.
        StandAt(area.zone.Transform.Position + 2.5f * new Vector3(fromX, 0f, fromZ), 0.2f);

        InputFeed.Key(key, down: true);
        PlayUntil(() => Gold.GetGoldValue() < before, 3f);
        InputFeed.Key(key, down: false);
    }

    [Theory]
    [InlineData(-1f, -1f)]
    [InlineData(-1f, -0.3f)]
    [InlineData(-0.3f, -1f)]
    public void ADragSlidesThePlayerAlongTheWallsIntoTheCornerAsTheKeysDo(float x, float z)
    {
        // Where the walls stop the middle of the player. The keys have to reach it first, so that
        // the drag is compared with a place known to be reachable.
        var corner = new Vector3(-13.02f, 0f, -10.32f);
        Play(0.5f);
        Tap(World.Find<PlayerConsentPopup>()!.acceptButton);
        StandAt(new(-9f, 0f, -5f), 0.2f);
        InputFeed.Key(Key.Left, down: true);
        InputFeed.Key(Key.Down, down: true);
        Play(3f);
        InputFeed.Key(Key.Left, down: false);
        InputFeed.Key(Key.Down, down: false);
        Assert.True(Vector3.Distance(Player.Transform.Position, corner) < 0.05f, $"Keys: {Player.Transform.Position}");

        // Drawn out over half a second past full tilt, and held.
        StandAt(new(-9f, 0f, -5f), 0.2f);
        var press = Screen.Size / 2f;
        InputFeed.Move(press);
        InputFeed.Press();
        for (var step = 1; step <= 10; step++)
        {
            // Normalizing makes each direction equally long, ten steps of 30 or 300 in all, so the
            // cases differ only in their slant.
            InputFeed.Move(press + Vector2.Normalize(new(x, z)) * 30f * step);
            Step(3);
        }

        Play(2.5f);
        InputFeed.Release();
        Step();
        Assert.True(Vector3.Distance(Player.Transform.Position, corner) < 0.05f, $"Drag: {Player.Transform.Position}");
    }

    [Fact]
    public void ABuildingSitesLabelShowsInTheAisleAndFadesUnderTheGoldCounter()
    {
        var sign = World.FindAll<SeeThroughSign>().First(sign => sign.card.Get<Label>()?.Text == "Coming soon");
        var counter = World.Find<GoldAmountDisplay>()!.animationRoot.ScreenRegion;
        var site = sign.Transform.Position with { Y = 0f };
        StandAt(site + new Vector3(2f, 0f, -3f), 1.5f);
        Assert.Equal(1f, sign.group.Alpha);

        // Moves the player south half a unit at a time, which shifts the label on the screen until
        // it meets the counter. The limit of 30 turns a label that never gets there into a failure
        // instead of an endless loop.
        for (var south = 3f; sign.card.ScreenRegion.Intersect(counter).IsEmpty; south += 0.5f)
        {
            Assert.True(south < 30f, "The label never reached the counter.");
            StandAt(site + new Vector3(2f, 0f, -south), 1f);
        }

        Assert.True(sign.group.Alpha < 0.5f, $"The label shows at {sign.group.Alpha} under the counter.");
    }

    [Fact]
    public void AMatIsSteppedOnAsTheShoesReachItsDrawnEdgeAndNotBefore()
    {
        BuyAll();
        var body = Player.Get<CapsuleMover>()!;
        var mats = World.FindAll<Volume>().Where(volume => volume.IsTrigger && volume.Get<MeshView>() is not null);
        // Without this a query that found no mats would let the loop pass with nothing checked.
        Assert.True(mats.Count() > 10);
        foreach (var mat in mats)
        {
            var drawn = mat.Get<MeshView>()!.Bounds;
            foreach (var side in (Vector3[])[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ])
            {
                // The dot product picks the half-size that belongs to the side. With extents of
                // (1, 0, 2) and the side -Z, Abs gives (0, 0, 1) and the edge lies 2 from the
                // center.
                var edge = drawn.Center.WithY(0f) + side * Vector3.Dot(drawn.Extents, Vector3.Abs(side));
                foreach (var (step, isOn) in ((float, bool)[])[(-0.05f, true), (0.05f, false)])
                {
                    // Puts the player's middle 0.20 outside the edge, where the shoes overlap the
                    // mat by 0.05, and then 0.30 outside, where they miss it by as much.
                    body.Transform.Position = edge + side * (ShoesReach + step);
                    Assert.True(isOn == body.Overlaps(mat), $"{mat.Entity.Transform.Parent?.Name} at {side * step}");
                }
            }
        }
    }

    [Fact]
    public void APayZoneThatAppearsUnderThePlayerStartsThePayment()
    {
        var first = World.FindAll<PurchasedArea>().Single(area => area.noActiveState.ActiveSelf);
        // Picks an area still hidden whose zone lies elsewhere, so that waiting there does not
        // touch the zone already on offer.
        var next = World
            .FindAll<PurchasedArea>(includeInactive: true)
            .First(area =>
                !area.Entity.ActiveInHierarchy && area.zone.Transform.Position != first.zone.Transform.Position
            );
        StandAt(next.zone.Transform.Position, 0.2f);

        // Brings out the next area while the player stands still, so no step into its zone can
        // start the payment.
        first.ChangePaidState(true);
        Play(0.5f);

        // The text counts down as the payment runs; the full price would mean that it has not
        // begun.
        Assert.True(next.zone.priceText.Text != $"{next.price}");
    }

    [Fact]
    public void AHiredWorkerRefillsItsShelfAndEachNewShopBringsMoreVisitors()
    {
        var spawner = World.Find<VisitorsSpawner>()!;
        // Read before the purchases, since each new shop shortens it.
        var interval = spawner.SpawnEachTime;
        BuyAll();
        Assert.True(spawner.SpawnEachTime < interval / 2f);

        PlayUntil(() => Shelf.IsEmpty, 200f);
        // The player stays away from the shelf, so only a worker can have filled it. Both stations
        // then have to let go of the worker.
        PlayUntil(() => Shelf.IsFullCapacity, 20f);
        PlayUntil(() => Shelf.WorkerCount == 0 && Oven.WorkerCount == 0, 2f);
    }

    [Fact]
    public void AWorkerWhoseSourceGivesNothingInNoTimeRefillsByHand()
    {
        BuyAll();
        (Oven.spawnByGeneratorTemplate, Oven.workerTimeInteraction, Shelf.workerTimeInteraction) = (null, 0f, 0f);
        // The oven now has no template to spawn from and both exchanges last no time, so the
        // refill has to succeed without waiting for either.
        PlayUntil(() => Shelf.IsEmpty, 200f);
        PlayUntil(() => Shelf.IsFullCapacity, 20f);
        Assert.Equal(0, Oven.WorkerCount);
    }

    [Fact]
    public void AWalkArrivesEvenWhenOneFrameCouldCarryItFarPastACorner()
    {
        Step();
        var worker = World.Find<WorkerCharacter>()!;
        // At sixty frames a second this covers more than 3 units a frame, enough to jump over a
        // corner or the goal and keep turning back.
        worker.speedMovement = 200f;
        var walk = worker.characterMover.RunAsync(s_aisle, default);
        PlayUntil(() => walk.IsCompleted, 0.5f);
        Assert.True(Vector3.Distance(worker.Transform.Position, s_aisle) < 0.1f);
    }

    [Fact]
    public void MoodsAreShownOneAfterTheOther()
    {
        Step();
        var signs = World.Find<VisitorIndicatorController>()!;
        var (happy, sad) = (signs.happyIndicator.Entity, signs.sadIndicator.Entity);
        signs.ShowHappy();
        // Asked for in the same moment as the happy one, so it has to wait its turn: the checks at
        // 1, 3 and 5 seconds find happy, sad and neither.
        signs.ShowSad();
        Play(1f);
        Assert.True(happy.ActiveSelf && !sad.ActiveSelf);
        Play(2f);
        Assert.True(!happy.ActiveSelf && sad.ActiveSelf);
        Play(2f);
        Assert.False(sad.ActiveSelf);
    }

    [Fact]
    public void TheCounterChangesInMidPunchAndLetsGoOfTheGoldWithItsScreen()
    {
        var screens = World.Find<ScreenSwitcher>()!;
        var counter = World.Find<GoldAmountDisplay>()!;
        screens.ShowScreen<GameScreen, GameScreenData>(new(Gold));
        Gold.AddGold(25);
        // The gold is 75 already, but the text keeps the old 50 until the punch is under way.
        Step(2);
        Assert.Equal("50", counter.goldValueText.Text);
        Play(0.15f);
        Assert.Equal("75", counter.goldValueText.Text);

        Gold.AddGold(25);
        // Hides the screen before the text can change to 100. The later AddGold(0) gives a display
        // that still listened another chance to show it, so 75 proves that it has let go.
        screens.HideScreen<GameScreen>();
        Play(0.5f);
        Gold.AddGold(0);
        Assert.Equal("75", counter.goldValueText.Text);
    }

    [Fact]
    public void TheHelpClosesOnlyOnceItHasArrived()
    {
        Play(0.5f);
        Tap(World.Find<PlayerConsentPopup>()!.acceptButton);
        Tap(World.FindAll<Button>().Single(button => button.Name == "Help button"));
        var help = World.Find<BasePopup>()!;
        // Clicks while the popup is still arriving, which has to be ignored; the tap a second
        // later is the one that closes it.
        help.closeButton.Click();
        Play(1f);
        Tap(help.closeButton);
        Play(0.3f);
        Assert.False(help.Entity.ActiveSelf);
    }

    [Fact]
    public void AWorkerWithoutAShopSaysSoAndAWalkWithoutAPathEndsAtOnce()
    {
        var worker = World.Find<WorkerCharacter>()!;
        // Has to be set before the first frame, in which the worker would otherwise find a shop by
        // itself.
        worker.isAutoDetectShop = false;
        Step();
        ExpectError("Not Found the Shop!");

        // Far off the walkable ground no path can be found, and the task has to be complete on
        // return, with no frame played.
        worker.Transform.Position = new(500f, 0f, 0f);
        Assert.True(worker.Get<AutoNavigationCharacterMover>()!.RunAsync(s_aisle, default).IsCompleted);
    }

    [Fact]
    public void TheStackGivesUpItsTopmostProductOfAKeyAndClosesTheGap()
    {
        foreach (var station in (InteractiveObject[])[Oven, Oven, Till])
        {
            Stack.AddProduct(station, Trade.Bakery.Product).Forget();
        }

        Play(0.5f);
        // Copied before the removal, so that the product taken away can still be asked whether it
        // exists.
        var products = Stack.productsRoot.Children.ToArray();
        // The shelf shares the key "bread" with the oven, whose two products lie below the one
        // from the till. The upper of those two goes, and the till's product sinks from two
        // offsets to one.
        Stack.RemoveProduct(Shelf).Forget();
        Play(0.5f);
        Assert.Equal([true, false, true], products.Select(product => product.Exists()));
        Assert.Equal(Stack.productsHeightOffset, products[2].LocalPosition.Y, 0.001f);
    }

    [Fact]
    public void TheOverviewCameraFollowsADragAndStopsAtItsBounds()
    {
        Play(0.5f);
        Tap(World.Find<PlayerConsentPopup>()!.acceptButton);
        Tap(World.FindAll<Button>().Single(button => button.Name == "Overview button"));
        var camera = World.Find<CameraDragHandler>()!.Transform;

        InputFeed.Move(new(1000f, 900f));
        InputFeed.Press();
        // The pointer travels 900 to the left, which pulls the camera to the right until its bound
        // at 5 holds it.
        foreach (var x in (float[])[950f, 900f, 100f])
        {
            Step(2);
            InputFeed.Move(new(x, 900f));
        }

        Play(2f);
        Assert.Equal(5f, camera.Position.X, 0.01f);

        var hint = World.FindAll<Transform>(includeInactive: true).Single(place => place.Name == "Walk hint");
        Assert.True(hint.IsVisible() && !World.Find<Joystick>()!.IsVisible(), "The wide view says not how to walk.");
        InputFeed.Release();
        Step();
        Tap(World.FindAll<Button>().Single(button => button.Name == "Overview button"));
        Assert.False(hint.IsVisible());
    }

    [Fact]
    public void ScreensAndShopsReportMisuse()
    {
        var screens = World.Find<ScreenSwitcher>()!;
        screens.ShowScreen<GameScreen, PlayerConsentPopupData>(default);
        ExpectError("PlayerConsentPopupData is not GameScreenData");
        screens.HideScreen<GameScreen>();
        // The first call has hidden the screen, so only this one finds none and reports it.
        screens.HideScreen<GameScreen>();
        ExpectError("GameScreen screen is not active!");

        var registry = new ShopsRegistry();
        registry.RegisterShop(Bakery);
        Assert.Throws<NotSupportedException>(() => registry.RegisterShop(Bakery));
        // The bakery is the only shop registered, so leaving it out leaves none to draw and the
        // answer is null.
        Assert.Null(registry.GetRandomShop(except: Bakery));
    }

    /// <summary>
    /// Sets the player down without a walk; the frames played afterwards let zones and stations
    /// notice the arrival and run for that long.
    /// </summary>
    private void StandAt(Vector3 position, float seconds)
    {
        Player.Transform.Position = position;
        Play(seconds);
    }

    /// <summary>
    /// An element that is covered or off screen has no point, and Value then throws, which fails
    /// the test.
    /// </summary>
    private void Tap(SceneObject element)
    {
        InputFeed.Tap(UiEvents.PointOn(element)!.Value);
        Play(0.2f);
    }

    /// <summary>
    /// Includes the inactive areas, since some appear only after another has been bought, and sets
    /// their state directly instead of paying at their zones. The step lets the new shops and
    /// workers start.
    /// </summary>
    private void BuyAll()
    {
        World.FindAll<PurchasedArea>(includeInactive: true).ForEach(area => area.ChangePaidState(true));
        Step();
    }
}
