/*
 * Points at one cleared cell until its greening has started or it is clean. Prepare settles which
 * cell, and StartStage relies on that choice without a check.
 */
namespace Tidyvale.Game.Tutorial.Lessons.Heaps;

/// <summary>Leads the player to tap a cleared cell that holds a bonus.</summary>
public sealed class Tutorial_GetFieldBonus : PatchLesson
{
    public TrashNode? targetNode;

    /// <summary>Without a <see cref="targetNode"/>, take the one marked <see cref="toMarker"/>.</summary>
    public bool searchTO;
    public string toMarker = "";
    public bool lockScreen;
    /// <summary>
    /// Has no effect on a cell that is already clean: Approach then gets no camera settings.
    /// </summary>
    public bool useCameraShowing = true;

    public override void StartStage()
    {
        var node = targetNode!;
        var bonus = node.selectIndicationAnimator.OrNull()?.Transform ?? node.TrashRoot.Transform;
        var wait_click = TutorialStep.Until(
            () =>
            {
                PointAtPatch(bonus.Position);
                UncoverTarget();
                AskForTap(lockScreen, FromAbove);
                // The tap is recognised by its effect on the cell, not by the click itself.
                return UnlessCovered(Tutorial_ClickGreening.IsGreened(node));
            },
            start: () => Approach(useCameraShowing && !node.Clean ? showingSettings : null, bonus.Position, lockScreen)
        );
        SetSteps(wait_click);
    }

    protected override bool Prepare()
    {
        if (searchTO)
        {
            // A cell once found is kept; until then each call searches again.
            targetNode ??= TutorialObject.FindTarget(toMarker)?.Get<TrashNode>();
        }

        return targetNode.IsVisible() && targetNode is { TrashLevel: >= 0, TrashHealth: <= 0f };
    }
}
