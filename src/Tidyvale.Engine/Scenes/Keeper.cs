namespace Tidyvale.Engine.Scenes;

/// <summary>
/// Keeps the instances of one template that are done with, switched off, and gives one back, renewed, at the
/// template's next build in its scene in place of a new one: it is then set back to how a new one is as it comes
/// alive (<see cref="Renewal"/>, taken once in each scene from the first that is built there) and comes alive as a new
/// one would. Where instances come in variants, a kept one comes back only as the variant that is next due. What a
/// scene keeps goes with it. Ask a template for its keeper before its first build, so that all its instances can be
/// kept.
/// </summary>
public sealed class Keeper
{
    private static readonly RunLocal<List<Aside>> s_scenes = new(() => []);

    private readonly Template _template;

    internal Keeper(Template template) => _template = template;

    /// <summary>Those that the active scene keeps now, off or still going off.</summary>
    public int Count => Of(World.ActiveScene)?.Instances.Count ?? 0;

    /// <summary>
    /// Ends the instance's use: whoever held it (<see cref="Held{T}"/>) holds none from now on. It goes off at the end
    /// of the frame in which the game time has passed, where <see cref="Entity.Destroy"/> would take it, and waits for
    /// the next build under one entity of its scene, apart from what it was on. One retired already stays so; one
    /// built before the template was kept, or in no scene, is destroyed instead.
    /// </summary>
    public void Retire(SceneObject instance, float delaySeconds = 0f)
    {
        var entity = instance.Entity;
        if (entity.IsRetired)
        {
            return;
        }

        if (
            entity.Template != _template
            || entity.Kept != KeptAs.InUse
            || entity.IsDoomed
            || Of(entity.Scene) is not { } kept
        )
        {
            entity.Destroy(delaySeconds);
            return;
        }

        entity.EndUse();
        entity.Kept = KeptAs.Going;
        entity.Retire(delaySeconds);
        kept.Instances.Add(instance);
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
        var scene = parent?.Entity.Scene ?? World.ActiveScene;
        if (count <= 0 || Of(scene) is not { } kept)
        {
            return;
        }

        parent ??= HolderIn(scene)!.Transform;
        parent.ReserveChildren(count);
        kept.Instances.EnsureCapacity(kept.Instances.Count + count);
        for (var i = 0; i < count; i++)
        {
            var instance = _template.Build(parent, null, kept: true);
            use?.Invoke(instance);
            instance.Entity.SetActive(false);
            instance.Entity.Kept = KeptAs.Aside;
            kept.Instances.Add(instance);
        }
    }

    /// <summary>
    /// Notes a new instance as kept: the first of its variant in its scene is taken as what renewal sets back to, and
    /// each later one is compared with it.
    /// </summary>
    internal void Take(SceneObject instance, int variant, Renewal.Placement built)
    {
        if (Of(instance.Entity.Scene) is not { } kept)
        {
            return;
        }

        // Room for all that were ever built here, so that retiring them, however many at once, makes nothing.
        kept.Instances.EnsureCapacity(++kept.Built);
        AsideIn(instance.Entity.Scene)!.MakeRoomForOneMore();
        instance.Entity.Kept = KeptAs.InUse;
        if (variant >= kept.Renewals.Length)
        {
            Array.Resize(ref kept.Renewals, variant + 1);
        }

        if (kept.Renewals[variant] is { } renewal)
        {
            renewal.Compare(instance.Entity);
        }
        else
        {
            kept.Renewals[variant] = Renewal.Of(instance.Entity, built);
        }
    }

    /// <summary>A kept one of the variant in the scene, ready to come alive as new; none while none is.</summary>
    internal SceneObject? TakeBack(int variant, Scene scene)
    {
        if (Of(scene) is not { } kept)
        {
            return null;
        }

        // The last put aside first, as it is the likeliest to be off already.
        var instances = kept.Instances;
        for (var i = instances.Count - 1; i >= 0; i--)
        {
            var instance = instances[i];
            if (!instance.Exists() || instance.Entity.IsDoomed)
            {
                instances.RemoveAt(i);
            }
            else if (
                instance.Entity.Kept == KeptAs.Aside
                && _template.VariantOf(instance) == variant
                && instance.Entity.TryRenew(kept.Renewals[variant])
            )
            {
                instance.Entity.Kept = KeptAs.InUse;
                instances.RemoveAt(i);
                return instance;
            }
        }

        return null;
    }

    /// <summary>Switches a retired instance off, at the end of its frame, and puts it aside until it is taken back.</summary>
    internal static void PutAside(Entity retired)
    {
        retired.SetActive(false);
        if (retired.Kept == KeptAs.Going && !retired.IsDestroyed && HolderIn(retired.Scene) is { } holder)
        {
            retired.Kept = KeptAs.Aside;
            retired.Transform.SetParent(holder.Transform, keepWorld: false);
        }
    }

    /// <summary>Lets go of all that a scene that is unloaded kept, and of what renewal would have set back to there.</summary>
    internal static void LetGo(Scene scene)
    {
        var scenes = s_scenes.Value;
        for (var i = scenes.Count - 1; i >= 0; i--)
        {
            if (scenes[i].Scene == scene)
            {
                scenes.RemoveAt(i);
            }
        }
    }

    /// <summary>What this template keeps in the scene; none for a tree in no scene.</summary>
    private Kept? Of(Scene scene)
    {
        if (AsideIn(scene) is not { } aside)
        {
            return null;
        }

        if (!aside.ByTemplate.TryGetValue(_template, out var kept))
        {
            aside.ByTemplate[_template] = kept = new();
        }

        return kept;
    }

    private static Entity? HolderIn(Scene scene) => AsideIn(scene)?.Holder;

    // One for each scene, from when it is built until it is unloaded, which goes with it and with all that waits there.
    private static Aside? AsideIn(Scene scene)
    {
        var scenes = s_scenes.Value;
        foreach (var aside in scenes)
        {
            if (aside.Scene == scene)
            {
                return aside;
            }
        }

        if (scene == Scene.None)
        {
            return null;
        }

        var made = new Aside(scene);
        scenes.Add(made);
        return made;
    }

    private sealed class Aside(Scene scene)
    {
        private Entity? _holder;
        private int _built;
        private int _room;

        public Scene Scene => scene;

        public Dictionary<Template, Kept> ByTemplate { get; } = [];

        /// <summary>The entity under which retired ones wait, made when the first is put there.</summary>
        public Entity Holder
        {
            get
            {
                if (!_holder.Exists())
                {
                    _holder = new Entity("Kept");
                    _holder.Transform.Link(null, scene);
                    Entity.RefreshActivity([_holder]);
                    _room = 0;
                    MakeRoom();
                }

                return _holder;
            }
        }

        /// <summary>Notes one more built in the scene of a kept template, which may one day wait here with the rest.</summary>
        public void MakeRoomForOneMore()
        {
            _built++;
            if (_holder.Exists())
            {
                MakeRoom();
            }
        }

        // Grows by doubling, as a list does, so that building many in turn copies little.
        private void MakeRoom()
        {
            if (_built > _room)
            {
                _room = Math.Max(_built, 2 * _room);
                _holder!.Transform.ReserveChildren(_room - _holder.Transform.Children.Count);
            }
        }
    }

    private sealed class Kept
    {
        public List<SceneObject> Instances { get; } = [];

        // Those built in the scene, which is the most that can be kept there at once.
        public int Built;

        // By variant.
        public Renewal?[] Renewals = [];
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
