namespace Tidyvale.Engine.Graphics.Meshes;

/// <summary>An immutable list of triangles. Cross(b - a, c - a) points out of the front of each.</summary>
public sealed class Mesh
{
    private readonly Vertex[] _vertices;

    /// <summary>Takes over the array, three vertices to a triangle.</summary>
    public Mesh(Vertex[] vertices)
    {
        if (vertices.Length % 3 != 0)
        {
            throw new ArgumentException("A mesh needs three vertices for every triangle.", nameof(vertices));
        }

        _vertices = vertices;
        var min = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        var max = min;
        foreach (ref readonly var vertex in vertices.AsSpan())
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        Bounds = Bounds.Between(min, max);
    }

    public static Mesh Empty { get; } = new([]);

    public ReadOnlySpan<Vertex> Vertices => _vertices;
    public int TriangleCount => _vertices.Length / 3;
    public Bounds Bounds { get; }
}
