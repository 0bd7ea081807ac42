using System.Collections.Concurrent;
using System.Threading;

namespace Tidyvale.Engine.Graphics.Meshes;

/// <summary>
/// Every colour that a vertex has had, each under a number of its own. Like meshes, it is shared by all runs, and a
/// saved level's models may be built on another thread while the window opens. Numbers are never given back.
/// </summary>
internal static class VertexColors
{
    private static readonly ConcurrentDictionary<Color, int> s_numbers = new();
    private static readonly Lock s_adding = new();
    private static Color[] s_colors = new Color[1024];
    private static int s_count;

    // The corners of a face, and the faces of a part, mostly share their colour.
    [ThreadStatic]
    private static (Color Color, int Number, bool IsSet) s_last;

    public static Color Of(int number) => Volatile.Read(ref s_colors)[number];

    public static int NumberOf(Color color)
    {
        if (s_last.IsSet && s_last.Color.Equals(color))
        {
            return s_last.Number;
        }

        var number = Find(color);
        s_last = (color, number, true);
        return number;
    }

    private static int Find(Color color)
    {
        if (s_numbers.TryGetValue(color, out var number))
        {
            return number;
        }

        lock (s_adding)
        {
            if (s_numbers.TryGetValue(color, out number))
            {
                return number;
            }

            if (s_count == s_colors.Length)
            {
                var grown = new Color[s_count * 2];
                s_colors.CopyTo(grown, 0);
                Volatile.Write(ref s_colors, grown);
            }

            // The colour is in the list before its number can be found.
            s_colors[s_count] = color;
            s_numbers[color] = s_count;
            return s_count++;
        }
    }
}
