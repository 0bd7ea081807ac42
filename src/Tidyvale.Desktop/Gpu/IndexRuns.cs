/*
 * Gathers index ranges as parallel lists of counts and byte offsets, extending the last run when a
 * range begins where it ended.
 */
namespace Tidyvale.Desktop.Gpu;

/// <summary>Stretches of an index buffer to draw in one call. Neighbours are joined.</summary>
internal sealed class IndexRuns
{
    /// <summary>
    /// No index is -1, so the first Add starts a run instead of extending one.
    /// </summary>
    private int _end = -1;

    public List<int> Counts { get; } = [];
    public List<nint> ByteOffsets { get; } = [];
    public int Triangles { get; private set; }

    public void Clear()
    {
        Counts.Clear();
        ByteOffsets.Clear();
        (_end, Triangles) = (-1, 0);
    }

    /// <summary>
    /// Adding (0, 6), (6, 3) and (12, 3) gives counts 9 and 3, offsets 0 and 48, and 4 triangles.
    /// </summary>
    public void Add(int first, int count)
    {
        if (first == _end)
        {
            Counts[^1] += count;
        }
        else
        {
            Counts.Add(count);
            ByteOffsets.Add(first * sizeof(int));
        }

        _end = first + count;
        Triangles += count / 3;
    }
}
