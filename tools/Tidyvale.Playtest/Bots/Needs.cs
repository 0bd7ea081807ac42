namespace Tidyvale.Playtest.Bots;

/// <summary>What the level asks of the team.</summary>
public static class Needs
{
    /// <summary>The heaps that a worker can get at now.</summary>
    public static List<TrashNode> OpenHeaps() =>
        Facility.Instance?.MyGrid?.MyNodes.FindAll(node => node.IsMineable) ?? [];

    /// <summary>The kinds of worker that have work: the sellers, and those of the open heaps.</summary>
    public static HashSet<TrashTypeEnum> Kinds() =>
        [TrashTypeEnum.seller, .. OpenHeaps().Select(node => node.TrashType)];

    public static int InTeam(TrashTypeEnum kind) =>
        WorkerMerger.CurrentMerger?.CardsInHand.Count(card => card.MyModel.Kind == kind) ?? 0;
}
