namespace Tidyvale.Content.Templates.Works;

/// <summary>Turns its object about x by as much as it has travelled.</summary>
public sealed class RollingWheel : Component
{
    public float Radius = 0.5f;

    private Vector3 _lastPosition;
    private Quaternion _builtRotation;

    protected override void OnWake() => _builtRotation = Transform.LocalRotation;

    /// <summary>A vehicle that comes again starts with its wheels as built.</summary>
    protected override void OnStart()
    {
        Transform.LocalRotation = _builtRotation;
        _lastPosition = Transform.Position;
    }

    protected override void OnLateUpdate()
    {
        var travelled = Vector3.Distance(Transform.Position, _lastPosition);
        if (travelled > 1e-4f)
        {
            Transform.Rotate(new(travelled / Radius * Maths.Rad2Deg, 0f, 0f));
            _lastPosition = Transform.Position;
        }
    }
}
