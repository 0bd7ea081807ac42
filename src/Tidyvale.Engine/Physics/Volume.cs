namespace Tidyvale.Engine.Physics;

/// <summary>A box that moves, turns and scales with its entity: a region, a sensor or something solid.</summary>
public class Volume : Component
{
    public Vector3 Center;
    public Vector3 Size = Vector3.One;

    /// <summary>A trigger reports overlaps and stops nothing.</summary>
    public bool IsTrigger;

    /// <summary>The box along the world's axes that holds this one.</summary>
    public Bounds Bounds => new Bounds(Center, Size).Transformed(Transform.WorldMatrix);

    /// <summary>The placement as of the last physics step.</summary>
    internal (Bounds Bounds, int Version) Sensed { get; set; }

    /// <summary>Whether a component of the entity wants to hear of overlaps.</summary>
    internal bool IsHeard { get; private set; }

    public bool Contains(Vector3 point) => new Bounds(Center, Size).Contains(Transform.InverseTransformPoint(point));

    /// <summary>The nearest point of the box; a point inside gives itself.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var local = Transform.InverseTransformPoint(point);
        var closest = new Bounds(Center, Size).ClosestPoint(local);
        return closest == local ? point : Transform.TransformPoint(closest);
    }

    /// <summary>True unless a face of either box separates the two.</summary>
    public bool Overlaps(Volume other) => !HasFaceClearOf(other) && !other.HasFaceClearOf(this);

    protected override void OnEnable()
    {
        IsHeard = false;
        foreach (var component in Entity.Components)
        {
            IsHeard |= (Overrides.Of(component) & (Callback.TriggerEnter | Callback.TriggerExit)) != 0;
        }

        Triggers.Current.Add(this);
    }

    protected override void OnDisable() => Triggers.Current.Remove(this);

    private bool HasFaceClearOf(Volume other)
    {
        var gap = other.Transform.TransformPoint(other.Center) - Transform.TransformPoint(Center);
        foreach (var axis in (ReadOnlySpan<Vector3>)[Transform.Right, Transform.Up, Transform.Forward])
        {
            if (MathF.Abs(Vector3.Dot(gap, axis)) > ReachAlong(axis) + other.ReachAlong(axis))
            {
                return true;
            }
        }

        return false;
    }

    private float ReachAlong(Vector3 axis) =>
        Vector3.Dot(Vector3.Abs(Transform.InverseTransformDirection(axis)), Vector3.Abs(Size * Transform.WorldScale))
        / 2f;
}
