namespace Tidyvale.Game.Production.Products;

/// <summary>
/// One physical item: in a stock, on a belt, in somebody's hands or on the ground. Items are kept by their template
/// once used up (<see cref="Keeper"/>), and the next item of the template is one of them again, renewed, instead of a
/// new one; whoever keeps one from one use to the next holds it as a <see cref="Held{T}"/>.
/// </summary>
public sealed class ProductItem : Component
{
    public ProductSO Product = null!;
    public Body? MyRigidBody;
    public AnimatedDestroy? AnimatedDestr;

    /// <summary>The worker on its way to pick the item up.</summary>
    public Worker? Booker { get; set; }

    public Stock? ContainedIn { get; set; }

    /// <summary>How far along a curved belt the item has come, from 0 to 1.</summary>
    public float T { get; set; }

    /// <summary>Game time at which the item was put on that belt.</summary>
    public float Time { get; set; }

    /// <summary>Takes the item out of the hands of physics, or lets it fall.</summary>
    public void SetKinematic(bool kinematic)
    {
        if (MyRigidBody.Exists())
        {
            MyRigidBody.IsKinematic = kinematic;
        }
    }

    /// <summary>Puts the item on a hand or a gripper, to move with it.</summary>
    public void AttachTo(Transform holder)
    {
        SetKinematic(true);
        Transform.SetParent(holder);
        Transform.LocalPosition = Vector3.Zero;
    }

    /// <summary>
    /// Ends the item's part in play: it counts as another item from now on for whoever kept it. It goes at the end of
    /// the frame, where it would have been destroyed, so that all else is drawn in the same order. Use it up only once
    /// nothing holds it but its stock.
    /// </summary>
    /// <param name="afterSeconds">
    /// Game time for which the item still lies where it is, seen by all and taken by none, as one left to be destroyed
    /// then would. Only a loose item, under nothing, is left lying so.
    /// </param>
    public void UseUp(float afterSeconds = 0f)
    {
        // What was put on the item in its last use, such as an effect, goes with it as it would have.
        if (
            Entity.Template is not Template<ProductItem> template
            || Transform.Children.Count > 0
            || (afterSeconds > 0f && Transform.Parent is not null)
        )
        {
            Entity.Destroy(afterSeconds);
            return;
        }

        template.Keeper.Retire(this, afterSeconds);
    }
}
