namespace Tidyvale.Content;

/// <summary>The game's scenes, and the start of a run.</summary>
public static class Campaign
{
    /// <summary>The level scenes in play order. The place in this list is part of the save.</summary>
    public static IReadOnlyList<SceneDefinition> Cycle { get; } =
    [MeadowScene.Definition, HarbourScene.Definition, OrchardScene.Definition];

    /// <summary>Every scene that a run can load by name.</summary>
    public static IReadOnlyList<SceneDefinition> Scenes { get; } =
    [.. Cycle, PerformanceScenes.Empty, PerformanceScenes.Playable];

    /// <summary>Boots the game in the current run, which must know the scenes of the cycle.</summary>
    public static void Start(IEnumerable<SceneDefinition>? cycle = null) =>
        World.LoadNow(StartScene.Define(cycle ?? Cycle));
}
