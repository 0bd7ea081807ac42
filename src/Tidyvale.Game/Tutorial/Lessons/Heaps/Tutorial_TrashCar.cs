namespace Tidyvale.Game.Tutorial.Lessons.Heaps;

/// <summary>The opening: the camera follows a garbage truck, and the first worker sets to work on what it dumps.</summary>
public sealed class Tutorial_TrashCar : FollowingStage
{
    /// <summary>The truck and its routes; inactive until the stage begins.</summary>
    public Entity TrashCarSystem = null!;

    /// <summary>Held back until the trash is out.</summary>
    public Worker startWorker = null!;
    public T_TrashCarScript trashCar = null!;

    /// <summary>The pile zone that receives the trash.</summary>
    public TrashField trashField = null!;
    public Template<CustomerEmoji>? angryEmojiTemplate;

    private bool trashIsOut;

    public override void StartStage()
    {
        TrashCarSystem.SetActive(true);
        startWorker.Enabled = false;
        startWorker.navAgent.ClearPath();
        trashField.Enabled = false;
        base.StartStage();
    }

    public override void OnFinishStage()
    {
        base.OnFinishStage();

        // Cut short before the truck has dumped, the stage must still give back what it holds.
        if (IsStarted() && !trashIsOut)
        {
            HandOver();
        }
    }

    protected override bool HasSeenEnough()
    {
        if (trashCar.TrashIsOut && !trashIsOut)
        {
            HandOver();
        }

        return base.HasSeenEnough() && trashIsOut;
    }

    private void HandOver()
    {
        trashIsOut = true;
        startWorker.Enabled = true;
        foreach (var pile in trashField.MyTrashField.Crops)
        {
            pile.MatureDelayTime = 0f;
            pile.Tutorial_SetForceMaturedState();
        }

        trashField.Enabled = true;
        TA_WorkerEmoji.ShowBubble(angryEmojiTemplate, startWorker, seconds: 2.5f, fadeSeconds: 3f);
    }
}
