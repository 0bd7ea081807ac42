namespace Tidyvale.Game.Toolkit.OffScreen;

/// <summary>
/// Shows a marker at the screen's edge, turned toward its object, while the object is out of view. A button that a tap
/// can still reach in the margin needs no marker, which would only cover it.
/// </summary>
public sealed class OutOfScreenTarget : Component
{
    public Template<OutOfScreenMarker> markerTemplate = null!;

    /// <summary>Left and right margin, in pixels.</summary>
    public float _horizontalMaxDistance = 50f;

    /// <summary>Bottom and top margin, in pixels.</summary>
    public float _verticalMaxDistance = 50f;

    private OutOfScreenMarker? _marker;

    protected override void OnStart()
    {
        var layer =
            UIProvider.UIManager.GetScreen<OutOfScreenNavigationScreen>()
            ?? throw new InvalidOperationException("Is no OutOfScreenNavigationScreen in UiSystem");
        layer.Entity.SetActive(true);
        _marker = markerTemplate.Instantiate(layer.Transform);
    }

    protected override void OnUpdate()
    {
        if (_marker.OrNull() is not { } marker)
        {
            return;
        }

        var margin = new Vector2(_horizontalMaxDistance, _verticalMaxDistance);
        var point = Camera.Main.WorldToScreen(Transform.Position).XY();
        var inside = Vector2.Clamp(point, margin, Screen.Size - margin);
        var fromCentre = point - Screen.Center;

        marker.Transform.EulerAngles = new(0f, 0f, MathF.Atan2(-fromCentre.X, fromCentre.Y) * Maths.Rad2Deg);
        marker.Transform.Position = inside.XY0();
        marker.Entity.SetActive(inside != point && UiEvents.PointOn(Entity) is null);
    }

    protected override void OnDisable() => _marker.OrNull()?.Entity.SetActive(false);

    protected override void OnDestroy() => _marker.OrNull()?.Entity.Destroy();
}
