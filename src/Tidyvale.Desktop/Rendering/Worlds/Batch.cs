using System.Runtime.InteropServices;

namespace Tidyvale.Desktop.Rendering.Worlds;

/// <summary>Baked meshes on the graphics card. One call draws those of them that are in view.</summary>
internal sealed class Batch : IDisposable
{
    private readonly TriangleBuffer<WorldVertex> _buffer = new(WorldVertex.Layout);
    private readonly List<BatchPiece> _pieces = [];
    private readonly IndexRuns _runs = new();
    private int _shadowStart;

    /// <summary>Takes what was baked in place of what the batch held, and empties the baker.</summary>
    public void Load(Baker baker)
    {
        _shadowStart = baker.Finish();
        _buffer.Upload(baker.Vertices, baker.Indices);
        _pieces.Clear();
        _pieces.AddRange(baker.Pieces);
        baker.Clear();
    }

    public void Draw(in Frustum view, FrameCost cost)
    {
        _runs.Clear();
        foreach (ref readonly var piece in CollectionsMarshal.AsSpan(_pieces))
        {
            if (Shows(piece, view))
            {
                _runs.Add(piece.FirstIndex, piece.IndexCount);
            }
        }

        _buffer.Draw(_runs, cost);
        cost.Triangles += _runs.Triangles;
    }

    public void DrawShadows(in Frustum sun, FrameCost cost)
    {
        _runs.Clear();
        foreach (ref readonly var piece in CollectionsMarshal.AsSpan(_pieces))
        {
            if (piece.FirstShadowIndex is int first && Shows(piece, sun))
            {
                _runs.Add(_shadowStart + first, piece.IndexCount);
            }
        }

        _buffer.Draw(_runs, cost);
        cost.ShadowTriangles += _runs.Triangles;
    }

    public void Dispose() => _buffer.Dispose();

    // A view that has left its patch is skipped, which spares baking the patch again.
    private bool Shows(in BatchPiece piece, in Frustum frustum) =>
        (piece.Owner is null || piece.Owner.Patch?.Batch == this) && frustum.Touches(piece.Bounds);
}
