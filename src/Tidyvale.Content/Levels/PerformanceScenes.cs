namespace Tidyvale.Content.Levels;

/// <summary>
/// The developers' two scenes for measuring speed. They lie outside the cycle and nothing leads back from them, but they
/// use the player's own save, so their levels have ids of their own.
/// </summary>
public static class PerformanceScenes
{
    public static SceneDefinition Empty { get; } = Define("PerformanceTestEmpty", "stress-empty", _ => { });

    public static SceneDefinition Playable { get; } =
        Define(
            "PerformanceTestPlayableScene",
            "stress-play",
            level =>
            {
                level.TrashGrid("PPPPPPPPP\nPPPPPPPPP\nppppppppp\nppppppppp", at: new(0f, 6f));
                level.Converter(Buildings.PaperMill, at: new(-6f, -7f));
                level.Dock(x: 3f);
                level.Hiring(hand: [WorkerCards.Paper(3), WorkerCards.Paper(2), WorkerCards.Seller(2)], offers: []);
            }
        );

    private static SceneDefinition Define(string name, string levelId, Action<LevelBuilder> declare) =>
        SceneBuilder.Define(
            name,
            Theme.Meadow,
            scene =>
            {
                scene.IsOutsideCycle = true;
                var level = scene.Level(new LevelPlan(levelId, "Stress test"), declare);
                DeveloperPanels.BuildStressTest(scene, level.Place("Crowd").Transform);
            }
        );
}
