namespace Tidyvale.Mall.Cameras;

/// <summary>Points the camera rig at a target.</summary>
public sealed class CameraFollow : Component
{
    public CameraRig virtualCamera = null!;

    public void SetTarget(Transform target) => virtualCamera.LookAt = virtualCamera.Follow = target;
}
