namespace Tidyvale.Mall.Characters;

/// <summary>Holds both hands to their carry points.</summary>
public sealed class CharacterIK : Component
{
    public Transform leftHand = null!;
    public Transform rightHand = null!;
    public Animator thisAnimator = null!;

    /// <summary>From 0, which leaves the hands to the clips, to 1.</summary>
    public float IKWeights { get; set; }

    protected override void OnEnable() => thisAnimator.LimbPass += PinHands;

    protected override void OnDisable() => thisAnimator.LimbPass -= PinHands;

    private void PinHands()
    {
        thisAnimator.Reach(Limb.LeftHand, leftHand.Position, IKWeights, leftHand.Rotation, IKWeights);
        thisAnimator.Reach(Limb.RightHand, rightHand.Position, IKWeights, rightHand.Rotation, IKWeights);
    }
}
