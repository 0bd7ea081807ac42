namespace Tidyvale.Game.Map.Cameras;

/// <summary>Where the map ends in the south while one level is played.</summary>
public sealed class CameraMapParametersRankSettings
{
    /// <summary>A label for the designer.</summary>
    public string marker = "";

    public Transform southPoint = null!;
}
