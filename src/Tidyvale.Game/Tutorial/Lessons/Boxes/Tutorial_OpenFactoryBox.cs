namespace Tidyvale.Game.Tutorial.Lessons.Boxes;

/// <summary>Leads the player to open the box that holds a new building.</summary>
public sealed class Tutorial_OpenFactoryBox : BoxLesson
{
    /// <summary>What the box releases; once it is shown, there is nothing left to do.</summary>
    public Entity? targetBuilding;

    private readonly MarkedBox _box = new(TutorialMarks.BuildingBox);

    protected override Entity? Box => _box.Target;

    protected override bool IsGoalReached() => targetBuilding.IsVisible();

    protected override bool Prepare() => _box.Find(targetBuilding);

    protected override bool AskToOpen()
    {
        if (Box.Exists())
        {
            PointAtPatch(Box.Transform.Position);
            UncoverTarget();
            ShowHand(blocking: false, FromAbove);
        }

        return _box.IsDone || IsGoalReached();
    }
}
