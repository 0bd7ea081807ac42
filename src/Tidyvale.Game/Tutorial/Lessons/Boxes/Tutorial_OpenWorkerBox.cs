namespace Tidyvale.Game.Tutorial.Lessons.Boxes;

/// <summary>Leads the player to a worker's gift box that is already on the map.</summary>
public sealed class Tutorial_OpenWorkerBox : Lesson
{
    public CameraShowingSettings showingSettingsWorkerBox = new();

    private readonly MarkedBox workerBox = new(TutorialMarks.WorkerBox);

    public override void StartStage() =>
        SetSteps(GiftBoxStep.Create(Manager, workerBox, showingSettingsWorkerBox, tapping: false));

    protected override bool Prepare() => workerBox.Find();
}
