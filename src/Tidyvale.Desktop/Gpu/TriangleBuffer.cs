/*
 * Keeps a vertex array, a vertex buffer and an index buffer on the graphics card and draws
 * triangles from them. The constructor ties both buffers and the vertex layout to the array, so
 * later calls get the index buffer and the layout back by binding the array alone. Upload replaces
 * the contents of both buffers, and the Draw overloads then pick ranges of the uploaded indices.
 * While a frame recording is current, Draw also reads the drawn geometry back from the card.
 */
using System.Runtime.InteropServices;

namespace Tidyvale.Desktop.Gpu;

/// <summary>One input of a vertex shader. Byte attributes arrive scaled to 0..1, or -1..1 when signed.</summary>
internal readonly record struct VertexAttribute(int Count, uint Type)
{
    /// <summary>
    /// Any type but Float counts as one byte per component, so 4 floats take 16 bytes and 4
    /// unsigned bytes take 4. A wider type would need its own case here, or the offsets after it
    /// would be wrong.
    /// </summary>
    public int Bytes => Count * (Type == Gl.Float ? sizeof(float) : 1);
}

/// <summary>Indexed triangles on the graphics card.</summary>
internal sealed unsafe class TriangleBuffer<TVertex> : IDisposable
    where TVertex : unmanaged, IVertex
{
    private readonly uint _array = Gl.Create(Gl.GenVertexArrays);
    private readonly uint _vertices = Gl.Create(Gl.GenBuffers);
    private readonly uint _indices = Gl.Create(Gl.GenBuffers);
    private int _vertexCount;

    /// <param name="layout">The fields of the vertex, in order.</param>
    /// <param name="locations">Where the shader takes each field; by default, at its place in the layout.</param>
    public TriangleBuffer(VertexAttribute[] layout, uint[]? locations = null)
    {
        Gl.BindVertexArray(_array);
        Gl.BindBuffer(Gl.ArrayBuffer, _vertices);
        // The vertex array remembers this binding, so the array has to be bound first.
        Gl.BindBuffer(Gl.ElementArrayBuffer, _indices);
        var offset = 0;
        for (var i = 0; i < layout.Length; i++)
        {
            var location = locations?[i] ?? (uint)i;
            Gl.EnableVertexAttribArray(location);
            Gl.VertexAttribPointer(location, layout[i].Count, layout[i].Type, 1, sizeof(TVertex), offset);
            // The fields are taken as packed without gaps, so the layout must match TVertex in
            // order and size. FlatVertex's fields start at 0, 16, 24, 28, 32, 36, 48 and 56, and
            // end at its 64 bytes.
            offset += layout[i].Bytes;
        }
    }

    public void Upload(List<TVertex> vertices, List<int> indices) =>
        Upload(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));

    public void Upload(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<int> indices)
    {
        Gl.BindVertexArray(_array);
        // Unlike the index buffer, this binding does not come back with the vertex array.
        Gl.BindBuffer(Gl.ArrayBuffer, _vertices);
        Fill(Gl.ArrayBuffer, vertices);
        Fill(Gl.ElementArrayBuffer, indices);
        _vertexCount = vertices.Length;
    }

    public void Draw(IndexRuns runs, FrameCost cost)
    {
        // With no runs, nothing is drawn, counted or recorded.
        if (runs.Counts.Count == 0)
        {
            return;
        }

        Gl.BindVertexArray(_array);
        fixed (int* counts = CollectionsMarshal.AsSpan(runs.Counts))
        fixed (nint* offsets = CollectionsMarshal.AsSpan(runs.ByteOffsets))
        {
            Gl.MultiDrawElements(Gl.Triangles, counts, Gl.UnsignedInt, offsets, runs.Counts.Count);
        }

        cost.DrawCalls++;
        FrameRecording.Current?.Draw(
            PlainVertices(),
            Indices(CollectionsMarshal.AsSpan(runs.Counts), CollectionsMarshal.AsSpan(runs.ByteOffsets))
        );
    }

    public void Draw(int firstIndex, int count, FrameCost cost)
    {
        Gl.BindVertexArray(_array);
        // The offset is in bytes: a first index of 6 starts at byte 24.
        Gl.DrawElements(Gl.Triangles, count, Gl.UnsignedInt, firstIndex * sizeof(int));
        cost.DrawCalls++;
        FrameRecording.Current?.Draw(PlainVertices(), Indices([count], [(nint)firstIndex * sizeof(int)]));
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, _array);
        Gl.Delete(Gl.DeleteBuffers, _vertices);
        Gl.Delete(Gl.DeleteBuffers, _indices);
    }

    private static void Fill<T>(uint target, ReadOnlySpan<T> items)
        where T : unmanaged
    {
        fixed (T* first = items)
        {
            Gl.BufferData(target, items.Length * sizeof(T), first, Gl.DynamicDraw);
        }
    }

    // Read back from the card, as a batch that stands still was uploaded long before the frame that is recorded.
    private PlainVertex[] PlainVertices()
    {
        // Takes all uploaded vertices, not just the drawn ones, so that the recorded indices still
        // point at the right places.
        var vertices = new TVertex[_vertexCount];
        Gl.BindBuffer(Gl.ArrayBuffer, _vertices);
        fixed (TVertex* first = vertices)
        {
            Gl.GetBufferSubData(Gl.ArrayBuffer, 0, vertices.Length * sizeof(TVertex), first);
        }

        return Array.ConvertAll(vertices, static vertex => vertex.Plain);
    }

    /// <summary>The stretches of the index buffer that a call drew, one after the other.</summary>
    private int[] Indices(ReadOnlySpan<int> counts, ReadOnlySpan<nint> byteOffsets)
    {
        var total = 0;
        foreach (var count in counts)
        {
            total += count;
        }

        var indices = new int[total];
        fixed (int* first = indices)
        {
            var at = first;
            for (var i = 0; i < counts.Length; i++)
            {
                // Reads the index buffer of the bound vertex array, so Draw must have bound it.
                // Counts of 3 and 6 fill places 0 to 2 and 3 to 8.
                Gl.GetBufferSubData(Gl.ElementArrayBuffer, byteOffsets[i], counts[i] * sizeof(int), at);
                at += counts[i];
            }
        }

        return indices;
    }
}
