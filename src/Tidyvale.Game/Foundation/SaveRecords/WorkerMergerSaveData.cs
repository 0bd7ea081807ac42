namespace Tidyvale.Game.Foundation.SaveRecords;

/// <summary>The saved state of a level's worker cards. The inventory is kept by the document itself.</summary>
public sealed class WorkerMergerSaveData : IKeyedRecord
{
    public string UID = "";

    /// <summary>Card ids of the hand, in hand order.</summary>
    public List<string> MergeCardsOnScene = [];
    public List<UnlockedCardsInfo> UnlockedWorkersCard = [];

    /// <summary>The level's start cards have not been given yet.</summary>
    public bool NeedPreloadWorkers = true;
    public int CountOfBuyedSlots;

    /// <summary>Cards bought so far, indexed by trash kind.</summary>
    public List<int> CountOfBuyedWorkers = [.. new int[WorkerKinds]];

    /// <summary>The least length of <see cref="CountOfBuyedWorkers"/>.</summary>
    public const int WorkerKinds = 9;

    string IKeyedRecord.Key => UID;
}
