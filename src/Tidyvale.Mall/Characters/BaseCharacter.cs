namespace Tidyvale.Mall.Characters;

/// <summary>Something that can be steered.</summary>
public interface ICharacterMover
{
    void StartMove();

    /// <param name="offset">The direction; length 1 is full speed.</param>
    void Move(Vector3 offset, float deltaTime);

    void EndMove();
}

/// <summary>The body that the player, visitors and workers share: it walks, turns the way it goes, and falls.</summary>
public class BaseCharacter : Component, ICharacterMover
{
    /// <summary>Degrees a second.</summary>
    public float speedRotation;

    public float speedMovement;
    public CapsuleMover characterController = null!;

    /// <summary>A constant speed, not an acceleration.</summary>
    public Vector3 gravityVector = new(0f, -9.81f, 0f);

    public CharacterAnimatorSwitcher animatorSwitcher = null!;

    /// <summary>The pace of the walk clip by the length of the offset.</summary>
    public Curve speedFactorAnimationMove = null!;

    public CharacterAnimatorSwitcher AnimatorSwitcher => animatorSwitcher;

    public virtual void StartMove() => animatorSwitcher.DoMove();

    public virtual void Move(Vector3 offset, float deltaTime)
    {
        characterController.Move(offset * speedMovement * deltaTime);
        animatorSwitcher.SetMoveSpeed(speedFactorAnimationMove.Evaluate(offset.Length()));
        var facing = Transform.Rotation;
        Transform.Rotation = Rotations.RotateTowards(
            facing,
            Rotations.LookOr(offset.Flat(), facing),
            speedRotation * deltaTime
        );
    }

    public virtual void EndMove() => animatorSwitcher.DoIdle();

    protected override void OnUpdate() => characterController.Move(gravityVector * Time.Delta);
}
