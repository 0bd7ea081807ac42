namespace Tidyvale.Game.Map.Spawning;

/// <summary>A worker card hidden under trash: the heap falls away once it is reached, and greening it gives the card.</summary>
public sealed class NewWorkerNode : Component
{
    public TrashNode MyNode = null!;
    public Transform MyWorkerPos = null!;

    /// <summary>Seconds after its exposure at which the node's look is refreshed once more.</summary>
    public float AutoPickupTime = 120f;

    /// <summary>Set, the heap has to be cleared by workers like any other.</summary>
    public bool ClearedTrashOnExposed;

    public CardSetup rewardCard;

    /// <summary>Gives the player one such card.</summary>
    public bool needSpawnWorker;

    /// <summary>Puts the card on sale.</summary>
    public bool unlockCard;

    private bool exposed;
    private bool workerTaken;

    public void TakeWorker()
    {
        if (workerTaken)
        {
            return;
        }

        workerTaken = true;
        if (needSpawnWorker)
        {
            WorkerMerger.CurrentMerger?.SpawnBonusWorker(rewardCard.Card, MyWorkerPos.Position);
        }

        if (unlockCard)
        {
            WorkerMerger.CurrentMerger?.UnlockNewWorker(rewardCard);
        }

        AnalyticsEvent.PostWithLevel(AnalyticsEvent.get_field_bonus, ("type", "tmp_worker"), ("count", "1"));
    }

    protected override void OnStart() => MyNode.OnCleaned += TakeWorker;

    protected override void OnUpdate()
    {
        if (MyNode.Clean)
        {
            return;
        }

        if (!exposed && !ClearedTrashOnExposed && MyNode.CacheExposed)
        {
            exposed = true;
            Facility.Current?.NodeDamaged(MyNode, MyNode.TrashHealth, false);
            MyNode.ClearNode();
        }

        if (exposed && AutoPickupTime > 0f && (AutoPickupTime -= Time.Delta) <= 0f)
        {
            MyNode.ClearNode();
        }
    }
}
