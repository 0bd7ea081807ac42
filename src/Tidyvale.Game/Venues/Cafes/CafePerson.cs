namespace Tidyvale.Game.Venues.Cafes;

/// <summary>Somebody who belongs to the scene's cafe, and does nothing while there is none.</summary>
public abstract class CafePerson : WalkingActor
{
    /// <summary>The value of "walk_blend" while carrying something.</summary>
    public float blendCargoAnimation;

    protected static Cafe Cafe => Cafe.Instance!;

    protected void SetCarrying(bool carrying) => animator.SetFloat("walk_blend", carrying ? blendCargoAnimation : 0f);

    protected override void OnUpdate()
    {
        if (Cafe.Instance is not null)
        {
            base.OnUpdate();
        }
    }
}
