using System.Runtime.InteropServices;

namespace Tidyvale.Engine.Scenes;

public sealed partial class Entity
{
    private static readonly RunLocal<List<Component>> s_affected = new(() => []);
    private static readonly RunLocal<List<SceneObject>?> s_spareParts = new();
    private static readonly RunLocal<List<Component>> s_renewing = new(() => []);

    private bool _isDying;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether the entity and all above it are active, in a live scene.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Whether the entity will be destroyed at the end of this frame.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>Switches the entity and its tree. Components wake, are enabled or are disabled inside this call.</summary>
    public void SetActive(bool active)
    {
        if (active != ActiveSelf)
        {
            ActiveSelf = active;
            RefreshActivity([this]);
        }
    }

    /// <summary>Destroys the entity and its tree at the end of the frame in which the game time has passed.</summary>
    public void Destroy(float delaySeconds = 0f)
    {
        Run.Current.Destruction.Add(this, Run.Current.Timing.Now + delaySeconds);
        if (delaySeconds <= 0f)
        {
            IsDoomed = true;
        }
    }

    public void DestroyNow() => DestroyTogether([this]);

    /// <summary>Switches the tree off at the end of the frame, where <see cref="Destroy"/> would take it, to come again.</summary>
    public void Retire(float delaySeconds = 0f) =>
        Run.Current.Destruction.Add(this, Run.Current.Timing.Now + delaySeconds, retires: true);

    /// <summary>
    /// Readies a tree that is off to come alive as a new one would: each component takes a fresh turn when it is next
    /// switched on, and starts again. It answers false, and changes nothing, while the tree is on or the scheduler or
    /// a list of things that move still holds one of its components from before, where it would keep its old place.
    /// </summary>
    public bool TryRenew() => TryRenew(renewal: null);

    /// <summary>
    /// Readies a tree as <see cref="TryRenew()"/> does, and sets a kept instance back to how a new one of its template
    /// is. One whose tree can no longer be set back is a fault of its components: it is logged, and destroyed.
    /// </summary>
    internal bool TryRenew(Renewal? renewal)
    {
        if (ActiveInHierarchy || IsDestroyed)
        {
            return false;
        }

        var parts = s_renewing.Value;
        Collect(parts, includeInactive: true);
        var isFree = parts.TrueForAll(static component =>
            component.ListedFor == 0 && component is not ITicker { IsListed: true }
        );
        if (isFree && renewal is null)
        {
            parts.ForEach(static component => component.Renew());
        }

        parts.Clear();
        if (isFree && renewal is not null && !renewal.TryRestore(this))
        {
            Log.Error($"{Name} could not be set back as its template builds it: its tree is no longer of that shape.");
            Destroy();
            return false;
        }

        return isFree;
    }

    /// <summary>Disables all of the trees before destroying any of them.</summary>
    internal static void DestroyTogether(ReadOnlySpan<Entity> roots)
    {
        // Callbacks may destroy other trees, which then find no spare list and make their own.
        (var parts, s_spareParts.Value) = (s_spareParts.Value ?? [], null);
        foreach (var root in roots)
        {
            if (!root._isDying)
            {
                root._isDying = true;
                root.Collect(parts, includeInactive: true);
            }
        }

        RefreshActivity(roots);
        foreach (var part in parts)
        {
            (part as Component)?.SayFarewell();
        }

        foreach (var part in parts)
        {
            part.IsDestroyed = part.Entity.IsDestroyed = part.Entity._isDying = true;
        }

        foreach (var root in roots)
        {
            root.Transform.LeaveParent();
        }

        parts.Clear();
        s_spareParts.Value = parts;
    }

    /// <summary>Settles the activity of whole trees first, then tells their components: by order, then by place.</summary>
    internal static void RefreshActivity(ReadOnlySpan<Entity> roots)
    {
        // Callbacks may switch other trees, so the list is used as a stack of batches.
        List<Component>? affected = null;
        var first = 0;
        foreach (var root in roots)
        {
            if (root.ShouldBeActive != root.ActiveInHierarchy)
            {
                if (affected is null)
                {
                    affected = s_affected.Value;
                    first = affected.Count;
                }

                root.SpreadActivity(affected);
            }
        }

        if (affected is not null)
        {
            Notify(affected, first);
        }
    }

    private bool ShouldBeActive =>
        ActiveSelf && !_isDying && (Transform.Parent?.Entity.ActiveInHierarchy ?? RootOf is { IsLive: true });

    private static void Notify(List<Component> affected, int first)
    {
        var count = affected.Count - first;
        CollectionsMarshal.AsSpan(affected)[first..].Sort(Component.ByRank);
        for (var i = 0; i < count; i++)
        {
            affected[first + i].SettleLife();
        }

        affected.RemoveRange(first, count);
    }

    private void SpreadActivity(List<Component> affected)
    {
        if (ShouldBeActive == ActiveInHierarchy)
        {
            return;
        }

        ActiveInHierarchy = !ActiveInHierarchy;
        foreach (var component in _components.AsSpan())
        {
            component.TakeRank();
            component.StopAllRoutines();
            affected.Add(component);
        }

        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Entity.SpreadActivity(affected);
        }
    }
}
