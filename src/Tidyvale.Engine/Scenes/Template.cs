using System.Runtime.CompilerServices;

namespace Tidyvale.Engine.Scenes;

/// <summary>A function that builds an entity tree. Each instance is built anew and wakes only when it is whole.</summary>
public abstract class Template
{
    private static readonly RunLocal<ConditionalWeakTable<Template, SceneObject>> s_prototypes = new(() => []);
    private static readonly RunLocal<ConditionalWeakTable<Template, Keeper>> s_keepers = new(() => []);
    private static readonly RunLocal<BuildCount> s_built = new(() => new());

    /// <summary>
    /// The managed bytes that new instances have made on the run's thread as they were built and came alive, a
    /// build within another counted once: a measure of what play builds, apart from all else that it makes. A kept
    /// instance taken back is no build.
    /// </summary>
    public static long BytesBuilt => s_built.Value.Bytes;

    public Entity PrototypeEntity => PrototypeObject.Entity;

    /// <summary>Where instances that are done with wait for the next build; asking for it makes the template kept.</summary>
    public Keeper Keeper => s_keepers.Value.GetValue(this, static template => new(template));

    private readonly bool _isKept;

    /// <summary>
    /// Whether its instances are kept once done with, to come again renewed; set, it makes every run keep them from its
    /// first build, as asking for the <see cref="Keeper"/> does for the run that asks.
    /// </summary>
    public bool IsKept
    {
        get => _isKept || s_keepers.Value.TryGetValue(this, out _);
        init => _isKept = value;
    }

    private protected SceneObject PrototypeObject => s_prototypes.Value.GetValue(this, static self => self.Build());

    public Entity InstantiateEntity(Transform? parent = null) => Spawn(parent, null).Entity;

    public Entity InstantiateEntity(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Spawn(parent, (position, rotation)).Entity;

    /// <summary>The variant that the next instance will be built as; 0 where all instances are alike.</summary>
    public abstract int NextVariant { get; }

    /// <summary>The variant that this template built an instance as; always 0 where all instances are alike.</summary>
    public abstract int VariantOf(SceneObject instance);

    /// <summary>Moves on to the following variant as a build would, for a kept instance that takes a new one's place.</summary>
    public abstract void PassVariant();

    private protected abstract SceneObject Build();

    /// <summary>A kept instance renewed, where one is of the variant due, or else a new one.</summary>
    private protected SceneObject Spawn(Transform? parent, (Vector3 Position, Quaternion Rotation)? pose)
    {
        if (!s_keepers.Value.TryGetValue(this, out var keeper) && !_isKept)
        {
            return Build(parent, pose);
        }

        keeper ??= Keeper;

        if (keeper.TakeBack(NextVariant, parent.OrNull()?.Entity.Scene ?? World.ActiveScene) is not { } again)
        {
            return Build(parent, pose, kept: true);
        }

        // Last among those beside it and in its built placement, where a new one is put.
        PassVariant();
        again.Transform.SetParent(parent, keepWorld: false);
        again.Transform.SiblingIndex = int.MaxValue;
        if (pose is var (position, rotation))
        {
            again.Transform.Position = position;
            again.Transform.Rotation = rotation;
        }

        again.Entity.SetActive(true);
        return again;
    }

    /// <summary>A new instance; a kept one is taken down as it came alive, but in the placement it was built with.</summary>
    internal SceneObject Build(Transform? parent, (Vector3 Position, Quaternion Rotation)? pose, bool kept = false)
    {
        var count = s_built.Value;
        var outermost = count.Depth++ == 0;
        var before = outermost ? GC.GetAllocatedBytesForCurrentThread() : 0;
        try
        {
            return BuildAlive(parent, pose, kept);
        }
        finally
        {
            count.Depth--;
            if (outermost)
            {
                count.Bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            }
        }
    }

    private SceneObject BuildAlive(Transform? parent, (Vector3 Position, Quaternion Rotation)? pose, bool kept)
    {
        var instance = Build();
        var built = Renewal.Placement.Of(instance.Transform);
        instance.Entity.Template = this;
        instance.Transform.Link(parent.OrNull(), World.ActiveScene);
        if (pose is var (position, rotation))
        {
            instance.Transform.Position = position;
            instance.Transform.Rotation = rotation;
        }

        Entity.RefreshActivity([instance.Entity]);
        if (kept)
        {
            Keeper.Take(instance, VariantOf(instance), built);
        }

        return instance;
    }
}

/// <summary>What <see cref="Template.BytesBuilt"/> counts, and how deep in builds the run is.</summary>
internal sealed class BuildCount
{
    public long Bytes;
    public int Depth;
}

/// <inheritdoc cref="Template"/>
public sealed class Template<T> : Template
    where T : SceneObject
{
    private readonly Func<int, T> _build;
    private readonly int _variants;
    private int _next;

    // Kept only where instances differ, and only while each lives, so that entities carry nothing for it.
    private readonly ConditionalWeakTable<Entity, StrongBox<int>>? _variantOf;

    /// <param name="build">Makes a new dormant tree and returns its root entity, or a part of that.</param>
    public Template(Func<T> build)
        : this(_ => build(), first: 0, variants: 1) { }

    /// <summary>A template whose instances come in variants taken in turn, the prototype counted as one.</summary>
    /// <param name="build">Makes a new dormant tree of the variant given.</param>
    /// <param name="first">The variant of the first build.</param>
    /// <param name="variants">How many there are: after the last comes 0 again.</param>
    public Template(Func<int, T> build, int first, int variants)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(variants, 1);
        (_build, _variants, _next) = (build, variants, first % variants);
        _variantOf = variants > 1 ? [] : null;
    }

    /// <summary>An instance that never wakes, to read settings from.</summary>
    public T Prototype => (T)PrototypeObject;

    /// <summary>Builds an instance that keeps its authored local placement.</summary>
    public T Instantiate(Transform? parent = null) => (T)Spawn(parent, null);

    /// <summary>Builds an instance at a place in the world.</summary>
    public T Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        (T)Spawn(parent, (position, rotation));

    public override int NextVariant => _next;

    public override void PassVariant() => _next = (_next + 1) % _variants;

    public override int VariantOf(SceneObject instance) =>
        _variantOf is not null && _variantOf.TryGetValue(instance.Entity, out var variant) ? variant.Value : 0;

    private protected override SceneObject Build()
    {
        var variant = _next;
        PassVariant();
        var instance = _build(variant);
        _variantOf?.Add(instance.Entity, new(variant));
        return instance;
    }
}

/// <summary>Copying of live instances.</summary>
public static class Duplication
{
    /// <summary>A fresh instance of the original's template, with the original's local placement.</summary>
    public static T Duplicate<T>(this T original, Transform? parent = null)
        where T : SceneObject
    {
        var template =
            original.Entity.Template ?? throw new InvalidOperationException($"{original} was not made by a template.");
        var copy = template.InstantiateEntity(parent);
        copy.Transform.LocalPosition = original.Transform.LocalPosition;
        copy.Transform.LocalRotation = original.Transform.LocalRotation;
        copy.Transform.LocalScale = original.Transform.LocalScale;
        return copy as T ?? copy.Get<T>()!;
    }
}
