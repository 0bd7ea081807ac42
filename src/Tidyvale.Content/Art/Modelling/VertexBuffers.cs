namespace Tidyvale.Content.Art.Modelling;

/// <summary>
/// Arrays of corners for builders to fill, free for reuse on the thread that gave them back. A level's models are
/// built one after another within one frame, and an array of its own grown for each would leave tens of megabytes
/// to the collector by the end of it. They are held weakly, so that the first full collection after the build takes
/// them all.
/// </summary>
internal static class VertexBuffers
{
    private const int SmallestLength = 256;

    [ThreadStatic]
    private static List<WeakReference<Vertex[]>>? t_free;

    public static Vertex[] Rent(int atLeast)
    {
        var free = t_free ??= [];
        for (var i = free.Count - 1; i >= 0; i--)
        {
            if (!free[i].TryGetTarget(out var array))
            {
                free.RemoveAt(i);
            }
            else if (array.Length >= atLeast)
            {
                free.RemoveAt(i);
                return array;
            }
        }

        return new Vertex[Math.Max(atLeast, SmallestLength)];
    }

    public static void Return(Vertex[] array) => (t_free ??= []).Add(new(array));
}
