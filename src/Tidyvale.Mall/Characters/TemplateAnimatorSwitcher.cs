/*
 * Drives idle, walking and mining by triggers and walking speed by a float, using the parameter
 * names of CharacterAnimatorSwitcher plus one of its own. Speed is written here as given, not as a
 * share of maxMoveSpeed.
 */
namespace Tidyvale.Mall.Characters;

/// <summary>The switcher for models that mine in place of handling goods.</summary>
public sealed class TemplateAnimatorSwitcher : Component
{
    private const string Mining = "Mining";

    public float maxMoveSpeed;
    public Animator animator = null!;

    public void DoIdle()
    {
        // Idle can follow either walking or mining, so a pending trigger of both is cleared.
        animator.ResetTrigger(CharacterAnimatorSwitcher.Move);
        animator.ResetTrigger(Mining);
        animator.SetTrigger(CharacterAnimatorSwitcher.Idle);
    }

    public void DoMove()
    {
        animator.SetTrigger(CharacterAnimatorSwitcher.Move);
        SetMoveSpeed(maxMoveSpeed);
    }

    public void DoMining()
    {
        animator.ResetTrigger(CharacterAnimatorSwitcher.Idle);
        animator.SetTrigger(Mining);
    }

    public void SetMoveSpeed(float speed) => animator.SetFloat(CharacterAnimatorSwitcher.MoveSpeed, speed);

    public void DebugSetZeroSpeedMove() => SetMoveSpeed(0f);

    public void DebugSetMaxSpeedMove() => SetMoveSpeed(maxMoveSpeed);
}
