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

    public bool Contains(Vector3 point) => new Bounds(Center, Size).Contains(Transform.InverseTransformPoint(point));

    /// <summary>The nearest point of the box; a point inside gives itself.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var local = Transform.InverseTransformPoint(point);
        var closest = new Bounds(Center, Size).ClosestPoint(local);
        return closest == local ? point : Transform.TransformPoint(closest);
    }
}
