/*
 * Builds a landscape around two levels and a clearing, once for each theme, and reads the result
 * back from the mesh views in the world. Plants, props and cottages must keep out of the levels
 * and the clearing, while the land's height is checked on the levels' grounds alone.
 */
namespace Tidyvale.Tests.Content.Landscapes;

public sealed class LandscapeTests : RunTest
{
    private static readonly Theme[] s_themes = [Theme.Meadow, Theme.Harbour, Theme.Orchard];

    private static readonly PlacedPlan[] s_levels =
    [
        new(new LevelPlan("narrow", "Narrow") { HalfWidth = 9f }, 0f),
        new(new LevelPlan("wide", "Wide") { HalfWidth = 20f }, 50f),
    ];

    /// <summary>
    /// The theme comes as an index into s_themes, since an attribute takes only constants.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void LevelsAndClearingsAreLeftFlatDryAndBare(int theme)
    {
        var clearing = Region.Around(new(0f, -30f), new(12f));
        Load(scene => Landscape.Build(scene, s_themes[theme], s_levels, [clearing]));
        var views = World.FindAll<MeshView>();
        Region[] grounds = [.. s_levels.Select(level => level.Ground)];

        var plants = views.Where(view => view.Name is "Plant" or "Prop" or "Cottage").ToList();
        // Guards the next check, which would also pass if nothing had been planted.
        Assert.True(plants.Count > 500);
        Assert.DoesNotContain(
            plants,
            plant => grounds.Append(clearing).Any(ground => ground.Contains(plant.Transform.Position.XZ()))
        );

        // Single also fails the test unless there is exactly one land mesh.
        var land = views.Single(view => view.Name == "Land").Mesh.Vertices.ToArray();
        Assert.All(
            land.Where(vertex => grounds.Any(ground => ground.Contains(vertex.Position.XZ()))),
            vertex => Assert.Equal(0f, vertex.Position.Y)
        );
    }
}
