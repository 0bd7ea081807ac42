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

    /// <summary>
    /// Looks for the box. Of several boxes on the map, the one that holds <paramref name="contents"/> is meant. A
    /// building's box then no longer opens by itself.
    /// </summary>
    public bool Find(Entity? contents = null)
    {
        var marks = TutorialObject.GetTutorialObjects(mark).FindAll(static found => found.target is not null);
        if ((marks.Find(found => Holds(found, contents)) ?? marks.FirstOrDefault()) is not { target: { } target } box)
        {
            return false;
        }

        Target = target;
        workerBoxScript = box.Get<WorkerGiftBox>();
        boxScript = box.Get<SpawnerBox>();
        boxScript?.StopAutoTakeRoutine();
        return true;
    }

    private static bool Holds(TutorialObject box, Entity? contents) =>
        contents is not null
        && box.Get<SpawnerBox>()?.spawnObject.OrNull() is { } inside
        && contents.Transform.IsInside(inside.Transform);
}
