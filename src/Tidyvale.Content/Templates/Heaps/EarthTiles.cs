namespace Tidyvale.Content.Templates.Heaps;

/// <summary>Tiles of trodden earth, which stay as they are while the dump around them turns green.</summary>
internal static class EarthTiles
{
    // Above the lawns, so that grass never grows over a track.
    private const float Height = GroundPatches.Top + 0.02f;

    // The cosmetic grid lays its tiles on their backs.
    private static readonly Vector3 s_zUp = new(90f, 0f, 0f);

    private static readonly Mesh s_tile = Flat(m => m.Tile(new(HeapRecipe.CellSize), Color.White, Vector3.Up * Height));
    private static readonly Mesh[] s_sides = [Side(1), Side(2)];
    private static readonly Mesh[] s_corners = [Flat(m => m.Disc(0.42f, Color.White, new(0.78f, Height, 0.78f)))];

    /// <summary>White; the grid's materials give it its colour. Its borders suit a grid entered from the south.</summary>
    public static Template<CosmeticNode> Tile { get; } =
        new(() =>
        {
            var root = new Entity("Earth");
            root.Add(new MeshView { Mesh = s_tile, CastsShadow = false });
            return root.Add(
                new CosmeticNode
                {
                    IsDirt = true,
                    DownEdge = Pieces(s_sides, 0f),
                    LeftEdge = Pieces(s_sides, 90f),
                    UpEdge = Pieces(s_sides, 180f),
                    RightEdge = Pieces(s_sides, 270f),
                    DownLeftEdge = Pieces(s_corners, 0f),
                    UpLeftEdge = Pieces(s_corners, 90f),
                    UpRightEdge = Pieces(s_corners, 180f),
                    DownRightEdge = Pieces(s_corners, 270f),
                }
            );

            List<MeshView> Pieces(Mesh[] meshes, float yaw) => [.. meshes.Select(mesh => Piece(root, mesh, yaw))];
        });

    private static MeshView Piece(Entity tile, Mesh mesh, float yaw)
    {
        var piece = tile.Show("Border", mesh).Hidden();
        piece.Transform.LocalEulerAngles = new(0f, 0f, yaw);
        piece.CastsShadow = false;
        return piece;
    }

    private static Mesh Side(int seed) =>
        Flat(
            m =>
            {
                for (var i = -1; i <= 1; i++)
                {
                    m.Disc(m.Dice.Range(0.5f, 0.62f), Color.White, new(0.58f * i, Height, m.Dice.Range(0.65f, 0.8f)));
                }
            },
            seed
        );

    private static Mesh Flat(Action<MeshBuilder> shapes, int seed = 0) =>
        MeshBuilder.Model(m => m.Group(default, s_zUp, shapes), seed);
}
