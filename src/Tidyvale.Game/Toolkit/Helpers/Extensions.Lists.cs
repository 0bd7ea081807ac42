namespace Tidyvale.Game.Toolkit.Helpers;

public static partial class Extensions
{
    /// <summary>The last element, or the empty value when there is none.</summary>
    public static T? GetLast<T>(this IReadOnlyList<T> list) => list.Count == 0 ? default : list[^1];

    /// <summary>A random element, or the empty value when there is none.</summary>
    public static T? GetRandomItem<T>(this IEnumerable<T> items)
    {
        var list = items as IReadOnlyList<T> ?? [.. items];
        return list.Count == 0 ? default : list[Rng.Range(0, list.Count)];
    }

    /// <summary>Rearranges the list at random so that no element keeps its place.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            list.Swap(i, Rng.Range(0, i));
        }
    }

    public static void Swap<T>(this IList<T> list, int indexA, int indexB) =>
        (list[indexA], list[indexB]) = (list[indexB], list[indexA]);

    /// <summary>Switches every object of the list that still exists.</summary>
    public static void SetAllActive(this IReadOnlyList<Entity> objects, bool active)
    {
        for (var i = 0; i < objects.Count; i++)
        {
            objects[i].OrNull()?.SetActive(active);
        }
    }
}
