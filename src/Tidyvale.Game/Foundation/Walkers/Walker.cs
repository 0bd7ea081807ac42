namespace Tidyvale.Game.Foundation.Walkers;

/// <summary>Drives its object to a target and keeps the animator's "walk" flag in step.</summary>
public abstract class Walker : Component
{
    public Animator? animator;

    protected bool last_point_reached = true;

    public bool DestinationIsReached() => last_point_reached;

    public virtual void PauseMovement() => animator.OrNull()?.SetBool("walk", false);

    public void LookAtPoint(Vector3 point) => LookAtVector(point - Transform.Position);

    public void LookAtVector(Vector3 direction) =>
        Transform.Rotation = Rotations.LookOr(direction.Flat(), Transform.Rotation);

    protected void BeginMovement()
    {
        animator.OrNull()?.SetBool("walk", true);
        last_point_reached = false;
    }

    /// <summary>Moves on by one frame and answers whether the target is reached.</summary>
    protected abstract bool Advance();

    protected override void OnUpdate()
    {
        if (!last_point_reached && Advance())
        {
            last_point_reached = true;
            PauseMovement();
        }
    }

    protected override void OnDisable() => PauseMovement();
}
