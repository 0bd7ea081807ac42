namespace Tidyvale.Game.Map.Billboards;

/// <summary>Keeps its object turned to the camera, by way of the scene's <see cref="LookAtCameraUpdater"/>.</summary>
public sealed class LookAtCamera : Component
{
    /// <summary>Faces the way the camera does, instead of facing the camera's position.</summary>
    public bool UseCameraForward;

    /// <summary>Turns about the vertical axis alone.</summary>
    public bool Flat;

    public bool Inverted;

    private LookAtCameraUpdater? _updater;
    private int _facedAt = -1;
    private int _facedCamera = -1;

    /// <param name="camera">Changes whenever the camera moves or turns.</param>
    internal void Face(Vector3 cameraPosition, Vector3 cameraForward, int camera)
    {
        // Neither it nor the camera has moved since it was last turned, so it would turn the same way again.
        if (camera == _facedCamera && Transform.Version == _facedAt)
        {
            return;
        }

        var direction = UseCameraForward ? cameraForward : cameraPosition - Transform.Position;
        direction = Flat ? direction.Flat() : direction;
        var rotation = Rotations.LookOr(Inverted ? -direction : direction, Transform.Rotation);

        // The camera seldom turns, and setting a rotation makes everything below this object work out its place again.
        if (!rotation.IsAt(Transform.Rotation))
        {
            Transform.Rotation = rotation;
        }

        (_facedAt, _facedCamera) = (Transform.Version, camera);
    }

    protected override void OnEnable()
    {
        _updater = LookAtCameraUpdater.Instance;
        _updater?.Add(this);
    }

    protected override void OnDisable() => _updater.OrNull()?.Remove(this);
}
