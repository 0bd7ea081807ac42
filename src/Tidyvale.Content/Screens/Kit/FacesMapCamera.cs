namespace Tidyvale.Content.Screens.Kit;

/// <summary>Turns a canvas to the map's camera when it is switched on. That camera never turns, so once is enough.</summary>
public sealed class FacesMapCamera : Component
{
    private static readonly Quaternion s_view = Rotations.Look(new(0f, -32f, 28f));

    protected override void OnEnable() => Transform.Rotation = s_view;

    // Whoever made it from a template may have turned it since.
    protected override void OnStart() => Transform.Rotation = s_view;
}
