namespace Tidyvale.Game.Venues.Actors;

/// <summary>The rules of standing in line.</summary>
public static class Queues
{
    public static void Join<T>(this List<T> queue, T member)
    {
        if (!queue.Contains(member))
        {
            queue.Add(member);
        }
    }

    /// <summary>
    /// A member's place, or for a newcomer the first free one. The line runs along the head's forward.
    /// </summary>
    public static Vector3 PlaceOf<T>(this List<T> queue, T member, Transform head, float spacing, float height)
    {
        var index = queue.IndexOf(member) is >= 0 and var found ? found : queue.Count;
        return (head.Position + head.Forward * (spacing * index)).WithY(height);
    }
}
