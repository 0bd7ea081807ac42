namespace Tidyvale.Game.Tutorial.Lessons.Heaps;

/// <summary>Leads the player to green a cell that has been cleared.</summary>
public sealed class Tutorial_ClickGreening : HeapLesson
{
    private TrashNode? trashNode;

    public override void StartStage()
    {
        var node = trashNode!;
        var trashNodePoint = node.TrashRemovedRoot.OrNull()?.Transform ?? node.Transform;
        var wait_greening = TutorialStep.Until(
            () =>
            {
                PointAtCell(trashNodePoint);
                AskForTap(lockScreen, FromUpperRight);
                return IsDone(node, IsGreened);
            },
            start: () => Approach(trashNodePoint)
        );
        SetSteps(wait_greening);
    }

    // The start of the greening is not saved, so after a restart only its end tells.
    internal static bool IsGreened(TrashNode node) => node.GreeningStarted || node.Clean;

    protected override bool Prepare()
    {
        trashNode = Search(static node => node is { TrashHealth: <= 0f, Clean: false }) ?? trashNode.OrNull();
        return trashNode is not null;
    }
}
