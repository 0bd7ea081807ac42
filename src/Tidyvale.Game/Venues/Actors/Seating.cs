namespace Tidyvale.Game.Venues.Actors;

/// <summary>Puts riders on seats and things in hands.</summary>
public static class Seating
{
    /// <summary>Makes a transform a child of the seat, exactly on it and facing its way.</summary>
    public static void SitOn(this Transform rider, Transform seat)
    {
        rider.SetParent(seat);
        rider.LocalPosition = Vector3.Zero;
        rider.LocalRotation = Quaternion.Identity;
    }
}
