namespace Tidyvale.Game.Tutorial.Lessons.Boxes;

/// <summary>Shows a box that holds a worker card and has the player open it.</summary>
public sealed class Tutorial_WorkerCardFromBox : BoxLesson
{
    /// <summary>Inactive until the stage begins.</summary>
    public Entity boxGO = null!;

    /// <summary>Bind its opening to <see cref="CreateWorker"/>.</summary>
    public SpawnerBox? boxScript;
    public MergeCardModel workerCard = null!;
    public bool lockScreen = true;

    protected override Entity Box => boxGO;

    /// <summary>Puts the card into the hand, and its worker where the box stands.</summary>
    public void CreateWorker()
    {
        WorkerMerger.CurrentMerger?.SpawnTutorWorker(workerCard, boxGO.Transform.Position, autoUse: true);

        // At once, so that no save can hold the card without the stage, or the stage without the card.
        ApplyCompletedState();
    }

    public override void StartStage()
    {
        boxGO.SetActive(true);
        boxScript?.StopAutoTakeRoutine();
        base.StartStage();
    }

    protected override bool Prepare() => boxGO.Exists();

    protected override bool AskToOpen()
    {
        if (!boxGO.IsVisible())
        {
            return true;
        }

        if (boxScript?.IsOpened == true)
        {
            Manager.DeactivatePointerAndBlocker();
        }
        else
        {
            PointAtPatch(boxGO.Transform.Position);
            AskForTap(lockScreen, FromAbove);
        }

        return false;
    }
}
