namespace Tidyvale.Game.Tutorial.Lessons.Boxes;

/// <summary>Gives the player a worker for nothing, once in a whole game, and leads him to the gift box.</summary>
public sealed class Tutorial_SpawnWorker : Lesson
{
    private const string GivenKey = "tutor_worker_spawned";

    /// <summary>It must be in the level's list of upgrades, or the worker is gone after a restart.</summary>
    public Upgrade targetUpgrade = null!;
    public CameraShowingSettings showingSettingsWorkerBox = new();

    public override void StartStage()
    {
        var spawn_worker = TutorialStep.Once(GiveWorker);
        SetSteps(
            spawn_worker,
            GiftBoxStep.Create(Manager, new(TutorialMarks.WorkerBox), showingSettingsWorkerBox, tapping: true)
        );
    }

    protected override bool IsGoalReached() => Save.oneTimeEvents.Contains(GivenKey);

    private void GiveWorker()
    {
        Remember(GivenKey);
        Save.HashedBoughtUpgrades.Add(targetUpgrade.Id);
        targetUpgrade.BuyAction();

        // A bought worker's box drops when the upgrade screen closes, and that is not open now.
        UIProvider.UIManager.GetScreen<UpgradeScreen>()?.Tutorial_ForceInvokeClosingCallback();
    }
}
