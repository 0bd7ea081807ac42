namespace Tidyvale.Engine.Scenes;

/// <summary>The scenes of the current run. Searches walk every tree, so keep what they find.</summary>
public static class World
{
    /// <summary>After the new scene has woken and before its first frame.</summary>
    public static event Action<Scene> SceneLoaded
    {
        add => Director.Loaded += value;
        remove => Director.Loaded -= value;
    }

    public static event Action<Scene> SceneUnloaded
    {
        add => Director.Unloaded += value;
        remove => Director.Unloaded -= value;
    }

    public static Scene ActiveScene => Director.Active;

    /// <summary>The persistent roots, then those of the active scene.</summary>
    public static IEnumerable<Entity> Roots => Director.Persistent.Roots.Concat(ActiveScene.Roots);

    private static SceneDirector Director => Run.Current.Director;

    /// <summary>Makes an empty root entity in the active scene.</summary>
    public static Entity Create(string name, Vector3 at = default) => ActiveScene.Add(name, at);

    /// <summary>Replaces all but the persistent entities with a scene, over the next frames.</summary>
    public static SceneLoad Load(string name) => Director.BeginLoad(name);

    /// <summary>Swaps scenes inside the call. For use between frames.</summary>
    public static void LoadNow(string name) => Director.Swap(Director.Definition(name));

    /// <inheritdoc cref="LoadNow(string)"/>
    public static void LoadNow(SceneDefinition definition) => Director.Swap(definition);

    /// <summary>The first component of a class or interface in scene order, woken or not.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class => FindIn<T>(Director.Persistent, includeInactive) ?? FindIn<T>(ActiveScene, includeInactive);

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        foreach (var root in Roots)
        {
            if (includeInactive || root.ActiveSelf)
            {
                root.Collect(found, includeInactive);
            }
        }

        return found;
    }

    /// <summary>The first active entity with a tag.</summary>
    public static Entity? FindByTag(string tag) => FindAll<Transform>().Find(place => place.Entity.Tag == tag)?.Entity;

    private static T? FindIn<T>(Scene scene, bool includeInactive)
        where T : class
    {
        foreach (var root in scene.RootList)
        {
            if ((includeInactive || root.ActiveSelf) && root.GetInChildren<T>(includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
