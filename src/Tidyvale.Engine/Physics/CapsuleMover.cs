namespace Tidyvale.Engine.Physics;

/// <summary>An upright character that stands on the ground and slides along solid volumes. Its origin is at its feet.</summary>
public sealed class CapsuleMover : Volume
{
    /// <summary>The layers of the solid volumes that stop it. Triggers and other characters never do.</summary>
    public Layers CollidesWith = Layers.All;

    public CapsuleMover(float radius = 0.4f, float height = 2f)
    {
        Size = new(2f * radius, height, 2f * radius);
        Center = Vector3.Up * (height / 2f);
    }

    public float Radius => Size.X / 2f;

    public void Move(Vector3 offset)
    {
        var position = Transform.Position;
        position.Y = MathF.Max(position.Y + offset.Y, 0f);

        // Short steps, so that no wall is jumped.
        var steps = Maths.CeilToInt(offset.Flat().Length() / (Radius / 2f));
        for (var i = 0; i < steps; i++)
        {
            position = PushedClear(position + offset.Flat() / steps);
        }

        Transform.Position = position;
    }

    private Vector3 PushedClear(Vector3 feet)
    {
        foreach (var solid in Triggers.Current.Volumes)
        {
            if (!solid.IsTrigger && solid is not CapsuleMover && (solid.Entity.Layer & CollidesWith) != 0)
            {
                var centre = feet + Center;
                var away = (centre - solid.ClosestPoint(centre)).Flat();
                var depth = Radius - away.Length();
                feet += depth > 0f ? away.Normalized() * depth : default;
            }
        }

        return feet;
    }
}
