/*
 * Steps the object toward a fixed point at constant speed, turning it toward the direction of
 * travel on the way. StartMovement stores the point and wakes the component, and Advance runs each
 * frame until it answers true.
 */
namespace Tidyvale.Game.Foundation.Walkers;

/// <summary>Travels in a straight line, through the air if need be.</summary>
public sealed class Walker_StraightPath : SelfPropelledWalker
{
    /// <summary>Degrees per second for each Euler axis; 0 leaves that axis alone. Angles do not wrap at 360.</summary>
    public Vector3 rotationAxisSpeed;

    private Vector3 targetPosition;

    public Vector3 CurrentDestination => targetPosition;

    public void StartMovement(Vector3 target)
    {
        targetPosition = target;
        SetOff();
    }

    public void SetPosition(Vector3 position) => Transform.Position = position;

    public bool DestinationIs(Vector3 point) => targetPosition.IsAt(point);

    public float RemainsDistanceToDestination() => Vector3.Distance(Transform.Position, targetPosition);

    protected override bool Advance()
    {
        var position = Maths.MoveTowards(Transform.Position, targetPosition, speed * Time.Delta);
        Transform.Position = position;
        // Close enough counts as arrival; the object is then put exactly on the target. Returning
        // here also avoids taking a direction from a nearly zero vector below.
        if (position.IsAt(targetPosition))
        {
            Transform.Position = targetPosition;
            return true;
        }

        var wanted = Rotations.Look(targetPosition - position).ToEuler();
        var angles = Transform.EulerAngles;
        var step = rotationAxisSpeed * Time.Delta;
        // Each axis moves by plain number: from 350 toward 10 it turns down through 340 degrees,
        // not up through 20.
        Transform.EulerAngles = new Vector3(
            Maths.MoveTowards(angles.X, wanted.X, step.X),
            Maths.MoveTowards(angles.Y, wanted.Y, step.Y),
            Maths.MoveTowards(angles.Z, wanted.Z, step.Z)
        );
        return false;
    }
}
