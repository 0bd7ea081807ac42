namespace Tidyvale.Content.Art.Trash;

/// <summary>A heap for one cell: a mound with trash stuck in it, and the pieces on top that come off one by one.</summary>
public sealed record HeapModel(Mesh Mound, IReadOnlyList<Mesh> Pieces)
{
    /// <summary>How high the mound stands at scale 1.</summary>
    public const float Height = 1f;

    private const int Variants = 8;
    private const float Radius = 1.12f;

    private static readonly SharedModelSet<(TrashTypeEnum, bool, bool, int), HeapModel> s_models = new(static key =>
        Build(key.Item1, key.Item2, key.Item3, key.Item4)
    );

    /// <param name="hard">Darker, with bin bags on it.</param>
    /// <param name="large">For a block of cells: it is shown enlarged, so its pieces are smaller and more.</param>
    public static HeapModel Pick(TrashTypeEnum kind, bool hard, bool large, Dice dice) =>
        s_models[(kind, hard, large, dice.Range(0, Variants))];

    private static HeapModel Build(TrashTypeEnum kind, bool hard, bool large, int variant)
    {
        var litter = Litter.Of(kind);
        var mound = new MeshBuilder(seed: 31 * variant + (int)kind);
        var dice = mound.Dice;
        var (size, skirt, crown) = large ? (0.56f, 9, 6) : (0.86f, 2, 3);
        var color = TrashKinds.Rubble(kind).Darker((hard ? 0.2f : 0f) + 0.02f * (variant % 3));
        mound.Blob(new(2f * Radius, 2f * Height, 2f * Radius), color, roughness: 0.14f, sides: 8);
        for (var i = 0; i < skirt; i++)
        {
            var angle = 150f + 360f * (i + dice.Range(-0.1f, 0.1f)) / skirt;
            Lay(mound, litter[(variant + 2 * i + i / 3) % litter.Count], angle, dice.Range(0.66f, 0.8f), size * 0.85f);
        }

        var pieces = new List<Mesh>();
        for (var i = 0; i < crown; i++)
        {
            var isTop = i == crown - 1;
            var piece = new MeshBuilder(seed: 97 * variant + i);
            var mesh = hard && i % 3 == 0 ? Litter.BinBag : litter[(variant + 1 + 2 * i + i / 2) % litter.Count];
            Lay(piece, mesh, 60f + 360f * i / (crown - 1), isTop ? 0.05f : 0.52f, isTop ? size * 1.12f : size);
            pieces.Add(piece.Build());
        }

        return new HeapModel(mound.Build(), pieces);
    }

    // Half sunk into the slope, and leaning with it.
    private static void Lay(MeshBuilder heap, Mesh piece, float angle, float distance, float size)
    {
        var height = Height * MathF.Sqrt(1f - MathF.Pow(distance / Radius, 2f)) - 0.24f * distance - 0.08f;
        var lean = new Vector3(30f * distance + heap.Dice.Range(-8f, 12f), angle, heap.Dice.Range(-12f, 12f));
        heap.Group(
            Rotations.Yaw(angle).Rotate(new(0f, height, distance)),
            lean,
            leaning => leaning.Add(piece, turn: new(0f, heap.Dice.Range(0f, 360f), 0f), scale: size)
        );
    }
}
