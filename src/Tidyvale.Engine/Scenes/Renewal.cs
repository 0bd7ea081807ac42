namespace Tidyvale.Engine.Scenes;

/// <summary>
/// A kept instance as its template built it, taken as it first came alive, to set it back to that when it is renewed:
/// each component's fields (<see cref="RenewalPlan"/>) and switch, each part's placement and whether it is on.
/// </summary>
internal sealed class Renewal
{
    private readonly Transform[] _parts;
    private readonly Placement[] _placements;
    private readonly bool[] _partsOn;
    private readonly Component[] _components;
    private readonly RenewalPlan.Saved[] _fields;
    private readonly bool[] _enabled;
    private readonly bool[] _woken;

    private Renewal(Entity root, Placement built)
    {
        var parts = new List<Transform>();
        root.Collect(parts, includeInactive: true);
        var components = new List<Component>();
        root.Collect(components, includeInactive: true);
        _parts = [.. parts];
        _placements = [built, .. parts.Skip(1).Select(Placement.Of)];
        _partsOn = [.. parts.Select(static part => part.Entity.ActiveSelf)];
        _components = [.. components];
        _fields = [.. components.Select(static component => RenewalPlan.Of(component.GetType()).Save(component))];
        _enabled = [.. components.Select(static component => component.Enabled)];
        _woken = [.. components.Select(static component => component.HasWoken)];
    }

    /// <param name="root">The instance, as it has just come alive.</param>
    /// <param name="built">Its root's placement as it was built, before it was put in place.</param>
    public static Renewal Of(Entity root, Placement built) => new(root, built);

    /// <summary>Sets the tree back, while it is off; its root is left off, for whoever brings it.</summary>
    public void Restore()
    {
        for (var i = 0; i < _parts.Length; i++)
        {
            _placements[i].Put(_parts[i]);
            if (i > 0)
            {
                _parts[i].Entity.SetActive(_partsOn[i]);
            }
        }

        for (var i = 0; i < _components.Length; i++)
        {
            var component = _components[i];
            RenewalPlan.Of(component.GetType()).Restore(component, _fields[i]);
            component.Enabled = _enabled[i];
            component.Renew(_woken[i]);
        }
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
