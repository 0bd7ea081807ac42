namespace Tidyvale.Game.Production.Products;

/// <summary>
/// Items of goods are kept by their template once used up (<see cref="Keeper"/>), and the next item of the template
/// is one of them again, renewed, instead of a new one. An item is used up only once nothing holds it but its stock;
/// whoever keeps one from one use to the next holds it as a <see cref="Held{T}"/>.
/// </summary>
public static class SpareItems
{
    /// <summary>An item of the template at a place in the world, as a new instance would stand there.</summary>
    public static ProductItem Make(Template<ProductItem> template, Vector3 position, Transform? parent = null)
    {
        _ = template.Keeper;
        return template.Instantiate(position, Quaternion.Identity, parent);
    }

    /// <summary>
    /// Readies so many items of the template, as if they had been used up, so that filling a stock to the brim later
    /// makes nothing. Meant for when a machine is set up, as the level is built or the machine bought.
    /// </summary>
    public static void ShelveAhead(Template<ProductItem> template, int count) => template.Keeper.ReadyAhead(count);

    /// <summary>
    /// Ends the item's part in play: it counts as another item from now on for whoever kept it. One in view goes
    /// at the end of the frame, where it would have been destroyed, so that all else is drawn in the same order.
    /// </summary>
    /// <param name="item">The item.</param>
    /// <param name="afterSeconds">
    /// Game time for which the item still lies where it is, seen by all and taken by none, as one left to be destroyed
    /// then would. Only a loose item, under nothing, is left lying so.
    /// </param>
    public static void UseUp(ProductItem item, float afterSeconds = 0f)
    {
        // What was put on the item in its last use, such as an effect, goes with it as it would have.
        if (
            item.Entity.Template is not Template<ProductItem> template
            || item.Entity.IsRetired
            || item.Transform.Children.Count > 0
            || (afterSeconds > 0f && item.Transform.Parent is not null)
        )
        {
            item.Entity.Destroy(afterSeconds);
            return;
        }

        template.Keeper.Retire(item, afterSeconds);
    }
}
