namespace Tidyvale.Game.Map.Shows;

/// <summary>Save ids for objects that were given none.</summary>
public static class PositionId
{
    /// <summary>The id itself, or for an empty one the object's place, as in "(12.50, 0.00, -3.25)".</summary>
    public static string OrPosition(this string? id, Transform transform)
    {
        var at = transform.Position;
        return string.IsNullOrEmpty(id) ? FormattableString.Invariant($"({at.X:F2}, {at.Y:F2}, {at.Z:F2})") : id;
    }
}
