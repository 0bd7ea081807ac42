namespace Tidyvale.Engine.Scenes;

/// <summary>Where an entity stands, relative to its parent and in the world.</summary>
public partial class Transform : SceneObject
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    // Only the matrix is kept: the world rotation and scale are asked for seldom, and are worked out up the tree
    // exactly as they would be kept.
    private WorldPlacement _world;

    // Even while the matrix is fresh; it turns odd when the matrix goes out of date, and the next reckoning makes it
    // even again and new.
    private int _version = 1;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    /// <summary>An all-zero quaternion is taken as no rotation.</summary>
    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value == default ? Quaternion.Identity : value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => Fresh()._world.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * _localRotation : _localRotation;
        set =>
            LocalRotation =
                Parent is null || value == default
                    ? value
                    : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales down to here, axis by axis.</summary>
    public Vector3 WorldScale => Parent is { } parent ? parent.WorldScale * _localScale : _localScale;

    public Matrix4x4 WorldMatrix => Fresh()._world.Matrix;

    /// <summary>Differs from an earlier reading if the world placement may have changed since.</summary>
    public int Version => Fresh()._version;

    /// <summary>Setting a zero direction changes nothing.</summary>
    public Vector3 Forward
    {
        get => Rotation.Rotate(Vector3.Forward);
        set => Rotation = Rotations.LookOr(value, Rotation);
    }

    public Vector3 Right => Rotation.Rotate(Vector3.Right);
    public Vector3 Up => Rotation.Rotate(Vector3.Up);

    public void LookAt(Vector3 point) => Forward = point - Position;

    /// <summary>Turns about the transform's own axes.</summary>
    public void Rotate(Vector3 eulerAngles) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(eulerAngles));

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation).Rotate(world);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var offset = (Parent?.InverseTransformPoint(world) ?? world) - LocalPosition;
        return Unscale(Quaternion.Conjugate(_localRotation).Rotate(offset), _localScale);
    }

    /// <summary>Marks the world placement of this transform and all below it as out of date.</summary>
    protected internal void Invalidate()
    {
        if (IsStale)
        {
            return;
        }

        _version |= 1;
        foreach (var child in _children.AsSpan())
        {
            child.Invalidate();
        }
    }

    // An axis squashed to nothing cannot be undone, so it is left as it is.
    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        value / new Vector3(OneIfZero(scale.X), OneIfZero(scale.Y), OneIfZero(scale.Z));

    private static float OneIfZero(float value) => MathF.Abs(value) < 1e-9f ? 1f : value;

    private protected void Change<T>(ref T stored, T value)
        where T : IEquatable<T>
    {
        if (!stored.Equals(value))
        {
            stored = value;
            Invalidate();
        }
    }

    private bool IsStale => (_version & 1) != 0;

    private Transform Fresh()
    {
        if (IsStale)
        {
            Recompute();
        }

        return this;
    }

    private void Recompute()
    {
        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        local.X *= _localScale.X;
        local.Y *= _localScale.Y;
        local.Z *= _localScale.Z;
        local.Translation = LocalPosition;

        var parent = Parent?.Fresh();
        _world = new(parent is null ? local : local * parent._world.Matrix);
        _version++;
    }
}
