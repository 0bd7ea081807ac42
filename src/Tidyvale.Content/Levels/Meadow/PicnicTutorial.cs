/*
 * Builds the first level's tutorial as stages that start on conditions, not on a fixed script.
 * Each public method adds one chapter to the level; Build passes the stage that one returns as the
 * after argument of the next, save for TheWayOut, which waits for the last heap to be cleared.
 * After and When say what a stage waits for, while HideUntil and Reveal keep a piece of the level
 * or its interface out of sight until its turn. Stages that need a part of their own, such as a
 * counter or a finish trigger, are created first and completed afterwards.
 */
namespace Tidyvale.Content.Levels.Meadow;

/// <summary>The lessons of the first level, chapter by chapter. Each chapter hands back the stage that ends it.</summary>
internal sealed class PicnicTutorial(LevelBuilder level)
{
    private const int PaperToWatch = 3;

    /// <summary>A garbage truck tips its load, the sorter sets to work, and the player hurries him on.</summary>
    public TutorialStage_Base TheTipping(TrashField piles, Worker sorter)
    {
        var road = level.Plan.RoadZ;
        var set = level.Place("Opening").Hidden();
        // The way in ends at x 10.2, past the tip at 6.2, and its points face east, so the truck
        // stops with its tail towards the spot where the piles appear.
        var wayIn = Route(set, new(-13f, road), new(1.5f, road + 0.4f), new(5f, -11.6f), new(10.2f, -11.3f));
        var wayOut = Route(set, new(13f, road + 1f), new(34f, road));
        var truck = GarbageTruck.Build(set, wayIn, wayOut, piles.Transform);
        truck.activateOnTrashOut = piles.MyTrashField.Entity;
        // The routes are children of set as well, so once the truck goes inactive the whole
        // opening is removed; nothing that later stages use may hang under it.
        truck.Entity.Add(new TransformStateTracker { BecameInactiveEvent = () => set.Destroy() });

        var tipping = new Tutorial_TrashCar
        {
            TrashCarSystem = set,
            trashCar = truck,
            target = truck.Entity,
            trashField = piles,
            startWorker = sorter,
            angryEmojiTemplate = MoodBubbles.Upset,
            showingSettings = LessonFlights.Follow(truck.Transform.Position),
        };
        level.Then("truck", tipping).When(new TP_PreviewSceneComplete()).Says("Oh no! Even more trash for the meadow");
        level.HideUntil(tipping, "piles", piles.MyTrashField.Entity);

        var hurry = new Tutorial_SpeedUpCleaner
        {
            searchWorkerByTutorialMark = true,
            delaySec = 2.5f,
            freezeTime = true,
            showingSettings = LessonFlights.Glide(),
        };
        hurry.showingSettings.pointTransform = sorter.Transform;
        level
            .Lesson("boost", hurry)
            .After(tipping)
            .When(new TP_WorkerHasTask { targetWorker = sorter })
            .Asks("Tap a worker to speed him up");

        var box = level.Root.AddGiftBox(level.Place("Box filling").Hidden(), new(-1.5f, 0f, -1.2f), size: 1.5f);
        var gift = new Tutorial_WorkerCardFromBox
        {
            boxGO = box.Entity,
            boxScript = box,
            workerCard = WorkerCards.Paper(),
            delay = 1.2f,
            sizeBlocker = new(1.8f, 2.4f),
            pointerOffset = Vector3.Up * 1.2f,
            blockerOffset = Vector3.Up * 0.7f,
            showingSettings = LessonFlights.Glide(),
        };
        box.OnBoxOpened += gift.CreateWorker;
        // The boost lesson waits for the sorter to have a task. If the piles are cleared before
        // the player taps him, no such task may come again, so cleared piles also let the gift
        // start; waiting for hurry alone could stall the tutorial here.
        return level
            .Lesson("card_box", gift)
            .When(() => hurry.IsCompleted() || piles.cleared)
            .After(tipping)
            .Asks("Help has arrived! Open the box");
    }

    /// <summary>Marking a heap, and greening the ground that it leaves.</summary>
    public TutorialStage_Base TheFirstHeap(TutorialStage_Base after)
    {
        var mark = new Tutorial_ClickOnTrash
        {
            trashNode = level.Dump[3, 0],
            lockScreen = true,
            showingSettings = LessonFlights.Glide(),
        };
        level.Lesson("mark", mark).After(after).Asks("Tap a heap to have it cleared");

        var green = new Tutorial_ClickGreening
        {
            considerAnyTrash = true,
            lockScreen = true,
            showingSettings = LessonFlights.Glide(),
        };
        // Greening needs bare ground, so besides the mark lesson this waits for one cleared heap;
        // considerAnyTrash lets it be another than the marked one.
        return level.Lesson("green", green).After(mark).WhenCleared(1).Asks("Tap bare ground to make it bloom");
    }

    /// <summary>The mill is built, and the camera follows the first paper through it and on to the dock.</summary>
    public TutorialStage_Base FromTrashToCoins(
        TutorialStage_Base after,
        Zone zone,
        ProducerConverter mill,
        LoadingDock dock,
        Worker sorter
    )
    {
        var buy = new Tutorial_BuyFirstZone
        {
            buyZoneField = zone.Field,
            buyTriggerRT = zone.SignButton.Rect,
            buyScreenButtonRT = zone.BuyButton.Rect,
            targetBuilding = mill.Entity,
            delay = 1.5f,
            showingSettings = LessonFlights.Glide(),
        };
        // The prompt is a function because this one lesson covers two acts: it asks to buy until
        // Bought is true, then to unwrap the building.
        level
            .Lesson("zone", buy)
            .After(after)
            .Asks(() => zone.Field.Bought ? "Unwrap your new mill" : "Old paper is worth money. Buy a mill");
        // Hidden until the chapter before ends, not until buy itself, since buy has to point at
        // the plot's sign and button.
        level.HideUntil(after, "zone", zone.Trigger);

        var fill = level.Then(
            "fill",
            new Tutorial_StockFilling
            {
                targetStock = mill.Input,
                productTemplate = Goods.Paper.Item,
                count = PaperToWatch,
                ordersControl = true,
            }
        );
        // Part is called on the stage itself, so the counter can only be attached once fill
        // exists. One completed order is its target.
        fill.ordersCounter = fill.Part(new TP_CompletedOrdersCounter { id = level.Uid("orders"), targetCount = 1 });
        fill.In(level).After(buy).When(new TP_ObjectIsVisible { targetObject = mill.Entity });

        FollowThePaper(mill, fill);
        ShowTheDock(dock, sorter, after: buy);
        level.Then("chain_done", new Tutorial_SpeedUpConveyor());
        // The next chapter hangs on fill rather than on chain_done, so it is fill that must end
        // before the upgrades appear.
        return fill;
    }

    /// <summary>What coins are for: an upgrade, building levels, a second cleaner and a merge.</summary>
    public void Growing(TutorialStage_Base after, Upgrade firstUpgrade, ProducerConverter mill)
    {
        var reveal = level
            .Then("upgrades_on", new Tutorial_UpgradesButtonControl { setupValue = true, delaySec = 3f })
            .After(after)
            .When(new TP_MoneyRise());
        level.HideUntil(reveal, "upgrades", level.Scene.Hud.UpgradesSlot);

        // The mill uses up the 14 starting coins and this first upgrade costs 18, so the money
        // condition holds the lesson back until enough has come in.
        var upgrade = level
            .Lesson("upgrade", new Tutorial_BuyUpgrade { targetUpgrade = firstUpgrade, lockScreen = true })
            .After(reveal)
            .When(new TP_ObjectIsVisible { targetObject = level.Scene.Hud.UpgradesSlot })
            .When(new TP_EnoughMoneyForUpgrade { targetUpgrade = firstUpgrade })
            .Asks(() =>
                firstUpgrade.IsBought() ? "Now you can mark one more heap" : "Coins buy upgrades. Get another flag"
            );

        // Searches inactive children too, so a switched-off button is still found. The mill must
        // have one, and its screen must be a ServicesUpgradeScreen, or the cast below throws.
        var opener = mill.GetInChildren<ButtonOpenScree>(includeInactive: true)!;
        var raise = new Tutorial_UpgradeBuilding
        {
            converter = mill,
            upgradeZone = opener.Rect,
            upgradeScreen = (ServicesUpgradeScreen)opener.screen,
            targetLevel = 2,
            showingSettings = LessonFlights.Glide(),
        };
        var levels = level.Reveal("levels", opener.GetInParents<Canvas>()!.Entity).After(upgrade).WhenCleared(9);
        level
            .Lesson("level_up", raise)
            .After(levels)
            .When(new TP_ObjectIsVisible { targetObject = opener.Entity })
            .Asks("Level up the mill to earn more");

        var hire = new Tutorial_BuyMergeWorkers
        {
            workerCard = WorkerCards.Paper(),
            freePurchasing = true,
            useCloseButtonTutor = false,
        };
        // The chain goes from upgrade to levels at 9 cleared heaps, then from raise to here at 13,
        // so a player who clears quickly still gets the lessons one at a time.
        var workers = level.Reveal("workers", level.Scene.Hud.WorkersSlot).After(raise).WhenCleared(13);
        level.Lesson("hire", hire).After(workers).Asks("Hire a second cleaner. This one is free");

        var merge = new Tutorial_UseMerge { useCloseButtonTutor = true, delay = 0.8f };
        // Buying the same card that the gift box held gives the pair to merge. The prompt changes
        // once a card in hand is above level 1.
        level
            .Lesson("merge", merge, inWindow: true)
            .After(hire)
            .Asks(() =>
                level.Merger.CardsInHand.Exists(card => card.MyModel.WorkerLevel > 1)
                    ? "Merged workers are stronger!"
                    : "Drag a card onto its twin to merge"
            );
    }

    /// <summary>Once the last heap is gone, the camera shows the way out and the hand asks to take it.</summary>
    public void TheWayOut()
    {
        var exit = level.WayOut!;
        // HeapCount is read from the grid, so this still means the last heap if the layout
        // changes.
        level
            .Then("exit_gate", new Tutorial_ActiveStateControl())
            .In(level)
            .WhenCleared(level.Dump.HeapCount)
            .When(new TP_ModalWindowsHidden());

        var show = new Tutorial_ShowObject
        {
            target = exit.HiddenZone.Entity,
            delaySec = 1f,
            timeUnfocusSec = 3f,
            showNavigationTracker = true,
            pointForTracker = level.Place("Way out", new(0f, level.Plan.North - 3f)).Transform,
        };
        level.Then("show_exit", show).Says("All clean! More of the valley needs you");
        level.HideUntil(show, "exit", exit.Trigger);

        var next = new Tutorial_NextLevel
        {
            nextLevelButton = exit.Button,
            worldCanvas = true,
            showButton = true,
            showingSettings = LessonFlights.Glide(),
        };
        level.Then("next", next).Asks("Drive on when you are ready");
    }

    /// <summary>A route through points of the level, at each of which the driver faces east.</summary>
    private static SimplePath Route(Entity parent, params Vector2[] points)
    {
        var route = parent.Child("Route").Add<SimplePath>();
        route.points = [.. points.Select(point => route.Entity.Child("Point", point.OnGround()).Transform)];
        route.points.ForEach(point => point.LocalRotation = Rotations.Yaw(90f));
        return route;
    }

    private void FollowThePaper(ProducerConverter mill, TutorialStage_Base fill)
    {
        var output = mill.Outputs[0].OutputStock;
        var tracker = level.Place("Paper tracker").Hidden();
        // Must come before follow is made, because the camera flight takes the tracker's position
        // as it is at that moment.
        tracker.Transform.Position = mill.Input.Transform.Position;
        var follow = new Tutorial_FollowObject
        {
            target = tracker,
            activateOnStart = [tracker],
            deactivateOnFinish = [tracker],
            useDualModConversion = true,
            showingSettings = LessonFlights.Follow(tracker.Transform.Position),
        };
        // Tracker and stage refer to each other, so the stage is made first and handed to the
        // component here; the stage switches the hidden tracker on at its start and off at its
        // end.
        tracker.Add(
            new ProducerProcessCameraTracker
            {
                myStage = follow,
                inputStock = mill.Input,
                outputStock = output,
                speed = 4f,
            }
        );
        level
            .Lesson("follow", follow)
            .When(new TP_OtherStageIsCurrent { stage = fill })
            .Says("The mill turns paper into cardboard");
        follow.finishTriggerConditions.Add(
            follow.Part(new TP_StockFillingState { stock = output, usePercent = false })
        );
    }

    private void ShowTheDock(LoadingDock dock, Worker sorter, TutorialStage_Base after)
    {
        var firstTruck = level.Place("First truck").Hidden();
        firstTruck.Add(
            new TutorialDockerSpawn
            {
                generator = dock.Trucks,
                orderProduct = Goods.Cardboard,
                orderCount = 1,
            }
        );
        var show = new Tutorial_ShowObjectPriority
        {
            target = dock.Dock.Entity,
            delaySec = 1f,
            showingSettings = LessonFlights.Glide(hold: 3f, offset: new(0f, 3f)),
        };
        level
            .Lesson("dock", show)
            .After(after)
            .When(new TP_ExistResource { targetProduct = Goods.Cardboard })
            .Says("Trucks buy your goods for coins");
        // The truck's spawner sits on a hidden entity and is switched on here, when the lesson
        // starts to show. As it orders one cardboard and the lesson waits for cardboard to exist,
        // the order can be filled from what the mill has made.
        show.onStartShowingEvents.Add(show.Part(new TA_InvokeEvent { actions = () => firstTruck.SetActive(true) }));
        show.onFocusEvents.Add(
            show.Part(new TA_WorkerEmoji { targetWorker = sorter, emojiTemplate = MoodBubbles.Glad })
        );
        level.HideUntil(show, "trucks", dock.Trucks.Entity);
    }
}
