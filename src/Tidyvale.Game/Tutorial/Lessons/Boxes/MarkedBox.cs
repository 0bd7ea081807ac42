namespace Tidyvale.Game.Tutorial.Lessons.Boxes;

/// <summary>A building's or worker's box that a lesson finds by its mark and watches until it is open.</summary>
internal sealed class MarkedBox(string mark)
{
    private SpawnerBox? boxScript;
    private WorkerGiftBox? workerBoxScript;

    /// <summary>Null until the box is found; it may have been destroyed since.</summary>
    public Entity? Target { get; private set; }

    /// <summary>The box was found, and is now open, hidden or gone.</summary>
    public bool IsDone =>
        Target is not null && (!Target.IsVisible() || boxScript?.IsOpened == true || workerBoxScript?.IsOpened == true);

    /// <summary>Looks for the box. A building's box then no longer opens by itself.</summary>
    public bool Find()
    {
        if (TutorialObject.GetTutorialObject(mark) is not { target: { } target } found)
        {
            return false;
        }

        Target = target;
        workerBoxScript = found.Get<WorkerGiftBox>();
        boxScript = found.Get<SpawnerBox>();
        boxScript?.StopAutoTakeRoutine();
        return true;
    }
}
