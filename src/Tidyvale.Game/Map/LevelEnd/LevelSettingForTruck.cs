namespace Tidyvale.Game.Map.LevelEnd;

/// <summary>What happens in the scene around one of its levels.</summary>
public sealed class LevelSettingForTruck
{
    /// <summary>The scene starts in this level; this must set up all of its state.</summary>
    public Action? OnSceneLoad;

    /// <summary>The truck arrives here. Never raised for the first level or on a reload.</summary>
    public Action? OnLevelStart;

    /// <summary>The truck is about to leave.</summary>
    public Action? OnLevelEnd;

    public int cameraMapParametersRank;
}
