namespace Tidyvale.Game.Toolkit.Movement;

/// <summary>Holds a figure's gaze, hands and feet on targets. A limb without one is left to the clips.</summary>
public sealed class IKController : Component
{
    /// <summary>Left empty, the animator of this object.</summary>
    public Animator? animator;
    public Transform? lookTarget;
    public Transform? rightHandTarget;
    public Transform? leftHandTarget;
    public Transform? rightFootTarget;
    public Transform? leftFoodTarget;

    protected override void OnEnable()
    {
        animator ??= Get<Animator>();
        animator?.LimbPass += AimLimbs;
    }

    protected override void OnDisable() => animator?.LimbPass -= AimLimbs;

    private void AimLimbs()
    {
        if (lookTarget.Exists())
        {
            animator?.LookAt(lookTarget.Position);
        }

        Aim(Limb.RightHand, rightHandTarget);
        Aim(Limb.LeftHand, leftHandTarget);
        Aim(Limb.RightFoot, rightFootTarget);
        Aim(Limb.LeftFoot, leftFoodTarget);
    }

    private void Aim(Limb limb, Transform? target)
    {
        if (target.Exists())
        {
            animator?.Reach(limb, target.Position, 1f, target.Rotation, 1f);
        }
    }
}
