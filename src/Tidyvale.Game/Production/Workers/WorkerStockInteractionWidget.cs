namespace Tidyvale.Game.Production.Workers;

/// <summary>A bar over a worker at a stock where each item takes long enough to be worth showing.</summary>
public sealed class WorkerStockInteractionWidget : WorkProgressWidget
{
    private const float ShortestShown = 0.5f;

    public Worker MyWorker = null!;

    protected override float Progress =>
        MyWorker.CurrentSendDuration > ShortestShown && MyWorker.SendProgress > 0f ? 1f - MyWorker.SendProgress : 0f;
}
