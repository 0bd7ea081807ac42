namespace Tidyvale.Engine.Scenes;

public partial class Transform
{
    private CompactList<Transform> _children = new();

    public Transform? Parent { get; private set; }

    public TransformChildren Children => new(this);

    internal ref readonly CompactList<Transform> ChildList => ref _children;

    /// <summary>The place among the parent's children; a value past the end means last.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { } parent && parent._children.Remove(this))
            {
                parent._children.Insert(Math.Clamp(value, 0, parent._children.Count), this);
            }
        }
    }

    /// <summary>Moves the entity under another one, as its last child, or to the top of its scene.</summary>
    public virtual void SetParent(Transform? parent, bool keepWorld = true)
    {
        parent = parent.OrNull();
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Link(parent, Entity.SceneOrNone);
        if (keepWorld)
        {
            Position = position;
            Rotation = rotation;
            LocalScale = Unscale(scale, parent?.WorldScale ?? Vector3.One);
        }

        Entity.RefreshActivity([Entity]);
    }

    /// <summary>Makes room for <paramref name="more"/> children beyond those there are now, for ones that come later.</summary>
    public void ReserveChildren(int more) => _children.Reserve(_children.Count + more);

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsInside(Transform ancestor) => this == ancestor || (Parent?.IsInside(ancestor) ?? false);

    /// <summary>The first transform of that name below this one, depth first, active or not.</summary>
    public Transform? Find(string name)
    {
        foreach (var child in _children.AsSpan())
        {
            if ((child.Name == name ? child : child.Find(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Joins the parent, or else the roots of the scene, without waking anything.</summary>
    internal void Link(Transform? parent, Scene? scene)
    {
        if (parent?.IsInside(this) ?? false)
        {
            throw new InvalidOperationException($"{this} cannot move under {parent}, which is part of it.");
        }

        LeaveParent();
        Parent = parent;
        Entity.RootOf = parent is null ? scene : null;
        Entity.RootOf?.RootList.Add(Entity);
        parent?._children.Add(this);
        Invalidate();
    }

    internal void ForgetChildren() => _children.Clear();

    /// <summary>Keeps <see cref="Parent"/>, so that a destroyed entity still tells where it stood.</summary>
    internal void LeaveParent()
    {
        Entity.RootOf?.RootList.Remove(Entity);
        Parent?._children.Remove(this);
    }
}
