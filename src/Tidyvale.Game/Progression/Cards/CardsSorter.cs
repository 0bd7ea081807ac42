namespace Tidyvale.Game.Progression.Cards;

/// <summary>Orders cards as they stand on screen.</summary>
public sealed class CardsSorter : IComparer<WorkerCardInstance>
{
    public int Compare(WorkerCardInstance? x, WorkerCardInstance? y) =>
        Nullable.Compare(x?.myPosInContainer, y?.myPosInContainer);
}
