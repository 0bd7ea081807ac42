/*
 * Sums the straight legs from a start through the points in order, from which ServiceBuilding
 * works out the walking time.
 */
namespace Tidyvale.Game.Venues.Tills;

/// <summary>Points to be walked in straight lines.</summary>
public sealed class MovePath : Component
{
    public List<Transform> Points = [];

    public float LengthFrom(Vector3 start)
    {
        var length = 0f;
        foreach (var point in Points)
        {
            length += Vector3.Distance(start, point.Position);
            start = point.Position;
        }

        return length;
    }
}
