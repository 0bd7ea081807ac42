namespace Tidyvale.Engine.Scenes;

/// <summary>
/// What a new instance of one template (and variant) is like as it first comes alive, taken once from the first that
/// is built, to set any kept instance back to that when it is renewed: each component's fields
/// (<see cref="RenewalPlan"/>) and switch, each part's placement and whether it is on. What points into the tree
/// itself is noted by its place in the tree, and found again at that place in the instance that is renewed.
/// </summary>
internal sealed class Renewal
{
    private static readonly RunLocal<Tree> s_tree = new(() => new());

    private readonly int _partCount;
    private readonly Placement[] _placements;
    private readonly bool[] _partsOn;
    private readonly Type[] _types;
    private readonly RenewalPlan.Saved[] _fields;
    private readonly bool[] _enabled;
    private readonly bool[] _woken;

    private Renewal(Entity root, Placement built)
    {
        var tree = new List<SceneObject>();
        root.Collect(tree, includeInactive: true);
        var places = Places.Of(tree);
        var parts = tree.OfType<Transform>().ToList();
        var components = tree.OfType<Component>().ToList();
        _partCount = parts.Count;
        _placements = [built, .. parts.Skip(1).Select(Placement.Of)];
        _partsOn = [.. parts.Select(static part => part.Entity.ActiveSelf)];
        _types = [.. tree.Select(static part => part.GetType())];
        _fields = [.. components.Select(component => RenewalPlan.Of(component.GetType()).Save(component, places))];
        _enabled = [.. components.Select(static component => component.Enabled)];
        _woken = [.. components.Select(static component => component.HasWoken)];
    }

    /// <param name="root">The first instance, as it has just come alive.</param>
    /// <param name="built">Its root's placement as it was built, before it was put in place.</param>
    public static Renewal Of(Entity root, Placement built) => new(root, built);

    /// <summary>Compares another new instance with the first, to learn what each makes for itself.</summary>
    public void Compare(Entity root)
    {
        var tree = s_tree.Value;
        root.Collect(tree.Parts, includeInactive: true);
        if (Fits(tree.Parts))
        {
            var component = 0;
            foreach (var thing in tree.Parts)
            {
                if (thing is Component live)
                {
                    RenewalPlan.Of(live.GetType()).Compare(live, _fields[component++]);
                }
            }
        }

        tree.Parts.Clear();
    }

    /// <summary>
    /// Sets a kept instance back, while it is off; its root is left off, for whoever brings it. False where its tree
    /// no longer has the shape that was taken, and so cannot be set back.
    /// </summary>
    public bool TryRestore(Entity root)
    {
        var tree = s_tree.Value;
        root.Collect(tree.Parts, includeInactive: true);
        try
        {
            return Fits(tree.Parts) && Restore(tree);
        }
        finally
        {
            tree.Parts.Clear();
        }
    }

    private bool Fits(List<SceneObject> parts)
    {
        if (parts.Count != _types.Length)
        {
            return false;
        }

        for (var i = 0; i < parts.Count; i++)
        {
            if (parts[i].GetType() != _types[i])
            {
                return false;
            }
        }

        return true;
    }

    private bool Restore(Tree tree)
    {
        var (part, component) = (0, 0);
        foreach (var thing in tree.Parts)
        {
            if (thing is Transform transform)
            {
                _placements[part].Put(transform);
                if (part > 0)
                {
                    transform.Entity.SetActive(_partsOn[part]);
                }

                part++;
            }
            else if (thing is Component live)
            {
                if (!RenewalPlan.Of(live.GetType()).Restore(live, _fields[component], tree))
                {
                    return false;
                }

                live.Enabled = _enabled[component];
                live.Renew(_woken[component]);
                component++;
            }
        }

        return part == _partCount;
    }

    /// <summary>The tree of the instance being set back, in the order in which its parts were taken.</summary>
    internal sealed class Tree
    {
        public List<SceneObject> Parts { get; } = [];

        public object? At(int place) => place >= 0 ? Parts[place] : Parts[~place].Entity;
    }

    /// <summary>Where each part of the first instance's tree stands in it; an entity by its transform's place, inverted.</summary>
    internal sealed class Places
    {
        private readonly Dictionary<object, int> _of = new(ReferenceEqualityComparer.Instance);

        public static Places Of(List<SceneObject> tree)
        {
            var places = new Places();
            for (var i = 0; i < tree.Count; i++)
            {
                places._of[tree[i]] = i;
                if (tree[i] is Transform part)
                {
                    places._of[part.Entity] = ~i;
                }
            }

            return places;
        }

        /// <summary>The place of a part of the tree; none for anything else.</summary>
        public int? Find(object? thing) => thing is not null && _of.TryGetValue(thing, out var place) ? place : null;
    }

    /// <summary>A part's place under its parent, and an interface element's anchoring.</summary>
    internal readonly record struct Placement(
        Vector3 Position,
        Quaternion Rotation,
        Vector3 Scale,
        (Vector2 Min, Vector2 Max, Vector2 Pivot, Vector2 At, Vector2 Size)? Anchoring
    )
    {
        public static Placement Of(Transform part) =>
            new(
                part.LocalPosition,
                part.LocalRotation,
                part.LocalScale,
                part is UiRect rect
                    ? (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition, rect.SizeDelta)
                    : null
            );

        public void Put(Transform part)
        {
            (part.LocalPosition, part.LocalRotation, part.LocalScale) = (Position, Rotation, Scale);
            if (part is UiRect rect && Anchoring is var (min, max, pivot, at, size))
            {
                (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition, rect.SizeDelta) = (
                    min,
                    max,
                    pivot,
                    at,
                    size
                );
            }
        }
    }
}
