namespace Tidyvale.Game.Progression.Cards;

/// <summary>A kind and level of worker that can be hired. Two equal cards merge into the next of their chain.</summary>
public sealed class MergeCardModel
{
    /// <summary>Unique in the whole game; what the save stores.</summary>
    public string Id = null!;
    public string DisplayName = "";
    public int WorkerLevel;
    public Sprite? DisplayIcon;

    /// <summary>Makes the <see cref="SpawnableWorker"/> who walks the level while the card lies in the hand.</summary>
    public Template WorkerTemplate = null!;

    /// <summary>None at the top of the chain.</summary>
    public MergeCardModel? NextCardUpgrade;
    public MergeCardModel? PrevCardUpgrade;

    public TrashTypeEnum Kind => WorkerTemplate.PrototypeEntity.Get<SpawnableWorker>()!.TrashWorkerType;
}
