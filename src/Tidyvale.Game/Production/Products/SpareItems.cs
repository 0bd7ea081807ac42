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
        if (LiveShelf()?.Take(template) is not { } spare)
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
        spare.Entity.SetActive(true);
        return spare;
    }

    /// <summary>Ends the item's part in play at once. It counts as a new item for whoever kept it before.</summary>
    public static void UseUp(ProductItem item)
    {
        if (item.Entity.Template is not Template<ProductItem> template || item.Entity.IsDoomed)
        {
            item.Entity.Destroy();
            return;
        }

        var shelf = LiveShelf() ?? (s_shelf.Value = new Shelf());
        item.Forget();
        item.IsSpare = true;
        item.Entity.SetActive(false);
        item.Transform.SetParent(shelf.Holder.Transform, keepWorld: false);
        shelf.Put(template, item);
    }

    // A shelf goes with its scene, and with it all that waits on it.
    private static Shelf? LiveShelf() =>
        s_shelf.Value is { } shelf && shelf.Holder.Exists() ? shelf : s_shelf.Value = null;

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

            while (spares.TryPop(out var spare))
            {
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
