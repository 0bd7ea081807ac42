namespace Tidyvale.Game.Map.Ground;

/// <summary>Borrows an object for one pop-up animation and then gives it back to its parent.</summary>
public sealed class CleanedObjectAnimator : Component
{
    /// <summary>Gets the flag "effect_on_start"; its clip ends with <see cref="AnimationFinish"/>.</summary>
    public Animator animator = null!;

    /// <summary>The animated transform on which the target rides.</summary>
    public Transform root = null!;

    public Entity? targetObject;

    private Transform? originalParent;

    public void PlayAnimation()
    {
        if (targetObject.Exists())
        {
            Transform.Position = targetObject.Transform.Position;
            originalParent = targetObject.Transform.Parent;
            targetObject.Transform.SetParent(root);
        }

        animator.SetBool("effect_on_start", true);
    }

    /// <summary>Gives the target back; the pop-up itself is kept to play at the next heap.</summary>
    public void AnimationFinish()
    {
        targetObject.OrNull()?.Transform.SetParent(originalParent.OrNull());
        CleanedObjectsAnimationControl.PutAway(this);
    }

    protected override void OnStart() => animator.SetBool("effect_on_start", true);
}
