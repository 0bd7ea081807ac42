namespace Tidyvale.Mall.Cameras;

/// <summary>The cameras' rotations as of the last frame.</summary>
public interface ICamerasSpecification
{
    Quaternion WorldCameraRotation { get; }
    Quaternion WorldUICameraRotation { get; }
}

/// <summary>Holds the mall's cameras for whoever needs one.</summary>
public sealed class CamerasDistributor : Component, ICamerasSpecification
{
    public Camera camera = null!;

    /// <summary>The camera that signs in the world turn to.</summary>
    public Camera worldUICamera = null!;

    public CameraFollow cameraFollow = null!;

    public Camera WorldCamera => camera;
    public Camera WorldUICamera => worldUICamera;
    public CameraFollow CameraFollow => cameraFollow;
    public Quaternion WorldCameraRotation { get; private set; }
    public Quaternion WorldUICameraRotation { get; private set; }

    protected override void OnUpdate()
    {
        WorldCameraRotation = camera.Transform.Rotation;
        WorldUICameraRotation = worldUICamera.Transform.Rotation;
    }
}
