namespace Tidyvale.Engine.Scenes;

/// <summary>A scene load under way.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(SceneDefinition definition) => Definition = definition;

    /// <summary>Stands at 0.9 for a frame before the scenes are swapped, so that a loading screen gets drawn.</summary>
    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1f;

    internal SceneDefinition Definition { get; }
}

/// <summary>Holds a run's scenes and swaps them.</summary>
internal sealed class SceneDirector(IEnumerable<SceneDefinition> definitions)
{
    private const float ReadyToSwap = 0.9f;

    private readonly Dictionary<string, SceneDefinition> _definitions = definitions.ToDictionary(scene => scene.Name);
    private SceneLoad? _load;

    public event Action<Scene>? Loaded;
    public event Action<Scene>? Unloaded;

    public Scene Persistent { get; } = new("Persistent") { IsLive = true };
    public Scene Active { get; private set; } = new("") { IsLive = true };

    public SceneDefinition Definition(string name) =>
        _definitions.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene named \"{name}\".");

    public SceneLoad BeginLoad(string name) => _load = new SceneLoad(Definition(name));

    public void AdvanceLoad()
    {
        if (_load is { Progress: < ReadyToSwap })
        {
            _load.Progress = ReadyToSwap;
        }
        else if (_load is not null)
        {
            FinishLoad(_load);
        }
    }

    /// <summary>The old scene is gone before the new one wakes, so their singletons never meet.</summary>
    public void Swap(SceneDefinition definition)
    {
        var old = Active;
        Unload(old);
        if (old.Name != "")
        {
            Raise(Unloaded, old);
        }

        Active = new Scene(definition.Name);
        definition.Build(Active);
        Active.IsLive = true;
        Entity.RefreshActivity([.. Active.RootList]);
        Raise(Loaded, Active);
    }

    public void UnloadAll()
    {
        Unload(Active);
        Unload(Persistent);
    }

    private static void Unload(Scene scene)
    {
        // Whatever the departing components create stays dormant and goes with the scene.
        scene.IsLive = false;
        while (scene.RootList.Count > 0)
        {
            Entity[] roots = [.. scene.RootList];
            Entity.DestroyTogether(roots);
            Array.ForEach(roots, root => root.Dismantle());
        }

        Keeper.LetGo(scene);
    }

    private static void Raise(Action<Scene>? listeners, Scene scene)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            Log.Guard(() => listener(scene));
        }
    }

    private void FinishLoad(SceneLoad load)
    {
        _load = null;
        Log.Guard(() => Swap(load.Definition));
        load.Progress = 1f;
    }
}
