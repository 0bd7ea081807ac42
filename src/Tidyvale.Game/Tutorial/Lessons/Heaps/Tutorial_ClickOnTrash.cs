namespace Tidyvale.Game.Tutorial.Lessons.Heaps;

/// <summary>Leads the player to mark a heap for the cleaners.</summary>
public sealed class Tutorial_ClickOnTrash : HeapLesson
{
    /// <summary>Left empty, the reachable heap nearest to the south is taken.</summary>
    public TrashNode? trashNode;

    /// <summary>Where to aim at <see cref="trashNode"/>.</summary>
    public Transform? trashNodePoint;

    /// <summary>Wait without showing the hand, unless the screen is locked.</summary>
    public bool ignorePointer;

    /// <summary>Search only among heaps of <see cref="targetType"/>.</summary>
    public bool searchByTrashType;
    public TrashTypeEnum targetType;

    /// <summary>Do not search while any heap is marked.</summary>
    public bool waitAllUnmarkedState = true;

    private TrashNode? processedTrashNode;
    private Predicate<TrashNode>? _qualifies;

    public override void StartStage()
    {
        if (processedTrashNode is { } node)
        {
            var aim = node == trashNode ? trashNodePoint : node.Anmtr.OrNull()?.Transform;
            var point = aim ?? node.Transform;
            var wait_click_trash = TutorialStep.Until(() => AskToMark(node, point), start: () => Approach(point));
            SetSteps(wait_click_trash);
        }
    }

    protected override bool IsGoalReached() => trashNode is { Marked: true } or { HealthPercent: <= 0f };

    protected override bool Prepare()
    {
        var mustWait = waitAllUnmarkedState && TrashNode.all.Exists(static node => node.Marked);
        processedTrashNode = trashNode ?? (mustWait ? null : Search(_qualifies ??= Qualifies));
        return processedTrashNode is { CacheExposed: true };
    }

    private bool Qualifies(TrashNode node) =>
        node is { CacheExposed: true, HealthPercent: > 0f, Marked: false }
        && (!searchByTrashType || node.TrashType == targetType);

    private bool AskToMark(TrashNode node, Transform point)
    {
        if (IsDone(node, static heap => heap.Marked))
        {
            return true;
        }

        if (!node.IsVisible() || node.TrashHealth <= 0f)
        {
            GiveUp();
        }
        else if (lockScreen || !ignorePointer)
        {
            PointAtCell(point);
            UncoverTarget();
            AskForTap(lockScreen, FromAbove);
        }

        return false;
    }
}
