namespace Tidyvale.Game.Progression.Cards;

/// <summary>One card that the player owns.</summary>
public sealed class WorkerCardInstance(MergeCardModel model)
{
    public MergeCardModel MyModel { get; } = model;

    /// <summary>The card's element on the card screen.</summary>
    public DragableCard? MyCardRoot { get; set; }

    /// <summary>The live worker, while the card lies in the hand.</summary>
    public SpawnableWorker? MyWorker { get; set; }

    /// <summary>The player has not seen the card in the inventory yet.</summary>
    public bool IsNew { get; set; }

    /// <summary>The element's index in its row or grid at the last sort.</summary>
    public int myPosInContainer { get; set; }

    /// <summary>Takes the card's worker off the level and tells where he stood, if there was one.</summary>
    public Vector3? DismissWorker()
    {
        var worker = MyWorker.OrNull();
        var position = worker?.Transform.Position;
        worker?.Dismiss();
        MyWorker = null;
        return position;
    }
}
