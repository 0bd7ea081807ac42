namespace Tidyvale.Content.Levels.Meadow;

/// <summary>The lessons of the third level: upgrades that go together, plastic, and shops for the villagers.</summary>
internal sealed class VillageTutorial(LevelBuilder level)
{
    private const TrashTypeEnum Plastic = TrashTypeEnum.red;

    /// <summary>The coins brought from the scrapyard hire a porter and fit him out.</summary>
    public void ThePorter(Upgrade[] kit)
    {
        var bundle = level
            .Lesson("bundle", new Tutorial_BuyUpgrades { targetUpgrades = [.. kit], useTutorForCloseButton = true })
            .Asks(() => kit.All(upgrade => upgrade.IsBought()) ? "All set!" : "Hire a porter and fit him out");

        var open = new Tutorial_OpenWorkerBox { showingSettingsWorkerBox = LessonFlights.Glide() };
        level
            .Lesson("open_gift", open)
            .After(bundle)
            .Unless(() => level.Spawner.Entity.GetInChildren<Worker>().IsVisible())
            .Asks("Your porter is here. Let him out");
    }

    /// <summary>Shows the trash that nobody in the team can clear, once its cleaner can be paid for.</summary>
    public void ThePlastic(TrashNode heap)
    {
        var show = new Tutorial_ShowObjectPriority
        {
            target = heap.Entity,
            showingSettings = LessonFlights.Glide(hold: 2.5f),
        };
        level
            .Lesson("plastic_look", show)
            .When(new TP_CanBuyMergeWorkers { any = false, workerType = Plastic })
            .Unless(static () => TP_WorkerTypeIsCollected.WorkerTypeInHand(Plastic))
            .Says("Plastic needs cleaners of its own");
    }

    /// <summary>The first shop is shown, bought and emptied of its takings.</summary>
    public void TheFlorist(SpecialPlot plot, ServiceBuilding florist)
    {
        var buy = new Tutorial_BuySpecialBuilding
        {
            specialBuilding = plot.Building,
            buyTriggerRT = plot.SignButton.Rect,
            buyScreenButtonRT = plot.BuyButton.Rect,
            showingSettings = LessonFlights.Glide(),
        };
        var show = new Tutorial_ShowObjectPriority
        {
            target = plot.Building.Entity,
            showingSettings = LessonFlights.Glide(hold: 2f, offset: new(4f, 0f)),
        };
        level
            .Lesson("venue_look", show)
            .When(new TP_ExistSpecialBuilding())
            .When(new TP_OtherStageCanStart { stage = buy })
            .Unless(plot.Building.IsPurchased)
            .Says("The villagers miss their shops");
        level
            .Lesson("special", buy)
            .WhenCleared(8)
            .When(new TP_EnoughMoney { targetSum = plot.Building.price })
            .Asks("Open a shop. It needs no workers");

        var collect = new Tutorial_GetRewardFromService
        {
            service = florist,
            serviceButtonRT = florist.getRewardButtonGO!.Rect,
            showingSettings = LessonFlights.Glide(),
        };
        level.Lesson("collect", collect).After(buy).Asks("Tap the till to collect its coins");
    }

    /// <summary>A signpost to the coast appears with the last heap gone.</summary>
    public void TheWayOut()
    {
        var signpost = level.Prop(Props.Signpost, at: new(6f, level.Plan.North - 1.5f), blocks: false, scale: 1.4f);
        level.Reveal("last_exit", signpost).WhenCleared(level.Dump.HeapCount);
    }
}
