/*
 * Defines the harbour scene by its name, theme and three levels, pairing the plan of each level
 * with the Build method that fills it.
 */
namespace Tidyvale.Content.Levels.Harbour;

/// <summary>The second scene: sand and sea.</summary>
public static class HarbourScene
{
    public static SceneDefinition Definition { get; } =
        SceneBuilder.Define(
            "Harbour",
            Theme.Harbour,
            scene =>
            {
                scene.Level(Quayside.Plan, Quayside.Build);
                scene.Level(Beach.Plan, Beach.Build);
                scene.Level(Lighthouse.Plan, Lighthouse.Build);
            }
        );
}
