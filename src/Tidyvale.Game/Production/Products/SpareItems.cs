namespace Tidyvale.Game.Production.Products;

/// <summary>
/// Items that have been used up wait here, switched off under one entity of the scene, and the next item of the same
/// template is one of them again instead of a new one. An item comes here only once nothing holds it but its stock.
/// </summary>
public static class SpareItems
{
    private static readonly RunLocal<Shelf?> s_shelf = new();

    /// <summary>An item of the template at a place in the world, as a new instance would stand there.</summary>
    public static ProductItem Make(Template<ProductItem> template, Vector3 position, Transform? parent = null)
    {
        // A spare comes alive with fresh turns, so that it takes the place in the order of things a new item would.
        var spare = LiveShelf()?.Take(template);
        if (spare is not null && !spare.Entity.TryRenew())
        {
            spare.Entity.Destroy();
            spare = null;
        }

        if (spare is null)
        {
            return template.Instantiate(position, Quaternion.Identity, parent);
        }

        var prototype = template.Prototype;
        spare.IsSpare = false;
        spare.Transform.SetParent(parent, keepWorld: false);
        spare.Transform.Position = position;
        spare.Transform.Rotation = Quaternion.Identity;
        spare.Transform.LocalScale = prototype.Transform.LocalScale;
        spare.SetKinematic(prototype.MyRigidBody?.IsKinematic ?? true);

        // The renderer is to meet it as the new view it stands for, not as one that has been standing still.
        spare.Get<MeshView>()?.RenderState = null;
        spare.Entity.SetActive(true);
        return spare;
    }

    /// <summary>
    /// Puts so many new items of the template on the shelf, as if they had been used up, so that filling a stock to
    /// the brim later makes nothing. Meant for when a machine is set up, as the level is built or the machine bought.
    /// </summary>
    public static void ShelveAhead(Template<ProductItem> template, int count)
    {
        if (count <= 0)
        {
            return;
        }

        var shelf = LiveShelf() ?? (s_shelf.Value = new Shelf());
        shelf.Holder.Transform.ReserveChildren(count);
        for (var i = 0; i < count; i++)
        {
            var item = template.Instantiate(shelf.Holder.Transform);
            item.Entity.Add(new Shelving());
            item.Entity.SetActive(false);
            item.IsSpare = true;
            Shelve(item);
        }
    }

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
            item.Entity.Template is not Template<ProductItem>
            || item.Entity.IsDoomed
            || item.IsSpare
            || item.Transform.Children.Count > 0
            || (afterSeconds > 0f && item.Transform.Parent is not null)
        )
        {
            item.Entity.Destroy(afterSeconds);
            return;
        }

        item.Forget();
        item.IsSpare = true;
        if (item.Entity.ActiveInHierarchy)
        {
            // Kept on the item from its first use, so that using it up again builds nothing. One left lying goes off
            // by itself alone, as nothing holds it.
            (item.Get<Shelving>() ?? item.Entity.Add(new Shelving())).UsedUpIn = afterSeconds > 0f ? -1 : Time.Frame;
            item.Entity.Retire(afterSeconds);
        }
        else
        {
            Shelve(item);
        }
    }

    private static void Shelve(ProductItem item)
    {
        var shelf = LiveShelf() ?? (s_shelf.Value = new Shelf());
        item.Entity.SetActive(false);
        item.Transform.SetParent(shelf.Holder.Transform, keepWorld: false);
        shelf.Put((Template)item.Entity.Template!, item);
    }

    private static bool IsOnTheShelf(ProductItem item) =>
        LiveShelf() is { } shelf && item.Transform.Parent == shelf.Holder.Transform;

    // A shelf goes with its scene, and with it all that waits on it.
    private static Shelf? LiveShelf() =>
        s_shelf.Value is { } shelf && shelf.Holder.Exists() ? shelf : s_shelf.Value = null;

    /// <summary>
    /// Puts its used-up item on the shelf as it goes off, which is at the end of the frame, or sooner with what it
    /// stands on. Last of the item's parts, as it would have gone when destroyed.
    /// </summary>
    private sealed class Shelving : Component
    {
        /// <summary>The frame at whose end the item is still to go off itself; none once it has.</summary>
        public int UsedUpIn = -1;

        protected override int Order => int.MaxValue;

        protected override void OnDisable()
        {
            if (!Entity.ActiveSelf)
            {
                UsedUpIn = -1;
            }

            if (Get<ProductItem>() is { IsSpare: true } item && !IsOnTheShelf(item))
            {
                Shelve(item);
            }
        }
    }

    private sealed class Shelf
    {
        private readonly Dictionary<Template, Stack<ProductItem>> _byTemplate = [];

        public Entity Holder { get; } = World.Create("Spare items");

        public ProductItem? Take(Template template)
        {
            if (!_byTemplate.TryGetValue(template, out var spares))
            {
                return null;
            }

            while (spares.TryPeek(out var spare))
            {
                // One that went off with what it stood on is still to be switched off itself, at this frame's end.
                if (spare.Exists() && spare.Get<Shelving>()?.UsedUpIn == Time.Frame)
                {
                    return null;
                }

                spares.Pop();
                if (spare.Exists())
                {
                    return spare;
                }
            }

            return null;
        }

        public void Put(Template template, ProductItem item)
        {
            if (!_byTemplate.TryGetValue(template, out var spares))
            {
                _byTemplate[template] = spares = new Stack<ProductItem>();
            }

            spares.Push(item);
        }
    }
}
