namespace Tidyvale.Engine.Geometry;

/// <summary>A half-line; its direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the level plane at this height, if it does.</summary>
    public Vector3? HitGround(float height = 0f) =>
        DistanceToPlane(new(0f, height, 0f), Vector3.Up) is { } distance ? At(distance) : null;

    public float? DistanceToPlane(Vector3 point, Vector3 normal)
    {
        var approach = Vector3.Dot(Direction, normal);
        if (MathF.Abs(approach) < 1e-6f)
        {
            return null;
        }

        var distance = Vector3.Dot(point - Origin, normal) / approach;
        return distance >= 0f ? distance : null;
    }
}
