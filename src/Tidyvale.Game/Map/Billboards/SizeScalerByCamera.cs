namespace Tidyvale.Game.Map.Billboards;

/// <summary>Scales an object with the zoom, so that it stays readable from afar.</summary>
public sealed class SizeScalerByCamera : Component
{
    public Transform root = null!;

    /// <summary>The scale at the closest and at the widest zoom.</summary>
    public Vector2 minMaxSize;

    private ReactiveFloat? _zoom;

    protected override void OnEnable()
    {
        _zoom = CameraController.Instance?.CameraSizeModifier;
        _zoom?.OnChange += Apply;
        Apply(_zoom?.Value ?? 0f);
    }

    protected override void OnDisable() => _zoom?.OnChange -= Apply;

    private void Apply(float zoom) => root.LocalScale = new Vector3(Maths.Lerp(minMaxSize.X, minMaxSize.Y, zoom));
}
