namespace Tidyvale.Content.Levels.Kit;

/// <summary>A level scene as it is being declared: what every such scene needs, then its levels from south to north.</summary>
public sealed partial class SceneBuilder
{
    private readonly List<LevelBuilder> _levels = [];
    private Action? _wiring;

    private SceneBuilder(Scene scene, Theme theme)
    {
        (Scene, Theme) = (scene, theme);
        Managers = scene.Add("Managers");
        Managers.Add(new Lighting { Daylight = theme.Daylight });
        AddCamera();
        AddInterface();
        AddServices();
        AddProgression();
        AddTutorial();
    }

    public Scene Scene { get; }
    public Theme Theme { get; }

    /// <summary>An always active entity for the scene's singletons.</summary>
    public Entity Managers { get; }

    public IReadOnlyList<LevelBuilder> Levels => _levels;

    public static SceneDefinition Define(string name, Theme theme, Action<SceneBuilder> declare) =>
        new(
            name,
            scene =>
            {
                var builder = new SceneBuilder(scene, theme);
                declare(builder);
                builder.Finish();
            }
        );

    /// <summary>Adds a level north of the last one. Its root starts inactive unless it is the saved current level.</summary>
    public LevelBuilder Level(LevelPlan plan, Action<LevelBuilder> declare)
    {
        var north = _levels is [.., var last]
            ? last.Root.Transform.Position.Z + last.Plan.North + last.Plan.Gap - plan.SouthEdge
            : 0f;
        var level = new LevelBuilder(this, plan, _levels.Count, new(0f, 0f, north));
        _levels.Add(level);
        declare(level);
        level.Finish();
        return level;
    }

    /// <summary>Defers wiring until all levels are declared.</summary>
    public void Later(Action wiring) => _wiring += wiring;

    private void Finish()
    {
        if (_levels.Count > 0)
        {
            _levels[Math.Clamp(PlayerData.CurrentData.CurrentLevel.Value, 0, _levels.Count - 1)].Root.SetActive(true);
        }

        AddLandscape();
        while (_wiring is { } wiring)
        {
            _wiring = null;
            wiring();
        }
    }
}
