namespace Tidyvale.Engine.Graphics.Cameras;

/// <summary>Where a camera stands, where it looks and how much it takes in.</summary>
internal readonly record struct Shot(Vector3 Position, Quaternion Rotation, float OrthoSize)
{
    public static Shot Lerp(Shot from, Shot to, float t) =>
        new(
            Vector3.Lerp(from.Position, to.Position, t),
            Quaternion.Slerp(from.Rotation, to.Rotation, t),
            float.Lerp(from.OrthoSize, to.OrthoSize, t)
        );

    public void Place(Transform transform) => (transform.Position, transform.Rotation) = (Position, Rotation);
}
