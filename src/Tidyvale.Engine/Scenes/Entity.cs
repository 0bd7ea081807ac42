namespace Tidyvale.Engine.Scenes;

/// <summary>
/// A named node of a scene: a transform with components. A new entity lies dormant, so that a whole tree can be
/// built before any of it wakes; it comes alive under a live parent or as a root of a live scene.
/// </summary>
public sealed partial class Entity : SceneObject
{
    private TightList<Component> _components;

    // Few entities are roots, are tagged or were made by a template, so that is kept aside until one is.
    private Rarer? _rarer;

    // A kept instance's ended uses, above two bits for where it stands in its keeper's round: in one field, it fits
    // in the room that the entity's other fields leave, so that an entity costs no more for it.
    private int _keeping;

    public Entity(string name, Transform? transform = null)
    {
        Entity = this;
        OwnName = name;
        OwnTransform = transform ?? new Transform();
        OwnTransform.Entity = this;
    }

    public string Tag
    {
        get => _rarer?.Tag ?? "";
        set => RarerFor(value != "")?.Tag = value;
    }

    /// <summary>Children made with <see cref="Child"/> start on their parent's layer.</summary>
    public Layers Layer { get; set; } = Layers.Default;

    /// <summary>The template that made this entity, if one did.</summary>
    public Template? Template
    {
        get => _rarer?.Template;
        internal set => RarerFor(value is not null)?.Template = value;
    }

    public Scene Scene => SceneOrNone ?? Scene.None;

    public EntityComponents Components => new(this);

    internal string OwnName { get; set; }
    internal Transform OwnTransform { get; }

    /// <summary>How many uses of a kept instance have ended; a handle (<see cref="Held{T}"/>) is of one use.</summary>
    public int Uses => _keeping >>> 2;

    /// <summary>Whether this kept instance is done with and waits for its template's next build.</summary>
    public bool IsRetired => Kept is KeptAs.Going or KeptAs.Aside;

    /// <summary>Where a kept instance stands in its keeper's round; none for one that is not kept.</summary>
    internal KeptAs Kept
    {
        get => (KeptAs)(_keeping & 3);
        set => _keeping = (_keeping & ~3) | (int)value;
    }

    /// <summary>Set on roots only.</summary>
    internal Scene? RootOf
    {
        get => _rarer?.RootOf;
        set => RarerFor(value is not null)?.RootOf = value;
    }

    internal ref readonly TightList<Component> ComponentList => ref _components;

    internal Scene? SceneOrNone => Transform.Parent is { } parent ? parent.Entity.SceneOrNone : RootOf;

    /// <summary>Adds a component. On a live entity it wakes at once, so give it its settings first.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Entity is not null)
        {
            throw new InvalidOperationException($"This {typeof(T).Name} already belongs to {component.Entity}.");
        }

        component.Entity = this;
        _components.Add(component);
        component.SettleLife();
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Makes an empty child at a local position.</summary>
    public Entity Child(string name, Vector3 at = default)
    {
        var child = new Entity(name) { Layer = Layer };
        child.Transform.LocalPosition = at;
        return Attach(child);
    }

    /// <summary>Takes in the entity of <paramref name="child"/>, keeping its local placement.</summary>
    public T Attach<T>(T child)
        where T : SceneObject
    {
        child.Transform.SetParent(Transform, keepWorld: false);
        return child;
    }

    /// <summary>Makes the entity a root that outlives scene loads.</summary>
    public void MakePersistent()
    {
        Transform.SetParent(null);
        Run.Current.Director.Persistent.Adopt(this);
    }

    /// <summary>Takes a destroyed tree apart, so that a stale reference into it does not keep a whole scene in memory.</summary>
    internal void Dismantle()
    {
        foreach (var child in Transform.Children)
        {
            child.Entity.Dismantle();
        }

        _components.Clear();
        Transform.ForgetChildren();
    }

    /// <summary>Ends a use of a kept instance: it counts as another from now on.</summary>
    internal void EndUse() => _keeping += 1 << 2;

    internal void Remove(Component component) => _components.Remove(component);

    // Clearing what was never set makes nothing.
    private Rarer? RarerFor(bool isSet) => isSet ? _rarer ??= new() : _rarer;

    private sealed class Rarer
    {
        public string Tag { get; set; } = "";
        public Template? Template { get; set; }
        public Scene? RootOf { get; set; }
    }
}
