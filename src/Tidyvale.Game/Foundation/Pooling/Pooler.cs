/*
 * Lends out instances of templates from bounded pools and runs the clock for their lifetimes.
 * GetObject asks the pools that serve the template and adds another when none can give an
 * instance. The effect methods all end in PlaceEffect, which parents, places and times what
 * GetObject returns. While the component is enabled, the Tick routine advances the timers of the
 * pools, then removes destroyed instances and pools that have lost their container.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tidyvale.Game.Foundation.Pooling;

/// <summary>Hands out reusable instances of templates and takes them back when their lifetime is over.</summary>
public sealed partial class Pooler : Component
{
    private static readonly SoleInstance<Pooler> s_instance = new();

    /// <summary>Instances per pool. A template gets another pool when all of its instances are busy.</summary>
    public int DefaultMaxSize = 20;

    /// <summary>Real seconds between timer ticks; lifetimes are rounded up to whole ticks.</summary>
    public float update_cooldown = 0.3f;

    private readonly List<Pool> pools = [];
    private Routine? _ticking;

    public static Pooler? Instance => s_instance.Value;

    public IReadOnlyList<Pool> Pools => pools;

    protected override int Order => -900;

    public PoolingObject GetObject(Template template)
    {
        foreach (var pool in pools)
        {
            // A pool with no idle instance builds one while it has room, so with a size of 20 it
            // is the 21st busy instance that opens a second pool.
            if (pool.Serves(template) && pool.GetFreeObject(template) is { } instance)
            {
                return instance;
            }
        }

        // Not null, because a new pool is empty and has room for at least one instance.
        return AddPool(template).GetFreeObject(template)!;
    }

    [return: NotNullIfNotNull(nameof(template))]
    public Entity? CreateEffect(Template? template, Vector3 position, Transform? parent, float lifetime) =>
        PlaceEffect(template, parent, position, null, lifetime);

    [return: NotNullIfNotNull(nameof(template))]
    public Entity? CreateEffect(
        Template? template,
        Vector3 position,
        Quaternion rotation,
        float lifetime,
        Transform? parent
    ) => PlaceEffect(template, parent, position, rotation, lifetime);

    [return: NotNullIfNotNull(nameof(template))]
    public Entity? CreateEffect(Template? template, float lifetime, Transform? parent) =>
        PlaceEffect(template, parent, null, null, lifetime);

    /// <summary>Puts the effect at its parent's own position and rotation.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    public Entity? CreateEffectLocal(Template? template, Transform parent, float lifetime) =>
        PlaceEffect(template, parent, parent.Position, parent.Rotation, lifetime);

    /// <summary>Creates a pool's worth of instances now, so that their first use costs nothing.</summary>
    public void InitializePool(Template template) =>
        (pools.Find(pool => pool.Serves(template)) ?? AddPool(template)).FullGenerate(template);

    protected override void OnWake() => s_instance.Claim(this);

    protected override void OnEnable() => _ticking = StartRoutine(Tick());

    /// <summary>
    /// Lifetimes stand still while the component is disabled, since only this routine advances
    /// them.
    /// </summary>
    protected override void OnDisable() => _ticking?.Stop();

    private Pool AddPool(Template template)
    {
        var pool = new Pool(template, Math.Max(1, DefaultMaxSize));
        pools.Add(pool);
        return pool;
    }

    [return: NotNullIfNotNull(nameof(template))]
    private Entity? PlaceEffect(
        Template? template,
        Transform? parent,
        Vector3? position,
        Quaternion? rotation,
        float lifetime
    )
    {
        if (template is null)
        {
            return null;
        }

        var instance = GetObject(template);
        // The parent is set first, so that the world position and rotation given below hold
        // whatever the parent's own placement is.
        instance.Transform.SetParent(parent);
        if (position is { } point)
        {
            instance.Transform.Position = point;
        }

        if (rotation is { } turn)
        {
            instance.Transform.Rotation = turn;
        }

        instance.OffByTimerEffect(lifetime);
        return instance.Entity;
    }

    private IEnumerator<Wait> Tick()
    {
        while (true)
        {
            yield return Wait.RealSeconds(update_cooldown);
            // By index, because an instance that wakes on its timer may call GetObject and so add
            // a pool, which would break a foreach over this list.
            for (var i = 0; i < pools.Count; i++)
            {
                // Each tick counts as the set cooldown, however long the wait really took.
                pools[i].Tick(update_cooldown);
            }

            yield return Wait.EndOfFrame;
            // Destroyed instances count against their pool's size until they are removed here,
            // which makes room for new ones. The removal stays outside the timer loops, whose
            // indexes it would shift.
            pools.ForEach(static pool => pool.ClearNullReferences());
            pools.RemoveAll(static pool => !pool.poolContainer.Exists());
        }
    }
}
