namespace Tidyvale.Game.Map.Cameras;

/// <summary>The two ends of the zoom range.</summary>
public enum DualModCameraState
{
    MinZoom = 0,
    MaxZoom = 1,
}
