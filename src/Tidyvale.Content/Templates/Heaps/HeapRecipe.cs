namespace Tidyvale.Content.Templates.Heaps;

/// <summary>What one heap is made of. An obstacle has a level below 0.</summary>
/// <param name="Size">The block of cells that it covers.</param>
public sealed record HeapRecipe(TrashTypeEnum Kind, int Level, int Health, Int2 Size, bool IsHard)
{
    public const float CellSize = 2f;

    /// <summary>An obstacle without a model, for ground on which the level stands something of its own.</summary>
    public bool IsBare { get; init; }

    public bool IsObstacle => Level < 0;

    public bool IsLarge => Size.X * Size.Y > 1;

    public Vector2 Extent => new Vector2(Size.X, Size.Y) * CellSize;

    /// <summary>The middle of each cell, from the middle of the block.</summary>
    public IEnumerable<Vector3> Cells =>
        Enumerable
            .Range(0, Size.X * Size.Y)
            .Select(i => ((new Vector2(i % Size.X + 0.5f, i / Size.X + 0.5f) * CellSize) - Extent / 2f).OnGround());
}
