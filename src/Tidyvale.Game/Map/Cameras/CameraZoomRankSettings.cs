namespace Tidyvale.Game.Map.Cameras;

/// <summary>How wide the view is at one stage of a scene's growth.</summary>
public sealed class CameraZoomRankSettings
{
    /// <summary>A label for the designer.</summary>
    public string marker = "";

    public float OrthoSize;
    public float FollowOffsetY;
}
