namespace Tidyvale.Engine.Scenes;

/// <summary>
/// Keeps the instances of one template that are done with, switched off, and gives one back, renewed, at the
/// template's next build in place of a new one: it is then set back to how it was built (<see cref="Entity.TryRenew"/>)
/// and comes alive as a new one would. Where instances come in variants, a kept one comes back only as the variant that
/// is next due. Ask a template for its keeper before its first build, so that all its instances can be kept.
/// </summary>
public sealed class Keeper
{
    private readonly Template _template;
    private readonly List<SceneObject> _kept = [];

    internal Keeper(Template template) => _template = template;

    /// <summary>Those that are kept now, off or still going off.</summary>
    public int Count => _kept.Count;

    /// <summary>
    /// Ends the instance's use: it goes off at the end of the frame in which the game time has passed, where
    /// <see cref="Entity.Destroy"/> would take it, and waits for the next build. One built before the template was
    /// kept is destroyed instead.
    /// </summary>
    public void Retire(SceneObject instance, float delaySeconds = 0f)
    {
        var entity = instance.Entity;
        if (entity.Template != _template || entity.Renewal is null || entity.IsDoomed)
        {
            entity.Destroy(delaySeconds);
            return;
        }

        entity.Retire(delaySeconds);
        _kept.Add(instance);
    }

    /// <summary>
    /// Builds so many under the parent as the level is built, wakes them and switches them off, as if they had come and
    /// gone, so that none is built while the level plays.
    /// </summary>
    /// <param name="count">How many to hold ready.</param>
    /// <param name="parent">A live part of the level, where they wait.</param>
    /// <param name="use">Puts each to a first use before it goes off, so that room it makes then is there later.</param>
    public void ReadyAhead(int count, Transform parent, Action<SceneObject>? use = null)
    {
        parent.ReserveChildren(count);
        _kept.EnsureCapacity(_kept.Count + count);
        for (var i = 0; i < count; i++)
        {
            var instance = _template.Build(parent, null, kept: true);
            use?.Invoke(instance);
            instance.Entity.SetActive(false);
            _kept.Add(instance);
        }
    }

    /// <summary>A kept one of the variant, ready to come alive as new; none while none is.</summary>
    internal SceneObject? TakeBack(int variant)
    {
        _kept.RemoveAll(static instance => !instance.Exists());
        for (var i = 0; i < _kept.Count; i++)
        {
            var instance = _kept[i];
            if (_template.VariantOf(instance) == variant && instance.Entity.TryRenew())
            {
                _kept.RemoveAt(i);
                return instance;
            }
        }

        return null;
    }
}
