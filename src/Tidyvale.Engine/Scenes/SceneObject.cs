namespace Tidyvale.Engine.Scenes;

/// <summary>An entity or a part of one. From any of them the rest of the entity and its tree can be reached.</summary>
public abstract class SceneObject
{
    private static readonly RunLocal<int> s_lastId = new();

    // The number in the low bits, given when first asked for; the top bit is set once the object is destroyed. One
    // field for both leaves room for a transform's own four bytes in the same eight.
    private int _idAndEnd;

    private protected SceneObject() { }

    public Entity Entity { get; internal set; } = null!;

    public Transform Transform => Entity.OwnTransform;

    /// <summary>The transform of an interface element. To ask whether there is one: <c>Transform is UiRect</c>.</summary>
    public UiRect Rect =>
        Transform as UiRect ?? throw new InvalidOperationException($"{this} is no interface element.");

    public string Name
    {
        get => Entity.OwnName;
        set => Entity.OwnName = value;
    }

    /// <summary>A number that no other object of the run has.</summary>
    public int Id
    {
        get
        {
            if ((_idAndEnd & int.MaxValue) == 0)
            {
                _idAndEnd |= ++s_lastId.Value;
            }

            return _idAndEnd & int.MaxValue;
        }
    }

    /// <summary>Ask through <see cref="Existence.Exists"/>, which also covers null.</summary>
    internal bool IsDestroyed
    {
        get => _idAndEnd < 0;
        set => _idAndEnd = value ? _idAndEnd | int.MinValue : _idAndEnd & int.MaxValue;
    }

    /// <summary>The entity's first component of a class or interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in Entity.ComponentList.AsSpan())
        {
            if (component is T match)
            {
                return match;
            }
        }

        return Transform as T;
    }

    /// <summary>The nearest match on the entity or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Transform.Parent?.GetInParents<T>();

    /// <summary>The first match on the entity or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        var children = Transform.Children;
        for (var i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].Entity.ActiveSelf)
            {
                found = children[i].GetInChildren<T>(includeInactive);
            }
        }

        return found;
    }

    /// <summary>All matches on the entity and below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The entity's names from its root down, for messages.</summary>
    public override string ToString() =>
        Entity is null ? GetType().Name
        : Transform.Parent is { } parent ? $"{parent}/{Name}"
        : Name;

    internal void Collect<T>(List<T> found, bool includeInactive)
        where T : class
    {
        if (Transform is T transform)
        {
            found.Add(transform);
        }

        foreach (var component in Entity.ComponentList.AsSpan())
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (includeInactive || children[i].Entity.ActiveSelf)
            {
                children[i].Collect(found, includeInactive);
            }
        }
    }
}
