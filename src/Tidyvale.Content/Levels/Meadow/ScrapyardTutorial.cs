namespace Tidyvale.Content.Levels.Meadow;

/// <summary>The lessons of the second level: more workers, and the offers that are free the first time.</summary>
internal sealed class ScrapyardTutorial(LevelBuilder level)
{
    private const TrashTypeEnum Metal = TrashTypeEnum.gray;
    private const string ChestMark = "scrapyard_chest";

    /// <summary>The card won in the picnic field joins the team and is given work.</summary>
    public void TheNewCard()
    {
        var place = new Tutorial_UseNewCard
        {
            usePriorityType = true,
            priorityType = Metal,
            applyStageIfPriorityTypeInHand = true,
            useCloseButtonTutor = true,
        };
        level
            .Lesson("place_card", place)
            .When(new TP_WorkerTypeIsCollected { targetType = Metal, inHand = false })
            .Asks(() =>
                TP_WorkerTypeIsCollected.WorkerTypeInHand(Metal) ? "He is ready for work"
                : level.Scene.Tutorial.DemonstratedDrag is null ? "Metal needs your new scrapper"
                : "Drag him into your team"
            );

        var nudge = new Tutorial_ClickOnTrash
        {
            searchByTrashType = true,
            targetType = Metal,
            considerAnyTrash = true,
            showingSettings = LessonFlights.Glide(),
        };
        level
            .Lesson("nudge", nudge)
            .After(place)
            .When(new TP_WorkerOnRest())
            .Unless(() => level.Grid.MarkedNodesList.Exists(static heap => heap.TrashType == Metal))
            .Asks("Mark some scrap for him");
    }

    /// <summary>A porter arrives in a box, and a card turns up under the scrap.</summary>
    public void Presents(Upgrade porter, NewWorkerNode chest)
    {
        var gift = new Tutorial_SpawnWorker
        {
            targetUpgrade = porter,
            showingSettingsWorkerBox = LessonFlights.Glide(),
        };
        level.Lesson("gift", gift).WhenCleared(3).Unless(porter.IsBought).Asks("A present! Tap it to meet your porter");

        chest.Entity.Add(new TutorialObject { mark = ChestMark, target = chest.Entity });
        var bonus = new Tutorial_GetFieldBonus
        {
            searchTO = true,
            toMarker = ChestMark,
            showingSettings = LessonFlights.Glide(),
        };
        level.Lesson("bonus", bonus).Asks("You have dug up a chest. Open it!");
    }

    /// <summary>The bicycle shop is unwrapped, and the boost, the investor and a second porter follow one by one.</summary>
    public void TheShop(Zone zone, MultiUpgrader benches, Buyer investor, Upgrade porter)
    {
        var unwrap = new Tutorial_OpenFactoryBox
        {
            targetBuilding = benches.Entity,
            showingSettings = LessonFlights.Glide(),
        };
        level
            .Lesson("factory", unwrap)
            .When(new TP_ObjectIsVisible { targetObject = zone.Box.Entity })
            .Asks("Unwrap it. Bicycles are made by hand");

        var boost = level.Reveal("boost", level.Scene.Hud.BoostSlot).After(unwrap).WhenCleared(40);
        level.Lesson("boost_x2", new Tutorial_UseMoneyBonus()).After(boost).Asks("Double your coins. This one is free");

        var upgrade = level
            .Lesson("any_upgrade", new Tutorial_BuyAvailableUpgrade())
            .After(unwrap)
            .WhenCleared(28)
            .When(new TP_ExsistAvailableUpgrade())
            .Asks("Every level has upgrades of its own");

        // A cue and not the stage itself, which would keep him away in every later cycle if it was never completed.
        investor._startBuilding = level.Place("Investor's cue");
        level.HideUntil(upgrade, "investor", investor._startBuilding);
        var offer = new Tutorial_UseInvestor { delaySec = 0.5f, showingSettings = LessonFlights.Glide() };
        level
            .Lesson("investor", offer)
            .After(unwrap)
            .Asks(() => level.Scene.Tutorial.CurrentScreenIsMain() ? "An investor! His first offer is free" : null);

        // A restart keeps him away for minutes, which must not put off his lesson time after time.
        level.WhenEntered(() => investor.go = upgrade.IsCompleted() && !offer.IsCompleted());

        var hire = new Tutorial_BuyWorker
        {
            targetUpgrade = porter,
            lockScreen = false,
            showingSettingsWorkerBox = LessonFlights.Glide(),
        };
        level
            .Lesson("buy_worker", hire)
            .WhenCleared(48)
            .Unless(() => level.WayOut!.Button.IsVisible())
            .When(new TP_FactoryUpgradedToLevel { factory = benches, level = 2 })
            .Asks(() => porter.IsBought() ? "Let your new porter out of his box" : "A busy shop needs another porter");
        hire.When(hire.moneyForUpgrade = new TP_EnoughMoneyForUpgrade { targetUpgrade = porter });
    }
}
