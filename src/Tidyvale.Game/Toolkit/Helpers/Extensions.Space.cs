namespace Tidyvale.Game.Toolkit.Helpers;

public static partial class Extensions
{
    /// <summary>A random point within the radius, or exactly on its circle.</summary>
    public static Vector2 GetRandomCoordinatesAroundPoint(this Vector2 point, float radius, bool pointOnRadiusLine)
    {
        var (sin, cos) = MathF.SinCos(Rng.Range(0, 360) * Maths.Deg2Rad);
        var distance = pointOnRadiusLine ? radius : Rng.Range(0f, radius);
        return point + new Vector2(cos, sin) * distance;
    }

    /// <summary>The same in the screen's plane: z is kept.</summary>
    public static Vector3 GetRandomCoordinatesAroundPoint(this Vector3 point, float radius, bool pointOnRadiusLine) =>
        new(point.ToVector2XY().GetRandomCoordinatesAroundPoint(radius, pointOnRadiusLine), point.Z);

    public static Vector2 ToVector2XZ(this Vector3 vector) => new(vector.X, vector.Z);

    public static Vector2 ToVector2XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 InvertYZ(this Vector3 vector) => new(vector.X, vector.Z, vector.Y);

    /// <summary>A random number from x to y.</summary>
    public static float GetRandomValue(this Vector2 range) => Rng.Range(range.X, range.Y);

    /// <summary>Destroys every child, and detaches it first so that the transform is empty at once.</summary>
    public static void ClearChildren(this Transform transform)
    {
        for (var i = transform.Children.Count - 1; i >= 0; i--)
        {
            var child = transform.Children[i];
            child.SetParent(null);
            child.Entity.Destroy();
        }
    }
}
