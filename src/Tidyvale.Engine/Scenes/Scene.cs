namespace Tidyvale.Engine.Scenes;

/// <summary>A scene by name, and the function that fills it each time it is loaded.</summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build);

/// <summary>A set of entity trees that are loaded and unloaded together. Nothing in it wakes until it is live.</summary>
public sealed class Scene(string name)
{
    /// <summary>The scene of entities that are in none yet.</summary>
    internal static readonly Scene None = new("");

    public string Name => name;
    public IReadOnlyList<Entity> Roots => RootList;

    internal List<Entity> RootList { get; } = [];
    internal bool IsLive { get; set; }

    /// <summary>Makes an empty root entity.</summary>
    public Entity Add(string entityName, Vector3 at = default)
    {
        var entity = new Entity(entityName);
        entity.Transform.LocalPosition = at;
        return Adopt(entity);
    }

    /// <summary>Makes the entity of <paramref name="root"/> a root of this scene.</summary>
    public T Adopt<T>(T root)
        where T : SceneObject
    {
        root.Transform.Link(null, this);
        Entity.RefreshActivity([root.Entity]);
        return root;
    }
}
