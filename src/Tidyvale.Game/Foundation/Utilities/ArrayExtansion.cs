namespace Tidyvale.Game.Foundation.Utilities;

/// <summary>Uniformly random picks. There must be something to pick.</summary>
public static class ArrayExtansion
{
    public static IEnumerable<T> GetParamsAsIEnumerable<T>(params T[] items) => items;

    public static T GetRandomElement<T>(this IEnumerable<T> items)
    {
        var list = items as IReadOnlyList<T> ?? [.. items];
        return list[Rng.Range(0, list.Count)];
    }

    /// <summary>A random element that is not one of <paramref name="exclusions"/>; none when all are.</summary>
    public static T? GetRandomElementWithExclusion<T>(this IEnumerable<T> items, params IEnumerable<T?> exclusions)
        where T : class
    {
        var allowed = items.Where(item => !exclusions.Any(excluded => ReferenceEquals(item, excluded))).ToArray();
        return allowed.Length > 0 ? allowed.GetRandomElement() : null;
    }
}
