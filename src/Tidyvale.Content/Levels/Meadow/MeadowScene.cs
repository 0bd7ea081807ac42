/*
 * Defines the Meadow scene as one static value: a theme and three levels, each given as a plan
 * paired with the method that builds it.
 */
namespace Tidyvale.Content.Levels.Meadow;

/// <summary>The first scene: spring in the valley.</summary>
public static class MeadowScene
{
    public static SceneDefinition Definition { get; } =
        SceneBuilder.Define(
            "Meadow",
            Theme.Meadow,
            scene =>
            {
                scene.Level(PicnicField.Plan, PicnicField.Build);
                scene.Level(Scrapyard.Plan, Scrapyard.Build);
                scene.Level(VillageGreen.Plan, VillageGreen.Build);
            }
        );
}
