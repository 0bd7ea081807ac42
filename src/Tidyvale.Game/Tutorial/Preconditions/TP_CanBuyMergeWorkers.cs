namespace Tidyvale.Game.Tutorial.Preconditions;

/// <summary>The coins cover a worker card.</summary>
public sealed class TP_CanBuyMergeWorkers : Tutorial_Precondition_Base
{
    /// <summary>The cheapest card on offer will do; otherwise it must be of <see cref="workerType"/>.</summary>
    public bool any = true;
    public TrashTypeEnum workerType;

    public override bool IsTrue() =>
        WorkerMerger.CurrentMerger is { } merger
        && PlayerData.CurrentData.Coins.Value
            >= (any ? merger.TUTOR_GetBuyPriceMin() : merger.TUTOR_GetBuyPriceByType(workerType));
}
