namespace Tidyvale.Mall.Levels;

/// <summary>Finds the way across the level's floor.</summary>
public sealed class Navigator : Component
{
    public float maxDistanceToSearchNearbyPoint = 5f;

    /// <summary>The corners of a path, the start first; none if there is no way to begin.</summary>
    public List<Vector3> PreparePath(Vector3 startPosition, Vector3 endPosition)
    {
        NavMap.TrySample(startPosition, maxDistanceToSearchNearbyPoint, out var start);
        NavMap.TrySample(endPosition, maxDistanceToSearchNearbyPoint, out var end);
        var corners = new List<Vector3>();
        NavMap.FindPath(start, end, corners);
        return corners;
    }
}
