namespace Tidyvale.Game.Tutorial.Showing;

/// <summary>Has the camera follow an object until the finish conditions hold.</summary>
public sealed class Tutorial_FollowObject : FollowingStage
{
    /// <summary>Switch the zoom to <see cref="dualModCameraState"/> before the flight.</summary>
    public bool useDualModConversion;
    public DualModCameraState dualModCameraState;

    protected override void Fly()
    {
        if (useDualModConversion && dualModCameraState == DualModCameraState.MaxZoom)
        {
            CameraController.Instance?.DualMod_GoToMaxZoom();
        }
        else if (useDualModConversion)
        {
            CameraController.Instance?.DualMod_GoToMinZoom();
        }

        base.Fly();
    }
}
