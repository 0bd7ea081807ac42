/*
 * Moves the cart toward a distance along the path and makes the object copy it. StartMovement sets
 * the target and wakes the component; Advance then runs each frame until the cart is there.
 * Position is copied outright, while rotation catches up at a limited rate.
 */
namespace Tidyvale.Game.Foundation.Walkers;

/// <summary>Follows a cart along a spline. Positions are distances along that path.</summary>
public sealed class Walker_SmoothPath : SelfPropelledWalker
{
    public SmoothPath path = null!;
    public PathCart cart = null!;

    /// <summary>Degrees per second toward the cart's rotation.</summary>
    public float rotationSpeed = 100f;

    private float targetPosition;

    public float CurrentDestination => targetPosition;

    public void StartMovement(float target)
    {
        targetPosition = target;
        SetOff();
    }

    public void SetPosition(float position)
    {
        cart.Position = position;
        Transform.Position = cart.Transform.Position;
    }

    public bool DestinationIs(float position) => targetPosition == position;

    public float RemainsDistanceToDestination() => MathF.Abs(targetPosition - cart.Position);

    protected override bool Advance()
    {
        var position = Maths.MoveTowards(cart.Position, targetPosition, speed * Time.Delta);
        // Comes before the turn, which reads the cart's rotation at its new place.
        SetPosition(position);
        Transform.Rotation = Rotations.RotateTowards(
            Transform.Rotation,
            cart.Transform.Rotation,
            rotationSpeed * Time.Delta
        );
        // Arrival depends on position alone, so a turn still unfinished then stays unfinished.
        return position == targetPosition;
    }
}
