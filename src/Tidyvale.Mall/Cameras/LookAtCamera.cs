namespace Tidyvale.Mall.Cameras;

/// <summary>Keeps a sign in the world square to the screen.</summary>
public sealed class LookAtCamera : Component
{
    private ICamerasSpecification camerasSpecification = null!;

    public void Init(ICamerasSpecification cameras) => camerasSpecification = cameras;

    // Late, so that the sign does not swing with a character that turned in this frame.
    protected override void OnLateUpdate() => Transform.Rotation = camerasSpecification.WorldUICameraRotation;
}
