namespace Tidyvale.Game.Venues.Actors;

/// <summary>A visitor who comes in along a row of points, does its business and leaves along another.</summary>
public abstract class VenueVisitor : WalkingActor
{
    private const float VanishSeconds = 0.1f;

    // Shared by both walks: a point passed on the way in is skipped on the way out, unless it comes first.
    private readonly List<Transform> completedPath = [];
    private Transform? currentTargetPathPoint;

    /// <summary>Puts a new visitor on a point, facing the way that points.</summary>
    public void AppearAt(Transform point)
    {
        SetPosition(point.Position);
        walker.LookAtVector(point.Forward);
    }

    protected void ScriptPath(TaskStep step, string state, List<Transform> path, Action? end = null) =>
        Script(step, state, () => step.ready = !HeadFor(path.FirstOrDefault()), () => HasPassed(path), end);

    /// <summary>Leaves by the path or, where that is empty, by the exit point.</summary>
    protected void ScriptLeaving(
        (TaskStep Step, string State) byPath,
        List<Transform> path,
        (TaskStep Step, string State) byExit,
        Transform exit
    )
    {
        ScriptPath(
            byPath.Step,
            byPath.State,
            path,
            end: () =>
            {
                if (path.Count > 0)
                {
                    byExit.Step.ready = true;
                    byExit.Step.CheckEnd();
                }
            }
        );
        Script(byExit.Step, byExit.State, () => WalkTo(exit.Position), HasArrived, () => Vanish(VanishSeconds));
    }

    /// <summary>Goes once out of sight; a visitor whose venue keeps him for another visit is not destroyed.</summary>
    protected virtual void Vanish(float delaySeconds) => Entity.Destroy(delaySeconds);

    private bool HasPassed(List<Transform> path)
    {
        if (!HasArrived())
        {
            return false;
        }

        completedPath.Add(currentTargetPathPoint!);
        return !HeadFor(path.Find(point => !completedPath.Contains(point)));
    }

    private bool HeadFor(Transform? point)
    {
        currentTargetPathPoint = point;
        if (point is not null)
        {
            WalkTo(point.Position);
        }

        return point is not null;
    }
}
