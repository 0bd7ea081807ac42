using System.Runtime.InteropServices;

namespace Tidyvale.Desktop.Gpu;

/// <summary>One input of a vertex shader. Byte attributes arrive scaled to 0..1, or -1..1 when signed.</summary>
internal readonly record struct VertexAttribute(int Count, uint Type)
{
    public int Bytes => Count * (Type == Gl.Float ? sizeof(float) : 1);
}

/// <summary>Indexed triangles on the graphics card.</summary>
internal sealed unsafe class TriangleBuffer<TVertex> : IDisposable
    where TVertex : unmanaged
{
    private readonly uint _array = Gl.Create(Gl.GenVertexArrays);
    private readonly uint _vertices = Gl.Create(Gl.GenBuffers);
    private readonly uint _indices = Gl.Create(Gl.GenBuffers);

    /// <param name="layout">The fields of the vertex, in order.</param>
    public TriangleBuffer(VertexAttribute[] layout)
    {
        Gl.BindVertexArray(_array);
        Gl.BindBuffer(Gl.ArrayBuffer, _vertices);
        Gl.BindBuffer(Gl.ElementArrayBuffer, _indices);
        var offset = 0;
        for (uint i = 0; i < layout.Length; i++)
        {
            Gl.EnableVertexAttribArray(i);
            Gl.VertexAttribPointer(i, layout[i].Count, layout[i].Type, 1, sizeof(TVertex), offset);
            offset += layout[i].Bytes;
        }
    }

    public void Upload(List<TVertex> vertices, List<int> indices)
    {
        Gl.BindVertexArray(_array);
        Gl.BindBuffer(Gl.ArrayBuffer, _vertices);
        Fill(Gl.ArrayBuffer, vertices);
        Fill(Gl.ElementArrayBuffer, indices);
    }

    public void Draw(IndexRuns runs, FrameCost cost)
    {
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
    }

    public void Draw(int firstIndex, int count, FrameCost cost)
    {
        Gl.BindVertexArray(_array);
        Gl.DrawElements(Gl.Triangles, count, Gl.UnsignedInt, firstIndex * sizeof(int));
        cost.DrawCalls++;
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, _array);
        Gl.Delete(Gl.DeleteBuffers, _vertices);
        Gl.Delete(Gl.DeleteBuffers, _indices);
    }

    private static void Fill<T>(uint target, List<T> items)
        where T : unmanaged
    {
        fixed (T* first = CollectionsMarshal.AsSpan(items))
        {
            Gl.BufferData(target, items.Count * sizeof(T), first, Gl.DynamicDraw);
        }
    }
}
