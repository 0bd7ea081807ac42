namespace Tidyvale.Mall.Characters;

/// <summary>The stack of products that a character carries. Each remembers the key of the station it came from.</summary>
public sealed class CharacterProductsHolder : Component
{
    public int maxProductsCapacity;

    /// <summary>The height of one slot.</summary>
    public float productsHeightOffset;

    public Transform productsRoot = null!;
    public float scaleDuration;
    public Ease scaleEase;
    public Ease scaleBackEase;
    public float movementDuration;

    /// <summary>How widely flights scatter about the station.</summary>
    public float movementOffsetRadius;

    public Ease movementEase;

    /// <summary>The marker over a full stack.</summary>
    public Entity maxIndicator = null!;

    public float indicatorOffsetFromLastProduct;
    public bool canShowMaxIndicator;

    private readonly List<(string Key, Transform Product)> currentProducts = [];

    public int ProductsCount => currentProducts.Count;
    public bool IsEmpty => ProductsCount == 0;
    public bool HasFreeSpace => ProductsCount < maxProductsCapacity;

    public int ProductCountByKey(string id) => currentProducts.Count(entry => entry.Key == id);

    public bool HasProduct(string id) => HasProduct(id, out _);

    /// <param name="index">The topmost product of the key, or -1.</param>
    public bool HasProduct(string id, out int index) =>
        (index = currentProducts.FindLastIndex(entry => entry.Key == id)) >= 0;

    /// <summary>Ends when the product has landed; at once if the stack is full or there is no template.</summary>
    public async FrameTask AddProduct(InteractiveObject station, Template<Entity>? template)
    {
        if (!HasFreeSpace || template is null)
        {
            return;
        }

        var slot = Slot(ProductsCount);
        var product = template.Instantiate(slot, productsRoot.Rotation, productsRoot).Transform;
        currentProducts.Add((station.Key, product));
        if (!HasFreeSpace)
        {
            PlaceMaxIndicator();
        }

        await Fly(product, (Near(station, slot.Y), Scale: 0f), (slot, Scale: 1f), scaleEase);
    }

    /// <summary>Sends the topmost product of the station's key to the station, and ends when it has gone.</summary>
    public async FrameTask RemoveProduct(InteractiveObject station)
    {
        if (!HasProduct(station.Key, out var index))
        {
            return;
        }

        var product = currentProducts[index].Product;
        currentProducts.RemoveAt(index);
        for (var i = 0; i < ProductsCount; i++)
        {
            currentProducts[i].Product.Position = Slot(i);
        }

        maxIndicator.SetActive(false);
        await Fly(
            product,
            (product.Position, Scale: 1f),
            (Near(station, product.Position.Y), Scale: 0f),
            scaleBackEase
        );
        product.Entity.Destroy();
    }

    public void ClearProducts()
    {
        currentProducts.ForEach(entry => entry.Product.Entity.Destroy());
        currentProducts.Clear();
        maxIndicator.SetActive(false);
    }

    /// <summary>Shows the marker where a full stack has it, if it is allowed; also a preview for the designer.</summary>
    public void PlaceMaxIndicator()
    {
        maxIndicator.SetActive(canShowMaxIndicator);
        maxIndicator.Transform.Position = Slot(maxProductsCapacity) + productsRoot.Up * indicatorOffsetFromLastProduct;
    }

    protected override void OnWake() => maxIndicator.SetActive(false);

    private Vector3 Slot(int index) => productsRoot.Position + productsRoot.Up * productsHeightOffset * index;

    private Vector3 Near(InteractiveObject station, float height) =>
        station.Transform.Position.WithY(height) + Rng.InsideUnitSphere * movementOffsetRadius;

    // The flight runs in the stack's own space, so that it follows a walking character.
    private FrameTask Fly(Transform product, (Vector3 At, float Scale) from, (Vector3 At, float Scale) to, Ease growth)
    {
        (product.Position, product.LocalScale) = (from.At, new Vector3(from.Scale));
        var end = productsRoot.InverseTransformPoint(to.At);
        return FrameTask.For(
            new Sequence()
                .Append(product.TweenLocalPosition(end, movementDuration).WithEase(movementEase))
                .Join(product.TweenScale(to.Scale, scaleDuration).WithEase(growth))
        );
    }
}
