namespace Tidyvale.Game.Tutorial.Lessons.Heaps;

/// <summary>A lesson that asks for a tap on a cell of the trash grid, and gives up while a window covers it.</summary>
public abstract class HeapLesson : Lesson
{
    public bool lockScreen;

    /// <summary>A tap on any other cell that could have been chosen will do as well.</summary>
    public bool considerAnyTrash;
    public bool useCameraShowing = true;
    public CameraShowingSettings showingSettings = new();

    /// <summary>The candidates of the last search.</summary>
    private readonly List<TrashNode> list = [];

    /// <summary>Collects the candidates and hands back the one nearest to the south border, where the player comes in.</summary>
    protected TrashNode? Search(Predicate<TrashNode> qualifies)
    {
        list.Clear();
        foreach (var node in TrashNode.all)
        {
            if (node.TrashLevel >= 1 && qualifies(node))
            {
                list.Add(node);
            }
        }

        return CameraController.Instance?.south.Position.NearestComponentXZ(list);
    }

    protected bool IsDone(TrashNode chosen, Predicate<TrashNode> tapped) =>
        UnlessCovered(tapped(chosen) || (considerAnyTrash && list.Exists(tapped)));

    protected void Approach(Transform cell) =>
        Approach(useCameraShowing ? showingSettings : null, cell.Position, lockScreen);

    protected static void PointAtCell(Transform cell) =>
        Manager.SetPositionPointerAndInteractiveRect_World(cell.Position + Vector3.Up, 2f, 2f, MapCamera);
}
