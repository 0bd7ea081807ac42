/*
 * Turns what a character does into animator parameters and a hand IK weight. Idle and walk are
 * triggers and go through Switch, walking speed is a float, and hand work is a pair of bools.
 * Carrying touches no animator parameter: it sets the weight on CharacterIK, which applies it at
 * the animator's limb pass. With isDebugLog set, the state changes are also logged.
 */
namespace Tidyvale.Mall.Characters;

/// <summary>What a character does with its hands.</summary>
public enum CharacterAnimationTypeEnum
{
    SelectItem,
    DoSomeByHands,
    Nothing,
}

/// <summary>Tells a character's animator what the character is doing.</summary>
public sealed class CharacterAnimatorSwitcher : Component
{
    public const string Idle = "Idle";
    public const string Move = "Move";
    public const string DoSomethingByHand = "DoSomethingByHand";
    public const string SelectItem = "SelectItem";
    public const string MoveSpeed = "MoveSpeed";

    public float maxMoveSpeed;

    /// <summary>How firmly the hands are held to the load while carrying.</summary>
    public float carryObjectIKWeights = 1f;

    public Animator animator = null!;
    public CharacterIK characterIK = null!;
    public bool isDebugLog;

    public void DoMove() => Switch(from: Idle, to: Move, nameof(DoMove));

    public void DoIdle() => Switch(from: Move, to: Idle, nameof(DoIdle));

    /// <summary>
    /// The factor is a share of maxMoveSpeed and is not clamped: with a maximum of 4, a factor of
    /// 0.5 writes 2.
    /// </summary>
    public void SetMoveSpeed(float speedFactor)
    {
        animator.SetFloat(MoveSpeed, maxMoveSpeed * speedFactor);
        Trace(nameof(SetMoveSpeed), speedFactor);
    }

    public void SetDoAnimationState(CharacterAnimationTypeEnum animationType)
    {
        // A value outside the enum leaves both bools as they were. Nothing is defined but matches
        // neither comparison, so it clears both.
        if (Enum.IsDefined(animationType))
        {
            animator.SetBool(SelectItem, animationType == CharacterAnimationTypeEnum.SelectItem);
            animator.SetBool(DoSomethingByHand, animationType == CharacterAnimationTypeEnum.DoSomeByHands);
        }

        Trace(nameof(SetDoAnimationState), animationType);
    }

    public void ChangeStateCarryObjects(bool isCarryObject)
    {
        characterIK.IKWeights = isCarryObject ? carryObjectIKWeights : 0f;
        Trace(nameof(ChangeStateCarryObjects), isCarryObject);
    }

    public void DebugSetZeroSpeedMove() => SetMoveSpeed(0f);

    public void DebugSetMaxSpeedMove() => SetMoveSpeed(maxMoveSpeed);

    public void DebugAutoFill() =>
        (animator, characterIK) = (GetInChildren<Animator>()!, GetInChildren<CharacterIK>()!);

    private void Switch(string from, string to, string operation)
    {
        // A trigger that no transition has used stays set, so the opposite one is cleared first.
        // Otherwise a quick stop and start could play the old state later.
        animator.ResetTrigger(from);
        animator.SetTrigger(to);
        if (isDebugLog)
        {
            Log.Info(operation);
        }
    }

    private void Trace<T>(string operation, T argument)
    {
        if (isDebugLog)
        {
            Log.Info($"{operation} ({argument})");
        }
    }
}
