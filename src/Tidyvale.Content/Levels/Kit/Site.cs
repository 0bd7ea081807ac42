namespace Tidyvale.Content.Levels.Kit;

/// <summary>Ground to build on: a level itself, or a plot in one. Places are given east and north of its origin.</summary>
public abstract class Site(SceneBuilder scene, Entity root)
{
    /// <summary>Holds what is built here; it is active while the player owns the site.</summary>
    public Entity Root => root;

    public abstract LevelBuilder Level { get; }

    public SceneBuilder Scene => scene;
    public Theme Theme => Scene.Theme;

    /// <summary>Binds an effect to the purchase of the site, and to every later load.</summary>
    public abstract void WhenOwned(Action effect);

    /// <summary>Makes an empty entity on the ground.</summary>
    public Entity Place(string name, Vector2 at = default, float yaw = 0f)
    {
        var entity = Root.Child(name, at.OnGround());
        entity.Transform.LocalRotation = Rotations.Yaw(yaw);
        return entity;
    }

    public Vector3 ToWorld(Vector2 at) => Root.Transform.TransformPoint(at.OnGround());
}

/// <summary>A site that has to be bought. Whoever sells it raises <see cref="Own"/> at the purchase and at each load.</summary>
public sealed class Plot(LevelBuilder level, Entity root) : Site(level.Scene, root)
{
    private Action? _effects;

    public override LevelBuilder Level => level;

    public override void WhenOwned(Action effect) => _effects += effect;

    public void Own() => _effects?.Invoke();
}
