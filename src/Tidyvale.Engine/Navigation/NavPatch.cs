namespace Tidyvale.Engine.Navigation;

/// <summary>A rectangle on the ground that changes where agents can walk, while it is enabled.</summary>
public abstract class NavPatch : Component
{
    public Vector3 Center;

    /// <summary>Only x and z count.</summary>
    public Vector3 Size = Vector3.One;

    private protected NavPatch() { }

    internal Bounds Bounds => new Bounds(Center, Size).Transformed(Transform.WorldMatrix);

    /// <summary>The cells that this patch has changed, and the placement it had then.</summary>
    internal List<int> Cells { get; } = [];
    internal int StampedVersion { get; set; }

    // The ground is there before anybody asks for a way over it.
    protected override int Order => -2000;

    internal bool Covers(Vector3 point, float margin)
    {
        var offset = Transform.InverseTransformDirection(point - Transform.TransformPoint(Center));
        var reach = Vector3.Abs(Size * Transform.WorldScale) / 2f;
        return MathF.Abs(offset.X) <= reach.X + margin && MathF.Abs(offset.Z) <= reach.Z + margin;
    }

    protected override void OnEnable() => NavGround.Current.Add(this);

    protected override void OnDisable() => NavGround.Current.Remove(this);
}

/// <summary>Ground that agents can walk on, at height 0.</summary>
public sealed class WalkableArea : NavPatch;

/// <summary>Ground that agents walk around.</summary>
public sealed class NavObstacle : NavPatch;

/// <summary>Ground that agents walk around where another way is not much longer, and cross where it is.</summary>
public sealed class NavDetour : NavPatch;
