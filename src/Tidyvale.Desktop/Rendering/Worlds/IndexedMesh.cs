/*
 * Prepares meshes for Baker: a list of separate triangles becomes numbered vertices, two index
 * lists, and sections with bounds of their own. Of keeps one prepared form for each mesh object,
 * and the constructor builds it by sorting triangles into cells, numbering the vertices, then
 * mapping each vertex to the first at its place. Shadows and Hull both rest on that map. Indices
 * and ShadowIndices match in length and order, so one section describes a range in either.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tidyvale.Desktop.Rendering.Worlds;

/// <summary>A mesh with its equal vertices merged and, if it is wide, cut into sections that are culled one by one.</summary>
internal sealed class IndexedMesh
{
    private const float SectionWidth = 5f;

    private static readonly ConditionalWeakTable<Mesh, IndexedMesh> s_prepared = [];

    private readonly int[] _firstAtSamePlace;
    private IndexedMesh? _hull;

    private IndexedMesh(Mesh mesh)
    {
        var vertices = new List<Vertex>();
        var known = new Dictionary<(Vector3, uint, uint), int>(mesh.TriangleCount * 2);
        var indices = new List<int>(mesh.Vertices.Length);
        var sections = new List<Section>();
        foreach (var triangles in SortIntoSections(mesh))
        {
            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            foreach (var triangle in triangles)
            {
                foreach (ref readonly var vertex in mesh.Vertices.Slice(triangle * 3, 3))
                {
                    var key = (vertex.Position, WorldVertex.PackNormal(vertex.Normal), vertex.Color.ToBytes());
                    indices.Add(NumberOf(known, key, vertices.Count));
                    // Known numbers are below the count, so a number equal to it marks a new
                    // vertex, which must be added now to land at that index.
                    if (indices[^1] == vertices.Count)
                    {
                        vertices.Add(vertex);
                    }

                    (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
                }
            }

            // The section's indices were just appended, so its start is counted back from the end:
            // after sections of 2 and 3 triangles there are 15 indices, and the second starts at
            // 15 - 9 = 6.
            sections.Add(
                new Section(indices.Count - triangles.Count * 3, triangles.Count * 3, Bounds.Between(min, max))
            );
        }

        (Vertices, Indices, Sections) = ([.. vertices], [.. indices], [.. sections]);
        var places = new Dictionary<Vector3, int>(Vertices.Length / 2);
        _firstAtSamePlace = [.. Vertices.Select((vertex, i) => NumberOf(places, vertex.Position, i))];
        ShadowIndices = Array.ConvertAll(Indices, index => _firstAtSamePlace[index]);
    }

    private IndexedMesh(IndexedMesh shape, Vertex[] vertices)
    {
        (Vertices, Sections, _firstAtSamePlace) = (vertices, shape.Sections, shape._firstAtSamePlace);
        // The map leads to the vertices that carry the summed normals, so the hull must use these
        // indices for colour as well.
        Indices = ShadowIndices = shape.ShadowIndices;
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }

    /// <summary>The same triangles over far fewer vertices, since a shadow has no use for normals or colours.</summary>
    public int[] ShadowIndices { get; }

    public Section[] Sections { get; }

    /// <summary>The shape in white with one normal at each corner, so that it can swell without coming apart.</summary>
    public IndexedMesh Hull => _hull ??= new IndexedMesh(this, SmoothedVertices());

    public static IndexedMesh Of(Mesh mesh) => s_prepared.GetValue(mesh, static mesh => new IndexedMesh(mesh));

    private static int NumberOf<TKey>(Dictionary<TKey, int> known, TKey key, int next)
        where TKey : notnull
    {
        ref var number = ref CollectionsMarshal.GetValueRefOrAddDefault(known, key, out var existed);
        // For a new key this writes through the reference into the dictionary, which saves a
        // second lookup.
        return existed ? number : number = next;
    }

    private static IEnumerable<List<int>> SortIntoSections(Mesh mesh)
    {
        var isWide = MathF.Max(mesh.Bounds.Size.X, mesh.Bounds.Size.Z) > SectionWidth * 2f;
        var cells = new SortedDictionary<(int Row, int Column), List<int>>();
        for (var triangle = 0; triangle < mesh.TriangleCount; triangle++)
        {
            // The first corner alone picks the cell: X -1 and Z 7 give row 1, column -1. A
            // triangle may reach beyond its cell, which is why bounds are measured from the
            // vertices.
            var cell = isWide ? mesh.Vertices[triangle * 3].Position / SectionWidth : Vector3.Zero;
            var key = (Maths.FloorToInt(cell.Z), Maths.FloorToInt(cell.X));
            if (!cells.TryGetValue(key, out var triangles))
            {
                cells[key] = triangles = [];
            }

            triangles.Add(triangle);
        }

        return cells.Values;
    }

    private Vertex[] SmoothedVertices()
    {
        var normals = new Vector3[Vertices.Length];
        for (var i = 0; i < Vertices.Length; i++)
        {
            // Where three faces of a box meet, the sum is (1, 1, 1) and each part becomes about
            // 0.577. Vertices that are not first at their place keep a zero sum, but no hull index
            // points to them.
            normals[_firstAtSamePlace[i]] += Vertices[i].Normal;
        }

        return [.. Vertices.Select((vertex, i) => new Vertex(vertex.Position, normals[i].Normalized(), Color.White))];
    }

    internal readonly record struct Section(int FirstIndex, int IndexCount, Bounds Bounds);
}
