namespace Tidyvale.Game.Foundation.Utilities;

/// <summary>Geometry on the ground plane: every "XZ" operation ignores height.</summary>
public static class Transform_Extension
{
    // How far a nearest search looks when its first candidate is missing.
    private const float FallbackBound = 100f;

    public static float DistanceXZ(this Vector3 point1, Vector3 point2) => MathF.Sqrt(point1.SqrDistanceXZ(point2));

    public static float DistanceXZ(this Transform transform, Vector3 point) => transform.Position.DistanceXZ(point);

    public static float SqrDistanceXZ(this Vector3 point1, Vector3 point2) => (point1 - point2).Flat().LengthSquared();

    public static void SetY(this Transform transform, float y) => transform.Position = transform.Position.WithY(y);

    /// <summary>The angle between two directions in degrees, 0 to 180.</summary>
    public static float UnsignedAngleXZ(this Vector3 a, Vector3 b)
    {
        var lengths = a.Flat().Length() * b.Flat().Length();
        return lengths < 1e-15f
            ? 0f
            : MathF.Acos(Math.Clamp(Vector3.Dot(a.Flat(), b.Flat()) / lengths, -1f, 1f)) * Maths.Rad2Deg;
    }

    /// <summary>Turns about the vertical axis alone, so any tilt is kept.</summary>
    public static void LookXZ(this Transform transform, Vector3 target)
    {
        var forward = transform.Forward;
        var direction = target - transform.Position;
        var angle = forward.UnsignedAngleXZ(direction);
        var toTheRight = direction.X * forward.Z - direction.Z * forward.X >= 0f;
        transform.EulerAngles += Vector3.Up * (toTheRight ? angle : -angle);
    }

    public static void LookXZ(this Transform transform, Transform target) => transform.LookXZ(target.Position);

    public static void Rotate_LookTargetXZ(this Transform transform, Vector3 target) => transform.LookXZ(target);

    public static void Rotate_LookTargetXZ(this Transform transform, Transform target) => transform.LookXZ(target);

    public static Transform? NearestTransformXZ(this Vector3 point, IReadOnlyList<Transform?> transforms) =>
        Nearest(point, transforms, FallbackBound * FallbackBound);

    public static Transform? NearestTransformXZ(this Vector3 point, IReadOnlyList<Component?> components) =>
        point.NearestComponentXZ(components)?.Transform;

    public static T? NearestComponentXZ<T>(this Vector3 point, IReadOnlyList<T?> components)
        where T : Component => Nearest(point, components, FallbackBound);

    /// <summary>Whether one of the controls sits on <paramref name="entity"/>.</summary>
    // By index, as the camera asks at every press on the map.
    public static bool ContainsGO(this IReadOnlyList<Component> controls, Entity? entity)
    {
        for (var i = 0; i < controls.Count; i++)
        {
            if (controls[i].Entity == entity)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether bit <paramref name="type"/>, modulo 32, is set.</summary>
    public static bool CheckBitMask(int mask, int type) => (mask & (1 << type)) != 0;

    private static T? Nearest<T>(Vector3 point, IReadOnlyList<T?> candidates, float squaredBound)
        where T : SceneObject
    {
        T? nearest = null;
        for (var i = 0; i < candidates.Count; i++)
        {
            if (candidates[i].OrNull() is not { } candidate)
            {
                continue;
            }

            var squared = point.SqrDistanceXZ(candidate.Transform.Position);
            if (i == 0 || squared < squaredBound)
            {
                nearest = candidate;
                squaredBound = squared;
            }
        }

        return nearest;
    }
}
