namespace Tidyvale.Game.Production.Products;

/// <summary>One physical item: in a stock, on a belt, in somebody's hands or on the ground.</summary>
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

    /// <summary>Goes up each time the item is used up, so that whoever kept it from before can tell it is gone.</summary>
    public int Use { get; private set; }

    /// <summary>Used up and waiting, switched off, to be made again (<see cref="SpareItems"/>).</summary>
    public bool IsSpare { get; internal set; }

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

    /// <summary>Drops all that tied the item to its last use.</summary>
    internal void Forget()
    {
        Use++;
        Booker = null;
        ContainedIn = null;
        T = 0f;
        Time = 0f;
    }
}
