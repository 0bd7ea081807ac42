using System.Runtime.InteropServices;

namespace Tidyvale.Desktop.Rendering.Worlds;

/// <summary>A section of a mesh inside a batch. Its shadow's indices start at <see cref="FirstShadowIndex"/>, if it casts one.</summary>
internal readonly record struct BatchPiece(
    int FirstIndex,
    int? FirstShadowIndex,
    int IndexCount,
    Bounds Bounds,
    WatchedView? Owner
);

/// <summary>Moves meshes into the world and gathers them into the vertices and indices of one batch.</summary>
internal sealed class Baker
{
    /// <summary>World units that a sway of 1 moves a vertex for each unit of its height.</summary>
    private const float BendPerHeight = 0.028f;

    private readonly List<int> _shadowIndices = [];

    public List<WorldVertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];
    public List<BatchPiece> Pieces { get; } = [];

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
        Pieces.Clear();
        _shadowIndices.Clear();
    }

    /// <param name="swell">Turns the mesh inside out and grows it by this much, which makes an outline.</param>
    public void Add(
        IndexedMesh mesh,
        in Matrix4x4 matrix,
        in Surface surface,
        WatchedView? owner = null,
        float swell = 0f
    )
    {
        foreach (var section in mesh.Sections)
        {
            int? firstShadow = surface.CastsShadow ? _shadowIndices.Count + section.FirstIndex : null;
            var bounds = section.Bounds.Transformed(matrix);
            Pieces.Add(
                new BatchPiece(Indices.Count + section.FirstIndex, firstShadow, section.IndexCount, bounds, owner)
            );
        }

        var isMirrored =
            Vector3.Dot(matrix.X.AsVector3(), Vector3.Cross(matrix.Y.AsVector3(), matrix.Z.AsVector3())) < 0f;
        AddIndices(Indices, mesh.Indices, reversed: isMirrored != swell > 0f);
        if (surface.CastsShadow)
        {
            AddIndices(_shadowIndices, mesh.ShadowIndices, reversed: isMirrored);
        }

        AddVertices(mesh.Vertices, matrix, NormalMatrix(matrix, isMirrored), surface, swell);
    }

    /// <summary>Puts the shadows' indices after the others and tells where they start.</summary>
    public int Finish()
    {
        var shadowStart = Indices.Count;
        Indices.AddRange(_shadowIndices);
        return shadowStart;
    }

    // The cofactors keep normals upright on squashed things, and exist even at scale zero.
    private static Matrix4x4 NormalMatrix(in Matrix4x4 matrix, bool isMirrored)
    {
        var (x, y, z) = (matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3());
        var cofactors = Matrix4x4.Create(
            Vector3.Cross(y, z).AsVector4(),
            Vector3.Cross(z, x).AsVector4(),
            Vector3.Cross(x, y).AsVector4(),
            Vector4.Zero
        );
        return isMirrored ? -cofactors : cofactors;
    }

    private static Span<T> Extend<T>(List<T> list, int count)
    {
        CollectionsMarshal.SetCount(list, list.Count + count);
        return CollectionsMarshal.AsSpan(list)[^count..];
    }

    private void AddIndices(List<int> list, int[] indices, bool reversed)
    {
        var added = Extend(list, indices.Length);
        var (first, second, third) = (Vertices.Count, reversed ? 2 : 1, reversed ? 1 : 2);
        for (var i = 0; i < indices.Length; i += 3)
        {
            added[i] = first + indices[i];
            added[i + 1] = first + indices[i + second];
            added[i + 2] = first + indices[i + third];
        }
    }

    private void AddVertices(
        Vertex[] vertices,
        in Matrix4x4 matrix,
        in Matrix4x4 forNormals,
        in Surface surface,
        float swell
    )
    {
        var added = Extend(Vertices, vertices.Length);
        var glow = surface.Glow.ToBytes();
        var leastAlpha = surface.Kind == SurfaceKind.Solid ? Color.Black.ToBytes() : 0u;
        for (var i = 0; i < vertices.Length; i++)
        {
            ref readonly var vertex = ref vertices[i];
            Vector3 position = Vector3.Transform(vertex.Position, matrix);
            Vector3 normal = Vector3.TransformNormal(vertex.Normal, forNormals);
            added[i] = new WorldVertex(
                swell > 0f ? position + normal.Normalized() * swell : position,
                WorldVertex.PackNormal(normal),
                (vertex.Color * surface.Tint).ToBytes() | leastAlpha,
                glow,
                surface.Sway * BendPerHeight * MathF.Max(position.Y - matrix.M42, 0f)
            );
        }
    }
}
