namespace Tidyvale.Content.Catalog;

/// <summary>What one field of a farm grows.</summary>
/// <param name="Stages">The plant from sprout to ripe.</param>
public sealed record CropDesign(Good Yield, Mesh[] Stages)
{
    public static CropDesign Carrots { get; } = new(Goods.Carrot, CropModels.Carrots);
    public static CropDesign Wheat { get; } = new(Goods.Wheat, CropModels.Wheat);
    public static CropDesign Tomatoes { get; } = new(Goods.Tomato, CropModels.Tomatoes) { NeedsBuckets = true };
    public static CropDesign Pumpkins { get; } =
        new(Goods.Pumpkin, CropModels.Pumpkins) { NeedsBuckets = true, Seconds = 12f };
    public static CropDesign Apples { get; } =
        new(Goods.Apple, CropModels.Apples) { Tree = CropModels.AppleTree, Seconds = 10f };

    /// <summary>From watering until it is ripe.</summary>
    public float Seconds { get; init; } = 8f;

    /// <summary>Each watering uses up a bucket, which has to be brought from the farm's pump.</summary>
    public bool NeedsBuckets { get; init; }

    /// <summary>What grows on a tree needs no care, and drops to the ground to be picked up.</summary>
    public Mesh? Tree { get; init; }
}
