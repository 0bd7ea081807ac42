namespace Tidyvale.Content.Art.Works;

/// <summary>How a building answers a purchase.</summary>
public static class BuildingMoves
{
    /// <summary>The child that the clips squash.</summary>
    public const string ModelPart = "Model";

    /// <summary>A layer with the triggers "Pulse", for a level, and "Build", for a star.</summary>
    public static StateGraph Bounces() =>
        new StateGraph()
            .State("still")
            .OneShot("Build", Clip.Once(0.8f).Squash(ModelPart, (0f, 0.55f), (0.35f, 1.2f), (0.65f, 0.94f), (1f, 1f)))
            .OneShot("Pulse", Clip.Once(0.3f).Squash(ModelPart, (0f, 1f), (0.3f, 0.9f), (0.65f, 1.06f), (1f, 1f)));
}
