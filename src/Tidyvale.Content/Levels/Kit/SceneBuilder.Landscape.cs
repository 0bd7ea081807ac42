namespace Tidyvale.Content.Levels.Kit;

public sealed partial class SceneBuilder
{
    /// <summary>Ground, in world east and north, on which nothing is planted by chance.</summary>
    internal List<Region> Clearings { get; } = [];

    private void AddLandscape()
    {
        if (Levels.Count > 0)
        {
            PlacedPlan[] levels =
            [
                .. Levels.Select(level => new PlacedPlan(level.Plan, level.Root.Transform.Position.Z)),
            ];
            Landscape.Build(Scene, Theme, levels, Clearings);
        }
    }
}
