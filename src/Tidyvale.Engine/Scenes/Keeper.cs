namespace Tidyvale.Engine.Scenes;

/// <summary>
/// Keeps the instances of one template that are done with, switched off, and gives one back, renewed, at the
/// template's next build in place of a new one: it is then set back to how a new one is as it comes alive
/// (<see cref="Renewal"/>, taken once from the first build) and comes alive as a new one would. Where instances come
/// in variants, a kept one comes back only as the variant that is next due. Ask a template for its keeper before its
/// first build, so that all its instances can be kept.
/// </summary>
public sealed class Keeper
{
    private static readonly RunLocal<List<Entity>> s_holders = new(() => []);

    private readonly Template _template;
    private readonly List<SceneObject> _kept = [];
    private Renewal?[] _renewals = [];

    internal Keeper(Template template) => _template = template;

    /// <summary>Those that are kept now, off or still going off.</summary>
    public int Count => _kept.Count;

    /// <summary>
    /// Ends the instance's use: whoever held it (<see cref="Held{T}"/>) holds none from now on. It goes off at the end
    /// of the frame in which the game time has passed, where <see cref="Entity.Destroy"/> would take it, and waits for
    /// the next build under one entity of its scene, apart from what it was on. One built before the template was
    /// kept, or retired already, is destroyed instead.
    /// </summary>
    public void Retire(SceneObject instance, float delaySeconds = 0f)
    {
        var entity = instance.Entity;
        if (entity.Template != _template || entity.Kept != KeptAs.InUse || entity.IsDoomed)
        {
            entity.Destroy(delaySeconds);
            return;
        }

        entity.EndUse();
        entity.Kept = KeptAs.Going;
        entity.Retire(delaySeconds);
        _kept.Add(instance);
    }

    /// <summary>
    /// Builds so many as the level is built, wakes them and switches them off, as if they had come and gone, so that
    /// none is built while the level plays.
    /// </summary>
    /// <param name="count">How many to hold ready.</param>
    /// <param name="parent">A live part of the level where they wait; by default beside those that have been used.</param>
    /// <param name="use">Puts each to a first use before it goes off, so that room it makes then is there later.</param>
    public void ReadyAhead(int count, Transform? parent = null, Action<SceneObject>? use = null)
    {
        if (count <= 0)
        {
            return;
        }

        parent ??= HolderIn(World.ActiveScene).Transform;
        parent.ReserveChildren(count);
        _kept.EnsureCapacity(_kept.Count + count);
        for (var i = 0; i < count; i++)
        {
            var instance = _template.Build(parent, null, kept: true);
            use?.Invoke(instance);
            instance.Entity.SetActive(false);
            instance.Entity.Kept = KeptAs.Aside;
            _kept.Add(instance);
        }
    }

    /// <summary>
    /// Notes a new instance as kept: the first of its variant is taken as what renewal sets back to, and each later one
    /// is compared with it.
    /// </summary>
    internal void Take(SceneObject instance, int variant, Renewal.Placement built)
    {
        instance.Entity.Kept = KeptAs.InUse;
        if (variant >= _renewals.Length)
        {
            Array.Resize(ref _renewals, variant + 1);
        }

        if (_renewals[variant] is { } renewal)
        {
            renewal.Compare(instance.Entity);
        }
        else
        {
            _renewals[variant] = Renewal.Of(instance.Entity, built);
        }
    }

    /// <summary>A kept one of the variant, ready to come alive as new; none while none is.</summary>
    internal SceneObject? TakeBack(int variant)
    {
        // The last put aside first, as it is the likeliest to be off already.
        for (var i = _kept.Count - 1; i >= 0; i--)
        {
            var instance = _kept[i];
            if (!instance.Exists())
            {
                _kept.RemoveAt(i);
            }
            else if (
                instance.Entity.Kept == KeptAs.Aside
                && _template.VariantOf(instance) == variant
                && instance.Entity.TryRenew(_renewals[variant])
            )
            {
                instance.Entity.Kept = KeptAs.InUse;
                _kept.RemoveAt(i);
                return instance;
            }
            else if (instance.Entity.IsDoomed)
            {
                _kept.RemoveAt(i);
            }
        }

        return null;
    }

    /// <summary>Switches a retired instance off, at the end of its frame, and puts it aside until it is taken back.</summary>
    internal static void PutAside(Entity retired)
    {
        retired.SetActive(false);
        if (retired.Kept == KeptAs.Going && !retired.IsDestroyed)
        {
            retired.Kept = KeptAs.Aside;
            retired.Transform.SetParent(HolderIn(retired.Scene).Transform, keepWorld: false);
        }
    }

    // One for each scene, which goes with it and with all that waits there.
    private static Entity HolderIn(Scene scene)
    {
        var holders = s_holders.Value;
        holders.RemoveAll(static holder => !holder.Exists());
        foreach (var holder in holders)
        {
            if (holder.Scene == scene)
            {
                return holder;
            }
        }

        var made = new Entity("Kept");
        made.Transform.Link(null, scene);
        Entity.RefreshActivity([made]);
        holders.Add(made);
        return made;
    }
}

/// <summary>Where a kept instance stands in its keeper's round.</summary>
internal enum KeptAs : byte
{
    None,
    InUse,

    // Retired, but not yet switched off and put aside, which it is at the end of its frame.
    Going,
    Aside,
}
